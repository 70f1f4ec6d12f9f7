namespace Quillorant.Game;

/// <summary>What the game's screens call for adverts, their coins and toasts.</summary>
public sealed class MyAdsManager : Component
{
    public const int VideoCoins = 500;
    public const string TotalCoins = "TotalCashA";

    private const string FirstTimeKey = "FirstTime";

    public static MyAdsManager? myScript { get => field.OrAbsent(); set; }

    public void MenuAd(int CurrentLevel)
    {
        if (!Preferences.Has(FirstTimeKey))
            Preferences.SetString(FirstTimeKey, "Done");
    }

    public void IngameAd(int CurrentLevel) => PluginManager.Instance?.RequestInterstitial();

    public void LevelCompAd(int CurrentLevel) => PluginManager.Instance?.ShowLevelCompletedInterstitialAd();

    public void LevelFailAd(int CurrentLevel) => PluginManager.Instance?.ShowLevelFailedInterstitialAd();

    public void Add_Coins(int coins) => StoreManager.AddCoins(coins, true);

    public int Get_Coins() => Preferences.GetInt(TotalCoins);

    public void VideoSucces_WatchandEarn()
    {
        Add_Coins(VideoCoins);
        ShowToastMsg("Congratulations you got 500 Coins..");

        // The fail panel and the store offer the same video, and must not complete a level.
        if (LevelClear_Quillorant._instance?._obj is { ActiveInScene: true } offer)
        {
            GameController.NotifyLevelComplete(Object.Position);
            offer.Active = false;
        }
    }

    public void VideoSucces_UpgradeUnlock() => UpgradeController_ZV.mee?.WatchVideoSuccess();

    public void VideoSucces_ResumeGame() =>
        InGameInAppCalls.instance?.ReturnWatchRewardVideoSuccess(RewardType_Dravnik.WatchToResume);

    public void VideoSucces_DoubleReward() =>
        InGameInAppCalls.instance?.ReturnWatchRewardVideoSuccess(RewardType_Dravnik.DoubleReward);

    public void ShowToastMsg(string text, float delay = 0) =>
        After(delay, () => PluginManager.Instance?.ShowToast(text));

    public void Check_MoreGamesLink() => PluginManager.Instance?.MoreGames();

    public void OnGoogleAuthenticationResponse(bool ok) => Menu_Quillorant.instance?.changeSignInSkin();

    public void Push_LB(long score)
    {
        GooglePlayGamesHandler.Instance?.ReportScore(Achievements.Leaderboard, score);
        Log.Write("Score Push Here");
    }

    public void Call_GPAuthenticate() { }

    public void ShowGPlusBtn() { }

    public void HideGPlusBtn() { }

    public void UpdateInGameCoinText() { }

    public void CheckRate(int level, float delay) { }

    public void CheckShare(int level, float delay) { }

    public void Native_Share(int level = 0) { }

    public void Native_Rate() { }

    protected override void OnWake() => myScript = this;
}
