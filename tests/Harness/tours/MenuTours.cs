/*
 * Walks through the menu and calls stop with a name at each screen worth a picture. Flight starts
 * a plain game and follows its opening; the other walks begin with Seasoned, which stores progress
 * before the menu opens. They pass their taps through Stop, which waits, marks the place and
 * returns the game for the next tap. A walk is one continuous session, so a tap relies on the page
 * that earlier taps left open.
 */
namespace Quillorant.Harness;

/// <summary>Every page and pop-up of the menu.</summary>
public sealed class MenuTours : ITours
{
    public IEnumerable<Tour> Tours =>
        [new("menu-flight", Flight), new("menu-popups", Popups), new("menu-levels", Levels), new("menu-garage", Garage)];

    /// <summary>A player who is well into both worlds.</summary>
    private static TestGame Seasoned(int openLevels = 6) => TestGame.InMenu(coins: 24_500, prepare: () =>
    {
        Preferences.SetInt(PlayerPrefManager.levels_Wa_Unlocked, openLevels);
        Preferences.SetInt(PlayerPrefManager.levels_Wb_Unlocked, 3);
        Preferences.SetInt("BikeDay", 3);
        StoredTime.Set(RCCoins.keyy, GameTime.LocalClock.AddDays(-1));
        // Gives the levels below openLevels a value from 1 to 3: with six open, levels 1 to 5 get
        // 2, 3, 1, 2 and 3, and level 6 gets none here.
        for (var level = 1; level < openLevels; level++)
            Preferences.SetInt(StoreManager.KeysAccheivedInLevel[level], 1 + level % 3);
    }).Run(7);

    private static void Flight(Action<string> stop)
    {
        using var game = TestGame.Start();
        for (var second = 0; second < 7; second++)
        {
            // The shorter first step puts the stops at 0.5, 1.5 and so on up to 6.5 seconds; the
            // 2.5 after the loop bring the welcome to second 9.
            game.Run(second == 0 ? 0.5f : 1);
            stop($"second-{second}");
        }

        game.Run(2.5f);
        stop("welcome");
        game.Tap("Thanks");
        stop("main");
    }

    private static void Popups(Action<string> stop)
    {
        using var game = Seasoned(openLevels: 15);
        foreach (var page in (string[])["Daily bonus", "Settings", "Share", "Like", "Rate", "More games", "Daily challenge"])
            Visit(page, page).Tap("Close");
        // A stored time 17.7 hours ahead of the game's clock makes the button used just before
        // lead to the waiting page instead.
        StoredTime.Set(PlayerPrefManager.dailyCTime, game.Clock.AddHours(17.7));
        Visit("Daily challenge", "challenge wait").Tap("Close");

        Visit("Coin store", "store");
        Visit("Next page", "store earnings").Tap("Close");
        Visit("Packs", "packs");
        Visit("Next page", "packs second");
        Visit("Champion's offer", "champion");

        TestGame Visit(string button, string name) => Stop(game.Tap(button), stop, name);
    }

    private static void Levels(Action<string> stop)
    {
        using var game = Seasoned();
        Stop(game.Tap("Play"), stop, "worlds");
        Stop(game.Tap("World 1"), stop, "forest");
        Stop(game.Tap("Next level"), stop, "locked");
        Stop(game.Tap("Back").Tap("Play").Tap("World 2"), stop, "canyon");
    }

    private static void Garage(Action<string> stop)
    {
        using var game = Seasoned();
        Stop(game.Tap("Play").Tap("World 1").Tap("Play"), stop, "pack");
        Stop(game.Tap("Item 2"), stop, "video");
        Stop(game.Tap("Bike").Tap("Item 3"), stop, "share");
        Stop(game.Tap("Item 10"), stop, "price");
        // The index moves the item along with the tab: Jersey takes Item 5, Helmet Item 6 and
        // Pants Item 7.
        foreach (var (index, tab) in ((string[])["Jersey", "Helmet", "Pants"]).Index())
            Stop(game.Tap(tab).Tap($"Item {5 + index}"), stop, tab);
        Stop(game.Tap("Continue"), stop, "buy");
        Stop(game.Tap("Cancel").Tap("Show off"), stop, "show off");
    }

    private static TestGame Stop(TestGame game, Action<string> stop, string name)
    {
        game.Run(2.8f);
        stop(name.ToLowerInvariant().Replace(' ', '-'));
        return game;
    }
}
