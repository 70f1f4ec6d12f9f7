namespace Quillorant.Content;

/// <summary>Reminders of the selected level, for the pages that lead to it.</summary>
internal static class LevelPreviews
{
    private const float Margin = 10;

    /// <summary>A slim label with the number and name of the selected level.</summary>
    public static void LevelTag(this SceneObject parent, Vector2 at, float width)
    {
        var tag = parent.Picture("Level tag", Faces.Rounded(new(width, 44), 12, Theme.Night, Theme.Steel, 2), at);
        var number = tag.Object.NumberPlate(new(26 - width / 2, 0));
        var name = tag.Object.Readout("Name", new(28, 0), new(width - 84, 30), Theme.Heading.Sized(23));
        tag.Object.Add(Captions(number, name));
    }

    /// <summary>The plate that carries a level's number. Gives its label.</summary>
    public static Label NumberPlate(this SceneObject parent, Vector2 at) =>
        parent.Picture("Plate", Faces.Button(new(60, 44), Theme.Danger), at).Object
            .Readout("Number", default, new(44, 30), Theme.Heading.Sized(27), text: "1");

    /// <summary>A card with the picture, number and name of the selected level.</summary>
    public static SceneObject LevelPreview(this SceneObject parent, Vector2 at, Vector2 size)
    {
        var card = parent.Picture("Level preview", Faces.Rounded(size, 18, Theme.Night, Theme.Steel, 3), at).Object;
        var pictureSize = LevelPictures.TileSize * ((size.X - 2 * Margin) / LevelPictures.TileSize.X);
        var footHeight = size.Y - pictureSize.Y - Margin;
        var picture = card.Picture("Picture", null, new(0, (size.Y - pictureSize.Y) / 2 - Margin), pictureSize);
        var number = card.NumberPlate(new(24 - size.X / 2, size.Y / 2 - 16));
        var name = card.Readout("Name", new(0, (footHeight - size.Y) / 2), new(pictureSize.X - 12, footHeight - 12),
            Theme.Heading.Sized(size.X / 11.5f));
        return card.With(Captions(number, name), new Refresher(() => picture.Image = LevelPictures.Selected));
    }

    private static Refresher Captions(Label number, Label name) => new(() =>
        (number.Text, name.Text) = ($"{LevelSelection_Quillorant.SelectedLevel}", LevelPictures.SelectedName));
}
