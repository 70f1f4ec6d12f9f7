/*
 * Runs the game against a real HTTP server on this machine that answers well, slowly, wrongly or
 * without end, and checks what the start believes and what it falls back on. StartOn launches the
 * game with the server's address and a timeout, then waits for the menu. Await lets real time pass
 * between frames, which the network needs. The tests then read the loaded records, the files or
 * the server's queue of requests. Each server is made before its game and so is disposed after it.
 */
using System.Diagnostics;

namespace Quillorant.Tests;

[Trait("Pace", "Slow")]
public sealed class RealServerTests
{
    /// <summary>
    /// Whether this key exists, and not its value, tells the tests that the install was reported.
    /// </summary>
    private const string Counted = GameConstants_Dravnik.INSTALLCOUNT_INCREASE;

    [Theory]
    [InlineData(Manner.Well, true, true)]
    [InlineData(Manner.Slowly, true, true)]
    [InlineData(Manner.Never, false, false)]
    [InlineData(Manner.With500, false, false)]
    [InlineData(Manner.WithRubbish, false, true)] // the install report's body is not read
    [InlineData(Manner.Endlessly, false, false)]
    public void The_start_reaches_the_menu_and_believes_only_sound_answers(Manner manner, bool believed, bool counted)
    {
        // The probe of "/" is answered well in each case, so the game takes the online road and
        // the manner affects only the later requests.
        using var server = new LoopbackServer(path => path == "/" ? Manner.Well : manner);
        // Silence ends only when the timeout runs out, hence the short one for it; the other
        // manners get ample time.
        using var game = StartOn(server, timeout: manner == Manner.Never ? 2 : 20);
        game.Await(() => TrackInstallsHandler.Instance!.isInitialized);

        Assert.True(PluginManager.IsOnline);
        // The server puts its own class name in the rating message, so finding it there proves
        // that the record came over the network and not from the packaged copy. The year 2031 does
        // the same for the time.
        Assert.Equal(believed, ServerDataHandler.Instance!.BaseData!.RatePopUp.message == nameof(LoopbackServer));
        Assert.Equal(
            believed ? LoopbackServer.Time.Date : game.Clock.Date, PluginManager.Instance!.CurrentDateTime.Date);
        Assert.Equal(counted, Preferences.Has(Counted));
    }

    [Theory]
    [InlineData(Manner.Never)]
    [InlineData(Manner.With500)]
    [InlineData(Manner.Endlessly)]
    public void A_failed_probe_takes_the_offline_road_and_asks_for_no_record(Manner manner)
    {
        // Here the probe itself meets the chosen manner, unlike in the test above.
        using var server = new LoopbackServer(_ => manner);
        using var game = StartOn(server, timeout: 1);

        Assert.False(PluginManager.IsOnline);
        Assert.DoesNotContain(server.Requests, target => target.Contains("json") || target.Contains("time"));
    }

    [Theory]
    [InlineData("/quillorant/common.json")]
    [InlineData("/quillorant/base.json")]
    public void A_record_that_does_not_come_is_read_from_its_copy_and_the_other_still_from_the_server(string silent)
    {
        using var server = new LoopbackServer(path => path == silent ? Manner.Never : Manner.Well);
        using var game = StartOn(server, timeout: 2);
        var records = ServerDataHandler.Instance!;

        // Each record carries a mark of the server, its address in the common one and its name in
        // the base one. With common.json silent the result is (false, true).
        Assert.Equal(
            (silent != "/quillorant/common.json", silent != "/quillorant/base.json"),
            (records.CommonData!.ExitPage.Landscape_Link.StartsWith(server.Address, StringComparison.Ordinal),
                records.BaseData!.RatePopUp.message == nameof(LoopbackServer)));
    }

    [Fact]
    public void The_install_is_reported_once()
    {
        using var server = new LoopbackServer(_ => Manner.Well);
        using var game = StartOn(server).Await(() => Preferences.Has(Counted));
        // Waits for the handler to finish in the second launch, by which point another report
        // would have been sent. The pattern also copes with an Instance that is still null.
        game.Relaunch().Await(() => TrackInstallsHandler.Instance is { isInitialized: true });

        // Looks for exactly one request with this address; other requests in the queue do not
        // matter.
        Assert.Single(server.Requests, "/gamedownload/installcount.php?gamesid=com.dravnik.quillorant");
    }

    [Fact]
    public void One_failed_icon_leaves_no_file_and_commits_nothing_until_a_later_start_gets_them_all()
    {
        // The server's function captures this variable, so changing it later changes the answers
        // of the same running server.
        var fault = Manner.Endlessly;
        using var server = new LoopbackServer(path => path == "/games/parcelorbit_I.png" ? fault : Manner.Well);
        using var game = StartOn(server);
        // Waits for the two good icons as well as the logged failure, so the checks below see a
        // state in which only one is missing.
        game.Await(
            () => DownloadMiniGamesTask.count == 2 && game.Logged.Exists(line => line.Contains("download AD1_I.png")));

        Assert.Empty(Directory.GetFiles(game.Folder, "AD1_I*"));
        // Two icons have arrived, yet the list stays unset until the set is complete.
        Assert.Null(GameDataHandler.Instance!.GameData!.miniMoregames);

        fault = Manner.Well;
        game.Relaunch().Await(() => game.CanTap("Other game"));
        Assert.Equal(3, GameDataHandler.Instance!.GameData!.miniMoregames!.Count);
    }

    [FactNeeding("ffmpeg")]
    public void The_video_advert_is_downloaded_and_plays()
    {
        using var server = new LoopbackServer(_ => Manner.Well);
        server.Files["/clip.mp4"] = MakeClip();
        using var game = TestGame.Start(setup: new()
        {
            Records = (_, common) => common.GifAd =
                new() { gameGifLink = server.Address + "/clip.mp4", gamePackage = "com.example.clip" },
        });
        var advert = game.Find<GifAdShowingHandler>();
        game.Await(() => advert.isLoaded && advert.board.Image!.Version > 12); // beyond the clip's end: it loops

        var pixel = advert.board.Image!.Draw(1, 1).Bytes;
        // Red must be high, green and blue low, and the pixel opaque. The margins allow for the
        // colour loss of video encoding.
        Assert.True(pixel is [> 200, < 60, < 60, 255, ..], "The clip is red.");
        Assert.True(game.Tap("Video").Shows("market://details?id=com.example.clip"));
    }

    /// <summary>
    /// The doubled braces insert the value while single ones stay literal, so a timeout of 2 is
    /// written as {"TimeoutSeconds": 2}.
    /// </summary>
    private static TestGame StartOn(LoopbackServer server, float timeout = 20) => TestGame
        .Launch(new()
        {
            Settings = settings => settings with { Server = server.Address },
            Files = folder => File.WriteAllText(
                Path.Combine(folder, ServiceSettings.FileName), $$"""{"TimeoutSeconds": {{timeout}}}"""),
        })
        .Await(() => Scenes.Current == SceneNames.Menu);

    private static byte[] MakeClip()
    {
        // GetTempFileName already creates the file, so ffmpeg needs -y to write over it. The path
        // is added after the split, so that spaces in it do not break it up.
        var file = Path.GetTempFileName();
        using var maker = Process.Start(
            "ffmpeg", [.. "-nostdin -v error -y -f lavfi -i color=red:s=64x36:d=0.4 -f mp4".Split(' '), file]);
        maker.WaitForExit();
        var clip = File.ReadAllBytes(file);
        File.Delete(file);
        return clip;
    }
}
