/*
 * Builds the hub of the level editor in the menu, with a door to each of the two level lists, and
 * connects all the pages to the menu's scripts. The order matters: the hub script comes first
 * because the doors and the lists refer to it, and the create form comes last because it needs the
 * page of created levels. The doors, the Home button and the Worlds button call methods of the
 * hub, which holds references to the menu page and the world selection.
 */
namespace Quillorant.Content;

/// <summary>The menu's way to the editor: the hub, and behind it the two lists and the create form.</summary>
public static class UserLevelPages
{
    private static readonly Vector2 DoorSize = new(520, 470);

    public static void AddTo(MenuScene menu)
    {
        // This object stays active, since the hub and the two strips are called while their pages are hidden.
        var owner = menu.Pages.Group("UserLevels");
        var root = owner.Group("Hub", active: false);
        var hub = owner.Add(new UserLevels_ZV
        {
            menuScriptRef = menu.Main.Page,
            woldselectionRef = menu.Worlds,
            userLevelsPop = root
        });
        hub.objectsType1 = [root.Header("Level editor")];
        // The doors are 520 wide and centred at -285 and 285, which leaves a gap of 50 between
        // them.
        hub.objectsType2 =
        [
            Door(root, -285, "My levels", "Build a track of your own and ride it", LevelArt.Building, "pencil",
                hub.OpenCreatedLvlPop).AsMain().Object,
            Door(root, 285, "Downloaded levels", "Tracks that other riders have built", LevelArt.Shared, "download",
                hub.OpenDownloadedLevels).Object,
        ];
        hub.objectsType3 = [root.Along(Side.TopLeft).IconButton("Home", "home", new(-584, 308), hub.OpenMenu).Object];
        root.Along(Side.TopRight)
            .Button("Worlds", new(520, 308), hub.OpenWorldSelection, Theme.Plain, new(190, 62), "flag");

        var created = LevelLists.AddCreated(owner, hub);
        // The main page and the shell must share this one hub, as it holds the references to the
        // pages built here.
        menu.Main.Page.userLevelsScriptRef = menu.Shell.userLevelsRef = hub;
        menu.Shell.createdLvlsRef = created;
        menu.Shell.downloadLevelRef = LevelLists.AddDownloaded(owner, hub);
        menu.Shell.createNewLvlRef = CreateForm.AddTo(owner, created);
    }

    /// <summary>Gives a page its backdrop and its title, and returns the title's ribbon.</summary>
    internal static SceneObject Header(this SceneObject page, string title)
    {
        page.Backdrop(image: MenuBackdrop.Image);
        return page.Along(Side.Top).Title(title, new(0, 300), 560).Object.Parent!;
    }

    private static Button Door(
        SceneObject page, float x, string title, string text, Image picture, string icon, Action open)
    {
        var button = page.PictureButton(title, Faces.Panel(DoorSize), new(x, -44), open);
        var door = button.Object;
        door.Picture("Picture", picture, new(0, 62));
        door.Label(title, new(-50, -132), new(376, 48), Theme.Title.Sized(38), Align.Left);
        door.Label(text, new(-50, -184), new(376, 50), Theme.Caption.Sized(21), Align.Left);
        // The side decides the colour: a negative x, the left door, gets the primary one, in step
        // with its role as the main button.
        door.Picture("Go", Faces.RoundButton(92, x < 0 ? Theme.Primary : Theme.Secondary), new(196, -162))
            .Object.Icon(icon, new(0, 3), 48);
        return button;
    }
}
