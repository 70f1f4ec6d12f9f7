namespace Quillorant.Engine;

/// <summary>Told when a finger comes down on a widget of its object, or of one below, and when that finger lifts.</summary>
public interface IPressHandler
{
    void OnPress(Finger finger);

    void OnRelease(Finger finger);
}

/// <summary>Told when a finger lifts from the object that it came down on, without having dragged anything.</summary>
public interface IClickHandler
{
    void OnClick();
}

/// <summary>Takes over a finger that came down on or below its object once that has moved a little.</summary>
public interface IDragHandler
{
    void OnDrag(Finger finger);

    void OnDragEnd(Finger finger);
}

/// <summary>Takes the mouse wheel while the pointer is on or below its object; it is then no pinch.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Lets the widgets on and below its object refuse a press, which then goes to what lies behind.</summary>
public interface IPressFilter
{
    bool Accepts(Vector2 screenPoint);
}

/// <summary>Hands each finger to the handlers above the widget that it came down on.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10; // layout pixels

    private readonly Dictionary<int, Grip> grips = [];

    // Clicks that a page of the system came over between press and release, with where they were made.
    private readonly List<(SceneObject Clicked, Vector2 Point)> covered = [];

    private readonly Arrivals arrivals = new();

    private static Stage Stage => App.Current.Stage;

    public bool Scroll(Vector2 point, float notches)
    {
        var handler = Handler<IWheelHandler>(Stage.WidgetAt(point)?.Object);
        handler?.Send<IWheelHandler>(receiver => receiver.OnWheel(notches));
        return handler is not null;
    }

    public void Run(Hand hand)
    {
        if (!App.Current.Feed.Withheld && covered.Count > 0)
            ClickUncovered();
        var feed = App.Current.Feed;
        arrivals.Watch(feed, Handler<IClickHandler>(Stage.WidgetAt(feed.Pointer)?.Object));
        for (var i = 0; i < hand.Fingers.Count; i++)
        {
            var finger = hand.Fingers[i];
            if (finger.Phase == FingerPhase.Down && hand.SourceOf(i) != FingerSource.Wheel)
                Press(finger);
            else if (finger.Phase != FingerPhase.Resting && grips.TryGetValue(finger.Id, out var grip))
                Follow(finger, grip);
        }
    }

    /// <summary>The nearest object at or above a widget's that has such a handler.</summary>
    private static SceneObject? Handler<T>(SceneObject? start) where T : class => (start?.GetAbove<T>() as Component)?.Object;

    /// <summary>Whether a press at a point now would reach what lies there.</summary>
    public bool TakesPressAt(Vector2 point) =>
        !arrivals.IsTooSoon(Handler<IClickHandler>(Stage.WidgetAt(point)?.Object), point) && !Stage.Gui.Arrivals.IsArrivingAt(point);

    private void Press(Finger finger)
    {
        if (Stage.WidgetAt(finger.Position)?.Object is not { } touched)
            return;

        // A press on a button that has only just come up was meant for what stood there before.
        if (arrivals.IsTooSoon(Handler<IClickHandler>(touched), finger.Position))
            return;

        var grip = grips[finger.Id] = new(finger.Position, Handler<IDragHandler>(touched))
        {
            Pressed = Handler<IPressHandler>(touched),
            Clicked = Handler<IClickHandler>(touched),
            IsUnderPage = App.Current.Feed.Withheld,
        };
        grip.Pressed?.Send<IPressHandler>(handler => handler.OnPress(finger));
    }

    private void Follow(Finger finger, Grip grip)
    {
        if (grip is { Dragged: not null, IsDragging: false } && Vector2.Distance(grip.Start, finger.Position) > DragThreshold * Display.Scale)
            (grip.IsDragging, grip.Clicked) = (true, null);
        if (grip.IsDragging)
            grip.Dragged!.Send<IDragHandler>(handler => handler.OnDrag(finger));
        if (finger.Phase != FingerPhase.Lifted)
            return;

        grips.Remove(finger.Id);
        var clicks = grip.Clicked is not null && grip.Clicked == Handler<IClickHandler>(Stage.WidgetAt(finger.Position)?.Object);
        grip.Pressed?.Send<IPressHandler>(handler => handler.OnRelease(finger));
        if (grip.IsDragging)
            grip.Dragged!.Send<IDragHandler>(handler => handler.OnDragEnd(finger));
        if (clicks)
            grip.Clicked!.Send<IClickHandler>(static handler => handler.OnClick());
        else if (grip is { Clicked: not null, IsUnderPage: false } && App.Current.Feed.Withheld)
            covered.Add((grip.Clicked, finger.Position));
    }

    /// <summary>
    /// A page of the system, such as an advert, that comes up while a button is held takes no press away from it:
    /// once the page has gone, the button is clicked if it is still there.
    /// </summary>
    private void ClickUncovered()
    {
        foreach (var (clicked, point) in covered)
        {
            if (Handler<IClickHandler>(Stage.WidgetAt(point)?.Object) == clicked)
                clicked.Send<IClickHandler>(static handler => handler.OnClick());
        }

        covered.Clear();
    }

    private sealed record Grip(Vector2 Start, SceneObject? Dragged)
    {
        public SceneObject? Pressed { get; init; }
        public SceneObject? Clicked { get; set; }
        public bool IsDragging { get; set; }
        public bool IsUnderPage { get; init; }
    }
}
