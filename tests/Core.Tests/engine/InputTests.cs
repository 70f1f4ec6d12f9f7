/*
 * Feeds mouse, touch, wheel and key events into a bare test game and checks which buttons and
 * fingers answer. A test builds its scene, feeds events through App.Feed or the game's own
 * helpers, and lets time pass with Run (seconds) or Frames (a count), since input takes effect
 * only as frames go by. Results come from click counters and lists that the callbacks fill, or
 * from the static Input. The two tests of a button's first moments share ClickAsItComes, which
 * keeps the order of press, appearance and release the same for scene buttons and drawn ones.
 */
namespace Quillorant.Tests;

public sealed class InputTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 450)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_corner_button_stays_in_its_corner_and_loses_no_instant_click(int width, int height)
    {
        var clicks = 0;
        using var game = TestGame.Bare(scene => scene.Add(Ui.Canvas("Canvas", Depths.Pages)).BackButton(() => clicks++));
        game.App.ScreenSize = new(width, height);
        var corner = new Vector2(56 * Display.Scale, height - 52 * Display.Scale);

        // A new button refuses presses at first, so without this wait the early clicks would be
        // lost for a reason that this test is not about.
        game.Run(Button.SettlingTime);
        // Even turns press and odd ones release, so 20 events make 10 clicks. They are fed with no
        // frame between them, and a game that looked only at the latest state of the button would
        // see none or one.
        for (var i = 0; i < 20; i++)
            game.App.Feed.MouseButton(corner, down: i % 2 == 0);
        game.Run(1);

        Assert.Equal(10, clicks);
    }

    /// <summary>
    /// A button comes up where the player is about to click: shown, or grown under a pointer at rest, or in place of
    /// the button that a held press began on. One that grew under the pointer is clicked at once elsewhere on it.
    /// </summary>
    [Theory]
    [InlineData("shown", 0, false)]
    [InlineData("shown", 0.25f, false)]
    [InlineData("shown", 0.5f, true)]
    [InlineData("grown", 0.1f, false)]
    [InlineData("grown", 0.25f, false)]
    [InlineData("grown", 0.5f, true)]
    [InlineData("held", 0.5f, false)]
    [InlineData("aimed", 0.1f, true)]
    public void A_button_takes_no_press_in_its_first_moments_nor_one_begun_before_it(string how, float after, bool taken)
    {
        var clicked = new List<string>();
        SceneObject before = null!, late = null!;
        using var game = TestGame.Bare(scene =>
        {
            var canvas = scene.Add(Ui.Canvas("Canvas", Depths.Pages));
            before = canvas.Button("Before", default, () => clicked.Add("before")).Object;
            late = canvas.Button("Late", default, () => clicked.Add("late")).Object;
            // The "grown" and "aimed" buttons are active from the start but scaled to nothing,
            // while the "shown" and "held" ones are inactive until they come up.
            late.Active = how is "grown" or "aimed";
            late.LocalScale = late.Active ? Vector3.Zero : Vector3.One;
        });
        // Both buttons lie in the middle of the canvas, and one step swaps them. A press held
        // since before the swap therefore began on "Before" and is let go over "Late", and the
        // empty list expected for "held" shows that neither of them counts it.
        ClickAsItComes(game, how, after, () => (before.Active, late.Active, late.LocalScale) = (false, true, Vector3.One));

        Assert.Equal(taken ? ["late"] : [], clicked);
    }

    /// <summary>The same for a button of the immediate-mode pass, which exists only while it is drawn.</summary>
    [Theory]
    [InlineData("shown", 0.1f, false)]
    [InlineData("shown", 0.5f, true)]
    [InlineData("held", 0.5f, false)]
    public void A_drawn_button_takes_no_press_in_its_first_moments_nor_one_begun_before_it(string how, float after, bool taken)
    {
        using var game = TestGame.Bare(scene => scene.Add("Drawn").Add(new DrawnButton()));
        var drawn = game.Find<DrawnButton>();
        // Until Shown is set there is no button to grow or to aim at, so only the "shown" and
        // "held" ways apply here.
        ClickAsItComes(game, how, after, () => drawn.Shown = true);

        Assert.Equal(taken ? 1 : 0, drawn.Clicks);
    }

    /// <summary>
    /// Clicks the middle of the window as a button comes up there: with the mouse held from before it came
    /// ("held"), moved onto it first ("aimed"), or resting where it comes up, <paramref name="after"/> seconds later.
    /// </summary>
    private static void ClickAsItComes(TestGame game, string how, float after, Action comeUp)
    {
        var point = Display.Size / 2;
        game.App.Feed.MouseMove(point);
        game.Run(1);
        if (how == "held")
            game.App.Feed.MouseButton(point, down: true);

        // Lets the game see the resting pointer, or the held press, before the button exists.
        // Without these frames a "held" press would arrive together with the button instead of
        // before it.
        game.Frames(2);
        comeUp();
        game.Run(after);
        // The move comes after the wait, directly before the press. It is what sets "aimed", taken
        // after 0.1 seconds, apart from "grown", refused after the same time. The press and
        // release below use the moved point too.
        if (how == "aimed")
            game.App.Feed.MouseMove(point += new Vector2(40, 0));
        if (how != "held")
            game.App.Feed.MouseButton(point, down: true);
        // Except for "held", press and release reach the game within the same frame.
        game.App.Feed.MouseButton(point, down: false);
        game.Frames(3);
    }

    [Fact]
    public void Enter_presses_only_the_main_button_that_is_not_covered()
    {
        var pressed = new List<string>();
        using var game = TestGame.Bare(scene =>
        {
            var canvas = scene.Add(Ui.Canvas("Canvas", Depths.Pages));
            canvas.Button("Page", new(0, -300), () => pressed.Add("page")).AsMain();
            var popup = canvas.Popup("Popup", "Title", new(500, 300));
            // Closing the popup is the only trace that its button leaves, as it adds nothing to
            // the list.
            popup.Panel.Button("Close", default, () => popup.Root.Active = false).AsMain();
            popup.Root.Active = true;
        });

        // The first Enter goes to the popup's button and closes it, and must not reach the page
        // beneath. With the popup gone, the second one finds the page's button uncovered.
        game.Press(Key.Enter);
        Assert.Empty(pressed);
        game.Press(Key.Enter);
        Assert.Equal(["page"], pressed);
    }

    [Fact]
    public void Letting_go_of_one_held_key_leaves_the_finger_of_the_other_down_in_every_step()
    {
        using var game = TestGame.Bare(scene =>
        {
            var canvas = scene.Add(Ui.Canvas("Canvas", Depths.Controls)).With(new FingerCounter());
            // The box gives "Throttle" something for the ray at the end to hit. "Lean" has no
            // collider, so the ray cannot find it.
            canvas.Group("Throttle", new(500, -300)).With(new KeyControl(Key.W) { IsHeld = true }, new Box3D(90, 90, 1));
            canvas.Group("Lean", new(-500, -300)).Add(new KeyControl(Key.A) { IsHeld = true });
        });
        var counts = game.Hold(Key.W).Hold(Key.A).Run(0.2f).Find<FingerCounter>().Counts;
        Assert.Equal(2, counts[^1]);

        // Drops the steps in which both keys were down, so that the check below covers just those
        // since the release. A single step with no finger or with two would fail it.
        counts.Clear();
        game.Release(Key.A).Run(0.2f);

        Assert.All(counts, count => Assert.Equal(1, count));
        // The count alone would also be right if the wrong finger had been lifted. The ray through
        // the remaining one shows that it is still on the control of W.
        Assert.Equal("Throttle", Physics3D.Raycast(game.Find<Canvas>().RayThrough(Input.Fingers[0].Position))?.Collider.Name);
    }

    [Fact]
    public void The_wheel_spreads_two_fingers_and_lifts_them_again()
    {
        using var game = TestGame.Bare();
        game.Scroll(new(600, 300), notches: 2);
        // Measured while the fingers are already down, as the start from which they must move
        // further apart.
        var gap = Vector2.Distance(Input.Fingers[0].Position, Input.Fingers[1].Position);

        game.Frames(2);
        Assert.True(Vector2.Distance(Input.Fingers[0].Position, Input.Fingers[1].Position) > gap);
        // The fingers of the wheel must not pass for a held pointer, which would press whatever
        // lies beneath.
        Assert.False(Input.PointerHeld);
        // With no more notches coming, half a second is enough for both fingers to be lifted.
        game.Run(0.5f);
        Assert.Empty(Input.Fingers);
    }

    [Fact]
    public void Touches_leave_out_the_mouse_and_the_finger_that_the_pointer_follows()
    {
        using var game = TestGame.Bare();
        game.App.Feed.TouchDown(7, new(100, 100));
        game.App.Feed.TouchDown(8, new(300, 100));
        game.Frames(3);
        // The pointer follows touch 7, the first one down, so only touch 8 is left in the list.
        Assert.Equal([new Vector2(300, 100)], Input.Touches.Select(finger => finger.Position));
        Assert.Equal(new Vector2(100, 100), Input.Pointer);

        game.App.Feed.TouchUp(7, new(100, 100));
        // The mouse goes down as touch 7 lifts. Touch 8 must stay listed, and the mouse must not
        // join it.
        game.App.Feed.MouseButton(new(500, 500), down: true);
        game.Frames(3);
        Assert.Equal([new Vector2(300, 100)], Input.Touches.Select(finger => finger.Position));
    }

    private sealed class DrawnButton : Component
    {
        public bool Shown { get; set; }

        public int Clicks { get; private set; }

        protected override void OnImmediateGui()
        {
            // Shown is tested first, so while it is false Gui.Button is not called and the pass
            // holds no such button.
            if (Shown && Gui.Button(Rect.Around(Display.Size / 2, new(200, 80)), "Drawn"))
                Clicks++;
        }
    }

    private sealed class FingerCounter : Component
    {
        public List<int> Counts { get; } = [];

        /// <summary>
        /// Counts once per physics step rather than per frame, so a finger missing for one step
        /// shows up.
        /// </summary>
        protected override void OnPhysicsStep() => Counts.Add(Input.Fingers.Count);
    }
}
