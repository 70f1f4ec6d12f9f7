namespace Quillorant.Engine;

/// <summary>The backdrop of a scene and the light that falls from it. The defaults are a clear day.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x2F7FE0);

    /// <summary>Also the colour that things fade to with distance.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFE4F2);

    /// <summary>The direction towards the sun or moon.</summary>
    public Vector3 ToSun { get; init; } = new(-0.45f, 0.75f, -0.5f);

    public Color Sunlight { get; init; } = new(0.62f, 0.54f, 0.40f);

    /// <summary>The light on what faces up, also in shadow.</summary>
    public Color Skylight { get; init; } = new(0.56f, 0.62f, 0.76f);

    /// <summary>The light on what faces down.</summary>
    public Color Groundlight { get; init; } = new(0.46f, 0.44f, 0.42f);

    /// <summary>The distance at which haze begins.</summary>
    public float HazeStart { get; init; } = 25;

    /// <summary>The distance beyond its start at which the haze has taken about two thirds of a colour.</summary>
    public float HazeDepth { get; init; } = 220;

    /// <summary>How bright the stars are, 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>The direction of a glow in the sky, such as a low sun's. It lights nothing.</summary>
    public Vector3 ToGlow { get; init; } = new(0.6f, 0.25f, 1);

    public Color Glow { get; init; } = new(0.16f, 0.13f, 0.06f);
}
