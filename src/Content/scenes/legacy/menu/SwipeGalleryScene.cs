namespace Quillorant.Content;

/// <summary>
/// A page of the older menus with a tab for each of its swiped widgets: the chapter strip, the gallery, the
/// showcase list, the column, the showroom and the conveyor. Back and Escape lead to the title.
/// </summary>
public static class SwipeGalleryScene
{
    public const string Name = "SwipeGallery";

    private static readonly Vector2 TabSize = new(176, 54);

    public static (string Tab, Func<SceneObject> Page)[] Tabs =>
    [
        ("Chapters", SwipePages.Chapters),
        ("Gallery", SwipePages.Gallery),
        ("Showcase", SwipePages.Showcase),
        ("Column", SwipePages.Column),
        ("Showroom", SwipePages.Showroom),
        ("Conveyor", SwipePages.Conveyor),
    ];

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(Name, Build);

        // The editor's inventory may bring its own picture of the slab under this path.
        if (!catalog.Assets.ContainsKey(ImageDisplayXY.Placeholder))
            catalog.AddAsset(ImageDisplayXY.Placeholder, SwipeArt.Placeholder);
    }

    private static void Build(Scene scene)
    {
        var frame = scene.Add(Ui.Canvas("Frame", Depths.Pages));
        frame.Backdrop(image: MenuBackdrop.Image);
        frame.Add(new BackKeyPage(GoBack));
        OlderSound.AddMusic(frame, Music.Menu, loops: true);

        var top = frame.Along(Side.Top);
        top.Picture("Band", null, new(0, 318), new(4000, 168), Theme.Night.WithAlpha(0.94f));
        top.Picture("Edge", null, new(0, 234), new(4000, 4), Theme.Flame);
        top.Label("Gallery", new(0, 318), new(520, 60), Theme.Title.Sized(46));
        frame.BackButton(GoBack);

        var pages = Tabs.Select(tab => scene.Add(tab.Page())).ToArray();
        frame.Add(new ImageWarmer([.. SwipeArt.Made]));
        var row = top.Group("Tabs", new(0, 262));
        var marker = row.Picture("Marker", Faces.Rounded(new(TabSize.X - 24, 6), 3, Theme.Gold), new(0, -34)).Object;
        var switcher = frame.Add(new TabSwitch(pages, marker));
        for (var i = 0; i < pages.Length; i++)
        {
            var (index, x) = (i, (i - (pages.Length - 1) / 2f) * (TabSize.X + 8));
            row.Button(Tabs[i].Tab, new(x, 0), () => switcher.Show(index), Theme.Plain, TabSize);
        }

        switcher.Show(0);
    }

    private static void GoBack() => Scenes.Load(OlderScenes.Title);

    /// <summary>Shows one page, and moves the marker under its tab.</summary>
    private sealed class TabSwitch(SceneObject[] pages, SceneObject marker) : Component
    {
        public void Show(int index)
        {
            for (var i = 0; i < pages.Length; i++)
                pages[i].Active = i == index;
            var x = (index - (pages.Length - 1) / 2f) * (TabSize.X + 8);
            Tween.MoveTo(marker, x: x, time: 0.25f, ease: Ease.OutBack, local: true);
        }
    }
}
