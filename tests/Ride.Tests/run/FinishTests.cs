/*
 * Checks what a finish pays, unlocks and stores, and where the player goes from there. Most tests
 * ride a short built track to its end with Finish and then read the wallet, the preferences and
 * the result screen. Crossing the line first brings an offer with "Continue", and the level only
 * counts as completed once that is answered, so tests of the offer stop before it. A daily
 * challenge or a race is set by a static flag after the game has started and before the finish.
 */
namespace Quillorant.Tests;

/// <summary>From the finish line to the menu.</summary>
[Trait("Pace", "Slow")]
public sealed class FinishTests
{
    /// <summary>
    /// Each key gives a star up to three, so a fourth key changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    public void A_finish_turns_keys_into_stars_pays_the_level_and_opens_the_next(int keys, int stars)
    {
        using var game = TestGame.RidingOn(track => WithKeys(track, keys), coins: 70).Finish().Run(2);

        var screen = game.Find<LevelComplte_Quillorant>();
        Assert.Equal(
            stars, new[] { screen.keysGained1, screen.keysGained2, screen.keysGained3 }.Count(star => star.Active));
        Assert.Equal(stars, Preferences.GetInt("key2"));
        // The wallet holds the 70 coins from the start plus 2000 for level 1. The score of 1000 is
        // stored apart from the coins.
        Assert.Equal((2070, 2, 1000), (StoreManager.GetCoins(), Unlocked, Preferences.GetInt("totalScore_ZV")));
        Assert.True(game.Shows("Level Score :   2000") && game.Shows("Total Score :   2070"));
    }

    /// <summary>
    /// A paid level gives 1000 times its number plus 1000, so level 4 gives 5000 and level 15 gives
    /// 16,000. Finishing level 4 of 4 opens 5, level 2 of 5 opens nothing, and level 15 has no
    /// story level after it. Levels 0 and 31 are outside the story and neither pay nor unlock.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 5000, 5)]
    [InlineData(2, 5, 3000, 5)]
    [InlineData(15, 15, 16_000, 15)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(31, 1, 0, 1)]
    public void Only_the_newest_level_unlocks_another_and_only_story_levels_pay(
        int level, int open, int pay, int openAfter)
    {
        using var game = TestGame.RidingOn(track => track.Key(), level, setup: WithOpenLevels(open)).Finish().Run(1);

        Assert.Equal((pay, openAfter), (StoreManager.GetCoins(), Unlocked));
        // A level that pays nothing must not store stars under any of the level keys either.
        Assert.Equal(pay > 0, StoreManager.KeysAccheivedInLevel.Any(Preferences.Has));
    }

    [Fact]
    public void The_two_videos_of_a_finish_each_pay_once()
    {
        using var game = TestGame.RidingOn(track => track);
        game.RideUntil(() => game.CanTap("Continue")).Tap("Watch video").WatchVideo().Run(2);
        // The offer's video adds 500 to the 2000 of the level and also completes it, so level 2 is
        // open without "Continue".
        Assert.Equal((2500, 2), (StoreManager.GetCoins(), Unlocked));

        game.Tap("Double reward").WatchVideo().Run(1);
        // Doubling adds the level's 2000 again but not the 500 of the first video: 2500 + 2000 =
        // 4500. The button is gone afterwards.
        Assert.Equal((4500, false), (StoreManager.GetCoins(), game.CanTap("Double reward")));
        Assert.True(game.Shows("Total Score :   4500"));
    }

    [Fact]
    public void A_worse_ride_keeps_the_best_stars()
    {
        using var game = TestGame.RidingOn(track => track.Key());
        // The better result is stored before the finish, so the single star of this ride could
        // overwrite it.
        Preferences.SetInt("key2", 3);
        game.Finish().Run(1);
        Assert.Equal(3, Preferences.GetInt("key2"));
    }

    [Fact]
    public void The_daily_challenge_pays_extra_unlocks_nothing_and_leads_home()
    {
        using var game = TestGame.RidingOn(track => track);
        DailyChallangePage_ZV.isDailyChalLevelPlaying = true;
        game.Finish().Run(3);

        // Level 1 pays its usual 2000 and the challenge adds 1000, while the number of open levels
        // stays at 1.
        Assert.Equal((3000, 1), (StoreManager.GetCoins(), Unlocked));
        Assert.False(DailyChallangePage_ZV.isDailyChalLevelPlaying || DailyChallengeTimer.DailyChallangeActive);
        Assert.False(game.CanTap("Next level"));
        game.Press(Key.Enter).Reach(SceneNames.Loading);
        Assert.Equal(InGameState.None, StaticVariables.eGameState);
    }

