/*
 * Pauses a ride and works through the row of buttons there. A button that leads to a page leaves
 * "true" under its own key in Preferences and disappears, and a later ride reads the same keys to
 * leave it out. The rating and sharing buttons only bring up a text and can be tapped again.
 */
namespace Quillorant.Tests;

/// <summary>The social buttons under the pause screen of a ride.</summary>
[Trait("Pace", "Slow")]
public sealed class SocialRowTests
{
    private static readonly string[] Pages = ["Photos page", "Video channel", "News page", "Like page"];

    [Theory]
    [InlineData("Photos page", "sv_sprefInst")]
    [InlineData("Video channel", "sv_sprefYoutube")]
    [InlineData("News page", "sv_sprefTwitter")]
    [InlineData("Like page", "sv_sprefFblike")]
    public void A_page_button_is_gone_once_visited_and_the_others_stay(string button, string key)
    {
        // One frame is enough for the visited button to go.
        using var game = TestGame.Riding().Tap("Pause").Tap(button).Frames(1);
        // The keys are spelled out in the test data, so a key changed in the game fails here,
        // where players would find visited pages back in the row.
        Assert.Equal("true", Preferences.GetString(key));
        Assert.Equal(Pages.Where(page => page != button), Pages.Where(game.CanTap));
    }

    [Fact]
    public void A_ride_starts_without_the_pages_visited_before()
    {
        using var game = TestGame.Riding(setup: new()
        {
            Prepare = () =>
            {
                // Prepare stores the flags before the ride exists, so the buttons are missing from
                // the start and not through a tap.
                Preferences.SetString(StaticVariables.sv_sprefYoutube, "true");
                Preferences.SetString(StaticVariables.sv_sprefFblike, "true");
            },
        }).Tap("Pause").Run(1);
        Assert.Equal(["Photos page", "News page"], Pages.Where(game.CanTap));
    }

    [Theory]
    [InlineData("Rate the game", "On a phone, the store would open at this address.")]
    [InlineData("Share the game", "Pass this link on to your friends.")]
    [InlineData("Tell a friend", "Pass this link on to your friends.")]
    public void Rating_and_sharing_show_where_they_would_go_and_stay(string button, string shown)
    {
        using var game = TestGame.Riding().Tap("Pause").Tap(button).Run(1);
        Assert.True(game.Shows(shown));
        Assert.True(game.Tap("Back to the game").Run(1).CanTap(button));
    }
}
