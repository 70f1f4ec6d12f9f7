/*
 * Plays the part of an ads SDK with cards and videos drawn on the device's own screen. Calls
 * change the flags here and report to the listener through Raise, which defers the event with
 * screen.Later. The events that follow the closing of an advert go to the listener directly. An
 * interstitial has to be loaded before each showing, while a video becomes available again when
 * the last one closes.
 */
namespace Quillorant.Device;

/// <summary>
/// An ads SDK that shows the maker's other games in turn. Its events arrive a frame after their cause.
/// </summary>
internal sealed class LocalAds(DeviceScreen screen) : IAdsSdk
{
    private const string NotStarted = "The SDK has not been initialised.";

    private IAdsListener? listener;
    private SceneObject? banner;
    private bool isInitialized;
    private bool isPaused;
    private int shown;

    public bool IsInterstitialReady { get; private set; }

    public bool IsRewardedVideoAvailable { get; private set; }

    /// <summary>
    /// Each read moves the turn on, which interstitials and videos share: with three games it gives
    /// 0, 1, 2, 0.
    /// </summary>
    private OtherGame NextGame => OtherGames.All[shown++ % OtherGames.All.Length];

    public void Listen(IAdsListener listener) => this.listener = listener;

    public void Initialize(string appKey, params string[] adUnits)
    {
        isInitialized = true;
        SetVideoAvailable(Http.IsReachable);
    }

    public void ValidateIntegration() =>
        Log.Write(listener is null ? "ads: nothing listens to the events" : "ads: ready");

    public void SetPaused(bool paused) => isPaused = paused;

    /// <summary>
    /// The flag is set inside the deferred report, so an interstitial is not ready straight after
    /// this call, and with no listener it does not become ready.
    /// </summary>
    public void LoadInterstitial() => Raise(game =>
    {
        IsInterstitialReady = isInitialized;
        if (isInitialized)
            game.InterstitialAdReadyEvent();
        else
            game.InterstitialAdLoadFailedEvent(NotStarted);
    });

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
        {
            Raise(game => game.InterstitialAdShowFailedEvent("No interstitial is loaded."));
            return;
        }

        // One load pays for one showing.
        IsInterstitialReady = false;
        // Held in a local, as a second read of NextGame would send the click to another game's
        // store page.
        var advertised = NextGame;
        AdvertCards.Interstitial(screen, advertised, Click, closed: () => listener?.InterstitialAdClosedEvent());
        Raise(game => game.InterstitialAdOpenedEvent());
        Raise(game => game.InterstitialAdShowSucceededEvent());

        void Click()
        {
            Raise(game => game.InterstitialAdClickedEvent());
            Links.OpenStorePage(advertised.Package);
        }
    }

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable)
        {
            Raise(game => game.RewardedVideoAdShowFailedEvent("No video is available."));
            return;
        }

        SetVideoAvailable(false);
        // The pause is passed as a function, so that the video can ask for its present state and
        // not the one at the start.
        RewardedVideo.Show(screen, NextGame, () => isPaused, OnVideoClosed);
        Raise(game => game.RewardedVideoAdOpenedEvent());
        Raise(game => game.RewardedVideoAdStartedEvent());
    }

    public void LoadBanner(BannerPosition position)
    {
        // The strip is made once and kept, so a later call with another position leaves it where
        // it is.
        if (Http.IsReachable)
            banner ??= AdvertCards.Banner(screen.Overlay, position);
        else
            Raise(game => game.onBannerAdLoadFailedEvent("There is no network."));
    }

    public void DisplayBanner() => banner?.Active = true;

    public void HideBanner() => banner?.Active = false;

    private void OnVideoClosed(bool watchedToEnd)
    {
        SetVideoAvailable(true);
        // A video left early reports only its closing. One watched to its end reports the end and
        // the reward first, so the listener knows of the reward by the time it closes.
        if (watchedToEnd)
        {
            listener?.RewardedVideoAdEndedEvent();
            listener?.RewardedVideoAdRewardedEvent();
        }

        listener?.RewardedVideoAdClosedEvent();
    }

    private void SetVideoAvailable(bool available)
    {
        // The flag changes at once and the event follows later with the value of this call, even
        // if the flag has changed again by then.
        IsRewardedVideoAvailable = available;
        Raise(game => game.RewardedVideoAvailabilityChangedEvent(available));
    }

    private void Raise(Action<IAdsListener> report) => screen.Later(() =>
    {
        // Looked up when the report runs, so a listener set after the cause still hears of it.
        if (listener is not null)
            report(listener);
    });
}
