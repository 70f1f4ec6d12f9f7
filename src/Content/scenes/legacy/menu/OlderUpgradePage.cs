namespace Quillorant.Content;

/// <summary>
/// The older upgrade page: the tabs of the five kinds of item, each a row of nine in three pages, and what the shop
/// brings in when a level is chosen: the bike's card, the price, the buy button and the start.
/// </summary>
internal static class OlderUpgradePage
{
    /// <summary>Where the three items of a page stand across the screen, to the right of the bike.</summary>
    private static readonly float[] Slots = [0.625f, 0.75f, 0.875f];

    private static readonly Vector2 ItemSize = new(146, 136);

    // How solid the face of an item that is not owned shows, over the alpha that the menu dims such a card to.
    private const float UnownedFaceAlpha = 0.75f, DimmedCardAlpha = 0.2f;

    // Group and row heights are offset so that the chosen kind's row sits at 0.17 of the screen's height.
    private const float RowLift = 0.444f, ArrowHeight = 0.04f;

    private static readonly (string Tab, string Kind, string Group, string Row, string Suffix, string Icon)[] Shelves =
    [
        ("Bikes", "Bike", "BikesAndBtns", "allBikesIn", "Bike", "throttle"),
        ("Helmets", "Helmet", "HelmatsAndBtns", "allHelmatsIn", "Helmat", "helmet"),
        ("Jerseys", "Jacket", "JacketsAndBtns", "allJacketsIn", "Jacket", "person"),
        ("Pants", "Paint", "PantsAndBtns", "allpantsIn", "Pant", "person"),
        ("Packs", "Pack", "PacksAndBtns", "allPacksIn", "Packs", "gift"),
    ];

    public static void AddTo(SceneObject screen, SceneObject root)
    {
        var page = screen.Group("upgradePage", new(0, -0.8f));
        var top = page.Spot("Top", 0, 0.55f);
        top.IconButton("Back", "back", new(115, 0), null).Named("backUpgradePage");
        top.Title("Garage", new(330, 0), 300, Theme.Secondary);
        var purse = page.Spot("Purse", 0.13f, -0.22f).Picture("Pill", Faces.Pill(new(220, 56))).Object;
        purse.Icon("coin", new(-80, 0), 44);
        purse.Readout("Earnedcash", new(20, 0), new(140, 40), Theme.Number, text: "0");

        var script = new UpgradePageNew();
        var tabs = new Picture[Shelves.Length];
        var groups = new SceneObject[Shelves.Length];
        var rows = new SceneObject[Shelves.Length];
        for (var i = 0; i < Shelves.Length; i++)
        {
            var (tab, kind, group, row, suffix, icon) = Shelves[i];
            var tabButton = page.Spot(tab + " tab", 0.58f + 0.085f * i, 0.01f).Button(tab, default, null,
                Theme.Secondary, new(100, 50));
            tabs[i] = tabButton.Object.Need<Picture>();
            groups[i] = page.Group(group, new(0, -0.6f));
            groups[i].Spot("Previous", 0.545f, ArrowHeight)
                .IconButton("Previous", "left", default, null, Theme.Plain, 56).Named("prevUpgrade" + suffix);
            groups[i].Spot("Next", 0.955f, ArrowHeight)
                .IconButton("Next", "right", default, null, Theme.Plain, 56).Named("nextUpgrade" + suffix);
            rows[i] = groups[i].Group("Holder", new(0, RowLift)).Group(row, new(UpgradePageNew.RowPages[0], -0.7f));
            for (var item = 1; item <= ShopKind.Items; item++)
            {
                var x = Slots[(item - 1) % 3] - UpgradePageNew.RowPages[(item - 1) / 3];
                Item(rows[i].Spot(kind + item, x, 0), kind, item, icon);
            }
        }

        (script.chooseBike, script.ChooseHelmat, script.chooseJacket, script.choosePants, script.choosePacks) =
            (tabs[0], tabs[1], tabs[2], tabs[3], tabs[4]);
        (script.BikesAndBtns, script.HelmatsAndBtns, script.JacketsAndBtns, script.PantsAndBtns, script.PacksAndBtns) =
            (groups[0], groups[1], groups[2], groups[3], groups[4]);
        (script.allBikesIn, script.allHelmatsIn, script.allJacketsIn, script.allpantsIn, script.allPacksIn) =
            (rows[0], rows[1], rows[2], rows[3], rows[4]);
        root.Add(script);
        BroughtIn(screen);
    }

    /// <summary>A card with the item's own texture on it; what it looks like on the rider shows on the bike.</summary>
    private static void Item(SceneObject spot, string kind, int item, string icon)
    {
        var card = spot.PictureButton(kind + item, Faces.Card(ItemSize), default, null).Object;
        var texture = kind switch
        {
            "Bike" => OlderWardrobe.Bike(item),
            "Helmet" => OlderWardrobe.Helmet(item),
            "Jacket" => OlderWardrobe.Jersey(item),
            "Paint" => OlderWardrobe.Trousers(item),
            _ => OlderWardrobe.Jersey(item),
        };
        // The menu dims an item that is not owned almost away; its face stays readable, if paler than an owned one.
        var face = card.Group("Face");
        face.Alpha = UnownedFaceAlpha / DimmedCardAlpha;
        face.Picture("Pattern", texture, new(0, 16), new(124, 62));
        face.Picture("Badge", Faces.RoundButton(40, Theme.Plain), new(-52, 46)).Object.Icon(icon, new(0, 1), 24);
        var name = kind == "Bike" || kind == "Pack" ? OlderMenuArt.BikeName(item) : "No. " + item;
        face.Readout("Name", new(0, -46), new(130, 28), Theme.Caption.Sized(20), text: name);
    }

    /// <summary>What the shop slides down from above the screen when a level is chosen.</summary>
    private static void BroughtIn(SceneObject screen)
    {
        var away = OlderMenuScene.Away;
        screen.Spot("Bikedetails", 0.8f, away).Picture("Bikedetails", OlderMenuArt.BikeDetails(1));
        screen.Spot("Cost", 0.66f, away).Readout("Cost", new(0, 16), new(230, 48), Theme.Number.Sized(36));
        screen.Spot("Buy", 0.66f, away).PictureButton("Buy", OlderMenuArt.OwnedFace, default, null);
        // Where the menu stops it, the button would sit on the kind tabs, so its face rides a little higher.
        screen.Raised("upgradePlay", 0.88f, away, 0.035f)
            .Button("Ride", default, null, Theme.Primary, new(220, 76), "play").AsMain().Named("upgradePlay");
    }
}
