/*
 * Buys an item while reading the preference file after every frame, and requires that the file
 * goes straight from the old coins without the item to the new coins with it. The test hooks into
 * TestGame.RunFrame to look between frames, and Stored takes both facts from a single read of the
 * file.
 */
using System.Text.Json.Nodes;

namespace Quillorant.Tests;

/// <summary>The preference file as a killed game would leave it: as it stood after some frame.</summary>
public sealed class KilledGameTests
{
    [Theory]
    [InlineData("Pack", 4, 20_000)]
    [InlineData("Helmet", 5, 1000)]
    public void At_every_frame_a_purchase_has_both_its_price_and_its_item_or_neither(string tab, int item, int coins)
    {
        using var game = TestGame.InMenu(coins).EnterGarage().Tap("Helmet");
        if (tab != "Helmet")
            game.Tap(tab);
        game.Tap($"Item {item}").Tap("Continue").Run(1);

        var seen = new List<(int Coins, bool Owned)>();
        var runFrame = TestGame.RunFrame;
        // The hook is static and would outlast this test, so the finally block puts the old one
        // back. Only changes are noted: frames that leave the file alone add nothing to the list.
        TestGame.RunFrame = app =>
        {
            runFrame(app);
            if (Stored(game.Folder, item) is var stored && (seen.Count == 0 || seen[^1] != stored))
                seen.Add(stored);
        };
        try
        {
            game.Tap("Buy").Run(1);
        }
        finally
        {
            TestGame.RunFrame = runFrame;
        }

        var after = StoreManager.GetCoins();
        Assert.True(after < coins, "It was bought.");
        Assert.Equal([(coins, false), (after, true)], seen);
    }

    private static (int Coins, bool Owned) Stored(string folder, int item)
    {
        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, Preferences.FileName)))!;
        // The locks are 32-bit numbers after one leading byte, so item 4 is read at byte 13 and
        // item 5 at byte 17.
        var locks = Convert.FromBase64String((string)file[PlayerPrefManager.bikesUnlocked]!);
        return ((int)file[PlayerPrefManager.totalCoinsHave]!, BitConverter.ToInt32(locks, 1 + 4 * (item - 1)) == GarageLocks.Unlocked);
    }
}
