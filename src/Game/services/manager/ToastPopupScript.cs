namespace Quillorant.Game;

/// <summary>The game's toast panel, which slides up from its parent's place at the bottom edge and back.</summary>
public sealed class ToastPopupScript : Component
{
    public const float HiddenHeight = -64;

    private const float ShownHeight = 85;

    public static ToastPopupScript? Instance { get => field.OrAbsent(); set; }

    public void ShowToast()
    {
        if (PluginManager.Instance?.toastPopUp is null)
            return;

        // In real time, so that it also shows over the pause screen.
        Object.Parent!.Active = true;
        var (shown, hidden) = Heights();

        // A toast that is up already only changes its words; one by the other edge goes there first.
        if (Object.LocalPosition.Y > Canvas.VisibleSize.Y / 2 != shown > Canvas.VisibleSize.Y / 2)
        {
            Tween.Stop(Object);
            Object.LocalPosition = Object.LocalPosition.With(y: hidden);
        }

        Tween.MoveTo(Object, y: shown, time: 0.5f, delay: 0.5f, ease: Ease.OutBack, local: true, realTime: true);
        Tween.MoveTo(Object, y: hidden, time: 0.5f, delay: 2, ease: Ease.InBack, local: true, realTime: true);
    }

    public void hidetoast() => Object.Active = false;

    /// <summary>
    /// Where it rises to and hides again, above its parent at the bottom edge: by the top edge instead where it
    /// would hide a button at the bottom, such as those of the level-complete screen.
    /// </summary>
    private (float Shown, float Hidden) Heights()
    {
        var was = Object.LocalPosition;
        Object.LocalPosition = was.With(y: ShownHeight);
        var hides = Object.Get<Picture>()?.HidesAButton() == true;
        Object.LocalPosition = was;
        if (!hides)
            return (ShownHeight, HiddenHeight);
        var top = Canvas.VisibleSize.Y;
        return (top - ShownHeight, top - HiddenHeight);
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Object.Parent!.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
        Object.Parent!.Active = false;
    }
}
