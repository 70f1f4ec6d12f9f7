/*
 * Builds the meshes of swinging, spinning, stabbing and falling hazards, with the origin of each
 * placed where its mover needs it. The public methods combine solids with the helpers at the end:
 * Drum, Teeth and Edge shape heads and blades, Spike and Chain are also open to other classes. The
 * helpers return the builder that they were given, so they chain, and a caller ends with Build.
 * Most paints come from the Workmanship, while Danger and Blade mark the parts that hurt in either
 * style.
 */
using static Quillorant.Content.Workmanship;

namespace Quillorant.Content;

/// <summary>The meshes of the hazards that strike, each around the point that it turns or moves by.</summary>
public static class Weapons
{
    /// <summary>
    /// The distance from axle to tooth tip, from which Saws derives its outline.
    /// </summary>
    public const float SawRadius = 1.3f;
    /// <summary>
    /// Both the depth of the spikes' feet below y = 0 and the length of their profile, so the tips
    /// stay at 0 when it changes.
    /// </summary>
    public const float SpikeHeight = 1.7f;

    /// <summary>A spiked log or ball that hangs a length below its pivot.</summary>
    public static Mesh Pendulum(Workmanship work, float length)
    {
        // The pivot is the origin, so turning the object swings the bob at the end of its chain.
        var (mesh, bob) = (new MeshBuilder(), new Vector3(0, -length, 0));
        mesh.Tube(new(-0.3f, 0, 0), new(0.3f, 0, 0), 0.32f, work.Fitting).Chain(default, bob);
        // Stone gets an iron ball with spikes all round; any other style goes on to the log below.
        if (work == Stone)
        {
            mesh.Ball(bob, 0.85f, Iron, sides: 12).Hoop(bob, 0.84f, 0.09f, Danger, angles: new(90, 0, 0));
            // Three rings of six spikes: i / 6 picks the ring, tilted by -48, 0 or 48 degrees, and
            // i * 60 the place in it. Each ring is turned 30 degrees further than the last, so
            // spikes do not line up. They start from the centre, so of the 1.4 reach only what
            // passes the ball's 0.85 shows.
            for (var i = 0; i < 18; i++)
                mesh.Spike(bob, Vector3.UnitX.Rotated(Maths.Euler(y: i * 60 + i / 6 * 30, z: (i / 6 - 1) * 48)) * 1.4f,
                    0.42f);
            return mesh.Build();
        }

        mesh.Add(YardProps.Log, bob, scale: new(0.75f, 0.75f, 1.3f));
        // Each end of the log gets a red band and eight spikes, 45 degrees apart, in the plane of
        // that band.
        foreach (var z in (ReadOnlySpan<float>)[-0.75f, 0.75f])
        {
            mesh.Hoop(bob with { Z = z }, 0.75f, 0.1f, Danger);
            for (var angle = 0; angle < 360; angle += 45)
                mesh.Spike(bob with { Z = z }, new Vector2(1.3f, 0).Rotated(angle).WithZ(), 0.36f);
        }

        return mesh.Build();
    }

    /// <summary>Three toothed discs on one axle.</summary>
    public static Mesh Saws(Workmanship work)
    {
        // Sixteen teeth, two points each. Point 0 is at radius 1.3 and 0 degrees, point 1 at 1.02
        // and 4 degrees, point 2 at 1.3 and 22.5 degrees. The steep drop over 4 degrees and the
        // slow rise over 18.5 give the teeth their slant.
        var teeth = Enumerable.Range(0, 32)
            .Select(i => new Vector2(SawRadius - i % 2 * 0.28f, 0).Rotated(i / 2 * 22.5f + i % 2 * 4)).ToArray();
        var mesh = new MeshBuilder().Tube(new(0, 0, -1.5f), new(0, 0, 1.5f), 0.16f, work.Fitting);
        // Discs at z = -1.3, 0 and 1.3; the limit of 1.4 allows for rounding in the sum. The hub
        // is thicker than the disc so that it shows on both faces.
        for (var z = -1.3f; z < 1.4f; z += 1.3f)
            mesh.Slab(teeth, 0.06f, Blade, z).Slab(Solids.Arc(default, 0.6f, 0, 300, 5), 0.14f, Danger, z);
        return mesh.Build();
    }

