namespace Quillorant.Engine;

/// <summary>
/// Shows nothing, but has slow images drawn one after another, before any page needs them. Once it has waited for
/// them all, it has what their drawing left behind collected.
/// </summary>
public sealed class ImageWarmer(IEnumerable<SlowImage> images) : Widget
{
    private readonly Queue<SlowImage> waiting = new(images);
    private bool hasWaited;

    protected internal override void Paint(Painter painter, in Brush brush)
    {
        if (!painter.IsLive || waiting.Count == 0)
            return;

        while (waiting.TryPeek(out var next) && next.Fetch() is not null)
            waiting.Dequeue();

        if (waiting.Count > 0)
            hasWaited = true;
        else if (hasWaited)
            App.CollectAfterDrawing();
    }
}
