/*
 * Checks the older menu's pages by tapping controls and reading where the pages rest. Stored
 * preferences, the clock and flags such as Menu.islevelcomplete are set in Prepare, because the
 * menu works out its opening state from them. Pages on show rest at one place and those put away
 * at another, for example the main page at 0 or -1.089, so a pair of coordinates tells which page
 * is open. Two tests tap while a page is still leaving or after the window was resized, to check
 * that presses follow the state and the drawing.
 */
namespace Quillorant.Tests;

/// <summary>The older menu's pages: how they slide, which buttons answer, and the daily challenge's timer.</summary>
[Trait("Pace", "Slow")]
public sealed class OlderPageTests
{
    /// <summary>
    /// The clock stands at half past the given hour. With 15 stored on day 10, 16:30 that day
    /// leaves 22.5 hours and shows 22, and 10:30 on day 11 leaves 4.5 and shows 4. Two days later
    /// the hour no longer matters. Day 1 counts as the day after 31, and a stored hour of 0 means
    /// the midnight that ends the stored day.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 10, 10, true, "Proceed")]
    [InlineData(15, 10, 10, 16, false, "Wait 22 Hr's")]
    [InlineData(15, 10, 11, 10, false, "Wait 4 Hr's")]
    [InlineData(15, 10, 11, 13, false, "Under an hour")]
    [InlineData(15, 10, 11, 15, true, "Proceed")]
    [InlineData(15, 10, 12, 3, true, "Proceed")]
    [InlineData(15, 31, 1, 10, false, "Wait 4 Hr's")]
    [InlineData(0, 10, 10, 10, false, "Wait 13 Hr's")]
    [InlineData(0, 10, 10, 22, false, "Under an hour")]
    [InlineData(0, 10, 11, 0, true, "Proceed")]
    public void The_daily_challenge_waits_for_the_stored_hour_of_the_next_day(
        int hour, int day, int today, int now, bool playable, string shown)
    {
        using var game = TestGame.OlderMenu(new()
        {
            Clock = new(2026, 3, today, now, 30, 0),
            Prepare = () =>
            {
                // A negative hour stands for a player with nothing stored, so the keys must stay
                // absent rather than be set to -1.
                if (hour < 0)
                    return;
                Preferences.SetInt("dailyTime", hour);
                Preferences.SetInt("dailyDay", day);
            },
        });
        Assert.Equal((playable, shown), (Menu_Oska.canPlayChallenge, Named.Get<Label>("DailyChallangeTimer")!.Text));
        // Prepare never writes this key, so the menu's opening must have done it.
        Assert.True(Preferences.Has("dailyMinute"));
    }

    [Fact]
    public void The_opening_brings_in_the_main_page_and_shows_the_coins_at_the_top()
    {
        using var game = TestGame.OlderMenu();
        Assert.Equal((0, -2.2f), (TestGame.At("MenuPage").Y, TestGame.At("UserlvlPage").X));
        Assert.True(Menu_Oska.InMenuActive && !Menu_Oska.InUserlvlActive);
        Assert.Equal("0", Menu_Oska.coinsformenu);
        // Rectangles count from the bottom left, so the counter's upper edge meets the window's
        // when Y plus height equals the window's height.
        Assert.Equal(0, CoinCounter.Y + CoinCounter.Height - Display.Height, 1);
    }

    /// <summary>The button of the immediate-mode pass on the right, beside the world button on the left.</summary>
    private static Rect CoinCounter => Gui.Buttons.Single(button => button.Area.X > Display.Width / 2).Area;

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_world_button_stays_in_the_top_left_at_the_layouts_scale_and_a_tap_on_it_moves_no_page(
        int width, int height)
    {
        // The size is set before the menu is built, so its first layout already uses it.
        using var game = TestGame.OlderMenu(new() { Prepare = () => App.Current.ScreenSize = new(width, height) });
        game.Tap("PlaylvlBtn").Run(1.3f);
        var (world, scale) = (Gui.Buttons.Single(button => button.Area.X < Display.Width / 2).Area, Display.Scale);
        // Offsets grow with the layout's scale, but hang from the window's top: the lower edge
        // lies 100 units under it and the upper edge 70.
        Assert.Equal(new Rect(10 * scale, height - 100 * scale, 50 * scale, 30 * scale), world);

        game.Tap(world.Centre).Run(1.3f);
        // The level page opened before is still in place, so the tap neither turned a page nor
        // left the scene.
        Assert.Equal((-1.089f, 0.3f, OlderScenes.Menu), (TestGame.At("MenuPage").Y, TestGame.At("SelectLevelPage").Y, Scenes.Current));
    }

