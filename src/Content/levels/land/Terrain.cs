/*
 * Builds the ground as a mesh of triangles and tells where on it something can stand. The
 * constructor lays out the rows from front to back, in ascending z, and stitches each neighbouring
 * pair, so strips[i] lies between rows[i] and rows[i + 1]. ShowOn and SpotAt only read these
 * lists: the one sorts facets into three sets of chunks by depth and colours them, the other finds
 * the facet at a place, which needs both rows and facets to be in order.
 */
namespace Quillorant.Content;

/// <summary>
/// The faceted surface of the land: rows of points along the track, ever coarser with their distance.
/// </summary>
internal sealed class Terrain
{
    private const float NearDepth = 24;
    /// <summary>
    /// The cosine of about 42 degrees: off the path, a facet tilted further than that turns to
    /// rock.
    /// </summary>
    private const float Steep = 0.74f; // the upward part of a normal, below which rock shows

    /// <summary>The rows across the path, and the shade of the strip behind each: its edges and two ruts.</summary>
    private static readonly (float Z, float Shade)[] PathRows =
    [
        (-2.1f, 0.9f), (-1.75f, 1.03f), (-0.75f, 0.93f), (-0.3f, 1),
        (0.3f, 0.93f), (0.75f, 1.03f), (1.75f, 0.9f), (2.1f, 0),
    ];

    /// <summary>
    /// These depths must ascend and end before -Relief.Shoulder, just as BackRows must start beyond
    /// it. Stitch owes its upward winding to that order, and SpotAt its search.
    /// </summary>
    private static readonly float[] FrontRows =
        [-120, -95, -74, -57, -44, -35, -28, -22, -17, -13, -10, -7.6f, -5.7f, -4.2f];

    private static readonly float[] BackRows =
        [4.2f, 5.8f, 7.8f, 10, 12.6f, 15.6f, 19, 23, 27, 31.5f, 36, 41, 46, 52, 59, 67, 76, 86, 97, 110, 125, 142, 162];

    private readonly LandPlan plan;
    private readonly Relief relief;
    private readonly List<Vector3[]> rows = [];
    private readonly List<Facet[]> strips = [];
    private readonly int firstPathRow;

    public Terrain(LandPlan plan, Relief relief)
    {
        (this.plan, this.relief) = (plan, relief);
        var floor = plan.Floor;
        // The floor's line is extended to both ends of the relief, so that the track's rows reach
        // as far as the loose ones. One list of stations serves the shoulders and the path, which
        // keeps the ground level across the track at each x.
        var stations = new Line([floor.At(relief.From), .. floor.Points, floor.At(relief.To)]).Divided(1.7f).Points;
        rows.AddRange(FrontRows.Select(LooseRow));
        rows.Add([.. stations.Select(point => point.WithZ(-Relief.Shoulder))]);
        firstPathRow = rows.Count;
        foreach (var (z, _) in PathRows)
            rows.Add([.. stations.Select(point => point.WithZ(z + Wander(point.X, z)))]);
        rows.Add([.. stations.Select(point => point.WithZ(Relief.Shoulder))]);
        rows.AddRange(BackRows.Select(LooseRow));
        strips.AddRange(rows.Zip(rows.Skip(1), Stitch));

        static float Wander(float x, float z) =>
            (Noise.Rolling(x / 3.5f, z * 0.8f) - 0.5f) * (MathF.Abs(z) > 1 ? 0.45f : 0.3f);
    }

    public void ShowOn(SceneObject land, MeshBuilder chunk)
    {
        var front = new Chunks("Front", 60) { Range = Land.Range };
        var near = new Chunks("Near", 30) { Range = Land.Range };
        var far = new Chunks("Far", 60) { Range = Land.Range };
        for (var row = 0; row + 1 < rows.Count; row++)
        {
            // The first point speaks for the whole row: the strip from the row at 23 goes to the
            // near chunks, that from 27 to the far ones.
            var z = rows[row][0].Z;
            var chunks = z > NearDepth ? far : z < -NearDepth ? front : near;
            var across = row - firstPathRow;
            // Eight path rows enclose seven strips. The last row only closes the strip before it,
            // so its shade is not read.
            float? shade = across >= 0 && across < PathRows.Length - 1 ? PathRows[across].Shade : null;
            foreach (var facet in strips[row])
                chunks.Later(facet.A.X, mesh => mesh.Face(ColorOf(facet, shade), facet.A, facet.B, facet.C));
        }

        front.ShowOn(land, chunk);
        near.ShowOn(land, chunk);
        far.ShowOn(land, chunk);
    }

