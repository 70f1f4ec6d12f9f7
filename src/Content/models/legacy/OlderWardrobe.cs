/*
 * Holds the nine designs, draws their textures and fits meshes to them. Each texture is twice as
 * wide as high, with the motif on the left and six swatches stacked on the right. Meshes are
 * coloured with keys, and Dressable swaps each key for the texture position of its swatch or of
 * the motif, so one mesh can wear any item. Draw and Dressable must therefore agree on the layout.
 * Register offers the finished pictures to the catalogue under the paths that the swappers ask
 * for.
 */
using SkiaSharp;

namespace Quillorant.Content;

/// <summary>
/// The nine textures of each kind of older item. A texture has a motif on its left half and plain swatches on its
/// right. Meshes are built in <see cref="Keys"/>, which <see cref="Dressable"/> turns into places on such a texture.
/// </summary>
public static class OlderWardrobe
{
    /// <summary>
    /// Has to equal the number of designs, as Register counts up to it and takes one design for
    /// each number.
    /// </summary>
    public const int Items = 9;

    private const int White = 0xF5F5F0, Black = 0x23262E;
    /// <summary>
    /// The height of a texture and the width of its motif half, so a whole texture is 256 by 128.
    /// </summary>
    private const float Side = 128;
    private const int Swatches = 6;

    /// <summary>The materials of the bike's parts that change with the bike.</summary>
    private static readonly string[] BikeParts =
        ["seat", "fork", "seatbottom", "engine", "silencenprote", "frontfork", "handl_rod"];

