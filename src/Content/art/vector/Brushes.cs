using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The paints that fill and stroke a shape with a look.</summary>
internal static class Brushes
{
    /// <summary>The fill's paint, or null when the shape is not filled.</summary>
    public static SKPaint? Fill(Look look, SKPath outline, Func<string, Element> find) =>
        Paint(look.Fill, look.FillOpacity, look.Colour, outline, find);

    /// <summary>The stroke's paint, or null when the shape has no stroke.</summary>
    public static SKPaint? Stroke(Look look, SKPath outline, Func<string, Element> find)
    {
        if (look.StrokeWidth <= 0 || Paint(look.Stroke, look.StrokeOpacity, look.Colour, outline, find) is not { } paint)
            return null;
        paint.IsStroke = true;
        paint.StrokeWidth = look.StrokeWidth;
        paint.StrokeJoin = look.Join;
        paint.StrokeCap = look.Cap;
        paint.StrokeMiter = 4;
        if (look.Dashes.Length > 0)
            paint.PathEffect = SKPathEffect.CreateDash(look.Dashes, 0);
        return paint;
    }

    private static SKPaint? Paint(Ink ink, float opacity, SKColor current, SKPath outline, Func<string, Element> find)
    {
        if (ink.None)
            return null;
        var paint = new SKPaint { IsAntialias = true };
        if (ink.Gradient is { } id)
        {
            var shader = Gradient(find(id), outline.TightBounds);
            if (shader is null)
            {
                paint.Dispose();
                return null;
            }
            paint.Shader = shader;
            paint.Color = SKColors.Black.WithAlpha(Alpha(255, opacity));
        }
        else
        {
            var colour = ink.Current ? current : ink.Colour;
            paint.Color = colour.WithAlpha(Alpha(colour.Alpha, opacity));
        }
        return paint;
    }

    /// <summary>
    /// A linear gradient over the shape's box, in which 0 0 is its top left corner and 1 1 its bottom right.
    /// Null for a flat shape, which such a gradient cannot cover.
    /// </summary>
    private static SKShader? Gradient(Element gradient, SKRect box)
    {
        if (gradient.Name != "linearGradient")
            throw new FormatException($"Pictures paint only with a <linearGradient>, not {gradient}.");
        if (box.Width <= 0 || box.Height <= 0)
            return null;
        var stops = gradient.Children;
        var colours = new SKColor[stops.Count];
        var offsets = new float[stops.Count];
        for (var i = 0; i < stops.Count; i++)
        {
            colours[i] = stops[i]["stop-color"] is null ? SKColors.Black : stops[i].Colour("stop-color");
            // Each offset is at least the one before it, as SVG asks.
            offsets[i] = Math.Max(Math.Clamp(stops[i].Number("offset"), 0, 1), i > 0 ? offsets[i - 1] : 0);
        }
        if (stops.Count == 0)
            return null;
        if (stops.Count == 1)
            return SKShader.CreateColor(colours[0]);
        var onBox = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        return SKShader.CreateLinearGradient(
            new(gradient.Number("x1"), gradient.Number("y1")), new(gradient.Number("x2", 1), gradient.Number("y2")),
            colours, offsets, SKShaderTileMode.Clamp, onBox);
    }

    private static byte Alpha(byte alpha, float opacity) => (byte)MathF.Round(alpha * Math.Clamp(opacity, 0, 1));
}
