/*
 * Checks the life of scene objects: the order of waking and starting, routines and delayed calls,
 * scene loads, exceptions in scripts, and tweens that interrupt one another. Most of the tests on
 * scripts write what happens into the diary, either through Diarist or from callbacks, and compare
 * its entries; the tween tests read positions and alpha instead. Time passes only through Run and
 * Frames, with frames of 1/60 second.
 */
namespace Quillorant.Tests;

public sealed class LifeTests
{
    /// <summary>
    /// The test runner makes a new instance for each test case, so the diary starts empty.
    /// </summary>
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_wakes_whole_and_in_tree_order_before_any_first_frame()
    {
        using var game = TestGame.Bare(scene =>
        {
            scene.Add("a").With(new Diarist(diary)).Child("b").Add(new Diarist(diary));
            scene.Add("hidden", active: false).Add(new Diarist(diary));
            scene.Add("c").Add(new Diarist(diary));
        });
        game.Frames(1);

        // Tree order puts the child b before its parent's sibling c. All the waking comes before
        // the first start, and the inactive object does neither.
        Assert.Equal("a wakes, b wakes, c wakes, a starts, b starts, c starts", string.Join(", ", diary));
        Assert.Null(Scenes.Find("hidden"));
    }

    [Fact]
    public void Deactivating_ends_routines_but_not_delayed_calls_and_a_pause_holds_both()
    {
        using var game = TestGame.Bare();
        // This Diarist writes into a list of its own, which keeps its waking out of the diary that
        // is checked below.
        var script = Scenes.Spawn(new SceneObject("a")).Add(new Diarist([]));
        script.StartRoutine(Later());
        script.After(0.5f, () => diary.Add("call"));
        script.Object.Active = false;
        script.Object.Active = true;

        // A whole second passes at scale 0, longer than both waits, and must count towards
        // neither.
        GameTime.Scale = 0;
        game.Run(1);
        GameTime.Scale = 1;
        // 29 frames are 0.483 seconds, just short of the call's 0.5, and the 30th completes it.
        // The routine would have written after 0.2, so the empty diary also shows that it ended.
        game.Frames(29);
        Assert.Empty(diary);
        game.Frames(1);
        Assert.Equal(["call"], diary);

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(0.2f);
            diary.Add("routine");
        }
    }

    [Fact]
    public void A_load_destroys_all_but_what_is_kept_and_static_references_then_read_as_absent()
    {
        using var game = TestGame.Bare();
        Scenes.Spawn(SceneSound.Menu());
        Scenes.Spawn(new SceneObject("Kept")).KeepAcrossScenes();

        Scenes.Load(Scenes.Current);
        // The load does not take effect at once: the old object is still there until the next
        // frame.
        Assert.NotNull(SoundManager.obj);
        game.Frames(1);

        Assert.Null(SoundManager.obj);
        Assert.Equal(["Kept"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void An_exception_is_logged_with_its_place_and_the_frame_goes_on()
    {
        using var game = TestGame.Bare(scene => scene.Add("Root").Child("Part").Add(new Diarist([])));
        // Both calls fall due in the same frame, so the second runs only if the exception of the
        // first is caught between them.
        game.Find<Diarist>().After(0, () => throw new FormatException("broken"));
        game.Find<Diarist>().After(0, () => diary.Add("next"));

        // The script's FormatException does not come out itself. Frames reports it as an
        // InvalidOperationException, after the rest of the frame has run.
        Assert.Throws<InvalidOperationException>(() => game.Frames(1));
        Assert.Contains(game.Logged, line => line.Contains("Diarist on Root/Part") && line.Contains("broken"));
        Assert.Equal(["next"], diary);
    }

    [Theory]
    [InlineData("again")]
    [InlineData("stop")]
    [InlineData("hide")]
    public void An_entrance_ends_at_the_resting_place_however_it_is_interrupted(string interruption)
    {
        using var game = TestGame.Bare();
        var button = Scenes.Spawn(new SceneObject("Button") { Position = new(10, 20, 0) });
        Tween.MoveFrom(button, x: 500, offset: true, delay: 0.1f);
        // The offset counts from the resting place, 10 + 500, and is applied at once although the
        // move itself waits 0.1 seconds.
        Assert.Equal(510, button.Position.X);
        game.Run(0.2f);

        // The button is away from its place by now, so a second entrance that took the current
        // position for the resting place would end in the wrong spot.
        if (interruption == "again")
            Tween.MoveFrom(button, x: 500, offset: true);
        else if (interruption == "stop")
            Tween.Stop(button);
        else
            button.Active = false;
        game.Run(1.1f);

        Assert.Equal(new(10, 20, 0), button.Position);
    }

    [Fact]
    public void A_delayed_tween_replaces_another_only_once_it_runs()
    {
        using var game = TestGame.Bare();
        var toast = Scenes.Spawn(new SceneObject("Toast") { Alpha = 0 });
        Tween.FadeTo(toast, 1, time: 0.5f);
        Tween.FadeTo(toast, 0, time: 0.5f, delay: 1);

        // By 0.8 seconds the first fade is over and the second has yet to begin. Had the second
        // replaced it when it was called, alpha would still be 0.
        game.Run(0.8f);
        Assert.Equal(1, toast.Alpha);
        game.Run(0.8f);
        Assert.Equal(0, toast.Alpha);
    }

    private sealed class Diarist(List<string> diary) : Component
    {
        protected override void OnWake() => diary.Add($"{Object.Name} wakes");

        protected override void OnFirstFrame() => diary.Add($"{Object.Name} starts");
    }
}
