namespace Quillorant.Content;

/// <summary>
/// The part of SVG that our pictures use: which elements may appear, with which attributes, inside which others.
/// A file that steps outside it throws when it is first drawn, so that a new picture cannot quietly lose a part.
/// </summary>
internal static class Rules
{
    private static readonly string[] Presentation =
    [
        "id", "fill", "fill-opacity", "fill-rule", "stroke", "stroke-width", "stroke-opacity", "stroke-linejoin",
        "stroke-linecap", "stroke-dasharray", "color", "opacity", "transform", "clip-path",
    ];

    private static readonly string[] Shapes = ["path", "rect", "circle", "ellipse"];
    private static readonly string[] Drawn = [.. Shapes, "g", "use"];
    private static readonly string[] Holders = [.. Drawn, "defs", "clipPath", "linearGradient"];

    private static readonly Dictionary<string, (string[] Attributes, string[] Children)> Elements = new()
    {
        ["svg"] = ([.. Presentation, "xmlns", "xmlns:xlink", "viewBox"], Holders),
        ["g"] = (Presentation, Holders),
        ["defs"] = (["id"], Holders),
        ["use"] = ([.. Presentation, "href", "xlink:href", "x", "y"], []),
        ["path"] = ([.. Presentation, "d"], []),
        ["rect"] = ([.. Presentation, "x", "y", "width", "height", "rx", "ry"], []),
        ["circle"] = ([.. Presentation, "cx", "cy", "r"], []),
        ["ellipse"] = ([.. Presentation, "cx", "cy", "rx", "ry"], []),
        ["clipPath"] = (["id"], Shapes),
        ["linearGradient"] = (["id", "x1", "y1", "x2", "y2"], ["stop"]),
        ["stop"] = (["offset", "stop-color"], []),
    };

    /// <summary>Throws at the first element or attribute outside the rules.</summary>
    public static void Check(Element root)
    {
        if (root.Name != "svg")
            throw new FormatException($"A picture starts with <svg>, not {root}.");
        Check(root, parent: null);
    }

    private static void Check(Element element, Element? parent)
    {
        if (!Elements.TryGetValue(element.Name, out var allowed) || (parent is not null && !Elements[parent.Name].Children.Contains(element.Name)))
            throw new FormatException($"Pictures do not support {element}{(parent is null ? "" : $" inside {parent}")}.");
        foreach (var attribute in element.Attributes.Keys)
        {
            if (!allowed.Attributes.Contains(attribute) || (parent?.Name == "clipPath" && !Geometry(attribute)))
                throw Values.Unsupported(element, attribute);
        }
        foreach (var child in element.Children)
            Check(child, element);
    }

    /// <summary>A clip takes only the outline of its shapes, so their paint would be ignored.</summary>
    private static bool Geometry(string attribute) => attribute is not ("fill" or "fill-opacity" or "stroke" or "stroke-width"
        or "stroke-opacity" or "stroke-linejoin" or "stroke-linecap" or "stroke-dasharray" or "color" or "opacity"
        or "clip-path" or "fill-rule");
}
