namespace Quillorant.Game;

/// <summary>Keeps up to two photos of the middle of the screen for the photo viewer.</summary>
public sealed class capture : Component
{
    private const int Slots = 10;
    private const int MostPhotos = 2;
    private const float ScreenToPhotoWidth = 1.75f;

    /// <summary>Photos taken since the last reset.</summary>
    public static int Count;

    /// <summary>The photos as PNG files, from slot 0 on.</summary>
    public static byte[]?[] Photosarray = new byte[Slots][];

    public Bitmap?[] tex = new Bitmap[Slots];

    // Where and as what the photos could also be kept; the viewer needs only the slots.
    public string Path1 = "";
    public Image[] Photo = [];

    public static capture? Mee { get => field.OrAbsent(); set; }

    /// <summary>The routine that takes one photo.</summary>
    /// <param name="Snap">Ignored.</param>
    public IEnumerator<Wait> Capturedata1(int Snap)
    {
        if (Count >= MostPhotos)
            yield break;

        var slot = Count++;
        Log.Write($"Count{Count}");
        yield return Wait.Frame;
        var photo = tex[slot] = new(MiddleOf(Scenery.Capture()));
        Photosarray[slot] = Png.Encode(photo.Pixels);
    }

    public void Resetcapture()
    {
        Array.Clear(Photosarray);
        Count = 0;
    }

    protected override void OnFirstFrame() => Mee = this;

    private static Pixels MiddleOf(Pixels screen)
    {
        var (left, width) = (screen.Width / 4, (int)MathF.Ceiling(screen.Width / ScreenToPhotoWidth));
        var bytes = new byte[width * screen.Height * 4];
        for (var y = 0; y < screen.Height; y++)
            screen.Bytes.AsSpan((y * screen.Width + left) * 4, width * 4).CopyTo(bytes.AsSpan(y * width * 4));
        return new(width, screen.Height, bytes);
    }
}
