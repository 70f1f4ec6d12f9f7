/*
 * Assembles the garage page around two components on one root: the controller with the rules of
 * items and prices, and the page that moves between views. AddTo makes the controller first, since
 * the page, the pop-ups and all the panels take it, and then fills both with cameras and sets from
 * the showroom. The builders below create their widgets and store them in the controller as they
 * go. The caller gets the page and reaches the controller through it.
 */
namespace Quillorant.Content;

/// <summary>
/// The garage: tabs above the bike, items below it, its figures on the left and the ride on the right.
/// </summary>
internal static class GaragePage
{
    private const float CornerX = 472;

    private static readonly Vector2 TabSize = new(142, 58);
    private static readonly string[] Specs = ["Speed", "Grip", "Brakes"];

    public static UpgradePage_Quillorant AddTo(
        SceneObject canvas, SceneObject popups, Showroom room, Menu_Quillorant main, StorePage_ZV store)
    {
        var root = canvas.Group("Garage");
        var rules = root.Add(new UpgradeController_ZV
        {
            bikeUpgradeRef = room.Showcase,
            storePageRef = store,
            bikeEffect = room.StepEffect,
            buttonSkins = GaragePictures.ByCategory,
            specsSkins = GaragePictures.SpecBars,
        });
        var page = root.Add(new UpgradePage_Quillorant
        {
            menuScriptRef = main,
            upgradeCtrScriptRef = rules,
            upgradeCamPos = room.Cameras.BikeStation,
            trouserCamPos = room.Cameras.JerseyStation,
            pantCamPos = room.Cameras.PantsStation,
            helmetPos = room.Cameras.HelmetStation,
            myCamera = room.Cameras.Eye.Object,
            MyBike = room.Cameras.Target,
            Mypoints_Upgrade = room.Cameras.GarageApproach,
            bikeObjectRef = room.BikeObject,
            set1 = room.IdleSet,
            set2 = room.GarageSet,
            bikeUpgradeEffect = room.RestEffect,
        });

        // The pop-ups go on a canvas of their own, which lies above the pages, and not under the
        // garage's root.
        GarageOffer.AddPopups(popups, rules);
        page.objectsType1 =
        [
            root.BackButton(page.OpenLvlSelection).Object,
            root.Along(Side.TopLeft).IconButton("Show off", "share", new(-506, 308), rules.openSharepop).Object,
            Tabs(root, rules),
            root.Wallet(store.Open),
        ];
        // RideCorner takes the page and not the rules, because its button either unlocks an item
        // or leaves for the level. It finds the rules through upgradeCtrScriptRef, which is set
        // above.
        page.objectsType2 = [SpecPanel(root, rules), RideCorner(root, page), ItemTray.AddTo(root, rules)];
        return page;
    }

    private static SceneObject Tabs(SceneObject root, UpgradeController_ZV rules)
    {
        var row = root.Along(Side.Top).Group("Tabs", new(0, 308));
        // The tabs are made in the order of rules.selections, so an index means the same category
        // in both arrays.
        rules.buttons = [.. rules.selections.Select(Tab)];
        return row;

        Button Tab(string category, int index)
        {
            // The row is centred whatever the number of categories: three would stand at -144, 0
            // and 144, with 2 units between tabs that are 142 wide.
            var at = new Vector2(MenuWidgets.InRow(index, rules.selections.Length, 144), 0);
            var tab = row.PictureButton(
                category, Faces.Button(TabSize, Theme.Plain), at, () => rules.SelectCategory(category));

            // Each category has its own prices, so the item is chosen again to show the right one.
            tab.Clicked += () => rules.chooseItem(rules.currentItemSelectedIndex);
            // The mark shows while the tab cannot be clicked, which is how the chosen tab is told
            // from the rest. The label is added after it, so that the mark does not cover the
            // text.
            tab.MarkedBy(tab.Object.Picture("Chosen", Faces.Button(TabSize, Theme.Primary)).Object);
            tab.Object.Label(category, new(0, 2), TabSize - new Vector2(30, 24), Theme.Button.Sized(26));
            return tab;
        }
    }

    /// <summary>The button, under the name of the level that it leads to.</summary>
    private static SceneObject RideCorner(SceneObject root, UpgradePage_Quillorant page)
    {
        var corner = root.Along(Side.BottomRight).Group("Ride", new(CornerX, -166));
        corner.LevelTag(new(6, 82), width: 280);
        // The button sits at the corner's origin and is 100 high, so its top is at 50, below the
        // middle of the level tag at 82.
        GarageOffer.AddButton(corner, page);
        return corner;
    }

    private static SceneObject SpecPanel(SceneObject root, UpgradeController_ZV rules)
    {
        var panel = rules.bikeDetails = root.Along(Side.BottomLeft).Panel("Specs", new(-CornerX, -90), new(296, 252));
        rules._NameTxt = panel.Readout("Name", new(0, 90), new(256, 40), Theme.Heading.In(Theme.Gold));
        // The spread runs at once, so the labels and bars are created here and the bars are stored
        // in the order of Specs. Bars stand at 20, -38 and -96. The panel ends at -126, so a
        // fourth row, at -154, would need a taller panel. Each bar begins with the first skin, so
        // specsSkins must not be empty.
        rules.specsArray = [.. Specs.Select((spec, row) =>
        {
            panel.Label(spec, new(0, 46 - 58 * row), new(244, 26), Theme.Heading.Sized(21), Align.Left);
            return panel.Picture(spec + " bar", rules.specsSkins[0], new(0, 20 - 58 * row));
        })];
        return panel;
    }
}
