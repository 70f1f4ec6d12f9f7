/*
 * Opens the dialogs, adverts and pages that come from outside the game proper and marks each one.
 * The walks prepare stored values, settings or service records before the game starts, since these
 * decide what it shows, and then reach the screens by tapping or by calling the handlers directly.
 * Stop waits, half a second unless told otherwise, and then marks the place. Unlike a chain of its
 * own, it returns nothing, so a walk goes on from its game variable. Video also makes a clip on
 * disk with ffmpeg before the menu looks for it.
 */
using System.Diagnostics;

namespace Quillorant.Harness;

/// <summary>Every dialog, card and page of the services and of the device.</summary>
public sealed class ServiceTours : ITours
{
    public IEnumerable<Tour> Tours =>
    [
        new("services-start", Start),
        new("services-log-in", LogIn),
        new("services-pages", Pages),
        new("services-device", Device),
        new("services-exit", Exits),
        new("services-video", Video),
    ];

    /// <summary>
    /// Read anew on each use, so it gives the manager of the game now running; it is only valid
    /// once a game has started.
    /// </summary>
    private static PluginManager Manager => PluginManager.Instance!;

    private static void Start(Action<string> stop)
    {
        using var game = TestGame.Launch(new()
        {
            Records = (record, _) => (record.version.armv7, record.MenuAds) = ("99", [ADS.DRAVNIK]),
        });
        // The splash is gone soon, so it is taken after two frames with no further wait.
        Stop(game.Frames(2), stop, "splash", wait: 0);
        Stop(game, stop, "update");
        Stop(game.Tap("Update"), stop, "store");
        Stop(game.Tap("Back to the game").Reach(SceneNames.Base), stop, "house-advert");
    }

    private static void LogIn(Action<string> stop)
    {
        // The setting is made in Prepare because the game decides on its way to the base scene
        // whether to ask for a log-in.
        using var game = TestGame.Launch(new() { Prepare = () => Host.Settings.ShowLogIn = true })
            .Reach(SceneNames.Base);
        Stop(game.Tap("Privacy").Tap("Play as a guest"), stop, "toast", wait: 1.2f);
        Stop(game.Run(1.5f).Tap("Read Privacy"), stop, "privacy");
        Stop(game.Tap("Done").Tap("Read Terms"), stop, "terms");
        Stop(game.Tap("Done").Tap("Language list"), stop, "drop-down");
    }

    private static void Pages(Action<string> stop)
    {
        using var game = TestGame.Start(setup: new()
        {
            Prepare = () => PlayerPrefManager.setIntVal(PlayerPrefManager.totalScore, 41_500),
        });
        // Coins and two achievements are earned in the running game, so the main page and the
        // achievements page have something to show.
        StoreManager.AddCoins(12_000);
        AchievementUnlockHandler.myScript!.EasyPeasy_Second();
        AchievementUnlockHandler.myScript.JustHalfwayThere_Forth();
        Stop(game, stop, "main", wait: 9);
        Stop(game.Tap("Other game"), stop, "slider");
        Stop(game.Tap("Right"), stop, "slider-turned");
        Stop(game.Press(Key.Escape).Tap("Friends"), stop, "friends");
        // Stands in for an answer from the service: one request from Ida is filled in and then
        // sorted by friend. The friends announced below use their names as ids, so the request's
        // id Ida matches the first of them.
        FacebookRequestFriendsHandler.Instance!.AppRequests.data = [new() { from = { id = "Ida" }, data = "give" }];
        FacebookRequestFriendsHandler.Instance.DivideAppRequestByFriend();
        string[] names = ["Ida", "Joachim", "Noor", "Teo", "Yuki"];
        FacebookRequestFriendsHandler.AnnounceFriends(
            new() { data = [.. names.Select(name => new User { id = name, name = name })] });
        // One frame lets the page build its list from the announced friends before Select all is
        // tapped.
        Stop(game.Frames(1).Tap("Select all"), stop, "friends-listed");
        Stop(game.Press(Key.Escape).Tap("Settings").Tap("Language"), stop, "language");
        Stop(game.Tap("Done").Tap("Achievements"), stop, "achievements");
        Stop(game.Press(Key.Escape).Tap("Leaderboard"), stop, "leaderboard");

        game.Press(Key.Escape);
        ServicePages.RatePopup(Scenes.Find("Popups")!).Active = true;
        Stop(game, stop, "rate");
        // The buttons count from zero: 3 is the fourth and 1 the second, as the names of the stops
        // say.
        Stop(game.Tap("3"), stop, "rate-four");
        Stop(game.Tap("1"), stop, "rate-two");
    }

