/*
 * Covers what passes between the game and the device: the back key, store and web addresses,
 * reminders, achievements, the event log and failed writes. The back key tests start on the main
 * page, the others in the Relay scene, and each then calls a service or presses a key. Results are
 * read where they end up: in the texts on the screen, in the stored preferences and profile, or in
 * the files of the data folder. Two tests restart the game midway to see what outlasts a session.
 */
namespace Quillorant.Tests;

public sealed class DeviceTests
{
    private const string ExitQuestion = "Do you want to exit?";

    private static DravnikLibHandler_Dravnik Bridge => DravnikLibHandler_Dravnik.Instance!;

    /// <summary>
    /// Rules 1 and 2 each have a page of their own. Rule 0, the unknown rule 7, and rule 1 without
    /// a connection all fall back on the plain question.
    /// </summary>
    [Theory]
    [InlineData(0, false, ExitQuestion, "Yes")]
    [InlineData(7, false, ExitQuestion, "Yes")]
    [InlineData(1, true, ExitQuestion, "Yes")]
    [InlineData(1, false, "Or try another of ours", "Quit")]
    [InlineData(2, false, "Get it", "Quit")]
    public void The_back_key_opens_the_configured_exit_and_closes_it_again(
        int rule, bool offline, string shown, string quit)
    {
        using var game = TestGame.OnMainPage(new()
        {
            Settings = settings => settings with { Offline = offline },
            Records = (record, _) => record.exitPageAdType = rule,
        });

        Assert.True(game.Press(Key.Escape).Run(0.3f).Shows(shown));
        Assert.False(game.Press(Key.Escape).Run(0.3f).Shows(shown));
        // Closing the page must leave neither a request to quit nor suspended time behind.
        Assert.False(game.App.QuitRequested || GameTime.Suspended);
        // A third press shows that the exit can be opened again after it was closed.
        Assert.True(game.Press(Key.Escape).Tap(quit).Frames(2).App.QuitRequested);
    }

    [Fact]
    public void A_page_takes_only_its_own_entry_off_the_back_key_stack()
    {
        using var game = TestGame.OnMainPage();
        var (page, heard) = (game.Find<LanguageSelection>(), new List<string>());
        page.Object.Active = true;
        // Lies above the page's own entry, so closing the page has to take that entry out from
        // underneath instead of popping the top.
        StackManager.Push(new() { MethodType = MethodType.PARAMETERIZED, parameter = "top", function = heard.Add });
        page.OnCloseClick();
        game.Press(Key.Escape);
        // This kind of entry hands its function a scene object where the other hands over a
        // string; for the back key that object is named BTN_BACK.
        StackManager.Push(
            new() { MethodType = MethodType.GAMEOBJECTPARAM, functionSceneObject = key => heard.Add(key.Name) });
        game.Press(Key.Escape);

        Assert.Equal(["top", "BTN_BACK"], heard);
        Assert.Equal(3, Bridge.StackManager!.pages.Count);
    }

