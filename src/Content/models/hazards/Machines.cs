/*
 * Builds meshes out of simple solids for vehicles, fittings and scenery. Methods that take a
 * Workmanship draw paints from it, so one shape serves both styles, and the static import brings
 * in Iron, Blade, Danger, Stone and DeckWidth. Rails, Hull and Brazier add to a builder that the
 * caller must still build, while the methods that return a Mesh make a new one on each call.
 * BounceSign, Airship, Propeller and Swifts are built on first use and then kept, so their users
 * share one mesh.
 */
using static Quillorant.Content.Workmanship;

namespace Quillorant.Content;

/// <summary>The meshes of vehicles and fittings that move on the track.</summary>
public static class Machines
{
    public const float TruckLength = 9;
    /// <summary>
    /// How far the bars of Gate reach below its top.
    /// </summary>
    public const float GateHeight = 1.3f;

    private static readonly Paint Tyre = 0x24262C;
    private static readonly Paint Glass = Paint.Glossy(0x9ADCF5, 0.9f);

    public static Mesh Gear(Workmanship work, float radius)
    {
        // Forty points 9 degrees apart, in groups of four: two at full radius, then two at 0.8 of
        // it. Points 0 and 1 lie at 0 and 9 degrees on the tip, 2 and 3 at 18 and 27 degrees in
        // the gap, which makes ten teeth.
        var outline = Enumerable.Range(0, 40)
            .Select(i => new Vector2(radius * (i % 4 < 2 ? 1 : 0.8f), 0).Rotated(i * 9)).ToArray();
        // The inner disc ends its arc at 315 degrees, since 360 would repeat the first corner.
        // Depths grow from 0.24 to 0.28 to 0.34, so each layer stands out of the one beneath and
        // no faces coincide.
        return new MeshBuilder().Slab(outline, 0.24f, work.Fitting)
            .Slab(Solids.Arc(default, radius * 0.55f, 0, 315, 7), 0.28f, Iron)
            .Box(default, new(radius * 1.2f, 0.18f, 0.34f), work.Trim)
            .Box(default, new(0.18f, radius * 1.2f, 0.34f), work.Trim).Build();
    }

    /// <summary>A flatbed on railway wheels, around the middle of its bed. Its cab stands beside the bed.</summary>
    public static Mesh Truck(Workmanship work)
    {
        // The bed is an ordinary deck, so its top is at y = 0. Stone is a single instance, so
        // comparing references is enough to tell the style.
        var (mesh, body) = (work.Deck(new(), TruckLength), Paint.Glossy(work == Stone ? 0x1F9A98 : 0xD8402C));
        // The window slab is 1.74 thick against the cab's 1.7, so the glass shows just outside the
        // body on both faces.
        mesh.Box(new(0, -0.7f, 0.8f), new(TruckLength - 1, 0.4f, DeckWidth + 1.4f), Iron)
            .Slab([new(0.6f, -0.6f), new(4.3f, -0.6f), new(4.3f, 0.75f), new(3.2f, 1),
                new(2.75f, 2.3f), new(0.6f, 2.3f)], 1.7f, body, z: 3, bevel: 0.1f)
            .Slab([new(1, 1.1f), new(2.95f, 1.1f), new(2.6f, 2.05f), new(1, 2.05f)], 1.74f, Glass, z: 3)
            .Box(new(2.45f, 0.35f, 3), new(3.74f, 0.18f, 1.74f), 0xF4F1E8)
            .Ball(new(4.3f, 0, 2.5f), 0.22f, Paint.Glowing(0xFFF3B0), sides: 6)
            .Ball(new(1.7f, 2.4f, 3), 0.2f, Paint.Glowing(0xFFA21F), sides: 6)
            .Tube(new(0.3f, -0.5f, 2.5f), new(0.3f, 2.9f, 2.5f), 0.13f, Blade)
            .Tube(new(-3.6f, 0.2f, 3), new(-0.3f, 0.2f, 3), 0.75f, body.Shade(0.85f), sides: 10);
        // Bands round the tank: their radius of 0.76 is a little more than the tank's 0.75, which
        // keeps them visible.
        foreach (var x in (ReadOnlySpan<float>)[-3, -0.9f])
            mesh.Hoop(new(x, 0.2f, 3), 0.76f, 0.06f, Iron, sides: 10, roundness: 4, new(0, 90, 0));
        foreach (var x in (ReadOnlySpan<float>)[-3.1f, -1.9f, 1.9f, 3.1f])
            mesh.BothSides(side => Wheel(side, new(x, -0.8f, 2.2f), 0.5f, body));
        return mesh.Build();
    }

