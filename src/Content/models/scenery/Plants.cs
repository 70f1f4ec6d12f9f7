/*
 * Draws small plants as low-polygon meshes and keeps a list of variants for each kind. A list is
 * made on first use, when Trees.Variants gets the colours and a function that turns a colour and a
 * seed into a mesh; after that the same meshes are handed out. Leaf is the shared brick for
 * blades, stalks and fronds, while Tuft and Rosette arrange leaves into whole plants. Roots reach
 * a little below height 0 in several kinds, so that uneven ground shows no gap.
 */
namespace Quillorant.Content;

/// <summary>What grows low, in several variants each.</summary>
public static class Plants
{
    private static readonly Color Stalk = Color.Hex(0x4C9A34);

    public static IReadOnlyList<Mesh> Grass => field ??=
        Trees.Variants([0x5FAE38, 0x7FC040, 0x4A9A38], (color, seed) => Tuft(color, seed, 0.45f).Build());

    public static IReadOnlyList<Mesh> DryGrass => field ??=
        Trees.Variants([0xC9B04E, 0xA8A047, 0xDCC268], (color, seed) => Tuft(color, seed, 0.5f).Build());

    public static IReadOnlyList<Mesh> Flowers => field ??=
        Trees.Variants([0xFFFFFF, 0xFFD93B, 0xF2584A, 0xB48CFF, 0xFF9CCB], Posy);

    public static IReadOnlyList<Mesh> Bushes => field ??= Trees.Variants([0x3E9440, 0x62AE3C, 0x2F8548], Bush);

    public static IReadOnlyList<Mesh> AutumnBushes => field ??= Trees.Variants([0xB8452E, 0xD08A2E, 0x8C9438], Bush);

    public static IReadOnlyList<Mesh> Sagebrush => field ??= Trees.Variants([0x8A9A55, 0x74905A, 0xA39A55], Bush);

    public static IReadOnlyList<Mesh> Ferns => field ??=
        Trees.Variants([0x2F8F45, 0x48A440], (color, _) => Rosette(color, new(0.85f, 0.3f), 0.5f));

    public static IReadOnlyList<Mesh> Agaves => field ??=
        Trees.Variants([0x4FA08A, 0x6FAE78], (color, _) => Rosette(color, new(0.6f, 0.75f), 0.3f));

    public static IReadOnlyList<Mesh> Reeds => field ??= Trees.Variants([0x6FA63A, 0x8CB545], Reed);

    public static IReadOnlyList<Mesh> Toadstools => field ??=
        Trees.Variants([0xE2382C, 0xE89A3C], (cap, _) => Toadstool(cap));

    public static IReadOnlyList<Mesh> Cacti => field ??= Trees.Variants([0x4C9450, 0x3E8656, 0x62A04E], Cactus);

    public static IReadOnlyList<Mesh> BarrelCacti => field ??=
        Trees.Variants([0xFF6FA5, 0xFFD23B], (bloom, _) => BarrelCactus(bloom));

    /// <summary>A triangle that shows from both sides, lit as the ground is so that it never looks black.</summary>
    internal static MeshBuilder Leaf(this MeshBuilder mesh, Color color, Vector3 a, Vector3 tip, Vector3 b)
    {
        // The triangle is joined twice over the same corners, in opposite orders, so one of its
        // faces turns to the viewer from either side. The middle argument gets the lighter shade.
        var first = mesh.Corner(a, Vector3.UnitY, color.Shade(0.85f));
        var second = mesh.Corner(tip, Vector3.UnitY, color.Shade(1.15f));
        var third = mesh.Corner(b, Vector3.UnitY, color.Shade(0.85f));
        mesh.Join(first, second, third);
        mesh.Join(first, third, second);
        return mesh;
    }

    private static MeshBuilder Tuft(Color color, int seed, float height)
    {
        var (dice, mesh) = (new Dice(seed), new MeshBuilder());
        for (var i = 0; i < 5; i++)
        {
            // Blades start 72 degrees apart and stray by up to 40, so neighbours keep at least 32
            // between them. The dice are thrown in a fixed order, and an extra throw would reshape
            // the later blades of each seed.
            var lean = new Vector2(0.1f, 0).Rotated(i * 72 + dice.Range(0f, 40));
            var across = new Vector3(0.05f, 0, i % 2 * 0.08f - 0.04f);
            var foot = new Vector3(lean.X, -0.05f, lean.Y);
            // The tip leans out to three times the foot's distance, 0.3 against 0.1. Its tripled
            // depth is replaced by the blade's height.
            mesh.Leaf(color, foot - across, (foot * 3).With(y: height * dice.Range(0.65f, 1.1f)), foot + across);
        }

        return mesh;
    }

