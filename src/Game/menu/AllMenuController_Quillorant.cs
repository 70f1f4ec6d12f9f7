namespace Quillorant.Game;

/// <summary>
/// Stands over the pages of the menu: opens the first one, gives a new player's gifts, and steps back.
/// </summary>
public sealed class AllMenuController_Quillorant : Component
{
    public const int WelcomeCoins = 5000;

    private const string WelcomedKey = "welcome";
    private const float FirstPageDelay = 5;

    public static int startwithPage;

    /// <summary>The first is the main page.</summary>
    public required SceneObject[] pagePops;
    public required StorePage_ZV storepageScriptRef;
    public required StorePage_ZV PackpageScriptRef;
    public required LevelSelection_Quillorant lvlScriptRef;
    public required RateUs_ZV rateScriptRef;
    public required Share_ZV shareRef;
    public required Settings_Quillorant settingsScriptRef;
    public required DailyChallangePage_ZV dailyChallangeRef;
    public required UpgradePage_Quillorant upgradeScriptRef;
    public required SelectWorld_ZV selectWorldRef;
    public required DailyBonus_ZV dailyBonusRef;
    public required moreRacingGames_ZV moreRacingRef;
    public required SceneObject mg_welcomePop;
    public UserLevels_ZV userLevelsRef = null!;
    public CreatedLevels_ZV createdLvlsRef = null!;
    public CreateNewLevel_ZV createNewLvlRef = null!;
    public DownloadLevels_ZV downloadLevelRef = null!;
    public SelectMultiPlayerWorld multiplayerWorldSelectRef = null!;
    public logInPage_ZV loginScriptRef = null!;
    public float delayy = 2;

    public static AllMenuController_Quillorant? instance { get => field.OrAbsent(); set; }

    /// <summary>What the back action closes first, topmost first.</summary>
    private BackStep[] Popups =>
    [
        new(storepageScriptRef.Object, storepageScriptRef.Close),
        new(rateScriptRef.Object, rateScriptRef.Close),
        new(shareRef.Object, shareRef.Close),
        new(dailyBonusRef.Object, dailyBonusRef.Close),
        new(moreRacingRef.Object, moreRacingRef.Close),
        new(loginScriptRef.Object, loginScriptRef.Close),
        new(selectWorldRef.Object, selectWorldRef.OpenMenu),
    ];

    private BackStep[] Pages =>
    [
        new(lvlScriptRef.Object, settingsScriptRef.OpenMenu),
        new(settingsScriptRef.Object, settingsScriptRef.OpenMenu),
        new(upgradeScriptRef.Object, upgradeScriptRef.OpenLvlSelection),
        new(dailyChallangeRef.Object, dailyChallangeRef.OpenMenu),
        new(userLevelsRef.userLevelsPop, (Action)userLevelsRef.OpenWorldSelection + settingsScriptRef.OpenMenu),
        new(createdLvlsRef.Object, createdLvlsRef.Back),
        new(createNewLvlRef.Object, createNewLvlRef.Back),
        new(downloadLevelRef.Object, downloadLevelRef.Back),
        new(multiplayerWorldSelectRef.Object, multiplayerWorldSelectRef.OpenWoldSelection),
    ];

    /// <summary>Makes the first garage item free.</summary>
    public void PrefCheck() => GarageLocks.Unlock(1);

    public void OpenStore() => OpenInPlaceOfMainPage(storepageScriptRef);

    public void OpenPack() => OpenInPlaceOfMainPage(PackpageScriptRef);

    /// <summary>Closes the topmost pop-up or goes back a page, and tells whether there was one.</summary>
    public bool CheckBack()
    {
        Log.Write(" -- CheckBack ");
        return CheckAllPops() || BackStep.TakeFirst(Pages);
    }

    public bool CheckAllPops() => BackStep.TakeFirst(Popups);

    /// <summary>A hook for buttons; the shell has nothing of its own to show.</summary>
    public void Open(float delay) { }

    /// <summary>A hook for when the opening flight is long over.</summary>
    public void runActions() { }

    protected override void OnFirstFrame()
    {
        instance = this;
        PrefCheck();
        ClearFlagsOfOtherScenes();
        OpenFirstPage();
        startwithPage = 0;
        GameController.savepoint = GameController.NoSavePoint;
        DailyChallangePage_ZV.isDailyChalLevelPlaying = false;
        WelcomeNewPlayer();
        MyAdsManager.myScript?.MenuAd(1);
    }

    private static void OpenInPlaceOfMainPage(StorePage_ZV page)
    {
        Menu_Quillorant.instance?.Close();
        page.Open();
    }

    private static void ClearFlagsOfOtherScenes()
    {
        MainView.nowinTestMode = false;
        prevCreated.lvledit = false;
        BodyTriggerCs.EditorlevelComplete = false;
        BodyTriggerCs.Islevelcompleted = false;
        Leveltarget.isreset = true;
        triggercheck.savepos = triggercheck.Nowhere;
        Mixer.Volume = 1; // the editor can be left from its pause page, which silences everything
    }

    private void OpenFirstPage()
    {
        switch (StaticVariables.eGameState)
        {
            case InGameState.None:
                delayy = FirstPageDelay;
                pagePops[0].Need<Menu_Quillorant>().Open(delayy);
                StartRoutine(cameraStartUp());
                break;
            case InGameState.LevelComplete:
                delayy = 0;
                selectWorldRef.OpenLevelSelection(1);
                break;
            case InGameState.LevelFail or InGameState.Pause:
                delayy = 0;
                Menu_Quillorant.IsMultiPlayer = false;
                Menu_Quillorant.instance?.Close();
                upgradeScriptRef.Open();
                break;
            default:
                // The main page shows as built. The store only leads back to it if it knows that the player is there.
                Menu_Quillorant.iAmIn = MenuPlaces.Main;
                break;
        }
    }

    private void WelcomeNewPlayer()
    {
        if (!Preferences.Has(WelcomedKey))
        {
            Preferences.SetInt(WelcomedKey, 1);
            mg_welcomePop.Active = true;
        }

        if (!Preferences.Has(PlayerPrefManager.totalCoinsHave))
            StoreManager.AddCoins(WelcomeCoins, true);
    }

    private IEnumerator<Wait> cameraStartUp()
    {
        yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(3);
        After(8, runActions);
    }
}
