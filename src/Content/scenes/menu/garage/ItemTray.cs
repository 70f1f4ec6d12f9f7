/*
 * Builds the garage's bottom band and hands its parts to the rules object, which the buttons then
 * call. AddTo lays out the band, has Item make one tile for each number from 1 to
 * GarageLocks.Items, and stores the buttons, pictures and arrows in fields of rules. The tiles get
 * their padlocks from GarageLocks; what a choice leads to is left to rules.
 */
namespace Quillorant.Content;

/// <summary>The band along the bottom of the garage: the ten items of a category, between two arrows.</summary>
internal static class ItemTray
{
    private const float Height = 128;
    private const float Pitch = 112;
    private const float ArrowX = 598;
    private const float ArrowSize = 60;

    /// <summary>Enough for the widest window.</summary>
    private const float BandWidth = 4000;

    private static readonly Vector2 ItemSize = new(104, 100);

    public static SceneObject AddTo(SceneObject page, UpgradeController_ZV rules)
    {
        // The group's centre lies half the band's height, 64 units, above the bottom edge of the
        // layout, so the band rests on that edge.
        var tray = page.Along(Side.Bottom).Group("Items", new(0, (Height - Canvas.LayoutSize.Y) / 2));
        tray.Picture("Band", null, default, new(BandWidth, Height + 2), Theme.Ink.WithAlpha(0.94f));
        tray.Picture("Rim", null, new(0, Height / 2), new(BandWidth, 3), Theme.Steel);

        var items = Enumerable.Range(1, GarageLocks.Items).Select(item => Item(tray, item, rules)).ToArray();
        // Both arrays keep the order of the tiles, so item n sits at index n - 1.
        rules.typeButtons = [.. items.Select(item => item.Button)];
        rules.typePictures = [.. items.Select(item => item.Picture)];
        rules.PrevBtn = tray
            .IconButton("Previous item", "left", new(-ArrowX, -2), rules.PrevItem, Theme.Secondary, ArrowSize)
            .OnKeys(Key.Left, Key.A).Object;
        rules.nxtBtn = tray
            .IconButton("Next item", "right", new(ArrowX, -2), rules.NextItem, Theme.Secondary, ArrowSize)
            .OnKeys(Key.Right, Key.D).Object;
        return tray;
    }

    private static (Button Button, Picture Picture) Item(SceneObject tray, int item, UpgradeController_ZV rules)
    {
        var at = new Vector2(MenuWidgets.InRow(item - 1, GarageLocks.Items, Pitch), -2);
        var button = tray.PictureButton($"Item {item}", Faces.Rounded(ItemSize, 14, Theme.Slate), at, Choose);
        var tile = button.Object;
        button.MarkedBy(tile.Picture("Chosen", Faces.Rounded(ItemSize, 14, Theme.Steel, Theme.Gold, 4)).Object);
        tile.Picture("Glow", Faces.Glow, default, ItemSize, Theme.Mist.WithAlpha(0.5f));
        var picture = tile.Picture("Picture", null, default, new(92));

        // Half the tile is (52, 50), which puts the disc's centre at (34, 32). With a radius of 14
        // it stays 4 units inside the top right corner.
        var padlock = tile.Picture("Padlock", Faces.Rounded(new(28), 14, Theme.Ink), ItemSize / 2 - new Vector2(18));
        padlock.Object.Icon("lock", default, 16, Theme.Gold);
        // The refresher sits on the tile and not on the padlock that it switches, so it does not
        // depend on the padlock being active.
        tile.Add(new Refresher(() => padlock.Object.Active = GarageLocks.WasLocked(item)));
        return (button, picture);

        void Choose()
        {
            rules.chooseItem(item);
            rules.SetCurrentUnlockedBike(item);
            rules.CheckPNBtnsStatus();
        }
    }
}