    private static void Device(Action<string> stop)
    {
        using var game = TestGame.Start(setup: new() { Interstitials = true }).Run(2);
        // An interstitial has to be requested before it can be shown, and the four frames give the
        // request time to be answered.
        Manager.RequestInterstitial();
        game.Frames(4);
        Manager.ShowInterstialAd();
        Stop(game, stop, "interstitial");
        Stop(game.Tap("Get it"), stop, "store");
        // Two layers are open here: Escape leaves the store page, and the advert beneath it is
        // closed after that.
        game.Press(Key.Escape).CloseAdvert();
        Manager.ShowRewardedVideoAd(RewardType_Dravnik.Coins);
        Stop(game, stop, "video", wait: 2.2f);
        // The banner is turned on while the video is still open, so that the next picture holds
        // both the reward and the banner. It is turned off again after it to keep it out of the
        // later stops.
        IronSourceHandler.Instance!.ShowBanner(true);
        Stop(game.WatchVideo(), stop, "reward-and-banner", wait: 1.2f);
        IronSourceHandler.Instance.ShowBanner(false);

        Manager.ShowRatePopUp();
        Stop(game.Run(1), stop, "rate-dialog");
        game.Tap("Cancel");
        Manager.ShowSharePopUp();
        Stop(game, stop, "share-dialog");
        Stop(game.Tap("Share"), stop, "share");
        game.Press(Key.Escape);
        Manager.MoreGames();
        Stop(game, stop, "publisher");
        game.Press(Key.Escape);
        Links.Open("https://example.org/some/page");
        Stop(game, stop, "web-address");
        game.Press(Key.Escape);
        // The indicator and the toast are raised together to fit in one picture, and come last
        // because nothing here takes the indicator away.
        Manager.ShowLoading();
        DravnikLibHandler_Dravnik.Instance!.ShowToast("Internet Not Available");
        Stop(game, stop, "indicator-and-toast");
    }

    private static void Exits(Action<string> stop)
    {
        // The exit page depends on a record read at the start, so each rule gets a game of its
        // own. It is disposed at the end of its pass, before the next one starts.
        foreach (var (rule, name) in (ReadOnlySpan<(int, string)>)[(0, "dialog"), (1, "web-page"), (2, "game-page")])
        {
            using var game = TestGame.Start(setup: new() { Records = (record, _) => record.exitPageAdType = rule })
                .Run(1);
            // The welcome pop-up is switched off first, so that Escape brings up the exit page and
            // is not spent on the pop-up.
            game.Find<AllMenuController_Quillorant>().mg_welcomePop.Active = false;
            Stop(game.Press(Key.Escape), stop, name);
        }
    }

    /// <summary>The menu's video advert, with a clip that was fetched earlier today. It plays only where ffmpeg is.</summary>
    private static void Video(Action<string> stop)
    {
        // The clip, the stored package and the advert record must name the same game, so all three
        // are taken from this one entry.
        var advertised = OtherGames.All[1];
        using var game = TestGame.Start(setup: new()
        {
            Files = folder => MakeClip(advertised, Path.Combine(folder, DailyFile.Video.Name)),
            Prepare = () =>
            {
                // Today's date marks the clip as already fetched, so the menu plays the file made
                // above instead of asking for a new one.
                StoredTime.Set(DailyFile.Video.DateKey, GameTime.LocalClock.Date);
                Preferences.SetString(DailyFile.Video.PackageKey, advertised.Package);
            },
            Records = (_, common) => common.GifAd = new()
            {
                gameGifLink = ServiceSettings.BuiltInServer + "/games/clip.mp4",
                gamePackage = advertised.Package,
                gameName = advertised.Title,
            },
        });
        var advert = game.Find<GifAdShowingHandler>();
        // Ends when the clip is loaded or when its file is not there. Without ffmpeg no file was
        // made, so the condition holds at once and the walk goes on without a video; otherwise 60
        // seconds are the limit.
        game.RunUntil(
            () =>
            {
                // Game time runs faster than real time here, so without the sleep the limit could
                // pass before the decoder has delivered anything.
                Thread.Sleep(16); // the player decodes in real time
                return advert.isLoaded || !File.Exists(DataFolder.Current.PathOf(DailyFile.Video.Name));
            },
            seconds: 60);
        Stop(game, stop, "menu", wait: 9);
        Stop(game.Tap("Video"), stop, "store");
    }

    /// <summary>A slow zoom into the advertised game's banner.</summary>
    private static void MakeClip(OtherGame advertised, string file)
    {
        var picture = Path.GetTempFileName();
        File.WriteAllBytes(picture, OtherGames.Files[advertised.Name + "_L.jpg"].Value);
        // Turns one still picture into two seconds at 15 frames a second, which is 30 frames of
        // 320 by 180. The zoom grows by 0.004 a frame and ends near 1.12. The output file is
        // overwritten if it exists, and ffmpeg reads no keyboard input.
        string[] arguments =
        [
            "-nostdin", "-v", "error", "-y", "-loop", "1", "-i", picture, "-t", "2", "-r", "15",
            "-vf", "zoompan=z='1+0.004*on':d=1:s=320x180:fps=15,format=yuv420p", "-f", "mp4", file,
        ];
        try
        {
            using var maker = Process.Start("ffmpeg", arguments);
            // The clip must be complete before the game opens it, so the walk waits here for
            // ffmpeg to end.
            maker.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Without ffmpeg the menu shows no video, as on a player's machine without it.
        }

        // Reached with or without ffmpeg, as a failed start is caught above, so the temporary
        // picture goes in both cases.
        File.Delete(picture);
    }

    private static void Stop(TestGame game, Action<string> stop, string name, float wait = 0.5f)
    {
        game.Run(wait);
        stop(name);
    }
}
