/*
 * Models houses, towers and other landmarks as single meshes put together from blocks, lathed
 * profiles and struts. Each public property draws its mesh on first use and then hands out that
 * same instance, so a change to it would show wherever the landmark stands. House and Stilts
 * return a builder that is still open, to which the properties add their own details before Build.
 * The front is at negative z, and heights below 0 are the part that sinks into the ground.
 */
namespace Quillorant.Content;

/// <summary>The landmarks of the green country. They face the viewer, on footings that reach into a slope.</summary>
public static class Buildings
{
    private static readonly Color Wood = Color.Hex(0x8F5E36);
    private static readonly Color Trim = Color.Hex(0xF4EFE2);
    private static readonly Color Footing = Color.Hex(0x8C8E94);
    private static readonly Paint Pane = Paint.Glowing(0xFFD97A, 0.9f);

    public static Mesh Cabin => field ??= House(new(5, 2.6f, 4.4f), Color.Hex(0xA9703E), roof: Color.Hex(0xB5402F))
        .Block(new(1.4f, 4, 0.6f), new(0.7f, 2.2f, 0.7f), Footing)
        .Block(new(0.9f, 0.95f, -2.22f), new(0.95f, 1.9f, 0.12f), Color.Hex(0x54341E))
        .Add(YardProps.Woodpile, new(3.9f, -0.1f, 0), scale: new(0.7f))
        .Build();

    /// <summary>
    /// The front wall is at z = -3.5. The door's face comes to -3.57 and the two crossed braces to
    /// -3.61 and -3.62, so no two faces share a plane and flicker where they overlap.
    /// </summary>
    public static Mesh Barn => field ??= House(new(6.6f, 3.4f, 7), Color.Hex(0xBE3B2E), roof: Color.Hex(0x58616E))
        .Block(new(0.9f, 1.3f, -3.52f), new(2.6f, 2.6f, 0.1f), Color.Hex(0x8F2A22))
        .Block(new(0.9f, 1.3f, -3.56f), new(3.4f, 0.18f, 0.1f), Trim, tilt: 45)
        .Block(new(0.9f, 1.3f, -3.57f), new(3.4f, 0.18f, 0.1f), Trim, tilt: -45)
        .Lathe(new(5, -2, 1), [new(1.4f, 0), new(1.4f, 8.4f), new(1, 9.2f), new(0, 9.7f)], (ring, _) => ring == 0
            ? 0xD7DADF
            : 0x8793A3, sides: 10)
        .Build();

    /// <summary>
    /// The cabin's base spans 5.6 to 6.6, so it rests just where the stilts end; a new height for
    /// one needs the same shift in the other.
    /// </summary>
    public static Mesh Lookout => field ??= Stilts(5.6f)
        .Block(new(0, 6.1f, 0), new(3, 1, 3), Color.Hex(0xB9824A))
        .Box(new(0, 7, 0), new(2.2f, 0.9f, 2.2f), Pane)
        .Lathe(new(0, 7.4f, 0), [new(2.7f, 0), new(0, 1.4f)], 0x2F7F68, sides: 4)
        .Build();

    /// <summary>
    /// These profiles hold absolute heights, with the tank's foot at the stilts' 4.6. The hoops are
    /// 0.03 wider than the tank, or they would vanish into its wall.
    /// </summary>
    public static Mesh WaterTower => field ??= Stilts(4.6f)
        .Lathe(default, [new(1.8f, 4.6f), new(1.8f, 7.1f)], (_, side) => Wood.Shade(1.2f + side % 2 * 0.12f))
        .Lathe(default, [new(1.83f, 5.1f), new(1.83f, 5.25f)], 0x40444C)
        .Lathe(default, [new(1.83f, 6.4f), new(1.83f, 6.55f)], 0x40444C)
        .Lathe(default, [new(2.05f, 7.1f), new(0, 8.1f)], 0xB5402F)
        .Build();

    /// <summary>
    /// Four quarter turns of one sail, starting at 30 degrees, are added to the tower's builder.
    /// They end up in the same mesh, so they can't spin on their own. At z = -2.05 they pass in
    /// front of the cap, whose eave reaches out only 1.7.
    /// </summary>
    public static Mesh Windmill => field ??= Enumerable.Range(0, 4).Aggregate(
        new MeshBuilder()
            .Lathe(default, [new(2.3f, -2), new(2.1f, 1), new(1.4f, 6), new(1.7f, 6), new(0, 7.8f)],
                (ring, _) => ring == 0 ? Footing : ring == 1 ? Trim : Color.Hex(0xB5402F), sides: 8)
            .Box(new(0, 3, -1.68f), new(0.6f, 0.8f, 0.2f), Pane)
            .Strut(new(0, 6.2f, 0), new(0, 6.2f, -2.2f), 0.35f, Wood),
        (mesh, i) => mesh.At(new(0, 6.2f, -2.05f), sail => sail
            .Block(new(2.1f, 0, 0), new(4.2f, 0.14f, 0.14f), Wood)
            .Block(new(2.6f, 0.48f, 0), new(3, 0.85f, 0.05f), Color.Hex(0xEBDDB8)), new(0, 0, 30 + i * 90))).Build();

