namespace Quillorant.Device;

/// <summary>How one start of the game differs from another.</summary>
public sealed record LaunchSettings
{
    public required DataFolder Data { get; init; }

    /// <summary>The scene to go to once the game has started, in place of the menu.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; }

    /// <summary>The address of a real server, in place of the configured or the built-in one.</summary>
    public string? Server { get; init; }

    /// <summary>Starts as a device without a network would.</summary>
    public bool Offline { get; init; }

    /// <summary>Answers the keys with which a developer sets off the pieces of a track.</summary>
    public bool TestKeys { get; init; }

    /// <summary>Answers whatever is addressed to the server inside the game.</summary>
    public BuiltInServer BuiltIn { get; init; } = new();

    /// <summary>The English name of the device's language.</summary>
    public string Language { get; init; } = "English";

    /// <summary>Opens a web page outside the game, and tells whether it could.</summary>
    public Func<Uri, bool> OpenBrowser { get; init; } = _ => false;

    /// <inheritdoc cref="AppOptions.Clock"/>
    public Func<DateTime> Clock { get; init; } = () => DateTime.Now;

    /// <inheritdoc cref="AppOptions.OnFault"/>
    public Action<string, Exception>? OnFault { get; init; }
}

/// <summary>
/// Puts the game together with its content and the device's services. The window and the tests both start here.
/// </summary>
public static class Launcher
{
    /// <summary>An app with nothing loaded yet.</summary>
    public static App Create(LaunchSettings settings, Catalog catalog)
    {
        var app = new App(new()
        {
            Catalog = catalog,
            Data = settings.Data,
            Seed = settings.Seed,
            Clock = settings.Clock,
            OnFault = settings.OnFault,
            Web = settings.Offline ? new NoWeb() : new Network(settings.BuiltIn),
        });
        Host.Settings = ReadServiceSettings(settings);
        TestKeys.Enabled = settings.TestKeys;
        return app;
    }

    /// <summary>Starts the game in the current app. The start scene always comes first.</summary>
    public static void Start(LaunchSettings settings)
    {
        var screen = DeviceScreen.Spawn();
        var browser = new Browser(screen, settings.OpenBrowser);
        Host.Device = new(
            new DesktopSystem(browser, settings.Language),
            new NativeLibrary(screen),
            new LocalAds(screen),
            new LocalGamesService(screen),
            new LocalEventLog(screen));

        // The main page is what asks for the first rewarded video, and a start in another scene passes it by.
        if (settings.Scene is not null)
            Scenes.Loaded += RequestVideoOnArrival;
        Scenes.Load(SceneNames.Start);

        void RequestVideoOnArrival(string scene)
        {
            if (scene != settings.Scene)
                return;
            Scenes.Loaded -= RequestVideoOnArrival;
            PluginManager.Instance?.RequestRewardedVideoAd();
        }
    }

    /// <summary>
    /// The game never writes the file, so of one that holds some settings of the wrong kind the rest are taken, those
    /// are named in the log, and it stays as it is.
    /// </summary>
    private static ServiceSettings ReadServiceSettings(LaunchSettings launch)
    {
        var leftOut = new LeftOut(ServiceSettings.FileName);
        var settings = launch.Data.Read(
            ServiceSettings.FileName,
            file => JsonRecords.Read(file, RecordJson.TypeOf<ServiceSettings>(), depth: 1, leftOut, secret: true)) ?? new();
        settings.Server = launch.Server ?? settings.Server;
        if (launch.Scene is { } scene and not (SceneNames.Start or SceneNames.Base))
            settings.NextScene = scene;
        return settings;
    }
}
