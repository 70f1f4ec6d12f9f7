namespace Quillorant.Tests;

/// <summary>The short messages that show over a page.</summary>
public sealed class ToastTests
{
    /// <summary>The toast of the clear offer's video comes just before the screen whose buttons it could hide.</summary>
    [Fact]
    public void The_toast_of_the_finish_video_never_hides_a_button_of_the_screen_that_follows()
    {
        using var game = TestGame.RidingOn(track => track.Flat(10));
        game.RideUntil(() => game.CanTap("Watch video")).Tap("Watch video").WatchVideo();
        var seen = false;
        for (var frame = 0; frame < 240; frame++)
        {
            var toast = game.Frames(1).Texts.Any(text => text.StartsWith("Congratulations", StringComparison.Ordinal));
            seen |= toast;
            Assert.Empty(HiddenButtons());
        }

        Assert.True(seen && game.CanTap("Next level"));
    }

    /// <summary>A toast of either kind, shown over the screen or just before it comes up.</summary>
    [Theory]
    [InlineData("game", false)]
    [InlineData("device", false)]
    [InlineData("game", true)]
    [InlineData("device", true)]
    public void A_toast_leaves_every_button_of_the_level_complete_screen_free(string toast, bool beforeIt)
    {
        using var game = TestGame.RidingOn(track => track.Flat(10));
        game.RideUntil(() => game.CanTap("Continue")).Tap("Continue");
        if (!beforeIt)
            game.RunUntil(() => game.CanTap("Next level")).Run(2);

        if (toast == "game")
            PluginManager.Instance!.ShowToast("Congratulations you got 500 Coins..");
        else
            DravnikLibHandler_Dravnik.Instance!.ShowToast("Internet Not Available");
        var seen = false;
        for (var frame = 0; frame < 150; frame++)
        {
            seen |= game.Frames(1).Shows(toast == "game" ? "Congratulations" : "Internet");
            Assert.Empty(HiddenButtons());
        }

        Assert.True(seen && game.CanTap("Next level") && game.CanTap("Replay") && game.CanTap("Home"));
    }

    /// <summary>The buttons that the face of a toast on the screen lies over.</summary>
    private static IEnumerable<string> HiddenButtons() =>
        from message in Scenes.All<Label>()
        where message is { IsRunning: true, Object.Name: "Message", Object.TotalAlpha: > 0 }
            && Display.Area.Contains(message.ScreenRect.Centre)
        let face = message.Object.Parent!.GetBelow<Picture>()!.ScreenRect
        from widget in Scenes.All<Widget>()
        where widget is { IsRunning: true, TakesPresses: true } && widget.Object.Get<Button>() is not null
        let cover = widget.ScreenRect.Intersect(face)
        where cover.Width * cover.Height > 0
        select $"{message.Text} over {widget.Object.Name}";
}
