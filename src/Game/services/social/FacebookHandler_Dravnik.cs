/*
 * Passes the game's events on to the social SDK of the device. Initialize brings the SDK up and
 * ends in Activate; from then on both forms of LogEvent go through Send to the SDK.
 * AnalyticsHandler_Dravnik calls them through Instance.
 */
namespace Quillorant.Game;

/// <summary>Why the social network was asked for a log-in.</summary>
public enum SignIn
{
    NONE,
    Authenticattion,
    SHARE,
    SHAREPOPUP,
}

/// <summary>The bridge to the social SDK. The game uses its event log; its log-in and sharing are empty.</summary>
public sealed class FacebookHandler_Dravnik : Component
{
    public bool isInitialized;
    public string userName = "";
    public SignIn signIn;

#pragma warning disable CS0067 // Without a social log-in nothing raises these, but the log-in facade relays them.
    public static event Action<LoginHandler.LoginType>? FacebookAuthenticated;

    public static event Action? FacebookAuthenticateFailed;

    public static event Action? FacebookShare;

    public static event Action<string>? FacebookLoadName;
#pragma warning restore CS0067

    /// <summary>
    /// Raised by MyPictureCallback. The event is static and so outlives the component: a subscriber
    /// stays on it until it removes itself.
    /// </summary>
    public static event Action<Image?>? FacebookLoadPicture;

    public static FacebookHandler_Dravnik? Instance { get => field.OrAbsent(); set; }

    private static ISocialSdk Sdk => Host.Device.Social;

    /// <summary>
    /// An SDK that is already up gets no second start and is activated at once; otherwise Activate
    /// runs when the SDK calls back, so isInitialized may still be false when this returns.
    /// </summary>
    public void Initialize()
    {
        if (Sdk.IsInitialized)
            Activate();
        else
            Sdk.Initialize(Activate);
    }

    public void LogEvent(string page) => Send(page, []);

    /// <summary>
    /// The page is both the event's name and the key of its only parameter: Level_Completed on
    /// level 7 is sent as Level_Completed with Level_Completed = 7.
    /// </summary>
    public void LogEvent(string page, int levelNo) => Send(page, new() { [page] = levelNo });

    public void Login() { }

    public void LoadName() { }

    public void LoadProfilePicture() { }

    public void FacebookshareMainThread() { }

    public void SignOut() { }

    public string DeserializePictureUrl(string result) => "";

    public IEnumerator<Wait> DownloadPicture(string url, PictureCallback callback) => Downloads.Picture(url, callback);

    public void MyPictureCallback(Image texture) => FacebookLoadPicture?.Invoke(ConvertToSprite(texture));

    /// <summary>Any image can be shown whole as it is.</summary>
    public Image ConvertToSprite(Image texture) => texture;

    protected override void OnWake() => Instance = this;

    private static void Send(string name, Dictionary<string, int> parameters)
    {
        // Asks the SDK itself and not isInitialized. An event that comes before the SDK is up is
        // dropped, not kept for later.
        if (Sdk.IsInitialized)
            Sdk.LogAppEvent(name, valueToSum: 1, parameters);
    }

    private void Activate()
    {
        Sdk.ActivateApp();
        isInitialized = true;
    }
}
