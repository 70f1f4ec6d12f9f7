/*
 * Pays for finished rewarded videos: the placement held by PluginManager picks the reward,
 * InGameInAppCalls or MyAdsManager is told of it, and the next video is requested. Instance, set
 * on waking, gives access to the component. Hooks with empty bodies ignore their event.
 */
namespace Quillorant.Game;

/// <summary>What a rewarded video pays.</summary>
public enum RewardType_Dravnik
{
    Revive,
    DoubleReward,
    Coins,
    Unlock,
    WatchToResume,
    CoinsInGame,
}

/// <summary>
/// The hooks by which the services reach this game. It pays the rewards, and needs few of the others.
/// </summary>
public sealed class BridgeManager_Dravnik : Component
{
    private const string UnlockBikeKey = "UnlockBike";

    public static BridgeManager_Dravnik? Instance { get => field.OrAbsent(); set; }

    /// <summary>The current scene's exit page, if it has one.</summary>
    public SceneObject? ExitPage { get => field.OrAbsent(); set; }

    /// <summary>
    /// The null-forgiving mark checks nothing, so PluginManager.Instance must exist before a reward
    /// or toast hook runs.
    /// </summary>
    private static PluginManager Manager => PluginManager.Instance!;

    public void MainThreadOnRewardedFinished()
    {
        // Only a full pause is lifted; a scale such as 0.5 stays.
        if (GameTime.Scale == 0)
            GameTime.Scale = 1;
        Manager.RequestRewardedVideoAd();
        switch (Manager.RewardPlacement)
        {
            case RewardType_Dravnik.DoubleReward:
                InGameInAppCalls.instance?.DoubleRewardSuccess();
                Manager.ShowToast("DoubleReward Added");
                break;
            case RewardType_Dravnik.Coins:
                MyAdsManager.myScript?.VideoSucces_WatchandEarn();
                break;
            case RewardType_Dravnik.Unlock:
                // Stored before the call below, so the flag is set even without a MyAdsManager.
                Preferences.SetInt(UnlockBikeKey, 1);
                MyAdsManager.myScript?.VideoSucces_UpgradeUnlock();
                break;
            case RewardType_Dravnik.WatchToResume:
                InGameInAppCalls.instance?.ResumeGameNow();
                break;
        }
    }

    /// <summary>
    /// A video closed early pays nothing here, but the next is still requested.
    /// </summary>
    public void OnRewardVideoMiddleClosed() => Manager.RequestRewardedVideoAd();

    /// <summary>
    /// Null shows as empty text; without a pop-up or label, nothing happens.
    /// </summary>
    public void ToastContent(string? msg) =>
        Manager.toastPopUp?.GetBelow<Label>()?.Text = LanguageHandler.Localise(msg ?? "");

    public void OnNoRewardedVideoAdsFound() { }

    public void OnFacebookShare(bool isShared) { }

    public void OnSignInEvent(bool isSignIn) { }

    public void ShowExitPage() => ExitPage?.Active = true;

    protected override void OnWake() => Instance = this;
}
