namespace Quillorant.Engine;

/// <summary>
/// Keeps a press from landing on a button that came up where it was made a moment before, and so was meant for what
/// stood there: a button takes none in its first moments on the screen, nor one at a resting pointer that it came up
/// under.
/// </summary>
internal sealed class Arrivals
{
    private SceneObject? underPointer;
    private Vector2 lastPointer;
    private (SceneObject? Button, Vector2 Point, float Time) cameUnder;

    /// <summary>
    /// Notes a button that comes up under the pointer while that rests, by appearing or by growing there. On a touch
    /// screen the pointer stays where the last finger lifted, which is where a player taps again without looking.
    /// </summary>
    public void Watch(InputFeed feed, SceneObject? under)
    {
        if (under != underPointer && Vector2.DistanceSquared(feed.Pointer, lastPointer) < 1)
            cameUnder = (under, feed.Pointer, GameTime.RealNow);
        (underPointer, lastPointer) = (under, feed.Pointer);
    }

    /// <summary>Whether a press at a point on an object that answers clicks comes too soon after it came up.</summary>
    public bool IsTooSoon(SceneObject? clicked, Vector2 point) =>
        clicked?.Get<Button>() is { } button
        && (button.IsArriving
            || (clicked == cameUnder.Button && !button.IsHeldControl
                && Vector2.DistanceSquared(point, cameUnder.Point) < 1
                && GameTime.RealNow - cameUnder.Time < Button.SettlingTime));
}
