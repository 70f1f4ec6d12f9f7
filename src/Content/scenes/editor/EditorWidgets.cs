using SkiaSharp;

namespace Quillorant.Content;

/// <summary>Small things that the editor's panels share.</summary>
internal static class EditorWidgets
{
    public static Vector2 HintAt => new(-17, -312);

    public static Vector2 HintSize => new(480, 44);

    public static TextStyle HintStyle => Theme.Caption.Sized(20).In(Color.White);

    /// <summary>A line of advice in the middle of the toolbar.</summary>
    public static SceneObject Hint(this SceneObject parent, string text, Color color)
    {
        var pill = parent.Picture("Hint", Faces.Pill(HintSize), HintAt).Object;
        pill.Label(text, default, HintSize - new Vector2(32, 8), HintStyle.In(color));
        return pill;
    }

    /// <summary>A picture with round corners over a caption. The picture is told its size.</summary>
    public static Image Tile(string caption, Vector2 size, Action<SKCanvas, Vector2> picture) => Faces.Shared(("tile", caption), size, canvas =>
    {
        const float Band = 24;
        using var outline = new SKRoundRect(new(0, 0, size.X, size.Y), 11);
        using var band = Pictures.Fill(Theme.Steel.Shade(0.8f));
        using var font = Theme.Bold.AtSize(15);
        using var white = Pictures.Fill(Color.White);
        canvas.ClipRoundRect(outline, antialias: true);
        picture(canvas, size - new Vector2(0, Band));
        canvas.DrawRect(0, size.Y - Band, size.X, Band, band);
        canvas.DrawText(caption, size.X / 2, size.Y - 7, SKTextAlign.Center, font, white);
    });

    /// <summary>Sets text into a box of a drawing, as a label would.</summary>
    public static void Write(this SKCanvas canvas, string text, SKRect box, TextStyle style, Align align = Align.Centre)
    {
        var words = style.Font.Typeset(style.Font.Fit(text, style.Size, new(box.Width, box.Height), align));
        canvas.DrawImage(words, SKRect.Create(box.MidX - words.Size.X / 2, box.MidY - words.Size.Y / 2, words.Size.X, words.Size.Y));
    }
}

/// <summary>Makes its object invisible except while something holds. It stays active, so it can still be found.</summary>
public sealed class ShownWhile(Func<bool> condition) : Component
{
    protected override void OnEnabled() => OnAfterFrame();

    protected override void OnAfterFrame() => Object.Alpha = condition() ? 1 : 0;
}
