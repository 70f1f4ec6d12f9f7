namespace Quillorant.Tests;

/// <summary>The swipe gallery as a page: its tabs, and its ways out.</summary>
public sealed class SwipeGalleryTests
{
    [Fact]
    public void Each_tab_shows_its_own_page_alone()
    {
        using var game = TestGame.Start(SwipeGalleryScene.Name);
        var pages = SwipeGalleryScene.Tabs.Select(tab => tab.Tab).ToArray();
        foreach (var tab in pages)
        {
            game.Tap(tab).Run(0.5f);
            Assert.Equal([tab], pages.Where(page => Scenes.Roots.Any(root => root.Name == page && root.Active)));

            // What draws in the immediate-mode pass leaves it with its page.
            Assert.Equal(tab == "Showcase", Gui.Buttons.Any(button => button.Text == "sdad"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_and_Escape_lead_to_the_title(bool byKey)
    {
        using var game = TestGame.Start(SwipeGalleryScene.Name);
        if (byKey)
            game.Press(Key.Escape);
        else
            game.Tap("Back");
        game.Run(0.5f);

        // Without the title in this build, the request for it is logged.
        Assert.True(
            game.ScenesLoaded.Contains(OlderScenes.Title) || game.Logged.Any(line => line.Contains($"\"{OlderScenes.Title}\"", StringComparison.Ordinal)),
            string.Join("\n", game.Logged.TakeLast(5)));
    }
}
