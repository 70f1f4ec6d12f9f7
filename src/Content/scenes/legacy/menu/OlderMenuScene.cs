namespace Quillorant.Content;

/// <summary>
/// The older menu: its pages stay in the scene and slide on and off the screen, over the showroom bike. All pages
/// start where their scripts send them away to; the opening sequence brings in the first.
/// </summary>
public static class OlderMenuScene
{
    /// <summary>Where the older scripts send what they put away.</summary>
    internal const float Away = 1.5f;

    public static void Build(Scene scene) => Build(scene, earlierShop: false);

    /// <param name="earlierShop">Runs the shop's earlier form, which keeps its choices to itself.</param>
    public static void Build(Scene scene, bool earlierShop)
    {
        OlderShowroom.AddTo(scene);
        var screen = scene.Add(OlderUi.Screen("Older menu", Depths.Pages));
        var root = scene.Add(new SceneObject("Menu"));
        OlderSound.AddMusic(root, Music.Menu, loops: true);
        root.Add<OlderShop>(earlierShop ? new Menu_OLD() : new Menu());
        root.Add(new Menu_Oska { moreCoins = new() { normal = OlderMenuArt.CoinPill, font = Theme.Number.Font } });
        root.Add(new BackKeyPage(() => Scenes.Load(SceneNames.Menu)));

        OlderMainPages.AddTo(screen, root);
        OlderLevelPages.AddTo(screen, root);
        OlderUpgradePage.AddTo(screen, root);
        OlderStorePages.AddTo(screen, root);
        OlderUserPages.AddTo(screen, root);

        // The scripts fade these out as the menu opens. They start clear, since the user-level page starts away and
        // there is nothing to cover: a black screen in their place would stand between the title and the menu.
        screen.Veil("userblack");
        screen.Veil("startblack");
    }

    /// <summary>A page that slides up and down, whose content is centred at a height when the page is in.</summary>
    internal static SceneObject Page(this SceneObject screen, string name, float away, float centre) =>
        screen.Raised(name, 0.5f, away, centre);

    /// <summary>A button that its page's script answers, by the object's name.</summary>
    internal static Button Named(this Button button, string name)
    {
        button.Object.Name = name;
        return button;
    }

    /// <summary>
    /// A page's back button, at the left beside its title. It keeps clear of the world button in the window's top
    /// left corner.
    /// </summary>
    internal static Button PageBack(this SceneObject content, Action? clicked = null) =>
        content.Along(Side.Left).IconButton("Back", "back", new(-530, 300), clicked);

    /// <summary>A page's title on its ribbon.</summary>
    internal static void Heading(this SceneObject content, string text, float y, float width = 520) =>
        content.Title(text, new(0, y), width, Theme.Secondary);
}