    [Theory]
    [InlineData("Next level", InGameState.LevelComplete)]
    [InlineData("Replay", InGameState.LevelFail)]
    [InlineData("Home", InGameState.None)]
    public void Each_way_out_tells_the_menu_which_page_to_open(string button, InGameState state)
    {
        // The track has a save point so that there is one to forget, whichever way out is taken.
        using var game = TestGame.RidingOn(track => track.SavePoint()).Finish().Tap(button).Reach(SceneNames.Loading);

        Assert.Equal((state, SceneNames.Menu), (StaticVariables.eGameState, StaticVariables.SceneToLoad));
        Assert.Equal(GameController.NoSavePoint, GameController.savepoint);
    }

    [Fact]
    public void Opening_level_three_gives_the_second_bike_once()
    {
        using var game = TestGame.RidingOn(track => track, level: 2, setup: WithOpenLevels(2)).Finish().Tap("Claim");
        // The claimed bike is entry 2 of the array, and entry 1 stays locked.
        Assert.Equal([1, 0, 1], PlayerPrefManager.getIntArrayVal(PlayerPrefManager.bikesUnlocked, 1, 10)[..3]);

        // Rides the same level again. "Next level" can only be tapped if the bike offer does not
        // come back and cover it.
        Scenes.Load(SceneNames.Ride);
        game.Frames(2).SkipIntro().Finish().Run(3);
        Assert.True(game.CanTap("Next level"));
    }

    [Fact]
    public void A_bike_left_to_itself_under_the_offer_neither_crashes_nor_completes()
    {
        using var game = TestGame.RidingOn(track => track.Flat(30));
        // Leaning back for eight seconds without steering could tip the bike over or let a timer
        // run out, and neither may settle the run before the player answers.
        game.Hold(Key.W).RunUntil(() => game.CanTap("Continue")).Hold(Key.A).Run(8);

        Assert.False(Levelfail.levelIsFailed || GameController.isLevelCompleted || game.CanTap("Pause"));
        game.Press(Key.Enter);
        Assert.True(GameController.isLevelCompleted);
    }

    [Fact]
    public void A_race_ends_without_pay_progress_or_a_result_screen()
    {
        using var game = TestGame.RidingOn(track => track.SavePoint());
        // Turns a story track into a race after the start, so what would otherwise be paid and
        // unlocked must be held back.
        Menu_Quillorant.IsMultiPlayer = true;
        game.Finish().Run(2);

        Assert.True(GameController.isLevelCompleted);
        Assert.Equal((0, 1, false), (StoreManager.GetCoins(), Unlocked, game.Shows("Level Score")));
        Assert.Equal(GameController.NoSavePoint, GameController.savepoint);
        // In a race the save point is kept on the bike, so the one for story runs stays unset.
        Assert.Equal(Scenes.Find("SavePoint")!.Position, game.Bike.SafePointPos_MultiPlayer);
    }

    [Fact]
    public void At_top_speed_a_coin_star_pays_once_and_a_star_marker_counts_once()
    {
        // The long flat stretch brings the bike up to speed, where it could touch a pickup in
        // several physics steps. Starting from 5 coins, one payment makes exactly 1005.
        using var game = TestGame.RidingOn(track => track.Flat(40).CoinStar().Flat(5).StarMarker().Flat(10), coins: 5);
        game.RideUntil(() => GameController.starsCollected > 0).Run(0.3f);

        Assert.Equal((1005, 1), (StoreManager.GetCoins(), GameController.starsCollected));
        Assert.True(game.Shows("+1000") && game.Shows("1005"));
        Assert.False(game.Run(3).Shows("+1000"));
    }

    private static int Unlocked => Preferences.GetInt("levelsUnlocked_WA", 1);

    /// <summary>
    /// The count is written before the game starts, so the game already finds these levels open.
    /// </summary>
    private static TestSetup WithOpenLevels(int count) =>
        new() { Prepare = () => Preferences.SetInt("levelsUnlocked_WA", count) };

    /// <summary>The keys come once the bike is at its top speed.</summary>
    private static Track WithKeys(Track track, int keys) =>
        track.Flat(30).Repeat(keys, (stretch, _) => stretch.Key().Flat(3.1f));
}
