/*
 * Runs a ride through static events, so that senders need no reference to the controller.
 * OnEnabled subscribes the handlers, clears isLevelCompleted and has the LevelsManager build the
 * track; OnDisabled undoes the subscriptions. A finish raises LevelClearevent, which opens the
 * video offer, and NotifyLevelComplete then leads to levelCompleted, where a story run is scored
 * and unlocks are made. A failure goes through NotifyLevelFail to levelFailed. The flag
 * isLevelCompleted shuts out later notices of both kinds.
 */
namespace Quillorant.Game;

/// <summary>Runs one ride, from its start to its outcome.</summary>
public sealed partial class GameController : Component
{
    private const int FailsPerRound = 15;

    /// <summary>The value of <see cref="savepoint"/> before one has been reached.</summary>
    public static readonly Vector3 NoSavePoint = Vector3.One;

    /// <summary>
    /// Compared by value with NoSavePoint, so a point at exactly (1, 1, 1) counts as none. It is
    /// static and outlives the scene; the level-complete screen resets it.
    /// </summary>
    public static Vector3 savepoint = NoSavePoint;
    public static bool isLevelCompleted;
    public static int starsCollected;
    public static int totalFails;
    public static Vector3 lcEffectsPos;

    public LevelFailManager? levelFailRef;
    public LevelfailWatchVideo? watchVideoRef;
    public LevelComplte_Quillorant? lvlCompleteScriptRef;
    public SceneObject? _congratulationPopup;
    public SceneObject? _ratepopup;
    public Color saveColor = Color.White;
    public float[] zpos = [3, 1.5f, 0, 3, 1.5f, 0]; // how far left of the celebration the end bursts go off

    public delegate void LevelFail();

    public delegate void LevelComplete();

    public delegate void LevelClear();

    public static event LevelFail? levelFailEvent;

    public static event LevelComplete? levelCompleteEvent;

    /// <summary>The finish line is reached. The level is completed once the player has answered the offer.</summary>
    public static event LevelClear? LevelClearevent;

    public static GameController? Instance { get => field.OrAbsent(); set; }

    private static int Level => LevelSelection_Quillorant.SelectedLevel;

    /// <summary>
    /// A notice that arrives after the run has ended is dropped here, so a late crash cannot lower
    /// the score or show a fail screen.
    /// </summary>
    public static void NotifyLevelFail()
    {
        if (!isLevelCompleted)
            levelFailEvent?.Invoke();
    }

    public static void NotifylevelClear() => LevelClearevent?.Invoke();

    public static void NotifyLevelComplete(Vector3 position)
    {
        // Set before the event is raised, because levelCompleted starts the bursts from this
        // point. A position of (10, 4, 0) gives (10, -2, 0).
        lcEffectsPos = position + new Vector3(0, -6, 0);
        levelCompleteEvent?.Invoke();
    }

    /// <summary>
    /// Touches no camera here: it raises the flag that blocks further fail and complete handling
    /// until OnEnabled clears it.
    /// </summary>
    public void StopCamera() => isLevelCompleted = true;

    public void GoHome()
    {
        LoadingPage.GoTo(SceneNames.Menu);
        totalFails = 0;
    }

    /// <summary>Ends the run with its closing sounds, and without any screen.</summary>
    public void LevelFailed()
    {
        if (!isLevelCompleted)
            EndRun();
    }

    public void bikeNonKinematic() => RBike.obj?.body.IsKinematic = false;

    public void failRunActions() { }

    public void RunActionsLC() { }

    public void MultiPlayerFinish(int isWin) { }

    protected override void OnEnabled()
    {
        Instance ??= this;
        levelFailEvent += levelFailed;
        levelCompleteEvent += levelCompleted;
        LevelClearevent += LevelCleared;
        isLevelCompleted = false;
        // The argument is true only if the video button was clicked and a save point exists;
        // either one alone gives false.
        RunKeys.Begin(Menu_Quillorant.watchVideoBtnClicked && savepoint != NoSavePoint);
        if (Scenes.Find(LevelsManager.HolderName)?.Children[0] is { } loader)
        {
            loader.Active = true;
            loader.Need<LevelsManager>().instantiateLevels();
        }

        StaticVariables.eGameState = InGameState.GamePlay;
        IronSourceHandler.Instance?.ShowBanner(true);
    }

    protected override void OnFirstFrame()
    {
        MyAdsManager.myScript?.IngameAd(Level);
    }

    protected override void OnDisabled()
    {
        Instance = null;
        // The events are static and would keep calling this controller after its scene had gone.
        levelFailEvent -= levelFailed;
        levelCompleteEvent -= levelCompleted;
        LevelClearevent -= LevelCleared;
    }

    private void levelFailed()
    {
        Log.Write("-- level failed " + Level);
        ShowFailScreen();
        if (SoundManager.obj is { } sound)
        {
            sound.StopBgM();
            sound.PlaySource1Clip(SoundSlots.LevelFailed, 0.5f);
            sound.stopBikeSound();
        }

        LowerLevelScore();
        // Runs from 0 to 14 and then starts again: 14 + 1 gives 0. GoHome also resets it.
        totalFails = (totalFails + 1) % FailsPerRound;
        PluginManager.Instance?.ShowLevelFailedInterstitialAd();
    }

    private void ShowFailScreen()
    {
        // With either screen missing, neither is shown and the banner is left as it was.
        if (levelFailRef is null || watchVideoRef is null)
            return;

        if (savepoint != NoSavePoint)
        {
            Log.Write("save Point Is there......................----------");
            watchVideoRef.Object.Active = true;
        }
        else
        {
            levelFailRef.Object.Active = true;
        }

        IronSourceHandler.Instance?.ShowBanner(false);
    }

    private void LevelCleared()
    {
        Log.Write("NotifyClear");
        LevelClear_Quillorant._instance?.Open();
    }

    private void levelCompleted()
    {
        if (isLevelCompleted)
            return;

        // Raises isLevelCompleted first, so a second notice returns above and cannot bank the
        // score twice. Races stop after this step, without score or unlock.
        EndRun();
        if (Menu_Quillorant.IsMultiPlayer)
            return;

        BankLevelScore();
        lvlCompleteScriptRef?.After(0, lvlCompleteScriptRef.Open);
        // Must run while isDailyChalLevelPlaying still holds, since the complete screen clears it
        // on being enabled. It must also precede AskForRatingOrShare, which reads the unlocked
        // count written here.
        UnlockNextLevel();
        StartRoutine(showLevelCompAnim());
        ReportAchievement();
        AskForRatingOrShare();
    }

    private void EndRun()
    {
        if (SoundManager.obj is { } sound)
        {
            sound.StopBgM();
            sound.PlaySource1Clip(SoundSlots.LevelComplete, 1);
            sound.PlaySource3Clip(SoundSlots.Cheer, 0, " no char sound");
        }

        StopCamera();
    }

    /// <summary>
    /// EndBursts uses only the first three of the six offsets, half a second apart.
    /// </summary>
    private IEnumerator<Wait> showLevelCompAnim() => GameEffectsControler.EndBursts(lcEffectsPos, zpos);
}
