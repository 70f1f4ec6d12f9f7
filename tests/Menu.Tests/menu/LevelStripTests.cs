/*
 * Tests the strip of level tiles and the world cards that lead to it. Strip starts the menu as if
 * a level had just been completed, which opens the strip directly, with the given number of levels
 * open. The tests then drag, flick, tap or press keys, let the strip settle and compare
 * SelectedLevel with its position. Neighbouring tiles lie 5 units apart, so level n rests at x =
 * -5 * (n - 1).
 */
namespace Quillorant.Tests;

public sealed class LevelStripTests
{
    private static int Selected => LevelSelection_Quillorant.SelectedLevel;

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(3, 3, -10)]
    [InlineData(16, 15, -70)]
    public void The_strip_opens_on_the_newest_level_and_fades_the_locked_ones(int open, int focused, float x)
    {
        // Sixteen open levels are one more than the strip has tiles, so the focus stops at 15,
        // which is x = -70.
        using var game = Strip(open);
        var tiles = game.Find<LevelButtonsCreator_ZV>().lvlButtons;
        Assert.Equal(focused, Selected);
        Assert.Equal(x, game.Find<SliderControllerNew>().X, 0.05f);
        Assert.Equal(
            Enumerable.Range(1, 15).Select(level => level <= open ? 1 : 0.3f), tiles.Select(tile => tile.skin.Color.A));
    }

    /// <summary>A world card counts the levels got past: none for a new player, whose first level is open.</summary>
    [Theory]
    [InlineData(1, 0, "0 / 15")]
    [InlineData(2, 0, "1 / 15")]
    [InlineData(15, 0, "14 / 15")]
    [InlineData(15, 1, "15 / 15")]
    public void A_world_card_counts_the_levels_passed(int open, int lastStars, string count)
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            Preferences.SetInt(PlayerPrefManager.levels_Wa_Unlocked, open);
            // The last level has no successor to open, so its stars alone tell whether it was
            // passed: with 15 levels open the card says 14, and one star on level 15 makes it 15.
            Preferences.SetInt(StoreManager.StarKey(1, 15)!, lastStars);
        }).Tap("Play").Run(1);
        Assert.Equal(
            [count, "0 / 15"],
            Scenes.All<Label>().Where(label => label is { IsRunning: true, Object.Name: "Levels passed" }).Select(label => label.Text));
    }

    [Fact]
    public void Tiles_show_the_stars_stored_under_the_next_key()
    {
        using var game = TestGame.InMenu(state: InGameState.LevelComplete, prepare: () =>
        {
            // Stars are stored under the number of the following level: key2 belongs to tile 1 and
            // key3 to tile 2. The stored 5 is shown as three stars, and tile 3, whose key is
            // missing, shows none.
            Preferences.SetInt("key2", 2);
            Preferences.SetInt("key3", 5);
        }).Run(0.1f);
        var stars = game.Find<LevelButtonsCreator_ZV>().lvlButtons.Take(3)
            .Select(tile => new[] { tile.star1, tile.star2, tile.star3 }.Count(star => star.Active));
        Assert.Equal([2, 3, 0], stars);
    }

    [Theory]
    [InlineData(-314, 3, 6)] // a slow drag by one tile
    [InlineData(-314, 0.2f, 8)] // the same way as a flick
    [InlineData(-60, 1, 5)] // too short to leave the tile
    [InlineData(600, 0.05f, 1)] // thrown against the end
    public void A_drag_comes_to_rest_on_a_tile_and_is_no_tap(float way, float seconds, int level)
    {
        // About 314 pixels are one tile, so the slow drag goes from 5 to 6 while the flick coasts
        // on to 8. A 60 pixel drag falls back to 5, and the hard throw to the right stops at level
        // 1 instead of leaving the strip.
        using var game = Strip(open: 5).Drag(new(640, 400), new(640 + way, 400), seconds).Run(2.5f);
        Assert.Equal(level, Selected);
        Assert.Equal(-5 * (level - 1), game.Find<SliderControllerNew>().X, 0.05f);
        // A tap on the focused tile would have left this page, so its being open shows that the
        // release did not count as one.
        Assert.True(game.IsOpen<LevelSelection_Quillorant>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_flick_carries_as_far_however_many_frames_run_for_a_picture(int framesPerPicture)
    {
        const int FlickFrames = 10;
        using var game = Strip(open: 5);
        var feed = game.App.Feed;
        for (var frame = 0; frame < 3 * FlickFrames; frame++)
        {
            // The pointer moves 30 pixels to the left per frame, is pressed at frame 0 and
            // released at frame 10. The later frames carry no input and only let the batches fill
            // up.
            var point = new Vector2(900 - 30 * frame, 400);
            if (frame is 0 or FlickFrames)
                feed.MouseButton(point, down: frame == 0);
            else if (frame < FlickFrames)
                feed.MouseMove(point);

            if ((frame + 1) % framesPerPicture != 0)
                continue;
            // Until here the input has only been collected. It is spread over the frames that are
            // about to run, so that a batch of 8 keeps the flick's speed instead of receiving its
            // whole movement in one frame.
            feed.SpreadOver(framesPerPicture);
            game.Frames(framesPerPicture);
        }

        game.Run(2.5f);
        Assert.Equal(8, Selected);
    }

    [Fact]
    public void Arrows_keys_the_wheel_and_a_tap_beside_the_focus_step_the_strip()
    {
        using var game = Strip(open: 5);
        // Four steps of different kinds, two arrow taps, a key and a wheel notch, take the strip
        // from 5 to 9.
        game.Tap("Next level").Tap("Next level").Press(Key.Right).Scroll(new(640, 400), notches: -1).Run(2);
        Assert.Equal(9, Selected);
        game.Tap("Lvl7").Run(1);
        Assert.Equal(8, Selected);
    }

    [Fact]
    public void A_locked_level_cannot_be_played_and_its_tile_opens_the_store()
    {
        using var game = Strip(open: 1).Tap("Next level").Run(1.5f);
        Assert.False(game.Find<CheckForActiveLvl_ZV>().btn.Interactable);

        // The Play button is disabled, yet the tile still answers. Close can be tapped only
        // because a page has opened over the strip, and closing it must lead back to the strip,
        // not to the main page or the garage.
        game.Tap("Focused tile").Tap("Close").Run(1);
        Assert.True(game.IsOpen<LevelSelection_Quillorant>());
        Assert.False(game.IsOpen<Menu_Quillorant>() || game.IsOpen<UpgradePage_Quillorant>());
    }

    [Fact]
    public void The_showroom_bike_keeps_out_of_sight_behind_the_strip()
    {
        using var game = Strip(open: 5);
        var stand = AllMenuController_Quillorant.instance!.upgradeScriptRef.upgradeCtrScriptRef.bikeUpgradeRef.Object;
        // The elements are evaluated from left to right and each moves the game on, so their order
        // is part of the test: strip, garage, back to the strip, back to the main page.
        bool[] seen = [stand.ActiveInScene, game.Tap("Play").Run(1).Find<BikeUpgrade_Menu>().bikes[0].ActiveInScene,
            game.Press(Key.Escape).Run(1).IsOpen<LevelSelection_Quillorant>() && !stand.ActiveInScene,
            game.Press(Key.Escape).Run(1).IsOpen<Menu_Quillorant>() && stand.ActiveInScene];
        Assert.Equal([false, true, true, true], seen);
    }

    [Fact]
    public void Another_world_gets_a_fresh_strip_of_its_own_pictures()
    {
        using var game = Strip(open: 9).Tap("Back").Tap("Play").Tap("World 2").Run(1);
        var builder = game.Find<LevelButtonsCreator_ZV>();
        // Fifteen children, not thirty, show that the tiles of world 1 are gone. The selection has
        // also left level 9 and starts again at 1.
        Assert.Equal((1, 15), (Selected, builder.Object.Children.Count));
        // Pictures are shifted against the tiles by four: the first tile takes picture 4, and the
        // twelfth is back at picture 0.
        Assert.Same(builder.themsSkins_W2[4], builder.lvlButtons[0].skin.Image);
        Assert.Same(builder.themsSkins_W2[0], builder.lvlButtons[11].skin.Image);
    }

    [Fact]
    public void Each_visit_to_a_world_shows_the_stars_of_its_own_first_level()
    {
        using var game = TestGame.InMenu(prepare: () =>
        {
            Preferences.SetInt("key2", 2);
            Preferences.SetInt("key2_WB", 1);
        });
        // World 1 comes up a second time because stars left over from world 2 would show only on a
        // return.
        int[] seen = [StarsOnFirstTile(game, world: 1), StarsOnFirstTile(game, world: 2), StarsOnFirstTile(game, world: 1)];
        Assert.Equal([2, 1, 2], seen);
    }

    [Fact]
    [Trait("Pace", "Slow")]
    public void Every_level_has_a_picture_of_its_own()
    {
        using var game = TestGame.InMenu().Tap("Daily challenge").Run(1);
        var preview = Scenes.Find("Level preview")!.FindChild("Picture")!.Need<Picture>();
        // The query is lazy: choosing the track, running a frame for the preview and drawing
        // happen while Count enumerates it, once per level. The bytes become text because Distinct
        // would compare arrays by reference and find them all different.
        var pictures = Levels.Numbers.Where(level => level.World <= 2).Select(level =>
        {
            TestGame.ChooseTrack(level.World, level.Number);
            game.Frames(1);
            return Convert.ToBase64String(preview.Image!.Draw(40, 28).Bytes);
        });
        Assert.Equal(30, pictures.Distinct().Count());
    }

    /// <summary>
    /// Expects the main page and returns to it with Escape, so that calls can follow one another.
    /// The stars are counted before leaving, while the tiles are still on show.
    /// </summary>
    private static int StarsOnFirstTile(TestGame game, int world)
    {
        var tile = game.Tap("Play").Tap($"World {world}").Run(1).Find<LevelButtonsCreator_ZV>().lvlButtons[0];
        var stars = new[] { tile.star1, tile.star2, tile.star3 }.Count(star => star.Active);
        game.Press(Key.Escape).Run(1);
        return stars;
    }

    private static TestGame Strip(int open) =>
        TestGame.InMenu(state: InGameState.LevelComplete, prepare: () =>
            Preferences.SetInt(PlayerPrefManager.levels_Wa_Unlocked, open)).Run(1.2f);
}
