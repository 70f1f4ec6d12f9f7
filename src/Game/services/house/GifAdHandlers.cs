/*
 * Brings the video house advert from the server's description to a panel. GifAdLoadingHandler
 * downloads the file unless the stored one is fresh, and tells PluginManager when it is done.
 * GifAdShowingHandler reads the same Advert for the game's name and store page, and plays the
 * stored file. It creates a player when it is enabled with isDownloaded set, advances it on each
 * frame and disposes of it when disabled.
 */
namespace Quillorant.Game;

/// <summary>Keeps the file of the video house advert in the data folder.</summary>
public sealed class GifAdLoadingHandler : Component
{
    public bool isDownloaded;

    public static GifAdLoadingHandler? Instance { get => field.OrAbsent(); set; }

    public static GifAd Advert => ServerDataHandler.Instance?.CommonData?.GifAd ?? new();

    public IEnumerator<Wait> DownloadGifAd()
    {
        if (DailyFile.Video.IsFresh(Advert.gamePackage))
            Finish();
        else
            DownLoadAd();
        yield return Wait.Frame;
    }

    public void DownLoadAd()
    {
        // Without a network the stage is reported as finished at once, since there is no download
        // to wait for.
        if (Http.IsReachable)
            StartRoutine(DailyFile.Video.Download(Advert.gameGifLink, Advert.gamePackage, Finish));
        else
            Finish();
    }

    protected override void OnWake() => Instance = this;

    private static void Finish() => PluginManager.Instance?.OnGifAdLoaded();
}

/// <summary>
/// Plays the video house advert on the panel above its object, and hides that when there is no video.
/// </summary>
public sealed class GifAdShowingHandler : Component
{
    public Picture board = null!;
    public Label GameName = null!;
    public bool isLoaded;

    private IVideoPlayer? videoPlayer;

    public static GifAdShowingHandler? Instace { get => field.OrAbsent(); set; }

    public void showAd() => Object.Parent?.Active = true;

    public void HideAd() => Object.Parent?.Active = false;

    public void onClick() => Links.OpenStorePage(GifAdLoadingHandler.Advert.gamePackage);

    protected override void OnWake() => Instace = this;

    protected override void OnEnabled()
    {
        // The player goes into the field before the routine starts, so OnFrame already advances it
        // while Play waits for it to be prepared.
        if (GifAdLoadingHandler.Instance is { isDownloaded: true })
            StartRoutine(Play(videoPlayer = Host.Device.System.CreateVideoPlayer()));
        else if (!isLoaded)
            HideAd();
    }

    protected override void OnFrame() => videoPlayer?.Advance();

    protected override void OnDisabled()
    {
        videoPlayer?.Dispose();
        // Clearing the field keeps OnFrame from advancing a player that has been disposed of.
        videoPlayer = null;
    }

    private IEnumerator<Wait> Play(IVideoPlayer player)
    {
        var frame = board.Object.Parent!;
        GameName.Text = GifAdLoadingHandler.Advert.gameName;
        player.Prepare(DataFolder.Current.PathOf(DailyFile.Video.Name));
        while (!player.IsPrepared)
        {
            // Zero scale hides the frame while leaving it active; the player is asked again after
            // a second.
            frame.LocalScale = Vector3.Zero;
            yield return Wait.Seconds(1);
        }

        (frame.LocalScale, board.Image) = (Vector3.One, player.Picture);
        player.Play();
        // From now on, enabling the object without a downloaded video no longer hides the panel.
        isLoaded = true;
    }
}
