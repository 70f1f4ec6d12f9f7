using System.Text.RegularExpressions;

namespace Quillorant.Game;

/// <summary>Opens store pages and web pages. Most of what goes into an address comes from a server.</summary>
public static partial class Links
{
    public const string StorePagePrefix = "market://details?id=";
    public const string PublisherPrefix = "market://search?q=pub:";

    /// <summary>This app's public page in the store.</summary>
    public const string OwnWebPage = "https://store.example/store/apps/details?id=" + Host.AppIdentifier;

    public static bool IsAppIdentifier(string? text) => text is { Length: <= 150 } && AppIdentifier().IsMatch(text);

    public static void OpenStorePage(string? identifier)
    {
        if (IsAppIdentifier(identifier))
            Host.Device.System.Open(StorePagePrefix + identifier);
        else
            Log.Error("A store page was not opened: its app identifier is not valid.");
    }

    public static void OpenPublisher(string name) =>
        Host.Device.System.Open(PublisherPrefix + Uri.EscapeDataString(name));

    /// <summary>Opens a web page in the device's browser.</summary>
    public static void Open(string? address)
    {
        if (Http.IsWebAddress(address, out var page))
            Host.Device.System.Open(page.AbsoluteUri);
        else
            Log.Error("A page was not opened: its address is not a web address.");
    }

    [GeneratedRegex(@"\A[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z0-9_]+)+\z")]
    private static partial Regex AppIdentifier();
}
