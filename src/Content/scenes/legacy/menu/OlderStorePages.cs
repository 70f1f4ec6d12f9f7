namespace Quillorant.Content;

/// <summary>The older coin store: a tab of coin packs and a tab of free coins. It only shows what there is.</summary>
internal static class OlderStorePages
{
    public static void AddTo(SceneObject screen, SceneObject root)
    {
        root.Add(new storePageNew());
        var page = screen.Group("StorePage", new(0.5f, -0.8f));
        var top = page.Spot("Top", 0, 0.45f);
        top.Heading("Coin store", 0);
        top.Along(Side.Left).IconButton("Back", "back", new(-560, 0), null).Named("backStorePage");
        Slot(page.Spot("New tab", -0.11f, 0.3f)).Button("Coin packs", default, null, Theme.Secondary, new(250, 62), "coin")
            .Named("buyCoinsNewBtn");
        Slot(page.Spot("Free tab", 0.11f, 0.3f)).Button("Free coins", default, null, Theme.Reward, new(250, 62), "gift")
            .Named("buyCoinsFreeBtn");

        // Below the page, so that a panel sent down is out of sight.
        var panels = page.Group("Panels", new(0, -0.34f));
        Shelf(panels.Group("BuyCoinsNew", new(0, -0.4f)),
            [("Pocket of coins", "5,000"), ("Bag of coins", "20,000"), ("Chest of coins", "60,000")],
            "Coin packs come with a later version. Win coins on every level!");
        Shelf(panels.Group("FreeCoinsNew", new(0, 0.37f)),
            [("Daily ride", "Ride it every day"), ("Finish fast", "Beat the target time"), ("Flip it", "10 a flip")],
            "Every level pays half of its score in coins.");
    }

    /// <summary>The groove of a tab. The open tab is the dimmed one, so the groove shows through it.</summary>
    private static SceneObject Slot(SceneObject spot)
    {
        spot.Picture("Groove", Faces.Rounded(new(262, 74), 22, Theme.Night, Theme.Gold, 4));
        return spot;
    }

    private static void Shelf(SceneObject panel, (string Title, string Line)[] cards, string note)
    {
        var spot = panel.Spot("Content", 0, 0);
        spot.Panel("Panel", default, new(980, 300));
        for (var i = 0; i < cards.Length; i++)
        {
            var card = spot.Card(cards[i].Title, new(-300 + 300 * i, 26), new(260, 210), Theme.Gold);
            card.Icon(i == 0 ? "coin" : i == 1 ? "gift" : "trophy", new(0, 44), 80, i == 0 ? null : Theme.Gold);
            card.Readout("Title", new(0, -28), new(240, 36), Theme.Heading.Sized(26), text: cards[i].Title);
            card.Readout("Line", new(0, -68), new(240, 30), Theme.Number.Sized(24), text: cards[i].Line);
        }

        spot.Readout("Note", new(0, -118), new(900, 36), Theme.Body.In(Theme.Mist), text: note);
    }
}
