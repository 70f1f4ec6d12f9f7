using SkiaSharp;

namespace Quillorant.Content;

/// <summary>A picture file, read and ready to be recorded into a picture that draws at any scale.</summary>
internal sealed class VectorArt
{
    private readonly Element root;
    private readonly string source;
    private readonly Dictionary<string, Element> ids = [];
    private readonly HashSet<Element> inUse = [];

    private VectorArt(Element root, string source)
    {
        (this.root, this.source) = (root, source);
        Index(root);
    }

    /// <summary>The view box's size; it must start at 0 0.</summary>
    public SKSize Size { get; private init; }

    /// <summary>Reads the markup, and throws when the file has an element or attribute that pictures do not support.</summary>
    /// <param name="source">Where the markup is from, which begins the message of what it throws.</param>
    public static VectorArt Read(string svg, string source)
    {
        try
        {
            var root = Markup.Read(svg);
            Rules.Check(root);
            var box = root.Numbers("viewBox");
            if (box is not [0, 0, > 0, > 0])
                throw Values.Unsupported(root, "viewBox");
            return new(root, source) { Size = new(box[2], box[3]) };
        }
        catch (FormatException fault)
        {
            throw new FormatException($"{source}: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Draws the file once, into a picture that can then be played at any scale and on any thread. Throws at the first
    /// value that pictures cannot read.
    /// </summary>
    public SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        try
        {
            Draw(recorder.BeginRecording(new SKRect(0, 0, Size.Width, Size.Height)), root, Look.Initial);
        }
        catch (FormatException fault)
        {
            throw new FormatException($"{source}: {fault.Message}", fault);
        }
        return recorder.EndRecording();
    }

    private void Draw(SKCanvas canvas, Element e, Look inherited)
    {
        if (e.Name is "defs" or "clipPath" or "linearGradient")
            return;
        var look = inherited.Under(e);
        var saved = canvas.Save();
        canvas.Concat(e.Transform());
        if (e["clip-path"] is not null)
        {
            using var clip = Outline.Clip(Find(e.Reference("clip-path"), "clipPath", e));
            canvas.ClipPath(clip, antialias: true);
        }
        if (e.Number("opacity", 1) is var opacity and < 1)
        {
            using var layer = new SKPaint { Color = SKColors.Black.WithAlpha((byte)MathF.Round(255 * Math.Max(opacity, 0))) };
            canvas.SaveLayer(layer);
        }
        switch (e.Name)
        {
            case "svg" or "g":
                foreach (var child in e.Children)
                    Draw(canvas, child, look);
                break;
            case "use":
                Use(canvas, e, look);
                break;
            default:
                Shape(canvas, e, look);
                break;
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws the element that a use names, moved by its x and y, with the use's look as its parent's.</summary>
    private void Use(SKCanvas canvas, Element use, Look look)
    {
        var target = Find(use.Reference(use["href"] is null ? "xlink:href" : "href"), null, use);
        if (!inUse.Add(target))
            throw new FormatException($"{use} names {target} from inside it.");
        canvas.Translate(use.Number("x"), use.Number("y"));
        Draw(canvas, target, look);
        inUse.Remove(target);
    }

    private void Shape(SKCanvas canvas, Element shape, Look look)
    {
        using var outline = Outline.Of(shape);
        outline.FillType = look.FillRule;
        foreach (var paint in new[] { Brushes.Fill(look, outline, Find), Brushes.Stroke(look, outline, Find) })
        {
            if (paint is null)
                continue;
            // A rectangle's fill is drawn as one, whose edges at fractional positions are kept sharper than a path's.
            if (shape.Name == "rect" && !paint.IsStroke && outline.IsRect)
                canvas.DrawRect(outline.GetRect(), paint);
            else
                canvas.DrawPath(outline, paint);
            paint.Shader?.Dispose();
            paint.PathEffect?.Dispose();
            paint.Dispose();
        }
    }

    private Element Find(string id) => ids.TryGetValue(id, out var found) ? found : throw new FormatException($"No element has the id {id}.");

    private Element Find(string id, string? kind, Element by) =>
        Find(id) is var found && (kind is null || found.Name == kind) ? found : throw new FormatException($"{by} names {found}, not a <{kind}>.");

    private void Index(Element e)
    {
        if (e["id"] is { } id && !ids.TryAdd(id, e))
            throw new FormatException($"Two elements have the id {id}.");
        foreach (var child in e.Children)
            Index(child);
    }
}