    [Fact]
    public void A_finished_level_brings_in_the_levels_and_leaves_the_main_page_away()
    {
        using var game = TestGame.OlderMenu(new() { Prepare = () => Menu.islevelcomplete = true });
        Assert.Equal((-1.089f, 0.3f, -2.2f),
            (TestGame.At("MenuPage").Y, TestGame.At("SelectLevelPage").Y, TestGame.At("UserlvlPage").X));
        // The menu clears the flag once it has acted on it; otherwise the next opening would go to
        // the levels again.
        Assert.False(Menu.islevelcomplete || Menu_Oska.InMenuActive);
        // A lower edge at or over the window's top means that the counter is wholly out of sight.
        Assert.True(CoinCounter.Y >= Display.Height);
    }

    [Fact]
    public void The_main_page_leads_to_the_options_and_the_settings_and_back()
    {
        using var game = TestGame.OlderMenu();
        game.Tap("OptionBtn").Run(1);
        Assert.Equal((-1.089f, 0), (TestGame.At("MenuPage").Y, TestGame.At("SettingsPage").Y));

        game.Tap("SettingsBtn").Run(1);
        Assert.Equal((-0.397f, 0.3f), (TestGame.At("SettingsPage").Y, TestGame.At("SettingsPagePevro").Y));
        Assert.Contains("this  is settings button", game.Logged);

        game.Tap("backSettingsPage").Run(1).Tap("SetOptionBtn").Run(1);
        Assert.Equal((0, -0.8f), (TestGame.At("MenuPage").Y, TestGame.At("SettingsPagePevro").Y));
        Assert.False(Menu_Oska.InOptionsActive);
    }

    [Fact]
    public void The_options_page_ignores_presses_while_it_is_away()
    {
        using var game = TestGame.OlderMenu();
        game.Tap("OptionBtn").Run(1);
        // No time is run after this tap, so that the page is caught while it is still sliding out.
        game.Tap("SetOptionBtn");

        // The page is on its way out, and its buttons still show.
        var settings = Controls.Find("SettingsBtn")?.Point;
        Assert.NotNull(settings);
        // The tap goes to the point where the button was just drawn, so only the page's own state
        // can turn the press away.
        game.Tap(settings.Value).Run(1);
        Assert.Equal(-0.8f, TestGame.At("SettingsPagePevro").Y);
    }

    [Fact]
    public void A_challenge_that_may_not_be_played_moves_nothing()
    {
        // No clock is given, so the test game's own time must fall within the wait that these two
        // values set.
        using var game = TestGame.OlderMenu(new()
        {
            Prepare = () =>
            {
                Preferences.SetInt("dailyTime", 15);
                Preferences.SetInt("dailyDay", 14);
            },
        });
        game.Tap("DialyChallengeBtn").Run(1);
        Assert.Contains("can't play Challange", game.Logged);
        Assert.Equal(0, TestGame.At("MenuPage").Y);
    }

