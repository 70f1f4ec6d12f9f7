/*
 * Puts the start-up scenes and the packaged data into the catalog and builds the scenes when they
 * are asked for. BuildStart gathers the services on one object, adds a toast for their messages
 * and raises the splash. BuildBase then offers either the log-in page or the house adverts, and
 * the relay scene holds a single loading component. ThroughStartUp carries the splash across these
 * scenes and removes it once a different one has loaded. WarmUp stands apart from the scenes and
 * changes nothing that they read here.
 */
namespace Quillorant.Content;

/// <summary>
/// The three scenes of the start-up: the services, the advert or log-in stage, and the relay to the menu.
/// </summary>
public static class StartScenes
{
    /// <summary>
    /// The spread in BuildStart copies these lines into a new collection, so the notification
    /// handler never holds this array itself.
    /// </summary>
    private static readonly string[] Reminders =
    [
        "Your daily bonus is waiting.",
        "A new daily challenge is ready. Can you beat it?",
        "The tank is full and the track is dry. Come for a ride!",
    ];

    public static void Register(Catalog catalog)
    {
        // The builders are passed as methods, not called, so the settings they read are those in
        // force when a scene is built. The text assets are lambdas for the same reason: their
        // source is read when the asset is fetched.
        catalog.AddScene(SceneNames.Start, BuildStart);
        catalog.AddScene(SceneNames.Base, BuildBase);
        catalog.AddScene(SceneNames.Relay, scene => scene.Add("Relay").Add(new DummyLoadingScene()));
        catalog.AddAsset("BaseData.txt", () => PackagedRecords.Base);
        catalog.AddAsset("CommonData.txt", () => PackagedRecords.Common);
        catalog.AddAsset(Localization.TextReader.DefaultFileName, () => Languages.Table);
        MoreGamesSlider.Register(catalog);
    }

    /// <summary>
    /// Draws the like of the splash on other threads and throws it away, draws the splash's bike for a window of the
    /// layout's size, and builds the bikes. The first drawing of each kind is slow, and can be got over with while the
    /// window opens.
    /// </summary>
    public static void WarmUp()
    {
        // Nothing waits for these four tasks. The caller goes on at once, so later code must not
        // count on their being done, and what they draw must bear being drawn from another thread.
        Task.Run(() => Art.FromSvg(Embedded.Text("art/icons/app.svg")).Draw(16, 16));
        Task.Run(() => Logo.Image.Draw(16, 16));
        Task.Run(() => Joyride.Bike.Draw((int)Joyride.Bike.Size.X, (int)Joyride.Bike.Size.Y));
        Task.Run(PlayerBike.Prepare);
    }

    private static void BuildStart(Scene scene)
    {
        var settings = Host.Settings;
        // The receiver and then the arguments are evaluated before With runs. So the services'
        // object is in the scene first, the toast's canvas comes next, and the components are
        // attached only after both exist.
        scene.Add(PluginManager.ObjectName).With(
            new GameDataHandler(),
            new ServerDataHandler(),
            new MainThread(),
            new InternetHandler { ProbeAddress = settings.ProbeAddress, timeOut = settings.TimeoutSeconds },
            new TrackInstallsHandler { TrackServer = settings.Server },
            new LocalNotificationHandler_Dravnik { notificationTexts = [.. Reminders] },
            new DravnikLibHandler_Dravnik(),
            new Localization.TextReader(),
            new LanguageHandler(),
            new IronSourceHandler { App_ID = settings.AdsKey },
            new DravnikAdHandler_Dravnik(),
            new GifAdLoadingHandler(),
            new BridgeManager_Dravnik(),
            new MyAdsManager(),
            new BtnAct_AdsRelated(),
            new GooglePlayGamesHandler(),
            new AchievementUnlockHandler(),
            new FacebookHandler_Dravnik(),
            new AnalyticsHandler_Dravnik(),
            new LoginHandler(),
            new PluginManager
            {
                CommonDataURL = settings.CommonDataAddress,
                BaseDataURL = settings.BaseDataAddress,
                NextScene = settings.NextScene,
                isPotraitGame = settings.Portrait,
                toastPopUp = Toast(scene.Add(Ui.Canvas("Toast", Depths.Services))),
            });
        // Only the splash gets ThroughStartUp; the overlay added after it has no such keeper.
        scene.Add(LoadingScreens.Splash()).Add(new ThroughStartUp());
        scene.Add(LoadingScreens.Overlay());
    }

    private static void BuildBase(Scene scene)
    {
        var canvas = scene.Add(Ui.Canvas("Stage", Depths.Pages));
        if (Host.Settings.ShowLogIn)
            LogInPage.AddTo(canvas);
        else
            HouseAdverts.StartUp(canvas);
    }

    private static SceneObject Toast(SceneObject canvas)
    {
        var face = Faces.Rounded(new(660, 72), 36, Theme.Ink.WithAlpha(0.94f), Theme.Gold, 3);
        // Moves the origin down by half the layout's height, to the bottom edge, so that the
        // toast's hidden and shown heights are measured from there.
        var edge = canvas.Along(Side.Bottom).Group("Bottom", new(0, -Canvas.LayoutSize.Y / 2));
        // The panel starts at its hidden height. The shown height goes to ClearOfButtons below,
        // along with the panel that it concerns.
        var panel = edge.Picture("Panel", face, new(0, ToastPopupScript.HiddenHeight));
        panel.Object.Readout("Message", default, new(600, 56), Theme.Heading.Sized(27));
        edge.Add(new ClearOfButtons { Message = panel.Object, Face = panel, ShownHeight = ToastPopupScript.ShownHeight });
        return panel.Object.With(new ToastPopupScript());
    }

    /// <summary>Keeps the splash up, unbroken, until a scene beyond the start-up has loaded.</summary>
    private sealed class ThroughStartUp : Component
    {
        protected override void OnWake() => Object.KeepAcrossScenes();

        /// <summary>
        /// Subscribing and unsubscribing come in a pair, because Scenes.Loaded outlives the splash
        /// and would otherwise go on calling a component whose object is gone.
        /// </summary>
        protected override void OnEnabled() => Scenes.Loaded += OnSceneLoaded;

        protected override void OnDisabled() => Scenes.Loaded -= OnSceneLoaded;

        private void OnSceneLoaded(string scene)
        {
            // The stages of the start-up leave the splash alone. A new stage has to be named here
            // too, or the splash would vanish as soon as that stage had loaded.
            if (scene is SceneNames.Start or SceneNames.Base or SceneNames.Relay)
                return;
            // Switching the object off first hides the splash here and now, whatever moment
            // Destroy takes effect.
            Object.Active = false;
            Object.Destroy();
        }
    }
}
