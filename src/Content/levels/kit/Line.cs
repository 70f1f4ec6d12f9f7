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
    public float Highest => corners.Max(corner => corner.Y);

    public IEnumerable<(Vector2 Left, Vector2 Right)> Pieces => corners.Zip(corners.Skip(1));

    /// <summary>The points of a curve from zero, whose height depends on how far along it is, 0 to 1.</summary>
    public static Vector2[] Curve(float length, Func<float, float> height)
    {
        var steps = Math.Max(4, (int)(length / Grain));
        var shares = Enumerable.Range(0, steps + 1).Select(i => (float)i / steps);
        return [.. shares.Select(along => new Vector2(length * along, height(along)))];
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
    public Line Divided(float step) => new(Pieces.SelectMany(piece =>
    {
        var count = Math.Max(1, (int)MathF.Ceiling((piece.Right.X - piece.Left.X) / step));
        return Enumerable.Range(0, count).Select(i => Vector2.Lerp(piece.Left, piece.Right, (float)i / count));
    }).Append(End));

    /// <summary>Points at equal distances along the line, about a step apart, from its start to its end.</summary>
    public List<Vector2> Paced(float step)
    {
        var length = Pieces.Sum(piece => Vector2.Distance(piece.Left, piece.Right));
        var count = Math.Max(1, (int)MathF.Round(length / step));
        var (joints, walked) = (new List<Vector2>(), 0f);
        foreach (var (left, right) in Pieces)
        {
            var piece = Vector2.Distance(left, right);
            while (joints.Count < count && joints.Count * length / count < walked + piece)
                joints.Add(Vector2.Lerp(left, right, (joints.Count * length / count - walked) / piece));
            walked += piece;
        }

        joints.Add(End);
        return joints;
    }

    /// <summary>The line cut into straight stretches of one length, which is as near to a step as fits.</summary>
    public IEnumerable<Stretch> Stretches(float step)
    {
        var joints = Paced(step);
        return joints.Zip(joints.Skip(1), (left, right) => new Stretch(left, right));
    }
}

/// <summary>A straight part of a <see cref="Line"/>, such as a plank is laid on.</summary>
public readonly record struct Stretch(Vector2 Left, Vector2 Right)
{
    public Vector2 Middle => (Left + Right) / 2;
    public float Length => Vector2.Distance(Left, Right);
    public float Angle => (Right - Left).Angle();

    /// <summary>The point at a depth under its middle, square to it.</summary>
    public Vector3 Below(float depth, float z = 0) => (Middle + (Right - Left).Unit().Rotated(-90) * depth).WithZ(z);
}
