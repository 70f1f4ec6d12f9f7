/*
 * Rides whole races against the opponent, from the count-down to the way back to the menu.
 * TestGame.Riding gives a race when its world is a race world, and TrackRide steers the player's
 * bike along a course to an outcome. The tests then compare the two bikes' positions, so most
 * limits are distances along X. Much of the state they read is static (the pause flag, the
 * opponent, the overlay), which is why some tests go from one scene to another and check what is
 * carried over.
 */
namespace Quillorant.Tests;

[Trait("Pace", "Slow")]
public sealed class RaceTests
{
    /// <summary>
    /// Takes the tracks from Levels.Numbers and keeps those from the first race world on, so a race
    /// track added there is tested without a change here.
    /// </summary>
    public static TheoryData<int, int> Tracks
    {
        get
        {
            var tracks = new TheoryData<int, int>();
            foreach (
                var (world, number) in Levels.Numbers.Where(track => track.World >= SelectMultiPlayerWorld.FirstWorld))
                tracks.Add(world, number);
            return tracks;
        }
    }

    /// <summary>
    /// Looks the instance up on each use instead of keeping it, so it follows a change of scene.
    /// Outside a race it is null, as the story level test below asserts, and must not be used.
    /// </summary>
    private static RBikeOpponent Opponent => RBikeOpponent.Instance!;

