/*
 * Builds the theme column in its closed place and gives its list script a factory for tiles. A
 * tile finds its theme by the number of items so far, so it must be added to items before the next
 * is made.
 */
namespace Quillorant.Content;

/// <summary>The column of theme tiles that slides in from the left.</summary>
public static class ThemesPanel
{
    private static Vector2 TileSize => new(126, 96);

    /// <summary>Its button that stays in place is the toolbar's to add.</summary>
    public static ThemesList AddTo(SceneObject screen, SceneObject[] themes)
    {
        var left = screen.Along(Side.Left);
        var list = left.Add(new ThemesList
        {
            themes = themes,
            ThemeSkins = [.. EditorTheme.All.Select(theme => theme.Preview(TileSize))]
        });
        // Tab and panel share this x, so they start, and can slide, as one.
        var closedX = -559f - list.slideValue;
        list.ListButton2 = left.PictureButton(
            "Close themes", EditorWidgets.Tab, new(closedX, 218), list.ShowThemesList).Object;
        list.ListButton2.Icon("left", new(0, 2), 24);
        list.ListObject = left.Panel("Themes", new(closedX, -16), new(152, 436));
        list.gob = Tile;
        list.items.Add(list.ListObject.Attach(Tile()).Need<Picture>());
        return list;

        SceneObject Tile()
        {
            var place = list.items.Count;
            var tile = EditorWidgets.BlankTile("ThemeTile", TileSize);
            tile.LocalPosition = new(0, 156 - 104 * place, 0);
            tile.Caption(EditorTheme.All[place].Caption);
            // The themes array must be in the order of EditorTheme.All, as one index serves both.
            // Since place is a local, a tile keeps its own index after items has grown.
            tile.FramedWhile(() => themes[place].Active);
            return tile.With(Ui.Clickable(tile.Add(new ThemeObject { themeListRef = list }).changeTheme));
        }
    }
}
