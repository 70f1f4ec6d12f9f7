/*
 * Follows a failed run from the crash to a retry, a resumed run, a paid skip or the menu. Tests
 * crash the bike either directly or with a track built for it, then tap through the screens that
 * follow and read the static run state, the saved preferences and the scene that comes next.
 * Fails, scores, the save point and the keys taken live in statics that outlast a reload of the
 * ride, so several tests check them again in the next run.
 */
namespace Quillorant.Tests;

/// <summary>From a crash to the next try.</summary>
[Trait("Pace", "Slow")]
public sealed class FailTests
{
    [Theory]
    [InlineData("head")]
    [InlineData("water")]
    [InlineData("bomb")]
    public void Any_crash_fails_the_run_exactly_once(string cause)
    {
        // Water and bomb tracks bring the crash about by riding into it, while "head" rides on
        // flat ground and is crashed by the call below.
        using var game = TestGame.RidingOn(track => cause switch
        {
            "water" => track.Water(40).Flat(10),
            "bomb" => track.Bomb().Flat(10),
            _ => track.Flat(40),
        }, level: 4);
        (cause == "head" ? game.Crash() : game.RideUntil(() => Levelfail.levelIsFailed)).Run(8);

        // Scores are stored from index 0, so level 4 is entry 3. The eight seconds before this
        // give the wreck time to hit something else, which must neither count nor cost again.
        Assert.Equal((1, 2400), (GameController.totalFails, GameController.levelscores[3]));
        Assert.Equal(["Retry", "Skip level", "Home"], Controls.Names);
    }

    [Fact]
    public void A_wreck_that_tumbles_over_the_finish_line_has_still_failed()
    {
        using var game = TestGame.RidingOn(track => track.Flat(30));
        var line = game.Find<LevelsManager>().gob!.GetBelow<LevelFinishTrigger>()!.Object.Position.X;
        // Crashing three units short of the line at riding speed lets the wreck slide over it. The
        // first assertion below proves that it did, as the test would otherwise show nothing.
        game.Hold(Key.W).RunUntil(() => game.Bike.Object.Position.X > line - 3).Bike.Crash();
        game.Run(4);

        Assert.True(game.Bike.Object.Position.X > line);
        Assert.Equal((true, false), (game.CanTap("Retry"), game.Shows("Level cleared")));
    }

    [Fact]
    public void Failures_cost_at_most_half_of_the_score_which_a_finish_banks_and_restores()
    {
        using var game = TestGame.RidingOn(track => track);
        // Sixteen fails in a row take the score of 1000 down to 500 and no further.
        for (var i = 0; i < 16; i++)
            GameController.NotifyLevelFail();
        Assert.Equal((1, 500), (GameController.totalFails, GameController.levelscores[0]));

        game.Tap("Retry").Reach(SceneNames.Loading).Reach(SceneNames.Ride).SkipIntro().Finish();
        // These two calls come after the finish and must change nothing: the total stays at the
        // 500 banked once, and the level's own score is back at 1000 for the next run.
        GameController.NotifyLevelFail();
        GameController.NotifyLevelComplete(default);
        Assert.Equal((500, 1000), (Preferences.GetInt("totalScore_ZV"), GameController.levelscores[0]));
    }

    [Fact]
    public void A_video_resumes_the_run_at_the_save_point()
    {
        using var game = CrashedAfterSavePoint();
        var saved = GameController.savepoint;
        // The resumed ride is given no keys, so after a second the bike should still stand within
        // half a unit of the save point.
        game.Tap("Watch video").WatchVideo().Reach(SceneNames.Ride).SkipIntro().Run(1);

        Assert.InRange(game.Bike.Object.Position.X, saved.X - 0.5f, saved.X + 0.5f);
        Assert.False(Levelfail.levelIsFailed);
    }

    [Fact]
    public void A_run_resumed_at_the_save_point_keeps_the_keys_taken_before_it_and_counts_them_once()
    {
        // One key lies before the save point and one after it, so the resumed run has to treat
        // them differently.
        using var game = TestGame.RidingOn(track => track.Key().Flat(10).SavePoint().Flat(20).Key().Flat(10));
        game.RideUntil(() => GameController.savepoint != GameController.NoSavePoint).Crash();
        game.Tap("Watch video").WatchVideo().Reach(SceneNames.Ride).SkipIntro();
        var keys = game.Find<LevelsManager>().gob!.AllBelow<keyCollected>().ToList();
        // The key taken before the crash is still counted and stays hidden, which leaves only the
        // second one active on the track.
        Assert.Equal((1, 1), (Menu_Quillorant.keyCollectedNumber, keys.Count(key => key.Object.Active)));

        var screen = game.Finish().Run(2).Find<LevelComplte_Quillorant>();
        // Two stars mean one for each key. Three would mean that the first key was counted again,
        // one that it was lost.
        Assert.Equal(2, new[] { screen.keysGained1, screen.keysGained2, screen.keysGained3 }.Count(IsShown));

        static bool IsShown(SceneObject star) => star.Active;
    }

