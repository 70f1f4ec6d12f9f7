namespace Quillorant.Tests;

public sealed class PixelsTests
{
    [Theory]
    // Each pixel the rounded mean of the two by two that it covers, every channel alike.
    [InlineData(2, 2, new byte[] { 0, 10, 255, 1, 4, 20, 255, 1, 8, 30, 255, 2, 12, 40, 255, 2 }, 1, 1, new byte[] { 6, 25, 255, 2 })]
    // An odd side leaves its last column out, and a side of one stays one.
    [InlineData(3, 1, new byte[] { 10, 0, 0, 0, 20, 0, 0, 0, 90, 0, 0, 0 }, 1, 1, new byte[] { 15, 0, 0, 0 })]
    [InlineData(1, 2, new byte[] { 10, 0, 0, 0, 30, 0, 0, 0 }, 1, 1, new byte[] { 20, 0, 0, 0 })]
    // Rows and columns keep their order.
    [InlineData(4, 2, new byte[] { 0, 0, 0, 0, 0, 0, 0, 0, 100, 0, 0, 0, 100, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 200, 0, 0, 0, 200, 0, 0, 0 },
        2, 1, new byte[] { 0, 0, 0, 0, 150, 0, 0, 0 })]
    public void A_halved_picture_averages_what_each_pixel_covers(int width, int height, byte[] bytes, int halfWidth, int halfHeight, byte[] expected)
    {
        var halved = new Pixels(width, height, bytes).Halved();

        Assert.Equal((halfWidth, halfHeight), (halved.Width, halved.Height));
        Assert.Equal(expected, halved.Bytes);
    }

    [Fact]
    public void Halving_again_and_again_comes_down_to_one_pixel_of_the_mean()
    {
        var pixels = Pixels.Filled(12, 5, Color.White);
        var sizes = new List<(int, int)>();
        while (pixels.Width > 1 || pixels.Height > 1)
            sizes.Add(((pixels = pixels.Halved()).Width, pixels.Height));

        Assert.Equal([(6, 2), (3, 1), (1, 1)], sizes);
        Assert.Equal(Pixels.Filled(1, 1, Color.White).Bytes, pixels.Bytes);
    }
}
