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

        game.Frames(1);
        for (var i = 0; i < 20; i++)
            game.App.Feed.MouseButton(corner, down: i % 2 == 0);
        game.Run(1);

        Assert.Equal(10, clicks);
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
            popup.Panel.Button("Close", default, () => popup.Root.Active = false).AsMain();
            popup.Root.Active = true;
        });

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
            canvas.Group("Throttle", new(500, -300)).With(new KeyControl(Key.W) { IsHeld = true }, new Box3D(90, 90, 1));
            canvas.Group("Lean", new(-500, -300)).Add(new KeyControl(Key.A) { IsHeld = true });
        });
        var counts = game.Hold(Key.W).Hold(Key.A).Run(0.2f).Find<FingerCounter>().Counts;
        Assert.Equal(2, counts[^1]);

        counts.Clear();
        game.Release(Key.A).Run(0.2f);

        Assert.All(counts, count => Assert.Equal(1, count));
        Assert.Equal("Throttle", Physics3D.Raycast(game.Find<Canvas>().RayThrough(Input.Fingers[0].Position))?.Collider.Name);
    }

    [Fact]
    public void The_wheel_spreads_two_fingers_and_lifts_them_again()
    {
        using var game = TestGame.Bare();
        game.Scroll(new(600, 300), notches: 2);
        var gap = Vector2.Distance(Input.Fingers[0].Position, Input.Fingers[1].Position);

        game.Frames(2);
        Assert.True(Vector2.Distance(Input.Fingers[0].Position, Input.Fingers[1].Position) > gap);
        Assert.False(Input.PointerHeld);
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
        Assert.Equal([new Vector2(300, 100)], Input.Touches.Select(finger => finger.Position));
        Assert.Equal(new Vector2(100, 100), Input.Pointer);

        game.App.Feed.TouchUp(7, new(100, 100));
        game.App.Feed.MouseButton(new(500, 500), down: true);
        game.Frames(3);
        Assert.Equal([new Vector2(300, 100)], Input.Touches.Select(finger => finger.Position));
    }

    private sealed class FingerCounter : Component
    {
        public List<int> Counts { get; } = [];

        protected override void OnPhysicsStep() => Counts.Add(Input.Fingers.Count);
    }
}