    [Fact]
    public void Turning_the_video_down_and_retrying_starts_from_the_beginning()
    {
        // Turning the offer down leads to the fail panel, whose main button, pressed by Enter, is
        // the retry.
        using var game = CrashedAfterSavePoint().Tap("No thanks").Run(1).Press(Key.Enter);
        game.Reach(SceneNames.Loading).Reach(SceneNames.Ride);

        Assert.Equal(Track.StartX, game.Bike.Object.Position.X, tolerance: 0.5f);
        // The bomb track had set both a save point and a key count, so this shows that the retry
        // cleared them.
        Assert.Equal((GameController.NoSavePoint, 0), (GameController.savepoint, Menu_Quillorant.keyCollectedNumber));
    }

    /// <summary>
    /// The price is 10,000. Having exactly that is enough and leaves 0, while one coin less costs
    /// nothing, opens the store and keeps the level locked.
    /// </summary>
    [Theory]
    [InlineData(9_999, 9_999, false)]
    [InlineData(10_000, 0, true)]
    public void Skipping_a_level_takes_its_price_or_opens_the_store(int coins, int left, bool skipped)
    {
        using var game = TestGame.Riding(coins: coins).Crash().Tap("Skip level").Tap("Pay").Run(1);

        Assert.Equal((left, skipped ? 2 : 1), (StoreManager.GetCoins(), Preferences.GetInt("levelsUnlocked_WA", 1)));
        Assert.Equal(skipped ? InGameState.LevelComplete : InGameState.GamePlay, StaticVariables.eGameState);
        Assert.Equal(!skipped, game.Shows("Coin store"));
    }

    [Fact]
    public void A_paid_skip_goes_on_to_the_next_level_without_another_fail_advert()
    {
        using var game = TestGame.Riding(coins: 10_000, setup: new() { Interstitials = true }).Crash();
        game.RunUntil(() => game.IsShowingAdvert).CloseAdvert();
        // The fail advert has been shown and counted once here, so the same count after the skip
        // proves that paying brought no second one.
        Assert.Equal(1, PluginManager.LevelFailCount);

        game.Tap("Skip level").Tap("Pay").Reach(SceneNames.Loading);
        Assert.Equal((1, SceneNames.Menu), (PluginManager.LevelFailCount, StaticVariables.SceneToLoad));
    }

    [Theory]
    [InlineData(Levelfail.ReplayButton, SceneNames.Ride)]
    [InlineData(Levelfail.HomeButton, SceneNames.Menu)]
    public void Closing_the_skip_screen_shows_a_board_that_answers_after_a_second(string button, string next)
    {
        // The tap on the button comes right after the board opens, so it must do nothing. The same
        // tap after another second leaves the ride.
        using var game = TestGame.Riding().Crash().Tap("Skip level").Tap("Close").Tap(button).Frames(2);
        Assert.Equal(SceneNames.Ride, Scenes.Current);
        Assert.False(game.Find<LevelFailManager>().Object.Active || game.Find<SkipLevel_ZV>().Object.Active);

        game.Run(1).Tap(button).Reach(SceneNames.Loading);
        Assert.Equal(next, StaticVariables.SceneToLoad);
    }

    [Fact]
    public void A_coin_video_on_the_board_pays_without_completing_the_level()
    {
        // The wait of 1.1 seconds gets past the first second, in which the board does not answer.
        using var game = TestGame.Riding().Crash().Tap("Skip level").Tap("Close").Run(1.1f).Tap("Free coins")
            .WatchVideo();

        Assert.Equal((500, false), (StoreManager.GetCoins(), GameController.isLevelCompleted));
        Assert.Equal("500", game.Find<Levelfail>().mtextMesh_coins.Text);
    }

    /// <summary>
    /// Puts a key and a save point before the bomb, so the crash leaves both a place to resume from
    /// and a key already taken.
    /// </summary>
    private static TestGame CrashedAfterSavePoint() =>
        TestGame.RidingOn(track => track.Key().Flat(10).SavePoint().Flat(10).Bomb())
            .RideUntil(() => Levelfail.levelIsFailed);
}
