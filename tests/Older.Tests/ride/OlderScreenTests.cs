/*
 * Checks what the player sees and can tap around a ride: the clock, the hints, the pause menu, the
 * end screens and the opening pictures. Some tests ride nothing and place values in the static
 * fields of Leveltarget, Menu and Motorcycle_Controller before a screen opens, since the end
 * screens work out their payment from those. Elapsed time is negative there, because the clock
 * subtracts it from a starting value that may be 0. Payments are read back from Preferences.
 */
namespace Quillorant.Tests;

/// <summary>The older ride's display and end screens.</summary>
[Trait("Pace", "Slow")]
public sealed class OlderScreenTests
{
    /// <summary>
    /// The rows fit a remainder taken up to the next whole second and shown without its sign: 0 -
    /// 61.7 gives -61, or 01:01, and 90 - 30.2 = 59.8 gives 60, or 01:00. Minutes run on past 59.
    /// </summary>
    [Theory]
    [InlineData(0, 61.7f, "01:01")]
    [InlineData(90, 30.2f, "01:00")]
    [InlineData(0, 6000.2f, "100:00")]
    public void The_clock_counts_from_its_starting_value(float start, float elapsed, string shown)
    {
        using var game = TestGame.OlderLevel(2);
        var display = game.Find<Leveltarget>();
        (display.countDownSeconds, Leveltarget.startTime) = (start, GameTime.Now - elapsed);
        game.Frames(1);
        Assert.Equal(shown, display.text);
    }

    [Fact]
    public void The_hints_follow_the_controls_one_at_a_time()
    {
        using var game = TestGame.OlderLevel(1).Run(3);
        string[] hints = ["Hold to ride", "Hold to brake", "Lean forward", "Lean back"];
        foreach (var (hint, key) in hints.Zip([Key.W, Key.S, Key.D, Key.A]))
        {
            // Comparing the full list of visible hints catches a missing hint as well as two at
            // once. Each key press must bring on the next hint within two seconds.
            Assert.Equal([hint], hints.Where(game.Shows));
            game.Press(key).Run(2);
        }

        Assert.DoesNotContain(hints, game.Shows);
    }

