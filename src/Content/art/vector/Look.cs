using SkiaSharp;

namespace Quillorant.Content;

/// <summary>What fills or strokes a shape: nothing, a colour, the current <c>color</c>, or a gradient by its id.</summary>
internal readonly record struct Ink(SKColor Colour, bool Current = false, string? Gradient = null, bool None = false)
{
    public static Ink Read(Element element, string attribute) => element[attribute] switch
    {
        "none" => new(default, None: true),
        "currentColor" => new(default, Current: true),
        ['u', 'r', 'l', '(', ..] => new(default, Gradient: element.Reference(attribute)),
        _ => new(element.Colour(attribute)),
    };
}

/// <summary>
/// The presentation attributes that children take from their parents (through groups and uses alike), with SVG's
/// initial values: a black fill, no stroke, a stroke one unit wide with mitred corners and flat ends.
/// </summary>
internal sealed record Look
{
    public static readonly Look Initial = new();

    public Ink Fill { get; private init; } = new(SKColors.Black);
    public float FillOpacity { get; private init; } = 1;
    public SKPathFillType FillRule { get; private init; } = SKPathFillType.Winding;
    public Ink Stroke { get; private init; } = new(default, None: true);
    public float StrokeWidth { get; private init; } = 1;
    public float StrokeOpacity { get; private init; } = 1;
    public SKStrokeJoin Join { get; private init; } = SKStrokeJoin.Miter;
    public SKStrokeCap Cap { get; private init; } = SKStrokeCap.Butt;
    public float[] Dashes { get; private init; } = [];
    public SKColor Colour { get; private init; } = SKColors.Black;

    /// <summary>This look with the element's own attributes over it.</summary>
    public Look Under(Element e) => this with
    {
        Fill = e["fill"] is null ? Fill : Ink.Read(e, "fill"),
        FillOpacity = e.Number("fill-opacity", FillOpacity),
        FillRule = e["fill-rule"] switch
        {
            null => FillRule,
            "nonzero" => SKPathFillType.Winding,
            "evenodd" => SKPathFillType.EvenOdd,
            _ => throw Values.Unsupported(e, "fill-rule"),
        },
        Stroke = e["stroke"] is null ? Stroke : Ink.Read(e, "stroke"),
        StrokeWidth = e.Number("stroke-width", StrokeWidth),
        StrokeOpacity = e.Number("stroke-opacity", StrokeOpacity),
        Join = e["stroke-linejoin"] switch
        {
            null => Join,
            "miter" => SKStrokeJoin.Miter,
            "round" => SKStrokeJoin.Round,
            "bevel" => SKStrokeJoin.Bevel,
            _ => throw Values.Unsupported(e, "stroke-linejoin"),
        },
        Cap = e["stroke-linecap"] switch
        {
            null => Cap,
            "butt" => SKStrokeCap.Butt,
            "round" => SKStrokeCap.Round,
            "square" => SKStrokeCap.Square,
            _ => throw Values.Unsupported(e, "stroke-linecap"),
        },
        Dashes = e["stroke-dasharray"] switch
        {
            null => Dashes,
            "none" => [],
            _ => Dashing(e),
        },
        Colour = e["color"] is null ? Colour : e.Colour("color"),
    };

    /// <summary>An odd list is repeated to make it even, as SVG says; one that adds up to nothing draws a solid line.</summary>
    private static float[] Dashing(Element e)
    {
        var dashes = e.Numbers("stroke-dasharray");
        if (dashes.Length == 0 || dashes.Any(dash => dash < 0))
            throw Values.Unsupported(e, "stroke-dasharray");
        return dashes.Sum() <= 0 ? [] : dashes.Length % 2 == 1 ? [.. dashes, .. dashes] : dashes;
    }
}
