using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillorant.Content;

/// <summary>An image that code draws, on a canvas of its size with y downwards.</summary>
public sealed class Drawing(Vector2 size, Action<SKCanvas> draw) : Image
{
    public override Vector2 Size => size;

    public override Pixels Draw(int width, int height)
    {
        using var bitmap = new SKBitmap(Pictures.Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / size.X, height / size.Y);
        draw(canvas);
        return new(width, height, bitmap.Bytes);
    }
}

/// <summary>Between the engine's pixels and the drawing library, picture files included.</summary>
public static class Pictures
{
    public static SKColor ToSkia(this Color color)
    {
        var packed = color.Packed;
        return new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    public static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    public static SKPaint Stroke(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        IsStroke = true,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>A fill that runs through colours from one height to another.</summary>
    public static SKPaint Gradient(float top, float bottom, params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp);
        return new() { IsAntialias = true, IsDither = true, Shader = shader };
    }

    /// <summary>Draws another image into a rectangle, as sharp as the canvas is.</summary>
    public static void DrawImage(this SKCanvas canvas, Image image, SKRect area)
    {
        var onDevice = canvas.TotalMatrix.MapRect(area);
        using var drawn = image.Draw((int)MathF.Ceiling(onDevice.Width), (int)MathF.Ceiling(onDevice.Height)).ToSkia();
        canvas.DrawImage(drawn, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Writes words at their own proportions, made smaller until they fit the box, and centred on it.</summary>
    public static void DrawWords(this SKCanvas canvas, string text, TextStyle style, SKRect box, Align align = Align.Centre)
    {
        var words = style.Font.Typeset(style.Font.Fit(text, style.Size, new(box.Width, box.Height), align));
        var (width, height) = (words.Size.X, words.Size.Y);
        canvas.DrawImage(words, SKRect.Create(box.MidX - width / 2, box.MidY - height / 2, width, height));
    }

    public static byte[] ToPng(this Pixels pixels) => pixels.Encode(SKEncodedImageFormat.Png);

    public static byte[] ToJpeg(this Pixels pixels) => pixels.Encode(SKEncodedImageFormat.Jpeg);

    /// <summary>The pixels of a picture file; null when it is none, or unreasonably large.</summary>
    public static Pixels? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= 8192, Height: > 0 and <= 8192 } info })
            return null;
        return codec.GetPixels(Format(info.Width, info.Height), out var bytes) == SKCodecResult.Success
            ? new(info.Width, info.Height, bytes)
            : null;
    }

    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKImage ToSkia(this Pixels pixels) =>
        SKImage.FromPixelCopy(Format(pixels.Width, pixels.Height), MemoryMarshal.AsBytes(pixels.Bytes.AsSpan()));

    private static byte[] Encode(this Pixels pixels, SKEncodedImageFormat format)
    {
        using var image = pixels.ToSkia();
        using var file = image.Encode(format, 90);
        return file.ToArray();
    }
}
