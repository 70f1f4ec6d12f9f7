namespace Quillorant.Content;

/// <summary>A sideways list: what is put under <paramref name="Items"/> lines up and scrolls.</summary>
public sealed record ScrollStrip(ScrollView View, SceneObject Items, ScrollBar Bar);

/// <summary>The text fields and scrolling lists of <see cref="Ui"/>.</summary>
public static class UiFields
{
    public static TextField TextField(
        this SceneObject parent, string name, string placeholder, Vector2 at, Vector2 size, int maxLength = 20)
    {
        var well = parent.Picture(name, Faces.Rounded(size, 14, Theme.Ink.WithAlpha(0.8f), Theme.Blue, 2.5f), at);
        well.TakesPresses = true;
        var (field, line) = (well.Object, new Vector2(size.X - 44, 34));
        var faint = Theme.Body.In(Theme.Mist.WithAlpha(0.5f));
        return field.Add(new TextField(field.Readout("Text", default, line, Theme.Body.Sized(28), Align.Left))
        {
            MaxLength = maxLength,
            Placeholder = field.Label(placeholder, new(6, 0), line, faint, Align.Left).Object,
            Caret = field.Picture("Caret", null, size: new(2, 32), tint: Theme.Gold).Object,
        });
    }

    /// <summary>A list with its scroll bar just below it.</summary>
    /// <param name="pitch">From one item to the next.</param>
    /// <param name="emptyNotice">Shows while the list has no items.</param>
    public static ScrollStrip ScrollStrip(
        this SceneObject parent, string name, Vector2 at, Vector2 size, float pitch, SceneObject? emptyNotice = null)
    {
        var window = parent.Group(name, at).With(new ClipArea { Size = size, TakesPresses = true });
        var items = window.Group("Items");
        var view = window.Add(new ScrollView(items, pitch) { EmptyNotice = emptyNotice });

        var bar = parent.Picture(
            name + " bar", null, at - new Vector2(0, size.Y / 2 + 8), new(size.X, 18), Color.Clear);
        bar.Object.Picture("Groove", Faces.Rounded(new(size.X, 8), 4, Theme.Ink.WithAlpha(0.7f)));
        var thumb = bar.Object.Picture("Thumb", Faces.Rounded(new(MathF.Round(size.X * 0.4f), 8), 4, Theme.Gold));
        return new(view, items, bar.Object.Add(new ScrollBar(view, thumb)));
    }
}
