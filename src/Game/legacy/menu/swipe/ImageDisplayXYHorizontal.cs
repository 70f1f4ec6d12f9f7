/*
 * Feeds a swipe control with the measures of a sideways gallery and draws from the value it
 * returns. Configure settles the slot first, because the input area, tap halves and dots are all
 * worked out from it. The drawing methods then read Swipe.smoothValue.X, where 1 stands for one
 * slot width of drag, and round it to find the current page.
 */
namespace Quillorant.Game;

/// <summary>A gallery that pages sideways, each page fading into the next as it slides.</summary>
public sealed class ImageDisplayXYHorizontal : ImageDisplayXY
{
    private const float DotGap = 14; // below the slot

    /// <summary>Lets a swipe begin anywhere across the screen at the slot's height.</summary>
    public bool expandInputAreaToFullWidth;

    public ImageDisplayXYHorizontal() => totalTextures = 30;

    protected override void Configure(float width, float height, int count)
    {
        // A slot that was set beforehand is kept; only an empty one is centred on the origin.
        if (imgRect == default)
            imgRect = new(-width * 0.5f, -height * 0.5f, width, height);
        (Swipe.pxDistBetweenValues, Swipe.maxValue) = (new(width, 0), new(MathF.Max(0, count - 1), 0));
        Swipe.activeArea = InputArea();

        // The tap halves are the slot's, also when the swipe area is wider.
        Swipe.CalculateEdgeRectsFromActiveArea(imgRect);
        PlaceDots(new(0, imgRect.Height * 0.5f + DotGap));
    }

    protected override Rect InputArea() => expandInputAreaToFullWidth
        ? new(-Canvas.VisibleSize.X * 0.5f, imgRect.Y, Canvas.VisibleSize.X, imgRect.Height)
        : imgRect;

    protected override void DrawList(Vector2 offset)
    {
        var s = Swipe.smoothValue.X;
        for (var i = 0; i < img.Length; i++)
        {
            // At a slot width of 300, tiles are 150 wide and start 200 apart.
            var x = offset.X + imgRect.Width / 1.5f * i - s * imgRect.Width;
            ListButton(i, new(x, offset.Y, imgRect.Width * 0.5f, imgRect.Height * 0.5f));
        }
    }

    protected override void DrawPages()
    {
        var s = Swipe.smoothValue.X;
        var n = (int)MathF.Round(s);
        var f = s - n;
        var x = imgRect.X - f * imgRect.Width;
        // At s = 2.3, page 2 sits 0.3 of a width to the left at 0.7, and page 3 follows at 0.3;
        // page 1 gets -0.3.
        Draw(n, imgRect with { X = x }, 1 - MathF.Abs(f));
        Draw(n - 1, imgRect with { X = x - imgRect.Width }, -f);
        Draw(n + 1, imgRect with { X = x + imgRect.Width }, f);
    }

    protected override void DrawDots(Image other, Image current)
    {
        var (w, h, count) = (other.Size.X, other.Size.Y, img.Length);
        var n = (int)MathF.Round(Swipe.smoothValue.X);
        var y = MathF.Round(dotRelativeCenterPos.Y - h * 0.5f);
        for (var i = 0; i < count; i++)
        {
            var x = dotRelativeCenterPos.X - w * count * 0.5f + w * i;
            Gui.Picture(i == n ? new(MathF.Round(x), y, w, h) : new(x, y, w, h), i == n ? current : other);
        }
    }
}
