/*
 * Builds the coin store as a panel with two sheets that slide past a clipped window. Frame makes
 * the panel, the page, the arrows and the empty sheets; AddTo then fills the first sheet with the
 * video offer and the second with a card for each way to earn. The arrows and the offer call back
 * into the page, which gets the strip and the poses it slides between.
 */
namespace Quillorant.Content;

/// <summary>The coin store: a video that pays, and a page about the other ways to earn.</summary>
public static class CoinStore
{
    /// <summary>
    /// It has to exceed the window's width of 920, or the neighbouring sheet would show at the
    /// edge. At 1000, a sheet as wide as the window leaves a gap of 80.
    /// </summary>
    private const float PagePitch = 1000;

    /// <summary>
    /// The pay is text for the cards; changing it here does not change what a player earns.
    /// </summary>
    private static readonly (string Way, string Picture, string Pay)[] Earnings =
    [
        ("Finish a level", "menu/finish", "2000+"),
        ("Catch a coin star", "icons/star", "1000"),
        ("Daily bonus", "menu/chest", "1000+"),
        ("Daily challenge", "menu/stopwatch", "1000"),
    ];

    /// <summary>Adds the page to a canvas, closed. It slides on game time.</summary>
    public static StorePage_ZV AddTo(SceneObject canvas)
    {
        var (store, panel, sheets) = Frame(canvas, "Coin store", Theme.Reward);
        panel.CoinCounter(new(0, -218), 210);
        store.objectsType4 = VideoOffer(sheets[0], store);
        foreach (var (index, (way, picture, pay)) in Earnings.Index())
        {
            var card = sheets[1].Card(way, new(MenuWidgets.InRow(index, Earnings.Length, 222), 0), new(208, 340));
            card.Picture("Glow", Faces.Glow, new(0, 62), new(200), Theme.Blue.WithAlpha(0.45f));
            var image = Art.Picture(picture);
            // Scales the picture to a height of 126 and keeps its proportions: one of 200 by 252
            // would become 100 by 126.
            card.Picture("Picture", image, new(0, 62), image.Size * (126 / image.Size.Y));
            card.Label(way, new(0, -58), new(184, 66), Theme.Heading.Sized(25));
            card.Amount(pay, new(0, -126));
        }

        return store;
    }

    /// <summary>A sliding panel with two empty sheets and the arrows between them.</summary>
    internal static (StorePage_ZV Page, SceneObject Panel, SceneObject[] Sheets) Frame(
        SceneObject canvas, string title, ButtonStyle ribbon)
    {
        // The window clips the strip inside it. Index 0 is the first sheet and pose, index 1 the
        // second: moving the strip to -1000 brings the sheet at 1000 to the middle.
        var popup = canvas.SlidingPopup(title + " page", title, new(960, 540), ribbon);
        var window = popup.Panel.Group("Window", new(0, 26)).With(new ClipArea { Size = new(920, 400) });
        var strip = window.Group("Strip");
        var page = popup.Root.Add(new StorePage_ZV
        {
            blurBg = popup.Shade.Object,
            objectsType3 = [popup.Shade.Object],
            Slider = strip,
            pagePoses = [window.Group("First"), window.Group("Second", new(-PagePitch, 0))],
        });
        // The arrows hang on the panel at 496 from its middle, beyond the window's half width of
        // 460, so they are neither clipped nor moved with the strip.
        page.prvNxtBtns =
        [
            popup.Panel.IconButton("Previous page", "left", new(-496, 26), () => page.gotoPage(0), Theme.Secondary)
                .Object,
            popup.Panel.IconButton("Next page", "right", new(496, 26), () => page.gotoPage(1), Theme.Secondary).Object,
        ];
        popup.Panel.CloseButton(page.OpenMenu);
        return (page, popup.Panel, [strip.Group("Sheet 1"), strip.Group("Sheet 2", new(PagePitch, 0))]);
    }

    private static SceneObject[] VideoOffer(SceneObject sheet, StorePage_ZV store)
    {
        var prize = sheet.Group("Prize", new(-220, 0));
        prize.Halo(default, 400);
        prize.Picture("Coins", Art.Picture("menu/coins"), default, new(320, 280));

        var offer = sheet.Card("Offer", new(200, 0), new(420, 340), Theme.Gold);
        offer.Label("Free coins", new(0, 118), new(380, 48), Theme.Title);
        offer.Amount("+500", new(0, 42), 68);
        offer.Label("for each short video", new(0, -26), new(380, 32), Theme.Body);
        // The page receives just the offer's identifier, so the amount on the label above has no
        // part in the payment.
        offer.Button("Watch Video", new(0, -106), () => store.BuyItem(StorePage_ZV.VideoOffer), Theme.Reward,
            new(340, 80), "video").AsMain();
        return [offer, prize];
    }
}