    /// <summary>
    /// A name shaped like a package leads to its details page. Other plain text becomes an escaped
    /// publisher search, with a space as %20 and an ampersand as %26. A package name with anything
    /// added, even a line end, and a path give no address.
    /// </summary>
    [Theory]
    [InlineData("com.example.game", "market://details?id=com.example.game")]
    [InlineData("Big & Co", "market://search?q=pub:Big%20%26%20Co")]
    [InlineData("com.example.game&referrer=x", null)]
    [InlineData("com.example.game\n", null)]
    [InlineData("../..", null)]
    public void What_a_server_names_goes_into_a_store_address_only_as_a_name(string listing, string? address)
    {
        using var game =
            TestGame.Start(SceneNames.Relay, new() { Records = (_, common) => common.MoreGames = listing });
        PluginManager.Instance!.MoreGames();

        // SingleOrDefault gives null when no text starts with "market:", which is what the refused
        // names expect.
        Assert.Equal(address, game.Texts.SingleOrDefault(text => text.StartsWith("market:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Only_web_addresses_reach_the_browser()
    {
        var opened = new List<string>();
        // Open takes the browser's place and records the address, so nothing is launched by the
        // test.
        using var game =
            TestGame.Start(SceneNames.Relay, new() { Settings = settings => settings with { OpenBrowser = Open } });
        string[] addresses = ["file:///etc/passwd", "/bin/sh", "--help", "javascript:x", "https://example.org/a b"];
        foreach (var address in addresses)
            Links.Open(address);

        Assert.Equal(["https://example.org/a%20b"], opened);

        bool Open(Uri page)
        {
            opened.Add(page.AbsoluteUri);
            return true;
        }
    }

    [Fact]
    public void Reminders_are_set_for_the_coming_days_on_leaving_and_cancelled_on_the_return_or_the_next_start()
    {
        using var game = TestGame.Start(SceneNames.Relay).SetFocus(false);
        Assert.Equal("1001#1002#1003#", Preferences.GetString("NotificationIds"));
        // Only the dates are subtracted, so the hour at which a reminder is due has no influence
        // on the 1, 2 and 3.
        Assert.Equal(
            [1, 2, 3], new Reminders().Scheduled.Select(reminder => (reminder.Due.Date - game.Clock.Date).Days));

        game.SetFocus(true);
        Assert.Empty(new Reminders().Scheduled);
        // Left without a return this time, so the cancelling has to come from the new start.
        game.SetFocus(false).Restart(SceneNames.Relay);
        Assert.Equal(("", 0), (Preferences.GetString("NotificationIds"), new Reminders().Scheduled.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Achievements_won_online_last_and_offline_their_page_is_refused(bool offline)
    {
        using var game =
            TestGame.Start(SceneNames.Relay, new() { Settings = settings => settings with { Offline = offline } });
        AchievementUnlockHandler.myScript!.Journeyman_Seventh();
        AchievementUnlockHandler.myScript.Journeyman_Seventh();
        // The page is opened after a restart, so the achievement it counts must have been stored
        // and not just held in memory.
        game.Restart(SceneNames.Relay);
        PluginManager.Instance!.ShowAcheivments();

        Assert.True(game.Run(1.2f).Shows(offline ? "Internet Not Available" : "1 / 9"));
        Assert.Equal(!offline, GooglePlayGamesHandler.Instance!.isSignIn);

        // A second report of a won achievement leaves it won, once and at its full progress.
        Assert.Equal(
            offline ? [] : new Dictionary<string, double> { [Achievements.Journeyman] = Achievements.Complete },
            Profile.Load().Achievements);
    }

    [Fact]
    public void The_event_log_keeps_only_its_latest_events()
    {
        // Fills the log to its limit before the start, so that a new event can be kept only by
        // dropping an old one.
        var old = Enumerable.Repeat("old", LocalEventLog.MostEvents);
        using var game = TestGame.Start(SceneNames.Relay, new()
        {
            Files = folder => File.WriteAllLines(Path.Combine(folder, LocalEventLog.FileName), old),
        });
        game.Frames(3);
        PluginManager.Instance!.SetReachedPage(AnalyticsHandler_Dravnik.Page.LC_page, 7);

        var lines = File.ReadAllLines(DataFolder.Current.PathOf(LocalEventLog.FileName));
        Assert.Equal(LocalEventLog.MostEvents, lines.Length);
        Assert.EndsWith("\tLC_page LC_page=7\t1", lines[^1]);
    }

    [Fact]
    public void A_failed_write_is_told_to_the_player()
    {
        using var game = TestGame.Start(SceneNames.Relay);
        // A directory under the name of the ".new" file makes the write brought about by the added
        // coin fail, with no need to change file permissions.
        Directory.CreateDirectory(DataFolder.Current.PathOf(Preferences.FileName + ".new"));
        StoreManager.AddCoins(1);

        Assert.True(game.Frames(2).Shows("could not be saved"));
    }
}
