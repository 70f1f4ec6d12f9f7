namespace Quillorant.Device;

/// <summary>How one start of the game differs from another.</summary>
public sealed record LaunchSettings
{
    public required DataFolder Data { get; init; }

    /// <summary>The scene to go to once the game has started, in place of the menu.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; }

    /// <inheritdoc cref="AppOptions.Clock"/>
    public Func<DateTime> Clock { get; init; } = () => DateTime.Now;

    /// <inheritdoc cref="AppOptions.OnFault"/>
    public Action<string, Exception>? OnFault { get; init; }
}

/// <summary>Puts the game together with its content and the device's services. The window and the tests both start here.</summary>
public static class Launcher
{
    /// <summary>An app with nothing loaded yet.</summary>
    public static App Create(LaunchSettings settings, Catalog catalog) => new(new()
    {
        Catalog = catalog,
        Data = settings.Data,
        Seed = settings.Seed,
        Clock = settings.Clock,
        OnFault = settings.OnFault,
    });

    /// <summary>Starts the game in the current app.</summary>
    public static void Start(LaunchSettings settings) => Scenes.Load(settings.Scene ?? SceneNames.Menu);
}
