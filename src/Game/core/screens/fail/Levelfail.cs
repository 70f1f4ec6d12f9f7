/*
 * Runs the fail panel from its entrance to the player's choice. Enabling it starts the slide,
 * shows the coin total and reports the failed level to the adverts. Once retryReady is set, the
 * base class casts a ray for each tap and passes the struck object to OnTap, which retries or
 * leaves through levelFail_ZVRef and sends the other buttons to InGameInAppCalls.
 */
namespace Quillorant.Game;

/// <summary>The fail panel whose buttons are colliders.</summary>
public sealed class Levelfail : FailBoard
{
    /// <summary>
    /// These must equal the names of the collider objects: OnTap ignores a name it does not know,
    /// so a renamed button stops responding without an error.
    /// </summary>
    public const string HomeButton = "Home";
    public const string ReplayButton = "Levelreplay";
    public const string MoreGamesButton = "Moregames";
    public const string VideoButton = "Btn_WatchVideo";

    /// <summary>Set by the first crash of a run, so that it fails only once.</summary>
    public static bool levelIsFailed;

    // The title and the buttons. Taps find the buttons by their colliders' names, not through these.
    public SceneObject? Titleobj;
    public SceneObject? Home;
    public SceneObject? Replay;
    public SceneObject? Moregames;

    public required LevelFail_Quillorant levelFail_ZVRef;
    public required Label mtextMesh_coins;

    protected override void OnEnabled()
    {
        Log.Write("Levelfail Biker1");
        SlideIn(delay: 0);
        // Taps are ignored until the timer below fires after 1 second, by which time the
        // half-second slide is over. Resetting the flag here makes a reopened panel wait again.
        retryReady = false;
        After(1, MakeretryReadyTrue);
        mtextMesh_coins.Text = StoreManager.GetCoins().ToString();
        if (MyAdsManager.myScript is { } adverts)
        {
            Log.Write("Levelfail Biker2");
            adverts.LevelFailAd(LevelSelection_Quillorant.SelectedLevel);
        }
    }

    /// <summary>
    /// Called by the timer in SlideIn, so the game state changes half a second after the panel
    /// opens, not at once.
    /// </summary>
    protected override void Enablebg()
    {
        base.Enablebg();
        StaticVariables.eGameState = InGameState.LevelFail;
    }

    protected override void OnTap(SceneObject button)
    {
        switch (button.Name)
        {
            case HomeButton:
                Pulse(button, Swell);
                levelFail_ZVRef.LeaveForMainPage();
                break;
            case ReplayButton:
                Pulse(button, Dip);
                levelFail_ZVRef.RetryFromStart();
                break;
            case MoreGamesButton:
                InGameInAppCalls.instance?.OnButtonClick("moregames");
                Pulse(button, Swell);
                break;
            case VideoButton:
                Log.Write("Watch video");
                InGameInAppCalls.instance?.OnButtonClick("watchreward");
                Pulse(button, Swell);
                break;
        }
    }
}
