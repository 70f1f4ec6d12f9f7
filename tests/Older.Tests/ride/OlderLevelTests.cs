/*
 * Rides whole levels with an autopilot and checks how they end: finished, crashed, replayed,
 * restarted or led on to another scene. OlderAutopilot does the driving, and its Ride can stop
 * early on a condition so that a test can step in at a chosen place. Progress such as the save
 * position and the crash flags is static and survives a scene load, which is what replays build on
 * and what the tests set or read around each load.
 */
namespace Quillorant.Tests;

/// <summary>The older levels, ridden in their own scenes.</summary>
[Trait("Pace", "Slow")]
public sealed class OlderLevelTests
{
    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, OlderScenes.LevelCount)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_level_can_be_finished_within_its_target_time_and_from_each_save_point(int level)
    {
        using var game = TestGame.OlderLevel(level);
        // The positions are copied into a list now, because finishing the level leaves the scene
        // that holds the course.
        var savePoints = game.Find<Course>().SavePoints.Select(point => point.Position).ToList();
        Assert.True(new OlderAutopilot(game) { Flips = true }.RideAndLetGo());
        // Level 13 ends on the screen for winning the game; the others end on the ordinary one.
        // The bonus of 3000 is the one paid for keeping within the target time.
        game.Reach(level == 13 ? OlderScenes.GameWon : OlderScenes.LevelComplete);
        Assert.Equal("3000", Named.Get<Label>("Timebonus")!.Text);

        foreach (var point in savePoints)
        {
            (triggercheck.savepos, Leveltarget.isreset) = (point, false);
            // The save position is static, so setting it before the load makes the level start
            // from that point. Three frames pass before a new pilot takes over.
            Scenes.Load(OlderScenes.Level(level));
            Assert.True(new OlderAutopilot(game.Frames(3)).RideAndLetGo(), $"from x = {point.X}");
        }
    }

    [Fact]
    public void Flips_are_scored_and_paid()
    {
        using var game = TestGame.OlderLevel(3);
        new OlderAutopilot(game) { Flips = true }.Ride();
        game.Reach(OlderScenes.LevelComplete);
        // Half the total is paid: 2000, a flip score of 200 times ten and a time bonus of 3000
        // make 7000, so 3500 is credited.
        Assert.Equal((2000 + 10 * 200 + 3000) / 2, Preferences.GetInt(gameEnum.Earnedcash));
    }

    [Fact]
    public void Replay_resumes_at_the_save_point_and_a_restart_from_the_pause_menu_does_not()
    {
        using var game = TestGame.OlderLevel(2);
        var saved = game.Find<Course>().SavePoints[0].Position.X;
        // The ride goes on just until a save point has been recorded; crashing any earlier would
        // leave Replay nothing to resume from.
        new OlderAutopilot(game).Ride(until: () => triggercheck.savepos != triggercheck.Nowhere);
        game.OlderCrash().Tap("Replay").Run(0.2f);
        Assert.Equal(saved, BikeX(game), tolerance: 0.5f);
        Assert.True(Introcam.nowstart);

        // After 1.2 seconds the pause has stopped game time, so the scale of 1 below shows that
        // the restart sets it going again.
        game.OlderPause().Run(1.2f).Tap("Restart").Run(0.2f);
        Assert.Equal(Track.StartX, BikeX(game), tolerance: 0.5f);
        Assert.Equal((1, false), (GameTime.Scale, Introcam.nowstart));
    }

    [Fact]
    public void A_wreck_that_slides_over_the_line_does_not_finish()
    {
        using var game = TestGame.OlderLevel(1);
        var (pilot, finish) = (new OlderAutopilot(game), game.Find<Course>().FinishX);
        // The crash is set 5 units short of the line while the bike is at speed, so the wreck
        // slides on. The first check proves that it did cross; only then does staying in the level
        // mean anything.
        pilot.Ride(until: () => pilot.Place.X > finish - 5);
        Motorcycle_Controller.crash = true;
        game.Run(5);
        Assert.True(pilot.Place.X > finish);
        Assert.Equal((OlderScenes.Level(1), true), (Scenes.Current, game.CanTap("Replay")));
    }

    [Fact]
    public void Dynamite_blows_the_bike_up_and_the_replay_starts_calmly()
    {
        using var game = TestGame.OlderLevel(2);
        // The charge is moved to x = 16, where the bike reaches it within the three seconds
        // allowed.
        Scenes.Find("Dynamite")!.Position = new(16, 0, 0);
        game.Hold(Key.W).RunUntil(() => Motorcycle_Controller.crashed, seconds: 3).Release(Key.W);
        Assert.True(tireCamSwitch.bombblasted);
        Assert.Null(Scenes.Find("front fork"));

        game.Tap("Replay").Run(2);
        Assert.Equal(Track.StartX, BikeX(game), tolerance: 0.5f);
    }

    [Theory]
    [InlineData(5, "Section")]
    [InlineData(10, "Planks")]
    public void A_bridge_falls_behind_a_bike_at_full_speed(int level, string piece)
    {
        using var game = TestGame.OlderLevel(level);
        var first = Scenes.Find(piece)!;
        var (pilot, start) = (new OlderAutopilot(game), first.Position);
        // The starting position is kept from before the ride, and the piece is looked at only when
        // the bike is 30 units past it, so the bridge has time to fall while still carrying the
        // bike across.
        Assert.True(pilot.Ride(until: () => pilot.Place.X > start.X + 30));
        Assert.True(first.Position.Y < start.Y - 1);
    }

    [Theory]
    [InlineData(false, SceneNames.UserLevel)]
    [InlineData(true, OlderScenes.UserLevelComplete)]
    public void A_user_level_ends_without_a_crash_on_its_own_screen_or_on_the_daily_one(bool daily, string scene)
    {
        using var game = TestGame.Start(SceneNames.UserLevel, new() { Prepare = () => Menu.Isdialymode = daily })
            .SkipIntro();
        new OlderAutopilot(game).Ride();
        game.Run(7);
        Assert.Equal((scene, false, true), (Scenes.Current, Motorcycle_Controller.crashed, game.CanTap("Next")));
        Assert.True(Preferences.GetInt(gameEnum.Earnedcash) > 0);
    }

    [Fact]
    public void The_tutorial_leads_on_into_the_editor()
    {
        using var game = TestGame.Start(SceneNames.Tutorial).SkipIntro();
        new OlderAutopilot(game).RideAndLetGo();
        // The brake is held so that the bike does not roll on past the tutorial's end, which would
        // start level 1 instead of leaving the button to be tapped.
        game.Hold(Key.S).Tap("Create a level").Reach(SceneNames.Editor);
        Assert.False(TutorialCheck.inTutorialMoode || BodyTriggerCs.Islevelcompleted);
    }

    [Fact]
    public void Riding_on_past_the_tutorial_s_end_starts_level_1_where_crashes_count_again()
    {
        using var game = TestGame.Start(SceneNames.Tutorial).SkipIntro();
        game.Hold(Key.W).Reach(OlderScenes.Level(1)).Release(Key.W).SkipIntro().OlderCrash().Run(1);
        Assert.True(game.CanTap("Replay"));
    }

    /// <summary>
    /// The bike is looked up on each call because a replay or restart loads the scene again, with a
    /// new bike.
    /// </summary>
    private static float BikeX(TestGame game) => game.Find<Motorcycle_Controller>().body.Object.Position.X;
}
