/*
 * Builds the trees, near ones in detail and far ones from a few large faces. Every list is made on
 * first read by Variants, which hands a maker one colour and one seed per variant; the seed alone
 * decides the shape, so the same list gives the same trees on each run. Conifers are stacked cones
 * from Tier, leafy trees are lumps from Crown on a trunk, and palms and dead trees are swept along
 * curves. Stones uses Variants as well.
 */
namespace Quillorant.Content;

/// <summary>Trees in several variants each, with their foot at the origin and a trunk that goes on below it.</summary>
public static class Trees
{
    private static readonly Color Bark = Color.Hex(0x6E4A30);
    /// <summary>
    /// Position matters as well as colour: entry i is built with seed i + 1, so reordering a
    /// palette gives its colours to other shapes.
    /// </summary>
    private static readonly int[] Needles = [0x1F7048, 0x2A8548, 0x17644C, 0x3B9144];
    private static readonly int[] Leaves = [0x5DAE36, 0x7DBE3A, 0x46A040, 0xA3C63C];
    private static readonly int[] AutumnLeaves = [0xE2702A, 0xF0B02E, 0xC8402A, 0xE8902C];

    public static IReadOnlyList<Mesh> Pines => field ??=
        Variants(Needles, (color, seed) => Pine(color, color.Mix(Color.Hex(0xA5D65A), 0.4f), seed));

    /// <summary>
    /// Same palette and seeds as Pines, so the two lists match shape for shape and differ only in
    /// the colour of the tips.
    /// </summary>
    public static IReadOnlyList<Mesh> SnowyPines => field ??=
        Variants(Needles, (color, seed) => Pine(color, Color.White, seed));

    public static IReadOnlyList<Mesh> Oaks => field ??= Variants(Leaves, Oak);

    public static IReadOnlyList<Mesh> AutumnOaks => field ??= Variants(AutumnLeaves, Oak);

    public static IReadOnlyList<Mesh> Birches => field ??= Variants([0xA9CC45, 0xD9C53F, 0x8CC544], Birch);

    public static IReadOnlyList<Mesh> Palms => field ??= Variants([0x3F9E3E, 0x5BAE3A, 0x2F8F4A], Palm);

    public static IReadOnlyList<Mesh> DeadTrees => field ??= Variants([0x6B4A38, 0x7D5C46], DeadTree);

    /// <summary>
    /// The lower cone starts at -0.4, so no trunk is needed. Five sides keep the hem plain, and two
    /// cones cost ten triangles. The seed is ignored, so variants differ in colour alone.
    /// </summary>
    public static IReadOnlyList<Mesh> FarPines => field ??= Variants(Needles, (color, _) => new MeshBuilder()
        .Tier(-0.4f, 4.2f, 1.9f, color, color.Shade(1.15f), sides: 5)
        .Tier(2.2f, 6.2f, 1.3f, color, color.Shade(1.35f), sides: 5).Build());

    public static IReadOnlyList<Mesh> FarOaks => field ??= Variants(Leaves, FarOak);

    public static IReadOnlyList<Mesh> FarAutumnOaks => field ??= Variants(AutumnLeaves, FarOak);

    /// <summary>
    /// Four colours give seeds 1, 2, 3 and 4. Makers do arithmetic with the seed, such as a palm's
    /// height, so starting from 0 would change their shapes.
    /// </summary>
    internal static Mesh[] Variants(int[] colors, Func<Color, int, Mesh> make) =>
        [.. colors.Select((rgb, i) => make(Color.Hex(rgb), i + 1))];

    /// <summary>A lump of foliage, lighter towards its top.</summary>
    internal static MeshBuilder Crown(
        this MeshBuilder mesh, Vector3 centre, Vector3 radii, Color color, int seed, int sides = 7) => mesh.Reworked(
        lump => lump.Rock(centre, radii, color, seed, roughness: 0.16f, sides),
        corner =>
            corner with
            {
                Color = Color.Unpack(corner.Color)
                .Shade(1 + 0.16f * (corner.Position.Y - centre.Y) / radii.Y).Packed
            });