    /// <summary>
    /// Time and sound stop only some while after the pause begins: at 0.05 and 0.8 seconds both are
    /// still at 1, at 2 seconds both are 0. The throttle is out of reach in either state.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.8f, 1)]
    [InlineData(2, 0)]
    public void Continuing_gives_the_ride_back_whether_or_not_the_game_had_stopped(float pausedFor, float scaleThen)
    {
        using var game = TestGame.OlderLevel(2).OlderPause().Run(pausedFor);
        Assert.Equal((scaleThen, scaleThen, false), (GameTime.Scale, Mixer.Volume, game.CanTap("throttleTexture")));

        game.Press(Key.Escape).Run(2);
        Assert.Equal((1, 1), (GameTime.Scale, Mixer.Volume));
        Assert.Equal((true, false), (game.CanTap("throttleTexture"), game.CanTap("Continue")));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_button_answers_where_it_is_drawn_and_not_in_the_corner(int width, int height)
    {
        using var game = TestGame.OlderLevel(2);
        game.App.ScreenSize = new(width, height);
        // The window is resized before the pause menu opens. The tap in the corner must leave the
        // level loaded and stopped, which shows that no button answers there.
        game.Frames(1).OlderPause().Run(1.2f).Tap(new Vector2(5, 5));
        Assert.Equal((OlderScenes.Level(2), 0), (Scenes.Current, GameTime.Scale));

        game.Tap("Continue");
        Assert.False(Leveltarget.ispaused);
    }

    /// <summary>
    /// Score 100 counts ten times, so 1501 + 1000 + 3000 = 5501 pays 2750, the odd half being
    /// dropped. At 61 seconds the limit of 60 is passed and the bonus falls to 1000: 3501 pays
    /// 1750. Both come on top of the 100 already held.
    /// </summary>
    [Theory]
    [InlineData(OlderScenes.LevelComplete, -60, 100 + 2750)]
    [InlineData(OlderScenes.GameWon, -61, 100 + 1750)]
    public void An_end_screen_credits_half_the_total_and_answers_after_three_seconds(string scene, int rest, int cash)
    {
        using var game = TestGame.Start(scene, new()
        {
            Prepare = () =>
            {
                Preferences.SetInt(gameEnum.Earnedcash, 100);
                (Leveltarget.Scoretoassign, Leveltarget.Timetoassign, Leveltarget.roundedRestSeconds) =
                    (1501, 60, rest);
                (Motorcycle_Controller.score, Menu.Levelnumber) = (100, 4);
            },
        });
        Assert.Equal(cash, Preferences.GetInt(gameEnum.Earnedcash));

        // The early tap on Home must have no effect even after the screen starts to answer, hence
        // the extra second. Replay then leads to the level in Menu.Levelnumber.
        game.Run(2.4f).Tap("Home").Run(1);
        Assert.Equal(scene, Scenes.Current);
        game.Tap("Replay").Reach(OlderScenes.Level(4));
    }

    /// <summary>
    /// Length 3 earns the high bonus up to 3:53 and loses it at 3:54. Length 1 at 60 seconds shows
    /// that the whole time counts: its seconds part alone would be 0 and would pass. Length 0 gets
    /// the low bonus even after one second.
    /// </summary>
    [Theory]
    [InlineData(3, 2 * 60 + 55, 3000)]
    [InlineData(3, 3 * 60 + 53, 3000)]
    [InlineData(3, 3 * 60 + 54, 1000)]
    [InlineData(2, 55, 3000)]
    [InlineData(2, 60 + 50, 1000)]
    [InlineData(1, 39, 3000)]
    [InlineData(1, 60, 1000)]
    [InlineData(0, 1, 1000)]
    public void The_editor_s_screen_compares_the_whole_time_with_that_of_the_track_s_length(
        int length, int seconds, int bonus)
    {
        using var game = TestGame.Bare(scene => scene.Add(OlderEditorScreen.Create()).Active = true, new()
        {
            Prepare = () => (Menu.lvldistance, Leveltarget.roundedRestSeconds) = (length, -seconds),
        }).Frames(1);
        // A fixed 1000 joins the bonus before halving, so the payment is 2000 or 1000.
        Assert.Equal((bonus + 1000) / 2, Preferences.GetInt(gameEnum.Earnedcash));
    }

    [Fact]
    public void The_editor_s_screen_leads_back_to_editing()
    {
        using var game = TestGame.Start(SceneNames.Editor);
        game.Find<MainView>().gotoTestScene();
        // The end screen is switched on directly, which spares the test a ride through the level.
        game.Run(0.5f).Find<MainView>().NewlevelCompletesetup!.Active = true;
        game.Tap("Selectbutton").Run(1);
        Assert.Equal(0.5f, Scenes.Find("Fb")!.Alpha);

        game.Tap("Edit level").Run(1);
        Assert.False(MainView.nowinTestMode || game.CanTap("Edit level"));
    }

    [Fact]
    public void Every_picture_of_the_first_levels_opening_looks_from_above_the_ground_with_Skip_clear_of_the_W_control()
    {
        using var game = TestGame.Launch(scene: OlderScenes.Level(1));
        game.RunUntil(() => Scenes.Current == OlderScenes.Level(1));
        // The game is stepped in the loop header, so frames skipped by continue still move it on.
        for (var frame = 0; frame < 90; frame++, game.Frames(1))
        {
            // Only a settled scene goes to the window.
            if (!Scenes.IsSettled)
                continue;

            var ground = game.Find<Course>().Line;
            Assert.All(
                Scenes.All<Camera>().Where(camera => camera is { IsRunning: true } and not Canvas),
                camera => Assert.True(camera.Object.Position.Y > ground.HeightAt(camera.Object.Position.X) + 1, $"{camera.Object.Name} at {camera.Object.Position}"));
            // Skip is left out by name, so only a different running control that answers to W
            // counts as the throttle.
            var throttle = Scenes.All<KeyControl>().Any(control => control.IsRunning && control.Keys.Contains(Key.W) && control.Object.Name != Introcam.SkipName);
            Assert.False(game.CanTap(Introcam.SkipName) && throttle, $"frame {frame}");
        }
    }
}
