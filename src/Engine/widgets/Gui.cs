namespace Quillorant.Engine;

/// <summary>The look of the immediate-mode pass. A game puts one in its catalog under <see cref="Path"/>.</summary>
/// <param name="ButtonFace">Gives the face of a button of a size in layout pixels.</param>
public sealed record GuiSkin(Font Font, Func<Vector2, Image> ButtonFace)
{
    public const string Path = "GuiSkin";
}

/// <summary>
/// Draws over everything for one frame, from <see cref="Component.OnImmediateGui"/>. Rectangles are in screen pixels
/// with y downwards from the top, seen through <see cref="Matrix"/>.
/// </summary>
public static class Gui
{
    private const float Rim = 2; // pixels, of a box's outline

    /// <summary>The pointer, with y downwards.</summary>
    public static Vector2 Pointer => new(Input.Pointer.X, Display.Height - Input.Pointer.Y);

    /// <summary>The buttons of the last pass with their texts, in ordinary screen points.</summary>
    public static IReadOnlyList<(Rect Area, string Text)> Buttons => Pass.Buttons;

    /// <summary>
    /// Takes what is drawn next, and where its buttons are pressed, from its own space to the screen's (both with y
    /// downwards). Each component's pass starts without one. Words turn with their place but stay upright.
    /// </summary>
    public static Matrix4x4 Matrix
    {
        get => Pass.Matrix;
        set => Pass.Matrix = value;
    }

    private static GuiPass Pass => App.Current.Stage.Gui;

    private static GuiSkin Skin => Catalog.Load<GuiSkin>(GuiSkin.Path)!;

    /// <param name="clip">The rectangle outside of which nothing of it shows; it is not turned.</param>
    public static void Picture(Rect area, Image image, Color? tint = null, Rect? clip = null) =>
        Pass.Add(image, area, tint ?? Color.White, clip is { } only ? Upright(only) : Display.Area);

    /// <param name="typeSize">In layout pixels.</param>
    public static void Label(
        Rect area, string text, float typeSize = 24, Color? color = null, Align align = Align.Centre, Font? font = null)
    {
        if (text != "")
            Pass.Add(new(font ?? Skin.Font, text, typeSize, area.Size / Display.Scale, align), area.Centre, color ?? Color.White);
    }

    /// <summary>Draws a button, and tells whether a press that began on it ended on it in this frame.</summary>
    public static bool Button(Rect area, string text = "", Image? face = null)
    {
        var (isOver, isArmed) = (area.Contains(Matrix.Inverse().OfPoint(Pointer)), IsArmed(area, text));
        var shade = isArmed && Input.PointerHeld ? 0.85f : isOver ? 1.1f : 1;
        Picture(area, face ?? Skin.ButtonFace(Vector2.Round(area.Size / Display.Scale)), Color.White.Shade(shade));
        Label(Rect.Around(area.Centre, area.Size * 0.85f), text);
        return isArmed && Input.PointerReleased;
    }

    /// <summary>Takes presses as <see cref="Button"/> does, and draws nothing; its text only names it.</summary>
    public static bool HiddenButton(Rect area, string text = "") => IsArmed(area, text) && Input.PointerReleased;

    /// <summary>Outlines a rectangle, with words at its top.</summary>
    public static void Box(Rect area, string text = "", Color? color = null)
    {
        var (tint, rim) = (color ?? Color.White, Rim * Display.Scale);
        Picture(area with { Height = rim }, Image.Blank, tint);
        Picture(area with { Y = area.Y + area.Height - rim, Height = rim }, Image.Blank, tint);
        Picture(area with { Width = rim }, Image.Blank, tint);
        Picture(area with { X = area.X + area.Width - rim, Width = rim }, Image.Blank, tint);
        Label(area with { Height = MathF.Min(area.Height, 30 * Display.Scale) }, text, 16, tint);
    }

