/*
 * Builds a helmet into a given mesh from a garment's livery, pattern and crest. Build works around
 * the head's centre: it lays a painted ellipsoid, adds chin guard and peak, wraps three strips
 * around it with Band, and lets Topping add the crest. Radii ties these together, since Band
 * scales its strips by it, whereas the crest's points are literals that must be checked by hand if
 * the shell changes size.
 */
using static Quillorant.Content.Coachwork;

namespace Quillorant.Content;

/// <summary>
/// A full-face helmet with its peak and goggles, above the neck and facing +x. The trim colour tints the lens.
/// </summary>
internal static class Helmets
{
    /// <summary>
    /// A multiple of 8, the period of the Sash pattern, and even for Checks, so both close around
    /// the shell without a seam.
    /// </summary>
    private const int Sides = 16;

    private static readonly Vector3 Radii = new(0.182f, 0.172f, 0.152f);

    public static void Build(MeshBuilder mesh, Garment helmet) => mesh.At(RiderShape.HeadCentre, head =>
    {
        var (main, accent) = (Paint.Glossy(helmet.Livery.Main, 0.8f), Paint.Glossy(helmet.Livery.Accent, 0.7f));
        // Half a circle in 10 steps, from pole to pole, which gives the lathe rows 0 to 9.
        // ShellPaint folds them with Math.Min, so rows 4 and 5 both count as 4 and the two halves
        // of the helmet match.
        var profile = Solids.Arc(default, 1, -90, 90, 10);
        // The scale applies after the lathe is turned, so Radii means depth, height and half
        // width. The strips are layered by stand-off: strap 1.02, frame 1.08, lens 1.12. The lens
        // is also shorter and lower than the frame, which leaves a rim showing around it.
        head.At(default, shell => shell.Lathe(default, profile, ShellPaint, Sides, true, new(90, 0, 0)), scale: Radii)
            .Shell(main, [new(-0.11f, -0.14f, -0.05f, 0.09f), new(0.02f, -0.165f, -0.03f, 0.138f),
                new(0.14f, -0.185f, -0.05f, 0.112f), new(0.23f, -0.185f, -0.055f, 0.055f),
                new(0.262f, -0.15f, -0.09f, 0.025f)], accent)
            .Box(new(0.245f, -0.115f, 0), new(0.04f, 0.06f, 0.055f), Plastic, 0.008f)
            .Shell(accent, [new(0.02f, 0.08f, 0.165f, 0.135f), new(0.14f, 0.095f, 0.155f, 0.125f),
                new(0.25f, 0.125f, 0.15f, 0.1f), new(0.32f, 0.14f, 0.15f, 0.06f)])
            .Band(-180, 180, 1.02f, 0.026f, Rubber)
            .Band(-66, 66, 1.08f, 0.056f, Plastic)
            .Band(-57, 57, 1.12f, 0.04f, new(Color.Hex(helmet.Livery.Trim), Gloss: 1, Glow: 0.35f))
            .Topping(helmet, accent);

        // The rows run from ear to ear, so that the middle ones make a stripe over the crown.
        Paint ShellPaint(int row, int side) => (helmet.Pattern, Math.Min(row, 9 - row)) switch
        {
            (Pattern.Band, 4) or (Pattern.Stripes, 3) or (Pattern.Halves, < 3) => accent,
            (Pattern.Sash, var fromEar) when (side + fromEar) % 8 < 2 => accent,
            (Pattern.Checks, >= 3) when (row + side) % 2 == 0 => accent,
            _ => main,
        };
    });

    /// <summary>A strip around the shell at eye level, between two angles from straight ahead.</summary>
    private static MeshBuilder Band(
        this MeshBuilder mesh, float from, float to, float standOff, float halfHeight, Paint paint)
    {
        const float EyeLevel = 0.015f;
        // Points are (share of the stand-off, half heights from eye level). The ends at 0.85 sink
        // the edges: for the strap 1.02 * 0.85 = 0.867, which is inside the shell.
        Vector2[] section = [new(0.85f, -1), new(0.985f, -1), new(1, 0), new(0.985f, 1), new(0.85f, 1)];
        // One step for each full 18 degrees, in whole numbers: 360 gives 20, 132 gives 7 and 114
        // gives 6. A span below 18 would give none.
        var path = Solids.Arc(default, standOff, from, to, (int)(to - from) / 18);
        // Multiplying by Radii makes the strip follow the shell's oval; the height is set
        // afterwards, so it isn't scaled. Straight ahead, the lens reaches x = 1.12 * 0.182, about
        // 0.204.
        var rings = Array.ConvertAll(path, around => Array.ConvertAll(section, point =>
            (new Vector3(around.X, 0, around.Y) * point.X * Radii).With(y: EyeLevel + point.Y * halfHeight)));
        return mesh.Loft(rings, paint, smooth: true);
    }

    private static void Topping(this MeshBuilder mesh, Garment helmet, Paint accent)
    {
        // Crest.None matches no case and adds nothing.
        switch (helmet.Crest)
        {
            case Crest.Fin:
                mesh.Slab([new(0.05f, 0.16f), new(-0.1f, 0.235f), new(-0.27f, 0.22f), new(-0.16f, 0.05f)], 0.035f,
                    accent, bevel: 0.012f);
                break;
            case Crest.Spoiler:
                mesh.Slab([new(-0.05f, 0.155f), new(-0.24f, 0.135f), new(-0.16f, 0.04f)], 0.15f, accent, bevel: 0.012f);
                break;
            case Crest.Horns:
                // The root lies inside the shell, so that no gap shows where the horn leaves it.
                var horn = Solids.Curve(5, new(0, 0.1f, 0.1f), new(-0.03f, 0.17f, 0.19f), new(0.04f, 0.3f, 0.19f));
                // The radius shrinks from 0.045 at the root to 0 at the tip.
                mesh.BothSides(side => side.Sweep(horn, along => 0.045f * (1 - along), White, 6));
                break;
            case Crest.Mohawk:
                // Six spikes, 20 degrees apart, from just before the crown to just below the back.
                // They start at 0.16, less than the shell's height and depth, and taper to a
                // point.
                foreach (var outward in Solids.Arc(default, 1, 85, 185, 5))
                    mesh.Tube(outward.WithZ() * 0.16f, outward.WithZ() * 0.3f, 0.04f, helmet.Livery.Trim, 0, 5);
                break;
        }
    }
}
