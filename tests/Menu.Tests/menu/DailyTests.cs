/*
 * Covers what the game pays and offers by the clock: the daily bonus, the coins for a level, the
 * daily challenge and a count-down. The tests move the game's clock or store a time, go through
 * the pages by tapping, and compare coins, stored times and label texts. Stored values are written
 * in the prepare step, so that they are there before the menu reads them.
 */
namespace Quillorant.Tests;

public sealed class DailyTests
{
    [Fact]
    public void The_bonus_pays_eight_times_a_whole_day_apart_and_missed_days_cost_nothing()
    {
        using var game = TestGame.InMenu();
        // Hours since the previous attempt, while the wait counts from the last claim that paid.
        // So 23.9 is refused, but 0.1 more makes 24 and pays. Going back 30 hours pays nothing,
        // and the next 54 come to a net 24. The last claim is due by the clock too, but eight have
        // been paid by then.
        double[] hoursWaited = [0, 23.9, 0.1, 72, -30, 54, 24, 24, 24, 24, 24];
        var paid = hoursWaited.Select(hours =>
        {
            var before = StoreManager.GetCoins();
            game.Clock += TimeSpan.FromHours(hours);
            game.Tap("Daily bonus").Tap("Claim").Run(0.6f);
            return StoreManager.GetCoins() - before;
        }).ToArray();

        Assert.Equal([1000, 0, 2000, 2500, 0, 3000, 3500, 4000, 4500, 5000, 0], paid);
        Assert.All(game.Find<DailyBonus_ZV>().objects, cell => Assert.True(cell.tick.Object.Active));
    }

    /// <summary>A claim that is not due can only be refused, so the button then looks spent, but still answers.</summary>
    [Fact]
    public void Claim_looks_spent_until_a_claim_is_due_again()
    {
        using var game = TestGame.InMenu().Tap("Daily bonus");
        var claim = game.Find<DailyBonus_ZV>().Object.FindBelow("Claim")!.Need<Button>();
        Assert.False(claim.LooksSpent);

        game.Tap("Claim").Run(0.6f).Tap("Daily bonus");
        Assert.True(claim.LooksSpent);
        // Tapping the spent button closes the page without adding to the 1000 coins of the first
        // claim.
        game.Tap("Claim").Run(0.6f);
        Assert.Equal((1000, false), (StoreManager.GetCoins(), game.IsOpen<DailyBonus_ZV>()));

        game.Clock += TimeSpan.FromDays(1);
        game.Tap("Daily bonus").Frames(1);
        Assert.False(claim.LooksSpent);
    }

    [Fact]
    public void An_unreadable_claim_time_pays_nothing_and_leaves_the_calendar_open()
    {
        using var game = TestGame.InMenu(prepare: () => Preferences.SetString(RCCoins.keyy, "yesterday"));
        // Unlike a claim that comes too early, this one does not close the page, and the day count
        // stays at 0.
        game.Tap("Daily bonus").Tap("Claim").Run(1);
        Assert.Equal((0, 0, true), (StoreManager.GetCoins(), RCCoins.GetCurrentDay(), game.IsOpen<DailyBonus_ZV>()));
    }

    [Fact]
    public void A_level_is_rewarded_once()
    {
        using var game = TestGame.Bare();
        // The amount grows by 500 with each payment and does not follow the level number: 10 is
        // the third level paid and gives 2000. Level 5 gives nothing after 10, although it was not
        // paid before.
        int[] levels = [0, 1, 1, 2, 10, 5, 11];
        Assert.Equal([0, 1000, 0, 1500, 2000, 0, 2500], levels.Select(RCCoins.AddLevelCoins).ToArray());
    }

    [Fact]
    public void The_challenge_rides_a_locked_level_of_world_1_and_then_counts_down()
    {
        using var game = TestGame.InMenu().Tap("Daily challenge");
        // Read before Ride leaves the menu scene. The number counts from 1, whereas levelToLoad
        // counts from 0, hence the level - 1 below.
        var level = game.Find<DailyChallangePage_ZV>().dailyChalLevel;
        game.Tap("Ride").Reach(SceneNames.Loading);
        Assert.InRange(level, 5, 13);
        Assert.Equal((1, level - 1, true),
            (SelectWorld_ZV.selectedWorld, LevelsManager.levelToLoad, DailyChallangePage_ZV.isDailyChalLevelPlaying));

        game.Restart();
        // Puts the clock 3 hours, 5 minutes and 30 seconds before the stored time. Two seconds
        // later about 28 seconds remain, so the expected text stops at the tens digit and does not
        // depend on the exact frame.
        game.Clock = StoredTime.Get(PlayerPrefManager.dailyCTime)!.Value - new TimeSpan(3, 5, 30);
        game.Tap("Daily challenge").Run(2);
        Assert.True(game.Shows("3:5:2"));
        Assert.False(game.CanTap("Ride"));
    }

    [Fact]
    public void A_challenge_that_has_come_round_again_is_used_up_by_looking_at_it()
    {
        using var game = TestGame.InMenu(
            prepare: () => StoredTime.Set(PlayerPrefManager.dailyCTime, GameTime.LocalClock.AddSeconds(-30)));
        Assert.True(game.Tap("Daily challenge").Run(2).CanTap("Ride"));
        // The first look has already moved the challenge on, so closing the page without riding
        // does not keep the offer.
        Assert.False(game.Tap("Close").Tap("Daily challenge").Run(2).CanTap("Ride"));
    }

    [Fact]
    public void The_persistent_count_down_borrows_a_minute_when_its_seconds_run_out()
    {
        Label label = null!;
        using var game = TestGame.Bare(scene =>
        {
            label = scene.Add(Ui.Canvas("Canvas", 0)).Readout("CountDowntimer", default, new(200, 40), Theme.Body);
            scene.Add("Timer").Add(new timers { startime = true });
        });
        Assert.Equal("23:59:58", game.Run(1.5f).Find<timers>().timedis);
        // Long enough to pass zero seconds once, so the minute must drop from 59 to 58 while the
        // hour stays.
        game.Run(59);
        Assert.Equal("23:58:58", label.Text);
    }
}