    /// <summary>
    /// Notes a button, and tells whether the pointer and the press that it began with both lie on it, that press having
    /// come once the button had been up for a moment.
    /// </summary>
    private static bool IsArmed(Rect area, string text)
    {
        var onScreen = Upright(Pass.Reach(area));
        Pass.Buttons.Add((onScreen, text));
        var toOwn = Matrix.Inverse();
        return Pass.Arrivals.Takes(text, onScreen)
            && area.Contains(toOwn.OfPoint(Pointer))
            && area.Contains(toOwn.OfPoint(new Vector2(Pass.PressedAt.X, Display.Height - Pass.PressedAt.Y)));
    }

    private static Rect Upright(Rect area) => area with { Y = Display.Height - area.Y - area.Height };
}

/// <summary>What the immediate-mode pass has asked for in this frame.</summary>
internal sealed class GuiPass
{
    private readonly List<(Image? Image, Text Text, Rect Area, Matrix3x2 Place, Color Tint, Rect Clip)> items = [];
    private Dictionary<Text, Image> typeset = [];
    private Dictionary<Text, Image> typesetBefore = [];

    public List<(Rect, string)> Buttons { get; } = [];

    public GuiArrivals Arrivals { get; } = new();

    public Vector2 PressedAt { get; private set; }

    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>From the pass's space, with y downwards, to the screen's pixels from the bottom left.</summary>
    private Matrix3x2 ToScreen => new Matrix3x2(Matrix.M11, Matrix.M12, Matrix.M21, Matrix.M22, Matrix.M41, Matrix.M42)
        * new Matrix3x2(1, 0, 0, -1, 0, Display.Height);

    public void Run(CallbackList callbacks)
    {
        items.Clear();
        Buttons.Clear();
        Arrivals.BeginPass(Input.PointerPressed);
        if (Input.PointerPressed)
            PressedAt = Input.Pointer;
        callbacks.Run();
    }

    /// <summary>Called before each component's pass.</summary>
    public void Begin() => Matrix = Matrix4x4.Identity;

    /// <summary>The upright rectangle on the screen, with y downwards, that an area of the pass's space covers.</summary>
    public Rect Reach(Rect area)
    {
        var corners = new[] { area.Min, area.Max, new(area.X, area.Y + area.Height), new(area.X + area.Width, area.Y) }
            .Select(corner => Matrix.OfPoint(corner)).ToArray();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public void Add(Image image, Rect area, Color tint, Rect clip) => items.Add((image, default, area, ToScreen, tint, clip));

    public void Add(Text text, Vector2 centre, Color tint) =>
        items.Add((null, text, Rect.Around(Vector2.Transform(centre, ToScreen), default), Matrix3x2.Identity, tint, Display.Area));

    public void Paint(Painter painter)
    {
        // A text is set once, and kept for as long as each picture asks for it again.
        (typeset, typesetBefore) = (typesetBefore, typeset);
        typeset.Clear();
        foreach (var (picture, text, area, place, tint, clip) in items)
        {
            if (picture is null)
            {
                var words = typeset[text] = typesetBefore.GetValueOrDefault(text) ?? text.Typeset();
                var box = Rect.Around(area.Centre / Display.Scale, words.Size);
                painter.Paint(words, box, new(Matrix3x2.CreateScale(Display.Scale), Color.White, clip), tint);
                continue;
            }

            // The area is turned upside down here, since the painter's pictures stand on their bottom edge.
            var scale = Display.Scale;
            var layout = new Rect(area.X / scale, (-area.Y - area.Height) / scale, area.Width / scale, area.Height / scale);
            var toScreen = Matrix3x2.CreateScale(scale) * new Matrix3x2(1, 0, 0, -1, 0, 0) * place;
            painter.Paint(picture, layout, new(toScreen, Color.White, clip), tint);
        }
    }

    public readonly record struct Text(Font Font, string Words, float TypeSize, Vector2 Box, Align Align)
    {
        public Image Typeset() => Font.Typeset(Font.Fit(Words, TypeSize, Box, Align));
    }
}
