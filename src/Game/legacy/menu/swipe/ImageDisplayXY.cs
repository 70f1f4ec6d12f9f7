namespace Quillorant.Game;

/// <summary>
/// What the two paged galleries share: a row of pictures in a slot around the middle of the screen, paged by a
/// <see cref="SwipeControlXY"/>, with dots for the pages, or every picture as a small button in the list mode.
/// </summary>
public abstract class ImageDisplayXY : Component
{
    public const string Placeholder = "Inventory/BoxBiglThin";

    /// <summary>Pages the gallery; when not set, the one on the gallery's own object.</summary>
    public SwipeControlXY? swipeCtrl;
    public Image?[] img = [];

    /// <summary>The current page's slot, in the gallery's own space, around the matrix position.</summary>
    public Rect imgRect;
    public bool centerMatrixOnScreen = true;

    /// <summary>
    /// Where the gallery's origin is, in layout pixels from the middle of the screen, or from its top left corner
    /// when it is not centred. The gallery's own space counts in layout pixels too, so it fits any window.
    /// </summary>
    public Vector3 matrixPosition;

    /// <summary>The origin on the screen, in pixels, for which <see cref="matrix"/> was made.</summary>
    public Vector3 prevMatrixPosition;

    /// <summary>Degrees about the axis out of the screen.</summary>
    public float matrixAngle;
    public float previousAngle;
    public Quaternion quat = Quaternion.Identity;
    public Matrix4x4 matrix = Matrix4x4.Identity;
    public bool displayAll;

    /// <summary>The dot of the other pages, then the dot of the current one.</summary>
    public Image?[] dot = new Image?[2];

    /// <summary>The middle of the dots, from the slot's middle; from the gallery origin once awake.</summary>
    public Vector2 dotRelativeCenterPos;
    public bool debug;

    /// <summary>How the debug boxes are drawn: their colour is its text colour.</summary>
    public GuiStyle debugBoxStyle = new();
    public int totalTextures;

    /// <summary>Its local position shifts the list; nothing moves it but the scene.</summary>
    public SceneObject? tweenObject;

    /// <summary>The last slot that the list mode drew.</summary>
    public Rect rect;
    public string? str;

    /// <summary>Where an accepted click is shown.</summary>
    public Label? tex;

    private float fittedScale = 1;

    protected SwipeControlXY Swipe => swipeCtrl!;

    /// <summary>Shows which list button was clicked, unless the pointer moved between press and release.</summary>
    public void checkClick()
    {
        if (!SwipeControlXY.canClickable)
            return;
        Log.Write("Clicked On " + str);
        tex?.Text = "Clicked On " + str;
    }

    protected override void OnWake()
    {
        tweenObject = Object.Child("Tween offset");
        var placeholder = Catalog.Load<Image>(Placeholder);
        img = [.. Enumerable.Repeat(placeholder, totalTextures)];
        swipeCtrl ??= Object.Get<SwipeControlXY>();
        var size = img is [{ } first, ..] ? first.Size : Vector2.Zero;
        Configure(size.X, size.Y, img.Length);
        Swipe.Setup();
    }

    protected override void OnImmediateGui()
    {
        // Made again whenever the window changes, so that the gallery stays on what the canvas draws behind it.
        var (origin, scale) = (Origin(), Display.Scale);
        if (matrixAngle != previousAngle || origin != prevMatrixPosition || scale != fittedScale)
        {
            quat = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, matrixAngle * Maths.ToRadians);
            previousAngle = matrixAngle;
            matrix = Transforms.Placing(origin, quat, new(scale));
            (prevMatrixPosition, fittedScale) = (origin, scale);
            Swipe.matrix = matrix;
            Swipe.activeArea = InputArea();
        }

        Gui.Matrix = matrix;
        var offset = tweenObject?.LocalPosition.XY() ?? default;
        if (displayAll)
            DrawList(offset);
        else
            DrawPages();
        if (dot is [{ } other, ..])
            DrawDots(other, dot.ElementAtOrDefault(1) ?? other);
        if (debug)
            DrawDebug();
    }

    /// <summary>Lays out the slot, the swipe control and the dots for pictures of a size in layout pixels.</summary>
    protected abstract void Configure(float width, float height, int count);

    /// <summary>Where a press must begin to page the gallery, for the window as it is.</summary>
    protected abstract Rect InputArea();

    protected abstract void DrawPages();

    protected abstract void DrawList(Vector2 offset);

    protected abstract void DrawDots(Image other, Image current);

    /// <summary>A list button: the picture, and a press on it that counts only as a click in place.</summary>
    protected void ListButton(int i, Rect slot)
    {
        rect = slot;
        if (img[i] is { } picture)
            Gui.Picture(slot, picture);
        if (Gui.HiddenButton(slot, "sdad"))
        {
            str = "Button" + i;
            checkClick();
        }
    }

    protected void Draw(int page, Rect slot, float alpha)
    {
        if (page >= 0 && page < img.Length && img[page] is { } picture)
            Gui.Picture(slot, picture, Color.White.WithAlpha(alpha));
    }

    /// <summary>The dots' middle: by default this far past the slot's edge on one side.</summary>
    protected void PlaceDots(Vector2 fallback)
    {
        if (dotRelativeCenterPos == Vector2.Zero)
            dotRelativeCenterPos = fallback;
        dotRelativeCenterPos += imgRect.Centre;
    }

    private Vector3 Origin()
    {
        var middle = centerMatrixOnScreen ? new Vector3(MathF.Round(Display.Width * 0.5f), MathF.Round(Display.Height * 0.5f), 0) : default;
        return middle + matrixPosition * Display.Scale;
    }

    private void DrawDebug()
    {
        Gui.Box(new(-2, -2, 4, 4), "", debugBoxStyle.textColor);
        Gui.Box(imgRect, "imgRect with matrix", debugBoxStyle.textColor);
        if (this is ImageDisplayXYHorizontal)
        {
            Gui.Box(Swipe.leftEdgeRectForClickSwitch, "<<", debugBoxStyle.textColor);
            Gui.Box(Swipe.rightEdgeRectForClickSwitch, ">>", debugBoxStyle.textColor);
        }

        Gui.Box(Swipe.activeArea, "activeArea", debugBoxStyle.textColor);
        Gui.Matrix = Matrix4x4.Identity;
        var (mouse, size) = (Input.Pointer, Display.Size);
        Gui.Label(new(mouse.X + 15, size.Y - mouse.Y - 15, 200, 100),
            "screen-mouse: " + mouse.X + ", " + mouse.Y + "\n" + "screen-touch + gui: " + mouse.X + ", " + (size.Y - mouse.Y), 16);
        var v = Swipe.matrix.OfPoint(new Vector3(mouse.X - size.X * 0.5f, mouse.Y - size.Y * 0.5f, 0));
        var (x, y) = (MathF.Round(v.X - size.X * 0.5f), MathF.Round(v.Y - size.Y * 0.5f));
        Gui.Label(new(mouse.X + 15, size.Y - mouse.Y + 15, 200, 100),
            "matrix-mouse: " + x + ", " + y + "\n" + "matrix-touch + gui: " + x + ", " + MathF.Round(size.Y - v.Y - size.Y * 0.5f), 16);
    }
}
