/*
 * Follows the older user-level page into its download page and back, and checks the code field and
 * the strips of tiles. The user-level page slides sideways, between 0 and -2.2, and the download
 * page up and down, so the tests read X for one and Y for the other. Stored codes are joined by
 * underscores under two keys, one for created and one for downloaded levels, and are split into
 * tiles. The strips are tested alone in a bare scene first, then through the download page's
 * button.
 */
namespace Quillorant.Tests;

/// <summary>The older user-level page, its download page with the code field, and the older strips of tiles.</summary>
[Trait("Pace", "Slow")]
public sealed class OlderUserLevelTests
{
    [Fact]
    public void The_user_level_page_opens_the_download_page_and_its_back_button_returns()
    {
        using var game = TestGame.OlderMenu();
        game.Tap("UserlvlBtn").Run(1.4f);
        // The flag is checked with the place, since the tab arrows answer only while the page is
        // open.
        Assert.Equal((0, true), (TestGame.At("UserlvlPage").X, Menu_Oska.InUserlvlActive));

        game.Tap("Download").Run(1.2f);
        Assert.Equal((0, -2.2f, true), (TestGame.At("DownloadlvPage").Y, TestGame.At("UserlvlPage").X, Menu_Oska.downloadlvlactive));
        Assert.Equal(2.9f, Downloadlvlbtn.lvlnametext);

        game.Tap("Downloadlvlback").Run(1.4f);
        Assert.Equal((-1.083f, 0), (TestGame.At("DownloadlvPage").Y, TestGame.At("UserlvlPage").X));
        game.Tap("uselvlpopupclose").Run(1.4f);
        Assert.Equal((0, false), (TestGame.At("MenuPage").Y, Menu_Oska.InUserlvlActive));
    }

    [Fact]
    public void The_tab_arrows_answer_by_their_boxes_and_only_while_the_page_is_open()
    {
        using var game = TestGame.OlderMenu();
        // The closing tap is left without running time, so that the page is still moving when the
        // arrow is pressed.
        game.Tap("UserlvlBtn").Run(1.4f).Tap("uselvlpopupclose");

        // The page is on its way out, and its arrow still shows.
        var arrow = Controls.Find("Next tab")?.Point;
        Assert.NotNull(arrow);
        game.Tap(arrow.Value).Run(1.4f);
        // Group 2 has only been carried along by its page: its resting 1.191 less the page's shift
        // of 2.2. An arrow that had answered would have moved it towards 0.128 as well.
        Assert.Equal(1.191f - 2.2f, TestGame.At("Group2").X, 3);

        game.Tap("UserlvlBtn").Run(1.4f).Tap("Next tab").Run(1.2f);
        // The groups share one window: the one on show rests at 0.128, one that has passed goes to
        // -1 and one still to come waits at 1.191 with an alpha of 0.
        Assert.Equal((0.128f, -1, 1), (TestGame.At("Group2").X, TestGame.At("Group1").X, Scenes.Find("Group2")!.Alpha));

        game.Tap("Previous tab").Run(1.2f);
        Assert.Equal((1.191f, 0.128f, 0), (TestGame.At("Group2").X, TestGame.At("Group1").X, Scenes.Find("Group2")!.Alpha));
    }

