/*
 * Checks what the older shop opens, previews and sells. WithCash stores the coins before the menu
 * starts, and the tests then tap an item, which previews it and sets its price, and tap Buy, which
 * acts on that price. Results are read from three places that must agree: the stored preferences,
 * the labels and alphas on screen, and the static choices on Menu. The last test builds the
 * earlier shop, whose choices live on Menu_OLD while the stored coins are shared.
 */
namespace Quillorant.Tests;

/// <summary>The older shop: what is open and owned, previews, purchases, and its earlier form.</summary>
[Trait("Pace", "Slow")]
public sealed class OlderShopTests
{
    private static readonly string Helmets = gameEnum.Helmetsunlocked;

    /// <summary>
    /// The extra action runs after the coins are stored, still within Prepare, so it can add to or
    /// replace what the menu will find.
    /// </summary>
    private static TestSetup WithCash(int cash, Action? more = null) => new()
    {
        Prepare = () =>
        {
            Preferences.SetInt(gameEnum.Earnedcash, cash);
            more?.Invoke();
        },
    };

    [Fact]
    public void A_first_start_opens_level_one_and_the_first_item_of_each_kind()
    {
        using var game = TestGame.OlderMenu();
        Assert.Equal(1, Scenes.Find("Level1")!.Alpha);
        // Covers levels 2 to 13, as the second argument is a count.
        Assert.All(Enumerable.Range(2, 12), level => Assert.Equal(0.15f, Scenes.Find("Level" + level)!.Alpha));
        foreach (var prefix in (string[])["Bike", "Helmet", "Jacket", "Pack", "Paint"])
            Assert.Equal([1, .. Enumerable.Repeat(0.2f, 8)], Enumerable.Range(1, 9).Select(item => Scenes.Find(prefix + item)!.Alpha));
        // Ownership is one digit for each of nine items, counted from the left, with 1 for owned.
        // No level is chosen yet, hence 0.
        Assert.Equal(("0", 0, "100000000"), (Named.Get<Label>("Earnedcash")!.Text, Menu.Levelnumber, Preferences.GetString(Helmets)));
        Assert.Equal(("false", 1), (Preferences.GetString(gameEnum.Mega), Preferences.GetInt(gameEnum.LevelsUnlocked)));
    }

    /// <summary>
    /// A stored 15 opens the 13 buttons there are and leaves level 1 chosen, while a stored 3 opens
    /// three and chooses the third.
    /// </summary>
    [Theory]
    [InlineData(15, 13, 1)]
    [InlineData(3, 3, 3)]
    public void The_stored_count_of_open_levels_opens_their_buttons(int stored, int open, int chosen)
    {
        using var game = TestGame.OlderMenu(new() { Prepare = () => Preferences.SetInt(gameEnum.LevelsUnlocked, stored) });
        Assert.Equal(open, Enumerable.Range(1, 13).Count(level => Scenes.Find("Level" + level)!.Alpha == 1));
        Assert.Equal(chosen, Menu.Levelnumber);
    }

    [Fact]
    public void A_locked_level_does_not_open_the_garage()
    {
        using var game = TestGame.OlderMenu();
        game.Tap("PlaylvlBtn").Run(1.3f).Tap("Level2").Run(1.2f);
        // The level page has not moved, so the locked level's press was turned away.
        Assert.Equal((0.3f, -0.8f), (TestGame.At("SelectLevelPage").Y, TestGame.At("upgradePage").Y));

        game.Tap("Level1").Run(1.2f);
        Assert.Equal((0.3f, 0.4f, 1), (TestGame.At("upgradePage").Y, TestGame.At("Buy").Y, Menu.Levelnumber));
    }

    /// <summary>
    /// At a price of 400, 1000 coins leave 600, exactly 400 are enough and leave 0, and 100 buy
    /// nothing, so coins and ownership stay as they were.
    /// </summary>
    [Theory]
    [InlineData(1000, 600, "101000000", "")]
    [InlineData(400, 0, "101000000", "")]
    [InlineData(100, 100, "100000000", "NO CASH")]
    public void Buying_a_helmet_takes_its_price_and_the_rider_wears_it(int cash, int left, string owned, string price)
    {
        using var game = TestGame.OlderMenu(WithCash(cash)).OlderGarage();
        game.Tap("Helmets").Run(1).Tap("Helmet3").Run(0.2f);
        Assert.Equal("400", Named.Get<Label>("Cost")!.Text);

        game.Tap("Buy").Run(1.1f);
        Assert.Equal((left, owned, price), (Preferences.GetInt(gameEnum.Earnedcash), Preferences.GetString(Helmets), Named.Get<Label>("Cost")!.Text));
        Assert.Equal(left.ToString(), Menu_Oska.coinsformenu);
        var worn = Named.Get<MeshView>("Helmetobj")!.Material.Texture;
        // Holds for the failed purchase too: tapping the item already dresses the rider, and only
        // the chosen number below tells a preview from a purchase.
        Assert.Equal(Catalog.Load<Image>(Helmetchange.HelmetPath(3)), worn);
        Assert.Equal(cash >= 400 ? 3 : 1, Menu.counthelmet);
        Assert.Equal(cash >= 400 ? 1 : 0.2f, Scenes.Find("Helmet3")!.Alpha);

        // After a sale or a refusal the label holds no price, so another press must not take coins
        // again.
        game.Tap("Buy").Run(0.2f);
        Assert.Equal((left, price), (Preferences.GetInt(gameEnum.Earnedcash), Named.Get<Label>("Cost")!.Text));
    }

