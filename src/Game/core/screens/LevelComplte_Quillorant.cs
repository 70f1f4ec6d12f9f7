/*
 * Settles a finished level as soon as its object is enabled. OnEnabled starts the entrance, clears
 * the save point, closes a daily challenge, then awards stars and pays coins, so each activation
 * pays again. Later steps, such as star stamps and the badge, are delayed calls that OnDisabled
 * cancels. The exits all load the menu scene and differ in the static state they leave for it,
 * while the editor's retry only closes the screen.
 */
namespace Quillorant.Game;

/// <summary>The level-complete screen. Showing it is what turns keys into stars and pays the level's coins.</summary>
public sealed class LevelComplte_Quillorant : Component
{
    public const int MostStars = 3;
    public const int DailyChallengeCoins = 1000;

    private const int ShareEvery = 5; // levels

    // Entries of objectsType2 that have a role of their own.
    private const int HiddenAfterChallenge = 2;
    private const int ClearedText = 5;

    public SceneObject[] objectsType1 = []; // drop in
    public SceneObject[] objectsType2 = []; // grow in turn
    public SceneObject[] objectsType3 = []; // pop in turn
    public SceneObject[] objectsType4 = []; // fade in last
    public SceneObject[] objectsType5 = []; // slide in
    public SceneObject[] objectsType6 = []; // the badge, stamped on
    public float val = 200;
    public SceneObject? dailyChallangeObject;
    public Label textToShow = null!;
    public string[] BadgeNames = ["Good Job!", "Exciting Drive!", "You did it!"];
    public SceneObject keysGained1 = null!;
    public SceneObject keysGained2 = null!;
    public SceneObject keysGained3 = null!;
    /// <summary>
    /// Needs at least two entries before the screen is enabled: PayLevelCoins writes the level's
    /// coins to the first and the wallet to the second.
    /// </summary>
    public Label[] summaryTxts = [];
    public Toggle? canShare;
    public int LvlScore;

    private static int Level => LevelSelection_Quillorant.SelectedLevel;

    /// <summary>
    /// False inside the level editor and for numbers outside the score table, which makes Level - 1
    /// a valid index wherever this is true.
    /// </summary>
    private static bool IsStoryLevel =>
        LevelEditorController.instance is null && Level >= 1 && Level <= StoreManager.LevelScores_Velmaroth.Length;

    public void Open()
    {
        Object.Active = true;
        // Ticks the share toggle on levels 5, 10, 15 and so on; on other levels it stays as it
        // was.
        if (Level % ShareEvery == 0)
            canShare?.IsOn = true;
    }

    public void Close()
    {
        Object.Active = false;
        GameTime.Scale = 1;
    }

    public void NextLevel()
    {
        // The next level is not loaded from here. The state and start page are static, so they
        // survive the change to the menu scene.
        StaticVariables.eGameState = InGameState.LevelComplete;
        AllMenuController_Quillorant.startwithPage = 1;
        GameController.starsCollected = 0;
        LoadScene();
    }

    /// <summary>Leaves for the garage, from which the level is played again.</summary>
    public void Replay()
    {
        // Marked as a fail although the level was won; stars and coins already given are kept, and
        // totalFails is not reset.
        StaticVariables.eGameState = InGameState.LevelFail;
        LoadScene();
    }

    public void GoHome()
    {
        StaticVariables.eGameState = InGameState.None;
        LoadScene();
        GameController.totalFails = 0;
    }

    public void LoadScene() => LoadingPage.GoTo(SceneNames.Menu);

    public void RetryLevelEditor()
    {
        LevelEditorController.isLevelCompleted = false;
        MainView.mee?.gotoEditScene();
        Close();
    }

    /// <summary>
    /// Adds the level's coins once more on top of the payment made in OnEnabled, and refreshes the
    /// summary. Each call pays again.
    /// </summary>
    public void DoubleReward() => PayLevelCoins();

    public void AdCall() => MyAdsManager.myScript?.LevelCompAd(Level);

    public void star1_Effect() => Stamp(keysGained1);

    public void star2_Effect() => Stamp(keysGained2);

    public void star3_Effect() => Stamp(keysGained3);

    /// <summary>Stamps the badge on.</summary>
    public void Anim2()
    {
        textToShow.Text = Dice.Cosmetic.Pick(BadgeNames);
        foreach (var item in objectsType6)
        {
            item.Active = true;
            Tween.ScaleFrom(item, new(10), time: 0.2f, ease: Ease.InOutBack);
        }
    }

    public void InviteFriends() { }

