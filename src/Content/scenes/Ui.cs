namespace Quillorant.Content;

/// <summary>The edges and corners of the window that a group can keep to.</summary>
public static class Side
{
    public static Vector2 Top => new(0, 1);
    public static Vector2 Bottom => new(0, -1);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Right => new(1, 0);
    public static Vector2 TopLeft => Top + Left;
    public static Vector2 TopRight => Top + Right;
    public static Vector2 BottomLeft => Bottom + Left;
    public static Vector2 BottomRight => Bottom + Right;
}

/// <summary>The depths of the canvases, back to front.</summary>
public static class Depths
{
    public const int Controls = 10;
    public const int Hud = 20;
    public const int Pages = 30;
    public const int Popups = 40;
    public const int Services = 50;
    public const int Loading = 60;

    /// <summary>What the device itself puts over the game.</summary>
    public const int Device = 70;
}

/// <summary>A dimmed screen with a titled panel on it. Its content goes on the panel.</summary>
public sealed record Popup(SceneObject Root, Picture Shade, SceneObject Panel, Label Title);

/// <summary>
/// Lays out screens in the theme. Each call makes a child object at a place in layout pixels from its parent, y up.
/// </summary>
public static class Ui
{
    /// <summary>The root of a canvas. Each depth has its own place, far behind any track.</summary>
    public static SceneObject Canvas(string name, int depth) => Canvas(name, new Canvas { Depth = depth });

    /// <inheritdoc cref="Canvas(string, int)"/>
    public static SceneObject Canvas(string name, Canvas canvas) =>
        new SceneObject(name) { LocalPosition = new(0, 0, 10_000 + 50 * canvas.Depth) }.With(canvas);

    public static SceneObject Group(this SceneObject parent, string name, Vector2 at = default, bool active = true) =>
        parent.Child(name, at.WithZ(), active);

    /// <summary>A group that keeps to a <see cref="Side"/>. Places in it still count from the centre of the layout.</summary>
    public static SceneObject Along(this SceneObject parent, Vector2 side) => parent.Child("Edge").With(new Anchor(side));

    public static Picture Picture(this SceneObject parent, string name, Image? image, Vector2 at = default, Vector2? size = null, Color? tint = null) =>
        parent.Group(name, at).Add(new Picture { Image = image, Size = size ?? image?.Size ?? default, Color = tint ?? Color.White });

    public static Picture Icon(this SceneObject parent, string icon, Vector2 at, float size, Color? tint = null) =>
        parent.Picture(icon, Art.Icon(icon), at, new(size), tint);

    /// <summary>Fixed English wording, in a box around its place. It shows in the chosen language.</summary>
    public static Label Label(this SceneObject parent, string text, Vector2 at, Vector2 box, TextStyle style, Align align = Align.Centre)
    {
        var label = parent.Readout(text, at, box, style, align, text);
        label.Object.Add(new FixedWording { key = text, textHolder = label });
        return label;
    }

    /// <summary>A label whose text a script sets, or that reads the same in every language.</summary>
    public static Label Readout(
        this SceneObject parent, string name, Vector2 at, Vector2 box, TextStyle style, Align align = Align.Centre, string text = "") =>
        parent.Group(name, at).Add(new Label(style.Font) { Text = text, Size = box, TypeSize = style.Size, Color = style.Color, Align = align });

    /// <summary>Covers the whole window, and keeps presses from what is behind.</summary>
    public static Picture Backdrop(this SceneObject parent, Color? color = null, Image? image = null) =>
        parent.Child("Backdrop").Add(new Picture { Image = image, FillsScreen = true, TakesPresses = true, Color = color ?? Color.White });

    public static SceneObject Panel(this SceneObject parent, string name, Vector2 at, Vector2 size) =>
        parent.Group(name, at).With(new Picture { Image = Faces.Panel(size), Size = size, TakesPresses = true });

    public static SceneObject Card(this SceneObject parent, string name, Vector2 at, Vector2 size, Color? rim = null) =>
        parent.Picture(name, Faces.Card(size, rim), at).Object;

