/*
 * Plays whole sessions through TestGame as a new player would, with taps and keys, and checks the
 * coins, level and bike that the game's static classes report afterwards. The longest run ends
 * with a restart, so its last comparisons are made on values that came back from what was saved.
 */
namespace Quillorant.Tests;

[Trait("Pace", "Slow")]
public sealed class NewPlayerTests
{
    [Fact]
    public void A_new_player_earns_a_bike_rides_it_and_finds_everything_kept()
    {
        using var game = TestGame.Start().Run(2);
        Assert.True(game.Shows("Welcome"));
        Assert.Equal(5000, StoreManager.GetCoins());
        game.Tap("Thanks").Tap("Daily bonus").Tap("Claim").Run(1);
        Assert.Equal(6000, StoreManager.GetCoins());

        game.EnterGarage().Tap("Continue").Reach(SceneNames.Ride).SkipIntro();
        game.Hold(Key.W).RunUntil(() => game.CanTap("Continue"), seconds: 90).Release(Key.W);
        game.Tap("Continue").Tap("Next level").Reach(SceneNames.Menu).Run(1);
        Assert.Equal(2, LevelSelection_Quillorant.SelectedLevel);

        game.Tap("Play").Tap("Item 4").Tap("Continue");
        while (StoreManager.GetCoins() < 20_000)
            game.Run(1).Tap("Watch Video").WatchVideo();
        // The bike costs 20,000, so whatever the last video brought beyond that must be the whole
        // balance after the restart.
        var left = StoreManager.GetCoins() - 20_000;
        game.Tap("Close").Run(1).Tap("Continue").Tap("Buy").Tap("Continue").Reach(SceneNames.Ride);
        // The chosen level and bike count from one, the loaded level and the array from zero:
        // level 2 is loaded as 1, and bike 4 is bikes[3].
        Assert.Equal((1, 4), (LevelsManager.levelToLoad, BikeUpgrade.current_bike));
        Assert.True(game.Find<BikeUpgrade>().bikes[3].ActiveInScene);

        game.Restart().Run(2);
        Assert.False(game.Shows("Welcome"));
        game.EnterGarage();
        Assert.Equal((left, 1), (StoreManager.GetCoins(), RCCoins.GetCurrentDay()));
        Assert.Equal((2, 4), (LevelSelection_Quillorant.SelectedLevel, BikeUpgrade.current_bike));
    }

    [Fact]
    public void Enter_thanks_for_the_welcome_before_it_presses_anything_behind_the_card()
    {
        using var game = TestGame.Start().Run(3);
        Assert.True(game.CanTap("Thanks"));

        game.Press(Key.Enter).Run(1);
        Assert.False(game.Shows("Welcome"));
        Assert.True(game.IsOpen<Menu_Quillorant>());

        game.Tap("Play").Tap("Back").Run(3);
        Assert.False(game.Shows("Welcome"));
    }

    [Fact]
    public void Enter_walks_a_new_player_from_the_welcome_to_the_first_ride()
    {
        using var game = TestGame.Start().Run(3);
        var presses = 0;
        // Each pass is one press and 2.5 seconds for the menu to settle. The cap of 8 ends the
        // loop if Enter stops leading anywhere, and the count then differs from the 5 expected.
        for (; presses < 8 && Scenes.Current == SceneNames.Menu; presses++)
            game.Press(Key.Enter).Run(2.5f);

        game.Reach(SceneNames.Ride);
        Assert.Equal((5, 0, 1), (presses, LevelsManager.levelToLoad, SelectWorld_ZV.selectedWorld));
    }
}
