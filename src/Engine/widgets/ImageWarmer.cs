namespace Quillorant.Engine;

/// <summary>Shows nothing, but has slow images drawn one after another, before any page needs them.</summary>
public sealed class ImageWarmer(IEnumerable<SlowImage> images) : Widget
{
    private readonly Queue<SlowImage> waiting = new(images);

    protected internal override void Paint(Painter painter, in Brush brush)
    {
        while (painter.IsLive && waiting.TryPeek(out var next) && next.Fetch() is not null)
            waiting.Dequeue();
    }
}
