/*
 * Builds the two pages of user levels, each with a shelf that scrolls, and the tiles that go on
 * the shelves. Both pages follow the same path: make a hidden root and give it to the hub, add the
 * page script, build the shelf, then add a slider component that gets the strip, a tile factory
 * and the theme previews. The page script sits on the page's root, but the slider sits on the
 * owner, which stays active while the page is hidden.
 */
namespace Quillorant.Content;

/// <summary>The pages of the created and of the downloaded levels.</summary>
internal static class LevelLists
{
    private static readonly Vector2 TileSize = new(250, 300);
    private static readonly Vector2 PreviewSize = new(226, 160);

    /// <summary>
    /// The images are in the order of EditorTheme.All, so an index into them is also the index of a
    /// theme. Reading the property builds a new array, so read it once and keep it.
    /// </summary>
    internal static Image[] Previews => [.. EditorTheme.All.Select(theme => theme.Postcard(PreviewSize))];

    public static CreatedLevels_ZV AddCreated(SceneObject owner, UserLevels_ZV hub)
    {
        // One object goes to two holders: the hub gets it to reach the page, and the code below
        // fills it.
        var root = hub.createPop1 = owner.Group("CreatedLevels", active: false);
        var page = root.Add(new CreatedLevels_ZV { userLevelsScript = hub });
        page.objectsType1 = [root.Header("My levels")];
        var (shelf, strip) = Shelf(
            root, LevelArt.Building, "Ready to build?",
                "Put ramps, bridges and hazards together, and ride them at once. A track lasts until you leave the editor.");
        page.objectsType2 = [shelf, root.Button("Create new level", new(0, -268), page.OpenCreateNewPop, Theme.Primary,
            new(430, 88), "plus").AsMain().Object];
        page.objectsType3 = [root.BackButton(page.Back).Object];
        hub.scroll = strip.Bar;
        // The factory is passed as a method, not called, so no tile exists until the slider asks
        // for one.
        owner.Add(new SlidercreatelvlControlHorizontal
        {
            sliderpager = strip.Items,
            refObj = CreatedTile,
            aa = Previews,
            _scroller = strip.Bar
        });
        return page;
    }

    public static DownloadLevels_ZV AddDownloaded(SceneObject owner, UserLevels_ZV hub)
    {
        var root = hub.downloadPop = owner.Group("DownloadedLevels", active: false);
        var title = root.Header("Downloaded levels");
        var (shelf, strip) = Shelf(
            root, LevelArt.Shared, "Nothing here yet",
                "Levels cannot be downloaded in this version, but you can build and ride your own.");
        var entry = root.Group("Entry", new(0, -268));
        var field = entry.TextField("Level code", "Enter a level code", new(-150, 0), new(440, 70), maxLength: 16);
        // The page takes the field and the shelf at once, but its button has to wait, since the
        // button's action is a method of the page.
        var page = root.Add(new DownloadLevels_ZV
        {
            userLvlsScriptRef = hub,
            inputText = field,
            objectsType1 = [title],
            objectsType2 = [shelf]
        });
        page.submitBtn = entry.Button(
            "Download", new(230, 0), page.DownLoadLevel, Theme.Reward, new(280, 74), "download").AsMain();
        // With no code typed there is nothing to submit, so the button starts disabled and the
        // page looks again whenever the text changes.
        page.submitBtn.Interactable = false;
        field.Changed += page.checkToActivate;
        page.objectsType3 = [root.BackButton(page.Back).Object, entry];
        hub.scroll2 = strip.Bar;
        owner.Add(new SliderControlHorizontal
        {
            sliderpage = strip.Items,
            refObj = DownloadedTile,
            aa = Previews,
            _scroller = strip.Bar
        });
        return page;
    }

    /// <summary>
    /// Returns the panel, which the pages list among their objects, and the strip, whose bar and
    /// items the hub and the slider need.
    /// </summary>
    private static (SceneObject Panel, ScrollStrip Strip) Shelf(
        SceneObject page, Image picture, string heading, string text)
    {
        var panel = page.Panel("Shelf", new(0, 16), new(1130, 400));
        var empty = panel.Group("Empty");
        empty.Picture("Picture", picture, new(-278, 0));
        empty.Label(heading, new(262, 80), new(500, 56), Theme.Title, Align.Left);
        empty.Label(text, new(262, -36), new(500, 150), Theme.Body.Sized(27), Align.Left);
        // The group with the picture and text goes to the strip as its content for an empty shelf.
        // The pitch of 267 leaves 17 between tiles that are 250 wide.
        return (panel, panel.ScrollStrip("Levels", new(0, 8), new(1070, 330), pitch: 267, empty));
    }

    private static (SceneObject Tile, Picture Preview) Tile()
    {
        var tile = new SceneObject("Level").With(new Picture { Image = Faces.Card(TileSize), Size = TileSize });
        // The preview starts with no image but with its size set, so that the level's script can
        // fill it later without any layout.
        return (tile, tile.Picture("Preview", null, new(0, 58), PreviewSize));
    }

    internal static SceneObject CreatedTile()
    {
        var (tile, preview) = Tile();
        var published = tile.Group("Published");
        published.Picture("Mark", Faces.RoundButton(40, Theme.Reward), new(88, 114))
            .Object.Icon("check", new(0, 2), 22);
        published.Icon("play", new(46, -48), 18, Theme.Mist);
        var level = tile.Add(new prevCreated
        {
            published = published,
            createlvlGui = preview,
            createdlvlcode = tile.Readout("Code", new(-42, -48), new(138, 34), Theme.Number.Sized(26), Align.Left),
            totalPlays = tile.Readout("Plays", new(86, -48), new(52, 28), Theme.Caption, Align.Left),
        });
        // The buttons are made after the script because their actions are its methods, and are
        // then stored in it so that it can show or hide them.
        level.playBtn = tile.Button("Play", new(-34, -106), level.PlayLevel, Theme.Primary, new(158, 58), "play")
            .Object;
        level.sharebtn = tile.IconButton("Share", "share", new(84, -106), level.Share, Theme.Secondary, 58).Object;
        // This button covers the same part of the tile as Play and Share: it reaches from -118 to
        // -54 and Play from -135 to -77. Only one of the two sets can show at a time.
        level.editlvl = tile.Button("Edit", new(0, -86), level.EditLevel, Theme.Secondary, new(210, 64), "pencil")
            .Object;
        return tile;
    }

    internal static SceneObject DownloadedTile()
    {
        var (tile, preview) = Tile();
        var level = tile.Add(new prevDonloaded
        {
            myLvlGui = preview,
            downloadlvlcodetext = tile.Readout("Code", new(0, -48), new(220, 40), Theme.Number)
        });
        level.playBtn = tile.Button("Play", new(0, -106), level.PlayDLoadedLevel, Theme.Primary, new(210, 58), "play")
            .Object;
        return tile;
    }
}
