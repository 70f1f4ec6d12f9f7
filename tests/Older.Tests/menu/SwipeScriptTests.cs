/*
 * Checks two scripts that turn pointer drags into sideways movement, each in a bare scene built
 * for the test. The swipeDetection tests drag and release, then read the goal or the resting
 * place. The swipeHorizontal tests build their scene through Belt and keep the button down through
 * Hold, because that script moves the belt while the drag lasts.
 */
namespace Quillorant.Tests;

/// <summary>The two scripts that glide an object sideways by swipes of the pointer.</summary>
public sealed class SwipeScriptTests
{
    private static readonly Vector2 From = new(300, 600);

    /// <summary>
    /// The drag of (200, 111) rises about 29 degrees and counts, while (200, 121) rises about 31
    /// and does not. A goal has the sign of the swipe; an upright swipe or a press without movement
    /// leaves it at 0.
    /// </summary>
    [Theory]
    [InlineData(-200, 0, -50)]
    [InlineData(200, 0, 50)]
    [InlineData(-200, 111, -50)]
    [InlineData(-200, 121, 0)]
    [InlineData(0, 200, 0)]
    [InlineData(0, 0, 0)]
    public void Only_a_swipe_within_thirty_degrees_of_sideways_sets_a_goal(float dx, float dy, float goal)
    {
        using var game = TestGame.Bare(scene => scene.Add(new SceneObject("Row")).Add(new swipeDetection()));
        game.Drag(From, From + new Vector2(dx, dy), 0.1f);
        Assert.Equal(goal, game.Find<swipeDetection>().val);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(-25, -20)]
    public void The_swiped_object_is_put_back_within_its_range(float placed, float kept)
    {
        using var game = TestGame.Bare(scene => scene.Add(new SceneObject("Row") { LocalPosition = new(placed, 0, 0) }).Add(new swipeDetection()));
        Assert.Equal(kept, game.Frames(1).Find<swipeDetection>().Object.Position.X);
    }

    [Fact]
    public void A_swipe_glides_the_object_to_the_far_end_where_it_stays()
    {
        // The goal of a swipe, 50 either way, lies beyond the range of -20 to 0, so the row ends
        // exactly on the range's edge and the comparisons need no tolerance.
        using var game = TestGame.Bare(scene => scene.Add(new SceneObject("Row")).Add(new swipeDetection { speed = 6 }));
        var row = game.Find<swipeDetection>().Object;
        game.Drag(From, From - new Vector2(200, 0), 0.1f).Run(3);
        Assert.Equal(-20, row.Position.X);
        game.Drag(From, From + new Vector2(200, 0), 0.1f).Run(3);
        Assert.Equal(0, row.Position.X);
    }

    /// <summary>A belt under a 200 by 200 stop zone in the middle of the screen, and the script that moves it.</summary>
    private static (TestGame Game, swipeHorizontal Script, SceneObject Belt) Belt(float at, bool withZone = true)
    {
        // The script is made outside the scene callback so that it can be returned as well. It
        // sits on an object of its own and moves the belt through targ, which the callback sets;
        // ObjtoHave must match the name of the stop zone.
        var script = new swipeHorizontal { ObjtoHave = "Zone", minLimit = -2, maxLimit = 1 };
        var game = TestGame.Bare(scene =>
        {
            var belt = scene.Add(new SceneObject("Belt") { LocalPosition = new(at, 0, 0) });
            scene.Add(new SceneObject("Conveyor")).Add(script).targ = belt;
            if (withZone)
                scene.Add(Ui.Canvas("Canvas", Depths.Pages)).Picture("Zone", null, default, new(200, 200));
        });
        return (game, script, script.targ!);
    }

    private static void Hold(TestGame game, Vector2 from, Vector2 to, float seconds)
    {
        // The two frames between press and move let the press be seen at its starting point before
        // the pointer leaves it. The button is not released, so the drag is still on when the
        // method returns.
        game.App.Feed.MouseButton(from, down: true);
        game.Frames(2).App.Feed.MouseMove(to);
        game.Run(seconds);
    }

    [Theory]
    [InlineData(0, -200, true, -1)]
    [InlineData(0, 200, true, 1)]
    [InlineData(0, -200, false, -1)]
    public void Holding_a_drag_runs_the_belt_its_way_until_the_pointer_rests_on_the_zone(float at, float dragged, bool withZone, float way)
    {
        var (game, script, belt) = Belt(at, withZone);
        using (game)
        {
            Hold(game, new(200, 360), new(200 + dragged, 360), 0.5f);
            Assert.True(script.swipingisOn);
            Assert.Equal(way, MathF.Sign(belt.Position.X - at));
            // Without a zone there is nothing to rest on; that row only shows that the belt runs
            // even when the named object is missing.
            if (!withZone)
                return;

            // The middle of the screen lies on the zone. The place is read after two frames and
            // again half a second later, so a belt that merely slowed down would fail.
            game.App.Feed.MouseMove(new(640, 360));
            game.Frames(2);
            var stopped = belt.Position.X;
            game.Run(0.5f);
            Assert.Equal((false, stopped), (script.swipingisOn, belt.Position.X));
        }
    }

    [Fact]
    public void At_the_lower_limit_the_belt_jumps_inside_it_and_stops()
    {
        var (game, script, belt) = Belt(-2.5f);
        using (game)
        {
            // A press without any movement is enough: one frame takes the belt from -2.5 to 0.05
            // inside the limit of -2.
            game.App.Feed.MouseButton(new(200, 360), down: true);
            game.Frames(1);
            Assert.Equal((false, -1.95f), (script.swipingisOn, belt.Position.X));
        }
    }

    [Fact]
    public void Past_the_upper_limit_the_belt_eases_back_while_the_drag_goes_on()
    {
        var (game, script, belt) = Belt(1.5f);
        using (game)
        {
            Hold(game, new(200, 360), new(300, 360), 0.5f);
            Assert.True(script.swipingisOn);

            // Each frame takes half a frame's time of the way back to just inside the limit: slowly.
            Assert.InRange(belt.Position.X, 1.3f, 1.45f);
        }
    }
}
