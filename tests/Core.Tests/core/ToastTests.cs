namespace Quillorant.Tests;

/// <summary>The short messages that show over a page.</summary>
public sealed class ToastTests
{
    public static TheoryData<string> Toasts => ["game", "device"];

    [Theory]
    [MemberData(nameof(Toasts))]
    public void A_toast_leaves_every_button_of_the_level_complete_screen_free(string toast)
    {
        using var game = TestGame.RidingOn(track => track.Flat(10)).Finish();
        game.RunUntil(() => game.CanTap("Next level")).Run(2);
        var free = Controls.Names.Order().ToList();

        if (toast == "game")
            PluginManager.Instance!.ShowToast("Congratulations you got 500 Coins..");
        else
            DravnikLibHandler_Dravnik.Instance!.ShowToast("Internet Not Available");
        game.Run(1.2f);

        var message = Scenes.All<Label>().Single(label => label.IsRunning && label.Text.StartsWith(toast == "game" ? "Congratulations" : "Internet", StringComparison.Ordinal));
        var face = message.Object.Parent!.GetBelow<Picture>()!.ScreenRect;
        Assert.Equal(free, Controls.Names.Order());
        Assert.Empty(
            from widget in Scenes.All<Widget>()
            where widget is { IsRunning: true, TakesPresses: true } && widget.Object.Get<Button>() is not null
            let cover = widget.ScreenRect.Intersect(face)
            where cover.Width * cover.Height > 0
            select widget.Object.Name);
    }
}