    private static Mesh Posy(Color petals, int seed)
    {
        var (dice, mesh) = (new Dice(seed), new MeshBuilder());
        for (var i = 0; i < 3; i++)
        {
            var head = dice.Within(new(0.38f, 0.08f, 0.38f)) + new Vector3(0, 0.36f, 0);
            // The foot is taken straight below the head, so the stalk stays upright wherever the
            // dice put the flower; only the petals tilt.
            var (foot, nod) = (head.With(y: -0.1f), dice.Within(new(25, 90, 25)));
            mesh.Leaf(Stalk, foot - new Vector3(0.03f, 0, 0), head, foot + new Vector3(0.03f, 0, 0.03f))
                .Lathe(head, [new(0.12f, 0.02f), new(0, 0.1f)], new Paint(petals, Glow: 0.25f), sides: 4, angles: nod);
        }

        return mesh.Build();
    }

    /// <summary>
    /// The seed varies the tuft alone. The brown spike runs from height 1.15 to 1.5 around the tip
    /// of the added stalk at 1.3, so the two look joined.
    /// </summary>
    private static Mesh Reed(Color color, int seed) => Tuft(color, seed, 1.3f)
        .Leaf(color, new(-0.03f, 0, 0), new(0.15f, 1.3f, 0), new(0.04f, 0, 0))
        .Tube(new(0.13f, 1.15f, 0), new(0.17f, 1.5f, 0), 0.06f, 0x6B4226, sides: 3)
        .Build();

    /// <summary>
    /// Rings count the bands between profile points: 0 is the stem and 1 the cap's underside, both
    /// pale, and the rest is the cap.
    /// </summary>
    private static Mesh Toadstool(Color cap) => new MeshBuilder().Lathe(
        default, [new(0.07f, -0.1f), new(0.05f, 0.2f), new(0.21f, 0.19f), new(0.13f, 0.32f), new(0, 0.35f)],
        (ring, _) => ring < 2 ? Color.Hex(0xF6EEDC) : cap, sides: 5).Build();

    /// <summary>
    /// Ring 3, the last band up to the point, is the flower. The number of sides must stay even for
    /// the two greens to alternate all the way round.
    /// </summary>
    private static Mesh BarrelCactus(Color bloom) => new MeshBuilder().Lathe(
        default, [new(0.2f, -0.1f), new(0.3f, 0.22f), new(0.15f, 0.48f), new(0.09f, 0.48f), new(0, 0.62f)],
        (ring, side) => ring == 3 ? bloom : Color.Hex(side % 2 == 0 ? 0x4C9450 : 0x66AA58), sides: 6).Build();

    /// <summary>
    /// The smaller crown takes another seed, so that it isn't just a shrunken copy of the larger.
    /// </summary>
    private static Mesh Bush(Color leaves, int seed) => new MeshBuilder()
        .Crown(new(0, 0.35f, 0), new(0.8f, 0.65f, 0.75f), leaves, seed, sides: 6)
        .Crown(new(0.75f, 0.2f, -0.2f), new(0.55f, 0.45f, 0.55f), leaves.Shade(1.1f), seed + 5, sides: 5)
        .Build();

    private static Mesh Rosette(Color color, Vector2 tip, float middle)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 7; i++)
        {
            // A leaf is widest at two fifths of its length, at the height given by middle. For
            // agaves that is 0.3, exactly two fifths of the tip's 0.75, so the blade is straight;
            // for ferns 0.5 lies above the tip's 0.3, so the frond arches over.
            var (left, right) = (new Vector3(tip.X * 0.4f, middle, -0.12f), new Vector3(tip.X * 0.4f, middle, 0.12f));
            var paint = color.Shade(0.9f + i % 3 * 0.1f);
            mesh.At(default, leaf => leaf.Leaf(paint, left, default, right).Leaf(paint, left, tip.WithZ(), right),
                new(0, i * 51, i % 2 * 18));
        }

        return mesh.Build();
    }

    private static Mesh Cactus(Color green, int seed)
    {
        // The seed serves as a plain number here: each step adds 0.2 to the height, so it has to
        // stay small.
        var mesh = new MeshBuilder().Lathe(
            default, [new(0.3f, -0.5f), new(0.36f, 2.9f + seed * 0.2f), new(0.16f, 3.25f + seed * 0.2f)], (_, side) =>
                green.Shade(1 + side % 2 * 0.14f), sides: 6);
        for (var i = 0; i < 2; i++)
        {
            // The two arms take neighbouring steps out of 1, 1.4 and 1.8, so they never branch off
            // level with each other. Seed 0 gives 1 and 1.4, seed 2 gives 1.8 and 1.
            var y = 1 + (i + seed) % 3 * 0.4f;
            Vector3[] arm = [new(0, y, 0), new(0.65f, y, 0), new(0.9f, y + 0.3f, 0), new(0.9f, y + 1.1f, 0),
                new(0.9f, y + 1.3f, 0)];
            // The arm begins on the trunk's axis, which hides its open start, and narrows only
            // over the last stretch to a blunt tip.
            mesh.At(default, part => part.Sweep(arm, along => along < 1 ? 0.23f : 0.1f, green, sides: 5, smooth: false),
                new(0, i * 180, 0));
        }

        return mesh.Build();
    }
}
