namespace Quillorant.Engine;

/// <summary>Flat shapes given by their corners, in either direction, without crossing edges.</summary>
public static class Polygons
{
    /// <summary>The area; positive when the corners run anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> corners)
    {
        var twice = 0f;
        for (var i = 2; i < corners.Length; i++)
            twice += Turn(corners[0], corners[i - 1], corners[i]);
        return twice / 2;
    }

    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }

        return inside;
    }

    public static bool IsConvex(ReadOnlySpan<Vector2> corners)
    {
        var direction = MathF.Sign(SignedArea(corners));
        for (var i = 0; i < corners.Length; i++)
        {
            if (Turn(corners[i], corners[(i + 1) % corners.Length], corners[(i + 2) % corners.Length]) * direction < 0)
                return false;
        }

        return true;
    }

    /// <summary>Anticlockwise triangles that fill the shape, as indices of its corners.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        if (SignedArea(corners) < 0)
            left.Reverse();

        var triangles = new List<(int, int, int)>();
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var turn = Turn(corners[a], corners[b], corners[c]);
            var isStraight = MathF.Abs(turn) < 1e-7f;
            if (!isStraight && (turn < 0 || HoldsAny(corners, left, corners[a], corners[b], corners[c])))
            {
                misses++;
                continue;
            }

            if (!isStraight)
                triangles.Add((a, b, c));
            left.RemoveAt(i);
            misses = 0;
        }

        return triangles;
    }

    private static bool HoldsAny(ReadOnlySpan<Vector2> corners, List<int> candidates, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (var index in candidates)
        {
            var p = corners[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return true;
        }

        return false;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
