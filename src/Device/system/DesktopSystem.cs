using System.Runtime.InteropServices;

namespace Quillorant.Device;

/// <summary>The operating system's services, on a desktop.</summary>
internal sealed class DesktopSystem(Browser browser, string language) : IDeviceSystem
{
    public string Language => language;

    public string GetProperty(string name) =>
        name == "os.arch" ? RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant() : "";

    public void Open(string address) => browser.Open(address);

    public Image? ReadPicture(byte[] file) => Pictures.Decode(file) is { } pixels ? new Bitmap(pixels) : null;

    public IVideoPlayer CreateVideoPlayer() => new VideoPlayer();

    public void TrackEvent(string name, IReadOnlyDictionary<string, int> parameters) =>
        Log.Write("analytics: " + LocalEventLog.Describe(name, parameters));
}

/// <summary>
/// Opens an address: the built-in server's pages itself, other web pages outside, and the store as a card.
/// </summary>
internal sealed class Browser(DeviceScreen screen, Func<Uri, bool> openOutside)
{
    public void Open(string address)
    {
        if (!Http.IsWebAddress(address, out var page))
            AddressCard.ShowStore(screen, address);
        else if (!(BuiltInServer.Serves(page) ? ShowOwnPage(page) : openOutside(page)))
            AddressCard.ShowWebPage(screen, page);
    }

    /// <summary>These pages come with the game, so they can be read offline too.</summary>
    private bool ShowOwnPage(Uri page)
    {
        if (new BuiltInServer().Answer(page.AbsolutePath, GameTime.LocalClock) is not { } html)
            return false;

        SceneObject? sheet = null;
        sheet = WebPage.Parse(System.Text.Encoding.UTF8.GetString(html)).Show(screen, _ => Close(), Close);
        return true;

        void Close() => screen.Close(sheet);
    }
}
