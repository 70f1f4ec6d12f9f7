namespace Quillorant.Engine;

/// <summary>
/// Keeps a message that shows for a moment, such as a toast, by the bottom edge of the window, or by the top edge
/// while by the bottom one it would hide a button of the page under it: also of a page that comes up while the message
/// shows. It goes on the message's parent, which stands at the bottom edge; the message's height above that is its
/// distance from whichever edge it is by.
/// </summary>
public sealed class ClearOfButtons : Component
{
    private float bottom; // the parent's height at the bottom edge

    /// <summary>The message, a child of this object.</summary>
    public required SceneObject Message { get; init; }

    /// <summary>What of the message must not lie over a button.</summary>
    public required Widget Face { get; init; }

    /// <summary>The message's height above the edge when in full view, where it is tried against the buttons.</summary>
    public required float ShownHeight { get; init; }

    public bool IsByTop => Object.LocalScale.Y < 0;

    /// <summary>Chooses the edge for a message that shows now, and tells whether that changed it.</summary>
    public bool Place() => Flip(HidesAButtonByBottom());

    protected override void OnWake() => bottom = Object.LocalPosition.Y;

    // After the tweens, so that what moves in this frame is where it will be drawn.
    protected override void OnAfterFrame()
    {
        if (IsByTop)
            Object.LocalPosition = Object.LocalPosition.With(y: bottom + Canvas.VisibleSize.Y);
        else if (IsShowing() && HidesAButtonByBottom())
            Flip(true);
    }

    private bool IsShowing() =>
        Face is { IsRunning: true, Object.TotalAlpha: > 0 } && Face.ScreenRect.Intersect(Display.Area) is { Width: > 0, Height: > 0 };

    private bool HidesAButtonByBottom()
    {
        var (place, scale, message) = (Object.LocalPosition, Object.LocalScale, Message);
        var height = message.LocalPosition;
        (Object.LocalPosition, Object.LocalScale) = (place.With(y: bottom), scale.With(y: MathF.Abs(scale.Y)));
        message.LocalPosition = height.With(y: ShownHeight);
        var hides = Face.HidesAButton();
        (Object.LocalPosition, Object.LocalScale, message.LocalPosition) = (place, scale, height);
        return hides;
    }

    /// <summary>
    /// Mirrors the parent about the middle of the window, and the message back, so that its height counts down from
    /// the top edge and it stays upright.
    /// </summary>
    private bool Flip(bool byTop)
    {
        if (byTop == IsByTop)
            return false;
        var sign = byTop ? -1 : 1;
        Object.LocalPosition = Object.LocalPosition.With(y: byTop ? bottom + Canvas.VisibleSize.Y : bottom);
        Object.LocalScale = Object.LocalScale.With(y: sign * MathF.Abs(Object.LocalScale.Y));
        Message.LocalScale = Message.LocalScale.With(y: sign * MathF.Abs(Message.LocalScale.Y));
        return true;
    }
}
