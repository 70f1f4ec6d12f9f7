namespace Quillorant.Content;

/// <summary>
/// The height of the land everywhere. It follows the track close by; behind, it sinks to a valley and rises to hills;
/// in front, it keeps below all lines from the cameras to the bike.
/// </summary>
internal sealed class Relief
{
    /// <summary>How far the land goes on beyond the ends of the track.</summary>
    public const float Margin = 190;

    /// <summary>Out to here on each side, the land is as high as the track's ground.</summary>
    public const float Shoulder = 3.1f;

    public const float PoolFront = -30;
    public const float PoolBack = 36;

    private const float BankReach = 16;

    private readonly LandPlan plan;
    private readonly float[] heights; // one for each unit of x, straight across the pools
    private readonly float[] sums;
    private readonly float shift;

    public Relief(LandPlan plan)
    {
        this.plan = plan;
        (From, To, shift) = (plan.Floor.Start.X - Margin, plan.Floor.End.X + Margin, plan.Floor.Width * 7 % 900);
        var dry = new Line(plan.Floor.Points.Where(point => !plan.Pools.Any(pool => pool.Spans(point.X))));
        heights = [.. Enumerable.Range(0, (int)(To - From) + 1).Select(i => dry.HeightAt(From + i))];
        sums = new float[heights.Length + 1];
        for (var i = 0; i < heights.Length; i++)
            sums[i + 1] = sums[i] + heights[i];
    }

    public float From { get; }
    public float To { get; }

    public float HeightAt(float x, float z)
    {
        var away = MathF.Abs(z) - Shoulder;
        if (away <= 0)
            return plan.Floor.HeightAt(x);

        var height = z > 0 ? Behind(x, z, away) : InFront(x, z, away);
        return NearestPool(x, z) is var (pool, distance) ? Banked(height, pool, distance, away) : height;
    }

    /// <summary>The pool that shapes the land at a place, and the distance to its edge: negative within it.</summary>
    public (Pool Pool, float Distance)? NearestPool(float x, float z)
    {
        (Pool Pool, float Distance)? nearest = null;
        for (var i = 0; i < plan.Pools.Count; i++)
        {
            var pool = plan.Pools[i];
            if (MathF.Abs(x - pool.Middle) < pool.Width / 2 + 2 * BankReach
                && DistanceTo(pool, x, z) is var distance && distance < (nearest?.Distance ?? BankReach))
            {
                nearest = (pool, distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// A pool is as wide as its gap under the track. Away from it, it winds and widens to a round end.
    /// </summary>
    private static float DistanceTo(Pool pool, float x, float z)
    {
        var freedom = Maths.Fraction(Shoulder, 18, MathF.Abs(z));
        var winding = (Noise.Rolling(z / 13, pool.From) - 0.5f) * 8 * freedom;
        var half = new Vector2(pool.Width / 2 + 3.5f * freedom, (PoolBack - PoolFront) / 2);
        var rounding = MathF.Min(half.X, 18);
        var fromMiddle = new Vector2(x - pool.Middle + winding, z - (PoolBack + PoolFront) / 2);
        var outside = Vector2.Abs(fromMiddle) - half + new Vector2(rounding);
        return Vector2.Max(outside, default).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - rounding
            + (Noise.Rolling(x / 6, z / 6) - 0.5f) * 3 * freedom;
    }

    private static float Banked(float height, Pool pool, float distance, float away)
    {
        var rim = pool.Level + 0.55f;
        var beach = Maths.Fraction(0, 7, away) * (1 - Maths.Smooth(distance / 9));
        var bank = height > rim
            ? float.Lerp(height, rim, beach)
            : float.Lerp(rim, height, Maths.Smooth(Maths.Fraction(6, BankReach, distance)));
        return float.Lerp(bank, pool.Bed, Maths.Smooth(-distance / MathF.Min(0.8f + away * 0.6f, 6)));
    }

    private float Behind(float x, float z, float away)
    {
        var look = plan.Look;
        var valley = -2.6f * Maths.Smooth(Maths.Fraction(3, 26, away));
        var swell = (Noise.Rugged((x + shift) / 19, z / 15) - 0.5f) * 4.5f * Maths.Fraction(2, 24, away);
        var hills = Noise.Rugged((x + shift) / 58, z / 46);
        hills = look.HasMesas ? Mesa(hills, z) : hills * Maths.Smooth(Maths.Fraction(30, 135, z));
        return Average(x, away * 0.8f) + valley + swell + hills * look.Relief;
    }

    /// <summary>Turns a hill into two sheer steps, which are commoner and higher further back.</summary>
    private static float Mesa(float hill, float z)
    {
        hill += Maths.Fraction(40, 150, z) * 0.12f;
        var steps = 0.55f * Maths.Fraction(0.56f, 0.6f, hill) + 0.45f * Maths.Fraction(0.7f, 0.73f, hill);
        return steps * Maths.Fraction(48, 56, z) * Maths.Lerp(0.4f, 1, z / 130);
    }

    private float InFront(float x, float z, float away)
    {
        // The widest view looks along the track, from nearly twice as far back as it is to the side.
        var near = MathF.Min(away, 22);
        var lowest = Lowest(x - near * 0.4f, x + near * 1.6f);
        var roughness = (Noise.Rugged((x + shift) / 9, z / 7) - 0.6f) * 1.6f * Maths.Fraction(0, 7, away);
        var hills = Noise.Rugged(x / 50, z / 40) * plan.Look.Relief * Maths.Fraction(55, 110, away);
        return MathF.Min(lowest, Average(x, near)) - 1.5f * Maths.Smooth(away / 7) + roughness + hills;
    }

    private int Index(float x) => Math.Clamp((int)MathF.Round(x - From), 0, heights.Length - 1);

    private float Average(float x, float reach)
    {
        var (first, last) = (Index(x - reach), Index(x + reach));
        return (sums[last + 1] - sums[first]) / (last + 1 - first);
    }

    private float Lowest(float from, float to)
    {
        var lowest = float.MaxValue;
        foreach (var height in heights.AsSpan(Index(from)..(Index(to) + 1)))
            lowest = MathF.Min(lowest, height);
        return lowest;
    }
}
