/*
 * Builds yard goods as meshes made on first read and then shared. Small makers such as Barrel,
 * Crate and Bale give one piece, and the properties set out several of them with shifts, turns and
 * scales. Log is a unit shape that is scaled where it is used, here by Pyramid and elsewhere by
 * Stones. Container is the intricate one: it layers thin blocks at slightly different depths and
 * drops the faces that its main boxes hide.
 */
namespace Quillorant.Content;

/// <summary>What stands about in timber yards, depots and paddocks. Each has its foot at the origin.</summary>
public static class YardProps
{
    /// <summary>Along z, with a radius and a half length of 1, around the origin.</summary>
    public static Mesh Log => field ??= new MeshBuilder().Lathe(
        default, [new(0, -1), new(0.8f, -1), new(1, -0.99f), new(1, 1)],
        (ring, side) => ring == 0
            ? 0xEFC88C
            : ((Paint)0xA9733F).Shade(side % 2 == 0 ? 1 : 1.1f), sides: 7, angles: new(90, 0, 0)).Build();

    public static IReadOnlyList<Mesh> Containers => field ??=
        [.. new[] { 0xD9482F, 0x2385C4, 0xF2A929, 0x2BA58C, 0xE4E6E2 }.Select(rgb => Container(Color.Hex(rgb)))];

    /// <summary>Across the track.</summary>
    public static Mesh TyreWall => field ??= Tyres(columns: 5, rows: 6);

    public static Mesh TyreStack => field ??= Tyres(columns: 2, rows: 3);

    public static Mesh Barrels => field ??= new MeshBuilder()
        .Add(Barrel(0xD9382B)).Add(Barrel(0x2B74C9), new(0.85f, 0, 0.3f)).Add(Barrel(0xD9382B), new(0.2f, 0, 0.9f))
        .Build();

    /// <summary>
    /// A crate is 1 high, so the third, shrunk to 0.8, stands at y = 1 on top of the other two.
    /// </summary>
    public static Mesh Crates => field ??= new MeshBuilder()
        .Add(Crate()).Add(Crate(), new(1.15f, 0, 0.1f), new(0, 12, 0))
        .Add(Crate(), new(0.5f, 1, 0), new(0, -14, 0), new(0.8f))
        .Build();

    public static Mesh Woodpile => field ??= Pyramid(rows: 3);

    public static Mesh HayBales => field ??= new MeshBuilder()
        .Add(Bale()).Add(Bale(), new(1.6f, 0, 0.4f), new(0, 25, 0))
        .Build();

    private static Mesh Container(Color color)
    {
        // Length and Height follow ContainerStack, whose values must stay constants for these to
        // compile. The length runs along x and the width along z.
        const float Length = ContainerStack.Length - 0.06f, Height = ContainerStack.Height, Width = 1.96f;
        var frame = color.Shade(0.74f);
        // These bounds serve twice, for drawing the blocks and for Without at the end. Keeping
        // them in one place ensures that the hidden faces are judged against the boxes really
        // drawn.
        var (body, top, bottom) = (Box(new(0, Height / 2, 0), new(Length - 0.14f, Height - 0.04f, Width - 0.2f)),
            Box(new(0, Height - 0.08f, 0), new(Length, 0.16f, Width)), Box(new(0, 0.09f, 0), new(Length, 0.18f, Width)));
        var mesh = new MeshBuilder()
            .Block(body.Centre, body.Size, color.Shade(0.9f))
            .Block(top.Centre, top.Size, color)
            .Block(bottom.Centre, bottom.Size, frame)
            .Block(new(-1.55f, 1.75f, 0), new(1.5f, 0.42f, Width - 0.03f), Color.Hex(0xF4F1E8))
            .Block(new(-1.7f, 1.75f, 0), new(0.9f, 0.12f, Width - 0.01f), frame);
        // Eleven ribs from -2.5 to 2.5; the limit of 2.6 lets the last one in. Depths along z are
        // stepped so that no two faces coincide and flicker: ribs 1.89, pale panel 1.93, stripe
        // 1.95, frame 1.96.
        for (var x = -2.5f; x < 2.6f; x += 0.5f)
            mesh.Block(new(x, Height / 2, 0), new(0.24f, Height - 0.2f, Width - 0.07f), color);

        // The locking bars of the doors at both ends, sunk into the box, which hides the faces within it.
        const float Bar = 0.11f;
        // Puts a bar's outer face 0.01 inside the frame's end and 0.06 outside the body's, so it
        // is visible but doesn't stick out.
        var bar = (Length - 0.02f - Bar) / 2;
        // The corner posts stand 0.01 proud of the frame at the ends and sides, and slightly above
        // and below it, so their faces don't share a plane with the beams.
        mesh.BothSides(side => side
            .Block(new(0.1f - Length / 2, Height / 2, Width / 2 - 0.09f), new(0.22f, Height + 0.01f, 0.2f), frame)
            .Block(new(Length / 2 - 0.1f, Height / 2, Width / 2 - 0.09f), new(0.22f, Height + 0.01f, 0.2f), frame)
            .Block(new(-bar, Height / 2, 0.25f), new(Bar, Height - 0.3f, 0.06f), Color.Hex(0xC9CDD2))
            .Block(new(bar, Height / 2, 0.25f), new(Bar, Height - 0.3f, 0.06f), Color.Hex(0xC9CDD2)));
        return mesh.Without(body, top, bottom).Build();

        static Bounds Box(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);
    }

