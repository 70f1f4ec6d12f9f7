namespace Quillorant.Content;

internal static class LevelPreviews
{
    private const float Margin = 10;

    /// <summary>A card with the picture, number and name of the selected level.</summary>
    public static SceneObject LevelPreview(this SceneObject parent, Vector2 at, Vector2 size)
    {
        var card = parent.Picture("Level preview", Faces.Rounded(size, 18, Theme.Night, Theme.Steel, 3), at).Object;
        var pictureSize = LevelPictures.TileSize * ((size.X - 2 * Margin) / LevelPictures.TileSize.X);
        var footHeight = size.Y - pictureSize.Y - Margin;
        var picture = card.Picture("Picture", null, new(0, (size.Y - pictureSize.Y) / 2 - Margin), pictureSize);
        var number = card.Picture(
            "Plate", Faces.Button(new(66, 48), Theme.Danger), new(26 - size.X / 2, size.Y / 2 - 18)).Object
            .Readout("Number", new(0, 2), new(48, 32), Theme.Heading.Sized(29));
        var name = card.Readout("Name", new(0, (footHeight - size.Y) / 2), new(pictureSize.X - 12, footHeight - 12),
            Theme.Heading.Sized(size.X / 11.5f));
        return card.With(new Refresher(() =>
        {
            picture.Image = LevelPictures.Selected;
            (number.Text, name.Text) = ($"{LevelSelection_Quillorant.SelectedLevel}", LevelPictures.SelectedName);
        }));
    }
}
