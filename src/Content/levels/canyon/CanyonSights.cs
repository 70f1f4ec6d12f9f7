/*
 * Adds scenery to a track and lays the flat ground that it stands on. Each method hands Decorate a
 * callback that builds the mesh around the point the track has reached, with x along the track and
 * larger z further behind it. The Flat calls before and after therefore have to match the x range
 * of the mesh.
 */
namespace Quillorant.Content;

/// <summary>
/// Things to ride past and under, by which a level is remembered. Each lays the level stretch that it needs.
/// </summary>
internal static class CanyonSights
{
    private const float Back = Workmanship.BackRow + 0.6f;

    private static readonly Paint Bone = Paint.Glowing(0xF1E8D2, 0.15f);

    /// <summary>A row of columns behind the track, with what is left of their roof.</summary>
    public static Track Colonnade(this Track track, int columns) => track.Repeat(columns, (_, i) =>
    {
        const float Spacing = 4.5f, Height = 6;
        var stone = Workmanship.Stone;
        return track.Clearing(Spacing).Decorate(mesh =>
        {
            stone.Pillar(mesh, 0, Back, Height);
            // The last column has no neighbour to carry a beam to, and every fourth gap is left
            // open as a ruin: five columns have beams after the first, second and fourth.
            if (i + 1 < columns && i % 4 != 2)
            {
                // The beam is as long as the spacing, so it ends on the next pillar. The hanging
                // piece starts at 5.3, just above the beam's underside at 5.225, so no gap shows.
                mesh.Box(new(Spacing / 2, Height - 0.4f, Back), new(Spacing, 0.75f, 0.9f), stone.Frame.Shade(1.08f))
                    .Slab([new(1.5f, Height - 0.7f), new(1.5f, Height - 3), new(2.25f, Height - 2.5f),
                        new(3, Height - 3), new(3, Height - 0.7f)], 0.06f, stone.Trim, Back)
                    .Box(new(2.25f, Height - 1.6f, Back), new(0.5f, 0.5f, 0.1f), stone.Fitting, angles: new(0, 0, 45));
            }
        }).Flat(Spacing);
    });

    /// <summary>The track runs through the ribs of a dragon that died long ago.</summary>
    public static Track Skeleton(this Track track)
    {
        const int Ribs = 7;
        const float Spacing = 2.3f;
        // The last point lies below the ground, so the tail runs into the earth.
        var spine = Solids.Curve(24, new(-3, 0.8f, 5.2f), new(2, 4.6f, 2.2f), new(8, 6.2f, 1),
            new(14, 5, 1.8f), new(21, 1.4f, 4.2f), new(26, -0.3f, 5.5f));
        return track.Flat(7).Clearing(36, ahead: -8).Decorate(mesh =>
        {
            mesh.Add(DragonHide.Bleached.Head, new(-3, 0.7f, 5.2f), new(0, 160, -8), new(2.2f))
                .Sweep(spine, 0.2f, Bone, sides: 5);
            foreach (var joint in spine)
                mesh.Ball(joint, 0.42f, Bone, sides: 5, smooth: false)
                    .Tube(joint, joint + new Vector3(0.3f, 1, 0), 0.2f, Bone, endRadius: 0, sides: 4);
            for (var i = 0; i < Ribs; i++)
            {
                // Starts the rib on the joint nearest to its even place, so that it meets the
                // spine; the fourth aims for x 8.9.
                var top = spine.MinBy(joint => MathF.Abs(joint.X - 2 - i * Spacing));
                // The rib behind the track goes into the ground, while the one in front ends 1.2
                // or 1.6 below its joint and leaves the view of the bike open.
                Rib(mesh, top, top with { Y = top.Y * 0.7f, Z = 4.2f }, new(top.X + 0.6f, -0.6f, 3.8f));
                Rib(mesh, top, top + new Vector3(0.2f, -0.1f, -2.2f),
                    top + new Vector3(0.5f, -1.2f - i % 2 * 0.4f, -4.2f));
            }
        }).Flat(22);
    }

    /// <summary>Pit props with lanterns, as at the mouth of a gallery.</summary>
    public static Track PitProps(this Track track, int count)
    {
        var timber = Workmanship.Timber;
        // Each prop stands in the middle of 5 of track, so its beams, 5 long, meet those of the
        // next.
        return track.Repeat(count, (_, _) => track.Flat(2.5f).Decorate(Prop).Flat(2.5f));

        void Prop(MeshBuilder mesh) => timber.Gallows(mesh, 0, 4.6f)
            .Box(new(0, 5, 0.4f), new(5, 0.2f, 0.5f), timber.Bulk)
            .Box(new(0, 5, 2.4f), new(5, 0.2f, 0.5f), timber.Bulk)
            .Box(new(0, 4, -0.7f), new(0.35f, 0.55f, 0.35f), Paint.Glowing(0xFFD166), bevel: 0.06f);
    }

    /// <summary>A nest of eggs on a rock behind the track.</summary>
    public static Track Nest(this Track track, int shell) => track.Flat(4).Clearing(10, ahead: -5)
        .Decorate(mesh => mesh.At(new(0, 1.3f, 5.8f), nest => BuildNest(nest, shell))).Flat(4);

    private static void BuildNest(MeshBuilder nest, int shell)
    {
        nest.Rock(new(0, -1.7f, 0), new(2.7f, 1.9f, 2.5f), 0x6E4A48, seed: 11, sides: 8)
            .Hoop(default, 1.7f, 0.42f, 0x6B4A2E, sides: 9, roundness: 4, new(90, 0, 0));
        // Fifteen sticks, each reaching 50 degrees on, past the starts of the next two, so that
        // they cross. Their outer ends alternate between heights 0 and 0.5.
        for (var angle = 0; angle < 360; angle += 24)
            nest.Beam(Around(angle, 1.7f, 0.4f), Around(angle + 50, 2.6f, angle % 48 / 48f), 0.12f, 0x9A7040);
        // Three eggs, at 20, 140 and 260 degrees.
        for (var angle = 20; angle < 360; angle += 120)
            nest.Ball(Around(angle, 0.7f, 0.7f), new Vector3(0.62f, 0.9f, 0.62f),
                new(Color.Hex(shell), 0.7f, 0.25f), angles: new(0, -angle, -12));
    }

    /// <summary>
    /// Tapers from 0.26 at the spine to 0.09 at the tip, so the path must begin at the joint.
    /// </summary>
    private static void Rib(MeshBuilder mesh, params Vector3[] path) =>
        mesh.Sweep(Solids.Curve(6, path), along => 0.26f - 0.17f * along, Bone, sides: 5);

    /// <summary>
    /// Takes degrees, about the upright axis: angle 0 lies on x, and 90 on z.
    /// </summary>
    private static Vector3 Around(float angle, float radius, float y) =>
        new(radius * Maths.Cos(angle), y, radius * Maths.Sin(angle));
}
