/*
 * Launches the game under different settings, server records and adverts, and checks what holds
 * the start and what lets it through to the menu. The scenes loaded so far, in order, serve as the
 * measure: a start that is held stays on the start or base scene until the player acts. Tests
 * change the server's records through the Records hook, for which WithHouseAdvert is the
 * shorthand.
 */
namespace Quillorant.Tests;

public sealed class StartUpTests
{
    private const string BackToGame = "Back to the game";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_goes_through_its_scenes_to_the_menu_without_asking_anything(bool offline)
    {
        using var game = TestGame.Start(setup: new() { Settings = settings => settings with { Offline = offline } });

        // The whole list is compared, so a scene loaded twice or out of order fails too.
        Assert.Equal([SceneNames.Start, SceneNames.Base, SceneNames.Relay, SceneNames.Menu], game.ScenesLoaded);
        Assert.Equal(!offline, PluginManager.IsOnline);
        Assert.Equal(!offline, DataFolder.Current.Exists(LocalEventLog.FileName));
        Assert.NotNull(ServerDataHandler.Instance!.CommonData);
        Assert.Null(Scenes.Find("Splash"));
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Update", BackToGame)]
    public void Another_version_holds_the_start_until_the_player_declines_or_is_back_from_the_store(
        params string[] taps)
    {
        using var game = TestGame.Launch(new() { Records = (record, _) => record.version.armv7 = "1.0" });
        foreach (var tap in taps)
        {
            // Checked before each tap. For "Update" the second round shows that opening the store
            // does not yet release the start.
            Assert.Equal([SceneNames.Start], game.Run(1).ScenesLoaded);
            game.Tap(tap);
        }

        // Losing and regaining the focus once the menu is up must not set off the start again, so
        // the base scene may appear only once.
        game.Reach(SceneNames.Menu).SetFocus(false).SetFocus(true).Run(1);
        Assert.Single(game.ScenesLoaded, SceneNames.Base);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_start_up_interstitial_shows_before_the_menu_when_it_has_a_slot(bool hasSlot)
    {
        using var game =
            TestGame.Launch(new() { Interstitials = hasSlot, Records = (record, _) => record.MenuAds = [ADS.ADMOB] });
        if (hasSlot)
        {
            // Two seconds on, the start still waits in the base scene for the advert to be closed.
            Assert.Equal(SceneNames.Base, game.Run(2).ScenesLoaded[^1]);
            game.CloseAdvert();
        }

        Assert.False(game.Reach(SceneNames.Menu).IsShowingAdvert);
    }

    [Fact]
    public void The_house_advert_is_fetched_once_a_day_and_package_and_closes_on_the_return_from_the_store()
    {
        var package = "com.example.first";
        // The lambda captures the variable and not its value, so the new package assigned further
        // down reaches the record when a relaunch builds it again.
        using var game = TestGame.Launch(WithHouseAdvert(advert => advert.DravnikAd.PackageName = package));
        Assert.True(game.Tap("Advert").Shows("market://details?id=com.example.first"));
        game.Tap(BackToGame).Reach(SceneNames.Menu);

        Assert.False(FetchesAgain());
        package = "com.example.second";
        Assert.True(FetchesAgain());
        // Moves to the next midnight. From 15:00 that is only nine hours, so the calendar day
        // counts and not a span of 24 hours.
        game.Clock = game.Clock.Date.AddDays(1);
        Assert.True(FetchesAgain());

        bool FetchesAgain()
        {
            // With the picture deleted first, one found after the relaunch can only have been
            // fetched anew.
            DataFolder.Current.Delete("dravnik_ad.jpg");
            game.Relaunch().Reach(SceneNames.Base);
            return DataFolder.Current.Exists("dravnik_ad.jpg");
        }
    }

    [Theory]
    [InlineData("excluded")]
    [InlineData("installed")]
    [InlineData("/missing.jpg")]
    [InlineData("/terms.html")]
    [InlineData("file:///etc/hostname")]
    public void A_house_advert_that_cannot_or_may_not_show_does_not_hold_the_start(string why)
    {
        using var game = TestGame.Launch(WithHouseAdvert(advert =>
        {
            // "excluded" bars this very app, a path with a leading slash is looked up on the
            // built-in server, and the file address is used as it stands. "installed" leaves the
            // advert alone and works through the list below.
            if (why == "excluded")
                advert.excludeMenuAds = [Host.AppIdentifier];
            else if (why != "installed")
                advert.DravnikAd.Landscape_Link = why[0] == '/' ? ServiceSettings.BuiltInServer + why : why;
        }));
        Host.Settings.InstalledApps = why == "installed" ? ["com.dravnik.brinewick"] : [];

        Assert.Equal(SceneNames.Menu, game.Run(1).ScenesLoaded[^1]);
    }

    [Fact]
    public void The_log_in_page_lets_a_guest_through_once_both_boxes_are_ticked_and_logs_no_secret()
    {
        const string Settings = """{"ShowLogIn": true, "AdsKey": "s3cret", "AccessToken": "s3cret"}""";
        using var game = TestGame.Launch(
            new() { Files = folder => File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName), Settings) });

        // The boxes are asked for one at a time, privacy first, so each refusal names the box
        // still missing.
        Assert.True(game.Tap("Play as a guest").Run(1).Shows("Please Agree Privacy Policy"));
        Assert.True(game.Tap("Privacy").Tap("Play as a guest").Shows("Please Agree User Agreement"));
        // With both boxes ticked, the social log-ins still leave the player in the base scene.
        // Only the guest button leads on.
        Assert.Equal(
            SceneNames.Base, game.Tap("Terms").Tap("Social log-in").Tap("Microblog log-in").Run(1).ScenesLoaded[^1]);
        Assert.True(game.Tap("Language list").Tap("German").Shows("Als Gast spielen"));

        game.Tap("Play as a guest").Reach(SceneNames.Menu).RunUntil(() => game.CanTap("Other game"));
        Assert.False(LoginHandler.Instance!.isAuthenticated());
        Assert.DoesNotContain(game.Logged, line => line.Contains("s3cret"));
    }

