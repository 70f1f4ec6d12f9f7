/*
 * Adds the painted, unmoving parts of a bike to a mesh under construction. Panels is the way in:
 * it passes one builder through tank, seat, tail, nose and extras, each of which appends its
 * shapes in the model's own coordinates and returns the same builder. BikeMeshes calls it after
 * Metalwork, so both end up in a single frame mesh, and nothing here follows the wheels or the
 * fork. The first three parts and the nose take one shape per kind from a switch, while extras are
 * tested one by one because they combine.
 */
using static Quillorant.Content.BikeShape;
using static Quillorant.Content.Coachwork;

namespace Quillorant.Content;

/// <summary>The painted parts of a bike, which give each its outline.</summary>
internal static class Bodywork
{
    private static readonly Paint Lens = Paint.Glowing(0xFFF6D0);
    private static readonly Paint TailLight = Paint.Glowing(0xFF3020, 0.8f);

    public static MeshBuilder Panels(this MeshBuilder mesh, BikeStyle style) =>
        mesh.Tank(style).Seat(style).Tail(style).Nose(style).Extras(style);

    /// <summary>
    /// Each station of a Shell is (x, bottom, top, half width), so (0.2, 0.9, 1.2, 0.18) is a slice
    /// at x = 0.2 that is 0.3 high and 0.36 wide. The last arm draws Shrouded: a slim dark core
    /// with a painted panel on either side, turned by 8 degrees to flare. The accent plates are
    /// 0.02 thick around z = 0.014 and so reach 0.024, just proud of the panel's face at 0.02.
    /// </summary>
    public static MeshBuilder Tank(this MeshBuilder mesh, BikeStyle style) => style.Tank switch
    {
        TankKind.Teardrop => mesh
            .Shell(style.Main, [new(-0.1f, 0.93f, 1.02f, 0.07f), new(0.03f, 0.9f, 1.13f, 0.14f),
                new(0.2f, 0.9f, 1.2f, 0.18f), new(0.35f, 0.94f, 1.19f, 0.16f), new(0.43f, 1.02f, 1.13f, 0.07f)],
                    style.Accent)
            .Tube(new(0.26f, 1.18f, 0), new(0.26f, 1.225f, 0), 0.04f, Chrome),
        TankKind.LongRange => mesh
            .Shell(style.Main, [new(-0.08f, 0.88f, 1.02f, 0.1f), new(0.08f, 0.76f, 1.15f, 0.16f),
                new(0.26f, 0.7f, 1.22f, 0.21f), new(0.42f, 0.78f, 1.19f, 0.21f), new(0.55f, 0.95f, 1.11f, 0.17f)],
                    style.Accent)
            .Tube(new(0.26f, 1.2f, 0), new(0.26f, 1.245f, 0), 0.04f, Chrome),
        _ => mesh
            .Shell(Plastic, [new(-0.05f, 0.86f, 1, 0.09f), new(0.15f, 0.86f, 1.1f, 0.12f),
                new(0.3f, 0.9f, 1.17f, 0.12f), new(0.4f, 1, 1.14f, 0.07f)])
            .Tube(new(0.29f, 1.15f, 0), new(0.28f, 1.2f, 0), 0.035f, style.Trim)
            .Box(new(0.37f, 0.87f, 0), new(0.06f, 0.26f, 0.3f), Plastic, angles: new(0, 0, -14))
            .BothSides(side => side.At(new(0, 0, 0.135f), flared => flared
                .Slab([new(-0.2f, 0.98f), new(0.05f, 1.02f), new(0.3f, 1.13f), new(0.6f, 1.07f), new(0.44f, 0.92f),
                    new(0.36f, 0.73f), new(0.2f, 0.86f), new(-0.16f, 0.87f)],
                    0.04f, style.Main, bevel: 0.012f)
                .Plate(0.014f, style.Accent, new(0.02f, 0.93f), new(0.3f, 1.06f), new(0.52f, 1.05f), new(0.3f, 0.98f))
                .Plate(0.014f, style.Accent, new(0.24f, 0.9f), new(0.41f, 0.96f), new(0.35f, 0.81f)), new(0, -8, 0))),
    };

