/*
 * Builds what stands beside a track, in two ways. The properties are finished meshes, built on
 * first read and then shared. RailFence, Bunting and RopeFence instead add one span between two
 * points to a mesh that the caller owns and must build; they share Post, which sets a post at both
 * ends. Lantern and Torch place their light from LampHeight, so changing that constant moves the
 * lamp together with its stand.
 */
namespace Quillorant.Content;

/// <summary>What lines a track: fences, flags and lamps.</summary>
public static class Waysides
{
    /// <summary>How far a lamp's light is above its foot.</summary>
    public const float LampHeight = 4;

    private static readonly Color Wood = Color.Hex(0x8F5E36);
    private static readonly Color Iron = Color.Hex(0x343842);
    /// <summary>
    /// The order counts: Flags uses the first three as cloths and the fourth as their stripe,
    /// StartLine takes the fourth for its pale squares, and Bunting hangs one pennant per entry.
    /// </summary>
    private static readonly int[] Bright = [0xE8402F, 0xFFC933, 0x2B8FE6, 0xF7F4EA];

    /// <summary>
    /// The arm reaches towards -z and the lamp hangs under it, its tip at 4.6 below an arm at 4.65.
    /// Band 0, the glowing glass, spans 0.25 either side of LampHeight.
    /// </summary>
    public static Mesh Lantern => field ??= new MeshBuilder()
        .Strut(default, new(0, LampHeight + 0.8f, 0), 0.18f, Wood)
        .Strut(new(0, LampHeight + 0.65f, 0.2f), new(0, LampHeight + 0.65f, -0.75f), 0.12f, Wood)
        .Lathe(new(0, LampHeight, -0.55f), [new(0.18f, -0.25f), new(0.28f, 0.25f), new(0.4f, 0.25f), new(0, 0.6f)],
            (ring, _) => ring == 0 ? Paint.Glowing(0xFFE9A6) : Iron, sides: 6)
        .Build();

    public static Mesh Torch => field ??= new MeshBuilder()
        .Lathe(default, [new(0.3f, -0.5f), new(0.17f, LampHeight - 0.8f), new(0.55f, LampHeight - 0.35f)],
            (ring, _) => ring == 0 ? 0xCDB58C : 0x8A5A2E, sides: 6)
        .Lathe(new(0, LampHeight - 0.35f, 0), [new(0.3f, 0), new(0.36f, 0.25f), new(0, 1)],
            (ring, _) => Paint.Glowing(ring == 0 ? 0xFFE27A : 0xFFA636), sides: 5)
        .Build();

    /// <summary>
    /// The stripe is 0.05 thick and the cloth 0.03, so the stripe stands out on both faces.
    /// </summary>
    public static Mesh Flags => field ??= Enumerable.Range(0, 3)
        .Aggregate(new MeshBuilder(), (mesh, i) => mesh.At(new(i * 1.7f - 1.7f, 0, 0), flag => flag
        .Strut(new(0, -1, 0), new(0, 4, 0), 0.07f, Color.Hex(0xE9ECF0))
        .Slab([new(0.03f, 1.4f), new(0.6f, 1.7f), new(0.8f, 3), new(0.6f, 3.75f), new(0.03f, 4)], 0.03f,
            Paint.Glowing(Bright[i], 0.25f))
        .Slab([new(0.03f, 2.2f), new(0.72f, 2.6f), new(0.77f, 2.9f), new(0.03f, 2.5f)], 0.05f, Bright[3]))).Build();

    /// <summary>A chequered band across the track, and a post with green lights behind it.</summary>
    public static Mesh StartLine => field ??= DrawStartLine();

    /// <summary>
    /// The rails are set 0.08 towards the mesh's own -z, whatever the direction from one point to
    /// the other.
    /// </summary>
    public static void RailFence(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        Post(mesh, from, to, 1.15f, 0.17f, Wood);
        foreach (var up in (ReadOnlySpan<Vector3>)[new(0, 0.45f, -0.08f), new(0, 0.9f, -0.08f)])
            mesh.Strut(from + up, to + up, 0.1f, Color.Hex(0xC08E55));
    }

