/*
 * Puts up a sheet with an address in place of leaving the game. Each public method gets its panel
 * from Show and then fills the space above the address with an icon and a name, or with a row of
 * games. Show takes the focus from the game and Return gives it back, so a new way out of the card
 * has to go through Return too.
 */
namespace Quillorant.Device;

/// <summary>
/// Stands for the store, a share or a browser by showing its address. The game is in the background until it closes.
/// </summary>
internal static class AddressCard
{
    private const int LongestShown = 140; // characters

    public static void ShowStore(DeviceScreen screen, string address)
    {
        // Only the exact address of a store page matches; one with anything added to it gets the
        // shelf.
        var game = Array.Find(OtherGames.All, game => address == Links.StorePagePrefix + game.Package);
        var isOwn = address == Links.StorePagePrefix + Host.AppIdentifier;
        var card = Show(screen, "Store", "On a phone, the store would open at this address.", address);
        // For the game's own page there may be no entry in OtherGames, and its own icon and name
        // step in.
        if (game is not null || isOwn)
            Emblem(card, game?.Icon ?? Art.Icon("app"), game?.Title ?? Host.ProductName);
        else
            Shelf(card);
    }

    public static void ShowShare(DeviceScreen screen, string link) =>
        Emblem(Show(screen, "Share", "Pass this link on to your friends.", link), Art.Icon("app"), Host.ProductName);

    public static void ShowWebPage(DeviceScreen screen, Uri page) => Emblem(
        Show(screen, "Web page", "Open this address in your browser.", page.AbsoluteUri), Art.Icon("globe"), page.Host);

    private static SceneObject Show(DeviceScreen screen, string title, string advice, string address)
    {
        var (root, _, panel, _) = screen.Sheet("AddressCard", title, new(780, 480));
        panel.Label(advice, new(0, 8), new(700, 36), Theme.Body);
        panel.Card("Address", new(0, -58), new(700, 68))
            .Readout(
                "Text", default, new(670, 56), Theme.Caption.Sized(21).In(Theme.Gold), text: address.Cut(LongestShown));
        panel.Button("Back to the game", new(0, -164), Return, Theme.Primary, new(360, 72))
            .OnKeys(Key.Enter, Key.Escape);
        screen.Show(root);
        App.Current.Feed.SetFocus(false);
        return panel;

        // The focus comes back one frame after the sheet has gone, as Close puts the call off.
        void Return() => screen.Close(root, () => App.Current.Feed.SetFocus(true));
    }

    private static void Emblem(SceneObject card, Image icon, string name)
    {
        const float IconSize = 112;
        var width = MathF.Min(520, Theme.Title.Font.WidthOf(name, Theme.Title.Size) + 6);
        // Icon and name are centred as a pair with a gap of 24. At a width of 200 the icon spans
        // -168 to -56 and the name -32 to 168.
        card.Picture("Icon", icon, new(-width / 2 - 12, 112), new(IconSize));
        card.Readout("Name", new(IconSize / 2 + 12, 112), new(width, 60), Theme.Title, text: name);
    }

    private static void Shelf(SceneObject card)
    {
        foreach (var (index, game) in OtherGames.All.Index())
            card.Picture(
                game.Name, game.Icon, new(MenuWidgets.InRow(index, OtherGames.All.Length, 136), 112), new(112));
    }
}
