/*
 * Plays the level editor through taps, drags, keys and passing frames, and checks what becomes of
 * pieces, camera, panels, sounds and test rides. Each test opens an editor with TestGame.Editing,
 * whose prepare callback sets static state that the editor is to open with. A piece that is placed
 * stays selected, so MoveSelected and TurnSelected act on it until a tap elsewhere lets it go.
 * Results are read from static places such as RTController.selectedObject and MainView.allobjs, so
 * each test disposes its game at the end.
 */
namespace Quillorant.Tests;

[Trait("Pace", "Slow")]
public sealed class EditingTests
{
    /// <summary>
    /// A point on the screen with no piece or button under it in these tests: a tap here lets go of
    /// the selection, and a drag from here pans.
    /// </summary>
    private static readonly Vector2 OpenSky = new(900, 430);

    private static SceneObject Eye => Camera.Main!.Object;

    [Fact]
    public void A_piece_is_moved_turned_let_go_picked_again_and_deleted()
    {
        using var game = TestGame.Editing();
        var piece = game.Place("Long2");
        // The camera's place is kept to show that dragging the gizmo does not pan the view as
        // well.
        var eye = Eye.Position;
        game.MoveSelected(30.4f, 2.3f).TurnSelected(40);
        Assert.InRange(Vector3.Distance(piece.Position, new(30.4f, 2.3f, 0)), 0, 0.05f);
        Assert.Equal(40, piece.Angles.Z, 0.5f);
        Assert.Equal(eye, Eye.Position);

        game.Tap(new Vector2(300, 420));
        Assert.Null(RTController.selectedObject);
        // The tap is aimed in the piece's own space, so it follows the turn. With no scaling, 7
        // units to the left at 40 degrees is about 5.4 left and 4.5 down, near (25.0, -2.2) in the
        // world.
        game.Tap(Camera.Main!.ToScreen(piece.ToWorld(new(-7, 0, 0))));
        Assert.Same(piece, RTController.selectedObject);

        // Single also checks that the selected piece brings exactly one button, the one that
        // deletes it.
        game.Tap(Gui.Buttons.Single().Area.Centre);
        Assert.True(piece.IsDestroyed);
        Assert.Empty(MainView.allobjs);
        Assert.Empty(Gui.Buttons);
    }

