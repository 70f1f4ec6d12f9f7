namespace Quillorant.Content;

/// <summary>
/// The older user-level page with its two tabs, and behind it the pages of downloaded and of created levels, which
/// show the live strips of those levels. The downloaded strip also shows the downloads that the older list kept.
/// </summary>
internal static class OlderUserPages
{
    public static void AddTo(SceneObject screen, SceneObject root)
    {
        root.Add(new UserlvlBtns());
        root.Add(new Downloadlvlbtn
        {
            username_style = new() { normal = Faces.Rounded(new(220, 56), 14, Theme.Night, Theme.Gold, 3) },
        });
        Hub(screen.Group("UserlvlPage", new(Menu_Oska.UserPageAway, 0)));
        Downloaded(screen, root);
        Created(screen, root);
    }

    public static SceneObject CreatedTile() => OlderTile(LevelLists.CreatedTile());

    public static SceneObject DownloadedTile() => OlderTile(LevelLists.DownloadedTile());

    private static SceneObject OlderTile(SceneObject tile)
    {
        // The older lists name only the level, so their tiles show the first scenery.
        tile.FindBelow("Preview")?.Need<Picture>().Image = LevelLists.Previews[0];
        var holder = new SceneObject(tile.Name).With(new PixelLayout());
        holder.Attach(tile).LocalScale = new(0.6f, 0.6f, 1);
        return holder;
    }

    private static void Hub(SceneObject page)
    {
        var top = page.Spot("Top", 0.5f, 0.86f);
        top.Title("My levels", default, 460, Theme.Secondary);
        top.IconButton("Close", "close", new(560, 0), null, Theme.Danger, 64).Named("uselvlpopupclose");
        // The page's script shows and hides it with the page. The page does not scroll, so it carries nothing.
        page.Group("sliderVertical", new(0.015f, 0.5f));

        var first = page.Group("Group1", new(0.1282493f, 0)).Spot("Content", 0.372f, 0.45f);
        Door(first, -250, "create", "Build", "Put ramps and loops together and ride them", LevelArt.Building, "pencil");
        // The door also builds the older list of downloaded levels, beside the live one that its page script builds.
        Door(first, 250, "Download", "Download", "Ride the tracks of other riders", LevelArt.Shared, "download",
            () => downloadlevelsscroll.mee?.setDownloadedItems());
        var second = page.Group("Group2", new(1.19058f, 0)).Spot("Content", 0.372f, 0.45f);
        var card = second.Panel("Tips", new(0, -30), new(860, 320));
        card.Icon("flag", new(-330, 20), 110, Theme.Gold);
        card.Label("Good tracks", new(60, 80), new(600, 50), Theme.Title, Align.Left);
        card.Label("Start flat, give every jump a landing and end on a finish line. Short tracks are ridden most.",
            new(60, -20), new(600, 130), Theme.Body, Align.Left);

        Arrow(page, "Previous tab", "left", 0.06f, "prevDownTabs");
        Arrow(page, "Next tab", "right", 0.94f, "nextDownTabs");
    }

    private static void Door(SceneObject group, float x, string name, string title, string text, Image picture,
        string icon, Action? clicked = null)
    {
        var door = group.PictureButton(name, Faces.Panel(new(460, 430)), new(x, 0), clicked).Object;
        door.Picture("Picture", picture, new(0, 52), new(400, 240));
        door.Label(title, new(-40, -118), new(320, 48), Theme.Title.Sized(38), Align.Left);
        door.Label(text, new(-40, -166), new(320, 48), Theme.Caption.Sized(21), Align.Left);
        door.Picture("Go", Faces.RoundButton(84, Theme.Primary), new(162, -146)).Object.Icon(icon, new(0, 3), 44);
    }

    /// <summary>A tab arrow, which the page's script finds by a ray into the showroom: it keeps a box there.</summary>
    private static void Arrow(SceneObject page, string name, string icon, float x, string box)
    {
        var arrow = page.Spot(name, x, 0.45f).IconButton(name, icon, default, null, Theme.Secondary, 76);
        var collider = page.Child(box).With(new Box3D(OlderTabArrow.Size, OlderTabArrow.Size, OlderTabArrow.Size)
        {
            IsTrigger = true,
        });
        page.Add(new OlderTabArrow(arrow.Object.Need<Picture>(), collider));
    }

    private static void Downloaded(SceneObject screen, SceneObject root)
    {
        screen.Veil("Downloadblurbg", strength: 1.7f);
        screen.Group("sliderHorizontal", new(0.5f, -5.9f));
        var content = screen.Page("DownloadlvPage", -1.083333f, 0.5f);
        content.Heading("Downloaded levels", 300, 560);
        content.PageBack().Named("Downloadlvlback");

        // On the line of the code field, which its script draws at a set place of the layout.
        content.Label("Level code", new(-330, 158), new(240, 40), Theme.Heading, Align.Left);
        content.Button("Download", new(180, 158), null, Theme.Reward, new(240, 64), "download").Named("Downloadlvlbtn");
        var strip = Shelf(content, new(0, -70), "Nothing downloaded yet",
            "Downloading is not open in this version. Build a track of your own instead!");
        root.Add(new SliderControlHorizontal
        {
            sliderpage = strip.Items,
            refObj = LevelLists.DownloadedTile,
            aa = LevelLists.Previews,
            _scroller = strip.Bar,
        });
        root.Add(new downloadlevelsscroll { downloadbuttonsholder = strip.Items });
    }

    private static void Created(SceneObject screen, SceneObject root)
    {
        screen.Veil("Creteblurbg", strength: 1.7f);
        screen.Group("slidercreateHorizontal", new(0.5f, -10.105f));
        var content = screen.Page("CreatePage1", -1.08f, 0.5f);
        content.Heading("Created levels", 300, 560);
        content.PageBack(() =>
        {
            Menu_Oska.CreatelvlDown();
            Menu_Oska.userlvlUp();
        });
        var strip = Shelf(content, new(0, 20), "No tracks yet",
            "Press New track, pick its length and scenery, and build it in the editor.");
        content.Button("New track", new(0, -230), () =>
        {
            Menu_Oska.CreatelvlDown();
            Menu_Oska.SelectthemeUp();
        }, Theme.Primary, new(300, 80), "plus");
        root.Add(new SlidercreatelvlControlHorizontal
        {
            sliderpager = strip.Items,
            refObj = LevelLists.CreatedTile,
            aa = LevelLists.Previews,
            _scroller = strip.Bar,
        });
    }

    /// <summary>A panel for a strip of level tiles, which says so while it has none.</summary>
    private static ScrollStrip Shelf(SceneObject page, Vector2 at, string heading, string text)
    {
        var panel = page.Panel("Shelf", at, new(1100, 340));
        var empty = panel.Group("Empty");
        empty.Picture("Picture", LevelArt.Building, new(-300, 0), new(420, 250));
        empty.Label(heading, new(240, 60), new(520, 56), Theme.Title, Align.Left);
        empty.Label(text, new(240, -40), new(520, 120), Theme.Body.Sized(26), Align.Left);
        return panel.ScrollStrip("Levels", default, new(1060, 320), pitch: 267, empty);
    }
}
