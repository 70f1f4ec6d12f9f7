namespace Quillorant.Game;

/// <summary>Shows the first photo that <see cref="capture"/> has taken, and frees its slots.</summary>
public sealed class showphotos : Component
{
    /// <summary>Gives the pixels of a picture file, or null.</summary>
    public required Func<byte[], Pixels?> decode;
    public required Picture[] Image;
    public Bitmap?[] Textures = new Bitmap[10];
    public Bitmap? Spr1;
    public Bitmap? Spr2; // spare
    public Bitmap? Spr3; // spare

    public void ShowImage()
    {
        if (capture.Photosarray[0] is not { } file || decode(file) is not { } photo)
            return;

        Textures[0] = new(photo);
        Image[0].Image = Spr1 = new(BottomLeftOf(photo, (int)Display.Width / 2, (int)Display.Height / 2));
        capture.Mee?.Resetcapture();
    }

    private static Pixels BottomLeftOf(Pixels photo, int width, int height)
    {
        (width, height) = (Math.Min(width, photo.Width), Math.Min(height, photo.Height));
        var bytes = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
            photo.Bytes.AsSpan((photo.Height - height + row) * photo.Width * 4, width * 4)
                .CopyTo(bytes.AsSpan(row * width * 4));
        return new(width, height, bytes);
    }
}
