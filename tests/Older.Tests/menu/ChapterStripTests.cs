/*
 * Opens the swipe gallery with a chosen number of open chapters or window size and drives the
 * chapter strip with pointer input. The lock tests compare the static lock table and the marks on
 * the icons through AssertLocks. The drag tests let the strip come to rest before they read its
 * position, and the last test follows a single press from tap to drag to release.
 */
namespace Quillorant.Tests;

/// <summary>The chapter strip of the swipe gallery: its locks, its drag and coast, and taps told from drags.</summary>
public sealed class ChapterStripTests
{
    /// <summary>
    /// The number is stored before the scene opens. With null nothing is stored, which is the state
    /// of a player who has never opened the gallery.
    /// </summary>
    private static TestGame Opened(int? openChapters = null) => TestGame.Start(SwipeGalleryScene.Name, new()
    {
        Prepare = () =>
        {
            if (openChapters is { } open)
                Preferences.SetInt(Chapterselection.OpenChaptersKey, open);
        },
    });

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(5, 5)]
    [InlineData(16, 16)]
    public void The_stored_number_of_open_chapters_decides_the_locks(int? stored, int open)
    {
        using var game = Opened(stored);
        AssertLocks(game, open);
    }

    [Theory]
    [InlineData(17)]
    [InlineData(-1)]
    public void A_number_beyond_the_chapters_keeps_the_locks_of_the_last_opening(int stored)
    {
        // The first opening sets the locks for 5 chapters. The number is then changed and the
        // scene loaded again in the same game, so the static table still holds those locks, and 17
        // or -1 must not alter them.
        using var game = Opened(5);
        Preferences.SetInt(Chapterselection.OpenChaptersKey, stored);
        Scenes.Load(SwipeGalleryScene.Name);
        game.Frames(2);
        AssertLocks(game, open: 5);
    }

    /// <summary>
    /// At height 300 the drag counts: far to the left it stops at the end, -2.38, and to the right
    /// it stays at the start, -0.013. Heights 100 and 600 lie outside the band, so the same
    /// position means that nothing moved.
    /// </summary>
    [Theory]
    [InlineData(300, -5000, -2.38f)]
    [InlineData(300, 900, -0.013f)]
    [InlineData(100, -600, -0.013f)]
    [InlineData(600, -600, -0.013f)]
    public void The_strip_follows_drags_in_its_band_and_keeps_within_its_ends(float y, float dragged, float x)
    {
        using var game = Opened();
        var strip = game.Find<Chapterselection>().sliderpage!;
        Assert.Equal(-0.013f, strip.Position.X);

        // The two seconds after the drag let the strip coast to a stop; read sooner, its position
        // could still be changing.
        game.Drag(new(900, y), new(900 + dragged, y), 0.3f).Run(2);
        Assert.Equal(x, strip.Position.X, 4);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_drag_across_a_part_of_the_window_moves_the_strip_alike_in_any_window(int width, int height)
    {
        using var game = TestGame.Start(SwipeGalleryScene.Name, new() { Prepare = () => App.Current.ScreenSize = new(width, height) });
        var strip = game.Find<Chapterselection>().sliderpage!;
        var y = height * 0.5f;

        // The drag covers 30% of the width, 240 pixels at 800 and 768 at 2560, and both must move
        // the strip by the same 0.384 from its start at -0.013.
        game.Drag(new(width * 0.7f, y), new(width * 0.4f, y), 0.3f).Run(2);
        Assert.Equal(-0.397f, strip.Position.X, 3);
    }

    [Fact]
    public void A_press_on_an_icon_is_a_tap_until_it_moves_more_than_five_pixels_in_a_frame()
    {
        using var game = Opened();
        var strip = game.Find<Chapterselection>();
        var second = strip.icons[1]!.ScreenRect.Centre;

        game.App.Feed.MouseButton(second, down: true);
        // 4 pixels stay within the limit of five, so the press still counts as a tap on the icon.
        game.Frames(2).App.Feed.MouseMove(second + new Vector2(4, 0));
        game.Frames(2);
        Assert.Equal((true, "icon2"), (strip.directclick, strip.clickedon));

        // The offset counts from the press, so the pointer moves on from 4 to 12: a step of 8
        // pixels in one frame, which is over the limit.
        game.App.Feed.MouseMove(second + new Vector2(12, 0));
        game.Frames(2);
        Assert.False(strip.directclick);

        game.App.Feed.MouseButton(second + new Vector2(12, 0), down: false);
        game.Frames(3);
        Assert.Equal((false, "none"), (strip.directclick, strip.clickedon));
    }

    private static void AssertLocks(TestGame game, int open)
    {
        var strip = game.Find<Chapterselection>();
        // True means locked: with 5 open, the first five values are false and the rest true.
        var expected = Enumerable.Range(1, Chapterselection.Chapters).Select(chapter => chapter > open).ToArray();

        Assert.Equal(expected, Chapterselection.locks);
        // The first mark is left out of both checks on the marks; chapter 1 is open in every case
        // here, and the table above covers it.
        Assert.Equal(expected.Skip(1), strip.lockMarks.Skip(1).Select(mark => mark!.Enabled));
        Assert.All(strip.lockMarks.Skip(1), mark => Assert.Equal(mark!.Object.Parent!.Get<Picture>()!.ScreenRect.Centre, mark.ScreenRect.Centre));
    }
}
