using System.Globalization;

namespace Quillorant.Game;

/// <summary>The front of the services, which lives as long as the app. This file holds its start-up chain.</summary>
public sealed partial class PluginManager : Component
{
    /// <summary>The name of its object, to which the native library sends its answers.</summary>
    public const string ObjectName = "PluginManager";

    public required string CommonDataURL;
    public required string BaseDataURL;
    public required string NextScene;
    public bool isPotraitGame;
    public SceneObject? toastPopUp;
    public Image? gameExitTexture;

    /// <summary>What the probe found at the start. It is never updated.</summary>
    public bool isInternetAvailable;

    private DateTime currentDateTime;

    public static PluginManager? Instance { get => field.OrAbsent(); set; }

    public static bool IsOnline => Instance is { isInternetAvailable: true };

    /// <summary>The server's time, or else the device's, plus the real time since the app started.</summary>
    public DateTime CurrentDateTime => currentDateTime.AddSeconds(GameTime.RealNow);

    private static BaseData? Configuration => ServerDataHandler.Instance?.BaseData;

    private static DravnikLibHandler_Dravnik? Bridge => DravnikLibHandler_Dravnik.Instance;

    /// <summary>Reads day-month-year#hour:minute:second. Null when the text is no such time.</summary>
    public static DateTime? StringToDateTime(string? dateType) =>
        DateTime.TryParseExact(
            dateType?.Trim(), "d-M-yyyy'#'H:m:s", CultureInfo.InvariantCulture, default, out var time)
        && time.Year < DateTime.MaxValue.Year
            ? time
            : null;

    public IEnumerator<Wait> HitServer()
    {
        currentDateTime = GameTime.LocalClock;
        if (!isInternetAvailable)
            yield break;

        using var request = Http.Get(GameConstants_Dravnik.DATE_TIME_URL);
        yield return request.Answer;
        currentDateTime = StringToDateTime(request.Text) ?? currentDateTime;
    }

    public void RequestingServerData()
    {
        if (ServerDataHandler.Instance is { } loader)
            StartRoutine(loader.LoadServerData());
        else
            OnServerDataLoaded();
    }

    public void OnServerDataLoaded() => CheckGameUpdatedVersion();

    public void StartupInitializeTasks() => CheckGameUpdatedVersion();

    public void CheckGameUpdatedVersion()
    {
        var isOutdated = Configuration is { } data && data.version.armv7 != Host.AppVersion;
        if (isInternetAvailable && Bridge is not null && isOutdated)
            ShowUpdateVersionDailog();
        else
            ContinueToGame();
    }

    public void ShowUpdateVersionDailog() => Bridge?.ShowAlertDialog(
        "Please Update The Game To Latest Version!!!", "Update", "Cancel", NativeDialogType.UPDATEPOPUP);

    public void OnUpdateVersionCancel() => ContinueToGame();

    /// <summary>Gets the start-up advert ready, if there is one, and leaves the start scene.</summary>
    public void ContinueToGame()
    {
        switch (isInternetAvailable ? Configuration?.StartUpAdvert() : null)
        {
            case ADS.DRAVNIK when DravnikAdHandler_Dravnik.Instance is { } houseAdvert:
                StartRoutine(houseAdvert.Initialize());
                break;
            case ADS.ADMOB:
                RequestInterstitial();
                if (LoadedAd != ADS.LOADING)
                    OnAdmobInitialized(); // no answer of the SDK is to come
                break;
            default:
                LoadNextScene();
                break;
        }
    }

    public void OnDravnikAdLoaded() => LoadNextScene();

    public void OnAdmobInitialized() => LoadNextScene();

    public void LoadNextScene()
    {
        if (Http.IsReachable)
            OnDataLoaded();
        Scenes.Load(SceneNames.Base);
    }

    public void OnDataLoaded()
    {
        MainThread.Call(() => FacebookHandler_Dravnik.Instance?.Initialize());
        if (TrackInstallsHandler.Instance is { } installs)
            StartRoutine(installs.Initialize());
    }

    protected override void OnWake()
    {
        Instance = this;
        Object.KeepAcrossScenes();
        Log.Write(GameConstants.PERSISTENT_PATH);
    }

    protected override void OnFirstFrame() => StartRoutine(InternetHandler.Instance!.CheckInternetConnection(OnProbed));

    private void OnProbed(bool isConnected)
    {
        isInternetAvailable = isConnected;
        StartRoutine(HitServer());
        if (!isConnected)
            GameDataHandler.Instance?.NoInternetLoadGameData();
        RequestingServerData();
    }
}