    public static MeshBuilder Seat(this MeshBuilder mesh, BikeStyle style)
    {
        // The white plates are 0.09 thick around z = 0.205, so their faces lie at 0.25, and the
        // digits float 0.003 outside them to stay visible. The digits are placed by hand for each
        // side instead of within BothSides, as a mirror image would read backwards; the far one is
        // turned by 180 degrees instead.
        var numberAt = new Vector3(-0.62f, 0.905f, 0);
        return mesh
            .Shell(style.Seat, [new(-0.78f, 1.01f, 1.05f, 0.07f), new(-0.66f, 0.97f, 1.07f, 0.12f),
                new(-0.25f, 0.94f, 1.045f, 0.135f), new(0, 0.96f, 1.06f, 0.11f), new(0.18f, 1.06f, 1.125f, 0.06f)])
            .Box(new(-0.3f, 0.87f, 0), new(0.3f, 0.16f, 0.2f), Plastic, 0.02f)
            .BothSides(side => side
                .Slab([new(-0.92f, 1.03f), new(-0.6f, 1), new(-0.14f, 0.97f), new(-0.2f, 0.83f), new(-0.45f, 0.79f),
                    new(-0.7f, 0.81f)], 0.05f, style.Main, 0.15f, 0.014f)
                .Slab([new(-0.85f, 1.005f), new(-0.42f, 0.975f), new(-0.48f, 0.8f), new(-0.7f, 0.81f)], 0.09f, White,
                    0.205f, 0.02f))
            .Number(style.Number, numberAt.With(z: -0.253f), 0.115f, Rubber)
            .Number(style.Number, numberAt.With(z: 0.253f), 0.115f, Rubber, new(0, 180, 0));
    }

    /// <summary>
    /// Hoop and Rack carry a mudguard on a circle of radius 0.5 whose centre is 0.14 above the rear
    /// axle. Its top is at 0.38 + 0.14 + 0.5 = 1.02, which leaves 0.26 above a tyre of radius 0.38.
    /// The spikes in Extras use the same circle, so change the two together.
    /// </summary>
    public static MeshBuilder Tail(this MeshBuilder mesh, BikeStyle style) => style.Tail switch
    {
        TailKind.Hoop => mesh
            .Arch(RearAxle + new Vector3(0, 0.14f, 0), 0.5f, 80, 142, style.Main)
            .BothSides(side => side.Sweep(Solids.Curve(6, new(-0.68f, 1, 0.13f), new(-0.86f, 1.12f, 0.12f),
                new(-0.94f, 1.2f, 0.07f), new(-0.95f, 1.21f, 0)), 0.016f, Chrome, 5))
            .Ball(new(-1.08f, 0.99f, 0), 0.045f, TailLight, 8),
        TailKind.Cowl => mesh
            .Shell(style.Main, [new(-1.2f, 1.2f, 1.24f, 0.03f), new(-1, 1.07f, 1.23f, 0.1f),
                new(-0.8f, 0.98f, 1.19f, 0.15f), new(-0.7f, 0.97f, 1.08f, 0.15f)], style.Accent)
            .Box(new(-1.13f, 1.15f, 0), new(0.1f, 0.03f, 0.1f), TailLight, angles: new(0, 0, -32)),
        TailKind.Rack => mesh
            .Arch(RearAxle + new Vector3(0, 0.14f, 0), 0.5f, 80, 150, style.Main)
            .Box(new(-0.98f, 1.07f, 0), new(0.42f, 0.025f, 0.32f), Iron)
            .Box(new(-1, 1.18f, 0), new(0.34f, 0.2f, 0.36f), style.Main, 0.025f)
            .Box(new(-1, 1.18f, 0), new(0.05f, 0.21f, 0.37f), style.Seat)
            .Drum(new(-1, 1.35f, 0), 0.08f, 0.46f, style.Accent),
        _ => mesh.Shell(style.Main, [new(-1.27f, 1.14f, 1.16f, 0.04f), new(-1.12f, 1.07f, 1.135f, 0.09f),
            new(-0.85f, 0.98f, 1.07f, 0.125f), new(-0.6f, 0.94f, 1.02f, 0.135f)]),
    };

