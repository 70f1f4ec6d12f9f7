namespace Quillorant.Game;

/// <summary>Answers the offer buttons of the ride's screens by name, and completes what their videos earn.</summary>
public sealed class InGameInAppCalls : Component
{
    private const string Visited = "true";

    public SceneObject? mg_btnFblike;
    public SceneObject? mg_btnTwt;
    public SceneObject? mg_btnInsta;
    public SceneObject? mg_btnYoutube;
    public SceneObject? mg_doubleReward;
    public LevelComplte_Quillorant? script_levelComplete;

    public static InGameInAppCalls? instance { get => field.OrAbsent(); set; }

    public void OnButtonClick(string name)
    {
        var buttons = BtnAct_AdsRelated.myScript;
        switch (name.ToLowerInvariant())
        {
            case "watchreward": ShowVideo(RewardType_Dravnik.Coins); break;
            case "watch2xreward": ShowVideo(RewardType_Dravnik.DoubleReward); break;
            case "watchresume":
                ShowVideo(RewardType_Dravnik.WatchToResume);
                Log.Write("Resume Btn Call");
                break;
            case "moregames": buttons?.Call_MoreGames(); break;
            case "fbshare" or "share": buttons?.Call_FbShare(); break;
            case "rate": buttons?.Call_RateGame(); break;
            case "fblike": buttons?.Call_FBLike(); break;
            case "insta": Visit(StaticVariables.sv_sprefInst, mg_btnInsta); break;
            case "youtube": Visit(StaticVariables.sv_sprefYoutube, mg_btnYoutube); break;
            case "twitter": Visit(StaticVariables.sv_sprefTwitter, mg_btnTwt); break;
            case "fblikefree": Visit(StaticVariables.sv_sprefFblike, mg_btnFblike); break;
        }
    }

    /// <summary>Reloads the ride. The fail screen has already asked for it to start at the save point.</summary>
    public void ResumeGameNow()
    {
        LoadingPage.GoTo(SceneNames.Ride);
        AchievementUnlockHandler.myScript?.NeverGiveUp_Third();
    }

    public void DoubleRewardSuccess()
    {
        mg_doubleReward?.Active = false;
        script_levelComplete?.DoubleReward();
    }

    public void ReturnWatchRewardVideoSuccess(RewardType_Dravnik type)
    {
        if (type == RewardType_Dravnik.DoubleReward)
            DoubleRewardSuccess();
        else if (type == RewardType_Dravnik.WatchToResume)
            ResumeGameNow();
    }

    /// <summary>Hides the social buttons that have been used.</summary>
    public void CheckPref()
    {
        HideIfVisited(StaticVariables.sv_sprefInst, mg_btnInsta);
        HideIfVisited(StaticVariables.sv_sprefYoutube, mg_btnYoutube);
        HideIfVisited(StaticVariables.sv_sprefTwitter, mg_btnTwt);
        HideIfVisited(StaticVariables.sv_sprefFblike, mg_btnFblike);
    }

    public void HidePanel(SceneObject panel) => panel.Active = false;

    public void LevelCompleteReference(LevelComplte_Quillorant script) => script_levelComplete = script;

    public void ShareCall() { }

    public void RateCall() { }

    public void ShowShare() { }

    public void RateShare() { }

    public void SocialCheck() { }

    protected override void OnEnabled() => instance ??= this;

    protected override void OnFirstFrame() => CheckPref();

    protected override void OnDisabled() => instance = null;

    private static void ShowVideo(RewardType_Dravnik placement) =>
        PluginManager.Instance?.ShowRewardedVideoAd(placement);

    private static void Visit(string key, SceneObject? button)
    {
        Preferences.SetString(key, Visited);
        HideIfVisited(key, button);
    }

    private static void HideIfVisited(string key, SceneObject? button)
    {
        if (Preferences.GetString(key) == Visited)
            button?.Active = false;
    }
}