    [Fact]
    public void The_tools_sound_briefly_for_a_new_piece_and_without_a_break_while_one_turns()
    {
        using var game = TestGame.Editing();
        var sounds = Scenes.Find(EditorObjects.Sounds)!;
        var (source, clips) = (sounds.Need<SoundSource>(), sounds.Need<Leveleditorsound>().Sounds);
        game.Place("Long2");
        Assert.Equal((clips[Leveleditorsound.Place], false), (source.Clip, source.Loops));
        // Half a second is enough for the placing sound to end by itself, as it does not loop.
        game.Run(0.5f).Frames(1);
        Assert.False(source.IsPlaying);

        var gizmo = RTController.instance!.Object;
        var centre = Camera.Main!.ToScreen(gizmo.Position);
        // The grip is the offset on the screen from the gizmo's centre to the right of its ring.
        // Rotating this offset moves the pointer along the ring, which turns the piece.
        var grip = Camera.Main.ToScreen(gizmo.Position + Vector3.UnitX * Gizmo.RingRadius) - centre;
        game.App.Feed.MouseButton(centre + grip, down: true);
        for (var step = 1; step <= 40; step++)
        {
            game.Frames(1).App.Feed.MouseMove(centre + grip.Rotated(step));
            // The first two steps are let through, because the turning sound needs a moment to
            // begin; from the third on it must play in every frame without a gap.
            Assert.True(step < 3 || source is { IsPlaying: true, Loops: true });
        }

        Assert.Same(clips[Leveleditorsound.Turn], source.Clip);
        // The button is let go at the angle of the last move, so the release adds no turn of its
        // own.
        game.Frames(1).App.Feed.MouseButton(centre + grip.Rotated(40), down: false);
        game.Frames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void With_snap_on_a_piece_is_put_on_whole_units()
    {
        using var game = TestGame.Editing();
        var piece = game.Place("Long1");
        // Both coordinates go to the nearest whole unit: 29.8 becomes 30 and 1.2 becomes 1.
        game.Tap("Snap").MoveSelected(29.8f, 1.2f);
        Assert.Equal(new(30, 1, 0), piece.Position);
    }

    [Theory]
    [InlineData(0.965f, 0.44f, true, false)] // on the drawn button
    [InlineData(0.94f, 0.368f, true, false)] // below it, where the box still reaches
    [InlineData(0.95f, 0.51f, false, false)] // above the box
    [InlineData(0.92f, 0.44f, false, false)] // to its left
    [InlineData(0.5f, 0.02f, false, true)] // along the bottom edge, where presses are ignored
    public void A_press_deletes_the_piece_in_a_box_larger_than_its_button(
        float x, float y, bool deleted, bool selected)
    {
        using var game = TestGame.Editing();
        var piece = game.Place("Long1");
        // The fractions are scaled by the display's size, with y counted from the bottom: 0.02 is
        // close to the lower edge.
        game.Frames(1).Tap(Display.Size * new Vector2(x, y));
        // A press can end in three ways: it deletes the piece, it misses the box and lets the
        // piece go (both false), or it is ignored and the piece stays selected.
        Assert.Equal((deleted, selected), (piece.IsDestroyed, RTController.selectedObject == piece));
    }

    [Theory]
    [InlineData(15, -4, true)] // in the near bank
    [InlineData(40, -2, false)] // over the gorge
    public void A_piece_placed_inside_the_land_is_put_on_top_of_it(float x, float y, bool lifted)
    {
        using var game = TestGame.Editing();
        var tap = TestGame.OnScreen(x, y);
        // The spot that the tap asks for is worked out before placing, so that it can be compared
        // with where the piece ends up.
        var asked = Camera.Main!.RayThrough(tap).At(28);
        game.Arm("Long1").Tap(tap).Run(0.15f);
        var piece = MainView.allobjs.Single();
        // A piece may have several meshes, so its underside is the lowest edge among them all.
        var bottom = piece.AllBelow<MeshView>().Min(part => part.Bounds.Min.Y);
        Assert.Equal(asked.X, piece.Position.X, 0.01f);
        // Lifting changes the height alone: x matches the tap in both cases, while the underside
        // of a lifted piece rests at height 0, the top of the land.
        if (lifted)
            Assert.Equal(0, bottom, 0.01f);
        else
            Assert.Equal(asked.Y, piece.Position.Y, 0.01f);
    }

    public static TheoryData<string> Strandings =>
        ["into the rock", "turned into the bank", "off the left", "off the top"];

    [Theory]
    [MemberData(nameof(Strandings))]
    public void A_piece_moved_or_turned_anywhere_can_be_seen_and_picked_again(string stranding)
    {
        using var game = TestGame.Editing();
        game.Arm("Long1").Tap(TestGame.OnScreen(ThemeScenery.Brink - 2, 0)).Run(0.15f);
        var piece = RTController.selectedObject!;
        var disc = Camera.Main!.ToScreen(piece.Position);
        // "off the top" is handled by the last arm, and so would be a new name in Strandings that
        // has no arm of its own.
        _ = stranding switch
        {
            "into the rock" => game.Drag(disc, disc + new Vector2(-130, -130)),
            "turned into the bank" => game.TurnSelected(30).MoveSelected(17, -2).TurnSelected(-30),
            "off the left" => game.Drag(disc, new(-900, disc.Y)),
            _ => game.Drag(disc, new(disc.X, Display.Height + 4000)),
        };

        // The piece is let go first; otherwise the last check would pass without the piece having
        // been picked again.
        game.Tap(OpenSky);
        Assert.Null(RTController.selectedObject);
        game.Tap(Seek(game, piece));
        Assert.Same(piece, RTController.selectedObject);
    }

    /// <summary>Pans to a piece, as a player looks for it, and gives the middle of its top on the screen.</summary>
    private static Vector2 Seek(TestGame game, SceneObject piece)
    {
        // The middle part of the screen, from 15 to 85 percent across and 12 to 65 percent up. A
        // piece seen outside it is panned further in before it is tapped.
        var pickable = Rect.Between(Display.Size * new Vector2(0.15f, 0.12f), Display.Size * new Vector2(0.85f, 0.65f));
        // Slightly below the highest edge, so that the tap meets the piece and does not pass just
        // over it.
        var top = piece.AllBelow<MeshView>().Max(part => part.Bounds.Max.Y) - 0.05f;
        for (var look = 0; look < 12; look++)
        {
            var shown = Camera.Main!.ToScreen(piece.Position.With(y: top));
            if (pickable.Contains(shown))
                return shown;
            // The pan goes a fifth further than needed but at most 500 each way: a piece 300 to
            // the left asks for 360 to the right, one 900 away for 500. Halving it around the
            // centre keeps the drag in the middle of the screen, here from 250 on one side to 250
            // on the other.
            var pan = Vector2.Clamp((pickable.Centre - shown) * 1.2f, new(-500), new(500));
            game.Drag(pickable.Centre - pan / 2, pickable.Centre + pan / 2).Run(1.5f);
        }

        throw new InvalidOperationException($"No panning brings the piece at {piece.Position} into sight.");
    }

    [Fact]
    public void The_end_and_start_buttons_swap_and_carry_the_camera_for_half_a_second()
    {
        using var game = TestGame.Editing();
        var view = MainView.mee!;
        // After 0.3 seconds the camera is still on its way, so isEnd is set though the buttons
        // have already swapped. The next 0.3 take it past the half second, and the flag is
        // cleared.
        game.Tap("End").Run(0.3f);
        Assert.Equal((true, false, true), (game.CanTap("Start"), game.CanTap("End"), view.isEnd));
        game.Run(0.3f);
        Assert.False(view.isEnd);
        Assert.Equal(Scenes.Find(EditorObjects.EndView)!.Position.X - 20, Eye.Position.X, 1f);

        game.Tap("Start").Run(0.6f);
        Assert.Equal((false, true, false), (game.CanTap("Start"), game.CanTap("End"), view.isStart));
        Assert.Equal(view.Startposition.X, Eye.Position.X, 1f);
    }

    [Fact]
    public void An_armed_piece_is_placed_neither_by_a_button_nor_by_a_test_ride()
    {
        using var game = TestGame.Editing();
        // Three taps could wrongly set the armed piece down: the one on Fit, the one on Test, and
        // the one in the open during the ride.
        game.Arm("Long1").Tap("Fit").Run(0.2f).Tap("Test").Run(0.2f).Tap(OpenSky).Run(0.2f);
        Assert.Empty(MainView.allobjs);
    }

    [Fact]
    public void Panels_that_are_toggled_in_mid_slide_end_at_their_resting_places()
    {
        using var game = TestGame.Editing();
        var (bar, themes) = (InventoryList.mee!, ThemesList.mee!);
        var rest = (bar.ListObject.Position, themes.ListObject.Position);
        // Three frames between the calls are too few for a slide to end, so each toggle after the
        // first meets panels in motion. A slide that started from the current place instead of the
        // resting place would leave an offset at the end.
        foreach (var toggle in (Action[])[bar.ShowInventoryList, bar.ShowInventoryList, themes.ShowThemesList,
            bar.ShowInventoryList])
        {
            toggle();
            game.Frames(3);
        }

        game.Run(1);
        Assert.Equal((true, false), (InventoryList.isOpen, ThemesList.isOpen));
        Assert.Equal(rest, (bar.ListObject.Position, themes.ListObject.Position));
    }

    [Fact]
    public void The_panels_buttons_are_there_after_the_briefest_test_ride()
    {
        using var game = TestGame.Editing();
        // Nothing runs between the two taps, so the panels are called back when they have hardly
        // begun to leave.
        game.Tap("Test").Tap("Edit").Run(1);
        Assert.True(game.CanTap("Pieces") && game.CanTap("Theme") && game.CanTap("Snap"));
    }

    [Fact]
    public void Dragging_pans_against_the_pointer_and_stops_at_the_finish()
    {
        using var game = TestGame.Editing();
        game.Drag(TestGame.OnScreen(18, 0), TestGame.OnScreen(18, 0) - new Vector2(200, 0));
        Assert.InRange(Eye.Position.X, 27, 29);
        // Four long drags ask for more than the track has left. The exact comparison below shows
        // that the camera is held at the finish and does not merely come near it.
        for (var i = 0; i < 4; i++)
            game.Drag(OpenSky, OpenSky - new Vector2(700, 0)).Run(0.5f);
        Assert.Equal(Scenes.Find(EditorObjects.Finish)!.Position.X, Eye.Position.X);
    }

    [Fact]
    public void A_held_zoom_button_goes_on_to_its_limit_and_the_wheel_beyond()
    {
        using var game = TestGame.Editing();
        var (camera, button) = (Camera.Main!, Controls.Find("Zoom in")!.Point);
        game.App.Feed.MouseButton(button, down: true);
        game.Run(1.5f).App.Feed.MouseButton(button, down: false);
        // A smaller field of view is a closer zoom. The held button stops near 50, the wheel goes
        // on to exactly 45, and Fit returns to 60.
        Assert.Equal(50, camera.FieldOfView, 0.21f);
        game.Frames(2).Scroll(OpenSky, 3).Run(0.5f);
        Assert.Equal(45, camera.FieldOfView);
        game.Tap("Fit");
        Assert.Equal(60, camera.FieldOfView);
    }

    /// <summary>
    /// The stored number counts from 0, so 2 opens Theme3. Both -1 and 4 lie outside the themes and
    /// fall back to Theme1.
    /// </summary>
    [Theory]
    [InlineData(-1, "Theme1", true)]
    [InlineData(2, "Theme3", false)]
    [InlineData(4, "Theme1", true)]
    public void The_editor_opens_in_the_theme_picked_last_or_else_the_first(int number, string shown, bool fog)
    {
        using var game = TestGame.Editing(prepare: () => Menu.skyboxnumber = number);
        Assert.Equal((shown, fog), (ThemesList.mee!.themes.Single(theme => theme.Active).Name, Scenery.Fog));
    }

    [Fact]
    public void A_crash_leaves_nothing_behind_once_editing_goes_on()
    {
        using var game = TestGame.Editing();
        // A copy is needed, as the list of roots may change during the ride. It is compared in
        // order, so an object left over, lost or moved in the list fails the test.
        var roots = Scenes.Roots.ToList();
        // Four seconds of editing give whatever the crash threw about time to go.
        game.Tap("Test").Hold(Key.W).RunUntil(() => game.Logged.Contains("-- level failed")).Tap("Edit").Run(4);
        Assert.Equal(roots, Scenes.Roots);
        Assert.Equal((1, MainView.EditPosition), (GameTime.Scale, Eye.Position));
    }

    [Fact]
    public void The_ride_controls_go_under_the_pause_page_and_with_a_crash_and_are_back_for_the_next_ride()
    {
        using var game = TestGame.Editing();
        game.Tap("Test").Run(0.5f);
        Assert.True(ShowsRideControls(game));
        game.Press(Key.Escape);
        Assert.False(ShowsRideControls(game));
        game.Tap("Continue");
        Assert.True(ShowsRideControls(game));

        // On the bare track the throttle alone leads to a crash. The extra frame lets the controls
        // react to the page before they are looked for.
        game.Hold(Key.W).RunUntil(() => game.Shows("Crashed!")).Release(Key.W).Frames(1);
        Assert.False(ShowsRideControls(game));
        game.Tap("Edit").Tap("Test").Run(0.5f);
        Assert.True(ShowsRideControls(game));

        // The key letters that the controls show.
        static bool ShowsRideControls(TestGame game) => game.Texts.Intersect(["A", "D", "S", "W"]).Any();
    }

    [Theory]
    [InlineData(1, 86)]
    [InlineData(2, 162)]
    [InlineData(3, 315)]
    public void A_track_of_any_length_is_finished_again_and_again_and_earns_nothing(int length, float finish)
    {
        using var game = TestGame.Editing(
            prepare: () => (Menu.lvldistance, LevelSelection_Quillorant.SelectedLevel) = (length, 1));
        // Coins and unlocked levels are noted before the first ride and compared after the second,
        // so a reward from either would show.
        var before = (StoreManager.GetCoins(), SelectWorld_ZV.UnlockedLevels(1));
        game.BridgeTheGorge();
        for (var ride = 0; ride < 2; ride++)
        {
            game.Tap("Test").Hold(Key.W).RunUntil(() => LevelEditorController.isLevelCompleted, 30).Release(Key.W);
            // The camera follows the bike, so its place tells where the ride ended: for length 1
            // that is between 80 and 92.
            Assert.Equal(finish, Eye.Position.X, 6f);
            game.Tap("Edit level");
        }

        Assert.Equal(before, (StoreManager.GetCoins(), SelectWorld_ZV.UnlockedLevels(1)));
        Assert.Equal(InGameState.None, StaticVariables.eGameState);
    }

    [Fact]
    public void Going_back_to_editing_just_after_the_finish_opens_no_page()
    {
        using var game = TestGame.Editing().BridgeTheGorge();
        // Edit is tapped as soon as the level counts as completed. The three seconds after it
        // would let a page that was still due open and cover the Test button.
        game.Tap("Test").Hold(Key.W).RunUntil(() => LevelEditorController.isLevelCompleted).Tap("Edit").Run(3);
        Assert.True(game.CanTap("Test"));
    }

    [Fact]
    public void Escape_pauses_and_the_menu_has_sound_again_though_the_music_is_muted()
    {
        using var game = TestGame.Editing(prepare: () => MuteMusic.IsMute = true);
        // The helper presses Escape each time, so the first call pauses and the second rides on.
        // Time then runs again at 1 while the volume stays at 0, because the music is muted.
        Assert.Equal(0, Paused(game).Scale);
        Assert.Equal((1, 0), Paused(game));
        game.Tap("Pause").Tap("Home").Reach(SceneNames.Menu);
        // Leaving from the pause must undo both: a scale left at 0 would freeze the menu, and a
        // volume left at 0 would silence it.
        Assert.Equal((1, 1), (GameTime.Scale, Mixer.Volume));

        static (float Scale, float Volume) Paused(TestGame game)
        {
            game.Press(Key.Escape);
            return (GameTime.Scale, Mixer.Volume);
        }
    }
}
