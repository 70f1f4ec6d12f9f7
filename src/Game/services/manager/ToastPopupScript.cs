namespace Quillorant.Game;

/// <summary>
/// The game's toast panel, which slides in from its parent's edge and back: the bottom edge, or the top one where by
/// the bottom it would hide a button, such as those of the level-complete screen (<see cref="ClearOfButtons"/>).
/// </summary>
public sealed class ToastPopupScript : Component
{
    public const float HiddenHeight = -64;

    public const float ShownHeight = 85;

    public static ToastPopupScript? Instance { get => field.OrAbsent(); set; }

    public void ShowToast()
    {
        if (PluginManager.Instance?.toastPopUp is null)
            return;

        // In real time, so that it also shows over the pause screen.
        Object.Parent!.Active = true;

        // A toast that is up already only changes its words; one by the other edge comes in from there.
        if (Object.Parent.Get<ClearOfButtons>()?.Place() == true)
        {
            Tween.Stop(Object);
            Object.LocalPosition = Object.LocalPosition.With(y: HiddenHeight);
        }

        Tween.MoveTo(Object, y: ShownHeight, time: 0.5f, delay: 0.5f, ease: Ease.OutBack, local: true, realTime: true);
        Tween.MoveTo(Object, y: HiddenHeight, time: 0.5f, delay: 2, ease: Ease.InBack, local: true, realTime: true);
    }

    public void hidetoast() => Object.Active = false;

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
