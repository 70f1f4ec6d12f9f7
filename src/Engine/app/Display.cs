namespace Quillorant.Engine;

/// <summary>The window, in pixels. Screen points count from its bottom left corner.</summary>
public static class Display
{
    public static Vector2 Size => App.Current.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>Pixels per unit of the interface layout: the most at which the whole layout fits the window.</summary>
    public static float Scale => MathF.Min(Width / Canvas.LayoutSize.X, Height / Canvas.LayoutSize.Y);
}
