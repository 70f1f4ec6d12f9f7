using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The SVG files of this folder, as images. Each needs a view box that starts at 0 0.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Image> Loaded = [];

    /// <summary>A file of <c>icons/</c>. Most are white, to be tinted.</summary>
    public static Image Icon(string name) => Picture("icons/" + name);

    /// <param name="path">Below this folder, without the ending.</param>
    public static Image Picture(string path) => Loaded.GetOrAdd(path, static path => FromSvg(Embedded.Text($"art/{path}.svg"), $"art/{path}.svg"));

    /// <summary>
    /// An image of SVG markup, in the part of SVG that our pictures use. An element or attribute outside it throws
    /// here, and a value that cannot be read when the image is first drawn; both name the element.
    /// </summary>
    public static Image FromSvg(string svg) => FromSvg(svg, "Picture markup");

    /// <param name="source">Where the markup is from, for the errors.</param>
    private static Drawing FromSvg(string svg, string source)
    {
        var art = VectorArt.Read(svg, source);
        var recorded = new Lazy<SKPicture>(art.Record);
        return new Drawing(new(art.Size.Width, art.Size.Height), canvas => canvas.DrawPicture(recorded.Value));
    }
}
