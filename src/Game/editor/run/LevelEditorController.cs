/*
 * Turns the outcomes of a ride into static events and answers them itself. The static Notify
 * methods raise the events, and a controller hears them only between OnEnabled and OnDisabled.
 * TestRides reports a finish through NotifyLevelComplete, which leads to levelCompleted: it stores
 * the score, swaps the music for a cheer, starts the bursts and schedules the completion page. The
 * static isLevelCompleted then tells other code that the ride is over. A small component at the
 * end resets the timer state when its scene starts.
 */
namespace Quillorant.Game;

/// <summary>
/// Runs a ride on a track that a player has built: the editor's twin of <see cref="GameController"/>.
/// </summary>
public sealed class LevelEditorController : Component
{
    private const float PageDelay = 1.5f;

    public static int TotalScore;
    public static bool isLevelCompleted;
    public static Vector3 lcEffectsPos;

    public required LevelComplte_Quillorant lvlCompleteScriptRef;
    public Pause_Quillorant? pauseScriptRef;
    public required publishPop_ZV publishScriptRef;

    /// <summary>The level's score, its flips, and the total.</summary>
    public required Label[] summaryTxts;

    public int LvlScore;
    public float[] zpos = [3, 1.5f, 0, 3, 1.5f, 0]; // how far left of the celebration the end bursts go off

    public delegate void LevelFail();

    public delegate void LevelComplete();

    public delegate void LevelClear();

    public static event LevelFail? levelFailEvent;

    public static event LevelComplete? levelCompleteEvent;

    public static event LevelClear? LevelClearevent;

    public static LevelEditorController? instance { get => field.OrAbsent(); set; }

    private static int StoredTotal => PlayerPrefManager.getIntVal(PlayerPrefManager.totalScore, 0);

    public static void NotifyLevelFail()
    {
        Log.Write("Notifying level fail.. in level editor " + Scenes.Current);
        levelFailEvent?.Invoke();
    }

    public static void NotifyLevelComplete(Vector3 position)
    {
        // Set before the event is raised, because levelCompleted reads it to place the bursts.
        lcEffectsPos = position;
        Log.Write("pos to celebrate");
        levelCompleteEvent?.Invoke();
    }

    public static void NotifylevelClear()
    {
        if (LevelClearevent is null)
            Log.Write("LevelClearevent_null");
        LevelClearevent?.Invoke();
    }

    public void StopCamera() => isLevelCompleted = true;

    public void DisplaySummary()
    {
        // Draws a new score at each call and shows the sum without storing it: with 1000 stored
        // and 300 drawn, the total reads 1300. Only levelCompleted writes to the store.
        LvlScore = Dice.Rules.Range(100, 500);
        Log.Write("LvlScore ++++++++++++++++++++++++ " + LvlScore);
        summaryTxts[0].Text = ScoreLines.Level(LvlScore);
        summaryTxts[1].Text = "FLips :    0";
        summaryTxts[2].Text = ScoreLines.Total(StoredTotal + LvlScore);
    }

    public void GoHome() => LoadingPage.GoTo(SceneNames.Menu);

    public void Continue_UserLevel() => GoHome();

    public void ShowPublish(string code)
    {
        publishScriptRef.Open();
        publishScriptRef.ShowPublishedCode(code);
    }

    public void CheckBack() { }

    public void RunActionsLC() { }

    protected override void OnEnabled()
    {
        Log.Write("1------------------------------");
        // The events are static and outlive this component, so each handler added here must be
        // removed in OnDisabled, or a disabled controller would still react.
        levelFailEvent += levelFailed;
        levelCompleteEvent += levelCompleted;
        LevelClearevent += LevelCleared;
        isLevelCompleted = false;
    }

    protected override void OnDisabled()
    {
        Log.Write("2------------------------------");
        levelFailEvent -= levelFailed;
        levelCompleteEvent -= levelCompleted;
        LevelClearevent -= LevelCleared;
    }

    protected override void OnFirstFrame() => instance = this;

    protected override void OnBackground(bool away)
    {
        // Once the level is completed the pause page stays shut, as the completion page is due or
        // open.
        if (!isLevelCompleted)
            pauseScriptRef?.Open();
    }

    private void levelFailed() => Log.Write("-- level failed");

    private void levelCompleted()
    {
        // Starts from the stored total, not from the old TotalScore. Every notification adds
        // LvlScore again, so a finish must be reported once.
        TotalScore = StoredTotal + LvlScore;
        PlayerPrefManager.setIntVal(PlayerPrefManager.totalScore, TotalScore);
        SoundManager.obj?.StopBgM();
        SoundManager.obj?.PlaySource1Clip(SoundSlots.LevelComplete, 1);
        // A pending call, which TestRides cancels on the return to the editor so that the page
        // does not open there.
        After(PageDelay, lvlCompleteScriptRef.Open);
        StartRoutine(GameEffectsControler.EndBursts(lcEffectsPos, zpos));
        SoundManager.obj?.PlaySource3Clip(SoundSlots.Cheer, 0, " no char sound");
        // The flag also makes TestRides restart the music that was stopped above.
        StopCamera();
    }

    private void LevelCleared()
    {
        Log.Write("NotifyClear");
        LevelClear_Quillorant._instance?.Open();
    }
}

/// <summary>Starts the older display's timer with a user level.</summary>
public sealed class TimerScript : Component
{
    protected override void OnFirstFrame()
    {
        // Only a user level resets the timer, while the flag below is cleared in any scene.
        if (Scenes.Current == SceneNames.UserLevel)
            Leveltarget.ResetTimer();
        BodyTriggerCs.UserCreatedLevelComple = false;
    }
}
