namespace Quillorant.Content;

/// <summary>
/// The garage: tabs above the bike, items below it, its figures on the left and the ride on the right.
/// </summary>
internal static class GaragePage
{
    private static readonly Vector2 TabSize = new(146, 58);
    private static readonly Vector2 ItemSize = new(114, 102);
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

        var ride = root.Along(Side.Right).Group("Ride", new(470, 0));
        ride.LevelPreview(new(0, 60), new(290, 252));
        GarageOffer.AddTo(root, ride, popups, page);
        page.objectsType1 = [root.BackButton(page.OpenLvlSelection).Object, Tabs(root, rules), root.Wallet(store.Open),
            SpecPanel(root, rules)];
        page.objectsType2 = [Items(root, rules), ride];
        rules.PrevBtn = root.IconButton("Previous item", "left", new(-262, -176), rules.PrevItem, Theme.Secondary)
            .OnKeys(Key.Left, Key.A).Object;
        rules.nxtBtn = root.IconButton("Next item", "right", new(262, -176), rules.NextItem, Theme.Secondary)
            .OnKeys(Key.Right, Key.D).Object;
        return page;
    }

    private static SceneObject Tabs(SceneObject root, UpgradeController_ZV rules)
    {
        var row = root.Along(Side.Top).Group("Tabs", new(-84, 308));
        rules.buttons = [.. rules.selections.Select(Tab)];
        return row;

        Button Tab(string category, int index)
        {
            var at = new Vector2(MenuWidgets.InRow(index, rules.selections.Length, 150), 0);
            var tab = row.PictureButton(
                category, Faces.Button(TabSize, Theme.Plain), at, () => rules.SelectCategory(category));

            // Each category has its own prices, so the item is chosen again to show the right one.
            tab.Clicked += () => rules.chooseItem(rules.currentItemSelectedIndex);
            tab.MarkedBy(tab.Object.Picture("Chosen", Faces.Button(TabSize, Theme.Primary)).Object);
            tab.Object.Label(category, new(0, 2), TabSize - new Vector2(30, 24), Theme.Button.Sized(26));
            return tab;
        }
    }

    private static SceneObject Items(SceneObject root, UpgradeController_ZV rules)
    {
        var row = root.Along(Side.Bottom).Group("Items", new(0, -294));
        rules.typeButtons = [.. Enumerable.Range(1, GarageLocks.Items).Select(Item)];
        rules.typePictures =
            [.. rules.typeButtons.Select(button => button.Object.FindChild("Picture")!.Need<Picture>())];
        return row;

        Button Item(int item)
        {
            var at = new Vector2(MenuWidgets.InRow(item - 1, GarageLocks.Items, 124), 0);
            var button =
                row.PictureButton($"Item {item}", Faces.Rounded(ItemSize, 14, Theme.Slate, Theme.Steel, 2), at, () =>
            {
                rules.chooseItem(item);
                rules.SetCurrentUnlockedBike(item);
                rules.CheckPNBtnsStatus();
            });
            var tile = button.Object;
            button.MarkedBy(tile.Picture("Chosen", Faces.Rounded(ItemSize, 14, Theme.Steel, Theme.Gold, 4)).Object);
            tile.Picture("Glow", Faces.Glow, default, ItemSize, Theme.Mist.WithAlpha(0.5f));
            tile.Picture("Picture", null, default, new(98));
            var padlock = tile.Picture("Padlock", Faces.RoundButton(32, Theme.Danger), ItemSize / 2 - new Vector2(12))
                .Object;
            padlock.Icon("lock", new(0, 1), 18);
            tile.Add(new Refresher(() => padlock.Active = GarageLocks.IsLocked(item)));
            return button;
        }
    }

    private static SceneObject SpecPanel(SceneObject root, UpgradeController_ZV rules)
    {
        var panel = rules.bikeDetails = root.Along(Side.Left).Panel("Specs", new(-470, 46), new(296, 280));
        rules._NameTxt = panel.Readout("Name", new(0, 100), new(256, 40), Theme.Heading.In(Theme.Gold));
        rules.specsArray = [.. Specs.Select((spec, row) =>
        {
            panel.Label(spec, new(0, 50 - 64 * row), new(244, 26), Theme.Heading.Sized(21), Align.Left);
            return panel.Picture(spec + " bar", rules.specsSkins[0], new(0, 22 - 64 * row));
        })];
        return panel;
    }
}
