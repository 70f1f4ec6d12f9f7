namespace Quillorant.Engine;

/// <summary>A rectangle on a <see cref="Canvas"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>In layout pixels.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle at which its object stands, in fractions from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Takes the size of the window, whatever its shape.</summary>
    public bool FillsScreen { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>A press on it goes to the handlers on and above its object, and to nothing behind it.</summary>
    public bool TakesPresses { get; set; }

    /// <summary>The upright rectangle of the screen in which it is drawn, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            if (Object.GetAbove<Canvas>()?.Placement(Object) is not { } placement)
                return default;
            var extent = Vector2.Abs(new(placement.M11, placement.M12)) * Box.Width + Vector2.Abs(new(placement.M21, placement.M22)) * Box.Height;
            return Rect.Around(Vector2.Transform(Box.Centre, placement), extent);
        }
    }

    /// <summary>The rectangle around its object, in layout pixels.</summary>
    protected Rect Box => FillsScreen
        ? Rect.Around(default, Canvas.VisibleSize + new Vector2(2))
        : new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    internal bool Covers(Vector2 screenPoint, Canvas canvas) =>
        Matrix3x2.Invert(canvas.Placement(Object), out var inverse) && Box.Contains(Vector2.Transform(screenPoint, inverse));

    protected internal abstract void Paint(Painter painter, in Brush brush);
}

/// <summary>Shows an image, or without one a plain colour.</summary>
public sealed class Picture : Widget
{
    public Image? Image { get; set; }

    /// <summary>How much of it shows, 0 to 1 from the left: a bar that fills.</summary>
    public float Fill { get; set; } = 1;

    protected internal override void Paint(Painter painter, in Brush brush) =>
        painter.Paint(Image ?? Image.Blank, Box, brush, Color, new(0, 0, Maths.Clamp01(Fill), 1));
}

/// <summary>Hides what reaches out of its rectangle below its object, from the eye and from presses.</summary>
public sealed class ClipArea : Widget, IPressFilter
{
    public bool Accepts(Vector2 screenPoint) => ScreenRect.Contains(screenPoint);

    protected internal override void Paint(Painter painter, in Brush brush) { }
}
