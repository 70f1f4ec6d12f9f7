using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The outlines of the basic shapes, in their own coordinates.</summary>
internal static class Outline
{
    /// <summary>The shape's outline; empty when SVG would draw nothing, such as a rectangle without width.</summary>
    public static SKPath Of(Element e)
    {
        if (e.Name == "path")
            return e["d"] is null ? new() : SKPath.ParseSvgPathData(e["d"]) ?? throw Values.Unsupported(e, "d");
        using var shape = new SKPathBuilder();
        var (x, y) = e.Name == "rect" ? (e.Number("x"), e.Number("y")) : (e.Number("cx"), e.Number("cy"));
        var (width, height) = e.Name switch
        {
            "rect" => (e.Number("width"), e.Number("height")),
            "circle" => (e.Number("r") * 2, e.Number("r") * 2),
            _ => (e.Number("rx") * 2, e.Number("ry") * 2),
        };
        if (width > 0 && height > 0 && e.Name == "rect")
        {
            // A corner radius given only one way is used both ways.
            var (rx, ry) = (e.Number("rx", -1), e.Number("ry", -1));
            (rx, ry) = (rx < 0 ? ry : rx, ry < 0 ? rx : ry);
            var box = SKRect.Create(x, y, width, height);
            if (rx > 0 && ry > 0)
                shape.AddRoundRect(box, Math.Min(rx, width / 2), Math.Min(ry, height / 2));
            else
                shape.AddRect(box);
        }
        else if (width > 0 && height > 0)
        {
            shape.AddOval(SKRect.Create(x - width / 2, y - height / 2, width, height));
        }
        return shape.Detach();
    }

    /// <summary>The area that a clip path's shapes cover together, each with its own transform.</summary>
    public static SKPath Clip(Element clip)
    {
        var area = new SKPath();
        foreach (var shape in clip.Children)
        {
            using var outline = Of(shape);
            outline.Transform(shape.Transform());
            using var before = area;
            area = before.Op(outline, SKPathOp.Union) ?? throw new FormatException($"The clip {clip["id"]} cannot be combined.");
        }
        return area;
    }
}
