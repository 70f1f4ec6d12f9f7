/*
 * Runs the swipe gallery scene in a test game and checks switching tabs, leaving for the title and
 * where the images are drawn. Each test starts a new game, gives it input and lets game time pass
 * before it looks. The resize test paints the stage into a Painter and compares the image quads
 * with the panel's rectangle on screen.
 */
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
        game.RunUntil(() => Scenes.Current == OlderScenes.Title, seconds: 5);
    }

    [Theory]
    [InlineData(800, 600, 800, 600)]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(1280, 720, 800, 600)]
    [InlineData(1280, 720, 1920, 1080)]
    public void Each_gallery_draws_on_its_panel_in_any_window_and_after_a_resize(int width, int height, int nowWidth, int nowHeight)
    {
        using var game = TestGame.Start(SwipeGalleryScene.Name, new() { Prepare = () => App.Current.ScreenSize = new(width, height) });
        foreach (var tab in (string[])["Gallery", "Showcase", "Column"])
        {
            game.Tap(tab).Run(0.5f);
            // The new size stays for the tabs that follow, so only the first tab is opened at the
            // starting size.
            game.App.ScreenSize = new(nowWidth, nowHeight);
            game.Run(0.5f);
            var page = Scenes.Roots.Single(root => root.Name == tab);
            var gallery = page.GetBelow<ImageDisplayXY>()!;
            var panel = page.FindBelow("Panel")!.Need<Picture>().ScreenRect;
            var painter = new Painter();
            game.App.Stage.PaintGui(painter);
            // Quads outside the display are dropped, so the check covers visible images alone;
            // NotEmpty then keeps it from passing on an empty list.
            var drawn = painter.Quads.Where(quad => gallery.img.Contains(quad.Image) || gallery.dot.Contains(quad.Image))
                .Select(quad => Extent(quad.Transform)).Where(rect => Within(rect, Display.Area)).ToList();
            Assert.NotEmpty(drawn);
            Assert.All(drawn, rect => Assert.True(Within(rect, panel), $"{tab}: {rect} lies off {panel}"));
        }

        static Rect Extent(Matrix3x2 quad)
        {
            // Sorting the two opposite corners gives a mirrored quad a positive size too: (10, 60)
            // and (110, 10) become a rect at (10, 10), 100 wide and 50 high.
            var (a, b) = (Vector2.Transform(Vector2.Zero, quad), Vector2.Transform(Vector2.One, quad));
            var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
            return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }

        // Each side may overhang by one unit.
        static bool Within(Rect inner, Rect outer) =>
            inner.X >= outer.X - 1 && inner.Y >= outer.Y - 1 && inner.Max.X <= outer.Max.X + 1 && inner.Max.Y <= outer.Max.Y + 1;
    }
}
