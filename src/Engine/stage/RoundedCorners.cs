namespace Quillorant.Engine;

/// <summary>Cuts the corners of a picture round, for one that stands in a rounded frame.</summary>
public static class RoundedCorners
{
    /// <summary>A copy of a fixed picture with its corners cut round; another picture as it is.</summary>
    /// <param name="share">The radius of the corners, as a share of the shorter side.</param>
    public static Image WithRoundedCorners(this Image image, float share) =>
        image is Bitmap bitmap ? new Bitmap(bitmap.Pixels.WithRoundedCorners(share)) : image;

    /// <inheritdoc cref="WithRoundedCorners(Image, float)"/>
    public static Pixels WithRoundedCorners(this Pixels pixels, float share)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var radius = share * Math.Min(width, height);
        var bytes = (byte[])pixels.Bytes.Clone();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // The distance beyond the arc of the corner that the pixel's middle lies in, if any.
                var dx = Math.Max(0, Math.Max(radius - (x + 0.5f), x + 0.5f - (width - radius)));
                var dy = Math.Max(0, Math.Max(radius - (y + 0.5f), y + 0.5f - (height - radius)));
                var cover = Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                if (cover >= 1)
                    continue;

                // The colours are multiplied by the alpha, so all four fade together.
                for (var channel = 0; channel < 4; channel++)
                    bytes[(y * width + x) * 4 + channel] = (byte)MathF.Round(bytes[(y * width + x) * 4 + channel] * cover);
            }
        }

        return new(width, height, bytes);
    }
}
