/*
 * Answers the game's calls to its native library with toasts, sheets and overlays of the device
 * screen. A choice made there goes back as a message to the scene object named by receiver or
 * webReceiver, so those names have to be set first. The exit page takes two calls: showWebView
 * with an address starts the download, and showWebView without one shows what has arrived by then.
 * The fields for the web view, dialog and indicator hold the latest of each, so that a new one
 * replaces it.
 */
namespace Quillorant.Device;

/// <summary>The native library's toasts, dialogs and web page in the game's theme, and its reminders on file.</summary>
internal sealed class NativeLibrary(DeviceScreen screen) : INativeLibrary
{
    private const int LongestMessage = 240; // characters

    /// <summary>Stands in for an exit page that has not arrived or offers no way out.</summary>
    private static readonly WebPage PlainExitPage =
        new("Leaving already?", "", [("no", "Keep riding"), ("close", "Quit")]);

    private readonly Reminders reminders = new();
    private string receiver = "";
    private string webReceiver = "";
    /// <summary>
    /// The latest request for the exit page; it is kept after showing, so the page can be shown
    /// again without another download.
    /// </summary>
    private HttpRequest? exitPage;
    private SceneObject? webView;
    private SceneObject? dialog;
    private SceneObject? indicator;

    public void Initilize(string receiver) => this.receiver = receiver;

    public bool isAppInstalled(string packageName) => Host.Settings.InstalledApps.Contains(packageName);

    public void showMessage(string message) => screen.Toast(message);

    /// <summary>It keeps presses from the game but lets it run, since only the game can dismiss it.</summary>
    public void showLoading(string title, string message)
    {
        // Only one indicator is tracked, so an earlier one has to go first or nothing could remove
        // it any more.
        dismissLoading();
        var popup = screen.Overlay.Popup("Indicator", title, new(480, 220), Theme.Secondary);
        popup.Panel.Icon("retry", new(-110, -16), 72, Theme.Gold).Object.Add(new Whirl(new(0, 0, -360)));
        popup.Panel.Label(message, new(66, -16), new(230, 48), Theme.Heading, Align.Left);
        indicator = popup.Root;
        indicator.Active = true;
    }

    public void dismissLoading()
    {
        indicator?.Destroy();
        indicator = null;
    }

    public void showAlertDialog(string title, string message, string yes, string no, bool cancellable)
    {
        // A dialog that is still open goes without an answer to the game. Close does nothing for
        // null or for one already closed.
        screen.Close(dialog);
        var (root, _, panel, heading) = screen.Sheet("Dialog", "", new(680, 340));
        heading.Text = title;
        panel.Icon("app", new(-236, 30), 104);
        panel.Label(message.Cut(LongestMessage), new(70, 30), new(440, 130), Theme.Body.Sized(30), Align.Left);
        panel.Button(no, new(-146, -100), () => Answer("no"), Theme.Plain, new(270, 70)).OnKeys(Key.Escape);
        panel.Button(yes, new(146, -100), () => Answer("yes"), Theme.Primary, new(270, 70)).AsMain();
        screen.Show(dialog = root);

        // The answer is sent one frame after the sheet has gone, so this dialog no longer holds
        // the game when it arrives. A second press finds the sheet closed and sends nothing.
        void Answer(string answer) => screen.Close(root, () => Send(receiver, game => game.AlertCallback(answer)));
    }

    public void nativeShare(string packageName, string link) => AddressCard.ShowShare(screen, link);

    public void nativeIntentShare(string text) => AddressCard.ShowShare(screen, text);

    public void showWebView(string address, string receiver)
    {
        // Drops the request before it, so a page asked for earlier cannot be shown for the new
        // receiver.
        exitPage?.Dispose();
        (exitPage, webReceiver) = (Http.Get(address), receiver);
    }

    public void showWebView()
    {
        hideWebView();
        var page = WebPage.Parse(exitPage?.Text ?? "");
        // The player must be able to quit from here, so a page without a "close" link is replaced
        // as a whole. That covers a download that is unfinished or failed, whose missing text
        // gives no links.
        if (!page.Links.Any(link => link.Target == "close"))
            page = PlainExitPage with { Text = LanguageHandler.Translate("Do you want to exit?") };
        // The cross and the back key count as "no".
        webView = page.Show(screen, Follow, leave: () => Follow("no"));

        // The page stays up after a click; it is for the game to call hideWebView when it gets the
        // target.
        void Follow(string target) => screen.Later(() => Send(webReceiver, game => game.WebViewCallback(target)));
    }

    public void hideWebView() => screen.Close(webView);

    // A desktop has no launcher icon to hide, and its reminders need no channel.
    public void hideIcon(int hideDelay, int unHideDelay) { }

    public void unHideIcon() { }

    public void createNotificationChannel(string name, string description, string id) { }

    /// <summary>
    /// The delay is turned into a clock time: 90000 milliseconds set at 12:00:00 give 12:01:30.
    /// </summary>
    public void SetNotification(
        int id, long delayInMilliseconds, string title, string message, string largeIcon, string smallIcon,
        string appIdentifier, string channel) =>
        reminders.Set(new(id, GameTime.LocalClock.AddMilliseconds(delayInMilliseconds), title, message));

    public void CancelNotification(int id) => reminders.Cancel(id);

    /// <summary>
    /// The object is looked up by name at the time of sending, and the message is dropped when
    /// there is none.
    /// </summary>
    private static void Send(string objectName, Action<INativeReceiver> message) =>
        Scenes.Find(objectName)?.Send(message);
}
