/*
 * Builds the menu's race pages and links them to each other. AddTo makes the world page, the match
 * panel and the explaining pop-up, and stores them where the main page and the shell look for
 * them. The pop-up's button calls the main page, a world card passes its world to SelectWorld, and
 * the world page holds the match panel as connectingPlayersRef. The portrait helpers serve these
 * pages and the match panel alike. AddTo reads the menu's main page, world page and store, so
 * those have to exist first.
 */
namespace Quillorant.Content;

/// <summary>The menu's way into a race: the pop-up that explains it, and the page with the three race worlds.</summary>
internal static class RacePages
{
    /// <summary>
    /// Cards 376 wide at a spacing of 402 leave 26 between neighbours.
    /// </summary>
    private static readonly Vector2 CardSize = new(376, 430);

    /// <summary>
    /// The order matters: entry 0 belongs to FirstWorld, entry 1 to the world after it, and so on.
    /// A new entry also needs a card in WorldPage and a wider row.
    /// </summary>
    private static readonly (string Name, string Picture)[] Worlds =
        [("Amber Woods", "autumn"), ("Frost Peaks", "snow"), ("Sunset Coast", "coast")];

    public static void AddTo(MenuScene menu)
    {
        var main = menu.Main.Page;
        // The world page has to come first, because the next line sets the match panel on it. Main
        // page and shell share the one instance.
        main.selectMultiPlayerWorldRef = menu.Shell.multiplayerWorldSelectRef = WorldPage(menu);
        main.selectMultiPlayerWorldRef.connectingPlayersRef = MatchPanel.AddTo(menu);
        main.loginScriptRef = menu.Shell.loginScriptRef = Invitation(menu.Popups, main);
    }

    /// <summary>A bike with its rider, riding to the right, or with <paramref name="toLeft"/> to the left.</summary>
    public static Image Portrait(BikeStyle bike, Outfit outfit, Vector2 size, bool toLeft = false) =>
        new ModelImage(size, () => BikeModels.Showpiece(bike, outfit), new(8, toLeft ? 205 : -25, 0), margin: 0.02f);

    /// <summary>
    /// Reads the current bike at the call. An image made earlier does not follow a later choice, so
    /// ask for a new one whenever the portrait is shown again.
    /// </summary>
    public static Image PlayerPortrait(Vector2 size) =>
        Portrait(BikeStyle.Of(BikeUpgrade.current_bike), Outfit.Of(BikeUpgrade.current_bike), size);

    /// <summary>
    /// The player's side always shows bike 1, whatever bike is chosen, as this picture is made once
    /// with the menu.
    /// </summary>
    private static logInPage_ZV Invitation(SceneObject canvas, Menu_Quillorant main)
    {
        var popup = canvas.Popup("RacePopup", "Race", new(760, 500));
        var (page, panel) = (popup.Root.Add(new logInPage_ZV { menuScriptRef = main }), popup.Panel);
        panel.Halo(new(0, 90), 280);
        panel.Picture("Player", Portrait(BikeStyle.Of(1), Outfit.Of(1), new(270, 210)), new(-205, 90));
        panel.Picture("Rival", Portrait(BikeStyle.Rival, Outfit.Rival, new(270, 210), toLeft: true), new(205, 90));
        panel.Readout("Versus", new(0, 90), new(130, 80), Theme.Banner.In(Theme.Gold), text: "VS");
        panel.Label("Take on a rival, flat out to the finish. If you crash, you ride on from the last save point.",
            new(0, -72), new(650, 80), Theme.Body);
        // Going on is the main page's job, while closing is the pop-up page's own.
        panel.Button("Choose a race", new(0, -176), main.OpenLogInPop, Theme.Primary, new(340, 76), "flag").AsMain();
        panel.CloseButton(page.Close);
        (page.objectsType1, page.objectsType3) = ([panel], [popup.Shade.Object]);
        return page;
    }

    private static SelectMultiPlayerWorld WorldPage(MenuScene menu)
    {
        var root = menu.Pages.Group("RaceWorldPage", active: false);
        var page = root.Add(new SelectMultiPlayerWorld
        {
            menuScriptRef = menu.Main.Page,
            selectWorldRef = menu.Worlds,
            StorePageRef = menu.Store,
        });
        root.Backdrop(image: MenuBackdrop.Image);

        // The stake hint and the free cash button share this group, so the page can handle them as
        // one object beside the back button and the wallet.
        var bottom = root.Along(Side.Bottom);
        bottom.Label("You need the stake in your wallet to enter. It is not spent.", new(-150, -302), new(860, 40),
            Theme.Body.In(Theme.Mist), Align.Left);
        var freeCash = bottom.PictureButton(
            "Free Cash", Faces.Button(new(230, 58), Theme.Plain), new(470, -302), page.GetFreeCash).Object;
        page.FreeCashText = freeCash.Readout("Wording", new(0, 2), new(190, 36), Theme.Button.Sized(25));

        // The title's parent is passed, so that what lies around the text goes with it.
        page.objectsType1 = [root.Along(Side.Top).Title("Choose a race", new(0, 300), 520).Object.Parent!];
        page.objectsType2 =
            [Card(root, page, 0).AsMain().Object, Card(root, page, 1).Object, Card(root, page, 2).Object];
        page.objectsType3 = [root.BackButton(page.OpenMenu).Object, root.Wallet(menu.Store.Open), bottom];
        return page;
    }

    /// <summary>
    /// One index drives the whole card. Index 2 gives the world FirstWorld + 2, the third name and
    /// picture, the third place in the row and a rider on bike 3.
    /// </summary>
    private static Button Card(SceneObject root, SelectMultiPlayerWorld page, int index)
    {
        var world = SelectMultiPlayerWorld.FirstWorld + index;
        var stake = SelectMultiPlayerWorld.StakeOf(world);
        var button = root.PictureButton($"Race world {world}", Faces.Panel(CardSize),
            new(MenuWidgets.InRow(index, 3, 402), -10), () => page.SelectWorld(world));
        var card = button.Object;
        card.Picture("Picture", Art.Picture("race/" + Worlds[index].Picture), new(0, 73));
        card.Picture("Rival", Portrait(BikeStyle.Rival, Outfit.Rival, new(112, 92)), new(-92, 8)).Object.LocalAngles =
            new(0, 0, 5);
        card.Picture("Rider", Portrait(BikeStyle.Of(index + 1), Outfit.Of(index + 1), new(150, 124)),
            new(52, 42)).Object.LocalAngles = new(0, 0, 20);
        card.Label(Worlds[index].Name, new(0, -94), new(330, 44), Theme.Title.Sized(36), Align.Left);
        card.Label("Stake", new(-65, -140), new(200, 24), Theme.Caption, Align.Left);
        card.Icon("coin", new(-147, -176), 36);
        card.Readout("Amount", new(-42, -176), new(160, 36), Theme.Number, Align.Left, $"{stake}");

        var go = card.Picture("Go", Faces.RoundButton(78, Theme.Primary), new(128, -160)).Object;
        // It lies exactly over the go disc and is drawn after it, so showing it is enough to cover
        // the flag.
        var locked = card.Picture("Locked", Faces.RoundButton(78, Theme.Plain), new(128, -160)).Object;
        go.Icon("flag", new(0, 3), 42);
        locked.Icon("lock", new(0, 3), 42);
        // Coins equal to the stake are enough: with a stake of 500, 499 shows the lock and 500
        // does not. The lock only changes the look; a press reaches SelectWorld either way.
        card.Add(new Refresher(() => locked.Active = StoreManager.GetCoins() < stake));
        return button;
    }
}
