namespace Quillorant.Game;

/// <summary>The native dialogs, which decide what an answer does.</summary>
public enum NativeDialogType
{
    EXITPAGE = 0,
    SHAREPOPUP = 2,
    RATEPOPUP = 3,
    UPDATEPOPUP = 4,
    WATCHVIDEO = 5,
    NONE = 6,
}

/// <summary>The game's only door to the native library, and the owner of the back key.</summary>
public sealed partial class DravnikLibHandler_Dravnik : Component, INativeReceiver
{
    public const string BACKBUTONCODE = "BTN_BACK";

    private const string ChannelId = "channel_id";

    /// <summary>Absent until the first frame.</summary>
    public INativeLibrary? nativeFunctionalities;

    /// <summary>The dialog that was opened last.</summary>
    public NativeDialogType nativeDialogType = NativeDialogType.NONE;

    private bool isWebViewShown;

    public static DravnikLibHandler_Dravnik? Instance { get => field.OrAbsent(); set; }

    public StackManager? StackManager { get => field.OrAbsent(); set; }

    public void CreateNotificationChannel(string channel_name, string channel_description, string channel_id) =>
        nativeFunctionalities?.createNotificationChannel(channel_name, channel_description, channel_id);

    public bool IsGameAlreadyInstalled(string packageName) =>
        nativeFunctionalities?.isAppInstalled(packageName) == true;

    public void ShowToast(string msg) => nativeFunctionalities?.showMessage(msg);

    public void ShowLoading() => nativeFunctionalities?.showLoading("Loading", "Wait");

    public void DismissLoading() => nativeFunctionalities?.dismissLoading();

    public void HideIcon(int HideDelayTime, int UnHideDelaytime) =>
        nativeFunctionalities?.hideIcon(HideDelayTime, UnHideDelaytime);

    public void UnHideIcon() => nativeFunctionalities?.unHideIcon();

    public void SetLocalNotification(int id, long timeInMilliSeconds, string message) =>
        nativeFunctionalities?.SetNotification(
            id, timeInMilliSeconds, Host.ProductName, message, "ic_onesignal_large_icon_default",
            "ic_stat_onesignal_default", Host.AppIdentifier, ChannelId);

    public void CancelNotification(int id) => nativeFunctionalities?.CancelNotification(id);

    public string GetArchitecture() =>
        string.Concat(Host.Device.System.GetProperty("os.arch").Take(3)).ToUpperInvariant();

    public void ShowAlertDialog(
        string msg, string YesNameButton, string NoNameButton, NativeDialogType nativeDialogType)
    {
        this.nativeDialogType = nativeDialogType;
        nativeFunctionalities?.showAlertDialog(Host.ProductName, msg, YesNameButton, NoNameButton, cancellable: false);
    }

    public void AlertCallback(string eventName)
    {
        switch (nativeDialogType, eventName)
        {
            case (NativeDialogType.EXITPAGE, "yes"):
                App.Quit();
                break;
            case (NativeDialogType.SHAREPOPUP, "yes"):
                PluginManager.Instance?.NativeShare(NativeShare.COMMON);
                break;
            case (NativeDialogType.RATEPOPUP, "yes"):
                PluginManager.Instance?.RateUS();
                GameDataHandler.Instance?.MarkRated();
                break;
            case (NativeDialogType.UPDATEPOPUP, "yes"):
                PluginManager.Instance?.RateUS();
                break;
            case (NativeDialogType.UPDATEPOPUP, "no"):
                GoOnWithoutUpdate();
                break;
        }
    }

    public void LoadWebView()
    {
        if (ServerDataHandler.Instance?.CommonData?.ExitPage is not { } page)
            return;

        var address = PluginManager.Instance is { isPotraitGame: true } ? page.Portrait_Link : page.Landscape_Link;
        nativeFunctionalities?.showWebView(address, PluginManager.ObjectName);
    }

    public void ShowWebView()
    {
        if (!PluginManager.IsOnline || Scenes.Current is "SampleScene" or SceneNames.Base)
            return;
        isWebViewShown = true;
        nativeFunctionalities?.showWebView();
    }

    public void HideWebView()
    {
        if (!PluginManager.IsOnline)
            return;
        isWebViewShown = false;
        nativeFunctionalities?.hideWebView();
    }

    public void WebViewCallback(string action)
    {
        switch (action)
        {
            case "close":
                GameDataHandler.Instance?.CheckInItSave();
                App.Quit();
                break;
            case "no": HideWebView(); break;
            case "rateit": PluginManager.Instance?.RateUS(); break;
            default: Links.OpenStorePage(action); break;
        }
    }

    /// <summary>What the back key does when no page wants it.</summary>
    public void FollowExitRule()
    {
        switch (PluginManager.IsOnline ? ServerDataHandler.Instance?.BaseData?.exitPageAdType : null)
        {
            case BaseData.ExitByGamePage: PluginManager.Instance!.ExitPage(); break;
            case BaseData.ExitByWebPage when isWebViewShown: HideWebView(); break;
            case BaseData.ExitByWebPage: ShowWebView(); break;
            default: ShowAlertDialog("Do you want to exit?", "Yes", "No", NativeDialogType.EXITPAGE); break;
        }
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame()
    {
        nativeFunctionalities = Host.Device.Native;
        nativeFunctionalities.Initilize(PluginManager.ObjectName);
        CreateNotificationChannel("channel name", "channel_description", ChannelId);
        LocalNotificationHandler_Dravnik.Instance?.CancelNotifications();
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape))
            return;

        if (StackManager?.pages is [.., var top])
            top.Run();
        else
            FollowExitRule();
    }

    protected override void OnBackground(bool away)
    {
        if (!away && nativeDialogType == NativeDialogType.UPDATEPOPUP)
            GoOnWithoutUpdate();
    }

    protected override void OnQuit() => GameDataHandler.Instance?.CheckInItSave();

    private void GoOnWithoutUpdate()
    {
        nativeDialogType = NativeDialogType.NONE;
        PluginManager.Instance?.OnUpdateVersionCancel();
    }
}
