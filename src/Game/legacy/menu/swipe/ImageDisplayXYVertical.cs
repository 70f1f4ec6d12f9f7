namespace Quillorant.Game;

/// <summary>A gallery that pages up and down, in half-size slots, with its dots in a column beside it.</summary>
public sealed class ImageDisplayXYVertical : ImageDisplayXY
{
    private const float DotGap = 14; // right of the slot

    /// <summary>The pages that the slot's column shows at once, beyond which it cannot page.</summary>
    private const int InView = 4;

    /// <summary>Lets a swipe begin anywhere up the screen in the slot's left half.</summary>
    public bool expandInputAreaToFullHeight;

    public ImageDisplayXYVertical()
    {
        totalTextures = 10;
        img = new Image?[20];
    }

    protected override void Configure(float width, float height, int count)
    {
        if (imgRect == default)
            imgRect = new(-width * 0.25f, -height * 0.5f, (int)Canvas.LayoutSize.X / 3, (int)Canvas.LayoutSize.X / 5);

        // With fewer pictures than fill the column there is nowhere to page to; the last page is never below 0.
        (Swipe.pxDistBetweenValues, Swipe.maxValue) = (new(width, height), new(0, MathF.Max(0, count - InView)));
        Swipe.activeArea = InputArea();
        Swipe.CalculateEdgeRectsFromActiveArea(imgRect);
        PlaceDots(new(imgRect.Width * 0.5f + DotGap, 0));
    }

    protected override Rect InputArea() => expandInputAreaToFullHeight
        ? new(imgRect.X, -Canvas.VisibleSize.Y * 0.5f, imgRect.Width * 0.5f, Canvas.VisibleSize.Y)
        : imgRect;

    protected override void DrawList(Vector2 offset)
    {
        var s = Swipe.smoothValue.Y;
        for (var i = 0; i < img.Length; i++)
        {
            var y = offset.Y + imgRect.Height / 1.5f * i - s * imgRect.Height;
            ListButton(i, new(offset.X, y, imgRect.Width * 0.5f, imgRect.Height * 0.5f));
        }
    }

    protected override void DrawPages()
    {
        var s = Swipe.smoothValue.Y;
        var n = (int)MathF.Round(s);
        var f = s - n;
        var y = imgRect.Y - f * imgRect.Height;
        var slot = new Rect(imgRect.X, y, imgRect.Width * 0.5f, imgRect.Height * 0.5f);

        // The current page keeps the colour in force, which is opaque: only its neighbours fade.
        Draw(n, slot, 1);
        Draw(n - 1, slot with { Y = y - imgRect.Height }, -f);
        Draw(n + 1, slot with { Y = y + imgRect.Height }, f);
    }

    protected override void DrawDots(Image other, Image current)
    {
        var (w, h, count) = (other.Size.X, other.Size.Y, img.Length);
        var n = (int)MathF.Round(Swipe.smoothValue.Y);
        var x = MathF.Round(dotRelativeCenterPos.X - w * 0.5f);
        for (var i = 0; i < count; i++)
        {
            var y = dotRelativeCenterPos.Y - count * h * 0.5f + h * i;
            Gui.Picture(i == n ? new(x, MathF.Round(y), w, h) : new(x, y, w, h), i == n ? current : other);
        }
    }
}
