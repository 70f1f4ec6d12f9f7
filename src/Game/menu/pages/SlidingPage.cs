namespace Quillorant.Game;

/// <summary>A panel that slides in from above the screen, and out again before it hides.</summary>
public abstract class SlidingPage : Component
{
    /// <summary>The local height at which it waits.</summary>
    public const float Parked = 900;

    private const float SlideTime = 0.5f;
    private const float SlideDelay = 0.2f;

    public SceneObject? blurBg;

    private bool isLeaving;

    public void Open()
    {
        // Asked for on its way out, it comes back; otherwise it would hide with nothing open behind it.
        if (isLeaving)
            hideStore();
        Object.Active = true;
    }

    public virtual void Close()
    {
        blurBg?.Active = false;
        if (!Object.Active || isLeaving)
            return;

        isLeaving = true;
        Slide(Parked, hideStore);
    }

    public void hideStore() => Object.Active = false;

    protected override void OnEnabled()
    {
        blurBg?.Active = true;
        Slide(0);
    }

    protected override void OnDisabled()
    {
        isLeaving = false;
        Tween.Stop(Object);
    }

    private void Slide(float y, Action? onComplete = null) =>
        Tween.MoveTo(
            Object, y: y, time: SlideTime, delay: SlideDelay, ease: Ease.Linear, local: true, onComplete: onComplete);
}
