/*
 * Turns an outfit into the eight meshes of a rider's body. Each property hands its garment and a
 * build function to Part, which returns the cached mesh or builds it on first use. Torso and limbs
 * are lofts through rings made by Ring, coloured by row along the part and by column around it.
 * Since the cache is keyed by garment and not by outfit, mixed outfits share the parts they have
 * in common.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Quillorant.Content.Coachwork;

namespace Quillorant.Content;

/// <summary>
/// The parts of a rider, each around the joint that it hangs from. Pelvis, torso, head and foot are upright and face
/// +x; a limb runs along +x, with the point of its knee or elbow towards +y.
/// </summary>
public sealed class RiderMeshes(Outfit outfit)
{
    /// <summary>
    /// Column folds these 12 sides into the columns 0 to 5 that Garment.ColorAt expects, so another
    /// count would shift the patterns.
    /// </summary>
    private const int Sides = 12;

    /// <summary>
    /// Shared by all instances and keyed by garment and part name. It is concurrent because Prepare
    /// may run on another thread while a figure reads the same parts.
    /// </summary>
    private static readonly ConcurrentDictionary<(Garment, string), Mesh> Built = [];

    public Mesh Head => Part(outfit.Helmet, Helmets.Build);

    public Mesh Torso => Part(outfit.Jersey, static (mesh, jersey) =>
    {
        // Height, half depth and half width.
        Vector3[] levels =
        [
            new(-0.02f, 0.1f, 0.14f), new(0.05f, 0.122f, 0.165f), new(0.14f, 0.12f, 0.16f), new(0.23f, 0.13f, 0.17f),
            new(0.31f, 0.142f, 0.188f), new(0.36f, 0.145f, 0.2f), new(0.45f, 0.128f, 0.21f), new(0.52f, 0.085f, 0.16f),
            new(0.55f, 0.05f, 0.07f),
        ];
        // The first axis points to the back, which makes column 0 the spine and column 5 the
        // chest. Nine levels give rows 0 to 7, so a Band's accent in row 3 lies between the
        // heights 0.23 and 0.31.
        var rings = Array.ConvertAll(levels, level =>
            Ring(Vector3.UnitY * level.X, -Vector3.UnitX * level.Y, Vector3.UnitZ * level.Z));
        mesh.Loft(rings, (row, side) => Cloth(jersey.ColorAt(row, Column(side))), smooth: true)
            .Hoop(new(0, 0.535f, 0), 0.088f, 0.03f, Plastic, 10, 5, new(90, 0, 0))
            .Tube(new(0, 0.52f, 0), new(0.01f, 0.62f, 0), 0.06f, Rubber);
    });

    /// <summary>
    /// The profile starts at -0.08, behind the shoulder, so that the arm stays sunk in the torso as
    /// it swings. The sleeve has its two coloured rings in rows 3 and 4 whatever the pattern.
    /// </summary>
    public Mesh UpperArm => Part(outfit.Jersey, static (mesh, jersey) => Limb(
        mesh,
        [new(-0.08f, 0.02f), new(-0.05f, 0.066f), new(0.02f, 0.085f), new(0.11f, 0.074f), new(0.15f, 0.072f),
         new(0.19f, 0.069f), new(RiderShape.UpperArm, 0.06f)],
        (row, _) => Cloth(row switch { 3 => jersey.Livery.Accent, 4 => jersey.Livery.Trim, _ => jersey.Livery.Main })));

    /// <summary>
    /// Row 4, from 0.23 to 0.27, is the cuff, and the ball near the limb's end is the gloved hand.
    /// </summary>
    public Mesh Forearm => Part(outfit.Jersey, static (mesh, jersey) => Limb(
            mesh,
            [new(-0.06f, 0.015f), new(-0.035f, 0.052f), new(0.02f, 0.064f), new(0.11f, 0.06f), new(0.23f, 0.045f),
             new(0.27f, 0.044f)],
            (row, _) => row == 4 ? Rubber : Cloth(row == 3 ? jersey.Livery.Accent : jersey.Livery.Main))
        .Ball(new(RiderShape.Forearm - 0.01f, 0, 0), new Vector3(0.072f, 0.06f, 0.056f), Cloth(jersey.Livery.Trim), 8));

    public Mesh Pelvis => Part(outfit.Pants, static (mesh, pants) => mesh
        .Ball(new(-0.005f, -0.005f, 0), new Vector3(0.14f, 0.125f, 0.185f), Cloth(pants.Livery.Main), Sides));

    /// <summary>
    /// Halves is read backwards here, 6 - row, so rows 4 and 5 ask for 2 and 1 and the accent falls
    /// at the knee instead of the hip.
    /// </summary>
    public Mesh Thigh => Part(outfit.Pants, static (mesh, pants) => Limb(
        mesh,
        [new(-0.09f, 0.03f), new(-0.04f, 0.09f), new(0.07f, 0.108f), new(0.17f, 0.104f), new(0.26f, 0.096f),
         new(0.33f, 0.088f), new(RiderShape.Thigh, 0.078f)],
        (row, column) =>
            Cloth(pants.Pattern == Pattern.Halves ? pants.ColorAt(6 - row, column) : pants.ColorAt(row, column))));

    public Mesh Shin => Part(outfit.Pants, static (mesh, pants) =>
    {
        var boot = Paint.Glossy(pants.Livery.Trim, 0.45f);
        // Rows 0 to 2 are cloth down to 0.13. Row 3 widens from 0.071 to 0.085 within 0.005 and so
        // forms the boot's top edge.
        Limb(
            mesh,
            [new(-0.078f, 0.02f), new(-0.05f, 0.065f), new(0.01f, 0.083f), new(0.13f, 0.071f), new(0.135f, 0.085f),
             new(0.24f, 0.08f), new(0.38f, 0.064f), new(RiderShape.Shin + 0.02f, 0.066f)],
            (row, _) => row < 3 ? Cloth(pants.Livery.Main) : boot);
        // The knee guard sits towards +y, the side to which the knee points.
        mesh.Ball(
            new(0.01f, 0.04f, 0), new Vector3(0.085f, 0.058f, 0.066f), Paint.Glossy(pants.Livery.Accent, 0.4f), 8);
        (float Along, float Radius)[] buckles = [(0.19f, 0.087f), (0.27f, 0.081f), (0.35f, 0.073f)];
        // Each strap's radius is about 0.005 more than the boot's at that place, so a change to
        // the profile above has to be carried over or the straps sink in.
        foreach (var (along, radius) in buckles)
            mesh.Tube(new(along, 0, 0), new(along + 0.022f, 0, 0), radius, Plastic, sides: Sides);
    });

    /// <summary>
    /// The origin is the ankle. The sole's underside is at -0.088 - 0.013 = -0.101, which agrees
    /// with the 0.1 that RiderShape.Ankle stands above the ball of the foot.
    /// </summary>
    public Mesh Foot => Part(outfit.Pants, static (mesh, pants) => mesh
        .Shell(Paint.Glossy(pants.Livery.Trim, 0.45f),
            [new(-0.08f, -0.08f, -0.01f, 0.04f), new(-0.05f, -0.08f, 0.04f, 0.06f), new(0.05f, -0.08f, 0.04f, 0.063f),
             new(0.15f, -0.08f, -0.005f, 0.06f), new(0.215f, -0.08f, -0.035f, 0.035f)])
        .Box(new(0.066f, -0.088f, 0), new(0.305f, 0.026f, 0.12f), Rubber, 0.008f));

    /// <summary>Builds every part now, which may be done on any thread.</summary>
    public void Prepare() => _ = (Head, Torso, UpperArm, Forearm, Pelvis, Thigh, Shin, Foot);

    private static Paint Cloth(int color) => Paint.Glossy(color, 0.15f);

    /// <summary>
    /// Mirrors the sides so that left and right match: 0 to 5 stay as they are, 6 becomes 5 and 11
    /// becomes 0.
    /// </summary>
    private static int Column(int side) => side < Sides / 2 ? side : Sides - 1 - side;

    /// <summary>A ring that starts on its first axis, so that its faces are alike on both sides of that.</summary>
    private static Vector3[] Ring(Vector3 centre, Vector3 axisA, Vector3 axisB) =>
        [.. Solids.Arc(default, 1, 0, 360, Sides)[..^1].Select(point => centre + axisA * point.X + axisB * point.Y)];

    /// <param name="profile">Points of (distance along the limb, radius).</param>
    private static MeshBuilder Limb(MeshBuilder mesh, Vector2[] profile, Func<int, int, Paint> paintOf) => mesh.Loft(
        Array.ConvertAll(profile, point =>
            Ring(Vector3.UnitX * point.X, -Vector3.UnitY * point.Y, Vector3.UnitZ * point.Y * 0.92f)),
        (row, side) => paintOf(row, Column(side)),
        smooth: true);

    /// <summary>
    /// The compiler fills in the calling property's name, so call this directly from the property:
    /// two parts built through one helper would get the same key. A build function may depend on
    /// nothing but its garment, since the result serves other outfits too; the static lambdas
    /// enforce that they capture nothing. Two threads may build the same part at once, but both
    /// receive the one that was stored.
    /// </summary>
    private static Mesh Part(
        Garment garment, Action<MeshBuilder, Garment> build, [CallerMemberName] string name = "") =>
        Built.GetOrAdd((garment, name), _ => new MeshBuilder().At(default, mesh => build(mesh, garment)).Build());
}
