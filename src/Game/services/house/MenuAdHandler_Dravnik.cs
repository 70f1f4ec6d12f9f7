/*
 * Decides what happens between the start-up scene and the next one. With a network, the first
 * frame leads to LoadMenuAd, which picks the house picture, an interstitial or neither from the
 * server's list. A house picture stays up until Close, which also runs when the player returns to
 * the app. The ways onward end in LeaveStartUp, and those through GooglePlayGamesMainThread have
 * GameDataHandler load its data first. The static isAdLoaded outlives the component.
 */
namespace Quillorant.Game;

/// <summary>The start-up advert stage: shows the house advert, an interstitial or nothing, and then goes on.</summary>
public sealed class MenuAdHandler_Dravnik : Component
{
    /// <summary>Whether a start-up advert has been shown since the app started.</summary>
    public static bool isAdLoaded;

    /// <summary>The entry of the configured start-up adverts that is shown. Only the first is.</summary>
    public int PresentAdIndex;
    /// <summary>
    /// LoadMenuAd sets this in its two advert branches; going straight on leaves it as it was.
    /// </summary>
    public int TotalAdsCount;
    public SceneObject MenuAd = null!;
    public Picture menuAd = null!;
    public Image? menuAdTexture;

    public static MenuAdHandler_Dravnik? Instance { get => field.OrAbsent(); set; }

    private static PluginManager Manager => PluginManager.Instance!;

    private static CommonData Common => ServerDataHandler.Instance?.CommonData ?? new();

    /// <summary>Loads the next scene, and meanwhile fetches the more-games pictures if they are out of date.</summary>
    public static void LeaveStartUp()
    {
        // Without game data the right side is null, which no actual version equals, so the list
        // counts as out of date.
        var isOutOfDate = Common.MiniMoreGames.version != GameDataHandler.Instance?.GameData?.miniMoregamesVersion;
        // The routine is started on the downloader and not awaited, so the next scene loads at
        // once.
        if (Manager.isInternetAvailable && isOutOfDate && DravnikAdHandler_Dravnik.Instance is { } downloader)
            downloader.StartRoutine(downloader.DownloadMiniMoreGames());
        Scenes.Load(Manager.NextScene);
    }

    public void LoadMenuAd()
    {
        var adverts = ServerDataHandler.Instance?.BaseData?.MenuAds ?? [];
        // An index past the end, as with an empty list, reads as NONE and goes straight on.
        switch (PresentAdIndex < adverts.Count ? adverts[PresentAdIndex] : ADS.NONE)
        {
            // When the guard fails, because an advert was already shown or this app is excluded,
            // the default branch runs and the start-up goes on.
            case ADS.DRAVNIK when !isAdLoaded && !Common.MenuAd.excludeMenuAds.Contains(Host.AppIdentifier):
                TotalAdsCount = adverts.Count;
                ShowHouseAdvert();
                break;
            case ADS.ADMOB:
                TotalAdsCount = adverts.Count;
                ShowStartUpInterstitial();
                break;
            default:
                GooglePlayGamesMainThread();
                break;
        }
    }

    public void LoadGameScene() => LeaveStartUp();

    public void GooglePlayGamesMainThread()
    {
        GameDataHandler.Instance?.NoInternetLoadGameData();
        LoadGameScene();
    }

    public void Close()
    {
        GooglePlayGamesMainThread();
        DisableMenuAd();
    }

    public void OnAdClick() => Links.OpenStorePage(Common.MenuAd.DravnikAd.PackageName);

    public void DisableMenuAd() => MenuAd.Active = false;

    public void ShowInterstitial() => Manager.ShowLevelCompletedInterstitialAd();

    public void ShowRewardedVideo() => Manager.ShowRewardedVideoAd(RewardType_Dravnik.Revive);

    public void RequestInterstitial() => Manager.RequestInterstitial();

    /// <summary>
    /// What this runs is the manager's NativeShare, not a purchase.
    /// </summary>
    public void Purchase() => Manager.NativeShare(NativeShare.COMMON);

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame()
    {
        if (Http.IsReachable)
            LoadMenuAd();
        else
            LoadGameScene();
    }

    /// <summary>The player is back from the advertised game's store page.</summary>
    protected override void OnBackground(bool away)
    {
        // The test for an active panel keeps other returns to the app from leaving the scene.
        if (!away && Scenes.Current == SceneNames.Base && MenuAd.Active)
            Close();
    }

    private void ShowHouseAdvert()
    {
        // Set before the picture is looked up, so a missing picture or an installed game also uses
        // up the house advert for this run.
        isAdLoaded = true;
        var isInstalled =
            DravnikLibHandler_Dravnik.Instance?.IsGameAlreadyInstalled(Common.MenuAd.DravnikAd.PackageName);
        // If the library handler is absent, the answer is null, which counts as not installed, so
        // the picture is still tried.
        menuAdTexture = isInstalled == true ? null : Downloads.StoredPicture(DailyFile.Picture.Name);
        if (menuAdTexture is not null)
            (menuAd.Image, MenuAd.Active) = (menuAdTexture, true);
        else
            MainThread.Call(GooglePlayGamesMainThread);
    }

    private void ShowStartUpInterstitial()
    {
        if (Scenes.Current != SceneNames.Base)
            return;

        // After showing the interstitial, this method does not load the next scene itself; with
        // none ready it goes on at once.
        if (Manager.LoadedAd == ADS.IRONSOURCE && IronSourceHandler.Instance?.IsInterstitialLoaded() == true)
        {
            Manager.ShowInterstialAd();
            isAdLoaded = true;
        }
        else
        {
            LoadGameScene();
        }
    }
}
