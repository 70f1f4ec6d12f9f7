namespace Quillorant.Game;

/// <summary>All that the device does for the game.</summary>
public sealed record DeviceServices(
    IDeviceSystem System, INativeLibrary Native, IAdsSdk Ads, IGamesService Games, ISocialSdk Social);

/// <summary>Who the app is, and what it runs on. The launcher fills it in before the start scene loads.</summary>
public static class Host
{
    public const string ProductName = "Quillorant";
    public const string AppIdentifier = "com.dravnik.quillorant";

    public static string AppVersion => typeof(Host).Assembly.GetName().Version!.ToString(3);

    public static ServiceSettings Settings { get; set; } = new();

    public static DeviceServices Device
    {
        get => field ?? throw new InvalidOperationException("The game was not started by the launcher.");
        set;
    }
}

/// <summary>The operating system's own services.</summary>
public interface IDeviceSystem
{
    /// <summary>The English name of the device's language, such as "French".</summary>
    string Language { get; }

    /// <summary>A system property, such as "os.arch".</summary>
    string GetProperty(string name);

    /// <summary>Opens a store or web address. Callers go through <see cref="Links"/>, which checks it.</summary>
    void Open(string address);

    /// <summary>The picture in a JPEG or PNG file; null when it holds none.</summary>
    Image? ReadPicture(byte[] file);

    IVideoPlayer CreateVideoPlayer();

    /// <summary>Sends a custom event to the system's own analytics.</summary>
    void TrackEvent(string name, IReadOnlyDictionary<string, int> parameters);
}

/// <summary>Plays a video file, over and over, into a picture.</summary>
public interface IVideoPlayer : IDisposable
{
    bool IsPrepared { get; }

    /// <summary>Shows the current frame.</summary>
    Image Picture { get; }

    void Prepare(string path);

    void Play();

    /// <summary>Lets one frame of the game's time pass.</summary>
    void Advance();
}