    [Fact]
    public void The_daily_pop_up_opens_marks_the_daily_mode_and_closes()
    {
        using var game = TestGame.OlderMenu();
        game.Tap("DialyChallengeBtn").Run(1);
        Assert.Equal((0.55f, 0.6f), (TestGame.Scale("DialyChallengepopup").X, TestGame.Scale("DialyChallengepopup").Y));

        // The mode is set by the press itself, so it can be read before any time has run.
        game.Tap("DialychallengePlaylvlBtn");
        Assert.True(Menu.Isdialymode);
        game.Tap("dailypopupclose").Run(1);
        Assert.Equal((0, 0), (Scenes.Find("DialyChallengepopup")!.LocalScale.X, TestGame.At("MenuPage").Y));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void A_page_button_answers_where_it_is_drawn_and_not_in_the_corner(int width, int height)
    {
        using var game = TestGame.OlderMenu();
        // The window changes after the menu is up, and two frames pass so that the layout can
        // follow before the taps.
        game.App.ScreenSize = new(width, height);
        game.Frames(2).Tap(new Vector2(5, 5)).Tap(new Vector2(width - 5, height - 5)).Run(1);
        // A button that took presses by anything but its drawn place might answer in a corner, and
        // the main page would have left 0.
        Assert.Equal(0, TestGame.At("MenuPage").Y);

        game.Tap("PlaylvlBtn").Run(1.5f);
        Assert.Equal(0.3f, TestGame.At("SelectLevelPage").Y);
    }

    [Theory]
    [InlineData(1024, 768, true)]
    [InlineData(2560, 1080, false)]
    public void A_resized_window_keeps_the_coin_counter_in_proportion_and_the_bike_in_view(int width, int height, bool widened)
    {
        using var game = TestGame.OlderMenu();
        game.App.ScreenSize = new(width, height);
        game.Frames(2);
        var coins = Scenes.Find("Menu")!.Need<Menu_Oska>().moreCoins;
        // The font size is a whole number: 1024 / 45 gives 22 and 2560 / 45 gives 56. The narrower
        // 4:3 window needs a wider field of view than 45 degrees to keep the bike in sight; the
        // limit of 45.01 allows for rounding.
        Assert.Equal((width / 45, widened), (coins.fontSize, Camera.Main!.FieldOfView > 45.01f));
    }

    [Fact]
    public void The_coin_store_swaps_its_panels_and_goes_back_to_the_main_page()
    {
        using var game = TestGame.OlderMenu();
        game.Tap("Coin store").Run(1.2f);
        Assert.Equal((0.2f, 1), (Scenes.Find("buyCoinsFreeBtn")!.Alpha, Scenes.Find("buyCoinsNewBtn")!.Alpha));

        game.Tap("buyCoinsFreeBtn").Run(1);
        // The panels trade places: the one on show stands at 0.37 and the other at -0.4.
        Assert.Equal((0.37f, -0.4f), (TestGame.Local("FreeCoinsNew").Y,
            TestGame.Local("BuyCoinsNew").Y));
        game.Tap("buyCoinsNewBtn").Run(1);
        Assert.Equal((-0.4f, 0.37f), (TestGame.Local("FreeCoinsNew").Y,
            TestGame.Local("BuyCoinsNew").Y));

        game.Tap("backStorePage").Run(1);
        Assert.Equal((0, -0.8f), (TestGame.At("MenuPage").Y, TestGame.At("StorePage").Y));
    }

    [Fact]
    public void The_way_from_the_title_to_the_menu_shows_a_picture_all_along()
    {
        using var game = TestGame.Start(OlderScenes.Title);
        game.RunUntil(() => Scenes.Current == OlderScenes.Menu, seconds: 6);
        // Stops on the first frame of the menu, and the loop looks at that frame before it moves
        // on, so the change of scene itself is covered.
        for (var frame = 0; frame < 90; frame++, game.Frames(1))
        {
            // A running full-screen picture that is more than half opaque would hide the menu; the
            // text names the frame and its parent.
            Assert.Empty(
                from picture in Scenes.All<Picture>()
                where picture is { IsRunning: true, FillsScreen: true } && Opacity(picture.Object) > 0.5f
                select $"frame {frame}: {picture.Object.Parent?.Name}");
        }

        // Alphas multiply up the parents, so a picture at 0.8 under a parent at 0.5 counts as 0.4.
        // The missing parent of the topmost object gives 1 and ends the climb.
        static float Opacity(SceneObject? place) => place is null ? 1 : place.Alpha * Opacity(place.Parent);
    }
}