    public void Shareit() { }

    public void RateIt() { }

    protected override void OnEnabled()
    {
        IronSourceHandler.Instance?.ShowBanner(false);
        StaticVariables.eGameState = InGameState.LevelComplete;
        objectsType2.ElementAtOrDefault(ClearedText)?.Get<Label>()?.Text = "";
        PlayEntrance();
        // The next run would otherwise still see this level's save point, and a bike could be
        // placed there.
        GameController.savepoint = GameController.NoSavePoint;
        // Comes before PayLevelCoins so that the total shown there already includes the challenge
        // coins.
        if (DailyChallangePage_ZV.isDailyChalLevelPlaying)
            FinishDailyChallenge();
        AwardStars();
        PayLevelCoins();
        Log.Write("LvlScore :::::::::::::::: " + LvlScore);
        InGameInAppCalls.instance?.LevelCompleteReference(this);
        After(0.1f, AdCall);
    }

    // The editor opens the screen again and again: a star still due from the last time must not come late.
    protected override void OnDisabled() => CancelCalls();

    private static void Stamp(SceneObject star)
    {
        star.Active = true;
        Tween.ScaleFrom(star, x: 3, y: 3, time: 0.2f, ease: Ease.Linear);
    }

    private void PlayEntrance()
    {
        foreach (var item in objectsType1)
            Tween.MoveFrom(item, y: val, offset: true, time: 0.5f, delay: 0.5f);
        ScreenEntrance.GrowInTurn(objectsType2);
        ScreenEntrance.GrowInTurn(objectsType3, time: 0.3f, delay: 0.2f, step: 0.1f, Ease.InOutBack);
        ScreenEntrance.FadeIn(objectsType4, delay: 2);
        ScreenEntrance.SlideFromLeft(objectsType5, val);
        foreach (var item in objectsType6)
            item.Active = false;
        // Uses the same 0.2 delay and 0.1 step as the objectsType3 entrance, so the wait grows
        // with that list: four objects give 0.6 seconds. Change the figures together.
        After(0.2f + 0.1f * objectsType3.Length, Anim2);
    }

    private void FinishDailyChallenge()
    {
        objectsType2.ElementAtOrDefault(HiddenAfterChallenge)?.Active = false;
        dailyChallangeObject?.Active = true;
        StoreManager.AddCoins(DailyChallengeCoins);
        // Cleared so that the next level completed is not paid as a challenge too.
        DailyChallangePage_ZV.isDailyChalLevelPlaying = false;
        DailyChallengeTimer.DailyChallangeActive = false;
    }

    private void AwardStars()
    {
        Log.Write("keyCollectedNumber  :  " + Menu_Quillorant.keyCollectedNumber);
        // The cap is written back to the shared count and also keeps the loop below within its
        // three effects. Five keys become three stars.
        var stars = Menu_Quillorant.keyCollectedNumber = Math.Min(Menu_Quillorant.keyCollectedNumber, MostStars);
        if (IsStoryLevel && StoreManager.StarKey(SelectWorld_ZV.selectedWorld, Level) is { } key)
            KeepIfBest(key, stars);

        // Hidden first, since an earlier opening may have left them lit. Two stars are then
        // stamped at 0.5 and 1 second, and the third stays hidden.
        keysGained1.Active = keysGained2.Active = keysGained3.Active = false;
        Action[] effects = [star1_Effect, star2_Effect, star3_Effect];
        for (var i = 0; i < stars; i++)
            After(0.5f * (i + 1), effects[i]);
        Log.Write($"**********{stars} Stars************");
    }

    private static void KeepIfBest(string key, int stars)
    {
        var best = Preferences.GetInt(key);
        Log.Write("StoreManager.KeysAccheivedInLevel  :  " + best);
        // A replay can only raise the record: with a best of 2, a run with 1 star changes nothing
        // and a run with 3 stores 3.
        if (stars > best)
            Preferences.SetInt(key, stars);
    }

    private void PayLevelCoins()
    {
        // Coins come from the store's own table, so failures, which lower
        // GameController.levelscores, do not reduce them. Outside story levels the payment is 0,
        // but the summary is still written.
        LvlScore = IsStoryLevel ? StoreManager.LevelScores_Velmaroth[Level - 1] : 0;
        if (IsStoryLevel)
            StoreManager.AddCoins(LvlScore);
        summaryTxts[0].Text = ScoreLines.Level(LvlScore);
        summaryTxts[1].Text = ScoreLines.Total(StoreManager.GetCoins());
    }
}
