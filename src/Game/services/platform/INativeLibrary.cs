namespace Quillorant.Game;

/// <summary>The maker's native library: what the device itself shows and does on the game's behalf.</summary>
public interface INativeLibrary
{
    /// <param name="receiver">The name of the object whose <see cref="INativeReceiver"/> gets the answers.</param>
    void Initilize(string receiver);

    bool isAppInstalled(string packageName);

    void showMessage(string message);

    void showLoading(string title, string message);

    void dismissLoading();

    void showAlertDialog(string title, string message, string yes, string no, bool cancellable);

    /// <summary>Shares a link through one app.</summary>
    void nativeShare(string packageName, string link);

    /// <summary>Shares a text through an app of the player's choice.</summary>
    void nativeIntentShare(string text);

    /// <summary>Loads the exit web page without showing it.</summary>
    void showWebView(string address, string receiver);

    /// <summary>Shows the page that was loaded.</summary>
    void showWebView();

    void hideWebView();

    void hideIcon(int hideDelay, int unHideDelay);

    void unHideIcon();

    void createNotificationChannel(string name, string description, string id);

    void SetNotification(
        int id, long delayInMilliseconds, string title, string message, string largeIcon, string smallIcon,
        string appIdentifier, string channel);

    void CancelNotification(int id);
}

/// <summary>The messages of the native library.</summary>
public interface INativeReceiver
{
    /// <param name="eventName">"yes" or "no".</param>
    void AlertCallback(string eventName);

    /// <param name="action">"close", "no", "rateit", or an app identifier.</param>
    void WebViewCallback(string action);

    void OnShareAppNotFound(string pkg);
}
