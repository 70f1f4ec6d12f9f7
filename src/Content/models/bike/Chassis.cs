/*
 * Adds the metal parts of a bike to a mesh under construction. Metalwork is the way in: it copies
 * in one mesh of frame, engine and handlebar that all bikes share, then appends what depends on
 * the style, namely the fork, two coloured drums and the exhaust. Each method appends to the
 * builder that it is given and returns it. Points such as SwingPivot, Grip and ExhaustTip come
 * from BikeShape, so that these parts meet the moving ones, the hand guards and the flames.
 */
using static Quillorant.Content.BikeShape;
using static Quillorant.Content.Coachwork;

namespace Quillorant.Content;

/// <summary>The metal of a bike: frame, engine, handlebar and exhaust.</summary>
internal static class Chassis
{
    private static readonly Paint Bronze = Paint.Glossy(0xC29A6B, 0.9f);

    /// <summary>
    /// Built on first use and only once, even when several threads prepare bikes, since Lazy locks
    /// by default. The three methods take no style; a part that needs a bike's colours has to be
    /// added in Metalwork instead.
    /// </summary>
    private static readonly Lazy<Mesh> Shared = new(() => new MeshBuilder().Frame().Engine().Handlebar().Build());

    /// <summary>
    /// The trim drum shares its centre with the dark engine cover but is 0.33 wide against 0.31, so
    /// it shows by 0.01 on each side.
    /// </summary>
    public static MeshBuilder Metalwork(this MeshBuilder mesh, BikeStyle style) => mesh
        .Add(Shared.Value)
        .Fork(style)
        .Drum(new(0.03f, 0.47f, 0), 0.06f, 0.33f, style.Trim)
        .Drum(new(0.39f, 1.37f, 0), 0.036f, 0.2f, style.Main, 8)
        .Exhaust(style);

    /// <summary>
    /// The crossbar at SwingPivot is where BikeModels hangs the swing arm. The foot pegs are set
    /// inward by 0.02, so that their inner ends, at z = 0.145, touch the frame tubes at 0.15.
    /// </summary>
    public static MeshBuilder Frame(this MeshBuilder mesh) => mesh
        .Tube(new(0.47f, 1, 0), new(0.39f, 1.2f, 0), 0.045f, Iron)
        .Sweep([new(0.45f, 1.04f, 0), new(0.35f, 0.7f, 0), new(0.33f, 0.45f, 0)], 0.03f, Iron, 6)
        .Drum(SwingPivot, 0.035f, 0.36f, Plastic, 8)
        .BothSides(side => side
            .Sweep(Solids.Curve(7, new(0.42f, 1.1f, 0.04f), new(0.05f, 0.88f, 0.12f), new(-0.15f, 0.66f, 0.15f),
                new(-0.13f, 0.38f, 0.15f)), 0.038f, Alloy, 6)
            .Tube(new(-0.16f, 0.62f, 0.13f), new(-0.72f, 0.97f, 0.1f), 0.018f, Alloy, sides: 5)
            .Tube(new(-0.02f, 0.9f, 0.1f), new(-0.75f, 0.98f, 0.1f), 0.018f, Iron, sides: 5)
            .Box(Peg - new Vector3(0, 0.015f, 0.02f), new(0.07f, 0.025f, 0.17f), Chrome));

    public static MeshBuilder Engine(this MeshBuilder mesh)
    {
        mesh.Box(new(0.09f, 0.47f, 0), new(0.44f, 0.27f, 0.25f), Iron, 0.05f)
            .Drum(new(0.03f, 0.47f, 0), 0.105f, 0.31f, Plastic, 12)
            .Drum(new(0.21f, 0.48f, 0), 0.07f, 0.3f, Alloy)
            .Box(new(0.2f, 0.82f, 0), new(0.2f, 0.08f, 0.19f), Plastic, 0.02f, new(0, 0, -10))
            .Tube(new(0.1f, 0.72f, 0), new(-0.16f, 0.8f, 0), 0.05f, Plastic)
            .Slab([new(-0.14f, 0.34f), new(-0.12f, 0.3f), new(0.26f, 0.3f), new(0.38f, 0.42f), new(0.38f, 0.54f),
                new(0.33f, 0.54f), new(0.26f, 0.36f)],
                0.29f, Alloy);
        // Each fin is 0.006 further forward and 0.035 higher than the last, a lean of about 10
        // degrees that matches their tilt. At 0.018 thick they leave gaps of nearly the same size.
        for (var fin = 0; fin < 5; fin++)
            mesh.Box(new(0.165f + 0.006f * fin, 0.625f + 0.035f * fin, 0), new(0.21f, 0.018f, 0.21f), Alloy,
                angles: new(0, 0, -10));
        // The dark core seen between the fins: 0.16 wide where they are 0.21, and tall enough to
        // reach past the lowest and the highest.
        return mesh.Box(new(0.18f, 0.69f, 0), new(0.16f, 0.2f, 0.16f), Plastic, angles: new(0, 0, -10));
    }

