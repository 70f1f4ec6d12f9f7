namespace Quillorant.Content;

/// <summary>The faceted surface of the land: rows of points along the track, ever coarser with their distance.</summary>
internal sealed class Terrain
{
    private const float NearDepth = 24;
    private const float Steep = 0.74f; // the upward part of a normal, below which rock shows

    /// <summary>The rows across the path, and the shade of the strip behind each: its edges and two ruts.</summary>
    private static readonly (float Z, float Shade)[] PathRows =
        [(-2.1f, 0.9f), (-1.75f, 1.03f), (-0.75f, 0.93f), (-0.3f, 1), (0.3f, 0.93f), (0.75f, 1.03f), (1.75f, 0.9f), (2.1f, 0)];

    private static readonly float[] FrontRows = [-120, -95, -74, -57, -44, -35, -28, -22, -17, -13, -10, -7.6f, -5.7f, -4.2f];

    private static readonly float[] BackRows =
        [4.2f, 5.8f, 7.8f, 10, 12.6f, 15.6f, 19, 23, 27, 31.5f, 36, 41, 46, 52, 59, 67, 76, 86, 97, 110, 125, 142, 162];

    private readonly LandPlan plan;
    private readonly Relief relief;
    private readonly List<Vector3[]> rows = [];
    private readonly int firstPathRow;

    public Terrain(LandPlan plan, Relief relief)
    {
        (this.plan, this.relief) = (plan, relief);
        var floor = plan.Floor;
        var stations = new Line([floor.At(relief.From), .. floor.Points, floor.At(relief.To)]).Divided(1.7f).Points;
        rows.AddRange(FrontRows.Select(LooseRow));
        rows.Add([.. stations.Select(point => point.WithZ(-Relief.Shoulder))]);
        firstPathRow = rows.Count;
        rows.AddRange(PathRows.Select(row => stations.Select(point => point.WithZ(row.Z + Wander(point.X, row.Z))).ToArray()));
        rows.Add([.. stations.Select(point => point.WithZ(Relief.Shoulder))]);
        rows.AddRange(BackRows.Select(LooseRow));

        static float Wander(float x, float z) => (Noise.Rolling(x / 3.5f, z * 0.8f) - 0.5f) * (MathF.Abs(z) > 1 ? 0.45f : 0.3f);
    }

    public void ShowOn(SceneObject land)
    {
        Chunks front = new("Front", 60) { Range = 330 }, near = new("Near", 30) { Range = 330 }, far = new("Far", 60) { Range = 330 };
        for (var row = 0; row + 1 < rows.Count; row++)
        {
            var z = rows[row][0].Z;
            var chunks = z > NearDepth ? far : z < -NearDepth ? front : near;
            var strip = row - firstPathRow;
            Stitch(chunks, rows[row], rows[row + 1], strip >= 0 && strip < PathRows.Length - 1 ? PathRows[strip].Shade : null);
        }

        front.ShowOn(land);
        near.ShowOn(land);
        far.ShowOn(land);
    }

    private Vector3[] LooseRow(float z)
    {
        var step = 1.1f + MathF.Abs(z) * (z > 0 ? 0.085f : 0.17f);
        var row = new Vector3[(int)((relief.To - relief.From) / step) + 2];
        for (var i = 0; i < row.Length; i++)
        {
            var x = relief.From + step * (i + (Noise.Cell(i, (int)(z * 10)) - 0.5f) * 0.6f);
            var depth = z + step * (Noise.Cell((int)(z * 10), i) - 0.5f) * 0.5f;
            row[i] = new(x, relief.HeightAt(x, depth), depth);
        }

        return row;
    }

    /// <summary>Fills the strip between two rows, however many points each has.</summary>
    private void Stitch(Chunks chunks, Vector3[] near, Vector3[] far, float? pathShade)
    {
        for (int i = 0, j = 0; i + 1 < near.Length || j + 1 < far.Length;)
        {
            var (a, b) = (near[i], far[j]);
            var c = j + 1 == far.Length || (i + 1 < near.Length && near[i + 1].X < far[j + 1].X) ? near[++i] : far[++j];
            var (centre, upright) = ((a + b + c) / 3, Vector3.Cross(b - a, c - a).Unit().Y);
            chunks.At(centre.X).Face(ColorAt(centre, upright, pathShade), a, b, c);
        }
    }

    private Color ColorAt(Vector3 place, float upright, float? pathShade)
    {
        var look = plan.Look;
        var grain = Noise.Cell((int)(place.X * 9), (int)(place.Z * 9)) - 0.5f;
        if (pathShade is { } shade && upright > 0.5f)
            return look.Path.Shade(shade + grain * 0.025f + (Noise.Rolling(place.X / 5, place.Z) - 0.5f) * 0.08f);
        if (upright < Steep)
            return look.Strata[(int)Maths.Wrap(place.Y / 1.6f + grain * 0.6f, look.Strata.Count)].Shade(1 + grain * 0.12f);
        if (MathF.Abs(place.Z) > Relief.Shoulder && relief.NearestPool(place.X, place.Z) is ({ } pool, < 1.6f) && place.Y < pool.Level + 0.8f)
            return look.Shore.Shade(1 + grain * 0.06f);

        var lightness = Maths.Fraction(0.2f, 0.8f, Noise.Rugged(place.X / 17, place.Z / 11));
        return look.Turf.Dark.Mix(look.Turf.Light, lightness + grain * 0.16f);
    }
}