    /// <summary>The point of the surface at a place; null where it is too steep for anything to stand.</summary>
    public Vector3? SpotAt(float x, float z)
    {
        const int Neighbours = 3;
        var row = 0;
        while (row + 1 < strips.Count && rows[row + 1][0].Z < z)
            row++;

        // Rows wander, so the facet may be in the next strip on either side.
        for (var i = Math.Max(0, row - 1); i < Math.Min(strips.Count, row + 2); i++)
        {
            var strip = strips[i];
            // Station never compares as equal, so the search returns the complement of the first
            // facet whose C lies beyond x, and ~ turns that back into an index. The true facet may
            // be a few places off, hence the window around it.
            var guess = ~strip.AsSpan().BinarySearch(new Station(x));
            for (var j = Math.Max(0, guess - Neighbours); j < Math.Min(strip.Length, guess + Neighbours); j++)
            {
                if (strip[j].HeightAt(x, z) is { } y)
                    return strip[j].Upright < Steep + 0.06f ? null : new(x, y, z);
            }
        }

        return null;
    }

    private Vector3[] LooseRow(float z)
    {
        // Points spread out with distance, and twice as fast in front: the step is 2.8 at z = 20
        // and 4.5 at z = -20.
        var step = 1.1f + MathF.Abs(z) * (z > 0 ? 0.085f : 0.17f);
        var row = new Vector3[(int)((relief.To - relief.From) / step) + 2];
        for (var i = 0; i < row.Length; i++)
        {
            // The noise depends only on the index and the row's depth, so the same relief gives
            // the same points. The factor 0.6 keeps the jitter below one step, and so the points
            // in order.
            var x = relief.From + step * (i + (Noise.Cell(i, (int)(z * 10)) - 0.5f) * 0.6f);
            var depth = z + step * (Noise.Cell((int)(z * 10), i) - 0.5f) * 0.5f;
            row[i] = new(x, relief.HeightAt(x, depth), depth);
        }

        return row;
    }

    /// <summary>Fills the strip between two rows, however many points each has.</summary>
    private static Facet[] Stitch(Vector3[] near, Vector3[] far)
    {
        var facets = new Facet[near.Length + far.Length - 2];
        for (int i = 0, j = 0; i + 1 < near.Length || j + 1 < far.Length;)
        {
            var (a, b) = (near[i], far[j]);
            // Takes whichever next point has the smaller x, or the one left when a row has run
            // out. Each turn uses up one point, so rows of 3 and 5 points give 6 facets, with C
            // never moving back.
            var c = j + 1 == far.Length || (i + 1 < near.Length && near[i + 1].X < far[j + 1].X) ? near[++i] : far[++j];
            facets[i + j - 1] = new(a, b, c);
        }

        return facets;
    }

    private Color ColorOf(Facet facet, float? pathShade)
    {
        var (look, place, upright) = (plan.Look, facet.Centre, facet.Upright);
        var grain = Noise.Cell((int)(place.X * 9), (int)(place.Z * 9)) - 0.5f;
        if (pathShade is { } shade && upright > 0.5f)
            return look.Path.Shade(shade + grain * 0.025f + (Noise.Rolling(place.X / 5, place.Z) - 0.5f) * 0.08f);
        // Steep parts of the path also end here. Each band is 1.6 high, so a height of 2 gives
        // 1.25 and picks the second colour.
        if (upright < Steep)
            return look.Strata[(int)Maths.Wrap(place.Y / 1.6f, look.Strata.Count)].Shade(1 + grain * 0.12f);
        if (IsShore(place))
            return look.Shore.Shade(1 + grain * 0.06f);

        var lightness = Maths.Fraction(0.2f, 0.8f, Noise.Rugged(place.X / 17, place.Z / 11));
        return look.Turf.Dark.Mix(look.Turf.Light, lightness + grain * 0.16f);
    }

    private bool IsShore(Vector3 place) =>
        MathF.Abs(place.Z) > Relief.Shoulder
        && relief.NearestPool(place.X, place.Z) is (var pool, < 1.6f) && place.Y < pool.Level + 0.8f;

    private readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Centre => (A + B + C) / 3;

        public float Upright => Vector3.Cross(B - A, C - A).Unit().Y;

        /// <summary>Null outside the facet.</summary>
        public float? HeightAt(float x, float z)
        {
            var point = new Vector3(x, 0, z);
            var (toA, toB, toC) = (A - point, B - point, C - point);
            var (a, b, c) = (Vector3.Cross(toB, toC).Y, Vector3.Cross(toC, toA).Y, Vector3.Cross(toA, toB).Y);
            // The weights are twice the areas opposite each corner, seen from above. Weights of 2,
            // 1 and 1 with corner heights 1, 3 and 1 give 6 / 4 = 1.5. A facet seen edge-on sums
            // to zero and is refused before the division.
            return a >= 0 && b >= 0 && c >= 0 && a + b + c > 0 ? (a * A.Y + b * B.Y + c * C.Y) / (a + b + c) : null;
        }
    }

    /// <summary>A place along a strip, which falls between two of its facets.</summary>
    private readonly record struct Station(float X) : IComparable<Facet>
    {
        public int CompareTo(Facet other) => X < other.C.X ? -1 : 1;
    }
}
