/*
 * Measures lines and turns text blocks into images with one embedded font. The file is loaded on
 * first use into a single font of size 100, from which all widths are scaled. Drawing makes its
 * own font from the same typeface, so only measuring needs the lock.
 */
using SkiaSharp;

namespace Quillorant.Content;

/// <summary>One weight of the game's font, plain or with a dark edge that keeps it readable on any ground.</summary>
/// <param name="edge">The width of the edge, in type sizes.</param>
public sealed class Typeface(string weight, float edge = 0) : Font
{
    private const float MeasuringSize = 100;
    private const float CapHeight = 0.714f;

    private readonly Lazy<SKFont> measure = new(() =>
    {
        using var file = Embedded.Open($"OpenSans_SemiCondensed-{weight}.ttf");
        using var data = SKData.Create(file);
        return Sized(SKTypeface.FromData(data), MeasuringSize);
    });

    /// <summary>The font for drawings that have words in them. The caller disposes of it.</summary>
    public SKFont AtSize(float typeSize) => Sized(measure.Value.Typeface, typeSize);

    public override float WidthOf(string line, float typeSize)
    {
        lock (measure)
            return measure.Value.MeasureText(line) * typeSize / MeasuringSize;
    }

    public override Image Typeset(TextBlock block)
    {
        var size = block.TypeSize;
        var margin = MathF.Ceiling(size * 0.3f);
        // Left and right alignment need the full box width to have an edge to align to; centred
        // text needs only its longest line.
        var width = block.Align == Align.Centre ? block.Lines.Max(line => WidthOf(line, size)) : block.Box.X;
        var height = size * (1 + (block.Lines.Count - 1) * TextBlock.Leading);
        var whole = Vector2.Round(new Vector2(width, height) / 2 + new Vector2(margin)) * 2;
        var (x, align) = block.Align switch
        {
            Align.Left => ((whole.X - width) / 2, SKTextAlign.Left),
            Align.Right => ((whole.X + width) / 2, SKTextAlign.Right),
            _ => (whole.X / 2, SKTextAlign.Center),
        };
        // Centres the capitals, not the whole type size, on the line's height: at size 32 the
        // baseline lies 27.4 below the top of the line.
        var firstBaseline = (whole.Y - height) / 2 + size * (1 + CapHeight) / 2;

        return new Drawing(whole, canvas =>
        {
            using var font = AtSize(size);
            using var dark = Pictures.Stroke(Theme.Ink.WithAlpha(0.85f), 2 * edge * size);
            using var white = Pictures.Fill(Color.White);
            // Goes under the white, which hides the stroke's inner half. Without an edge it must
            // be skipped, since Skia draws a stroke of width 0 as a hairline.
            if (edge > 0)
                Write(dark, drop: size * 0.035f);
            Write(white, drop: 0);

            void Write(SKPaint paint, float drop)
            {
                for (var i = 0; i < block.Lines.Count; i++)
                    canvas.DrawText(block.Lines[i], x, firstBaseline + drop + i * size * TextBlock.Leading, align, font, paint);
            }
        });
    }

    /// <summary>
    /// Unhinted, linear metrics keep widths proportional to size, which WidthOf relies on.
    /// </summary>
    private static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
