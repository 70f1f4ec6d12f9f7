namespace Quillorant.Engine;

/// <summary>
/// Ties keys to an on-screen control: while one is down it holds a finger on the object, as long as that shows and
/// no other widget covers it.
/// </summary>
public sealed class KeyControl(params Key[] keys) : Component
{
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>
    /// For a control that is held rather than clicked: a key that is already down takes hold as soon as it shows.
    /// </summary>
    public bool IsHeld { get; init; }

    /// <summary>The camera that shows the control, when it is neither on a canvas nor seen by the main camera.</summary>
    public Camera? Camera { get; init; }

    /// <summary>Where on the screen a finger reaches the control; null while none can.</summary>
    public Vector2? Reach
    {
        get
        {
            if (!IsRunning || (Camera ?? Object.GetAbove<Canvas>() ?? Camera.Main) is not { IsRunning: true } camera)
                return null;

            var point = camera is Canvas canvas ? canvas.PointOf(Object) : camera.ToScreen(Object.Position);
            var isFree = App.Current.Stage.WidgetAt(point) is not { } top || top.Object.IsWithin(Object) || Object.IsWithin(top.Object);
            return isFree && Display.Area.Contains(point) ? point : null;
        }
    }

    internal long Number { get; set; }

    /// <summary>Whether a key went down in this frame that clicks this control rather than another.</summary>
    internal bool Clicks { get; set; }

    internal bool IsWanted(KeyStates states, bool hasFinger)
    {
        if (!IsHeld && !hasFinger)
            return Clicks;

        foreach (var key in keys)
        {
            if (states.IsDown(key))
                return true;
        }

        return false;
    }

    /// <summary>Takes the keys that went down and that no control has taken yet, if a finger can reach this one.</summary>
    internal bool TakeKeys(KeyStates states, ref long taken)
    {
        var free = 0L;
        foreach (var key in keys)
        {
            if (states.WentDown(key))
                free |= KeyStates.Bit(key) & ~taken;
        }

        if (free == 0 || Reach is null)
            return false;
        taken |= free;
        return true;
    }

    protected override void OnEnabled() => App.Current.Feed.KeyFingers.Add(this);
}

/// <summary>Puts down and lifts the fingers of all <see cref="KeyControl"/>s.</summary>
internal sealed class KeyFingers
{
    private readonly List<KeyControl> controls = [];
    private long lastNumber;

    public void Add(KeyControl control)
    {
        if (controls.Contains(control))
            return;
        control.Number = ++lastNumber;
        controls.Add(control);
    }

    public void Run(Hand hand, KeyStates keys)
    {
        ChooseClicks(hand, keys);
        foreach (var control in controls)
        {
            var hasFinger = hand.Has(FingerSource.Key, control.Number);
            if (control.IsWanted(keys, hasFinger) && control.Reach is { } point)
            {
                hand.Press(FingerSource.Key, control.Number, point);
                hand.Move(FingerSource.Key, control.Number, point);
            }
            else if (hasFinger)
                hand.Lift(FingerSource.Key, control.Number);
        }

        controls.RemoveAll(static control => !control.IsRunning);
    }

    /// <summary>
    /// A key that went down clicks only the newest control that it reaches: the main button of a card that has just
    /// come up, not that of the page below it.
    /// </summary>
    private void ChooseClicks(Hand hand, KeyStates keys)
    {
        var taken = 0L;
        for (var i = controls.Count - 1; i >= 0; i--)
        {
            var control = controls[i];
            control.Clicks = !control.IsHeld && !hand.Has(FingerSource.Key, control.Number) && control.TakeKeys(keys, ref taken);
        }
    }
}