    [Fact]
    public void Queued_calls_run_once_and_in_order_whenever_they_were_queued_and_whatever_one_throws()
    {
        var ran = new List<int>();
        // The first call is queued in Prepare, before any scene has loaded, and must still run.
        using var game = TestGame.Launch(new() { Prepare = () => MainThread.Call(() => ran.Add(1)) })
            .Reach(SceneNames.Relay);
        // At a time scale of 0 the queue stands still, so the five frames below run none of the
        // new calls.
        GameTime.Scale = 0;
        var other = new Thread(() =>
        {
            MainThread.Call(() => throw new FormatException());
            MainThread.Call(() => ran.Add(3));
            MainThread.Call(ran.Add, 2);
        });
        other.Start();
        // Waiting for the thread puts all three calls in the queue before the next frame.
        other.Join();
        game.Frames(5);
        Assert.Equal([1], ran);

        GameTime.Scale = 1;
        // The throwing call makes Frames throw, yet the calls queued behind it are not lost.
        Assert.Throws<InvalidOperationException>(() => game.Frames(1));
        game.Frames(5);
        // The call with an argument was queued last, but its 2 is expected ahead of the 3 from the
        // plain call.
        Assert.Equal([1, 2, 3], ran);
    }

    /// <summary>
    /// Makes the house advert the menu's advert, then lets the caller alter it. The change runs
    /// each time the records are built, not once per test.
    /// </summary>
    private static TestSetup WithHouseAdvert(Action<MenuAd> change) => new()
    {
        Records = (record, common) =>
        {
            record.MenuAds = [ADS.DRAVNIK];
            change(common.MenuAd);
        },
    };
}
