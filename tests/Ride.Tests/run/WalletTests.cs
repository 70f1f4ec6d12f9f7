/*
 * Checks that StoreManager adds to a stored total that it has not read yet, and that a coin label
 * follows the wallet only while its object is active.
 */
namespace Quillorant.Tests;

public sealed class WalletTests
{
    [Fact]
    public void Coins_added_before_anything_has_read_the_total_come_on_top_of_it()
    {
        using var game = TestGame.Bare();
        Assert.False(Preferences.Has("totalCoins_ZV"));
        Preferences.SetInt("totalCoins_ZV", 7000);

        StoreManager.AddCoins(500);
        Assert.Equal(7500, Preferences.GetInt("totalCoins_ZV"));
    }

    [Fact]
    public void A_coin_label_follows_the_wallet_while_it_shows_and_catches_up_when_shown_again()
    {
        Label label = null!;
        using var game =
            TestGame.Bare(scene => label = scene.Add(Ui.Canvas("Canvas", Depths.Hud)).CoinCounter(default));
        StoreManager.AddCoins(300);
        label.Object.Active = false;
        StoreManager.DeductCoins(100);
        // The wallet is at 200 by now, but the inactive label keeps 300 until it is shown again.
        Assert.Equal("300", label.Text);

        label.Object.Active = true;
        Assert.Equal("200", label.Text);
    }
}
