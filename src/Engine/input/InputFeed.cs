namespace Quillorant.Engine;

/// <summary>
/// Takes the player's actions as they come and hands them to the frames in order. However quick a tap is, its
/// press lasts long enough for a physics step to see it.
/// </summary>
public sealed class InputFeed
{
    private const int ShortestPress = 2; // frames

    private readonly Queue<Report> reports = [];
    private readonly Dictionary<(FingerSource, long), long> changedAt = [];
    private readonly Hand hand = new();
    private readonly WheelPinch pinch = new();
    private readonly PointerRouter router = new();
    private long? pointerTouch;
    private long? pointerFollowed; // the touch that the pointer last followed, until it lifts
    private int framesToFill;

    private enum Deed
    {
        Press,
        Move,
        Release,
        Scroll,
        Type,
        Leave,
        Return,
    }

    /// <summary>Whether all that was reported has reached the game.</summary>
    public bool IsIdle => reports.Count == 0;

    internal KeyStates Keys { get; } = new();
    internal KeyFingers KeyFingers { get; } = new();
    internal List<Finger> VisibleFingers { get; } = [];
    internal List<Finger> Touches { get; } = [];
    internal Vector2 Pointer { get; private set; } = -Vector2.One;
    internal Vector2 PointerDelta { get; private set; }
    internal Vector2? PressPoint { get; private set; }
    internal bool PointerIsDown { get; private set; }
    internal bool PointerWasDown { get; private set; }
    internal bool PointerHovers { get; private set; }
    internal float WheelTurn { get; private set; }
    internal string Typed { get; private set; } = "";
    internal bool Withheld { get; set; }
    internal TextField? Typist { get; set; }
    internal bool IsOpen { get; private set; } = true;
    internal PointerRouter Router => router;

    public void MouseMove(Vector2 point) => reports.Enqueue(new(Deed.Move, FingerSource.Mouse, Point: point));

    public void MouseButton(Vector2 point, bool down) =>
        reports.Enqueue(new(down ? Deed.Press : Deed.Release, FingerSource.Mouse, Point: point));

    public void MouseWheel(float notches) => reports.Enqueue(new(Deed.Scroll, Point: new(0, notches)));

    public void TouchDown(long finger, Vector2 point) => reports.Enqueue(new(Deed.Press, FingerSource.Touch, finger, point));

    public void TouchMove(long finger, Vector2 point) => reports.Enqueue(new(Deed.Move, FingerSource.Touch, finger, point));

    public void TouchUp(long finger, Vector2 point) => reports.Enqueue(new(Deed.Release, FingerSource.Touch, finger, point));

    public void SetKey(Key key, bool down) => reports.Enqueue(new(down ? Deed.Press : Deed.Release, FingerSource.Key, (long)key));

    public void Type(string text) => reports.Enqueue(new(Deed.Type, Text: text));

    /// <summary>Losing the focus is going to the background, and lets go of every key.</summary>
    public void SetFocus(bool focused) => reports.Enqueue(new(focused ? Deed.Return : Deed.Leave));

    /// <summary>
    /// Shares what is waiting among the next frames. When several run for one picture, a drag then keeps its speed, in
    /// place of jumping in the first and resting in the others.
    /// </summary>
    public void SpreadOver(int frames) => framesToFill = frames;

    internal void BeginFrame()
    {
        hand.BeginFrame();
        Keys.BeginFrame();
        (PointerWasDown, PointerDelta, WheelTurn, Typed, IsOpen) = (PointerIsDown, default, 0, "", !Withheld);
        for (var share = TakeShare(); share > 0 && reports.TryPeek(out var report) && IsDue(report); share--)
            Apply(reports.Dequeue());

        if (WheelTurn != 0 && !router.Scroll(Pointer, WheelTurn))
            pinch.Add(WheelTurn);
        pinch.Run(hand, Pointer);
        KeyFingers.Run(hand, Keys);
        Publish();
        router.Run(hand);
    }

    /// <summary>How many of the waiting reports belong to this frame.</summary>
    private int TakeShare() =>
        framesToFill > 1 ? (int)MathF.Ceiling((float)reports.Count / framesToFill--) : reports.Count;

    private bool IsDue(Report report)
    {
        if (report.Deed is not (Deed.Press or Deed.Release))
            return true;

        // The pointer is one, so its press and release cannot share a frame even when they come from two fingers.
        var wait = report.Deed == Deed.Release ? ShortestPress : 1;
        return (report.Source == FingerSource.Key || report.Deed == Deed.Release || PointerIsDown || !PointerWasDown)
            && (!changedAt.TryGetValue((report.Source, report.Number), out var frame) || GameTime.FrameCount >= frame + wait);
    }

    private void Apply(Report report)
    {
        switch (report.Deed)
        {
            case Deed.Scroll:
                WheelTurn += report.Point.Y;
                break;
            case Deed.Type:
                Typed += report.Text;
                break;
            case Deed.Leave or Deed.Return:
                Keys.ReleaseAll();
                App.Current.Graph.Broadcast(component => component.OnBackground(report.Deed == Deed.Leave));
                break;
            case Deed.Press or Deed.Release when report.Source == FingerSource.Key:
                changedAt[(report.Source, report.Number)] = GameTime.FrameCount;
                Keys.Set((Key)report.Number, report.Deed == Deed.Press);
                break;
            default:
                ApplyToFinger(report);
                break;
        }
    }

    private void ApplyToFinger(Report report)
    {
        var (deed, source, number, point, _) = report;
        if (source == FingerSource.Touch && deed == Deed.Press && !PointerIsDown)
            pointerTouch = pointerFollowed = number;
        if (source == FingerSource.Mouse ? pointerTouch is null : pointerTouch == number)
        {
            PointerDelta += deed == Deed.Press ? -PointerDelta : point - Pointer;
            (Pointer, PointerHovers) = (point, source == FingerSource.Mouse);
            PointerIsDown = deed == Deed.Move ? PointerIsDown : deed == Deed.Press;
            pointerTouch = PointerIsDown ? pointerTouch : null;
        }

        hand.Move(source, number, point);
        if (deed == Deed.Move)
            return;

        changedAt[(source, number)] = GameTime.FrameCount;
        if (deed == Deed.Press)
            hand.Press(source, number, point);
        else
            hand.Lift(source, number);
    }

    private void Publish()
    {
        VisibleFingers.Clear();
        Touches.Clear();
        PressPoint = null;
        for (var i = 0; i < hand.Fingers.Count && IsOpen; i++)
        {
            var (finger, source) = (hand.Fingers[i], hand.SourceOf(i));
            VisibleFingers.Add(finger);
            if (source == FingerSource.Touch && hand.NumberOf(i) != pointerFollowed)
                Touches.Add(finger);
            if (finger.Phase == FingerPhase.Down && source != FingerSource.Wheel)
                PressPoint ??= finger.Position;
        }
    }

    private readonly record struct Report(
        Deed Deed, FingerSource Source = FingerSource.Mouse, long Number = 0, Vector2 Point = default, string Text = "");
}