    /// <summary>A string of bright pennants between stakes.</summary>
    public static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        Post(mesh, from, to, 1.35f, 0.1f, Color.Hex(0xF4EFE2));
        for (var i = 0; i < Bright.Length; i++)
        {
            // Neighbouring pennants share a point on the string, so their upper edges form one
            // sagging line. The first hangs from 1.28 and 1.14, with its tip at 1.21 - 0.48 = 0.73
            // above the foot.
            var (left, right) = (OnString(i), OnString(i + 1));
            mesh.Leaf(Color.Hex(Bright[i]), left, (left + right) / 2 - new Vector3(0, 0.48f, 0), right);
        }

        // The string is 1.28 high at the stakes and 1.08 halfway, following half a sine wave in
        // degrees. The parameter is a float because i / Bright.Length would otherwise be an
        // integer division and give 0 for all but the last point.
        Vector3 OnString(float i) => Vector3.Lerp(from, to, i / Bright.Length)
            + Vector3.UnitY * (1.28f - 0.2f * Maths.Sin(i / Bright.Length * 180));
    }

    /// <summary>A rope between squat stone posts.</summary>
    public static void RopeFence(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var (up, rope) = (new Vector3(0, 0.75f, 0), Color.Hex(0x7A5230));
        // The middle of the rope is at 0.75 * 0.65 = 0.49 above the ground line, against 0.75 at
        // the posts, so two straight pieces read as a sag.
        var sag = (from + to) / 2 + up * 0.65f;
        Post(mesh, from, to, 0.95f, 0.36f, Color.Hex(0xDCC7A0));
        mesh.Strut(from + up, sag, 0.07f, rope).Strut(sag, to + up, 0.07f, rope);
    }

    private static Mesh DrawStartLine()
    {
        const float Square = 0.5f;
        var (mesh, post) = (new MeshBuilder(), new Vector3(1, 0, 2.6f));
        // Two rows of eight squares, 4 wide along z and centred on it. Row plus column decides the
        // colour, so squares that share an edge differ.
        for (var i = 0; i < 16; i++)
        {
            var (row, column) = (i / 8, i % 8);
            var color = (row + column) % 2 == 0 ? Iron : Color.Hex(Bright[3]);
            mesh.Block(new(row * Square, 0, (column - 3.5f) * Square), new(Square, 0.04f, Square), color);
        }

        // The pole ends at 2.4, inside the housing, which starts at 2.2.
        mesh.Strut(post, post.With(y: 2.4f), 0.14f, Iron)
            .Box(post.With(y: 3), new(0.6f, 1.6f, 0.4f), Iron, bevel: 0.06f);
        // The lamps sit at 2.52, 3 and 3.48. Their centres are 0.06 behind the housing's -z face
        // at 0.2, so with a radius of 0.19 they bulge out by 0.13 there and stay hidden at the
        // back.
        for (var i = -1; i <= 1; i++)
            mesh.Ball(post + new Vector3(0, 3 + i * 0.48f, -0.14f), 0.19f, Paint.Glowing(0x52F05A), sides: 8);
        return mesh.Build();
    }

    /// <summary>
    /// The post runs from 0.2 below the foot up to exactly the given height: for 1.15 the centre is
    /// at 0.475 and the size 1.35. The buried part hides gaps on uneven ground.
    /// </summary>
    private static void Post(MeshBuilder mesh, Vector3 from, Vector3 to, float height, float thickness, Color color)
    {
        foreach (var foot in (ReadOnlySpan<Vector3>)[from, to])
            mesh.Block(foot + new Vector3(0, height / 2 - 0.1f, 0), new(thickness, height + 0.2f, thickness), color);
    }
}
