/*
 * Plays through the garage: choosing items by tab, paying with coins, videos or shares, and
 * turning or tapping the bike in the showroom. Most tests enter the garage from the menu, tap an
 * item and Continue, and then compare the coins, GarageLocks and the page that is open.
 * GarageLocks holds what is owned by item number, while BikeUpgrade.current_bike holds the item
 * handed to the ride. Several tests first let time run, because the bike and the pages are still
 * moving when the garage opens.
 */
namespace Quillorant.Tests;

public sealed class GarageTests
{
    [Theory]
    [InlineData("Pack", 4, 20_000, 0, true)]
    [InlineData("Pack", 4, 19_999, 19_999, false)]
    [InlineData("Bike", 10, 150_000, 150_000, false)]
    [InlineData("Helmet", 5, 1000, 700, true)]
    [InlineData("Jersey", 9, 1000, 0, true)]
    [InlineData("Pants", 7, 1000, 450, true)]
    public void Playing_a_coin_item_buys_it_or_opens_the_store(string tab, int item, int coins, int left, bool bought)
    {
        // Going by way of Helmet makes the other tabs, Pack included, a real change of tab.
        using var game = TestGame.InMenu(coins).EnterGarage().Tap("Helmet");
        if (tab != "Helmet")
            game.Tap(tab);
        game.Tap($"Item {item}").Tap("Continue").Run(1);
        // Buy exists only if the coins suffice. Otherwise Continue opens the store at once and no
        // question is asked.
        if (bought)
            game.Tap("Buy").Run(1);

        // The lock is asked for by item number alone, so helmet 5, which takes 300 of the 1000
        // coins, opens item 5 without regard to the tab.
        Assert.Equal((left, !bought), (StoreManager.GetCoins(), GarageLocks.IsLocked(item)));
        Assert.Equal(!bought, StorePage_ZV.Instance is not null);
        Assert.Equal(SceneNames.Menu, Scenes.Current);
    }

    [Fact]
    public void The_price_shown_follows_the_tab_and_nothing_is_bought_without_a_yes()
    {
        using var game = TestGame.InMenu(coins: 700).EnterGarage().Tap("Jersey").Tap("Item 4");
        var rules = game.Find<UpgradeController_ZV>();
        Assert.Equal("600", rules.itemPriceTxt2.Text);
        game.Tap("Bike");
        Assert.Equal("20000", rules.itemPriceTxt2.Text);

        // On the Bike tab item 4 costs 20000, so with 700 coins Continue leads to the store, which
        // Close leaves. On the Jersey tab the same item costs 600, so Continue asks first and
        // Cancel must leave both coins and lock alone.
        game.Tap("Continue").Tap("Close").Run(1).Tap("Jersey").Tap("Continue").Tap("Cancel");
        Assert.Equal((700, true), (StoreManager.GetCoins(), GarageLocks.IsLocked(4)));
        Assert.False(game.IsOpen<Menu_Quillorant>());
        game.Tap("Continue").Tap("Buy");
        Assert.Equal((100, "Continue"), (StoreManager.GetCoins(), rules.itemPriceTxt2.Text));
    }

    [Theory]
    [InlineData(2, "Watch Video", 2)]
    [InlineData(3, "Share", 3)]
    [InlineData(5, "30000", 1)]
    public void A_locked_item_is_handed_to_the_ride_unless_it_costs_coins(int item, string action, int handed)
    {
        // Items 2 and 3, which cost a video or a share, become the current bike while still
        // locked. Item 5 costs coins, so the current bike stays 1, although the showroom displays
        // BIKE_5 all the same.
        using var game = TestGame.InMenu().EnterGarage().Tap($"Item {item}").Run(1);
        Assert.Equal(
            (action, handed), (game.Find<UpgradeController_ZV>().itemPriceTxt2.Text, BikeUpgrade.current_bike));
        Assert.Equal($"BIKE_{item}", Assert.Single(game.Find<BikeUpgrade_Menu>().bikes, bike => bike.Active).Name);
    }

