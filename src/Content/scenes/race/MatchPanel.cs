/*
 * Builds the panel where a rival is found and the stakes are collected before a race. AddTo lays
 * out both riders, hands the parts to a ConnectingPlayers page and adds a Search to the same root.
 * Opening the root starts the search; after three seconds it reveals the rival and has the page
 * collect the coins. Closing the root earlier cancels that. Once the page is committed, neither
 * the close button nor the back key leaves.
 */
namespace Quillorant.Content;

/// <summary>The matchmaking panel: the two riders face each other, and the pot lies between them.</summary>
internal static class MatchPanel
{
    private const float RiderX = 300;

    private static readonly Vector2 PortraitSize = new(280, 208);
    private static readonly Vector2 PortraitAt = new(0, 8);

    public static ConnectingPlayers AddTo(MenuScene menu)
    {
        var popup = menu.Pages.Popup("MatchPanel", "Head to head", new(1000, 530), Theme.Secondary);
        popup.Shade.Color = Theme.Ink.WithAlpha(0.92f);
        var panel = popup.Panel;
        var (own, ownName, ownStake) = Corner(panel, "You", -RiderX, Theme.Blue);
        var (other, otherName, otherStake) = Corner(panel, "Rival", RiderX, Theme.Red);
        // It has no image yet: Search gives it one each time the panel opens.
        var player = own.Picture("Player", null, PortraitAt, PortraitSize);
        var portrait = RacePages.Portrait(BikeStyle.Rival, Outfit.Rival, PortraitSize, toLeft: true);
        other.Picture("Unknown", portrait, PortraitAt, tint: Color.Black.WithAlpha(0.6f));
        // The same portrait as the dark one beneath it, at the same place. Activating this picture
        // is what turns the silhouette into the found rival.
        var rival = other.Picture("Found", portrait, PortraitAt);

        var versus = panel.Group("Versus", new(0, 70));
        versus.Halo(default, 250);
        versus.Readout("Letters", default, new(170, 100), Theme.Banner.Sized(84).In(Theme.Gold), text: "VS");
        var pot = panel.Icon("coin", new(0, -90), 72).Object;
        var status = panel.Picture("Status", Faces.Pill(new(300, 64)), new(0, -206)).Object.Readout(
            "Line", default, new(220, 44), Theme.Heading);

        var page = popup.Root.Add(new ConnectingPlayers
        {
            menuScriptRef = menu.Main.Page,
            ConnectText = status,
            CoinTexts = [ownStake, otherStake],
            OpponentImage = rival,
            PlayerImage = player,
            YourName = ownName,
            OpponentName = otherName,
            objectsType1 = [popup.Title.Object.Parent!],
            objectsType2 = [own, versus, other],
            objectsType3 = [popup.Root],
        });

        // The race would start all the same, so there is no way out while the stakes are counted.
        var close = panel.CloseButton(page.DisconnectAndClose).Object;
        popup.Root.Add(new Refresher(() => close.Active = !page.IsCommitted));
        // The back key needs its own check, because hiding the close button does not stop the key.
        menu.BackKey.overlays.Add(new(popup.Root, () => LeaveIfFree(page, menu.Store)));
        popup.Root.Add(new Search(page, pot, player));
        return page;
    }

    /// <summary>
    /// The store comes first, since it can be open while this panel is too. With the store closed
    /// and the page committed, the key does nothing.
    /// </summary>
    private static void LeaveIfFree(ConnectingPlayers page, StorePage_ZV store)
    {
        if (store.Object.Active)
            store.Close();
        else if (!page.IsCommitted)
            page.DisconnectAndClose();
    }

    /// <summary>
    /// Returns the card, name and stake separately, because the page fills in the texts and handles
    /// the card as a whole.
    /// </summary>
    private static (SceneObject Card, Label Name, Label Stake) Corner(
        SceneObject panel, string name, float x, Color rim)
    {
        var card = panel.Card(name, new(x, 15), new(330, 350), rim);
        var label = card.Label(name, new(0, 148), new(280, 38), Theme.Heading);
        return (card, label, card.Counter("Stake", "coin", new(0, -134)));
    }

    /// <summary>Finds the rival after the dots have run for a while.</summary>
    private sealed class Search(ConnectingPlayers page, SceneObject pot, Picture player) : Component
    {
        private const float Seconds = 3; // the dots start after the first

        /// <summary>
        /// Runs at each opening, so nothing of the last search remains. Left alignment keeps the
        /// start of the line still while its text grows, and a fresh portrait picks up a bike
        /// chosen since.
        /// </summary>
        protected override void OnEnabled()
        {
            (page.ConnectText.Text, page.ConnectText.Align) = ("", Align.Left);
            pot.Active = false;
            player.Image = RacePages.PlayerPortrait(PortraitSize);
            After(Seconds, Find);
        }

        /// <summary>
        /// Without this, a panel closed within the three seconds would still run Find and collect
        /// the coins.
        /// </summary>
        protected override void OnDisabled() => CancelCalls();

        private void Find()
        {
            var rival = page.OpponentImage.Object;
            pot.Active = rival.Active = true;
            Tween.ScaleFrom(rival, factor: 1.3f, time: 0.4f);
            // The pot takes three seconds to grow from nothing, alongside the collecting that
            // starts in the same call.
            Tween.ScaleFrom(pot, Vector3.Zero, time: 3, ease: Ease.OutQuad);
            page.CollectCoins();
        }
    }
}
