namespace Quillorant.Game;

/// <summary>The game's only contact with the ads SDK. It turns the SDK's events into load states and rewards.</summary>
public sealed class IronSourceHandler : Component, IAdsListener
{
    public string App_ID = "";
    public bool isInitialized;

    private bool isRequested; // the banner
    private bool isRewardAvailable;

    public static IronSourceHandler? Instance { get => field.OrAbsent(); set; }

    private static IAdsSdk Sdk => Host.Device.Ads;

    private static PluginManager Manager => PluginManager.Instance!;

    private static bool IsStartingUp => Scenes.Current == SceneNames.Start;

    public void Initialize()
    {
        Sdk.Initialize(App_ID, "rewardedvideo", "interstitial", "banner");
        Sdk.ValidateIntegration();
        isInitialized = true;
    }

    public IEnumerator<Wait> RequestInterstitial()
    {
        yield return Wait.Frame;
        if (!Manager.isInternetAvailable)
            yield break;

        if (IsInterstitialLoaded())
            OnInterstitialLoaded("Ironsource interstial loaded");
        else
            Sdk.LoadInterstitial();
    }

    public IEnumerator<Wait> RequestRewardedVideo()
    {
        yield return Wait.Frame;
        if (IsRewardedVideoAvailable())
        {
            Log.Error("Ironsource Rewarded Ad Loaded");
            Manager.LoadedRewardedAd = ADS.IRONSOURCE;
        }
        else
        {
            Manager.RequestRewardedVideoAd(Manager.RewardedVideos.Fail());
        }
    }

    public bool IsInterstitialLoaded() => Sdk.IsInterstitialReady;

    public void ShowInterstitial() => Sdk.ShowInterstitial();

    public bool IsRewardedVideoAvailable() => Sdk.IsRewardedVideoAvailable;

    public void ShowRewardedVideo() => Sdk.ShowRewardedVideo();

    /// <summary>The banner is loaded once, and from then on only displayed and hidden.</summary>
    public void ShowBanner(bool isShow, BannerPosition position = BannerPosition.TOP)
    {
        if (isShow && !isRequested)
            Sdk.LoadBanner(position);
        else if (isShow)
            Sdk.DisplayBanner();
        else if (isRequested)
            Sdk.HideBanner();
        isRequested |= isShow;
    }

    public void RewardedVideoAdRewardedEvent() => isRewardAvailable = true;

    public void RewardedVideoAdClosedEvent()
    {
        if (isRewardAvailable)
        {
            isRewardAvailable = false;
            Manager.OnRewardedVideoFinished();
        }
        else
        {
            Manager.OnRewardVideoMiddleClosed();
        }
    }

    public void InterstitialAdReadyEvent() => OnInterstitialLoaded("IronSource Request Loaded");

    public void InterstitialAdLoadFailedEvent(string error)
    {
        Log.Error("IronSource Request Failed:" + error);
        if (IsStartingUp)
        {
            Manager.LoadedAd = ADS.NONE;
            Manager.OnAdmobInitialized();
        }
        else
        {
            Manager.RequestInterstitial(Manager.Interstitials.Fail());
        }
    }

    public void InterstitialAdClosedEvent()
    {
        if (Scenes.Current == SceneNames.Base)
            MainThread.Call(OnAdCloseMainThread);
    }

    public void onBannerAdLoadFailedEvent(string error) => Log.Error(error);

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame()
    {
        Sdk.Listen(this);
        Initialize();
    }

    protected override void OnBackground(bool away) => Sdk.SetPaused(away);

    private static void OnAdCloseMainThread() => MenuAdHandler_Dravnik.Instance?.LoadGameScene();

    private static void OnInterstitialLoaded(string logLine)
    {
        Log.Error(logLine);
        Manager.LoadedAd = ADS.IRONSOURCE;
        if (IsStartingUp)
            Manager.OnAdmobInitialized();
    }
}
