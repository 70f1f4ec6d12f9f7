/*
 * Describes what riders wear as plain values: a garment has colours, a pattern and a crest, and an
 * outfit is a helmet, a jersey and pants. Set makes the matched outfits in All, and the two Of
 * methods look them up by number or mix parts of several. Meshes leads on to the geometry, where
 * ColorAt is asked for the colour of a cell of torso or thigh.
 */
namespace Quillorant.Content;

/// <summary>How the accent colour lies on a garment.</summary>
public enum Pattern { Band, Sash, Stripes, Halves, Checks }

/// <summary>What stands on top of a helmet.</summary>
public enum Crest { None, Fin, Mohawk, Horns, Spoiler }

/// <summary>
/// RiderMeshes uses the garment in its cache key, relying on the record's equality by value.
/// Anything new that changes a garment's look must therefore take part in that equality, or two
/// looks would share one mesh. In ColorAt a sash moves one column for each row: the accent covers
/// columns 3 and 4 in row 2, and 2 and 3 in row 3.
/// </summary>
public sealed record Garment(Livery Livery, Pattern Pattern, Crest Crest = Crest.None)
{
    /// <summary>The colour of a cell of the cloth, by its row and by its column from back to front, 0 to 5.</summary>
    internal int ColorAt(int row, int column) => Pattern switch
    {
        Pattern.Band => row switch { 3 => Livery.Accent, 4 => Livery.Trim, _ => Livery.Main },
        Pattern.Sash => (row + column) switch { 5 or 6 => Livery.Accent, 7 => Livery.Trim, _ => Livery.Main },
        Pattern.Stripes => column switch { 2 => Livery.Accent, 3 => Livery.Trim, _ => Livery.Main },
        Pattern.Halves => row switch { < 3 => Livery.Accent, 3 => Livery.Trim, _ => Livery.Main },
        _ => row is >= 2 and <= 4 && (row + column) % 2 == 0 ? Livery.Accent : Livery.Main,
    };
}

/// <summary>What a rider wears. Gloves go with the jersey, boots with the pants.</summary>
public sealed record Outfit(Garment Helmet, Garment Jersey, Garment Pants)
{
    /// <summary>
    /// Colours are 0xRRGGBB numbers; these two recur in the tables below.
    /// </summary>
    private const int White = 0xF5F5F0, Black = 0x23262E;

    /// <summary>The outfits of the garage's bikes, in order.</summary>
    public static IReadOnlyList<Outfit> All { get; } =
    [
        Set(Pattern.Band, Crest.None, new(White, 0xE8352B, 0x19B8F0), new(0x1F5FD6, White, 0xE8352B),
            new(0x1C2A52, 0xE8352B, White)),
        Set(Pattern.Sash, Crest.None, new(0x1F62E0, 0xFFE23D, 0xFF9A1F), new(White, 0x1F62E0, 0xFFE23D),
            new(0x1F62E0, White, 0xFFE23D)),
        Set(Pattern.Checks, Crest.None, new(0xFFC61A, Black, 0x9FD8F0), new(0xC4342A, White, 0xFFC61A),
            new(0x3A5A8C, 0x2C456E, 0x7A4526)),
        Set(Pattern.Stripes, Crest.Spoiler, new(Black, 0x7CF03A, 0xB06BFF), new(0x54C926, Black, White),
            new(Black, 0x54C926, White)),
        Set(Pattern.Halves, Crest.Spoiler, new(0xFF7414, White, 0x2FD0FF), new(0xFF7414, 0x1B2B5A, White),
            new(White, 0x1B2B5A, 0xFF7414)),
        Set(Pattern.Checks, Crest.None, new(0x7B8A3E, 0xE3D3A1, 0xFFB030), new(0xC9B680, 0x66753A, 0x54402A),
            new(0x55632F, 0x8A8F52, 0x54402A)),
        Set(Pattern.Sash, Crest.Mohawk, new(0x8E3BE0, 0xFFE23D, 0xFF4FA8), new(0xFF4FA8, 0xFFE23D, 0x8E3BE0),
            new(0x5A21A0, 0xFF4FA8, 0xFFE23D)),
        Set(Pattern.Stripes, Crest.Fin, new(White, 0x10B5C4, 0xE8352B), new(0x10B5C4, White, 0xE8352B),
            new(White, 0x10B5C4, 0xE8352B)),
        Set(Pattern.Halves, Crest.Horns, new(Black, 0xD8261C, 0xFFA51F), new(0x30323C, 0xD8261C, 0xFFA51F),
            new(0x8C1A16, Black, 0x4A4E59)),
        Set(Pattern.Band, Crest.Fin, new(0xF5BE2E, Black, 0x3CF0FF), new(White, 0xF5BE2E, Black),
            new(Black, 0xF5BE2E, 0xF5BE2E)),
    ];

    /// <summary>
    /// Kept out of All, so no number passed to Of leads to it.
    /// </summary>
    public static Outfit Rival { get; } =
        Set(Pattern.Sash, Crest.Spoiler, new(0xB8F531, Black, 0xF0308C), new(Black, 0xF0308C, 0xB8F531),
            new(0xF0308C, Black, 0xB8F531));

    /// <summary>
    /// Makes a new object at each read, which costs little because the built meshes are kept in a
    /// cache that all instances share.
    /// </summary>
    public RiderMeshes Meshes => new(this);

    /// <param name="number">Counts from 1.</param>
    public static Outfit Of(int number) => All[Math.Clamp(number, 1, All.Count) - 1];

    /// <summary>
    /// Each number is clamped on its own, so a bad one still yields a garment: Of(0, 3, 99) takes
    /// the first helmet, the third jersey and the last pants.
    /// </summary>
    public static Outfit Of(int helmet, int jersey, int pants) =>
        new(Of(helmet).Helmet, Of(jersey).Jersey, Of(pants).Pants);

    /// <summary>
    /// The pattern goes to all three garments and the crest to the helmet alone.
    /// </summary>
    private static Outfit Set(Pattern pattern, Crest crest, Livery helmet, Livery jersey, Livery pants) =>
        new(new(helmet, pattern, crest), new(jersey, pattern), new(pants, pattern));
}
