/*
 * Builds the store page that shows the bike packs with their terms, and the pop-up that gives
 * packs for a share. The constructor lays the cards out on the sheets of a store frame, then
 * creates the pop-up and the button that opens it. The cards only display: each follows its lock
 * state in GarageLocks through a Refresher. The button gives way to a hint unless the player has
 * earned the offer.
 */
namespace Quillorant.Content;

/// <summary>The catalogue of the ten packs, and the offer for those who have opened all of world 1.</summary>
internal sealed class PackPage
{
    private const int PerSheet = 5;

    public PackPage(SceneObject canvas, UpgradeController_ZV catalogue)
    {
        (Page, var panel, var sheets) = CoinStore.Frame(canvas, "Packs", Theme.Danger);
        // Items count from 1 and sheets from 0. Integer division picks the sheet, so items 1 to 5
        // give 0 and items 6 to 10 give 1.
        var cards = Enumerable.Range(1, GarageLocks.Items)
            .Select(item => Card(sheets[(item - 1) / PerSheet], item, catalogue)).ToArray();
        Page.objectsType4 = [.. cards[..PerSheet]];
        Offer = ChampionsOffer(canvas);

        var hint = panel.Label(
            "A pack is a bike with its gear. Unlock packs in the garage.", new(0, -212), new(860, 34), Theme.Body);
        var offer = panel.Button(
            "Champion's offer", new(0, -212), () => Offer.Object.Active = true, Theme.Reward, new(380, 68), "trophy");
        // Hint and button lie on the same spot, so just one of them may show at a time.
        panel.Add(Refresher.Either(IsOfferEarned, offer.Object, hint.Object));
    }

    public StorePage_ZV Page { get; }

    public oneTimeShare Offer { get; }

    /// <summary>
    /// Needs world 1 unlocked to its last level and a lock left to open. The range stops one short
    /// of the last pack, which the offer does not promise, so a player who lacks only that one does
    /// not get the button.
    /// </summary>
    private static bool IsOfferEarned() =>
        SelectWorld_ZV.UnlockedLevels(1) >= CreateLevelButtons_ZV.totalLevelsInGameW1
        && Enumerable.Range(1, GarageLocks.Items - 1).Any(GarageLocks.WasLocked);

    private static SceneObject Card(SceneObject sheet, int item, UpgradeController_ZV catalogue)
    {
        var card = sheet.Card(
            $"Pack {item}", new(MenuWidgets.InRow((item - 1) % PerSheet, PerSheet, 180), 0), new(170, 340));
        card.Picture("Glow", Faces.Glow, new(0, 64), new(168, 200), Theme.Blue.WithAlpha(0.55f));
        card.Picture("Picture", GaragePictures.Packs[item - 1], new(0, 64), new(164, 164));
        card.Readout("Name", new(0, -62), new(150, 62), Theme.Heading.Sized(24), text: catalogue.names2[item - 1]);

        var foot = new Vector2(0, -130);
        var owned = card.Label("Unlocked", foot, new(150, 30), Theme.Heading.Sized(23).In(Theme.Green)).Object;
        var terms = item switch
        {
            UpgradeController_ZV.VideoItem =>
                card.Label("Watch Video", foot, new(150, 30), Theme.Number.Sized(23)).Object,
            UpgradeController_ZV.ShareItem => card.Label("Share", foot, new(150, 30), Theme.Number.Sized(23)).Object,
            _ => card.Amount($"{catalogue.price5[item - 1]}", foot, 24),
        };
        return card.With(Refresher.Either(() => GarageLocks.WasLocked(item), terms, owned));
    }

    private static oneTimeShare ChampionsOffer(SceneObject canvas)
    {
        var popup = Invitations.Notice(
            canvas, "Champion's offer", "Share once, and the first nine packs are yours.", "trophy", out var emblem);
        var offer = popup.Root.Add(new oneTimeShare { objectsType1 = [popup.Panel], objectsType2 = [emblem] });
        popup.Panel.CloseButton(offer.Close);
        popup.Panel.Button("Share and unlock", new(0, -140), offer.ShareAndUnlock + Invitations.ShareGame, Theme.Reward,
            new(380, 72), "share").AsMain();
        return offer;
    }
}
