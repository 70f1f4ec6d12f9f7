namespace Quillorant.Engine;

/// <summary>The look of the immediate-mode pass. A game puts one in its catalog under <see cref="Path"/>.</summary>
/// <param name="ButtonFace">Gives the face of a button of a size in layout pixels.</param>
public sealed record GuiSkin(Font Font, Func<Vector2, Image> ButtonFace)
{
    public const string Path = "GuiSkin";
}

/// <summary>
/// Draws over everything for one frame, from <see cref="Component.OnImmediateGui"/>. Rectangles are in screen pixels
/// with y downwards from the top.
/// </summary>
public static class Gui
{
    /// <summary>The pointer, with y downwards.</summary>
    public static Vector2 Pointer => new(Input.Pointer.X, Display.Height - Input.Pointer.Y);

    /// <summary>The buttons of the last pass with their texts, in ordinary screen points.</summary>
    public static IReadOnlyList<(Rect Area, string Text)> Buttons => Pass.Buttons;

    private static GuiPass Pass => App.Current.Stage.Gui;

    private static GuiSkin Skin => Catalog.Load<GuiSkin>(GuiSkin.Path)!;

    /// <param name="clip">The rectangle outside of which nothing of it shows.</param>
    public static void Picture(Rect area, Image image, Color? tint = null, Rect? clip = null) =>
        Pass.Add(image, Upright(area), tint ?? Color.White, clip is { } only ? Upright(only) : Display.Area);

    /// <param name="typeSize">In layout pixels.</param>
    public static void Label(
        Rect area, string text, float typeSize = 24, Color? color = null, Align align = Align.Centre, Font? font = null)
    {
        if (text != "")
            Pass.Add(new(font ?? Skin.Font, text, typeSize, area.Size / Display.Scale, align), Upright(area).Centre, color ?? Color.White);
    }

    /// <summary>Draws a button, and tells whether a press that began on it ended on it in this frame.</summary>
    public static bool Button(Rect area, string text = "", Image? face = null)
    {
        var (onScreen, isOver) = (Upright(area), area.Contains(Pointer));
        var isArmed = isOver && onScreen.Contains(Pass.PressedAt);
        var shade = isArmed && Input.PointerHeld ? 0.85f : isOver ? 1.1f : 1;
        Picture(area, face ?? Skin.ButtonFace(Vector2.Round(area.Size / Display.Scale)), Color.White.Shade(shade));
        Label(Rect.Around(area.Centre, area.Size * 0.85f), text);
        Pass.Buttons.Add((onScreen, text));
        return isArmed && Input.PointerReleased;
    }

    private static Rect Upright(Rect area) => area with { Y = Display.Height - area.Y - area.Height };
}

/// <summary>What the immediate-mode pass has asked for in this frame.</summary>
internal sealed class GuiPass
{
    private readonly List<(Image? Image, Text Text, Rect Area, Color Tint, Rect Clip)> items = [];
    private Dictionary<Text, Image> typeset = [];
    private Dictionary<Text, Image> typesetBefore = [];

    public List<(Rect, string)> Buttons { get; } = [];

    public Vector2 PressedAt { get; private set; }

    public void Run(CallbackList callbacks)
    {
        items.Clear();
        Buttons.Clear();
        if (Input.PointerPressed)
            PressedAt = Input.Pointer;
        callbacks.Run();
    }

    public void Add(Image image, Rect area, Color tint, Rect clip) => items.Add((image, default, area, tint, clip));

    public void Add(Text text, Vector2 centre, Color tint) => items.Add((null, text, Rect.Around(centre, default), tint, Display.Area));

    public void Paint(Painter painter)
    {
        // A text is set once, and kept for as long as each picture asks for it again.
        (typeset, typesetBefore) = (typesetBefore, typeset);
        typeset.Clear();
        foreach (var (picture, text, area, tint, clip) in items)
        {
            var image = picture ?? (typeset[text] = typesetBefore.GetValueOrDefault(text) ?? text.Typeset());
            var box = Rect.Around(area.Centre / Display.Scale, picture is null ? image.Size : area.Size / Display.Scale);
            painter.Paint(image, box, new(Matrix3x2.CreateScale(Display.Scale), Color.White, clip), tint);
        }
    }

    public readonly record struct Text(Font Font, string Words, float TypeSize, Vector2 Box, Align Align)
    {
        public Image Typeset() => Font.Typeset(Font.Fit(Words, TypeSize, Box, Align));
    }
}
