namespace Quillorant.Tests;

public sealed class SlowImageTests
{
    [Fact]
    public void A_live_window_goes_on_without_a_slow_image_and_has_it_drawn_only_once()
    {
        using var game = TestGame.InMenu();
        using var mayFinish = new ManualResetEventSlim();
        var drawings = 0;
        var image = new SlowImage(new Drawing(new(10), _ =>
        {
            mayFinish.Wait();
            drawings++;
        }));
        var painter = new Painter { IsLive = true };

        Assert.False(Paints(size: 10));
        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => Paints(size: 10), TimeSpan.FromMinutes(1)));
        Assert.True(Paints(size: 15));
        Assert.Equal(1, drawings);

        bool Paints(float size)
        {
            painter.Quads.Clear();
            painter.Paint(image, new(0, 0, size, size), Brush.Plain, Color.White);
            return painter.Quads is [{ Image: Bitmap }];
        }
    }
}
