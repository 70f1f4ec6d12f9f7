namespace Quillorant.Content;

/// <summary>The looks of the worlds.</summary>
public static class Landscapes
{
    /// <summary>Wooded hills.</summary>
    public static readonly Landscape Forest = new()
    {
        Structure = Structure.Timber,
        Path = Color.Hex(0xCF9458),
        Turf = (Color.Hex(0x4E9A38), Color.Hex(0x93C447)),
        Strata = [Color.Hex(0x8D8A86), Color.Hex(0x9C8C76), Color.Hex(0x7F7D7E), Color.Hex(0x967A5A)],
        Shore = Color.Hex(0xD9C48C),
        Water = (Color.Hex(0x4CCBD6), Color.Hex(0x1C7FC4)),
        Mountains = (Color.Hex(0x3F8458), Color.Hex(0x6A7FA6), Color.Hex(0xFFFFFF)),
    };

    /// <summary>Red rock, sand and ruins.</summary>
    public static readonly Landscape Canyon = new()
    {
        Structure = Structure.Stone,
        Path = Color.Hex(0xF0D6A2),
        Turf = (Color.Hex(0xC9753F), Color.Hex(0xE5A35C)),
        Strata = [Color.Hex(0xB5532F), Color.Hex(0xCF7443), Color.Hex(0xA3472C), Color.Hex(0xE09A62), Color.Hex(0xC26238)],
        Shore = Color.Hex(0x9DAA52),
        Water = (Color.Hex(0x52DCC6), Color.Hex(0x1592A8)),
        Relief = 19,
        HasMesas = true,
        Mountains = (Color.Hex(0xC9834E), Color.Hex(0xB4533A), Color.Hex(0xE09A62)),
    };

    /// <summary>Wooded hills in red and gold.</summary>
    public static readonly Landscape Autumn = Forest with
    {
        Path = Color.Hex(0xA8703F),
        Turf = (Color.Hex(0x94963A), Color.Hex(0xD2B24C)),
        Mountains = (Color.Hex(0xA8703A), Color.Hex(0x85789A), Color.Hex(0xFFFFFF)),
    };

    /// <summary>High country in winter.</summary>
    public static readonly Landscape Snow = Forest with
    {
        Structure = Structure.Steel,
        Path = Color.Hex(0x9C8C84),
        Turf = (Color.Hex(0xCFDDF0), Color.Hex(0xF0F3F8)),
        Strata = [Color.Hex(0x77839A), Color.Hex(0x8B97AC), Color.Hex(0x6B768C)],
        Shore = Color.Hex(0xB9E2F2),
        Water = (Color.Hex(0x6CC4E8), Color.Hex(0x1F62AE)),
        Relief = 22,
        Mountains = (Color.Hex(0xC2D2E8), Color.Hex(0x6F82A8), Color.Hex(0xFFFFFF)),
    };

    /// <summary>Dunes, palms and lagoons.</summary>
    public static readonly Landscape Coast = Forest with
    {
        Path = Color.Hex(0xC08A55),
        Turf = (Color.Hex(0xE2C88A), Color.Hex(0xF2E0AC)),
        Shore = Color.Hex(0xF7EDCB),
        Water = (Color.Hex(0x5BE8D8), Color.Hex(0x12A2CE)),
        Relief = 9,
        Mountains = (Color.Hex(0x2FA66E), Color.Hex(0x3F8F78), Color.Hex(0x7CC46A)),
    };
}
