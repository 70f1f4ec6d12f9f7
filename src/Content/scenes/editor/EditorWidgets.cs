using SkiaSharp;

namespace Quillorant.Content;

/// <summary>Small things that the editor's panels share.</summary>
internal static class EditorWidgets
{
    private const float Band = 24;

    /// <summary>The face of the button that closes a panel, which sticks out from behind it.</summary>
    public static Image Tab => Faces.Rounded(new(84, 44), 12, Theme.Night, Theme.Steel, 3);

    private static Vector2 HintAt => new(-17, -312);

    private static Vector2 HintSize => new(480, 44);

    private static TextStyle HintStyle => Theme.Caption.Sized(20).In(Color.White);

    /// <summary>A line of advice in the middle of the toolbar.</summary>
    public static SceneObject Hint(this SceneObject parent, string text, Color color)
    {
        var pill = parent.Picture("Hint", Faces.Pill(HintSize), HintAt).Object;
        pill.Label(text, default, HintSize - new Vector2(32, 8), HintStyle.In(color));
        return pill;
    }

    /// <summary>A picture with round corners over the band for a caption. The picture is told its size.</summary>
    public static Image Tile(object key, Vector2 size, Action<SKCanvas, Vector2> picture) =>
        Faces.Shared(("tile", key), size, canvas =>
        {
            using var outline = new SKRoundRect(new(0, 0, size.X, size.Y), 11);
            using var band = Pictures.Fill(Theme.Steel.Shade(0.8f));
            canvas.ClipRoundRect(outline, antialias: true);
            picture(canvas, size - new Vector2(0, Band));
            canvas.DrawRect(0, size.Y - Band, size.X, Band, band);
        });

    /// <summary>Writes on the band of a <see cref="Tile"/>.</summary>
    public static void Caption(this SceneObject tile, string text)
    {
        var size = tile.Need<Picture>().Size;
        tile.Label(text, new(0, (Band - size.Y) / 2), new(size.X - 6, Band - 4), HintStyle.Sized(15));
    }

    /// <summary>Frames a tile in gold while it is the chosen one.</summary>
    public static void FramedWhile(this SceneObject tile, Func<bool> isChosen) =>
        tile.Picture(
            "Chosen", Faces.Rounded(tile.Need<Picture>().Size + new Vector2(4), 13, Color.Clear, Theme.Gold, 4))
            .Object.Add(new ShownWhile(isChosen));

    /// <summary>A tile that takes presses, before its list has given it a picture.</summary>
    public static SceneObject BlankTile(string name, Vector2 size) => new SceneObject(name).With(
        new Picture { Image = Faces.Rounded(size, 11, Theme.Steel.WithAlpha(0.3f)), Size = size, TakesPresses = true });
}

/// <summary>
/// Makes its object invisible except while something holds. It stays active, so it can still be found.
/// </summary>
public sealed class ShownWhile(Func<bool> condition) : Component
{
    protected override void OnEnabled() => OnAfterFrame();

    protected override void OnAfterFrame() => Object.Alpha = condition() ? 1 : 0;
}