    /// <summary>A cone of branches without an underside; with an even number of sides its hem is jagged.</summary>
    private static MeshBuilder Tier(
        this MeshBuilder mesh, float hem, float tip, float radius, Color low, Color high, int sides, float turn = 0)
    {
        // The last step asks for Hem(sides), which must land on Hem(0) to close the cone. With 10
        // sides both have notch 0 and angles a full turn apart.
        for (var i = 0; i < sides; i++)
        {
            var (a, b, top) = (Hem(i), Hem(i + 1), new Vector3(0, tip, 0));
            // All three corners get the face's own normal, so facets look flat; the colours still
            // blend from low at the hem to high at the tip.
            var normal = MeshBuilder.NormalOf([a, top, b]);
            mesh.Join(mesh.Corner(a, normal, low), mesh.Corner(top, normal, high), mesh.Corner(b, normal, low));
        }

        return mesh;

        // Gives corner i of the hem. A notched corner is pulled in to 0.76 of the radius and
        // raised by 0.14 of it: for a radius of 1.95 it sits at 1.48 and 0.27 higher.
        Vector3 Hem(int i)
        {
            // Notches fall on odd corners and need an even count. With 5 sides, corner 5 would be
            // notched and corner 0 not, and the cone would gape at the seam, so odd counts get
            // none.
            var (angle, notch) = (turn + i * 360f / sides, sides % 2 == 0 ? i % 2 : 0);
            var reach = radius * (1 - 0.24f * notch);
            return new(Maths.Cos(angle) * reach, hem + 0.14f * radius * notch, Maths.Sin(angle) * reach);
        }
    }

    private static Mesh Pine(Color low, Color high, int seed)
    {
        // Odd seeds give a slim tree of 5 tiers with a girth of 1.65, even seeds a stout one of 4
        // tiers with 1.95.
        var (tiers, girth) = (4 + seed % 2, 1.95f - seed % 2 * 0.3f);
        var mesh = new MeshBuilder()
            .Tube(new(0, -0.8f, 0), new(0, 1.6f, 0), 0.26f, Bark, 0.18f, sides: 5, smooth: false);
        // A tier's tip lies above the hem of the next (3 over 1.95), which hides the gap between
        // them. For seed 1 the radius shrinks from 1.65 to 1.65 * (1 - 0.72 * 4 / 5) = 0.70.
        // Notches repeat every 72 degrees, so a turn of 23 per tier keeps them from lining up.
        for (var i = 0; i < tiers; i++)
            mesh.Tier(0.9f + i * 1.05f, 3 + i * 0.98f, girth * (1 - 0.72f * i / tiers), low.Shade(0.9f + i * 0.05f),
                high, sides: 10, turn: i * 23);
        return mesh.Build();
    }

    /// <summary>
    /// The thin bough ends at (-1.1, 2.6, 0), inside the second crown, so that crown doesn't float.
    /// Offsets of 10 and 20 on the seed give the three crowns different lumps.
    /// </summary>
    private static Mesh Oak(Color leaves, int seed) => new MeshBuilder()
        .Tube(new(0, -0.8f, 0), new(0.1f, 2.6f, 0), 0.34f, Bark, 0.2f, sides: 5, smooth: false)
        .Tube(new(0, 1.2f, 0), new(-1.1f, 2.6f, 0), 0.15f, Bark, 0.1f, sides: 4, smooth: false)
        .Crown(new(0.15f, 3.8f, 0), new(1.75f, 1.55f, 1.7f), leaves, seed, sides: 8)
        .Crown(new(-1.3f, 2.9f, -0.4f), new(1.2f, 1, 1.2f), leaves.Shade(0.92f), seed + 10, sides: 6)
        .Crown(new(1.2f, 2.8f, 0.6f), new(1.25f, 1, 1.2f), leaves.Shade(0.96f), seed + 20, sides: 6)
        .Build();

