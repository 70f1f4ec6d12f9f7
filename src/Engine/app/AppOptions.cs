namespace Quillorant.Engine;

/// <summary>All that an app takes from the world outside. The same options and input give the same run.</summary>
public sealed record AppOptions
{
    public required Catalog Catalog { get; init; }
    public required DataFolder Data { get; init; }

    /// <summary>The device's local date and time.</summary>
    public Func<DateTime> Clock { get; init; } = () => DateTime.Now;

    public IWeb Web { get; init; } = new NoWeb();

    public int Seed { get; init; }

    /// <summary>Told of each exception that a callback throws, after it has been logged. Play goes on.</summary>
    public Action<string, Exception>? OnFault { get; init; }
}