    /// <summary>A title on its ribbon.</summary>
    public static Label Title(this SceneObject parent, string text, Vector2 at, float width = 460, ButtonStyle? style = null) =>
        parent.Picture("Title", Faces.Ribbon(new(width, 76), style ?? Theme.Danger), at).Object
            .Label(text, new(0, 3), new(width - 120, 50), Theme.Title);

    /// <summary>A pop-up, hidden until its root is activated.</summary>
    public static Popup Popup(this SceneObject parent, string name, string title, Vector2 size, ButtonStyle? ribbon = null)
    {
        var root = parent.Group(name, active: false);
        var shade = root.Backdrop(Theme.Shade);
        var panel = root.Panel("Panel", new(0, -14), size);
        return new(root, shade, panel, panel.Title(title, new(0, size.Y / 2), MathF.Min(520, size.X - 130), ribbon));
    }

    /// <summary>A button with words, named by them.</summary>
    public static Button Button(
        this SceneObject parent, string text, Vector2 at, Action? clicked, ButtonStyle? style = null, Vector2? size = null, string? icon = null)
    {
        var whole = size ?? Theme.ButtonSize;
        var button = parent.PictureButton(text, Faces.Button(whole, style ?? Theme.Secondary), at, clicked);
        var iconSize = icon is null ? 0 : MathF.Min(whole.Y * 0.56f, 48);
        if (icon is not null)
            button.Object.Icon(icon, new(24 + (iconSize - whole.X) / 2, 2), iconSize);
        var type = Theme.Button.Sized(Math.Clamp(whole.Y * 0.43f, 20, 44));
        button.Object.Label(text, new(iconSize / 2, 2), new(whole.X - iconSize - (icon is null ? 36 : 56), whole.Y - 22), type);
        return button;
    }

    public static Button IconButton(
        this SceneObject parent, string name, string icon, Vector2 at, Action? clicked, ButtonStyle? style = null, float diameter = 68)
    {
        var button = parent.PictureButton(name, Faces.RoundButton(diameter, style ?? Theme.Plain), at, clicked);
        button.Object.Icon(icon, new(0, 2), MathF.Round(diameter * 0.54f));
        return button;
    }

    public static Button PictureButton(this SceneObject parent, string name, Image? face, Vector2 at, Action? clicked, Vector2? size = null)
    {
        var picture = parent.Picture(name, face, at, size);
        picture.TakesPresses = true;
        return picture.Object.Add(Clickable(clicked));
    }

    /// <summary>A button's behaviour alone, with its sound.</summary>
    public static Button Clickable(Action? clicked) => new((() => OneShot.Play(Sounds.Click)) + clicked);

    /// <summary>The cross on a panel's top right corner.</summary>
    public static Button CloseButton(this SceneObject panel, Action? clicked) =>
        panel.IconButton("Close", "close", panel.Need<Picture>().Size / 2 - new Vector2(14), clicked, Theme.Plain, 58);

    /// <summary>The arrow in a page's top left corner.</summary>
    public static Button BackButton(this SceneObject page, Action? clicked) =>
        page.Along(Side.TopLeft).IconButton("Back", "back", new(-584, 308), clicked);

    /// <summary>Lets Enter press a screen's main button.</summary>
    public static Button AsMain(this Button button)
    {
        button.Object.Add(new KeyControl(Key.Enter));
        return button;
    }

    /// <summary>An icon and a number on a pill. Gives the number's label.</summary>
    public static Label Counter(this SceneObject parent, string name, string icon, Vector2 at, float width = 190)
    {
        var pill = parent.Picture(name, Faces.Pill(new(width, 52)), at).Object;
        pill.Icon(icon, new(28 - width / 2, 0), 42);
        return pill.Readout("Amount", new(18, 0), new(width - 76, 36), Theme.Number.In(Color.White), text: "0");
    }

    /// <summary>A bar in its groove. Gives the picture whose fill shows the value.</summary>
    public static Picture Bar(this SceneObject parent, string name, Vector2 at, Vector2 size, Color? color = null)
    {
        var groove = parent.Picture(name, Faces.Pill(size), at).Object;
        return groove.Picture("Fill", Faces.Rounded(size - new Vector2(8), size.Y / 2, color ?? Theme.Gold));
    }
}
