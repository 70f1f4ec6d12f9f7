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
    /// <remarks>
    /// Clips ears in turn. The corners left form a ring linked both ways, so that clipping one costs nothing however
    /// many corners a ground outline has.
    /// </remarks>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> corners)
    {
        var count = corners.Length;
        var (next, previous) = (new int[count], new int[count]);
        var step = SignedArea(corners) < 0 ? -1 : 1;
        for (var i = 0; i < count; i++)
        {
            next[i] = (i + step + count) % count;
            previous[next[i]] = i;
        }

        var triangles = new List<(int, int, int)>(Math.Max(count - 2, 0));
        var b = step < 0 ? count - 1 : 0;
        for (var misses = 0; count >= 3 && misses < count;)
        {
            var (a, c) = (previous[b], next[b]);
            var turn = Turn(corners[a], corners[b], corners[c]);
            var isStraight = MathF.Abs(turn) < 1e-7f;
            if (!isStraight && (turn < 0 || HoldsAny(corners, next, c, corners[a], corners[b], corners[c])))
            {
                misses++;
                b = c;
                continue;
            }

            if (!isStraight)
                triangles.Add((a, b, c));
            (next[a], previous[c]) = (c, a);
            count--;
            misses = 0;
            b = next[c];
        }

        return triangles;
    }

    /// <summary>Whether a corner of the ring, other than the triangle's own, lies in the triangle or on its edge.</summary>
    private static bool HoldsAny(ReadOnlySpan<Vector2> corners, int[] next, int start, Vector2 a, Vector2 b, Vector2 c)
    {
        var index = start;
        do
        {
            var p = corners[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return true;
            index = next[index];
        }
        while (index != start);

        return false;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
