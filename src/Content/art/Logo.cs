/*
 * Draws the logo as layers that rely on their order. The word and tail are paths, and Tyre builds
 * a knobbly ring that stands for the Q. Draw first lays outlines under all three, then the hub and
 * spokes, then the gold faces on their dark sides, and last the tail.
 */
using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The game's name, with a knobbly wheel for its Q whose tail underlines the word.</summary>
public static class Logo
{
    private const float Baseline = 140;
    private const float Lean = 0.2f;
    /// <summary>
    /// The loop in DrawInRelief steps by 2, so 9 gives five copies at depths 0 to 8, the last one
    /// moved by 2.4 and 8.
    /// </summary>
    private const int Relief = 9;
    private const int Knobs = 14;

    private static readonly SKPoint Hub = new(118, 94);

    public static Image Image { get; } = new Drawing(new(800, 210), Draw);

    private static void Draw(SKCanvas canvas)
    {
        using var font = Theme.Racing.AtSize(150);
        using var word = font.GetTextPath("uillorant", new SKPoint(196, Baseline));
        using var tail = SKPath.ParseSvgPathData(
            "M112 104L146 100Q168 152 216 154L774 154L764 170L640 174L206 186Q138 186 112 104Z");
        using var tyre = Tyre();

        using var rim = Pictures.Stroke(Color.White, 22);
        using var edge = Pictures.Stroke(Theme.Ink, 15);
        // Each paint goes round all shapes before the next, or a later shape's white would cut
        // into the dark edge of an earlier one. Half of each stroke lies outside its shape: 11
        // less 7.5 leaves 3.5 of white showing.
        foreach (var paint in (SKPaint[])[rim, edge])
        {
            foreach (var shape in (SKPath[])[tyre, word, tail])
                DrawInRelief(canvas, shape, paint);
        }

        using var side = Pictures.Fill(Theme.Primary.Lip);
        using var face = Pictures.Gradient(28, Baseline + 20, Color.Hex(0xFFF6C2), Theme.Gold, Theme.Flame);
        DrawWheel(canvas);
        foreach (var shape in (SKPath[])[tyre, word])
        {
            DrawInRelief(canvas, shape, side);
            canvas.DrawPath(shape, face);
        }

        // Must stay last: DrawTail leaves its clip and skew on the canvas.
        DrawTail(canvas, tail);
    }

    private static void DrawInRelief(SKCanvas canvas, SKPath shape, SKPaint paint)
    {
        canvas.Save();
        for (var depth = 0; depth < Relief; depth += 2)
        {
            canvas.DrawPath(shape, paint);
            canvas.Translate(0.6f, 2);
        }

        canvas.Restore();
    }

    private static SKPath Tyre()
    {
        // Four points make one knob and its gap, two at radius 78 and two at 68. With 14 knobs the
        // first four lie at 0, 10.3, 12.9 and 23.1 degrees, and the next knob starts at 25.7.
        var tread = Enumerable.Range(0, Knobs * 4)
            .Select(i => new Vector2(i % 4 < 2 ? 78 : 68, 0).Rotated((i / 2 * 2 + i % 2 * 1.6f) * 90f / Knobs));
        return SKPath.ParseSvgPathData(Outline(tread) + Outline(Solids.Arc(default, 43, 360, 0, 40)));

        // Leans the ring like the italic letters: y runs downwards, so a point 78 above the hub
        // moves 15.6 to the right.
        static string Outline(IEnumerable<Vector2> points) =>
            "M" + string.Join(
                "L", points.Select(point => $"{Hub.X + point.X - Lean * point.Y:F1} {Hub.Y + point.Y:F1}")) + "Z";
    }

    private static void DrawWheel(SKCanvas canvas)
    {
        using var well = Pictures.Fill(Theme.Ink);
        using var spoke = Pictures.Stroke(Theme.Mist, 2.5f);
        canvas.DrawCircle(Hub, 52, well);
        for (var angle = 0; angle < 360; angle += 36)
        {
            // The inner end is turned 60 degrees ahead of the outer one, so the ten spokes cross
            // instead of meeting at the centre.
            var (from, to) = (new Vector2(9, 0).Rotated(angle + 60), new Vector2(48, 0).Rotated(angle));
            canvas.DrawLine(Hub.X + from.X, Hub.Y + from.Y, Hub.X + to.X, Hub.Y + to.Y, spoke);
        }
    }

    /// <summary>A red streak that ends as a chequered flag.</summary>
    private static void DrawTail(SKCanvas canvas, SKPath tail)
    {
        using var edge = Pictures.Stroke(Theme.Ink, 8);
        using var red = Pictures.Gradient(100, 186, Theme.Danger.Top, Theme.Danger.Bottom);
        using var light = Pictures.Fill(Color.White);
        using var dark = Pictures.Fill(Theme.Ink);
        canvas.DrawPath(tail, edge);
        canvas.DrawPath(tail, red);
        canvas.ClipPath(tail, antialias: true);
        canvas.Skew(-0.4f, 0);
        // Twenty columns of two rows. Column plus row decides the colour: cells 0 and 3 are light,
        // 1 and 2 dark. Cells beyond the tail are cut off by the clip.
        for (var cell = 0; cell < 40; cell++)
            canvas.DrawRect(
                630 + cell / 2 * 12, 154 + cell % 2 * 11, 12, 11, (cell / 2 + cell) % 2 == 0 ? light : dark);
    }
}
