/*
 * Plays the race menu from the wallet to the moment a race says "Go". Each test starts from
 * AtRaceWorlds, which fills the preferences before the game starts and taps through to the choice
 * of race worlds. From there a test taps a world or looks at the page, then reads the search
 * panel, the store page or the saved coins.
 */
namespace Quillorant.Tests;

[Trait("Pace", "Slow")]
public sealed class RaceMenuTests
{
    private static TestGame AtRaceWorlds(int coins, Action? prepare = null)
    {
        var game = TestGame.Start(setup: new()
        {
            Prepare = () =>
            {
                Preferences.SetInt(PlayerPrefManager.totalCoinsHave, coins);
                // Runs after the coins are stored, so a test's own preparation can add to them or
                // overwrite them.
                prepare?.Invoke();
            },
        });
        return game.Tap("Race").Tap("Choose a race");
    }

    [Theory]
    [InlineData(3, 2_000)]
    [InlineData(5, 10_000)]
    public void The_stake_lets_the_player_in_and_stays_in_the_wallet(int world, int stake)
    {
        using var game = AtRaceWorlds(stake).Tap($"Race world {world}");
        var panel = game.Find<ConnectingPlayers>();
        game.RunUntil(() => game.Shows("SEARCHING..."))
            .RunUntil(() => panel.CoinTexts[1].Text == "0" || game.Shows("Connected"));
        Assert.Equal(["0", "0"], panel.CoinTexts.Select(label => label.Text));
        // Both reads fall back to 0, so this also fails when neither index was stored.
        Assert.NotEqual(Preferences.GetInt("PlayerIndex", 0), Preferences.GetInt("OpponentIndex", 0));

        game.Reach(SceneNames.Ride).RunUntil(() => game.Shows("Go"));
        Assert.Equal((true, world, stake),
            (Menu_Quillorant.IsMultiPlayer, SelectWorld_ZV.selectedWorld, StoreManager.GetCoins()));
    }

    [Fact]
    public void One_coin_under_the_stake_opens_the_store()
    {
        // The stake of world 4 is 5,000, so 4,999 misses it by a single coin.
        using var game = AtRaceWorlds(4_999).Tap("Race world 4").Run(1);
        Assert.True(game.Find<SelectMultiPlayerWorld>().StorePageRef.Object.Active);
        Assert.False(Menu_Quillorant.IsMultiPlayer);
    }

    [Fact]
    public void A_search_that_is_closed_starts_no_race()
    {
        // Nine seconds give a search that was still going on time to leave the menu, which the
        // next line would catch.
        using var game = AtRaceWorlds(2_000).Tap("Race world 3").Tap("Close").Run(9);
        Assert.Equal(SceneNames.Menu, Scenes.Current);
        Assert.True(game.CanTap("Race world 3"));
    }

    /// <summary>
    /// The hours are counted from the game's clock: 25 hours back is over a day and brings the
    /// offer, 23 is not, and 5 hours ahead, as after a clock was turned back, gives nothing.
    /// </summary>
    [Theory]
    [InlineData(-25, true)]
    [InlineData(-23, false)]
    [InlineData(5, false)]
    public void Free_cash_is_offered_a_day_after_it_was_last_added(int hours, bool offered)
    {
        using var game = AtRaceWorlds(0, () => StoredTime.Set("FreeCashAddedTime", GameTime.LocalClock.AddHours(hours)))
            .Run(1);
        Assert.Equal(offered, game.CanTap("Free Cash"));
    }
}