    /// <summary>
    /// Item numbers start at 1, so item 1 is the first entry here. Reordering the entries changes
    /// what each number looks like.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new(Motif.Band, Bike: new(0x1F8F5A, White, 0xE3B341), Helmet: new(White, 0x1F8F5A, 0xFFB030),
            Jersey: new(0xF7741A, White, Black), Pants: new(0x27406E, White, 0x6E4326), Seat: 0x7A4526),
        new(Motif.Checks, Bike: new(0xFFC61A, Black, Black), Helmet: new(0xFFC61A, Black, 0x9FD8F0),
            Jersey: new(0xFFC61A, Black, White), Pants: new(Black, 0xFFC61A, 0xFFC61A)),
        new(Motif.Flames, Bike: new(0xD8261C, 0xFFC61A, 0xFF7414), Helmet: new(0xD8261C, 0xFFC61A, 0x30323C),
            Jersey: new(0xC41E18, 0xFFC61A, 0xFF7414), Pants: new(0x7E1410, 0xFF9A1F, Black)),
        new(Motif.Sash, Bike: new(0x1F62E0, White, 0xE8352B), Helmet: new(0x1F62E0, White, 0xE8352B),
            Jersey: new(White, 0x1F62E0, 0xE8352B), Pants: new(0x1F62E0, White, White), Seat: 0x173577),
        new(Motif.Blotches, Bike: new(0x6F7F3A, 0xD9C88F, 0x45391F), Helmet: new(0x6F7F3A, 0xD9C88F, 0xFFB030),
            Jersey: new(0x7B8A3E, 0xD9C88F, 0x45391F), Pants: new(0xC2AE78, 0x55632F, 0x45391F), Seat: 0x45391F,
            Metal: 0x8C9070),
        new(Motif.Dots, Bike: new(0xFF4FA8, White, 0x10B5C4), Helmet: new(0xFF4FA8, White, 0x3CF0FF),
            Jersey: new(0xFF4FA8, White, 0x10B5C4), Pants: new(0x10B5C4, White, 0xFF4FA8), Seat: White),
        new(Motif.Zigzag, Bike: new(0x7A2FD6, 0xB8F531, 0xB8F531), Helmet: new(0x7A2FD6, 0xB8F531, 0xFF4FA8),
            Jersey: new(0x7A2FD6, 0xB8F531, Black), Pants: new(0x3D1775, 0xB8F531, 0xB8F531), Metal: 0x77708C),
        new(Motif.Stripes, Bike: new(White, Black, 0x35C8F5), Helmet: new(Black, White, 0x35C8F5),
            Jersey: new(Black, White, 0x35C8F5), Pants: new(White, Black, 0x35C8F5)),
        new(Motif.Rays, Bike: new(Black, 0xF5BE2E, 0xF5BE2E), Helmet: new(0xF5A81E, 0xFFF0B8, 0xE8352B),
            Jersey: new(0xF5B02E, 0xFFF0B8, Black), Pants: new(0xD9961A, Black, Black), Seat: 0x8C1A16,
            Metal: 0xE8C060),
    ];

    private enum Motif { Band, Checks, Flames, Sash, Blotches, Dots, Zigzag, Stripes, Rays }

    /// <summary>Colours that nothing real has. The main one stands for the motif.</summary>
    internal static Livery Keys => new(0xFF00F1, 0xFF00F2, 0xFF00F3);

    /// <summary>
    /// A key apart from the livery, because the seat's colour belongs to the design and not to the
    /// bike's three colours.
    /// </summary>
    internal static int SeatKey => 0xFF00F4;

    public static void Register(Catalog catalog)
    {
        for (var number = 1; number <= Items; number++)
        {
            catalog.AddAsset(Helmetchange.HelmetPath(number), Helmet(number));
            catalog.AddAsset(Helmetchange.JerseyPath(number), Jersey(number));
            catalog.AddAsset(Helmetchange.TrousersPath(number), Trousers(number));
            // All seven materials of an item get the same picture, which makes 10 assets for each
            // number and 90 in all. A name added to the list must be one for which TexturePath
            // gives a path, as the "!" skips the null check.
            foreach (var part in BikeParts)
                catalog.AddAsset(biketexturechange.TexturePath(part + " (Instance)", number)!, Bike(number));
        }
    }

    /// <summary>
    /// Takes 1 to 9; any other number falls outside the designs and throws, as it does for the
    /// other three kinds.
    /// </summary>
    public static Image Bike(int number) => Texture(Designs[number - 1], Designs[number - 1].Bike);

    public static Image Helmet(int number) => Texture(Designs[number - 1], Designs[number - 1].Helmet);

    public static Image Jersey(int number) => Texture(Designs[number - 1], Designs[number - 1].Jersey);

    public static Image Trousers(int number) => Texture(Designs[number - 1], Designs[number - 1].Pants);

    /// <param name="motif">Lays the motif over the mesh as seen from the side; otherwise the main colour is
    /// plain.</param>
    internal static Mesh Dressable(this Mesh keyed, bool motif = false)
    {
        // The order is that of the swatches in Draw: main, accent, trim, seat, then metal, which
        // is recognised by the colour of the alloy. Changing one list alone would mix up the
        // colours.
        int[] keys = [Keys.Main, Keys.Accent, Keys.Trim, SeatKey];
        uint[] swatches = [.. keys.Select(key => Color.Hex(key).Packed), Coachwork.Alloy.Color.Packed];
        return new MeshBuilder().Reworked(mesh => mesh.Add(keyed), corner =>
        {
            // Only an exact match counts. A key that has been shaded gives -1 and is treated as an
            // ordinary colour.
            var swatch = Array.IndexOf(swatches, corner.Color);
            // Runs from 0 to 1 across the mesh's width and height, which must both be more than
            // zero. Depth is ignored, so both sides of the mesh show the same motif.
            var place = (corner.Position - keyed.Bounds.Min).XY() / keyed.Bounds.Size.XY();
            // A margin of 0.02 keeps corners off the edges of the motif, and halving u keeps them
            // on the left half. The middle of the mesh lands on (0.25, 0.5), and u stays within
            // 0.01 to 0.49.
            var onMotif = (new Vector2(0.02f) + 0.96f * place) * new Vector2(0.5f, 1);

            // The last swatch is white, for corners that keep their own colour.
            var onSwatch = new Vector2(0.75f, 1 - ((swatch < 0 ? Swatches - 1 : swatch) + 0.5f) / Swatches);
            // A matched corner turns white so that the texture alone gives its colour; an
            // unmatched one keeps its colour on the white swatch.
            return corner with
            {
                Color = swatch < 0 ? corner.Color : Color.White.Packed,
                Uv = swatch == 0 && motif ? onMotif : onSwatch,
            };
        }).Build();
    }

    /// <summary>
    /// The picture depends on nothing but the design and the livery. Anything new that changes the
    /// drawing has to join the pair passed to Faces.Shared.
    /// </summary>
    private static Image Texture(Design design, Livery livery) =>
        Faces.Shared((design, livery), new(2 * Side, Side), canvas => Draw(canvas, design, livery));

    private static void Draw(SKCanvas canvas, Design design, Livery livery)
    {
        // The main colour fills the whole picture first, so it is the ground of the motif and also
        // surrounds the swatches.
        canvas.Clear(Color.Hex(livery.Main).ToSkia());
        DrawMotif(canvas, design.Motif, livery);
        int[] swatches = [livery.Main, livery.Accent, livery.Trim, design.Seat, design.Metal, 0xFFFFFF];
        for (var i = 0; i < Swatches; i++)
        {
            using var paint = Pictures.Fill(Color.Hex(swatches[i]));
            // Each swatch spans 0.625 to 0.875 of the width, so u = 0.75 hits its centre with room
            // on both sides. Swatch 1 is centred at y = 32 of 128, a quarter down, which is the v
            // of 1 - 1.5 / 6 = 0.75 in Dressable, counted from the bottom.
            canvas.DrawRect(1.25f * Side, i * Side / Swatches, Side / 2, Side / Swatches, paint);
        }
    }

    private static void DrawMotif(SKCanvas canvas, Motif motif, Livery livery)
    {
        var (accent, trim) = ($"#{livery.Accent:X6}", $"#{livery.Trim:X6}");
        // Shapes are SVG text in a box of 128 by 128. In the checks every second row is shifted by
        // half a step: square 5 is column 1 of row 1, at x = 32 + 16 = 48 and y = 48. Rays have no
        // case of their own, so a motif added without one would be drawn as rays.
        var shapes = motif switch
        {
            Motif.Band => Path("M0 44h128v22H0z", accent) + Path("M0 70h128v7H0z", trim),
            Motif.Checks => Each(16, i => Path($"M{i % 4 * 32 + i / 4 % 2 * 16} {32 + i / 4 * 16}h16v16h-16z", accent)),
            Motif.Flames => Flames(0, trim) + Flames(24, accent),
            Motif.Sash => Path("M0 100L128 8v34L0 134z", accent) + Path("M0 84L128 -8v10L0 94z", trim),
            Motif.Blotches => Each(26, i =>
                Oval(i * 53 % 128, i * 37 % 128, 12 + i % 4 * 3, 7 + i % 3 * 2, i % 2 == 0 ? accent : trim)),
            Motif.Dots => Each(25, i => Oval(i % 5 * 30 + i / 5 % 2 * 15, 10 + i / 5 * 27, 8, 8, accent)),
            Motif.Zigzag => Each(2, i =>
                Path($"M0 {44 + 42 * i}{Each(3, _ => "l21-22 22 22")}v17{Each(3, _ => "l-22-22-21 22")}z", accent)),
            Motif.Stripes => Each(7, i => Path($"M{i * 24 - 8} 0h11l-24 128h-11z", accent)),
            _ => Each(6, i => $"<path d='M64 72l120-28v56z' transform='rotate({i * 60} 64 72)' fill='{accent}'/>"),
        };
        // Several shapes run past the box. Drawing them as one image into the left square keeps
        // them off the swatches.
        canvas.DrawImage(Art.FromSvg($"<svg xmlns='http://www.w3.org/2000/svg' viewBox=\"0 0 128 128\">{shapes}</svg>"),
            new(0, 0, Side, Side));

        static string Path(string data, string fill) => $"<path d='{data}' fill='{fill}'/>";

        static string Oval(int x, int y, int width, int height, string fill) =>
            $"<ellipse cx='{x}' cy='{y}' rx='{width}' ry='{height}' fill='{fill}'/>";

        // Repeats a shape for the indices 0 to count - 1 and joins the text.
        static string Each(int count, Func<int, string> shape) =>
            string.Concat(Enumerable.Range(0, count).Select(shape));

        // Each flame moves 12 and then 20 to the right and returns to its starting height, so four
        // fill the width of 128. The trim layer has its tips at y = 24 and the accent layer, drawn
        // over it 24 lower, at 48, which leaves a rim of trim.
        static string Flames(int lower, string fill) =>
            Path($"M0 128V{80 + lower}" + Each(4, _ => "q16-14 12-56q22 30 20 56") + "V128z", fill);
    }

    /// <summary>
    /// Seat and metal fall back to defaults when a design names none. Being a record, it compares
    /// by its values when used as part of a key.
    /// </summary>
    private sealed record Design(
        Motif Motif, Livery Bike, Livery Helmet, Livery Jersey, Livery Pants, int Seat = Black, int Metal = 0xAEB5C0);
}
