namespace Quillorant.Engine;

/// <summary>
/// An image that takes too long to draw between two frames. A live window has it drawn once on another thread, sharp
/// enough for twice its size, and leaves it out until then. So drawing its source must not touch the running game.
/// </summary>
public sealed class SlowImage(Image source) : Image
{
    private const float Zoom = 2;
    private const float MostPixelsPerUnit = 4;

    private Task<Bitmap>? drawing;
    private Vector2 resolution;
    private Bitmap? latest;

    public override Vector2 Size => source.Size;

    public override Pixels Draw(int width, int height) => source.Draw(width, height);

    /// <summary>The last finished drawing, if any. Begins another when the window's scale asks for it.</summary>
    public Bitmap? Fetch()
    {
        if (drawing is { IsCompleted: false })
            return latest;

        latest = drawing?.Result;
        var wanted = Vector2.Round(Size * MathF.Min(Zoom * Display.Scale, MostPixelsPerUnit));
        if (wanted != resolution)
        {
            resolution = wanted;
            drawing = Task.Run(() => new Bitmap(Draw((int)wanted.X, (int)wanted.Y)));
        }

        return latest;
    }
}
