/*
 * Covers the pause screen and the riding hints, which come over a ride without ending it. Pause
 * tests compare the bike, the sounds, the controls and the time scale before and after, and hint
 * tests run the clock to set moments and look at the texts on screen. Whether the intro was
 * skipped and whether the hints were seen outlast a scene, so some tests load the ride a second
 * time.
 */
namespace Quillorant.Tests;

/// <summary>What can come between the player and a ride that is under way.</summary>
[Trait("Pace", "Slow")]
public sealed class PauseAndHintTests
{
    [Fact]
    public void A_pause_holds_the_bike_and_the_sound_until_the_player_goes_on()
    {
        // Two frames let the pause take hold before the position is read.
        using var game = TestGame.Riding().Hold(Key.W).Run(1).Tap("Pause").Frames(2);
        var (place, sound) = (game.Bike.Object.Position, SoundManager.obj!);
        game.Run(2);
        Assert.Equal(place, game.Bike.Object.Position);
        Assert.False(sound.SOURCE4!.IsPlaying || sound.MUSICSOURCE[0].IsPlaying || game.CanTap(RBike.Forward));

        // The W key is still held, so the bike rides on as soon as the pause ends and gains more
        // than eight units in a second.
        game.Press(Key.Enter).Run(1);
        Assert.True(game.Bike.Object.Position.X > place.X + 8);
        Assert.True(sound.SOURCE4.IsPlaying && sound.MUSICSOURCE[0].IsPlaying);
    }

    [Fact]
    public void Escape_opens_and_closes_the_pause_screen_but_not_over_a_result()
    {
        using var game = TestGame.Riding();
        Assert.True(game.Press(Key.Escape).Run(1).CanTap("Resume"));
        Assert.False(game.Press(Key.Escape).Run(1).CanTap("Resume"));

        // Over the skip screen Escape closes that screen and brings its board, whose replay button
        // can then be tapped.
        game.Crash().Tap("Skip level").Press(Key.Escape).Run(1);
        Assert.True(game.CanTap(Levelfail.ReplayButton));
    }

    [Fact]
    public void The_controls_come_back_when_the_intro_ends_under_a_pause()
    {
        using var game = TestGame.Riding();
        // The flag is static and the first start has already set it, so without this the reloaded
        // ride would have no intro to end.
        Introcam.isskiped = false;
        Scenes.Load(SceneNames.Ride);
        var intro = game.Run(0.3f).Tap("Pause").Find<Introcam>();
        // Hands the click straight to the intro while the pause is up, so the intro ends beneath
        // it.
        intro.clickcontrol(Scenes.Find(Introcam.SkipName)!.Need<Picture>().ScreenRect.Centre);

        Assert.True(game.Tap("Resume").Frames(2).CanTap(RBike.Forward));
    }

    [Theory]
    [InlineData("Replay", InGameState.Pause)]
    [InlineData("Home", InGameState.None)]
    public void Leaving_a_pause_gets_to_the_menu_with_time_running(string button, InGameState state)
    {
        using var game = TestGame.Riding().Tap("Pause").Tap(button).Reach(SceneNames.Loading);
        Assert.Equal((state, 1f), (StaticVariables.eGameState, GameTime.Scale));
        game.Reach(SceneNames.Menu);
    }

    [Fact]
    public void The_hints_come_in_turn_on_the_first_run_only()
    {
        string[] hints = ["Hold to ride", "Brake", "Lean back", "Lean forward"];
        using var game = TestGame.Riding().Run(0.7f);
        foreach (var hint in hints)
        {
            // The looks fall at about 2.45, 4.2, 5.95 and 7.25 seconds into the ride, each inside
            // the turn of one hint. The last step is shorter because "Lean forward" would be gone
            // after a full one.
            game.Run(hint == "Lean forward" ? 1.3f : 1.75f);
            Assert.Equal([hint], hints.Where(game.Texts.Contains));
        }

        Scenes.Load(SceneNames.Ride);
        Assert.False(game.Frames(2).SkipIntro().Run(2).Shows(hints[0]));
    }

    [Fact]
    public void A_race_shows_no_hints_and_leaves_them_for_the_first_story_run()
    {
        using var game = TestGame.Riding(world: 3);
        // Three seconds is past the moment at which a story run shows its first hint.
        Assert.False(game.Run(3).Shows("Hold to ride"));

        TestGame.ChooseTrack(world: 1, level: 1);
        Scenes.Load(SceneNames.Ride);
        Assert.True(game.Frames(2).SkipIntro().Run(2).Shows("Hold to ride"));
    }

    [Fact]
    public void A_press_on_a_hint_ends_them_all()
    {
        using var game = TestGame.Riding().Run(2);
        // This ends about 4.2 seconds into the ride, when "Brake" would be showing had the press
        // removed only the first hint.
        game.Tap(Scenes.Find("Hold to ride")!.Need<Label>().ScreenRect.Centre).Run(2.2f);
        Assert.False(game.Shows("Hold to ride") || game.Shows("Brake"));
    }
}
