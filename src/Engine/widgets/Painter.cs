namespace Quillorant.Engine;

/// <summary>What a widget inherits from the objects above it when it is drawn.</summary>
/// <param name="Transform">From layout pixels to the screen.</param>
/// <param name="Clip">The part of the screen that may be drawn on.</param>
public readonly record struct Brush(Matrix3x2 Transform, Color Tint, Rect Clip)
{
    public static Brush Plain => new(Matrix3x2.Identity, Color.White, Display.Area);
}

/// <summary>One picture to put on the screen.</summary>
/// <param name="Resolution">The size in pixels at which the whole image should be drawn.</param>
/// <param name="Transform">From the unit square to the screen.</param>
/// <param name="Part">The part of the image that shows, in fractions from its bottom left.</param>
public readonly record struct Quad(Image Image, Vector2 Resolution, Matrix3x2 Transform, Rect Part, Color Tint, Rect Clip);

/// <summary>Collects the pictures of the interface for a renderer, back to front.</summary>
public sealed class Painter
{
    private static Rect Whole => new(0, 0, 1, 1);

    public List<Quad> Quads { get; } = [];

    /// <summary>Whether a player is watching, who must not be kept waiting for a <see cref="SlowImage"/>.</summary>
    public bool IsLive { get; set; }

    /// <param name="box">Where the whole image would lie, in layout pixels.</param>
    public void Paint(Image image, Rect box, in Brush brush, Color tint, Rect? part = null)
    {
        var transform = Matrix3x2.CreateScale(box.Size) * Matrix3x2.CreateTranslation(box.Min) * brush.Transform;
        var shown = new Vector2(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());
        var reach = Rect.Around(Vector2.Transform(new(0.5f), transform), new(shown.Length())).Intersect(brush.Clip);
        if (tint.A <= 0 || shown.X * shown.Y == 0 || reach.Width * reach.Height == 0)
            return;

        if (IsLive && image is SlowImage slow)
        {
            if (slow.Fetch() is not { } drawn)
                return;
            image = drawn;
        }

        // An image keeps one resolution while a tween scales it, and at rest it lies exactly on the pixels.
        var resting = Vector2.Max(Vector2.Round(box.Size * Display.Scale), Vector2.One);
        if (transform is { M11: > 0, M22: > 0, M12: 0 } && Vector2.Distance(shown, resting) < 1)
            transform = new(resting.X, 0, 0, resting.Y, MathF.Round(transform.M31), MathF.Round(transform.M32));

        var used = part ?? Whole;
        transform = Matrix3x2.CreateScale(used.Size) * Matrix3x2.CreateTranslation(used.Min) * transform;
        Quads.Add(new(image, shown.X > resting.X * 1.3f ? resting * 2 : resting, transform, used, tint * brush.Tint, brush.Clip));
    }
}
