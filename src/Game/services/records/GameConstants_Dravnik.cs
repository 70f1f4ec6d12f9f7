/*
 * Gathers the services' fixed keys in one place and works out their file paths and time address
 * from DataFolder.Current and Host.Settings at each read, so that a change of either shows at
 * once.
 */
namespace Quillorant.Game;

/// <summary>The preference keys, file names and addresses of the services.</summary>
public static class GameConstants_Dravnik
{
    public const string MENUAD_DOWNLOADED = "last_download_time";
    public const string GifAD_DOWNLOADED = "gif_last_download_time";
    public const string INSTALLCOUNT_INCREASE = "CountIncreasedOnInstall";
    public const string DravnikAd = "dravnik_ad";
    public const string DravnikGifAd = "dravnik_gif_ad";
    public const string PreviousAdPkg = "previous_pkg";
    public const string NOTIFICATION_IDS = "NotificationIds";
    public const string LANGUAGE_INDEX = "LanguageIndex";
    public const string PreviousGifAdPkg = "previous_gif_pkg";
    public const string RATED = "RATED";

    public static string LocalGameDataPath => DataFolder.Current.PathOf("GameData.dat");

    /// <summary>
    /// Without a TimeAddress of its own in the settings, this is the server's address followed by
    /// "/time.php".
    /// </summary>
    public static string DATE_TIME_URL => Host.Settings.TimeAddress;
}

/// <summary>Where the game keeps its files.</summary>
public static class GameConstants
{
    public static string PERSISTENT_PATH => DataFolder.Current.Location;
}