    [Fact]
    public void Both_bikes_wait_for_the_count_down()
    {
        // The key is held from the start, so the bike would move off at once if the count-down did
        // not hold it.
        using var game = TestGame.Riding(world: 3).Hold(Key.W);
        var (start, texts) = (Opponent.Object.Position.X, new List<string>());
        // Notes the label once a frame until the pause ends. Distinct keeps the first sighting of
        // each text in order, and TakeLast(4) drops whatever the label showed before "1".
        for (; BikeUpgrade.IsGamePaused; game.Frames(1))
            texts.Add(BikeUpgrade.Instance!.StartText!.Text);

        Assert.Equal(["1", "2", "3", "Go"], texts.Distinct().TakeLast(4));
        Assert.Equal(RideScene.Start.X, game.Bike.Object.Position.X, 0.1f);
        Assert.Equal(start, Opponent.Object.Position.X, 0.1f);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_clean_ride_beats_the_opponent_narrowly(int world, int level)
    {
        using var ride = new TrackRide(world, level);
        Assert.Equal(RideOutcome.Finished, ride.RideToEnd().Outcome);
        // The lead is measured when the player finishes: at least half a unit, so that it is a
        // win, and at most 20, so that the opponent stays a rival.
        Assert.InRange(ride.Game.Bike.Object.Position.X - Opponent.Object.Position.X, 0.5f, 20);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_ride_that_starts_two_seconds_late_loses(int world, int level)
    {
        // The same ride as above but for the delay of two seconds, which has to turn the narrow
        // win into a loss of 1 to 40 units.
        using var ride = new TrackRide(world, level, delay: 2);
        Assert.Equal(RideOutcome.Finished, ride.RideToEnd().Outcome);
        Assert.InRange(Opponent.Object.Position.X - ride.Game.Bike.Object.Position.X, 1, 40);
    }

    [Fact]
    public void The_bikes_pass_through_each_other()
    {
        using var game = TestGame.Riding(world: 5, level: 2);
        game.RunUntil(() => game.Texts.Contains("1"));
        var player = game.Bike.Object.Position;
        // Puts the opponent on the player's spot but leaves it on its own Z, so the bikes overlap
        // in X and Y while the count-down still holds both.
        Opponent.Object.Position = player.With(z: Opponent.Object.Position.Z);
        game.Run(1);

        Assert.Equal((0, 0, false), (Moved(game.Bike), Moved(Opponent), game.Bike.isRegenerating));

        // Both distances are taken from the player's old spot, where both bikes now stand. Depth
        // is left out, and rounding to one decimal lets a settling of less than about 0.05 pass as
        // 0.
        float Moved(BikeController bike) => MathF.Round(Vector2.Distance(player.XY(), bike.Object.Position.XY()), 1);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Left_alone_the_opponent_gets_to_the_finish_and_sets_nothing_off(int world, int level)
    {
        using var game = TestGame.Riding(world, level);
        var race = BikeUpgrade.Instance!;
        var safePoint = game.Bike.SafePointPos_MultiPlayer;
        // The three seconds after the crossing give the finish time to set something off for the
        // player, who has not ridden at all.
        game.RunUntil(() => Opponent.Object.Position.X > race.FinalPosition.X, seconds: 52).Run(3);

        Assert.Equal((0, safePoint, true),
            (StoreManager.GetCoins(), game.Bike.SafePointPos_MultiPlayer, game.CanTap(RBike.Forward)));
        // The player is still at the start and the opponent at the end, so the two pointers are
        // the whole length of the progress bar apart.
        Assert.Equal(1000, race.PointerOpponent!.LocalPosition.X - race.PointerSelf!.LocalPosition.X, 2f);
        Assert.Equal(0, Opponent.body.Velocity.X, 0.2f);
    }

    [Fact]
    public void An_opponent_past_the_finish_leaves_the_long_views_of_a_player_behind_it_alone()
    {
        using var game = TestGame.RidingOn(track => track.Flat(50).LongView().Flat(30), world: 3);
        var course = Scenes.All<Course>().Single();
        // The player gets no key until the opponent is through, so the long view is entered only
        // after the opponent has finished.
        game.RunUntil(() => Opponent.Object.Position.X > course.FinishX, seconds: 30);

        game.RideUntil(() => SmoothFollowCs.mee!.Islongview).Run(1);
        Assert.True(SmoothFollowCs.mee!.Islongview);
    }

    [Fact]
    public void After_a_fall_into_water_both_bikes_ride_on_from_the_last_save_point()
    {
        using var ride = new TrackRide(world: 3, level: 1);
        var (game, savePoint) = (ride.Game, ride.Course.SavePoints[0].Position);
        // Picks the second water object in the order of the scene. Its position is read before the
        // ride, and both bikes are dropped there later.
        var water = Scenes.ActiveObjects().Where(found => found.Name == RCollisionTester.Water).ElementAt(1).Position;
        // Five units beyond the save point make sure that it has been passed before the fall.
        ride.RideTo(savePoint.X + 5);
        // Each bike keeps its own Z and lands one unit below the water's position.
        foreach (var bike in new BikeController[] { game.Bike, Opponent })
            bike.Object.Position = water.With(z: bike.Object.Position.Z) - Vector3.UnitY;

        // Two waits are needed: right after the move the flag is still false, so waiting only for
        // its end would return at once. The second wait allows 1.1 seconds for the recovery.
        game.RunUntil(() => game.Bike.isRegenerating).RunUntil(() => !game.Bike.isRegenerating, seconds: 1.1f);
        Assert.Equal(savePoint.X, game.Bike.frontwheel.Position.X, 1.2f);
        Assert.Equal(RideOutcome.Finished, ride.RideToEnd().Outcome);
        game.RunUntil(() => Opponent.Object.Position.X > ride.Course.FinishX);
        Assert.False(Levelfail.levelIsFailed);
    }

    [Fact]
    public void A_finished_race_pays_nothing_and_leads_home()
    {
        using var ride = new TrackRide(world: 4, level: 2);
        ride.RideToEnd();
        var coins = StoreManager.GetCoins();
        ride.Game.Tap("Continue").Run(1).Press(Key.Enter).Reach(SceneNames.Menu)
            .RunUntil(() => ride.Game.CanTap("Race"));
        Assert.Equal(coins, StoreManager.GetCoins());
    }

    [Fact]
    public void A_race_loaded_under_the_overlay_is_uncovered_for_its_count_down()
    {
        using var game = TestGame.Riding(world: 3);
        // The first count-down has to be over, or the wait for a pause below would be met by the
        // old race instead of the one being loaded.
        game.RunUntil(() => !BikeUpgrade.IsGamePaused);
        loading.LoadTheLevel(SceneNames.Ride);
        var overlay = loading.Instance!.img!;

        // The pause flag comes on with the new race. Shortly after that the overlay still covers
        // it, and by the "1" it must be gone.
        game.RunUntil(() => BikeUpgrade.IsGamePaused).Run(0.3f);
        Assert.True(overlay.Active);
        game.RunUntil(() => game.Texts.Contains("1"));
        Assert.False(overlay.Active);
    }

    [Fact]
    public void The_back_key_leaves_a_race_for_the_main_page()
    {
        using var game = TestGame.Riding(world: 4);
        game.RunUntil(() => !BikeUpgrade.IsGamePaused).Press(Key.Escape).Reach(SceneNames.Menu)
            .RunUntil(() => game.CanTap("Race"));
    }

    [Fact]
    public void A_story_level_rides_normally_after_a_race_was_left_during_the_count_down()
    {
        using var game = TestGame.Riding(world: 3);
        // The race is left while the bikes are still held, so a hold that outlived its scene would
        // stop the story ride below.
        game.RunUntil(() => game.Texts.Contains("2"));
        Assert.Equal((false, false), (Help.obj!.Object.Active, Help.helpshown));

        game.Tap("Home").Reach(SceneNames.Menu).Tap("Play").Tap("World 1");
        UpgradePage_Quillorant.instance!.GotoLvlFromWC();
        game.Reach(SceneNames.Ride).SkipIntro().Hold(Key.W).Run(2);
        // More than ten units in two seconds shows that the bike is free to ride.
        Assert.True(game.Bike.Object.Position.X > RideScene.Start.X + 10);
        Assert.Null(RBikeOpponent.Instance);
        Assert.True(Help.obj!.Object.Active);
    }
}
