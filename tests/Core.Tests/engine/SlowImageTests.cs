/*
 * Checks images that are drawn in the background while a live painter goes on. A
 * ManualResetEventSlim holds a drawing back until the test sets it, so "not ready yet" is certain
 * rather than a matter of timing. After that the tests poll for up to a minute, as the drawing
 * ends on another thread.
 */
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
        // Painting is repeated until the bitmap turns up, and none of these attempts may start
        // another drawing.
        Assert.True(SpinWait.SpinUntil(() => Paints(size: 10), TimeSpan.FromMinutes(1)));
        // Another size must reuse the same bitmap, which the count below confirms.
        Assert.True(Paints(size: 15));
        Assert.Equal(1, drawings);

        bool Paints(float size)
        {
            painter.Quads.Clear();
            painter.Paint(image, new(0, 0, size, size), Brush.Plain, Color.White);
            // Matches only if exactly one quad was painted and its image is a bitmap.
            return painter.Quads is [{ Image: Bitmap }];
        }
    }

    [Fact]
    public void The_warmer_has_the_garbage_of_its_drawing_compacted_once_it_has_waited_for_it_and_only_then()
    {
        using var mayFinish = new ManualResetEventSlim();
        var waitedFor = new SlowImage(new Drawing(new(10), _ => mayFinish.Wait()));
        var drawnAlready = new SlowImage(new Drawing(new(10), _ => { }));
        var painter = new Painter { IsLive = true };
        var warmers = Ui.Canvas("Warmers", 0);
        warmers.Child("Waits").Add(new ImageWarmer([waitedFor]));
        warmers.Child("Waits not").Add(new ImageWarmer([drawnAlready]));
        using var game = TestGame.Bare(scene => scene.Add(warmers));
        var canvas = warmers.Need<Canvas>();
        // Finished before the first paint, so the second warmer has nothing to wait for.
        Assert.NotNull(SpinUntilDrawn(drawnAlready));
        App.CollectsAroundLoads = true;
        try
        {
            var before = LastCompaction();
            // One image is still held back and the other was ready beforehand, so neither gives
            // cause to compact.
            canvas.Paint(painter, hovered: null);
            Assert.Equal(before, LastCompaction());

            mayFinish.Set();
            Assert.NotNull(SpinUntilDrawn(waitedFor));
            canvas.Paint(painter, hovered: null);
            var after = LastCompaction();
            Assert.True(after > before);
            // A further paint must not compact again, since that would stall each frame.
            canvas.Paint(painter, hovered: null);
            Assert.Equal(after, LastCompaction());
        }
        finally
        {
            // The switch is static and would otherwise stay on for later tests.
            App.CollectsAroundLoads = false;
        }

        // The index grows with each collection, so a higher one means a newer compaction. If the
        // last full blocking one did not compact, the answer is -1.
        static long LastCompaction() => GC.GetGCMemoryInfo(GCKind.FullBlocking) is { Compacted: true } info ? info.Index : -1;

        static Bitmap? SpinUntilDrawn(SlowImage image)
        {
            SpinWait.SpinUntil(() => image.Fetch() is not null, TimeSpan.FromMinutes(1));
            return image.Fetch();
        }
    }
}