    /// <summary>
    /// Bands 1 and 3 of the trunk are short, 0.7 to 0.85 and 1.6 to 1.72, and make the dark marks
    /// in the bark. The test side != ring leaves one of the four sides white, a different one in
    /// each band, so the marks don't form closed hoops.
    /// </summary>
    private static Mesh Birch(Color leaves, int seed) => new MeshBuilder()
        .Lathe(
            default, [new(0.19f, -0.8f), new(0.17f, 0.7f), new(0.17f, 0.85f), new(0.15f, 1.6f), new(0.15f, 1.72f),
                new(0.11f, 3.2f)],
            (ring, side) => ring % 2 == 1 && side != ring ? 0x3C3A38 : 0xF0EDE2, sides: 4)
        .Crown(new(0, 4, 0), new(1.15f, 1.8f, 1.15f), leaves, seed)
        .Crown(new(0.65f, 2.9f, -0.3f), new(0.75f, 0.85f, 0.75f), leaves.Shade(0.92f), seed + 7, sides: 5)
        .Build();

    /// <summary>
    /// The trunk is a cone of three faces whose tip at 3 is hidden in the crown, which starts near
    /// 1.1.
    /// </summary>
    private static Mesh FarOak(Color leaves, int seed) => new MeshBuilder()
        .Tier(-0.5f, 3, 0.35f, Bark, Bark, sides: 3)
        .Crown(new(0, 2.7f, 0), new(1.8f, 1.6f, 1.8f), leaves.Shade(0.92f), seed, sides: 6)
        .Build();

    private static Mesh Palm(Color leaves, int seed)
    {
        // Lean and height grow together with the seed: seed 1 has its top at (0.5, 5, 0) and seed
        // 3 at (1.5, 5.8, 0).
        var top = new Vector3(0.5f * seed, 4.6f + 0.4f * seed, 0);
        var mesh = new MeshBuilder()
            .Sweep(Solids.Curve(4, new(0, -0.8f, 0), top * new Vector3(0.2f, 0.5f, 0), top),
                along => 0.27f - 0.12f * along, 0x9A7048, sides: 5, smooth: false);
        // Nine fronds at 40 degrees make a full circle. Their tilt alternates between -12 and 16
        // degrees, so neighbours don't lie in one plane.
        for (var i = 0; i < 9; i++)
        {
            var paint = leaves.Shade(0.9f + i % 3 * 0.1f);
            // One half of a frond is two leaves that share the edge from (1.1, 0.55, 0) to (1.1,
            // 0.3, 0.45), rising and then drooping. Their spine lies at z = 0, where the mirrored
            // half joins without a gap.
            mesh.At(top, frond => frond.BothSides(half => half
                .Leaf(paint, default, new(1.1f, 0.55f, 0), new(1.1f, 0.3f, 0.45f))
                .Leaf(paint, new(1.1f, 0.55f, 0), new(2.6f, -0.4f, 0), new(1.1f, 0.3f, 0.45f))),
                new(0, i * 40 + seed * 9, i % 2 * 28 - 12));
        }

        return mesh.Build();
    }

    private static Mesh DeadTree(Color wood, int seed)
    {
        var (dice, mesh) = (new Dice(seed), new MeshBuilder());
        mesh.Sweep([new(0, -0.6f, 0), new(0.25f, 1.4f, 0), new(-0.2f, 3.6f, 0.1f)], along => 0.3f - 0.27f * along, wood,
            sides: 5, smooth: false);
        // Steps of 150 degrees put the boughs at 0, 150, 300 and 90, so that successive ones point
        // well apart while they climb by 0.5. The dice vary just the reach of a bough's end,
        // between 1.1 and 1.7.
        for (var i = 0; i < 4; i++)
        {
            Vector3[] bough = [new(0.1f, 0.9f + i * 0.5f, 0), new(0.9f, 1.3f + i * 0.5f, 0),
                new(dice.Range(1.1f, 1.7f), 2.4f + i * 0.4f, 0.2f)];
            mesh.At(default, part => part.Sweep(bough, along => 0.13f - 0.11f * along, wood, sides: 4, smooth: false),
                new(0, i * 150, 0));
        }

        return mesh.Build();
    }
}