    /// <summary>A barred gate across the track, with its top at y = 0.</summary>
    public static Mesh Gate(Workmanship work)
    {
        var mesh = new MeshBuilder().Box(new(0, -0.1f, 0), new(0.24f, 0.2f, DeckWidth), work.Trim)
            .Box(new(0, -0.75f, 0), new(0.2f, 0.16f, DeckWidth), work.Trim);
        // Six bars, from z = -1.9 to 1.9. The limit of 2 leaves room for rounding in the repeated
        // addition, so the last bar is not lost.
        for (var z = -1.9f; z < 2; z += 0.76f)
            mesh.Beam(new(0, -0.1f, z), new(0, -GateHeight, z), 0.16f, Iron);
        return mesh.Build();
    }

    /// <summary>An ore wagon with spikes at its front, around its middle.</summary>
    public static Mesh Wagon(Workmanship work)
    {
        // Wheel returns the builder that it was given, so the nested call puts two wheels on a
        // side.
        var mesh = new MeshBuilder()
            .Slab([new(-1, -0.45f), new(1, -0.45f), new(1.3f, 0.7f), new(-1.3f, 0.7f)], 2.4f, Danger, bevel: 0.06f)
            .Box(new(0, 0.7f, 0), new(2.75f, 0.16f, 2.55f), Iron)
            .Rock(new(-0.4f, 0.8f, 0.3f), new(0.8f, 0.5f, 0.8f), work.Bulk, seed: 2)
            .Rock(new(0.5f, 0.8f, -0.3f), new(0.7f, 0.45f, 0.75f), work.Bulk, seed: 5)
            .BothSides(side => Wheel(Wheel(side, new(-0.7f, -0.52f, 1.25f), 0.38f, work.Fitting),
                new(0.7f, -0.52f, 1.25f), 0.38f, work.Fitting));
        // Integer division makes two rows of three: i / 3 gives y = -0.2 or 0.4, and i % 3 gives z
        // = -0.85, 0 or 0.85. The spikes point towards +x, which is the front.
        for (var i = 0; i < 6; i++)
            mesh.Spike(new(1, i / 3 * 0.6f - 0.2f, (i % 3 - 1) * 0.85f), new(1.1f, 0, 0), 0.24f);
        return mesh.Build();
    }

    /// <summary>Two rails with sleepers, from x = 0, whose tops are at a height.</summary>
    public static MeshBuilder Rails(this MeshBuilder mesh, float length, float height, float gauge, bool sleepers)
    {
        // The flag sits in the loop's condition, so false lays none. A length of 4 gets sleepers
        // at 0.5, 1.8 and 3.1. Their tops are 0.03 below the rails', which end exactly at height.
        for (var x = 0.5f; sleepers && x < length; x += 1.3f)
            mesh.Box(new(x, height - 0.1f, 0), new(0.36f, 0.14f, gauge + 0.8f), 0x6B4A2E);
        return mesh.BothSides(side =>
            side.Box(new(length / 2, height - 0.08f, gauge / 2), new(length, 0.16f, 0.16f), Paint.Glossy(0x8D98A6)));
    }

    /// <summary>The hull that carries a deck at y = 0 on the water.</summary>
    public static MeshBuilder Hull(this MeshBuilder mesh, Workmanship work, float length) => mesh.BothSides(side =>
    {
        var half = length / 2;
        side.Slab([new(-half, -0.85f), new(1 - half, -1.9f), new(half - 1, -1.9f), new(half, -0.85f)],
            1.3f, 0x84552F, z: 1.5f, bevel: 0.15f)
            .Box(new(0, -0.9f, 1.5f), new(length, 0.14f, 1.4f), work.Trim);
        // The step is a quarter of slightly less than length - 2, so that rounding cannot drop the
        // last post: a length of 10 gives five, from -4 to 3.99. Length must be greater than 2.01,
        // or x would not advance and the loop would not end.
        for (var x = 1 - half; x < half; x += (length - 2.01f) / 4)
            side.Beam(new(x, -0.9f, 1.6f), new(x, -0.4f, 1.6f), 0.3f, work.Frame);
    });

    /// <summary>A sprung plate at y = 0. Its springs show when it jumps.</summary>
    public static Mesh Springboard(Workmanship work)
    {
        var mesh = new MeshBuilder().Lathe(
            default, [new(1.85f, -0.1f), new(1.85f, 0.08f), new(1.4f, 0.13f), new(0.95f, 0.15f),
                new(0.5f, 0.17f), new(0, 0.18f)],
            (ring, _) => Paint.Glowing(ring % 2 == 0 ? 0x35C94A : 0xFAF7EE, 0.6f), sides: 16);
        // 33 points at 45 degrees a step make four full turns, going down from y = -0.1 to -1.38.
        // Eight points a turn keep the coil cheap but round enough.
        var coil = Enumerable.Range(0, 33)
            .Select(i => new Vector3(Maths.Cos(i * 45), -0.1f - i * 0.04f, Maths.Sin(i * 45))).ToArray();
        return mesh.Sweep(coil, 0.1f, work.Fitting, sides: 4).Build();
    }

