/*
 * Builds the garage's main button and its two pop-ups, and hands their parts to the upgrade
 * controller, which the code calls rules. The controller holds the faces, icons and texts of the
 * button; here a click is only sent on, to the buy alert or to the level. The alert's Buy button
 * goes through the controller's lock check, and the share pop-up closes itself as it shares. Two
 * refreshers keep the button's wording and the alert's picture in step with the controller.
 */
namespace Quillorant.Content;

/// <summary>The garage's one button, which rides or unlocks, and the pop-ups of buying and sharing.</summary>
internal static class GarageOffer
{
    private const float IconRoom = 48;
    private const float WordingWidth = 240;

    private static readonly Vector2 ButtonSize = new(300, 100);

    /// <summary>The button in its four guises: continue, watch a video, share, and a price.</summary>
    public static void AddButton(SceneObject parent, UpgradePage_Quillorant page)
    {
        var rules = page.upgradeCtrScriptRef;
        var button = parent.PictureButton("Continue", Faces.Button(ButtonSize, Theme.Primary), default, RideOrUnlock)
            .AsMain().Object;
        rules.plyButtonsSkins = [Faces.Button(ButtonSize, Theme.Danger), Faces.Button(ButtonSize, Theme.Reward)];
        rules.msprite_Share = Faces.Button(ButtonSize, Theme.Secondary);
        // The button starts with the share face, so msprite_Share has to be set before this line.
        rules.playButton = button.Picture("Unlock", rules.msprite_Share);
        rules.coinImg = button.Icon("coin", new(-104, 3), 54).Object;
        rules.mImg_WatchVideo = button.Icon("video", new(-104, 3), 50);
        var action = rules.itemPriceTxt2 = button.Readout("Action", new(0, 3), new(WordingWidth, 50), Theme.Banner);
        button.Add(new Refresher(MakeRoomForIcon));

        // A child of the video icon, so it shows and hides with it. Its x of 240 counts from the
        // icon at -104 and comes to 136 on the button.
        var badge = rules.mImg_WatchVideo.Object.Picture(
            "Videos left", Faces.RoundButton(44, Theme.Plain), new(240, 42)).Object;
        rules.mtext_videoCount = badge.Readout("Count", new(0, 2), new(30), Theme.Number.Sized(26));

        // Enter leads through all the pages before this one, so coins are not spent without asking.
        void RideOrUnlock()
        {
            // Only an item that can be bought now leads to the alert; in all other cases the click
            // goes to GotoLevel.
            if (rules.CanBuyChosenItem)
                rules.showBuyAlert();
            else
                page.GotoLevel();
        }

        void MakeRoomForIcon()
        {
            // Coin and video icon share one place, so either of them takes the same room. With an
            // icon the text moves to x 28.8 and narrows to 192, which starts it at about -67,
            // clear of the coin's edge at -77; without one it is centred and 240 wide.
            var room = rules.coinImg.Active || rules.mImg_WatchVideo.Object.Active ? IconRoom : 0;
            action.Object.LocalPosition = action.Object.LocalPosition.With(x: room * 0.6f);
            action.Size = action.Size with { X = WordingWidth - room };
        }
    }

    /// <summary>
    /// The controller keeps the roots of both pop-ups, and MenuScene reads them from there for its
    /// back key.
    /// </summary>
    public static void AddPopups(SceneObject canvas, UpgradeController_ZV rules)
    {
        rules.BuyAlert = BuyAlert(canvas, rules);
        rules.coinshare_pop = SharePopup(canvas, rules);
    }

    private static SceneObject BuyAlert(SceneObject canvas, UpgradeController_ZV rules)
    {
        var popup = canvas.Popup("BuyAlert", "Unlock this item?", new(620, 420), Theme.Reward);
        var panel = popup.Panel;
        panel.Halo(new(-140, 36), 280);
        var picture = panel.Picture("Item", null, new(-140, 36), new(210));
        rules.itemPriceTxt = panel.Counter("Price", "coin", new(130, 36), 230);
        popup.Root.Add(new Arrival(() => Entrance.Grow([panel], time: 0.4f, delay: 0)));
        // The picture starts out empty and is filled from the chosen item after each frame. Item
        // numbers begin at 1 and the array at 0, so item 1 shows typePictures[0].
        popup.Root.Add(
            new Refresher(() => picture.Image = rules.typePictures[rules.currentItemSelectedIndex - 1].Image));

        panel.Button("Cancel", new(-136, -140), rules.BuyItemNo, Theme.Plain);
        panel.Button("Buy", new(136, -140), Buy, Theme.Reward).AsMain();
        return popup.Root;

        // By way of the lock check, since an arrow's step may have changed the item behind the pop-up.
        void Buy()
        {
            // The same call as Cancel, so the alert is closed before the lock check, which may
            // have something of its own to show.
            rules.BuyItemNo();
            rules.isItemLocked();
        }
    }

    private static SceneObject SharePopup(SceneObject canvas, UpgradeController_ZV rules)
    {
        var popup =
            Invitations.Notice(canvas, "Show off", "Proud of your bike? Show it to your friends!", "helmet", out _);
        popup.Root.Add(new Arrival(() => Entrance.Grow([popup.Panel], time: 0.4f, delay: 0)));
        popup.Panel.CloseButton(rules.CloseSharepop);
        // Joined handlers run in the order in which they are joined, so the pop-up is closed
        // before ShareGame starts.
        popup.Panel.Button("Share now", new(0, -140), rules.ShareandgetCoins, Theme.Reward, new(300, 72)).AsMain()
            .Clicked += rules.CloseSharepop + Invitations.ShareGame;
        return popup.Root;
    }
}
