namespace Quillorant.Game;

public enum BannerPosition
{
    TOP,
    BOTTOM,
}

/// <summary>The ads mediation SDK. Its events arrive on the main thread, after the call that caused them.</summary>
public interface IAdsSdk
{
    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    void Listen(IAdsListener listener);

    void Initialize(string appKey, params string[] adUnits);

    void ValidateIntegration();

    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();

    /// <summary>Loads a banner of the standard size, and displays it once loaded.</summary>
    void LoadBanner(BannerPosition position);

    void DisplayBanner();

    void HideBanner();
}

/// <summary>The events of the ads SDK. A listener leaves out those that are nothing to it.</summary>
public interface IAdsListener
{
    void RewardedVideoAdOpenedEvent() { }

    void RewardedVideoAdStartedEvent() { }

    void RewardedVideoAdEndedEvent() { }

    /// <summary>Comes before the close, and only for a video that was watched to its end.</summary>
    void RewardedVideoAdRewardedEvent();

    void RewardedVideoAdClosedEvent();

    void RewardedVideoAvailabilityChangedEvent(bool available) { }

    void RewardedVideoAdShowFailedEvent(string error) { }

    void InterstitialAdReadyEvent();

    void InterstitialAdLoadFailedEvent(string error);

    void InterstitialAdOpenedEvent() { }

    void InterstitialAdShowSucceededEvent() { }

    void InterstitialAdShowFailedEvent(string error) { }

    void InterstitialAdClickedEvent() { }

    void InterstitialAdClosedEvent();

    void onBannerAdLoadFailedEvent(string error);
}
