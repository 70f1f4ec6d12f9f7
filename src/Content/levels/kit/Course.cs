namespace Quillorant.Content;

/// <summary>The speed at which a good rider goes from a place on.</summary>
public readonly record struct PaceHint(float X, float Speed);

/// <summary>A place where a good rider stops until the way is clear.</summary>
public readonly record struct WaitHint(float X, Func<bool> IsClear);

/// <summary>What a track tells of itself to those who fly over it or ride it without a player.</summary>
public sealed class Course : Component
{
    /// <summary>The way that the designer meant, straight across the gaps.</summary>
    public required Line Line { get; init; }

    public required float FinishX { get; init; }

    /// <summary>The save points, in order.</summary>
    public required IReadOnlyList<SceneObject> SavePoints { get; init; }

    /// <summary>In order along the track.</summary>
    public required IReadOnlyList<PaceHint> Paces { get; init; }

    /// <inheritdoc cref="Paces"/>
    public required IReadOnlyList<WaitHint> Waits { get; init; }
}
