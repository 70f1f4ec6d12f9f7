namespace Quillorant.Engine;

/// <summary>Rows of pixels from the top down: red, green, blue and alpha, the colours multiplied by the alpha.</summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    public static Pixels Filled(int width, int height, Color color)
    {
        var bytes = new byte[width * height * 4];
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bytes.AsSpan()).Fill(color.Shade(color.A).Packed);
        return new(width, height, bytes);
    }

    /// <summary>
    /// The picture at half its width and height, each pixel the mean of the two by two that it covers, as a picture
    /// seen from afar is drawn from. A side of one stays one, and the last row or column of an odd side is left out.
    /// </summary>
    public Pixels Halved()
    {
        var (width, height) = (Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        var bytes = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var (low, high) = (Math.Min(2 * y, Height - 1) * Width * 4, Math.Min(2 * y + 1, Height - 1) * Width * 4);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(2 * x, Width - 1) * 4, Math.Min(2 * x + 1, Width - 1) * 4);
                for (var channel = 0; channel < 4; channel++)
                {
                    bytes[(y * width + x) * 4 + channel] = (byte)((Bytes[low + left + channel] + Bytes[low + right + channel]
                        + Bytes[high + left + channel] + Bytes[high + right + channel] + 2) >> 2);
                }
            }
        }

        return new(width, height, bytes);
    }
}

/// <summary>A picture that is drawn anew at each size, so that it is sharp on any screen.</summary>
public abstract class Image
{
    /// <summary>Plain white, to be tinted.</summary>
    public static Image Blank { get; } = new Bitmap(Pixels.Filled(1, 1, Color.White));

    /// <summary>Its natural size in layout pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Changes whenever the picture does.</summary>
    public int Version { get; protected set; }

    public abstract Pixels Draw(int width, int height);
}

/// <summary>A picture of fixed pixels, such as a photo or the current frame of a video.</summary>
public sealed class Bitmap(Pixels pixels) : Image
{
    public Pixels Pixels
    {
        get;
        set => (field, Version) = (value, Version + 1);
    } = pixels;

    public override Vector2 Size => new(Pixels.Width, Pixels.Height);

    public override Pixels Draw(int width, int height) => Pixels;
}
