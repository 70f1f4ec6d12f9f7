namespace Quillorant.Engine;

/// <summary>An upright rectangle, given by its corner of least x and y and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    public static Rect Between(Vector2 a, Vector2 b) => Around((a + b) / 2, Vector2.Abs(b - a));

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The part that both cover; without area when they lie apart.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var size = Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero);
        return new(min.X, min.Y, size.X, size.Y);
    }
}
