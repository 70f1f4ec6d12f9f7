/*
 * Builds the moving parts of a bike from its style: wheels, fork, swing arm and shock. Wheel,
 * ForkLegs, SwingArm and Shock return finished meshes with the origin at an axle, pivot or mount,
 * while Fork adds to a builder that is passed in and works in the bike's own coordinates. Wheel
 * starts from the shared Tyre, adds rim, hub and ring, and leaves the middle to Spokes. Tyre is
 * the one mesh kept between calls; the others are built anew, so a caller that wants to reuse one
 * must hold on to it.
 */
using static Quillorant.Content.BikeShape;
using static Quillorant.Content.Coachwork;

namespace Quillorant.Content;

/// <summary>The parts of a bike that move with its wheels.</summary>
internal static class RunningGear
{
    /// <summary>
    /// The rim's section spans 0.235 to 0.275 around this radius. Spokes ends its parts at the
    /// literals 0.245 and 0.25, just inside the rim, so they have to move with it.
    /// </summary>
    private const float RimRadius = 0.265f;
    /// <summary>
    /// Shared by ForkLegs and Fork, which keeps the sliding legs and the upper tubes on one axis.
    /// </summary>
    private const float ForkSpread = 0.11f;

    /// <summary>
    /// Turns a lathe's axis onto z, the line of the axle, so that profiles can be written as
    /// (radius, offset along the axle).
    /// </summary>
    private static readonly Vector3 Upright = new(90, 0, 0);

    /// <summary>
    /// Built when the first wheel asks for it and then reused; Wheel fits it to front or rear by
    /// scaling its width.
    /// </summary>
    private static readonly Lazy<Mesh> Tyre = new(() =>
    {
        const int Knobs = 18;
        var mesh = new MeshBuilder()
            .At(default, part => part.Hoop(default, 0.312f, 0.052f, Rubber, sides: 24), scale: new(1, 1, 1.4f));
        // Two rows of knobs interleave: for i = 0 the narrow one sits at 0 degrees and the wide
        // one half a step on, at 10. The first row is centred on the tread's outer radius, 0.312 +
        // 0.052 = 0.364.
        for (var i = 0; i < Knobs; i++)
        {
            mesh.At(default, row =>
                row.Box(new(0.364f, 0, 0), new(0.036f, 0.058f, 0.075f), Rubber), new(0, 0, 360f * i / Knobs));
            mesh.At(default, row => row.Box(new(0.345f, 0, 0), new(0.04f, 0.046f, 0.16f), Rubber.Shade(1.25f)),
                new(0, 0, 360 * (i + 0.5f) / Knobs));
        }

        return mesh.Build();
    });

    /// <summary>Around its axle, with a brake disc on one side and for a rear wheel a sprocket on the other.</summary>
    public static Mesh Wheel(BikeStyle style, bool rear)
    {
        Vector2[] rim = [new(RimRadius + 0.01f, -0.052f), new(RimRadius - 0.03f, -0.02f), new(RimRadius - 0.03f, 0.02f),
            new(RimRadius + 0.01f, 0.052f)];
        // The rim's profile repeats its first point to close the section. Its 20 sides are white
        // at 0 and 10, two marks opposite each other. The rear ring's outer radius of 0.145 is
        // also where SwingArm's two thin beams end beside the axle, so change them together.
        var mesh = new MeshBuilder()
            .Add(Tyre.Value, scale: new(1, 1, rear ? 1.15f : 0.95f))
            .Lathe(default, [.. rim, rim[0]], (_, side) =>
                side % 10 == 0 ? White : style.Trim, 20, smooth: true, Upright)
            .Drum(default, 0.05f, 0.15f, style.Trim)
            .Lathe(new(0, 0, -0.066f), Washer(0.085f, rear ? 0.145f : 0.135f), (_, side) =>
                side % 2 == 0 ? Chrome : Alloy, 14, angles: Upright);
        // Five arms, 72 degrees apart, reach radius 0.1 and so overlap the ring, whose inner edge
        // is at 0.085.
        for (var i = 0; i < 5; i++)
            mesh.Beam(new(0, 0, -0.06f), new Vector2(0.1f, 0).Rotated(72 * i).WithZ(-0.06f), 0.02f, Plastic);
        return Spokes(mesh, style).Build();

        static Vector2[] Washer(float inner, float outer) =>
            [new(inner, -0.005f), new(outer, -0.005f), new(outer, 0.005f), new(inner, 0.005f), new(inner, -0.005f)];
    }

    /// <summary>The legs that slide into the fork, around the front axle.</summary>
    public static Mesh ForkLegs(BikeStyle style) => new MeshBuilder().At(-FrontAxle, mesh =>
    {
        // Parts are laid out in bike coordinates, and the surrounding At moves the axle to the
        // origin. The chrome tubes reach 0.56 up the fork while Fork's wider ones begin at 0.47,
        // so 0.09 of overlap is left for the legs to slide before a gap opens.
        mesh.Drum(FrontAxle, 0.022f, 0.3f, Chrome, 6)
            .Box(FrontAxle + new Vector3(-0.115f, 0.03f, -0.08f), new(0.06f, 0.11f, 0.05f), style.Trim, 0.012f)
            .BothSides(side => side
                .Tube(OnFork(0, ForkSpread), OnFork(0.56f, ForkSpread), 0.026f, Chrome)
                .Tube(OnFork(-0.04f, ForkSpread), OnFork(0.08f, ForkSpread), 0.04f, Iron)
                .Tube(OnFork(0.06f, ForkSpread), OnFork(0.27f, ForkSpread), 0.044f, style.Main, 0.036f));
        if (style.Has(BikeExtras.LowMudguard))
            mesh.Arch(FrontAxle, 0.43f, 52, 150, style.Main);
    }).Build();

