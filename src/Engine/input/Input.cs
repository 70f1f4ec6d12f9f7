namespace Quillorant.Engine;

/// <summary>What the player is doing in this frame. Points are in pixels from the window's bottom left corner.</summary>
public static class Input
{
    /// <summary>Real fingers, the held mouse button, the wheel's pinch, and the fingers that keys hold on controls.</summary>
    public static IReadOnlyList<Finger> Fingers => Feed.VisibleFingers;

    /// <summary>
    /// The fingers of a touch screen but the one that the pointer follows, for what reads both and must not count
    /// that finger twice.
    /// </summary>
    public static IReadOnlyList<Finger> Touches => Feed.Touches;

    /// <summary>Where the mouse is, or the first finger.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    public static Vector2 PointerDelta => Feed.PointerDelta;

    public static bool PointerHeld => Feed.IsOpen && Feed.PointerIsDown;

    public static bool PointerPressed => PointerHeld && !Feed.PointerWasDown;

    public static bool PointerReleased => Feed.IsOpen && !Feed.PointerIsDown && Feed.PointerWasDown;

    /// <summary>Whether a widget that takes presses lies under the pointer.</summary>
    public static bool PointerIsOverWidget => App.Current.Stage.WidgetAt(Pointer) is not null;

    /// <summary>The text typed in this frame; each '\b' stands for a Backspace.</summary>
    public static string Typed => Feed.IsOpen ? Feed.Typed : "";

    /// <summary>
    /// While set, from the next frame on, scripts see no input and only widgets answer, as when a page of the system
    /// covers the game.
    /// </summary>
    public static bool Withheld
    {
        get => Feed.Withheld;
        set => Feed.Withheld = value;
    }

    private static InputFeed Feed => App.Current.Feed;

    /// <summary>
    /// Whether a press at a point now would reach what lies there, rather than pass by a button that has only just
    /// come up.
    /// </summary>
    public static bool TakesPressAt(Vector2 point) => Feed.Router.TakesPressAt(point);

    public static bool IsHeld(Key key) => Feed.IsOpen && Feed.Keys.IsDown(key);

    public static bool WasPressed(Key key) => Feed.IsOpen && Feed.Keys.WentDown(key);

    /// <summary>Where a press began in this frame, by the pointer, a finger or a key that is tied to a control.</summary>
    public static bool TryGetPress(out Vector2 point)
    {
        point = Feed.PressPoint.GetValueOrDefault();
        return Feed.IsOpen && Feed.PressPoint is not null;
    }
}
