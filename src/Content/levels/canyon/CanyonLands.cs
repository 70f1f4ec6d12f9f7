namespace Quillorant.Content;

/// <summary>The parts of the canyon, which differ in the colours of their ground, rock and water.</summary>
internal static class CanyonLands
{
    public static readonly Landscape RedRock = Landscapes.Canyon;

    /// <summary>The green floor of the canyon, by the river.</summary>
    public static readonly Landscape Oasis = RedRock with
    {
        Turf = (Color.Hex(0x8F9E48), Color.Hex(0xDDB062)),
        Shore = Color.Hex(0x74A846),
        Scatters = [.. RedRock.Scatters, new(() => Trees.Palms, Zone.Near, 14, Clumping: 0.8f)],
    };

    /// <summary>The pale stone of the temples.</summary>
    public static readonly Landscape Limestone = RedRock with
    {
        Path = Color.Hex(0xC98F62),
        Turf = (Color.Hex(0xD2B183), Color.Hex(0xE8D2A6)),
        Strata = [Color.Hex(0xD8B48A), Color.Hex(0xC2906A), Color.Hex(0xE6CBA4), Color.Hex(0xB87A5C)],
        Mountains = (Color.Hex(0xD2B183), Color.Hex(0xC2906A), Color.Hex(0xF0DDBA)),
    };

    public static readonly Landscape Dunes = RedRock with
    {
        Path = Color.Hex(0xB9703F),
        Turf = (Color.Hex(0xD9A44E), Color.Hex(0xEDC873)),
        HasMesas = false,
    };

    /// <summary>The scorched country of the dragons.</summary>
    public static readonly Landscape Cinders = RedRock with
    {
        Path = Color.Hex(0xC4A588),
        Turf = (Color.Hex(0x5E4A4C), Color.Hex(0x8C6458)),
        Strata = [Color.Hex(0x4E4048), Color.Hex(0x6E4A48), Color.Hex(0x9C4630), Color.Hex(0x5A4A52)],
        Shore = Color.Hex(0xB09A58),
        Mountains = (Color.Hex(0x5E4A4C), Color.Hex(0x54404C), Color.Hex(0xB4533A)),
    };

    /// <summary>Dark ground and a pale path, which keep the way easy to read at night.</summary>
    public static Landscape ByTorchlight(this Landscape land)
    {
        var dusk = Color.Hex(0x6A4A44);
        var turf = (land.Turf.Dark.Mix(dusk, 0.55f), land.Turf.Light.Mix(dusk, 0.55f));
        return land with { Path = RedRock.Path, Turf = turf };
    }
}
