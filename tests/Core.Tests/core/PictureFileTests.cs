/*
 * Wraps short SVG snippets into whole documents with File, reads them with Art.FromSvg and draws
 * them at one pixel per unit. Drawn feeds the theory that compares a single pixel with its
 * expected colour, and Refused feeds the one that expects a FormatException. The constants hold
 * snippets that are long or serve several rows, each row looking at another pixel. Coordinates are
 * chosen so that the pixels looked at are wholly covered or wholly empty, which keeps smoothed
 * edges out of the comparison.
 */
namespace Quillorant.Tests;

/// <summary>The reader of our SVG pictures: what each supported feature draws, and what it refuses.</summary>
public sealed class PictureFileTests
{
    /// <summary>Snippets in a 10 by 10 box, drawn at 10 by 10 pixels, with a pixel's expected colour (premultiplied RGBA).</summary>
    public static TheoryData<string, string, int, int, uint> Drawn => new()
    {
        { "black fill by default", "<rect width='10' height='10'/>", 5, 5, 0x000000FF },
        { "fill from a group", "<g fill='#f00'><rect width='10' height='10'/></g>", 5, 5, 0xFF0000FF },
        { "a child's own fill wins", "<g fill='#f00'><rect width='10' height='10' fill='#00f'/></g>", 5, 5, 0x0000FFFF },
        { "use: moved, colour from the use", Used, 7, 7, 0x00FF00FF },
        { "use: the original stays in defs", Used, 2, 2, 0 },
        { "use: a stroke set on the use reaches the shape", Used, 1, 9, 0xFFFFFFFF },
        { "transforms, first outermost", Scaled, 7, 2, 0x0000FFFF },
        { "transforms: outside the scaled square", Scaled, 7, 7, 0 },
        { "gradient over the shape's own box: top", Gradient, 5, 5, 0x1A1A1AFF },
        { "gradient over the shape's own box: bottom", Gradient, 5, 9, 0xE5E5E5FF },
        { "clip: inside", Clipped, 2, 5, 0xFF0000FF },
        { "clip: outside", Clipped, 7, 5, 0 },
        { "dash", Dashed, 1, 5, 0xFFFFFFFF },
        { "gap", Dashed, 3, 5, 0 },
        { "dash again", Dashed, 5, 5, 0xFFFFFFFF },
        { "evenodd: the hole", EvenOdd, 5, 5, 0 },
        { "evenodd: the ring", EvenOdd, 1, 1, 0xFF0000FF },
        { "nonzero: no hole", EvenOdd.Replace(" fill-rule='evenodd'", ""), 5, 5, 0xFF0000FF },
        { "a group's opacity over its whole drawing", "<g opacity='.5'><rect width='10' height='10' fill='#f00'/><rect width='10' height='10' fill='#00f'/></g>", 5, 5, 0x00008080 },
        { "fill opacity", "<rect width='10' height='10' fill='#fff' fill-opacity='.5'/>", 5, 5, 0x80808080 },
        { "no stroke by default, and fill none", "<rect x='2' y='2' width='6' height='6' fill='none'/>", 2, 5, 0 },
        { "circle, ellipse and #rgb", "<circle cx='2' cy='2' r='2' fill='#0f0'/><ellipse cx='8' cy='5' rx='2' ry='5' fill='#00f'/>", 8, 1, 0x0000FFFF },
    };

