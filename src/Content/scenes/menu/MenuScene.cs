/*
 * Puts the whole menu together in one constructor, whose order matters: showroom, canvases, main
 * page, then the pages that take earlier ones as arguments, and the shell that refers to them.
 * Where two pages need each other, the second reference is set once both exist. Build is the entry
 * point; it finishes the menu first and then lets services, user levels, races and the photo
 * pop-up add themselves to it through its properties.
 */
namespace Quillorant.Content;

/// <summary>The menu: a showroom, and over it every page and pop-up. Later pages cover earlier ones.</summary>
public sealed class MenuScene
{
    private MenuScene(Scene scene)
    {
        var room = new Showroom(scene);
        scene.Add(SceneSound.Menu());
        Pages = scene.Add(Ui.Canvas("Pages", Depths.Pages));
        Popups = scene.Add(Ui.Canvas("Popups", Depths.Popups));
        // One step above the pop-ups, so that the store can be opened from a pop-up and still
        // cover it.
        var stores = scene.Add(Ui.Canvas("Stores", Depths.Popups + 1));

        Main = new(Pages, room);
        var main = Main.Page;
        Store = CoinStore.AddTo(stores);
        Settings = new(Pages, main);
        var invitations = new Invitations(Popups, main);
        // The garage comes before the levels, the worlds and the daily challenge, which all take
        // it as an argument.
        Garage = GaragePage.AddTo(Pages, Popups, room, main, Store);
        var packs = new PackPage(stores, Garage.upgradeCtrScriptRef);
        var levels = LevelPage.AddTo(scene, Pages, room, main, Garage, invitations.Rate);
        Worlds = WorldPage.AddTo(Pages, main, levels, Garage);
        (main.lvlSelection, main.selectWorldRef, main.settingsRef) = (levels, Worlds, Settings.Page);
        // The level page was built with the garage, and the garage also has to know the level
        // page, so this reference can only be set now. The three on the main page are set late for
        // the same reason.
        Garage.lvlSelctionScript = levels;

        Shell = scene.Add("MenuController").Add(new AllMenuController_Quillorant
        {
            Order = 1, // it may close the main page, which has to have started by then
            pagePops = [main.Object],
            storepageScriptRef = Store,
            PackpageScriptRef = packs.Page,
            lvlScriptRef = levels,
            rateScriptRef = invitations.Rate,
            shareRef = invitations.Share,
            settingsScriptRef = Settings.Page,
            dailyChallangeRef = DailyChallengePage.AddTo(Pages, main, Garage),
            upgradeScriptRef = Garage,
            selectWorldRef = Worlds,
            dailyBonusRef = DailyBonusPage.AddTo(Popups, main),
            moreRacingRef = invitations.MoreGames,
            mg_welcomePop = WelcomeCard.AddTo(main.Object),
        });
        // Has to follow the shell, because the tiles bind methods of the pages that the shell
        // refers to.
        Main.AddButtons(Shell, invitations);

        var garageRules = Garage.upgradeCtrScriptRef;
        // Each entry pairs an object with the method that closes it. The garage's two pop-ups are
        // read from its rules at this point, so GaragePage.AddTo must already have made them.
        BackKey = Shell.Object.Add(new MenuBackKey
        {
            shell = Shell,
            overlays =
            [
                new(packs.Offer.Object, packs.Offer.Close),
                new(packs.Page.Object, packs.Page.Close),
                new(invitations.Like.Object, invitations.Like.Close),
                new(garageRules.BuyAlert, garageRules.BuyItemNo),
                new(garageRules.coinshare_pop, garageRules.CloseSharepop),
            ],
        });
        Pages.Add(new ImageWarmer([.. LevelPictures.All, .. GaragePictures.All]));
        // Comes after the other children of the highest canvas, so that it covers them too.
        AddCurtain(stores);
    }

    /// <summary>The canvas of the pages that fill the screen.</summary>
    public SceneObject Pages { get; }

    /// <summary>The canvas above the pages. The coin store lies above it in turn.</summary>
    public SceneObject Popups { get; }

    public MainPage Main { get; }
    public SettingsPanel Settings { get; }
    public SelectWorld_ZV Worlds { get; }
    public UpgradePage_Quillorant Garage { get; }
    public StorePage_ZV Store { get; }
    public AllMenuController_Quillorant Shell { get; }
    public MenuBackKey BackKey { get; }

    public static void Build(Scene scene)
    {
        // The constructor has to return first, since the calls below receive the finished menu.
        var menu = new MenuScene(scene);
        MenuServices.AddTo(menu);
        UserLevelPages.AddTo(menu);
        RacePages.AddTo(menu);
        PhotoPopup.AddTo(menu);
    }

    /// <summary>Hides the moment before the shell has chosen the first page.</summary>
    private static void AddCurtain(SceneObject canvas)
    {
        // The fade leaves the curtain in place at alpha 0, so it must not catch the clicks meant
        // for the pages under it.
        var curtain = canvas.Backdrop(Theme.Ink).Object.With(new GraphicIgnoreRaycast());
        curtain.Add(new Arrival(() => Tween.FadeTo(curtain, 0, time: 0.4f, realTime: true)));
    }
}
