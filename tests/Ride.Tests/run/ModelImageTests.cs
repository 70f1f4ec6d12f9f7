namespace Quillorant.Tests;

public sealed class ModelImageTests
{
    /// <summary>The splash asks for its bike while the start-up may still be drawing it on another thread.</summary>
    [Fact]
    public async Task A_model_picture_asked_for_on_two_threads_at_once_is_drawn_once()
    {
        using var mayFinish = new ManualResetEventSlim();
        var builds = 0;
        var image = new ModelImage(new(40), () =>
        {
            Interlocked.Increment(ref builds);
            mayFinish.Wait();
            return BikeModels.Showpiece(1, 1, 1, 1);
        }, default);

        var first = Task.Run(() => image.Draw(40, 40));
        var second = Task.Run(() => image.Draw(40, 40));
        SpinWait.SpinUntil(() => Volatile.Read(ref builds) > 1, TimeSpan.FromMilliseconds(300));
        mayFinish.Set();

        Assert.Same(await first, await second);
        Assert.Equal(1, builds);
    }
}
