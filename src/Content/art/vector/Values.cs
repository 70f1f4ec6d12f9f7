/*
 * Turns attribute text into numbers, colours, ids and matrices for the code that checks, styles
 * and outlines shapes. The public methods extend Element and rest on TryNumber and TryColour,
 * which report failure by their result; the callers turn that into the exception from Unsupported.
 * Parsing uses the invariant culture, so a file reads alike on every machine.
 */
using System.Globalization;
using SkiaSharp;

namespace Quillorant.Content;

/// <summary>Reads the attribute values that our pictures use; any other form throws, naming element and attribute.</summary>
internal static class Values
{
    private static readonly char[] Separators = [' ', ',', '\t', '\n', '\r'];

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it in a throw expression,
    /// as the arms of a switch need.
    /// </summary>
    public static FormatException Unsupported(Element element, string attribute) =>
        new($"Pictures do not support {attribute}=\"{element[attribute]}\" on {element}.");

    /// <summary>A plain number, without units; <paramref name="otherwise"/> when the attribute is absent.</summary>
    public static float Number(this Element element, string attribute, float otherwise = 0) =>
        element[attribute] is not { } text ? otherwise
        : TryNumber(text, out var number) ? number
        : throw Unsupported(element, attribute);

    /// <summary>Numbers apart by spaces or commas.</summary>
    public static float[] Numbers(this Element element, string attribute)
    {
        // An absent attribute gives an empty array. Empty entries are dropped, so "4, 2" and "4 2"
        // both give two numbers.
        var parts = (element[attribute] ?? "").Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!TryNumber(parts[i], out numbers[i]))
                throw Unsupported(element, attribute);
        }
        return numbers;
    }

    /// <summary>A colour written <c>#rgb</c> or <c>#rrggbb</c>.</summary>
    public static SKColor Colour(this Element element, string attribute) =>
        TryColour(element[attribute]!, out var colour) ? colour : throw Unsupported(element, attribute);

    /// <summary>The id in <c>url(#id)</c> or <c>#id</c>.</summary>
    public static string Reference(this Element element, string attribute)
    {
        // The attribute must be present, so callers test for it first. "url(#sky)" is cut to
        // "#sky" and gives "sky"; a lone "#" throws.
        var text = element[attribute]!;
        var inner = text.StartsWith("url(", StringComparison.Ordinal) && text.EndsWith(')') ? text[4..^1] : text;
        return inner.Length > 1 && inner[0] == '#' ? inner[1..] : throw Unsupported(element, attribute);
    }

    /// <summary>A list of translate, scale, rotate and skews, applied as SVG does: the first one outermost.</summary>
    public static SKMatrix Transform(this Element element)
    {
        var matrix = SKMatrix.Identity;
        var rest = (element["transform"] ?? "").AsSpan().Trim();
        while (!rest.IsEmpty)
        {
            var open = rest.IndexOf('(');
            var close = rest.IndexOf(')');
            // A missing ')' gives -1, which is less than open, so this one test also catches an
            // unclosed bracket.
            if (open < 0 || close < open)
                throw Unsupported(element, "transform");
            var name = rest[..open].Trim().ToString();
            var parts = rest[(open + 1)..close].ToString().Split(Separators, StringSplitOptions.RemoveEmptyEntries);
            var a = new float[parts.Length];
            for (var i = 0; i < a.Length; i++)
            {
                if (!TryNumber(parts[i], out a[i]))
                    throw Unsupported(element, "transform");
            }
            // PreConcat makes each new step act on a point before those already read. With
            // "translate(10,5) scale(2)" the point 1 1 is scaled to 2 2, then moved to 12 7. The
            // number of arguments is matched along with the name: a single scale factor serves
            // both ways through a[^1], and a single translate leaves y alone.
            matrix = matrix.PreConcat((name, a.Length) switch
            {
                ("translate", 1 or 2) => SKMatrix.CreateTranslation(a[0], a.Length > 1 ? a[1] : 0),
                ("scale", 1 or 2) => SKMatrix.CreateScale(a[0], a[^1]),
                ("rotate", 1) => SKMatrix.CreateRotationDegrees(a[0]),
                ("rotate", 3) => SKMatrix.CreateRotationDegrees(a[0], a[1], a[2]),
                ("skewX", 1) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(a[0])), 0),
                ("skewY", 1) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(a[0]))),
                _ => throw Unsupported(element, "transform"),
            });
            // Drops the space and commas after the bracket. Each round consumes at least one
            // bracket pair, so the loop ends.
            rest = rest[(close + 1)..].TrimStart().TrimStart(',');
        }
        return matrix;
    }

    /// <summary>
    /// Takes a sign, a decimal point and an exponent. A unit such as "12px" fails to parse, and
    /// IsFinite turns away NaN and infinity.
    /// </summary>
    private static bool TryNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private static bool TryColour(string text, out SKColor colour)
    {
        colour = default;
        // The length is checked first, so the index is in range and an empty text is simply
        // refused. Forms with an alpha digit, such as #rgba, fail here too.
        if (text.Length is not (4 or 7) || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
            return false;
        // Doubles each digit of the short form by multiplying it by 0x11 in its place: #f80 gives
        // 0xFF0000 + 0x8800 + 0, which is #ff8800.
        if (text.Length == 4)
            rgb = (rgb >> 8) * 0x110000 + ((rgb >> 4) & 0xF) * 0x1100 + (rgb & 0xF) * 0x11;
        // Sets full alpha, as the text carries none; opacity comes from attributes of its own.
        colour = new SKColor(0xFF000000 | rgb);
        return true;
    }
}
