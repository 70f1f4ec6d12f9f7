namespace Quillorant.Content;

/// <summary>A side view of something to ride on: points from left to right.</summary>
public sealed class Line(IEnumerable<Vector2> points)
{
    /// <summary>The length of the pieces that curves are made of.</summary>
    private const float Grain = 0.8f;

    private readonly Vector2[] corners = [.. points];

    public IReadOnlyList<Vector2> Points => corners;
    public Vector2 Start => corners[0];
    public Vector2 End => corners[^1];
    public float Width => End.X - Start.X;

    /// <summary>The points of a curve from zero, whose height depends on how far along it is, 0 to 1.</summary>
    public static Vector2[] Curve(float length, Func<float, float> height)
    {
        var steps = Math.Max(4, (int)(length / Grain));
        return [.. Enumerable.Range(0, steps + 1).Select(i => new Vector2(length * i / steps, height((float)i / steps)))];
    }

    /// <summary>Beyond its ends the line goes on level.</summary>
    public float HeightAt(float x)
    {
        var (low, high) = (0, corners.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = corners[middle].X <= x ? (middle, high) : (low, middle);
        }

        return float.Lerp(corners[low].Y, corners[high].Y, Maths.Fraction(corners[low].X, corners[high].X, x));
    }

    public Vector2 At(float x) => new(x, HeightAt(x));

    /// <summary>The same shape, with no piece wider than a step.</summary>
    public Line Divided(float step) => new(corners.Zip(corners.Skip(1)).SelectMany(piece =>
    {
        var count = Math.Max(1, (int)MathF.Ceiling((piece.Second.X - piece.First.X) / step));
        return Enumerable.Range(0, count).Select(i => Vector2.Lerp(piece.First, piece.Second, (float)i / count));
    }).Append(End));

    /// <summary>Points at equal distances along the line, about a step apart, from its start to its end.</summary>
    public List<Vector2> Paced(float step)
    {
        var length = corners.Zip(corners.Skip(1), Vector2.Distance).Sum();
        var count = Math.Max(1, (int)MathF.Round(length / step));
        var (paced, walked) = (new List<Vector2>(), 0f);
        for (var i = 1; i < corners.Length; i++)
        {
            var piece = Vector2.Distance(corners[i - 1], corners[i]);
            while (paced.Count < count && paced.Count * length / count < walked + piece)
                paced.Add(Vector2.Lerp(corners[i - 1], corners[i], (paced.Count * length / count - walked) / piece));
            walked += piece;
        }

        paced.Add(End);
        return paced;
    }
}