    /// <summary>The upper tubes and clamps, which are part of the frame.</summary>
    public static MeshBuilder Fork(this MeshBuilder mesh, BikeStyle style) => mesh
        .BothSides(side => side
            .Tube(OnFork(0.47f, ForkSpread), OnFork(0.95f, ForkSpread), 0.039f, style.Trim)
            .Tube(OnFork(0.45f, ForkSpread), OnFork(0.49f, ForkSpread), 0.045f, Plastic))
        .Box(OnFork(0.72f), new(0.11f, 0.04f, 0.32f), Plastic, 0.012f, new(0, 0, Rake))
        .Box(OnFork(0.91f), new(0.11f, 0.04f, 0.32f), Plastic, 0.012f, new(0, 0, Rake));

    /// <summary>From its pivot along +x, and so upside down: its object is turned to point at the rear axle.</summary>
    public static Mesh SwingArm(BikeStyle style)
    {
        // Measured from the bike's shape, so the arm still meets the axle if either point moves.
        var length = Vector3.Distance(SwingPivot, RearAxle);
        return new MeshBuilder()
            .BothSides(side => side
                .Slab([new(-0.04f, -0.04f), new(0.22f, -0.07f), new(length + 0.06f, -0.028f),
                    new(length + 0.06f, 0.028f), new(-0.04f, 0.04f)],
                    0.045f, Alloy, 0.125f, 0.01f)
                .Plate(
                    0.141f, style.Main, new(0.2f, -0.04f), new(0.46f, -0.025f), new(0.43f, 0.015f), new(0.17f, 0.015f)))
            .Drum(new(length, 0, 0), 0.026f, 0.33f, style.Trim, 6)
            .Beam(new(-0.08f, -0.06f, -0.085f), new(length, -0.145f, -0.085f), 0.02f, 0x8A7748)
            .Beam(new(-0.08f, 0.06f, -0.085f), new(length, 0.145f, -0.085f), 0.02f, 0x8A7748)
            .Build();
    }

    /// <summary>One unit long, along +z, to be stretched between its mounts.</summary>
    public static Mesh Shock(BikeStyle style)
    {
        // 36 steps of 60 degrees make six full turns, climbing from z = 0.08 to 0.38. The extra
        // point in the range ends the last turn.
        const int Steps = 36;
        var coil = Enumerable.Range(0, Steps + 1)
            .Select(i => new Vector2(0.04f, 0).Rotated(60 * i).WithZ(0.08f + 0.3f * i / Steps))
            .ToArray();
        // Modelled 0.48 long and then scaled to 1 along z, so that a caller's z scale is simply
        // the distance between the mounts.
        return new MeshBuilder().At(default, mesh => mesh
            .Tube(default, new(0, 0, 0.48f), 0.02f, Chrome, sides: 6)
            .Tube(default, new(0, 0, 0.09f), 0.042f, Plastic, sides: 6)
            .Sweep(coil, 0.013f, style.Trim, sides: 4), scale: new(1, 1, 1 / 0.48f)).Build();
    }

    private static MeshBuilder Spokes(MeshBuilder mesh, BikeStyle style)
    {
        // A disc replaces the spokes altogether. Adding the ring to the side slants the colours,
        // and 15 sides, a multiple of the pattern's 5, let it close without a seam.
        if (style.Wheels == WheelKind.Disc)
        {
            return mesh.Lathe(default, [new(0.05f, -0.05f), new(0.19f, -0.036f), new(0.25f, -0.02f), new(0.25f, 0.02f),
                new(0.19f, 0.036f), new(0.05f, 0.05f)],
                (ring, side) => (side + ring) % 5 < 2 ? style.Main : style.Accent, 15, angles: Upright);
        }

        // Both counts are even, so that the alternating sides below also alternate between the
        // last spoke and the first.
        var count = style.Wheels == WheelKind.Wire ? 18 : 10;
        for (var i = 0; i < count; i++)
        {
            // Even spokes get side -1 and odd ones 1. Wire spokes leave the hub 65 degrees off
            // their rim angle, on alternate ends of it, and so cross. The others form five V
            // shapes: spoke 1 (36 + 18) and spoke 2 (72 - 18) both start at 54 degrees and end at
            // 45 and 63.
            var (angle, side) = (360f * i / count, i % 2 * 2 - 1);
            if (style.Wheels == WheelKind.Wire)
                mesh.Tube(At(0.05f, angle + 65 * side, 0.05f * side), At(0.245f, angle), 0.0065f, Chrome, sides: 3);
            else
                mesh.Beam(At(0.03f, angle + 18 * side), At(0.245f, angle + 9 * side), 0.028f, style.Trim);
        }

        return mesh;

        static Vector3 At(float radius, float angle, float z = 0) => new Vector2(radius, 0).Rotated(angle).WithZ(z);
    }
}