    /// <summary>A bed of spikes whose tips are at y = 0.</summary>
    public static Mesh Spikes()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 15; i++)
        {
            // Integer division gives three rows in x, and the remainder five places in z, all 0.8
            // apart. For i = 7 both terms are 0, which is the middle of the bed.
            var foot = new Vector3((i / 5 - 1) * 0.8f, -SpikeHeight, (i % 5 - 2) * 0.8f);
            // Ring 2 is the last stretch of the profile, from the flared collar to the tip, so
            // only the point looks like steel.
            mesh.Lathe(foot, [new(0.12f, 0), new(0.12f, 0.85f), new(0.24f, 1), new(0, SpikeHeight)], (ring, _) =>
                ring == 2 ? Blade : Danger, sides: 4);
        }

        return mesh.Build();
    }

    /// <summary>A hammer whose handle lies along x, with its face down.</summary>
    public static Mesh Hammer(Workmanship work, float reach) => new MeshBuilder()
        .Tube(new(-0.9f, 0, 0), new(reach + 1.2f, 0, 0), 0.22f, 0x84552F)
        .Tube(new(0, 0, -0.6f), new(0, 0, 0.6f), 0.42f, work.Fitting)
        .Box(new(-1, 0, 0), new(0.7f), Iron, bevel: 0.1f)
        .At(new(reach, -1.1f, 0), head => head.Drum(work, radius: 1.05f, height: 2.3f))
        .Build();

    /// <summary>A battering ram along z, from its spiked face at the near edge of the track.</summary>
    public static Mesh Ram(Workmanship work) => new MeshBuilder()
        .Tube(new(0, 0, 1), new(0, 0, 6), 0.42f, work.Fitting)
        .At(new(0, 0, -1.4f), ram => ram.Drum(work, radius: 0.95f, height: 3).Teeth(0.55f), new(90, 0, 0))
        .Build();

    /// <summary>A spiked weight that stands on y = 0, with the rod that guides it.</summary>
    public static Mesh Shot(Workmanship work) => new MeshBuilder()
        .Tube(new(0, 1.8f, 0), new(0, 8.2f, 0), 0.16f, work.Fitting)
        .Ball(new(0, 8.2f, 0), 0.32f, Danger, sides: 8)
        .At(new(0, 0.45f, 0), weight => weight.Drum(work, radius: 1.25f, height: 1.5f).Teeth(0.8f))
        .Build();

    /// <summary>A sword that hangs by its pommel.</summary>
    public static Mesh Sword(Workmanship work, float length) => new MeshBuilder()
        .Hoop(default, 0.42f, 0.16f, work.Fitting)
        .Tube(new(0, -0.4f, 0), new(0, -1.7f, 0), 0.2f, Danger)
        .Slab([new(-1.4f, -2.2f), new(-0.9f, -1.95f), new(0, -2.1f), new(0.9f, -1.95f),
            new(1.4f, -2.2f), new(1, -1.6f), new(-1, -1.6f)], 0.4f, work.Fitting, bevel: 0.06f)
        .Ball(new(0, -1.85f, 0), 0.3f, Paint.Glowing(0x35E0D0), sides: 6, smooth: false)
        .Edge(2, length, width: 0.52f)
        .Build();

    /// <summary>Two long blades on a hub.</summary>
    public static Mesh Scythes(Workmanship work, float length)
    {
        var mesh = new MeshBuilder().Tube(new(0, 0, -0.3f), new(0, 0, 0.3f), 0.7f, work.Fitting, sides: 10)
            .Ball(new(0, 0, -0.3f), 0.4f, Danger);
        // The second arm is the first turned by half a circle. Edge puts its widest cut 1.2 before
        // the tip, so length must be more than 3 for that cut to lie beyond the blade's start at
        // 1.8.
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
            mesh.At(default, arm => arm.Box(new(0, -1.2f, 0), new(0.6f, 1.6f, 0.34f), Danger, bevel: 0.06f)
                .Edge(1.8f, length, width: 0.45f), new(0, 0, turn));
        return mesh.Build();
    }

    /// <summary>A painted jar of burning oil, whose belly is a length below the knot of its rope.</summary>
    public static Mesh Jar(float length) => new MeshBuilder()
        .Hoop(default, 0.28f, 0.1f, Iron)
        .Tube(default, new(0, 2.2f - length, 0), 0.07f, 0xD8BC84, sides: 5)
        .Sweep([new(-0.6f, 0.9f - length, 0), new(0, 2.2f - length, 0), new(0.6f, 0.9f - length, 0)],
            0.06f, 0xD8BC84, sides: 5)
        .Lathe(
            new(0, -length, 0),
            [new(0.35f, -0.95f), new(0.8f, -0.5f), new(0.95f, -0.1f), new(0.95f, 0.2f),
             new(0.75f, 0.55f), new(0.45f, 0.75f), new(0.66f, 1), new(0, 0.95f)],
            (ring, side) => ring switch
            {
                6 => Paint.Glowing(0xFFB52E),
                2 => side % 2 == 0 ? 0x23252B : 0xF0BB3C,
                _ => Paint.Glowing(0xC8532B, 0.25f),
            })
        .Build();

    /// <summary>
    /// The second vector is an offset from the base, not the position of the tip. The end radius of
    /// 0 makes the point.
    /// </summary>
    public static MeshBuilder Spike(this MeshBuilder mesh, Vector3 from, Vector3 reach, float radius) =>
        mesh.Tube(from, from + reach, radius, Blade, endRadius: 0, sides: 4, smooth: false);

    public static MeshBuilder Chain(this MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // The count is rounded down and is at least 1, so even a very short chain has a link: a
        // distance of 4 gives 9. The angle is taken in the x-y plane alone, so the links line up
        // only with chains that keep one z.
        var (links, turn) = (Math.Max(1, (int)(Vector3.Distance(from, to) / 0.42f)), (to - from).XY().Angle());
        for (var i = 0; i < links; i++)
        {
            // Every second link is turned a quarter about the chain's own line, so neighbours
            // interlock.
            var tilt = new Vector3(i % 2 * 90, 0, 0);
            // The half step centres each link in its share of the distance. A link is stretched
            // 1.7 times along its own x, which the turn then lays along the chain.
            mesh.At(Vector3.Lerp(from, to, (i + 0.5f) / links), link =>
                link.Hoop(default, 0.14f, 0.05f, Iron, sides: 6, roundness: 3, tilt), new(0, 0, turn), new(1.7f, 1, 1));
        }

        return mesh;
    }

    /// <summary>A banded weight that stands on y = 0.</summary>
    private static MeshBuilder Drum(this MeshBuilder mesh, Workmanship work, float radius, float height) => mesh.Lathe(
        default,
        [
            new(radius - 0.12f, 0), new(radius, 0.12f), new(radius, 0.4f), new(radius - 0.1f, 0.42f),
            new(radius - 0.06f, height / 2 - 0.12f), new(radius - 0.06f, height / 2 + 0.12f),
            new(radius - 0.1f, height - 0.42f), new(radius, height - 0.4f), new(radius, height - 0.12f),
            new(radius - 0.12f, height),
        ],
        (ring, side) => ring switch
        {
            0 or 8 => Iron,
            1 or 7 => Danger,
            4 => work.Fitting,
            _ => work.Bulk.Shade(1 - side % 2 * 0.08f),
        },
        sides: 10);

    /// <summary>
    /// The spikes point down from y = 0, the underside of a Drum. Ram turns drum and teeth together
    /// by 90 degrees, so there they point along z.
    /// </summary>
    private static MeshBuilder Teeth(this MeshBuilder mesh, float circle)
    {
        // The appended default is the spike in the middle of the circle.
        foreach (var place in Solids.Ring(default, Vector3.UnitX * circle, Vector3.UnitZ * circle, 7).Append(default))
            mesh.Spike(place, new(0, -0.6f, 0), 0.26f);
        return mesh;
    }

    /// <summary>A two-edged blade that points down.</summary>
    private static MeshBuilder Edge(this MeshBuilder mesh, float from, float to, float width) => mesh.Loft(
        [.. new (float Y, float Size)[] { (from, 0.8f), (to - 1.2f, 1), (to, 0.01f) }.Select(cut => new Vector3[]
        {
            new(width * cut.Size, -cut.Y, 0), new(0, -cut.Y, 0.2f * cut.Size),
            new(-width * cut.Size, -cut.Y, 0), new(0, -cut.Y, -0.2f * cut.Size),
        })],
        (_, side) => Blade.Shade(side % 2 == 0 ? 1 : 0.78f));
}
