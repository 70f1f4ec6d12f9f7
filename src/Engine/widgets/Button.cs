namespace Quillorant.Engine;

/// <summary>Makes the widgets on and below its object a button, which lights up under the mouse and gives when pressed.</summary>
public sealed class Button(Action? clicked = null) : Component, IPressHandler, IClickHandler
{
    /// <summary>
    /// How long a button that has just come up lets presses pass it by, so that one meant for what stood in its place
    /// a moment before does not land on it.
    /// </summary>
    public const float SettlingTime = 0.35f; // seconds

    private float arrivedAt = float.NegativeInfinity;
    private float swell;
    private long swellFrame;

    public event Action? Clicked = clicked;

    /// <summary>Otherwise it is greyed and does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it changes its look under the pointer. A whole backdrop that can be clicked should not.</summary>
    public bool Reacts { get; init; } = true;

    /// <summary>Off for a tab, which cannot be pressed just while it is the chosen one.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>
    /// Drawn greyed and still while it answers all the same, as a button whose press can do nothing for now but say
    /// so.
    /// </summary>
    public bool LooksSpent { get; set; }

    /// <summary>Whether a finger that came down on it is still down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>
    /// Whether it came up too lately to take a press. A control that is held rather than clicked, such as a throttle,
    /// takes one at once.
    /// </summary>
    public bool IsArriving => GameTime.RealNow - arrivedAt < SettlingTime && !IsHeldControl;

    internal bool IsHeldControl => Object.Get<KeyControl>() is { IsHeld: true };

    public void OnPress(Finger finger) => IsPressed = Interactable;

    public void OnRelease(Finger finger) => IsPressed = false;

    public void OnClick()
    {
        if (Interactable && Enabled)
            Clicked?.Invoke();
    }

    internal Brush Emphasise(Brush brush, Vector2 centre, bool hovered)
    {
        if (!Reacts)
            return brush;
        if (!Interactable || LooksSpent)
            return GreysOut ? brush with { Tint = brush.Tint * new Color(0.62f, 0.64f, 0.68f) } : brush;

        swell = Maths.MoveTowards(swell, IsPressed ? -1 : hovered ? 1 : 0, 0.3f * (GameTime.FrameCount - swellFrame));
        swellFrame = GameTime.FrameCount;
        return brush with
        {
            Transform = Matrix3x2.CreateScale(1 + 0.04f * swell, centre) * brush.Transform,
            Tint = brush.Tint.Shade(1 + 0.1f * swell),
        };
    }

    protected override void OnEnabled() => arrivedAt = GameTime.RealNow;

    protected override void OnDisabled() => (IsPressed, swell) = (false, 0);
}
