/*
 * Fetches the house adverts' pictures into files that other components read later. Initialize
 * handles the single start-up picture and reports to PluginManager through Finish.
 * DownloadMiniMoreGames walks the server's list and creates a DownloadMiniGamesTask for each entry
 * it accepts. Those tasks run their downloads as routines on the handler's Instance, which OnWake
 * must have set, and they share one static count of finished icons.
 */
namespace Quillorant.Game;

/// <summary>Downloads the picture of the start-up house advert, and those of the more-games slider.</summary>
public sealed class DravnikAdHandler_Dravnik : Component
{
    /// <summary>Set once the advert's picture is current, downloaded or given up.</summary>
    public bool isIntialized;

    public static DravnikAdHandler_Dravnik? Instance { get => field.OrAbsent(); set; }

    private static CommonData Common => ServerDataHandler.Instance?.CommonData ?? new();

    private static bool IsPortrait => PluginManager.Instance is { isPotraitGame: true };

    public IEnumerator<Wait> Initialize()
    {
        var advert = Common.MenuAd.DravnikAd;
        var address = IsPortrait ? advert.Portrait_Link : advert.Landscape_Link;
        // Finish serves success, failure, a fresh file and a missing network alike, so that the
        // start-up is not held up by the picture.
        if (DailyFile.Picture.IsFresh(advert.PackageName) || !Http.IsReachable)
            Finish();
        else
            StartRoutine(DailyFile.Picture.Download(address, advert.PackageName, succeeded: Finish, failed: Finish));
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> DownloadMiniMoreGames()
    {
        var games = Common.MiniMoreGames;
        foreach (var (index, package) in games.miniGamesPkg.Index())
        {
            if (!Links.IsAppIdentifier(package))
            {
                Log.Error($"More games: entry {index} is not an app identifier.");
                // A skipped entry still uses up its number, so the file names of later entries
                // keep matching their places in the list.
                continue;
            }

            // The stem ends in the last part of the identifier: "com.maker.puzzle" gives "puzzle",
            // so the banner is "puzzle.jpg" or "puzzle_L.jpg" and the icon "puzzle_I.png".
            var stem = games.folderLocation + package[(package.LastIndexOf('.') + 1)..];
            var banner = stem + (IsPortrait ? ".jpg" : "_L.jpg");
            // This waits only for DownloadNewImage, which ends a frame after it starts the task,
            // so the downloads of several games can overlap.
            yield return Wait.For(StartRoutine(DownloadNewImage(banner, stem + "_I.png", package, index)));
        }
    }

    public IEnumerator<Wait> DownloadNewImage(string link, string icon, string pkg, int index)
    {
        _ = new DownloadMiniGamesTask(link, icon, pkg, index);
        yield return Wait.Frame;
    }

    protected override void OnWake() => Instance = this;

    private void Finish()
    {
        isIntialized = true;
        PluginManager.Instance?.OnDravnikAdLoaded();
    }
}

/// <summary>Downloads one game's banner and then its icon. The last icon to arrive commits the whole list.</summary>
public sealed class DownloadMiniGamesTask
{
    /// <summary>The icons that have arrived since the app started.</summary>
    public static int count;

    /// <summary>
    /// The icon is requested from the banner's callback, so an icon that has arrived implies that
    /// its banner has too, and counting icons is enough.
    /// </summary>
    public DownloadMiniGamesTask(string link, string icon, string pkg, int fileIndex) =>
        Download(link, BannerFile(fileIndex), () => Download(icon, IconFile(fileIndex), () => OnIconArrived(pkg)));

    public static string BannerFile(int index) => $"AD{index}.jpg";

    public static string IconFile(int index) => $"AD{index}_I.png";

    private static void Download(string address, string fileName, Action then)
    {
        // Reachability is tested again for each file. Without a network the chain stops here, and
        // the game is not counted.
        if (Http.IsReachable)
            DravnikAdHandler_Dravnik.Instance?.StartRoutine(Downloads.ToFile(address, fileName, then));
    }

    private static void OnIconArrived(string pkg)
    {
        Log.Write("More games: the pictures of " + pkg + " are in.");
        count++;
        if (ServerDataHandler.Instance?.CommonData?.MiniMoreGames is { } games && count == games.miniGamesPkg.Count)
            GameDataHandler.Instance?.CommitMoreGames(games);
    }
}
