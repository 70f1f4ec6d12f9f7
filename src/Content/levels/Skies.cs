/*
 * Holds the skies that tracks are lit by, each a copy of an earlier one with some values replaced.
 * Whatever a sky leaves out comes from its base, so a change to Day reaches the others wherever
 * they do not set that value. Static fields are set from top to bottom, so a base must stand above
 * the skies that copy it.
 */
namespace Quillorant.Content;

/// <summary>The times of day. A sky with stars is one of the night.</summary>
public static class Skies
{
    public static readonly Sky Day = new()
    {
        Zenith = Color.Hex(0x2478E0),
        Horizon = Color.Hex(0xC4E2F5),
        Sunlight = new(0.66f, 0.57f, 0.40f),
        Skylight = new(0.54f, 0.61f, 0.76f),
        HazeStart = 32,
        HazeDepth = 260,
    };

    public static readonly Sky Morning = Day with
    {
        Zenith = Color.Hex(0x5A97DC),
        Horizon = Color.Hex(0xF3E9D2),
        ToSun = new(0.55f, 0.55f, -0.6f),
        Sunlight = new(0.74f, 0.62f, 0.42f),
        Skylight = new(0.58f, 0.63f, 0.74f),
        HazeStart = 22,
        HazeDepth = 170,
        Glow = new(0.3f, 0.24f, 0.1f),
    };

    /// <summary>
    /// DesertDusk copies this sky too, and takes its ToSun, HazeDepth, ToGlow and Glow as they are
    /// here.
    /// </summary>
    public static readonly Sky Dusk = Day with
    {
        Zenith = Color.Hex(0x4446A0),
        Horizon = Color.Hex(0xFFB582),
        ToSun = new(0.35f, 0.62f, -0.7f),
        Sunlight = new(0.80f, 0.58f, 0.29f),
        Skylight = new(0.52f, 0.54f, 0.72f),
        Groundlight = new(0.46f, 0.37f, 0.40f),
        HazeDepth = 280,
        ToGlow = new(0.55f, 0.1f, 1),
        Glow = new(0.5f, 0.25f, 0.04f),
    };

    /// <summary>
    /// Stars above 0 is what makes IsNight true, and DesertNight inherits it.
    /// </summary>
    public static readonly Sky Night = Day with
    {
        Zenith = Color.Hex(0x070D2E),
        Horizon = Color.Hex(0x2A4680),
        Sunlight = new(0.30f, 0.36f, 0.48f),
        Skylight = new(0.33f, 0.40f, 0.64f),
        Groundlight = new(0.25f, 0.28f, 0.42f),
        HazeStart = 20,
        HazeDepth = 150,
        Stars = 1,
        ToGlow = new(0.62f, 0.2f, 1),
        Glow = new(0.06f, 0.09f, 0.14f),
    };

    public static readonly Sky DesertDay = Day with
    {
        Zenith = Color.Hex(0x1478E6),
        Horizon = Color.Hex(0xF3DFCB),
        ToSun = new(-0.5f, 0.72f, -0.42f),
        Sunlight = new(0.62f, 0.53f, 0.38f),
        Skylight = new(0.57f, 0.57f, 0.70f),
        Groundlight = new(0.56f, 0.45f, 0.42f),
    };

    /// <summary>
    /// HazeStart comes from Day by way of Dusk, and so is 32.
    /// </summary>
    public static readonly Sky DesertDusk = Dusk with
    {
        Zenith = Color.Hex(0x55308C),
        Horizon = Color.Hex(0xF7A888),
        Sunlight = new(0.68f, 0.54f, 0.30f),
        Skylight = new(0.44f, 0.50f, 0.80f),
        Groundlight = new(0.38f, 0.35f, 0.52f),
    };

    public static readonly Sky DesertNight = Night with
    {
        Zenith = Color.Hex(0x110A30),
        Horizon = Color.Hex(0x4A3B7E),
        Skylight = new(0.32f, 0.36f, 0.66f),
    };

    /// <summary>
    /// CanyonLevels.Canyon asks this to decide whether a landscape gets its torchlight colours.
    /// </summary>
    public static bool IsNight(this Sky sky) => sky.Stars > 0;
}
