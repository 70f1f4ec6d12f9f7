/*
 * Composes a single quad onto a small picture in memory and compares the bytes. Quad builds the
 * quad with plain settings, which some tests change through a with expression, and Compose draws
 * it over a background. Images are given as red, green, blue, alpha, but the result comes as blue,
 * green, red, alpha. Y points up in the quad's space while the rows of the result start at the
 * top.
 */
namespace Quillorant.Tests;

public sealed class ComposerTests
{
    private static readonly Color Black = new(0, 0, 0);
    private static readonly Rect Whole = new(0, 0, 1, 1);

    [Fact]
    public void Rows_go_from_the_top_down_and_colours_from_blue_to_alpha()
    {
        var red = Pixels.Filled(1, 1, new Color(1, 0, 0));

        var picture = Compose(2, 2, new Color(0, 0, 1), Quad(red, Matrix3x2.Identity));

        // The red pixel at the origin is the third of four, on the left of the bottom row.
        Assert.Equal(new byte[] { 255, 0, 0, 255, 255, 0, 0, 255, 0, 0, 255, 255, 255, 0, 0, 255 }, picture);
    }

    [Fact]
    public void An_image_is_sampled_between_its_nearest_texels_and_held_at_its_edges()
    {
        var blackToWhite = new Pixels(2, 1, [0, 0, 0, 255, 255, 255, 255, 255]);

        var picture = Compose(4, 1, Black, Quad(blackToWhite, Matrix3x2.CreateScale(4, 1)));

        // Pixel centres fall at 0.25, 0.75, 1.25 and 1.75 texels, and texel centres at 0.5 and
        // 1.5. The outer pixels lie beyond those and keep the edge colour, and the inner ones mix
        // a quarter and three quarters of white.
        Assert.Equal([0, 64, 191, 255], Reds(picture), (a, b) => Math.Abs(a - b) <= 1);
    }

    [Theory]
    // Half of a red over blue, by alpha.
    [InlineData(255, 1, 0, 0, 0.5f, 128, 127)]
    // A tint may brighten beyond full, which is where it stays.
    [InlineData(200, 1.5f, 1.5f, 1.5f, 1, 255, 255)]
    public void A_tinted_image_is_laid_over_what_lies_below(byte grey, float r, float g, float b, float a, int red, int blue)
    {
        var image = new Pixels(1, 1, [grey, grey, grey, 255]);

        var picture = Compose(1, 1, new Color(0, 0, 1), Quad(image, Matrix3x2.Identity) with { Tint = new(r, g, b, a) });

        // Red is byte 2 and blue byte 0. In the second case 200 * 1.5 = 300 is held at 255.
        Assert.InRange(picture[2], red - 1, red + 1);
        Assert.InRange(picture[0], blue - 1, blue + 1);
    }

    [Fact]
    public void Only_the_clip_and_the_part_show()
    {
        var redThenGreen = new Pixels(4, 1, [255, 0, 0, 255, 255, 0, 0, 255, 0, 255, 0, 255, 0, 255, 0, 255]);
        // The part stretches the green half over all four pixels, and the clip then leaves x 1 to
        // 3, so red may not show anywhere.
        var rightHalf = Quad(redThenGreen, Matrix3x2.CreateScale(4, 1)) with { Part = new(0.5f, 0, 0.5f, 1), Clip = new(1, 0, 2, 1) };

        var picture = Compose(4, 1, Black, rightHalf);

        Assert.Equal(new byte[] { 0, 0, 0, 255, 0, 255, 0, 255, 0, 255, 0, 255, 0, 0, 0, 255 }, picture);
    }

    [Fact]
    public void A_turned_quad_turns_its_image()
    {
        // The image's left to right goes up the screen.
        var redThenGreen = new Pixels(2, 1, [255, 0, 0, 255, 0, 255, 0, 255]);
        // The matrices apply from left to right. The quarter turn carries the quad to x -1..0, and
        // the shift by 1 brings it back into the picture.
        var turned = Matrix3x2.CreateScale(2, 1) * Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(1, 0);

        var picture = Compose(1, 2, Black, Quad(redThenGreen, turned));

        // The image's right end, green, is now on top and so comes first.
        Assert.Equal(new byte[] { 0, 255, 0, 255, 0, 0, 255, 255 }, picture);
    }

    /// <summary>
    /// The transform takes the unit square to pixels, so a scale of (4, 1) covers a picture of 4 by
    /// 1. The clip of 100 by 100 is larger than the pictures here and cuts nothing off.
    /// </summary>
    private static Quad Quad(Pixels pixels, Matrix3x2 transform) =>
        new(new Bitmap(pixels), default, transform, Whole, Color.White, new(0, 0, 100, 100));

    private static byte[] Compose(int width, int height, Color background, Quad quad)
    {
        var picture = new byte[width * height * 4];
        Composer.Compose(picture, width, height, background, [(quad, ((Bitmap)quad.Image).Pixels)]);
        return picture;
    }

    private static int[] Reds(byte[] picture) => [.. picture.Where((_, i) => i % 4 == 2).Select(red => (int)red)];
}
