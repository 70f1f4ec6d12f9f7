namespace Quillorant.Content;

/// <summary>Keeps a part of a page up to date, from the moment when it appears.</summary>
public sealed class Refresher(Action refresh) : Component
{
    /// <summary>Shows one of two objects.</summary>
    public static Refresher Either(Func<bool> condition, SceneObject whileTrue, SceneObject otherwise) => new(() =>
    {
        whileTrue.Active = condition();
        otherwise.Active = !whileTrue.Active;
    });

    protected override void OnAfterFrame() => refresh();
}

/// <summary>What the pages of the menu have in common.</summary>
public static class MenuWidgets
{
    /// <summary>The coin total in the top right corner. With <paramref name="openStore"/> it has a plus.</summary>
    public static SceneObject Wallet(this SceneObject page, Action? openStore = null)
    {
        var wallet = page.Along(Side.TopRight).Group("Wallet", new(openStore is null ? 522 : 478, 308));
        wallet.CoinCounter(default);
        if (openStore is not null)
            wallet.IconButton("More coins", "plus", new(118, 0), openStore, Theme.Reward, 54);
        return wallet;
    }

    /// <summary>A coin and an amount, centred together.</summary>
    public static SceneObject Amount(this SceneObject parent, string amount, Vector2 at, float typeSize = 30)
    {
        var (group, style) = (parent.Group("Amount", at), Theme.Number.Sized(typeSize));
        var (width, coin) = (style.Font.WidthOf(amount, typeSize) + 4, typeSize * 1.1f);
        group.Icon("coin", new(-width / 2 - 2, 0), coin);
        group.Readout("Number", new(coin / 2 + 2, 0), new(width, coin), style, text: amount);
        return group;
    }

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Halo(this SceneObject parent, Vector2 at, float size, Color? color = null) =>
        parent.Picture("Halo", Faces.Rays, at, new(size), (color ?? Theme.Gold).WithAlpha(0.5f)).Object
            .With(new Whirl(new(0, 0, -14)));

    /// <summary>Shows a mark while a button of a row is the chosen one, in place of greying it.</summary>
    public static Button MarkedBy(this Button button, SceneObject mark)
    {
        button.GreysOut = false;
        button.Object.Add(new Refresher(() => mark.Active = !button.Interactable));
        return button;
    }

    public static Button OnKeys(this Button button, params Key[] keys)
    {
        button.Object.Add(new KeyControl(keys));
        return button;
    }

    /// <summary>A pop-up whose panel waits above the screen, and whose shade stays where it is.</summary>
    public static Popup SlidingPopup(
        this SceneObject parent, string name, string title, Vector2 size, ButtonStyle ribbon)
    {
        var popup = parent.Popup(name, title, size, ribbon);
        popup.Shade.Object.Active = false;
        parent.Attach(popup.Shade.Object);
        popup.Root.BringToFront();
        popup.Root.LocalPosition = new(0, SlidingPage.Parked, 0);
        return popup;
    }

    /// <summary>The x of one of a number of things that stand in a row around 0.</summary>
    public static float InRow(int index, int count, float pitch) => (index - (count - 1) / 2f) * pitch;
}
