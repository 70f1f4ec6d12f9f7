namespace Quillorant.Game;

/// <summary>
/// Places of the immediate-mode pass given in layout pixels, as the older pages are laid out, so that they keep
/// their size and their place beside what those pages draw in a window of any size.
/// </summary>
public static class LayoutPlaces
{
    /// <summary>A rectangle from the window's top left corner, in screen pixels with y downwards.</summary>
    public static Rect FromCorner(Rect area) => Scaled(area, Vector2.Zero);

    /// <summary>A rectangle from the top left corner of the layout, which stands in the middle of the window.</summary>
    public static Rect InLayout(Rect area) => Scaled(area, (Display.Size - Canvas.LayoutSize * Display.Scale) / 2);

    private static Rect Scaled(Rect area, Vector2 origin)
    {
        var scale = Display.Scale;
        return new(origin.X + area.X * scale, origin.Y + area.Y * scale, area.Width * scale, area.Height * scale);
    }
}
