namespace Quillorant.Content;

/// <summary>Numbers from 0 to 1 that look random but depend only on a place.</summary>
internal static class Noise
{
    /// <summary>Unrelated from one cell to the next.</summary>
    public static float Cell(int x, int y)
    {
        var hash = unchecked((uint)(x * 374761393 + y * 668265263));
        hash = unchecked((hash ^ hash >> 13) * 1274126177);
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>Rolls smoothly, with about one rise or hollow in each unit.</summary>
    public static float Rolling(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Maths.Smooth(x - column);
        return float.Lerp(
            float.Lerp(Cell(column, row), Cell(column + 1, row), across),
            float.Lerp(Cell(column, row + 1), Cell(column + 1, row + 1), across),
            Maths.Smooth(y - row));
    }

    /// <summary>Rolls, with smaller features on the large ones.</summary>
    public static float Rugged(float x, float y) => 0.7f * Rolling(x, y) + 0.3f * Rolling(x * 2.3f + 17, y * 2.3f + 5);
}
