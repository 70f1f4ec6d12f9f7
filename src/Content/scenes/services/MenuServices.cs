/*
 * Adds the language page, the friends panel and the adverts to the menu, and starts what needs the
 * network. AddTo builds the pages and hands three of the adverts to an instance on the pop-up
 * canvas. On its first frame that instance checks the connection and the data at hand, then starts
 * routines that wait for late downloads before they show anything.
 */
namespace Quillorant.Content;

/// <summary>The services' pages in the menu, and what the menu sets going for them as it starts.</summary>
public sealed class MenuServices(SliderMenuAdHandler slider, GifAdShowingHandler video, SceneObject exitPage)
    : Component
{
    public static void AddTo(MenuScene menu)
    {
        var (canvas, main) = (menu.Popups, menu.Main.Page.Object);
        var languages = ServicePages.LanguagePage(canvas);
        menu.Settings.LanguageButton.Clicked += () => languages.Object.Active = true;
        var friends = FriendsPanel.AddTo(canvas);
        menu.Main.AddShortcut("Friends", "friends", () => friends.Active = true);

        var corner = main.Along(Side.Left).Group("Adverts", new(0, 152));
        // The array is built anew with the corner at its end, which keeps the objects that the
        // page already listed.
        menu.Main.Page.objectsType1 = [.. menu.Main.Page.objectsType1, corner];
        var slider = MoreGamesSlider.AddTo(canvas, corner, new(-562, 0));
        main.Add(new Arrival(() => slider.After(0, slider.ShowMenuAdIcon)));
        canvas.Add(new MenuServices(slider, HouseAdverts.Video(corner, new(-408, 0)), HouseAdverts.ExitPage(canvas)));
    }

    protected override void OnFirstFrame()
    {
        // Offline, or without a plugin manager, the rest is skipped: no score is sent, no exit
        // page is handed over and no download starts.
        if (PluginManager.Instance is not { isInternetAvailable: true } manager)
            return;

        MyAdsManager.myScript?.Push_LB(PlayerPrefManager.getIntVal(PlayerPrefManager.totalScore, 0));
        BridgeManager_Dravnik.Instance?.ExitPage = exitPage;
        // The picture is fetched only when the server's data chooses the game page for the exit
        // and the manager holds none yet, which spares a repeated download.
        if (ServerDataHandler.Instance?.BaseData?.exitPageAdType == BaseData.ExitByGamePage
            && manager.gameExitTexture is null)
            manager.StartRoutine(manager.loadExitGameTexture());
        if (GifAdLoadingHandler.Advert.gameGifLink != "" && GifAdLoadingHandler.Instance is { } loader)
            StartRoutine(ShowVideoOnceLoaded(loader));
        // This matches only a record that exists but lacks its pictures. If they are already
        // there, the call that AddTo ties to the menu's arrival is enough.
        if (GameDataHandler.Instance?.GameData is { miniMoregames: null } record)
            StartRoutine(ShowIconOnceCommitted(record));
    }

    private IEnumerator<Wait> ShowVideoOnceLoaded(GifAdLoadingHandler loader)
    {
        // The download is a routine of the loader and the wait one of this component. Until the
        // loader reports the end, the video stays hidden.
        loader.StartRoutine(loader.DownloadGifAd());
        yield return Wait.Until(() => loader.isDownloaded);
        video.showAd();
    }

    /// <summary>At a first start on a slow network the pictures arrive after the menu.</summary>
    private IEnumerator<Wait> ShowIconOnceCommitted(GameData record)
    {
        // The wait watches the record found at the first frame, so the pictures must be set on
        // that same object to end it.
        yield return Wait.Until(() => record.miniMoregames is not null);
        slider.ShowMenuAdIcon();
    }
}