    /// <summary>
    /// The bar starts at z = 0, so the two mirrored halves meet in the middle, and it ends at Grip,
    /// inside the rubber. It is part of the frame mesh and does not turn by itself.
    /// </summary>
    public static MeshBuilder Handlebar(this MeshBuilder mesh) => mesh.BothSides(side => side
        .Tube(OnFork(0.91f, 0.05f), new(0.4f, 1.31f, 0.05f), 0.02f, Alloy, sides: 5)
        .Sweep([new(0.4f, 1.31f, 0), new(0.4f, 1.31f, 0.1f), new(0.38f, 1.365f, 0.19f), Grip], 0.017f, Alloy, 6)
        .Tube(Grip + new Vector3(0.012f, 0, -0.07f), Grip + new Vector3(-0.014f, 0, 0.085f), 0.026f, Rubber, sides: 6)
        .Sweep([new(0.38f, 1.365f, 0.22f), new(0.46f, 1.35f, 0.27f), new(0.44f, 1.34f, 0.41f)], 0.009f, Chrome, 4));

    public static MeshBuilder Exhaust(this MeshBuilder mesh, BikeStyle style)
    {
        // Either pipe ends here and the main silencer begins here, so moving this one point keeps
        // them joined.
        var inlet = new Vector3(-0.58f, 0.76f, -0.18f);
        if (style.Exhaust == ExhaustKind.Chamber)
        {
            var loop = Solids.Curve(14, new(0.27f, 0.7f, 0), new(0.4f, 0.62f, 0.03f), new(0.38f, 0.5f, -0.1f),
                new(0.3f, 0.63f, -0.19f), new(0.05f, 0.68f, -0.16f), inlet);
            // The pipe swells from 0.026 to 0.071 at about 0.42 of its length, where the angle is
            // 90 degrees, and is slim again from 0.84 on. There the sine turns negative; without
            // the Max the pipe would shrink to almost nothing at the silencer.
            mesh.Sweep(loop, along => 0.026f + 0.045f * MathF.Max(0, Maths.Sin(along * 215)), Bronze);
        }
        else
        {
            var header = Solids.Curve(12, new(0.27f, 0.76f, -0.02f), new(0.37f, 0.69f, -0.08f),
                new(0.28f, 0.62f, -0.16f), new(-0.1f, 0.66f, -0.16f), inlet);
            mesh.Sweep(header, 0.027f, Bronze, 6);
        }

        // The tip is also where BikeEffects puts the head flame. Twin adds a second, lower
        // silencer on a branch of the header, whose pipe runs 0.02 into it to hide the joint.
        mesh.Silencer(inlet, ExhaustTip, style.Exhaust == ExhaustKind.Chamber ? 0.048f : 0.064f, style);
        return style.Exhaust == ExhaustKind.Twin
            ? mesh.Tube(new(-0.2f, 0.67f, -0.16f), new(-0.5f, 0.63f, -0.22f), 0.025f, Bronze)
                .Silencer(new(-0.48f, 0.63f, -0.22f), new(-0.98f, 0.78f, -0.24f), 0.055f, style)
            : mesh;
    }

    private static MeshBuilder Silencer(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, BikeStyle style)
    {
        // Four pieces end to end: a cone that opens from the pipe, the body, a trim band and a
        // tapering cap. The band overlaps the body and is 0.004 thicker, or it would be buried.
        return mesh
            .Tube(from, Along(0.14f), 0.028f, Alloy, radius)
            .Tube(Along(0.14f), Along(0.82f), radius, Chrome)
            .Tube(Along(0.66f), Along(0.76f), radius + 0.004f, style.Trim)
            .Tube(Along(0.82f), to, radius, Plastic, 0.032f);

        // The point at a share of the way, 0 being the inlet and 1 the tip, so the proportions
        // hold for any length.
        Vector3 Along(float share) => Vector3.Lerp(from, to, share);
    }
}
