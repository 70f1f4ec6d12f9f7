/*
 * Tests small effects on scenes built by hand, without the menu around them: the button spring,
 * the blink and pulse, the scrolling arrows and the photo viewer. TestGame.Bare builds a scene
 * from a callback, the test lets some time run and then reads scale, alpha, texture offset or
 * pixels directly from the objects.
 */
namespace Quillorant.Tests;

public sealed class MenuEffectTests
{
    [Theory]
    [InlineData("Plain", 1)]
    [InlineData("Halt", 1.2f)]
    [InlineData("Horn", 1.5f)]
    public void A_pressed_button_springs_back_to_the_scale_of_its_name_through_a_graphic_that_ignores_presses(
        string name, float scale)
    {
        var clicks = 0;
        using var game = TestGame.Bare(scene =>
        {
            var canvas = scene.Add(Ui.Canvas("Canvas", 0));
            canvas.Button(name, default, () => clicks++).Object.Add(new UIButtonClickAnimation());
            // Added after the button, the backdrop covers it. The single click counted below is
            // possible only if the press passes through.
            canvas.Backdrop().Object.Add(new GraphicIgnoreRaycast());
        });
        game.Tap(name).Run(0.3f);
        Assert.Equal((1, new Vector3(scale)), (clicks, Scenes.Find(name)!.LocalScale));
    }

    [Fact]
    public void The_blink_and_the_pulse_keep_going()
    {
        using var game = TestGame.Bare(scene => scene.Add("Hint").With(new tweenTexture(), new Pingpong())).Run(5);
        var hint = Scenes.Find("Hint")!;
        // The first Select runs a frame and the second reads it. Since items pass one by one, each
        // reading belongs to its own frame. The 5 seconds before this show that neither effect
        // stops after its first round.
        var seen = Enumerable.Range(0, 120).Select(_ => game.Frames(1)).Select(_ => (hint.Alpha, hint.LocalScale.X))
            .ToArray();
        Assert.Equal((0, 1), (seen.Min(frame => frame.Alpha), seen.Max(frame => frame.Alpha)));
        Assert.Equal(0.02f, seen.Max(frame => frame.X) - seen.Min(frame => frame.X), 0.003f);
    }

    [Theory]
    [InlineData(false, false, 2, 0)]
    [InlineData(false, true, -2, 0)]
    [InlineData(true, true, 0, -2)]
    public void An_arrow_panel_scrolls_one_way(bool front, bool reversed, float x, float y)
    {
        var material = new Material();
        using var game = TestGame.Bare(
            scene => scene.Add("Panel").Showing(new MeshBuilder().Sign(default, Vector2.One).Build(), material)
            .Add(new ArrowPanelAnimation { AnimationSpeed = 2, front = front, backward = reversed, ToLeft = reversed }))
            .Run(1);
        // A speed of 2 for one second gives an offset of 2. With front set it moves along y
        // instead of x, and reversed turns the sign. The tolerance covers a frame more or less.
        Assert.True(Vector2.Distance(new(x, y), material.TextureOffset) < 0.1f);
    }

    [Fact]
    public void The_photo_viewer_shows_the_lower_left_of_the_first_photo_and_frees_the_slots()
    {
        var frame = new Picture();
        using var game = TestGame.Bare(scene =>
            scene.Add("Viewer").With(new capture(), new showphotos { decode = Pictures.Decode, Image = [frame] }))
                .Frames(1);
        var photo = Pixels.Filled(732, 720, Color.Black);
        // Marks the first pixel of the bottom row: row 719, 732 pixels per row, 4 bytes per pixel.
        // If the viewer cuts out the lower left 640 by 360 without scaling, the mark turns up at
        // the start of row 359.
        photo.Bytes[719 * 732 * 4] = 200;
        capture.Photosarray[0] = Png.Encode(photo);

        game.Find<showphotos>().ShowImage();
        var shown = Assert.IsType<Bitmap>(frame.Image).Pixels;
        Assert.Equal((640, 360, 200), (shown.Width, shown.Height, (int)shown.Bytes[359 * 640 * 4]));
        // The picture must hold its own decoded pixels by now, since the encoded photo is dropped
        // from its slot.
        Assert.Null(capture.Photosarray[0]);
    }
}