    /// <summary>
    /// Each snippet comes with a text that the exception's message has to contain, so that whoever
    /// draws a picture learns which element, attribute or reference to change. A clip path counts
    /// for its shape alone, and a fill inside it is refused.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "<line x2='10' y2='10'/>", "<line>" },
        { "<rect width='10%' height='10'/>", "width" },
        { "<rect width='10' height='10' fill='red'/>", "fill" },
        { "<rect width='10' height='10' filter='url(#blur)'/>", "filter" },
        { "<g transform='matrix(1 0 0 1 0 0)'><rect width='1' height='1'/></g>", "transform" },
        { "<text>Hello</text>", "text" },
        { "<rect width='10' height='10' fill='url(#nowhere)'/>", "nowhere" },
        { "<clipPath id='c'><rect width='1' height='1' fill='#fff'/></clipPath>", "fill" },
    };

    /// <summary>
    /// The square of 4 moves to 5..9, so pixel (7, 7) is green and (2, 2), where the original would
    /// lie, stays empty. The line at y 9.5 with the default stroke width of 1 fills row 9 exactly.
    /// File declares no xlink prefix, so the reader has to accept xlink:href without its
    /// declaration.
    /// </summary>
    private const string Used = "<defs><rect id='r' width='4' height='4' fill='currentColor'/><path id='p' d='M0 9.5H4'/></defs>"
        + "<use href='#r' x='5' y='5' color='#0f0'/><use xlink:href='#p' stroke='#fff'/>";

    /// <summary>
    /// Scaled first and then moved, the square covers x 5..10 and y 0..5. In the opposite order it
    /// would cover 2.5..7.5 and fill pixel 7 by half.
    /// </summary>
    private const string Scaled = "<g transform='translate(5 0) scale(.5)'><rect width='10' height='10' fill='#00f'/></g>";

    /// <summary>
    /// The gradient runs over the shape's height of 5 and not the picture's 10. The centre of row 5
    /// lies at 0.5 / 5 = 0.1, which gives 0x1A, and that of row 9 at 0.9, which gives 0xE5. The
    /// first stop has no offset and counts as 0.
    /// </summary>
    private const string Gradient = "<linearGradient id='g' x2='0' y2='1'><stop stop-color='#000'/><stop offset='1' stop-color='#fff'/></linearGradient>"
        + "<rect y='5' width='10' height='5' fill='url(#g)'/>";

    private const string Clipped = "<clipPath id='c'><rect width='5' height='10'/></clipPath><rect width='10' height='10' fill='#f00' clip-path='url(#c)'/>";

    /// <summary>
    /// A width of 2 around y 5.5 covers 4.5..6.5, so row 5 is full. Dashes lie at x 0..2, 4..6 and
    /// 8..10, with pixel 3 in a gap.
    /// </summary>
    private const string Dashed = "<path d='M0 5.5H10' stroke='#fff' stroke-width='2' stroke-dasharray='2 2'/>";

    /// <summary>
    /// Both squares run the same way round, so the inner one has a winding number of 2: a hole
    /// under evenodd, but filled once the rule is taken out.
    /// </summary>
    private const string EvenOdd = "<path d='M0 0H10V10H0ZM3 3H7V7H3Z' fill-rule='evenodd' fill='#f00'/>";

    [Theory]
    [MemberData(nameof(Drawn))]
    public void A_snippet_draws_the_expected_pixel(string what, string snippet, int x, int y, uint rgba)
    {
        var pixels = Art.FromSvg(File(snippet)).Draw(10, 10);
        // Rows start at the top with four bytes a pixel, so (5, 5) begins at byte 220.
        var at = (y * 10 + x) * 4;
        var found = pixels.Bytes[at..(at + 4)];
        byte[] expected = [(byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba];
        // Each channel may be off by 8 of 255, which leaves room for rounding, as between 0x7F and
        // 0x80 for a half.
        Assert.True(found.Zip(expected).All(pair => Math.Abs(pair.First - pair.Second) <= 8),
            $"{what}: {Convert.ToHexString(found)} in place of {Convert.ToHexString(expected)}");
    }

    /// <summary>
    /// Reading and drawing both stand inside the lambda, so the refusal may come from either step.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void An_unsupported_feature_throws_naming_it(string snippet, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => Art.FromSvg(File(snippet)).Draw(10, 10)).Message,
            StringComparison.Ordinal);

    /// <summary>
    /// The view box of 10 by 10 matches the size drawn. The XML declaration has to be the very
    /// first text, and it and the comment make the reader cope with what hand-drawn files contain.
    /// </summary>
    private static string File(string body) =>
        $"<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n<!-- drawn by hand -->\n<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\">{body}</svg>\n";
}