    /// <summary>
    /// Columns run along z and rows upwards. The spacings come from the profile: 0.92 is twice the
    /// outer radius of 0.46 and 0.34 is a tyre's height, so tyres touch.
    /// </summary>
    private static Mesh Tyres(int columns, int rows)
    {
        var mesh = new MeshBuilder();
        Vector2[] profile = [new(0.36f, 0), new(0.46f, 0.08f), new(0.46f, 0.26f), new(0.36f, 0.34f), new(0.22f, 0.33f),
            new(0.2f, 0.1f)];
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            // Even rows are dark; odd rows alternate red and white by column.
            var paint = row % 2 == 0 ? 0x33363E : column % 2 == 0 ? 0xE23B2E : 0xF2F0EA;
            // The shift along x cycles through 0, 0.04 and 0.08 so the stack looks hand-piled.
            // Dividing by 2f centres even counts too: two columns stand at -0.46 and 0.46.
            mesh.Lathe(
                new(0.04f * (i % 3), row * 0.34f, (column - (columns - 1) / 2f) * 0.92f), profile, paint, sides: 8);
        }

        return mesh.Build();
    }

    private static Mesh Barrel(int rgb) => new MeshBuilder().Lathe(
        default, [new(0.38f, 0), new(0.4f, 0.4f), new(0.4f, 0.68f), new(0.38f, 1.08f)],
        (ring, _) => Paint.Glossy(ring == 1 ? 0xF2F0EA : rgb, 0.3f), sides: 9, smooth: true).Build();

    /// <summary>
    /// The core is 0.92 wide and the battens 1, so they stand out by 0.04. The slanted batten is
    /// 0.98 deep, so it shows on both z faces yet stays 0.01 behind the level ones where they
    /// cross.
    /// </summary>
    private static Mesh Crate()
    {
        var batten = Color.Hex(0x9A6636);
        return new MeshBuilder().Block(new(0, 0.5f, 0), new(0.92f), Color.Hex(0xD6A45F))
            .Block(new(0, 0.07f, 0), new(1, 0.14f, 1), batten).Block(new(0, 0.93f, 0), new(1, 0.14f, 1), batten)
            .Block(new(0, 0.5f, 0), new(1.1f, 0.13f, 0.98f), batten, tilt: 42).Build();
    }

    /// <summary>
    /// Turned 90 degrees about x, the profile's axis lies level along z. The radius of 0.72 around
    /// a height of 0.68 lets the bale touch the ground or sink by at most 0.04.
    /// </summary>
    private static Mesh Bale() => new MeshBuilder().Lathe(
        new(0, 0.68f, 0), [new(0, -0.6f), new(0.35f, -0.62f), new(0.62f, -0.6f), new(0.72f, -0.5f), new(0.72f, 0.6f)],
        (ring, _) => ring == 1 ? 0xD9AE45 : 0xEEC95C, sides: 9, angles: new(90, 0, 0)).Build();

    private static Mesh Pyramid(int rows)
    {
        var mesh = new MeshBuilder();
        for (var row = 0; row < rows; row++)
        {
            // A row has rows - row + 1 logs, so 3 rows give 4, 3 and 2. Row 0 lies at x = -1.05,
            // -0.35, 0.35 and 1.05 and row 1 at -0.7, 0 and 0.7, in the hollows below. A rise of
            // 0.58 is less than the thickness of 0.72, so the rows nest, and odd logs jut out by
            // 0.2.
            for (var i = 0; i <= rows - row; i++)
                mesh.Add(Log, new((i - (rows - row) / 2f) * 0.7f, 0.28f + row * 0.58f, i % 2 * 0.2f),
                    scale: new(0.36f, 0.36f, 1.6f));
        }

        return mesh.Build();
    }
}
