namespace Quillorant.Game;

/// <summary>A fail screen that slides in on a board, and whose buttons are colliders recognised by name.</summary>
public abstract class FailBoard : Component
{
    protected const float Swell = 1.2f;
    protected const float Dip = 0.8f;

    public required SceneObject Bg;
    public required Camera targetCamera;
    public required SceneObject totalBiard;
    public SceneObject? pauseBtn;
    public bool retryReady;
    public Hit3D? hit; // what the last tap's ray struck

    public void MakeretryReadyTrue() => retryReady = true;

    public void adddelay() { }

    protected static void Pulse(SceneObject button, float from) => Tween.ScaleFrom(button, factor: from, time: 0.3f);

    protected void SlideIn(float delay)
    {
        Bg.Active = false;
        Tween.MoveTo(totalBiard, y: 0, time: 0.5f, delay: delay, ease: Ease.Linear, local: true);
        After(0.5f, Enablebg);
        if (!SoundManager.ismutesound)
            Object.Get<SoundSource>()?.Play();
        pauseBtn?.Active = false;
    }

    protected virtual void Enablebg() => Bg.Active = true;

    protected abstract void OnTap(SceneObject button);

    protected override void OnFrame()
    {
        if (!retryReady || !Input.TryGetPress(out var point))
            return;

        // Rays pass through widgets, so a pop-up in front of the board has to be looked for.
        var isCovered = App.Current.Stage.WidgetAt(point)?.Object.IsWithin(Object) == false;
        if (!isCovered && (hit = Physics3D.Raycast(targetCamera.RayThrough(point))) is { } struck
            && struck.Collider.Object.Get<Button>() is not { IsArriving: true })
            OnTap(struck.Collider.Object);
    }
}