    /// <summary>A board of green arrows that point up.</summary>
    public static Mesh BounceSign => field ??= new MeshBuilder()
        .Beam(new(0, -1, 0.1f), new(0, 2, 0.1f), 0.14f, Iron)
        .Box(new(0, 2.5f, 0), new(1.1f, 1.5f, 0.08f), Paint.Glowing(0x1F9E4B, 0.5f), bevel: 0.02f)
        .At(new(0, 2.5f, 0), arrow => arrow.Slab(
            [new(-0.14f, -0.55f), new(0.14f, -0.55f), new(0.14f, 0.05f), new(0.4f, 0.05f),
             new(0, 0.6f), new(-0.4f, 0.05f), new(-0.14f, 0.05f)],
            0.12f, Paint.Glowing(0xFAF7EE, 0.6f)))
        .Build();

    /// <summary>A fire bowl on a post, with its coals at a height.</summary>
    public static MeshBuilder Brazier(this MeshBuilder mesh, Workmanship work, Vector3 at, float height) => mesh.Lathe(
        at,
        [new(0.55f, -1.5f), new(0.55f, 0.25f), new(0.28f, 0.45f), new(0.22f, height - 0.6f),
         new(0.7f, height - 0.2f), new(0.8f, height), new(0.62f, height), new(0, height + 0.15f)],
        (ring, _) => ring < 3 ? work.Frame : ring < 6 ? work.Fitting : Paint.Glowing(0xD8401A), sides: 8);

    /// <summary>
    /// The profile is a half circle of radius 1, stretched to 2.4 across and 7 along, so the
    /// balloon is 14 long. Lathe turns it round the y axis, and the angle of 90 then lays it along
    /// x.
    /// </summary>
    public static Mesh Airship => field ??= new MeshBuilder()
        .Lathe(
            default, [.. Solids.Arc(default, 1, -90, 90, 8).Select(point => point * new Vector2(2.4f, 7))],
            (_, side) => Paint.Glowing(side % 2 == 0 ? 0xF4E8CC : 0xD8402C, 0.2f), angles: new(0, 0, 90))
        .Slab([new(-7.4f, -2.2f), new(-4.6f, -1), new(-4.6f, 1), new(-7.4f, 2.2f)], 0.15f, 0x1F9A98)
        .Slab([new(-2.4f, -3.4f), new(-1.8f, -4.4f), new(1.8f, -4.4f), new(2.8f, -3.4f)], 1.4f, 0x84552F, bevel: 0.15f)
        .Sweep([new(-3, -2, 0), new(-2, -3.5f, 0), new(0, -2.2f, 0), new(2, -3.5f, 0), new(3, -2, 0)],
            0.06f, Iron, sides: 4)
        .Build();

    /// <summary>
    /// Two crossed bars in the y-z plane, thin along x, so it is to be turned about the x axis.
    /// </summary>
    public static Mesh Propeller => field ??= new MeshBuilder().Box(default, new(0.1f, 2, 0.3f), Iron)
        .Box(default, new(0.1f, 0.3f, 2), Iron).Build();

    /// <summary>A few swifts that fly towards -x.</summary>
    public static Mesh Swifts => field ??= new MeshBuilder().At(default, flock =>
    {
        // The birds form a V. Bird 2 is at x = 0 and leads, since the flock flies towards -x;
        // birds 0 and 4 trail at 3.2. Each is also one unit deeper in z than the one before.
        for (var i = 0; i < 5; i++)
        {
            flock.At(new(Math.Abs(i - 2) * 1.6f, (i - 2) * 0.8f, i), bird => bird.Slab(
                [new(-0.5f, 0), new(-0.1f, -0.1f), new(0.35f, -0.55f), new(0.15f, -0.08f),
                 new(0.6f, 0), new(0.15f, 0.08f), new(0.35f, 0.55f), new(-0.1f, 0.1f)],
                0.06f, 0x2B2533));
        }
    }).Build();

    /// <summary>
    /// The tyre reaches 0.15 to either side of the point and the hub 0.19 towards +z only, so the
    /// hub stands out by 0.04 on the outer face. Callers place it on the +z side and let BothSides
    /// make the other.
    /// </summary>
    private static MeshBuilder Wheel(MeshBuilder mesh, Vector3 at, float radius, Paint hub) => mesh
        .Tube(at - Vector3.UnitZ * 0.15f, at + Vector3.UnitZ * 0.15f, radius, Tyre, sides: 12)
        .Tube(at, at + Vector3.UnitZ * 0.19f, radius * 0.58f, hub);
}