    [Fact]
    public void The_second_item_takes_three_videos_watched_to_their_end()
    {
        using var game = TestGame.InMenu().EnterGarage().Tap("Item 2");
        var counter = game.Find<UpgradeController_ZV>().mtext_videoCount;
        // This advert is closed before its end and must not count, so the loop below still begins
        // at 3.
        game.Tap("Continue").CloseAdvert();
        foreach (var left in (string[])["3", "2", "1"])
        {
            Assert.Equal((left, true), (counter.Text, GarageLocks.IsLocked(2)));
            game.Run(1).Tap("Continue").WatchVideo();
        }

        Assert.False(GarageLocks.IsLocked(2));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void A_share_unlocks_the_third_item_if_that_is_still_chosen_half_a_second_later(int chosen, bool locked)
    {
        using var game = TestGame.InMenu().EnterGarage().Tap("Item 3").Tap("Continue");
        // Changes the choice while the share is still pending. With 1 chosen the unlock is
        // dropped; with 3 it must still arrive, even though Escape is pressed after 0.2 seconds.
        game.Find<UpgradeController_ZV>().chooseItem(chosen);
        game.Run(0.2f).Press(Key.Escape).Run(1);
        Assert.Equal(locked, GarageLocks.IsLocked(3));
    }

    [Fact]
    public void The_garage_opens_on_the_highest_item_owned_and_the_arrows_stop_short_of_the_last()
    {
        using var game = TestGame.InMenu(prepare: () => GarageLocks.Unlock(8)).EnterGarage();
        Assert.Equal(8, BikeUpgrade.current_bike);
        Assert.True(game.Shows("Esteem Pack"));

        game.Tap("Next item").Run(0.5f);
        Assert.True(game.Shows("Trophy Pack"));
        // The arrow ends at item 9 although there is a tenth, which can be reached only by its own
        // tile.
        Assert.False(game.CanTap("Next item"));
        game.Tap("Item 2").Tap("Previous item").Run(0.5f);
        Assert.True(game.Shows("SpeedRay Pack"));
        Assert.False(game.CanTap("Previous item"));
    }

    [Fact]
    public void Only_a_drag_that_starts_on_the_bike_turns_it_and_it_coasts_on()
    {
        using var game = TestGame.InMenu().EnterGarage().Run(2.5f);
        var bike = game.Find<ObjectOrbitRotator>().Object;
        // The signed turn away from the resting angle. Dragging to the right makes it negative.
        float Turn() => Maths.AngleBetween(0, bike.Angles.Y);

        game.Drag(new(60, 600), new(400, 600));
        Assert.Equal(0, Turn(), 0.01f);

        // Dragging 100 pixels in one second turns the bike by 30 to 60 degrees. The bike must then
        // turn at least 5 degrees further in half a second with no finger on it.
        game.Drag(new(640, 330), new(740, 330), seconds: 1);
        var released = Turn();
        Assert.InRange(released, -60, -30);
        game.Run(0.5f);
        Assert.True(Turn() < released - 5);
    }

    [Theory]
    [InlineData(1, 0, SceneNames.Loading)]
    [InlineData(9, 6, SceneNames.Loading)]
    [InlineData(10, 0, SceneNames.Menu)]
    [InlineData(1, 60, SceneNames.Menu)]
    public void A_tap_on_one_of_the_first_nine_showroom_bikes_starts_the_ride_and_a_drag_on_it_does_not(
        int owned, float moved, string scene)
    {
        // The garage opens on the highest item owned, so the bike looked up below is the one on
        // show. A movement of 6 pixels still counts as a tap, one of 60 does not.
        using var game = TestGame.InMenu(prepare: () => GarageLocks.Unlock(owned)).EnterGarage().Run(2.5f);
        var bike = BikeOnScreen(owned);
        game.Drag(bike, bike + new Vector2(moved, 0), seconds: 0.1f).Frames(2);
        Assert.Equal(scene, Scenes.Current);
    }

    [Fact]
    public void A_tap_on_the_showroom_bike_does_nothing_until_the_garage_is_open_nor_on_a_locked_item()
    {
        using var game = TestGame.InMenu().Run(3);
        game.Tap(BikeOnScreen(1)).Frames(2);
        Assert.Equal(SceneNames.Menu, Scenes.Current);

        // The locked bike does answer the tap, but with the store instead of a ride. BikeOnScreen
        // is evaluated after the 2.5 seconds have run, as C# evaluates the call chain before its
        // argument.
        game.EnterGarage().Tap("Item 5").Run(2.5f).Tap(BikeOnScreen(5)).Frames(2);
        Assert.Equal((SceneNames.Menu, true), (Scenes.Current, StorePage_ZV.Instance is not null));
    }

    /// <summary>
    /// Projects a point 0.7 above the bike's position through the main camera. The result holds
    /// only for the present view, so call it once the camera and the bike have come to rest.
    /// </summary>
    private static Vector2 BikeOnScreen(int bike) =>
        Camera.Main!.ToScreen(Scenes.Find($"BIKE_{bike}")!.Position + new Vector3(0, 0.7f, 0));

    [Fact]
    public void The_second_item_given_away_offers_a_share_a_second_later_and_the_drop_ends_at_rest()
    {
        using var game = TestGame.InMenu().EnterGarage().Tap("Item 2");
        var (garage, rules) = (game.Find<UpgradePage_Quillorant>(), game.Find<UpgradeController_ZV>());
        rules.buy2ndBike();
        Assert.Equal((false, "Continue", false), (GarageLocks.IsLocked(2), rules.itemPriceTxt2.Text, rules.coinshare_pop.Active));
        Assert.True(game.Run(1.1f).Shows("Show off"));

        garage.AnimateBikeObject();
        // After one second the bike must still be more than 4 below its resting height. Three
        // seconds later it has to be back at that height and facing forward.
        Assert.True(game.Run(1).Find<UpgradePage_Quillorant>().bikeObjectRef.LocalPosition.Y < UpgradePage_Quillorant.BikeRestHeight - 4);
        game.Run(3);
        Assert.Equal(UpgradePage_Quillorant.BikeRestHeight, garage.bikeObjectRef.LocalPosition.Y, 0.001f);
        Assert.Equal(0, Maths.AngleBetween(0, garage.bikeObjectRef.Angles.Y), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_one_time_share_adds_the_first_nine_items_to_the_stored_ones(bool tenthOwned)
    {
        using var game = TestGame.InMenu(prepare: () => Preferences.SetInt(PlayerPrefManager.levels_Wa_Unlocked, 15));
        if (tenthOwned)
            GarageLocks.Unlock(10);
        // Marks all ten items as locked in memory only, in contradiction to the store. The share
        // must start from the stored state: if it wrote this list back, a tenth item already owned
        // would be lost. In both lists 1 means locked and 0 open.
        UpgradeController_ZV.itemsLocksStatus = [.. Enumerable.Repeat(1, 10)];
        game.Tap("Packs").Tap("Champion's offer").Tap("Share and unlock");
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0, tenthOwned ? 0 : 1], GarageLocks.Load());
    }
}