    [Fact]
    public void An_owned_item_clears_the_price_so_that_the_buy_button_sells_nothing()
    {
        using var game = TestGame.OlderMenu(WithCash(5000)).OlderGarage();
        // Helmet 2 sets a price first, so that tapping the owned helmet 1 has something to clear.
        // The status number stays at 2, which leaves the cleared price to hold back the sale.
        game.Tap("Helmets").Run(1).Tap("Helmet2").Tap("Helmet1").Run(0.2f);
        Assert.Equal(("", 2), (Named.Get<Label>("Cost")!.Text, game.Find<Menu>().checkstatusnumber));

        game.Tap("Buy").Run(0.2f);
        Assert.Equal((5000, 1), (Preferences.GetInt(gameEnum.Earnedcash), Menu.counthelmet));
    }

    [Fact]
    public void A_pack_dresses_bike_and_rider_alike_and_its_purchase_leaves_the_bike_in_use()
    {
        using var game = TestGame.OlderMenu(WithCash(20000)).OlderGarage();
        game.Tap("Packs").Run(1).Tap("Pack1").Run(0.2f);
        Assert.Equal((1, 1), (Menu.countpack, Menu.countbike));

        game.Tap("Pack2").Run(1.2f);
        // The previewed bike follows the pack to 2, while the bike in use, checked after the
        // purchase, stays at 1.
        Assert.Equal(("15600", 2), (Named.Get<Label>("Cost")!.Text, Menu.bikenumber));
        Assert.Equal(Catalog.Load<Image>(Helmetchange.JerseyPath(2)), Named.Get<Helmetchange>("Helmetobj")!.Jersey.GetBelow<MeshView>()!.Material.Texture);

        game.Tap("Buy").Run(0.2f);
        // 20000 less 15600 leaves 4400.
        Assert.Equal((2, 1, 4400), (Menu.countpack, Menu.countbike, Preferences.GetInt(gameEnum.Earnedcash)));
        Assert.Equal("110000000", Preferences.GetString(gameEnum.Packsunlocked));
    }

    [Fact]
    public void A_short_ownership_string_is_padded_and_never_cut()
    {
        var kind = OlderShop.Kinds[1];
        using var game = TestGame.Bare(setup: new() { Prepare = () => Preferences.SetString(kind.OwnershipKey, "10") });
        // Items count from 1: the stored "10" is filled with zeros to nine digits and the fifth
        // becomes 1. Asking for item 12, past the end of the string, answers false.
        kind.Unlock(5);
        Assert.Equal(("100010000", true, false), (kind.Ownership, kind.Owns(5), kind.Owns(12)));
    }

    [Fact]
    public void The_earlier_shop_opens_every_level_and_keeps_its_choices_to_itself()
    {
        using var game = TestGame.Bare(scene => OlderMenuScene.Build(scene, earlierShop: true),
            WithCash(1000, () => Menu.lvldistance = 2)).Run(2.2f);
        // The distance set on Menu must not show up in the earlier shop's own field, which stays
        // 0.
        Assert.Equal((0.3f, 0.3f, 0, 2), (Scenes.Find("Level2")!.Alpha, Scenes.Find("Helmet2")!.Alpha, Menu_OLD.lvldistance, Menu.lvldistance));

        // Level 5 opens although nothing unlocked it and the locked look of 0.3 is still drawn.
        game.OlderGarage(level: 5);
        Assert.Equal((0.3f, 5, 0), (TestGame.At("upgradePage").Y, Menu_OLD.Levelnumber, Menu.Levelnumber));
        Assert.Contains("this is level btn5", game.Logged);

        game.Tap("Helmets").Run(1).Tap("Helmet3").Run(0.2f).Tap("Buy").Run(0.2f);
        // The purchase lowers the stored coins and this shop's label to 600, but the menu's own
        // text keeps the 1000 it had.
        Assert.Equal((600, "600", "1000"), (Preferences.GetInt(gameEnum.Earnedcash), Named.Get<Label>("Earnedcash")!.Text, Menu_Oska.coinsformenu));
        Assert.Equal((3, 1), (Menu_OLD.counthelmet, Menu.counthelmet));
    }
}
