namespace Quillorant.Game;

/// <summary>The older store page: two tabs, coins to buy and coins for free. Nothing is sold here.</summary>
public sealed class storePageNew : Component
{
    protected override void OnFirstFrame()
    {
        Named.Fade("buyCoinsFreeBtn", 0.2f, 0.5f, ease: Ease.OutExpo);
        Log.Write("...................");
    }

    protected override void OnFrame()
    {
        if (Input.TryGetPress(out var press))
            BtnClicks(press);
    }

    private static void BtnClicks(Vector2 position)
    {
        if (TouchRect.Hits("backStorePage", position))
        {
            Menu_Oska.MenuUp();
            Menu_Oska.storePageDown();
            Log.Write("this is back btn store page");
        }

        if (TouchRect.Hits("buyCoinsNewBtn", position))
        {
            Log.Write("this is buyCoinsNewBtn store page");
            Show(tapped: "buyCoinsNewBtn", leaving: "FreeCoinsNew", other: "buyCoinsFreeBtn", arriving: "BuyCoinsNew");
        }

        if (TouchRect.Hits("buyCoinsFreeBtn", position))
        {
            Log.Write("this is buyCoinsFreeBtn store page");
            Show(tapped: "buyCoinsFreeBtn", leaving: "BuyCoinsNew", other: "buyCoinsNewBtn", arriving: "FreeCoinsNew");
        }
    }

    /// <summary>Dims the tapped tab and brightens the other, and swaps the panels.</summary>
    private static void Show(string tapped, string leaving, string other, string arriving)
    {
        Named.Fade(other, 1, 0.5f, ease: Ease.OutExpo);
        Named.Fade(tapped, 0.2f, 0.5f, ease: Ease.OutExpo);
        MoveLocalY(leaving, -0.4f);
        MoveLocalY(arriving, 0.37f);
    }

    private static void MoveLocalY(string name, float y)
    {
        if (Scenes.Find(name) is { } found)
            Tween.MoveTo(found, y: y, time: 0.8f, local: true);
    }
}

/// <summary>A picture button of the immediate-mode pass, in the top left corner. A press on it does nothing.</summary>
public sealed class selectingWorld : Component
{
    /// <summary>Where the button is drawn, in layout pixels from the window's top left corner.</summary>
    public static readonly Rect Area = new(10, 70, 50, 30);

    public Image? btnTexture;

    protected override void OnImmediateGui() => Gui.Button(LayoutPlaces.FromCorner(Area), face: btnTexture);
}
