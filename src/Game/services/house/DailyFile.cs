/*
 * Describes one stored advert file by its name and by the two preference keys that record the app
 * and the day of its last download. Callers ask IsFresh first and run Download when it says no; a
 * finished Download writes the record that the next IsFresh reads.
 */
namespace Quillorant.Game;

/// <summary>A house advert's file, which is downloaded once a day, and again when another app is advertised.</summary>
public sealed record DailyFile(string Name, string PackageKey, string DateKey)
{
    public static DailyFile Picture => new(
        GameConstants_Dravnik.DravnikAd + ".jpg",
        GameConstants_Dravnik.PreviousAdPkg,
        GameConstants_Dravnik.MENUAD_DOWNLOADED);

    public static DailyFile Video => new(
        GameConstants_Dravnik.DravnikGifAd + ".mp4",
        GameConstants_Dravnik.PreviousGifAdPkg,
        GameConstants_Dravnik.GifAD_DOWNLOADED);

    /// <summary>
    /// Whole days are compared: a file stored today gives 0 and is fresh, one stored yesterday
    /// gives 1 and is not.
    /// </summary>
    public bool IsFresh(string package) =>
        Preferences.Has(PackageKey) && Preferences.GetString(PackageKey) == package
        && StoredTime.Get(DateKey) is { } day && (GameTime.LocalClock.Date - day).TotalDays < 1;

    public IEnumerator<Wait> Download(string address, string package, Action succeeded, Action? failed = null)
    {
        // Joined delegates run in order, so the record is written before the caller's callback
        // runs.
        return Downloads.ToFile(address, Name, (Action)Remember + succeeded, failed);

        void Remember()
        {
            StoredTime.Set(DateKey, GameTime.LocalClock.Date);
            Preferences.SetString(PackageKey, package);
        }
    }
}
