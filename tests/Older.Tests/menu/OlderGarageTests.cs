/*
 * Drives the older garage and level pages through a simulated game and checks where things end up.
 * A test opens a menu with TestGame, taps controls by name, runs the game long enough for the
 * slide to finish, and then reads positions, scales, pictures or log lines. The run after a tap
 * matters, since a page read too early is still on its way. OlderMenuTestArt gives the two
 * pictures that the buy button is compared with.
 */
namespace Quillorant.Tests;

/// <summary>The older upgrade and level pages: tabs, rows and their pages, and the start of a level.</summary>
[Trait("Pace", "Slow")]
public sealed class OlderGarageTests
{
    /// <summary>
    /// Three presses are one more than the row can take, so the third repeats the second's place:
    /// 0.39, -0.613, -0.613 onwards, then 0.39, 1.39, 1.39 back.
    /// </summary>
    [Fact]
    public void A_row_turns_through_its_three_pages_and_stops_at_either_end()
    {
        using var game = TestGame.OlderMenu().OlderGarage();
        game.Tap("Helmets").Run(1);
        Assert.Equal([0.39f, -0.613f, -0.613f], Turns(game, "nextUpgradeHelmat"));
        // All three presses write the dotted line, but only the two that moved the row write the
        // second message. Both counts are taken before the way back adds to the log.
        Assert.Equal(3, game.Logged.Count(line => line == "...................."));
        Assert.Equal(2, game.Logged.Count(line => line.StartsWith("this is nextSelLevel btn 1 : ", StringComparison.Ordinal)));

        Assert.Equal([0.39f, 1.39f, 1.39f], Turns(game, "prevUpgradeHelmat"));
    }

    /// <summary>Where the helmets' row stands after each of three presses on an arrow.</summary>
    private static List<float> Turns(TestGame game, string arrow)
    {
        var places = new List<float>();
        for (var press = 0; press < 3; press++)
        {
            // The second of running lets the slide end, so that the place read is a resting one.
            game.Tap(arrow).Run(1);
            places.Add(TestGame.Local("allHelmatsIn").X);
        }
        return places;
    }

    [Fact]
    public void Each_kind_keeps_its_page_and_only_other_tabs_put_the_bike_card_away()
    {
        using var game = TestGame.OlderMenu().OlderGarage();
        var shown = TestGame.At("Bikedetails").Y;
        game.Tap("Bikes").Run(1.5f);
        // The second pair guards the first: a card already put away at 1.5 would also count as
        // unmoved.
        Assert.Equal((shown, false), (TestGame.At("Bikedetails").Y, shown == 1.5f));

        // Turns the bikes to their second page, which the end of the test looks for again.
        game.Tap("nextUpgradeBike").Run(1).Tap("Bike5").Run(0.2f);
        Assert.Equal((OlderMenuTestArt.ForSale, false), (Named.Get<Picture>("Buy")!.Image, Named.Get<Label>("Cost")!.Text == ""));

        game.Tap("Helmets").Run(1.5f);
        Assert.Equal((-0.6f, -0.17f, 1.5f), (TestGame.Local("BikesAndBtns").Y, TestGame.Local("HelmatsAndBtns").Y, TestGame.At("Bikedetails").Y));
        Assert.Equal((OlderMenuTestArt.Owned, ""), (Named.Get<Picture>("Buy")!.Image, Named.Get<Label>("Cost")!.Text));

        game.Tap("Bikes").Run(1);
        // The bikes are still on the page turned to earlier, at 0.39, while the helmets stand
        // untouched at 1.39.
        Assert.Equal((0.39f, 1.39f), (TestGame.Local("allBikesIn").X, TestGame.Local("allHelmatsIn").X));
        Assert.Equal((1, 0.35f), (Scenes.Find("Bikes")!.Alpha, Scenes.Find("Helmets")!.Alpha));
        // Coming back to the bikes does not bring the card back; it stays at 1.5.
        Assert.Equal(1.5f, TestGame.At("Bikedetails").Y);
    }

    [Fact]
    public void The_back_button_returns_to_the_levels_and_puts_the_cards_away()
    {
        using var game = TestGame.OlderMenu().OlderGarage();
        game.Tap("backUpgradePage").Run(1.5f);
        Assert.Equal((0.3f, -0.8f), (TestGame.At("SelectLevelPage").Y, TestGame.At("upgradePage").Y));
        Assert.All((string[])["Bikedetails", "upgradePlay", "Buy", "Cost"], card => Assert.Equal(1.5f, TestGame.At(card).Y));
    }

    [Fact]
    public void Riding_goes_through_the_loading_scene_to_the_chosen_level()
    {
        // Levels must be unlocked before the menu opens, or level 4 would not answer the tap.
        using var game = TestGame.OlderMenu(new() { Prepare = () => Preferences.SetInt(gameEnum.LevelsUnlocked, 13) });
        game.OlderGarage(level: 4).Tap("upgradePlay").Reach(OlderScenes.Loading);
        // The level to load counts from zero, so level 4 is stored as 3, while the level name
        // reads LEVEL1 even for this level.
        Assert.Equal(("LEVEL1", 3), (loading.levelname, LevelsManager.levelToLoad));
        game.Reach(OlderScenes.Level(4));
    }

    [Fact]
    public void The_level_page_turns_five_pages_and_marks_the_one_that_shows()
    {
        using var game = TestGame.OlderMenu();
        game.Tap("PlaylvlBtn").Run(1.3f);
        foreach (var _ in Enumerable.Range(0, 4))
            game.Tap("nextSelLevel").Run(1);
        Assert.Equal((-2.58f, 0.01f), (TestGame.Local("allLevelsIn").X, TestGame.Scale("dots5").X));
        Assert.All(Enumerable.Range(1, 4), dot => Assert.Equal(0, TestGame.Scale($"dots{dot}").X));

        // At the last page a further press must neither move the row nor write a log line, so the
        // count is kept to compare.
        var turns = game.Logged.Count;
        game.Tap("nextSelLevel").Run(1);
        Assert.Equal((turns, -2.58f), (game.Logged.Count, TestGame.Local("allLevelsIn").X));

        game.Tap("prevSelLevel").Run(1);
        Assert.Equal((0.01f, 0), (TestGame.Scale("dots4").X, TestGame.Scale("dots5").X));
        game.Tap("backSelLevel").Run(1.2f);
        Assert.Equal((0, -0.8f), (TestGame.At("MenuPage").Y, TestGame.At("SelectLevelPage").Y));
    }

    [Fact]
    public void A_length_button_shows_itself_chosen_and_the_others_plain()
    {
        using var game = TestGame.OlderMenu();
        Menu_Oska.SelectthemeUp();
        game.Run(1.2f).Tap("500Mts").Run(0.1f);
        var theme = game.Find<SelectLevelTheme>();
        Image?[] shown = [.. ((string[])["250Mts", "500Mts", "1000Mts"]).Select(name => Named.Get<Picture>(name)!.Image)];
        // Only the middle button, at index 1, takes its picture from the selected set; its
        // neighbours keep the plain ones.
        Assert.Equal([theme.resetTex[0], theme.selectedTex[1], theme.resetTex[2]], shown);
        Assert.Contains("this is 500 MTS btn", game.Logged);
    }
}

internal static class OlderMenuTestArt
{
    public static Image? Owned => Catalog.Load<Image>(OlderShop.AvailableTexture);

    public static Image? ForSale => Catalog.Load<Image>(OlderShop.BuyTexture);
}
