namespace Quillorant.Game;

/// <summary>Where a share goes. <see cref="COMMON"/> lets the player choose.</summary>
public enum NativeShare
{
    FACEBOOK,
    TWITTER,
    WHATSAPP,
    INSTAGRAM,
    COMMON,
}

// Sharing the game through other apps.
public sealed partial class DravnikLibHandler_Dravnik
{
    private static readonly ShareApp[] ShareApps =
    [
        new(NativeShare.FACEBOOK, "com.facebook.katana", "Facebook App Not Installed", links => links.FacebookShare),
        new(NativeShare.TWITTER, "com.twitter.android", "Twitter App Not Installed", links => links.TwitterShare),
        new(NativeShare.WHATSAPP, "com.whatsapp", "WhatsApp  Not Installed", links => links.WhatsAppShare),
        new(NativeShare.INSTAGRAM, "com.instagram.android", "Instagram App Not Installed",
            links => links.FacebookShare),
    ];

    public void NativeSharing(NativeShare nativeShare)
    {
        if (!PluginManager.IsOnline)
            ShowToast("Internet Not Available");
        else if (nativeShare == NativeShare.COMMON)
            nativeFunctionalities?.nativeIntentShare(Links.OwnWebPage);
        else if (Array.Find(ShareApps, app => app.Target == nativeShare) is { } app)
            nativeFunctionalities?.nativeShare(
                app.Package, app.Link(ServerDataHandler.Instance?.BaseData?.Share ?? new()));
    }

    public void OnShareAppNotFound(string pkg)
    {
        if (Array.Find(ShareApps, app => app.Package == pkg) is { } app)
            ShowToast(app.NotInstalled);
    }

    private sealed record ShareApp(NativeShare Target, string Package, string NotInstalled, Func<Share, string> Link);
}