    public static MeshBuilder Nose(this MeshBuilder mesh, BikeStyle style)
    {
        // The high guard belongs to the frame and does not move with the wheel. Its underside is
        // about 0.2 above the tyre's top at 0.76, which is the room that the wheel has to rise.
        if (!style.Has(BikeExtras.LowMudguard))
        {
            mesh.Shell(style.Main,
                [new(0.38f, 0.8f, 0.83f, 0.05f), new(0.48f, 0.9f, 0.98f, 0.075f), new(0.66f, 0.95f, 1.05f, 0.095f),
                 new(0.92f, 0.98f, 1.05f, 0.095f), new(1.1f, 0.96f, 1, 0.07f), new(1.18f, 0.935f, 0.95f, 0.035f)]);
        }

        // Lamps must stand out from what carries them: the lens of a Mask is 0.245 wide on a body
        // of 0.24. The housing of a RoundLamp is turned by -90 degrees so that its profile runs
        // forward, from x = 0.52 to 0.68, where the lens sits. The last arm draws Plate in
        // coordinates of its own, tilted by Rake to lie parallel to the fork; its number is turned
        // to face forward, 0.002 before the plate's surface at 0.03.
        return style.Nose switch
        {
            NoseKind.RoundLamp => mesh
                .Lathe(new(0.52f, 1.19f, 0), [new(0.02f, 0), new(0.085f, 0.04f), new(0.11f, 0.12f), new(0.11f, 0.16f)],
                    Chrome, 12, true, new(0, 0, -90))
                .Ball(new(0.68f, 1.19f, 0), new Vector3(0.04f, 0.095f, 0.095f), Lens),
            NoseKind.Mask => mesh
                .Slab([new(0.52f, 1.03f), new(0.7f, 1.06f), new(0.66f, 1.18f), new(0.47f, 1.39f), new(0.45f, 1.24f)],
                    0.24f, style.Main, bevel: 0.025f)
                .Slab([new(0.6f, 1.12f), new(0.7f, 1.09f), new(0.675f, 1.16f), new(0.57f, 1.18f)], 0.245f, Lens,
                    bevel: 0.01f),
            NoseKind.Tower => mesh
                .Shell(style.Main, [new(0.42f, 0.98f, 1.16f, 0.2f), new(0.58f, 0.99f, 1.33f, 0.17f),
                    new(0.74f, 1.05f, 1.28f, 0.12f), new(0.82f, 1.11f, 1.2f, 0.07f)], style.Accent)
                .Slab([new(0.55f, 1.3f), new(0.74f, 1.26f), new(0.57f, 1.56f), new(0.53f, 1.55f)], 0.22f,
                    Paint.Glossy(0x5E93BD, 1), bevel: 0.014f)
                .Ball(new(0.79f, 1.17f, 0), new Vector3(0.06f, 0.05f, 0.085f), Lens, 8),
            _ => mesh.At(OnFork(0.86f) + new Vector3(0.085f, 0.035f, 0), plate => plate
                .Box(default, new(0.06f, 0.29f, 0.26f), White, 0.02f)
                .Number(style.Number, new(0.032f, 0.03f, 0), 0.13f, Rubber, new(0, -90, 0))
                .Box(new(0.025f, -0.095f, 0), new(0.04f, 0.04f, 0.16f), Lens), new(0, 0, Rake)),
        };
    }

    /// <summary>
    /// Draws only those extras that are separate shapes of the body. Several may be set at once,
    /// and with none the mesh comes back as it was.
    /// </summary>
    private static MeshBuilder Extras(this MeshBuilder mesh, BikeStyle style)
    {
        if (style.Has(BikeExtras.HandGuards))
            mesh.BothSides(side =>
                side.Ball(Grip + new Vector3(0.11f, 0, 0), new Vector3(0.04f, 0.06f, 0.12f), style.Main, 8));
        if (style.Has(BikeExtras.BellyPan))
        {
            // At 0.27 its lowest point is below the engine's guard plate, which ends at 0.3, and
            // its width of 0.36 exceeds the plate's 0.29, so the pan wraps round the front of it.
            mesh.Slab([new(-0.04f, 0.29f), new(0.32f, 0.27f), new(0.42f, 0.4f), new(0.4f, 0.6f), new(0.26f, 0.44f),
                new(0.02f, 0.37f)], 0.36f, style.Main, bevel: 0.02f);
        }

        if (style.Has(BikeExtras.Wing))
        {
            // The struts end at y = 1.34, inside the tilted wing, so no gap shows. The end plates
            // stand at z = 0.22, half the wing's width of 0.44.
            mesh.Box(new(-1.18f, 1.35f, 0), new(0.2f, 0.02f, 0.44f), style.Accent, angles: new(0, 0, -14))
                .BothSides(side => side
                    .Beam(new(-1, 1.08f, 0.05f), new(-1.17f, 1.34f, 0.07f), 0.025f, Plastic)
                    .Plate(0.22f, style.Trim, new(-1.33f, 1.44f), new(-1.12f, 1.39f), new(-1.04f, 1.29f),
                        new(-1.26f, 1.3f)));
        }

        // Four spikes at the back and four at the front, or no pass at all without the extra.
        for (var i = 0; i < 4 && style.Has(BikeExtras.Spikes); i++)
        {
            // The angles are 100, 112, 124 and 136 degrees, all within the 80 to 142 that the
            // mudguard of a Hoop covers.
            var outward = new Vector2(1, 0).Rotated(100 + 12 * i).WithZ();
            var root = RearAxle + new Vector3(0, 0.14f, 0) + outward * 0.5f;
            // An end radius of 0 makes each tube a pointed cone. The front row follows the falling
            // top of the high guard, with its feet sunk a little: the last stands at x = 1.08, y =
            // 0.994, where the guard is about 1.006 high. Spikes therefore suit a style without
            // LowMudguard and with an arched tail, as bike 9 is.
            mesh.Tube(root, root + outward * 0.15f, 0.035f, Chrome, 0, 5)
                .Tube(new(0.78f + 0.1f * i, 1.03f - 0.004f * i * i, 0), new(0.83f + 0.11f * i, 1.19f - 0.025f * i, 0),
                    0.035f, Chrome, 0, 5);
        }

        return mesh;
    }
}