    public static Mesh Camp => field ??= new MeshBuilder()
        .Add(Tent(0xF28C28), new(-2, 0, 0), new(0, 20, 0)).Add(Tent(0x2F8FD8), new(2.2f, 0, 0.8f), new(0, -15, 0))
        .Rock(new(0, 0, -2.4f), new(0.7f, 0.3f, 0.7f), Footing, seed: 2)
        .Lathe(new(0, 0.2f, -2.4f), [new(0.35f, 0), new(0, 0.9f)], Paint.Glowing(0xFFA530), sides: 5)
        .Build();

    /// <summary>A gantry with a container on its hook.</summary>
    public static Mesh Crane => field ??= new MeshBuilder()
        .BothSides(side =>
        {
            // Each leg leans inwards from z = 2.2 to 0.4. The short strut starts on the leg at
            // height 3 and stops at z = 0, where it meets the one from the other side.
            var yellow = Color.Hex(0xF2B824);
            foreach (var x in (ReadOnlySpan<float>)[-4.5f, 4.5f])
                side.Strut(new(x, -2.5f, 2.2f), new(x, 8, 0.4f), 0.42f, yellow)
                    .Strut(new(x, 3, 1.3f), new(x, 3, 0), 0.25f, yellow);
            side.Block(new(0, 8.2f, 0.4f), new(12, 0.7f, 0.4f), yellow)
                .Strut(new(0, 8, 0), new(0, 5.9f, 0.8f), 0.07f, Color.Hex(0x30343C));
        })
        .Block(new(0, 8.4f, 0), new(1.6f, 1.2f, 1.5f), Color.Hex(0x3A4250))
        .Add(YardProps.Containers[1], new(0, 3.5f, 0), new(0, 8, 0))
        .Add(YardProps.Containers[0], new(-0.6f, -0.4f, 0.4f))
        .Build();

    /// <summary>Boarded walls with a window, under a roof whose gable faces the viewer.</summary>
    private static MeshBuilder House(Vector3 size, Color wall, Color roof)
    {
        // The gable rises 0.72 for each unit outwards, and the eave drops 0.45 over its 0.6 of
        // overhang, or 0.75. With slopes so close, the roof's underside meets the wall's top at
        // nearly any size: for the cabin it passes at 2.585 where the wall ends at 2.6, which
        // leaves no gap.
        var (half, ridge, front) = (size.X / 2, size.Y + size.X * 0.36f, -size.Z / 2);
        var (eave, low, high) = (half + 0.6f, size.Y - 0.45f, size.Y - 0.15f);
        Vector2[] tiles =
            [new(-eave, low), new(0, ridge), new(eave, low), new(eave, high), new(0, ridge + 0.35f), new(-eave, high)];
        Vector3[] windows = [new(-half / 2, 1.5f, front), new(0, size.Y + 0.5f, front), new(-half, 1.5f, 0)];
        var mesh = new MeshBuilder()
            .Block(new(0, -1.1f, 0), new(size.X + 0.3f, 2.6f, size.Z + 0.3f), Footing)
            .Slab([new(-half, 0), new(half, 0), new(half, size.Y), new(0, ridge), new(-half, size.Y)], size.Z, wall)
            .Slab(tiles, size.Z + 1, roof);
        // Dark bands that stand 0.025 out from the walls suggest the boards. A wall of 2.6 gets
        // four, at 0.45, 1, 1.55 and 2.1.
        for (var y = 0.45f; y < size.Y; y += 0.55f)
            mesh.Block(new(0, y, 0), new(size.X + 0.05f, 0.07f, size.Z + 0.05f), wall.Shade(0.72f));
        foreach (var window in windows)
        {
            // A z of exactly 0 marks the window in the side wall, which needs a quarter turn to
            // lie flat there. The others are at the front.
            var turn = new Vector3(0, window.Z == 0 ? 90 : 0, 0);
            mesh.Box(window, new(1.05f, 0.95f, 0.12f), Trim, angles: turn)
                .Box(window, new(0.8f, 0.7f, 0.16f), Pane, angles: turn);
        }

        return mesh;
    }

    private static MeshBuilder Stilts(float height)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            // One leg and its braces, turned to each side. The braces climb from this leg to the
            // next one at half height and back to this leg's top. Their 1.4 fits where a leg
            // stands at mid-height for the heights in use: about 1.395 at 5.6 and 1.38 at 4.6.
            mesh.At(default, side => side
                .Strut(new(1.9f, -2, 1.9f), new(1.1f, height, 1.1f), 0.26f, Wood)
                .Strut(new(1.65f, 0.3f, 1.65f), new(-1.4f, height / 2, 1.4f), 0.14f, Wood.Shade(1.2f))
                .Strut(new(-1.4f, height / 2, 1.4f), new(1.1f, height, 1.1f), 0.14f, Wood.Shade(1.2f)),
                new(0, i * 90, 0));
        }

        return mesh;
    }

    /// <summary>
    /// The glowing triangle is 0.04 deeper than the tent, so it shows as an opening at both ends.
    /// </summary>
    private static Mesh Tent(int rgb) => new MeshBuilder()
        .Slab([new(-2, -0.6f), new(2, -0.6f), new(0, 2)], 3, rgb)
        .Slab([new(-0.75f, -0.5f), new(0.75f, -0.5f), new(0, 1.5f)], 3.04f, Paint.Glowing(0x5A3A22, 0.6f))
        .Build();
}
