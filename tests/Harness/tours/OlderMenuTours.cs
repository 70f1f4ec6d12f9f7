/*
 * Drives the older title and menu by the names of their buttons and marks a stop after the pages
 * have had time to settle. Title goes from the title scene to the menu, while the other walks
 * start in the menu itself. Pages and Garage start with cash from Rich; UserLevels uses the
 * default setup. The taps form one chain per walk, so leaving out a step that goes back makes the
 * next button unreachable.
 */
namespace Quillorant.Harness;

/// <summary>The older title and every page of the older menu.</summary>
public sealed class OlderMenuTours : ITours
{
    public IEnumerable<Tour> Tours =>
    [
        new("older-menu-title", Title),
        new("older-menu-pages", Pages),
        new("older-menu-garage", Garage),
        new("older-menu-user-levels", UserLevels),
    ];

    /// <summary>
    /// Builds a new setup on each read; the cash is stored when the game runs Prepare, not when the
    /// property is read.
    /// </summary>
    private static TestSetup Rich => new() { Prepare = () => Preferences.SetInt(gameEnum.Earnedcash, 2600) };

    private static void Title(Action<string> stop)
    {
        using var game = TestGame.Start(OlderScenes.Title).Run(2.5f);
        stop("title");
        game.Reach(OlderScenes.Menu).Run(2.2f);
        stop("main");
    }

    private static void Pages(Action<string> stop)
    {
        using var game = TestGame.OlderMenu(Rich);
        game.Tap("OptionBtn").Run(1);
        stop("options");
        game.Tap("SettingsBtn").Run(1.2f);
        stop("settings");
        game.Tap("backSettingsPage").Run(1).Tap("SetOptionBtn").Run(1).Tap("DialyChallengeBtn").Run(1);
        stop("daily");
        game.Tap("dailypopupclose").Run(1).Tap("Coin store").Run(1.2f);
        stop("store-free");
        game.Tap("buyCoinsNewBtn").Run(1);
        stop("store-packs");
        game.Tap("backStorePage").Run(1).Tap("PlaylvlBtn").Run(1.3f);
        stop("levels");
        // Four taps lead from page 1 to page 5; the second after each lets the page change finish
        // before the next tap.
        for (var page = 2; page <= 5; page++)
            game.Tap("nextSelLevel").Run(1);
        stop("levels-last");
    }

    private static void Garage(Action<string> stop)
    {
        using var game = TestGame.OlderMenu(Rich).OlderGarage();
        stop("bikes");
        game.Tap("Bike3").Run(1.6f);
        stop("bike-preview");
        // Tab and item names don't follow one pattern (Jerseys holds Jacket2, Pants holds Paint3),
        // so the pairs are spelled out. The stop takes the tab's name in lower case.
        foreach (var (tab, item) in (ReadOnlySpan<(string, string)>)[("Helmets", "Helmet3"), ("Jerseys", "Jacket2"),
                     ("Pants", "Paint3"), ("Packs", "Pack3")])
        {
            game.Tap(tab).Run(1).Tap(item).Run(1.6f);
            stop(tab.ToLowerInvariant());
        }

        // The loop ended on the Packs tab, so the helmet is chosen again before Buy, which acts on
        // the current choice.
        game.Tap("Helmets").Run(1).Tap("Helmet3").Run(0.2f).Tap("Buy").Run(1.2f);
        stop("bought");
        game.Tap("nextUpgradeHelmat").Run(1);
        stop("helmets-page-2");
    }

    private static void UserLevels(Action<string> stop)
    {
        using var game = TestGame.OlderMenu();
        game.Tap("UserlvlBtn").Run(1.4f);
        stop("hub");
        game.Tap("Next tab").Run(1.2f);
        stop("tips");
        // Download is on the hub, so the walk leaves the tips first. The code is typed only after
        // the page has had two seconds to open, and two frames let it show.
        game.Tap("Previous tab").Run(1.2f).Tap("Download").Run(2).Type("AB12").Frames(2);
        stop("download");
        game.Tap("Downloadlvlback").Run(1.4f).Tap("create").Run(2);
        stop("created");
        game.Tap("New track").Run(1.5f).Tap("1000Mts").Run(0.2f);
        stop("new-track");
    }
}
