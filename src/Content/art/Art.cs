using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace Quillorant.Content;

/// <summary>The SVG files of this folder, as images. Each needs a view box that starts at 0 0.</summary>
public static partial class Art
{
    private static readonly ConcurrentDictionary<string, Image> Loaded = [];

    /// <summary>A file of <c>icons/</c>. Most are white, to be tinted.</summary>
    public static Image Icon(string name) => Picture("icons/" + name);

    /// <param name="path">Below this folder, without the ending.</param>
    public static Image Picture(string path) => Loaded.GetOrAdd(path, static path => FromSvg(Embedded.Text($"art/{path}.svg")));

    public static Image FromSvg(string svg)
    {
        var box = ViewBox().Match(svg).Groups;
        var parsed = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(svg));
        return new Drawing(new(float.Parse(box[1].Value), float.Parse(box[2].Value)), canvas => canvas.DrawPicture(parsed.Value.Picture));
    }

    [GeneratedRegex("viewBox=\"0 0 ([0-9.]+) ([0-9.]+)\"")]
    private static partial Regex ViewBox();
}
