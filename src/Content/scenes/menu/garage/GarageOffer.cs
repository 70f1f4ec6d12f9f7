namespace Quillorant.Content;

/// <summary>
/// The garage's play button in its four guises, the price tag, and the pop-ups of buying and sharing.
/// </summary>
internal static class GarageOffer
{
    private static readonly Vector2 ButtonSize = new(300, 100);

    public static void AddTo(SceneObject root, SceneObject rideColumn, SceneObject popups, UpgradePage_Quillorant page)
    {
        var rules = page.upgradeCtrScriptRef;
        AddPlayButton(rideColumn, page, rules);

        var tag = root.Along(Side.Left)
            .PictureButton("Price tag", Faces.Button(new(220, 62), Theme.Reward), new(-432, -144), rules.showBuyAlert)
            .Object;
        tag.Icon("lock", new(-72, 2), 32);
        rules.itemPriceTxt = tag.Readout("Price", new(20, 2), new(136, 38), Theme.Button);
        root.Add(new Refresher(() => tag.Active = rules.itemPriceTxt.Text != ""));
        root.Along(Side.Left).IconButton("Show off", "share", new(-586, -144), rules.openSharepop, diameter: 62);

        rules.BuyAlert = BuyAlert(popups, rules);
        rules.coinshare_pop = SharePopup(popups, rules);
    }

    private static void AddPlayButton(SceneObject column, UpgradePage_Quillorant page, UpgradeController_ZV rules)
    {
        var button = column.PictureButton(
            "Continue", Faces.Button(ButtonSize, Theme.Primary), new(0, -140), page.GotoLevel).AsMain().Object;
        rules.plyButtonsSkins = [Faces.Button(ButtonSize, Theme.Danger), Faces.Button(ButtonSize, Theme.Reward)];
        rules.msprite_Share = Faces.Button(ButtonSize, Theme.Secondary);
        rules.playButton = button.Picture("Unlock", rules.msprite_Share);
        rules.coinImg = button.Icon("coin", new(-104, 3), 54).Object;
        rules.mImg_WatchVideo = button.Icon("video", new(-104, 3), 50);
        var action = rules.itemPriceTxt2 = button.Readout("Action", new(0, 3), new(240, 50), Theme.Banner);
        button.Add(new Refresher(() =>
        {
            var iconRoom = rules.coinImg.Active || rules.mImg_WatchVideo.Object.Active ? 48 : 0;
            (action.Object.LocalPosition, action.Size) = (new(iconRoom * 0.6f, 3, 0), new(240 - iconRoom, 50));
        }));

        var badge = rules.mImg_WatchVideo.Object.Picture(
            "Videos left", Faces.RoundButton(44, Theme.Plain), new(240, 42)).Object;
        rules.mtext_videoCount = badge.Readout("Count", new(0, 2), new(30), Theme.Number.Sized(26));
    }

    private static SceneObject BuyAlert(SceneObject popups, UpgradeController_ZV rules)
    {
        var popup = popups.Popup("BuyAlert", "Unlock this item?", new(620, 420), Theme.Reward);
        var panel = popup.Panel;
        panel.Halo(new(-140, 36), 280);
        var picture = panel.Picture("Item", null, new(-140, 36), new(210));
        var price = panel.Counter("Price", "coin", new(130, 36), 230);
        popup.Root.Add(new Arrival(() =>
        {
            picture.Image = rules.typePictures[rules.currentItemSelectedIndex - 1].Image;
            price.Text = rules.itemPriceTxt.Text;
            Entrance.Grow([panel], time: 0.4f, delay: 0);
        }));

        panel.Button("Cancel", new(-136, -140), rules.BuyItemNo, Theme.Plain);

        // By way of the lock check, which sends a player with too few coins to the store.
        panel.Button("Buy", new(136, -140), rules.BuyItemNo, Theme.Reward).AsMain().Clicked += () =>
            rules.isItemLocked();
        return popup.Root;
    }

    private static SceneObject SharePopup(SceneObject popups, UpgradeController_ZV rules)
    {
        var popup =
            Invitations.Notice(popups, "Show off", "Proud of your bike? Show it to your friends!", "helmet", out _);
        popup.Root.Add(new Arrival(() => Entrance.Grow([popup.Panel], time: 0.4f, delay: 0)));
        popup.Panel.CloseButton(rules.CloseSharepop);
        popup.Panel.Button("Share now", new(0, -140), rules.ShareandgetCoins, Theme.Reward, new(300, 72)).AsMain()
            .Clicked += rules.CloseSharepop + Invitations.ShareGame;
        return popup.Root;
    }
}
