namespace Quillorant.Game;

/// <summary>The actions of the buttons that lead to a service.</summary>
public sealed class BtnAct_AdsRelated : Component
{
    public static BtnAct_AdsRelated? myScript { get => field.OrAbsent(); set; }

    public void Call_Authenticate() => GooglePlayGamesHandler.Instance?.SignIn(GooglePlayGamesHandler.SignInType.NONE);

    public void Call_MoreGames() => MyAdsManager.myScript?.Check_MoreGamesLink();

    public void Call_FBLike() => PluginManager.Instance?.NativeShare(NativeShare.COMMON);

    public void Call_FbShare() => PluginManager.Instance?.NativeShare(NativeShare.FACEBOOK);

    public void Call_AchShow() => PluginManager.Instance?.ShowAcheivments();

    public void Call_LbShow() => PluginManager.Instance?.ShowLeaderboard();

    public void Call_RateGame()
    {
        PluginManager.Instance?.RateUS();
        Menu_Quillorant.instance?.CheckRateButton();
    }

    /// <param name="_videotype">1 for coins, 2 to unlock, 3 to resume, 4 to double the reward.</param>
    public void Call_RewardVideo(int _videotype)
    {
        RewardType_Dravnik? placement = _videotype switch
        {
            1 => RewardType_Dravnik.Coins,
            2 => RewardType_Dravnik.Unlock,
            3 => RewardType_Dravnik.WatchToResume,
            4 => RewardType_Dravnik.DoubleReward,
            _ => null,
        };
        if (placement is not null)
            PluginManager.Instance?.ShowRewardedVideoAd(placement.Value);
    }

    public void Call_Feedback() { }

    public void Call_FBWithOutId() { }

    protected override void OnWake() => myScript = this;
}
