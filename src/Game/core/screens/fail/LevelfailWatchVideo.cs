namespace Quillorant.Game;

/// <summary>The offer to resume at the last save point for a rewarded video.</summary>
public sealed class LevelfailWatchVideo : FailBoard
{
    public const string CloseButton = "CloseButton";
    public const string VideoButton = "WatchVideoBtn";

    public LevelFail_Quillorant? levelFail_ZVRef; // unused: the video's reward does the load

    public static LevelfailWatchVideo? mee { get => field.OrAbsent(); set; }

    /// <summary>Gives way to the fail panel.</summary>
    public void Decline()
    {
        Object.Active = false;
        GameController.Instance?.levelFailRef?.Object.Active = true;
    }

    protected override void OnWake() => mee = this;

    protected override void OnEnabled()
    {
        Log.Write("999999999999999999999999999999");
        SlideIn(delay: 0.5f);
        retryReady = true;
    }

    protected override void OnTap(SceneObject button)
    {
        switch (button.Name)
        {
            case CloseButton:
                Log.Write("Close Button");
                Pulse(button, Swell);
                Decline();
                break;
            case VideoButton:
                Pulse(button, Dip);
                InGameInAppCalls.instance?.OnButtonClick("watchresume");
                Menu_Quillorant.watchVideoBtnClicked = true;
                break;
        }
    }
}