    [Fact]
    public void The_user_level_page_draws_nothing_out_beside_its_tab_arrows()
    {
        using var game = TestGame.OlderMenu();
        game.Tap("UserlvlBtn").Run(1.4f);
        var (previous, next) = (Edge("Previous tab"), Edge("Next tab"));
        // Looks for visible pictures that lie wholly left of the previous arrow or wholly right of
        // the next one. Those that end at or before 0 are off the window's left side and do not
        // count.
        var aside = Scenes.Find("UserlvlPage")!.AllBelow<Picture>()
            .Where(picture => picture.IsRunning && IsShown(picture.Object) && picture.ScreenRect.Max.X > 0)
            .Where(picture => picture.ScreenRect.Max.X < previous.X || picture.ScreenRect.X > next.Max.X)
            .Select(picture => picture.Object.Name);
        Assert.Empty(aside);

        static Rect Edge(string arrow) => Scenes.Find(arrow)!.GetBelow<Picture>()!.ScreenRect;
        // An alpha of 0 on any parent hides the picture, so the whole chain up to the root is
        // asked.
        static bool IsShown(SceneObject? place) => place is null || place.Alpha > 0 && IsShown(place.Parent);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_code_field_stands_on_the_line_of_its_label_and_its_button_in_any_window(int width, int height)
    {
        using var game = TestGame.OlderMenu(new() { Prepare = () => App.Current.ScreenSize = new(width, height) });
        game.Tap("UserlvlBtn").Run(1.4f).Tap("Download").Run(2);
        var drawn = game.Find<Downloadlvlbtn>().FieldArea;
        // The field's area counts Y down from the top and the other rectangles count up from the
        // bottom. In a window 720 high, a field at 100 with a height of 30 comes to 590.
        var field = drawn with { Y = height - drawn.Y - drawn.Height };
        var label = Named.Get<Label>("Level code")!.ScreenRect;
        var button = Scenes.Find("Downloadlvlbtn")!.Need<Picture>().ScreenRect;

        // The tolerance grows with the layout, so it is equally strict in all three windows.
        Assert.Equal(label.Centre.Y, field.Centre.Y, 2 * Display.Scale);
        Assert.Equal(button.Centre.Y, field.Centre.Y, 2 * Display.Scale);
        // From left to right stand label, field and button, and none may reach into the next.
        Assert.True(label.Max.X <= field.X && field.Max.X <= button.X, $"{label}, {field}, {button}");
    }

    /// <summary>
    /// Small letters and signs are dropped, not turned into capitals. Blanks count towards the
    /// seven, so "A1 B2 C" just fits, while an eighth letter is lost.
    /// </summary>
    [Theory]
    [InlineData("ab12", "12")]
    [InlineData("A1 B2 C", "A1 B2 C")]
    [InlineData("ABCDEFGH", "ABCDEFG")]
    [InlineData("Z-9!x", "Z9")]
    public void The_code_field_keeps_capitals_digits_and_blanks_up_to_seven(string typed, string kept)
    {
        using var game = TestGame.OlderMenu();
        // The field takes the typing as soon as the page is open, without a tap on it first.
        game.Tap("UserlvlBtn").Run(1.4f).Tap("Download").Run(1.2f).Type(typed).Frames(1);
        Assert.Equal(kept, game.Find<Downloadlvlbtn>().LevelNametext);
    }

    /// <summary>
    /// A tile is numbered by its code's place in the stored text, gaps included. In "AB12_x_CD34"
    /// the created strip drops the short x, yet CD34 still becomes tile3. The download strip keeps
    /// x and drops only empty pieces, so "AB12__x" also ends at tile3.
    /// </summary>
    [Theory]
    [InlineData("createulevels", "", 0, "")]
    [InlineData("ulevels", "", 0, "")]
    [InlineData("createulevels", "AB12_x_CD34", 2, "tile3")]
    [InlineData("ulevels", "AB12_x", 2, "tile2")]
    [InlineData("ulevels", "AB12__x", 2, "tile3")]
    public void The_older_strips_build_a_tile_for_each_stored_code(string key, string stored, int tiles, string last)
    {
        using var game = TestGame.Bare(scene =>
        {
            // Both strips sit on one object, and the key decides which of them is asked to build.
            scene.Add("Strips").With(new createlevelsscroll(), new downloadlevelsscroll());
        }, new() { Prepare = () => Preferences.SetString(key, stored) }).Frames(1);
        if (key == "ulevels")
            downloadlevelsscroll.mee!.setDownloadedItems();
        else
            createlevelsscroll.mee!.setCreatedItems();
        var built = Scenes.ActiveObjects().Where(item => item.Name.StartsWith("tile", StringComparison.Ordinal)).ToList();
        Assert.Equal(tiles, built.Count);
        // With no tiles there is no last one, and the index would throw.
        if (tiles > 0)
            Assert.Equal(last, built[^1].Name);
        // Repeats the strips' own rule: downloads need at least one character and created codes at
        // least three.
        var codes = stored.Split("_").Where(code => code.Length > (key == "ulevels" ? 0 : 2));
        Assert.Equal(codes, built.Select(tile => tile.GetBelow<prevCreated>()?.levelName ?? tile.GetBelow<prevDonloaded>()!.levelName));
    }

    [Theory]
    [InlineData("AB12_CD34", new[] { "AB12", "CD34" })]
    [InlineData("", new string[0])]
    public void The_download_door_also_lists_the_older_downloads_once_however_often_it_is_pressed(string stored, string[] shown)
    {
        using var game = TestGame.OlderMenu(new() { Prepare = () => Preferences.SetString("ulevels", stored) });
        // The download page is opened twice, since a list that was added to on each press would
        // show its codes double.
        game.Tap("UserlvlBtn").Run(1.4f).Tap("Download").Run(1.2f).Tap("Downloadlvlback").Run(1.4f).Tap("Download").Run(1.2f);

        var tiles = Scenes.All<prevDonloaded>().Where(tile => tile.IsRunning).ToList();
        Assert.Equal(shown, tiles.Select(tile => tile.levelName));
        // Keeps only the texts that are really visible, so a tile that exists but is hidden or cut
        // off fails here.
        Assert.Equal(shown, tiles.Select(tile => tile.downloadlvlcodetext.Text).Where(game.Shows));
        Assert.Equal(shown.Length == 0, game.Shows("Nothing downloaded yet"));
    }
}
