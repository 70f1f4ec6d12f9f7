using Page = Quillorant.Game.AnalyticsHandler_Dravnik.Page;

namespace Quillorant.Game;

// Requests, shows and times the interstitials and the rewarded videos.
public sealed partial class PluginManager
{
    public static int LevelFailCount;

    /// <summary>What the rewarded video that is being shown pays.</summary>
    public RewardType_Dravnik RewardPlacement;

    public AdSlots Interstitials { get; } = new(() => Configuration is { } data
        ? new(data.InterstitialAdsShowingType, data.BackupRotationalInterstitialAdsCount, data.InterstitialAds.Count)
        : default);

    public AdSlots RewardedVideos { get; } = new(() => Configuration is { } data
        ? new(data.RewardedAdsShowingType, data.BackupRotationalRewardedAdsCount, data.RewardVideoAds.Count)
        : default);

    public ADS LoadedAd { get => Interstitials.State; set => Interstitials.State = value; }

    public ADS LoadedRewardedAd { get => RewardedVideos.State; set => RewardedVideos.State = value; }

    public int RequestInterstitialIndex => Interstitials.Index;

    public int RewardedVideoAdIndex => RewardedVideos.Index;

    public int BackupRotationalInterstitialAdsCountInGame => Interstitials.Tries;

    public int BackupRotationalRewardedAdsCountInGame => RewardedVideos.Tries;

    public static int RotationInterstitialAdsPreference => Instance?.Interstitials.Rotation ?? -1;

    public static int RotationRewardedAdsPreference => Instance?.RewardedVideos.Rotation ?? -1;

    private static IronSourceHandler? Sdk => IronSourceHandler.Instance;

    public void RequestInterstitial() => RequestInterstitial(Interstitials.NextByMode());

    public void RequestRotationInterstitialAd() => RequestInterstitial(Interstitials.Rotate());

    public void RequestInterstitial(int index)
    {
        if (Sdk is not null && Interstitials.BeginRequest(index))
            StartRoutine(Sdk.RequestInterstitial());
    }

    public void RequestRewardedVideoAd() => RequestRewardedVideoAd(RewardedVideos.NextByMode());

    public void RequestRotationRewardedAd() => RequestRewardedVideoAd(RewardedVideos.Rotate());

    public void RequestRewardedVideoAd(int index)
    {
        if (isInternetAvailable && Sdk is not null && RewardedVideos.BeginRequest(index))
            StartRoutine(Sdk.RequestRewardedVideo());
    }

    public void ShowInterstialAd()
    {
        if (!isInternetAvailable)
            return;

        if (Interstitials.IsLoaded && Sdk?.IsInterstitialLoaded() == true)
            Sdk.ShowInterstitial();
        Interstitials.Spend();
    }

    public void ShowRewardedVideoAd(RewardType_Dravnik placement)
    {
        if (!isInternetAvailable)
        {
            ShowToast("Network Not Available");
        }
        else if (!RewardedVideos.IsLoaded)
        {
            ShowToast("Please Wait Ad Loading");
            BridgeManager_Dravnik.Instance?.OnNoRewardedVideoAdsFound();
        }
        else
        {
            RewardPlacement = placement;
            if (!RewardedVideos.HasSlot)
                return;
            Sdk?.ShowRewardedVideo();
            RewardedVideos.Spend();
        }
    }

    public void ShowLevelCompletedInterstitialAd() =>
        ShowTimedInterstitial(Configuration?.AdsDelay.LevelCompletedDelay, Page.LC_page);

    public void ShowPauseToHomeInterstitalAd() =>
        ShowTimedInterstitial(Configuration?.AdsDelay.LevelCompletedDelay, Page.Pause_To_Home);

    public void ShowLevelFailedInterstitialAd()
    {
        var alternates = Configuration is { isalterAds: true };
        if (!alternates || LevelFailCount % 2 == 0)
        {
            ShowTimedInterstitial(Configuration?.AdsDelay.LevelFailedDelay, Page.LF_page);
            if (alternates)
                Log.Error("Level Failed Ad Called");
        }

        LevelFailCount++;
    }

    public void OnRewardedVideoFinished() =>
        MainThread.Call(() => BridgeManager_Dravnik.Instance?.MainThreadOnRewardedFinished());

    public void OnRewardVideoMiddleClosed() => BridgeManager_Dravnik.Instance?.OnRewardVideoMiddleClosed();

    public void OnNoAdsFound() => DismissLoading();

    private void ShowTimedInterstitial(float? delay, Page page)
    {
        if (isInternetAvailable)
            After(delay ?? 0, ShowInterstialAd);
        SetReachedPage(page);
    }
}
