/*
 * Follows the tutorials of the editor: when the newer one appears, how its cards lead on, and how
 * the older one counts its steps. The newer one is entered through the menu or with
 * Editing(tutorial: true), and its cards are read from Tutorialhelp.Obj. The older one is put
 * together by hand from a TutorialCheck in an ordinary editor. Both keep their step in a static
 * count, which moves on when the expected deed is done.
 */
namespace Quillorant.Tests;

[Trait("Pace", "Slow")]
public sealed class TutorialTests
{
    [Fact]
    public void Only_the_first_visit_is_a_tutorial()
    {
        using var game = TestGame.Start();
        // The first time, Create stores the name but stays in the menu, where "Let's go" has to be
        // tapped; the second time it leads straight to the editor.
        game.Tap("Level editor").Tap("My levels").Tap("Create new level").Type("Robin").Tap("Create").Run(1);
        Assert.Equal(
            ("Robin", SceneNames.Menu), (Preferences.GetString(PlayerPrefManager.Last_UserName), Scenes.Current));
        game.Tap("Let's go").Reach(SceneNames.Editor).Run(2);
        Assert.NotNull(Tutorialhelp.Obj);
        // The tutorial holds back these controls at first, so that the newcomer cannot leave the
        // path of the cards.
        Assert.DoesNotContain(Controls.Names, name => name is "Test" or "End" or "Theme" or "InventoryObj0");

        game.Tap("Pause").Tap("Home").Reach(SceneNames.Menu);
        game.Tap("Level editor").Tap("My levels").Tap("Create new level").Type("Robin").Tap("Create")
            .Reach(SceneNames.Editor);
        Assert.Null(Tutorialhelp.Obj);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_user_follows_the_cards_from_the_first_to_a_finished_test_ride(bool turnFirst)
    {
        using var game = TestGame.Editing(tutorial: true);
        var eye = Camera.Main!.Object.Position;
        // Collects the cards in the order they appear. The first five are compared together
        // further down, the sixth after the ride.
        List<string> seen = [Card()];
        game.Tap("Planks").Tap("Place").Tap(TestGame.OnScreen(25, -1)).Run(0.6f);
        seen.Add(Card());
        var ramp = RTController.selectedObject!;
        // Moving and turning may come in either order, and both must lead to the same cards.
        if (turnFirst)
            game.TurnSelected(EditorTutorial.GhostAngle);
        game.MoveSelected(25, -3.5f);
        if (!turnFirst)
            game.TurnSelected(EditorTutorial.GhostAngle);
        game.Run(0.6f);
        seen.Add(Card());
        Assert.InRange(Vector3.Distance(ramp.Position, new(25, -3.5f, 0)), 0, 0.05f);
        Assert.Equal(eye, Camera.Main.Object.Position);

        // Another piece, or the same choice again, must not lead the cards on.
        game.Tap("Planks").Tap("Place").Tap(TestGame.OnScreen(40, -6)).Run(0.6f);
        // The last card seen must still be showing, and the test ride must stay locked until the
        // finish has been looked at.
        Assert.Equal((seen[^1], false), (Card(), game.CanTap("Test")));

        game.Tap("End").Run(0.6f);
        seen.Add(Card());
        game.Tap("Start").Run(0.6f);
        seen.Add(Card());
        // The card must not cover the ramp or the start, as both are needed for the ride it
        // invites to.
        var card = Tutorialhelp.Obj!.Help_images.Need<Picture>().ScreenRect;
        Assert.DoesNotContain(
            new[] { ramp.Position, Scenes.Find(EditorObjects.StartMarker)!.Position },
            place => card.Contains(Camera.Main.ToScreen(place)));
        Assert.Equal(["Pick a piece 1 / 6", "Make a ramp 2 / 6", "Well done! 3 / 6", "The finish 4 / 6",
            "Try it out 5 / 6"], seen);

        game.Tap("Test").Hold(Key.W).Frames(2);
        var gizmo = RTController.instance!.Object;
        // The check sits inside the condition, so it is repeated throughout the ride and not made
        // once at its end.
        game.RunUntil(() =>
        {
            Assert.False(Display.Area.Contains(Camera.Main.ToScreen(gizmo.Position)), "the gizmo shows in the ride");
            return game.CanTap("OK");
        });
        Assert.Equal("You built a track! 6 / 6", Card());
        game.Release(Key.W).Tap("OK").Reach(SceneNames.Menu);

        // The title and the step of the card on the screen.
        static string Card()
        {
            // Labels that are stopped or fully transparent are left out. The first one left is the
            // title and the last with " / " is the step, which gives for instance "Pick a piece 1
            // / 6"; with no label showing, the result is empty.
            var shown = Tutorialhelp.Obj!.Help_images.AllBelow<Label>()
                .Where(label => label is { IsRunning: true, Object.TotalAlpha: > 0 }).Select(label => label.Text).ToList();
            return shown.Count == 0 ? "" : $"{shown[0]} {shown.LastOrDefault(text => text.Contains(" / "))}";
        }
    }

    [Theory]
    [InlineData(25, -3.5f, true)]
    [InlineData(25, -3.5f, false)]
    [InlineData(20.1f, -2.1f, true)]
    [InlineData(20.1f, -4.9f, true)]
    [InlineData(29.9f, -2.1f, true)]
    [InlineData(29.9f, -4.9f, true)]
    public void The_ramp_can_be_ridden_to_the_finish_from_anywhere_in_the_marked_spot(float x, float y, bool turnFirst)
    {
        using var game = TestGame.Editing(tutorial: true);
        var plank = game.Place("Long1");
        if (turnFirst)
            game.TurnSelected(EditorTutorial.GhostAngle);
        // The gizmo is moved together with the piece; if it stayed behind, the next turn would
        // start from the wrong place.
        plank.Position = RTController.instance!.Object.Position = new(x, y, 0);
        game.Tap(TestGame.OnScreen(x, y));
        if (!turnFirst)
            game.TurnSelected(40);
        // A piece placed and turned anywhere in the spot, in either order, must have brought the
        // tutorial to step 4 before the ride.
        Assert.Equal(4, Tutorialhelp.Helpcount);
        Assert.False(Scenes.Find(EditorObjects.Sounds)!.Need<SoundSource>().IsPlaying);

        game.Tap("End").Tap("Start").Tap("Test").Hold(Key.W).Tap("OK");
        // The tutorial's ride ends with OK and a return to the menu, without counting as a
        // completed level.
        Assert.False(LevelEditorController.isLevelCompleted);
        game.Reach(SceneNames.Menu);
    }

    [Fact]
    public void The_older_tutorial_refuses_the_bars_pieces_and_is_led_on_by_the_gizmo_the_pan_and_the_zoom()
    {
        using var game = TestGame.Editing();
        var piece = game.Place("Long1");
        var marker = Scenes.Spawn(new SceneObject("Marker"));
        // One picture for each step from 0 to 12, made separately so that AssertStep can tell by
        // the picture which step is showing.
        Image[] pictures = [.. Enumerable.Range(0, 13).Select(_ => new Bitmap(Pixels.Filled(1, 1, Color.White)))];
        var tutorial = marker.Add(new TutorialCheck
        {
            helpArrow = marker.Add(new Picture()),
            MainPopUp = marker.Add(new Picture()),
            Arrowdirection = pictures,
            allTextures = pictures,
            planess = [marker.Child("0"), marker.Child("1"), marker.Child("2")],
        });
        // With the older tutorial present the bar must place nothing, so the list still holds the
        // first piece alone.
        game.Place("Long2");
        Assert.Equal([piece], MainView.allobjs);

        (TutorialCheck.HelpCount, piece.Name, piece.Position) = (1, "Curve90", new(15, 3, 0));
        // The tap selects the piece at its new place; the gizmo is then put at (5, -5) by hand, as
        // if it had been dragged there.
        game.Tap(TestGame.OnScreen(15, 3));
        RTController.instance!.Object.Position = new(5, -5, 0);
        AssertStep(2, () => game.Tap("Fit"));
        AssertStep(3, () => game.Tap(new Vector2(900, 430)));
        AssertStep(4, () => game.Drag(new(900, 430), new(800, 430)).Run(1));
        // The pan has already led on to step 4, where zooming must change nothing; at step 9 the
        // same tap leads on to 10.
        AssertStep(4, () => game.Tap("Zoom in"));
        (TutorialCheck.HelpCount, RTController.selectedObject) = (8, piece);
        // The piece was selected by assignment, so a frame has to pass before its delete button is
        // there to be tapped.
        AssertStep(9, () => game.Frames(1).Tap(Gui.Buttons.Single().Area.Centre));
        AssertStep(10, () => game.Tap("Zoom in"));
        Assert.True(piece.IsDestroyed);

        // Does the deed first, then compares both the count and the picture, as the count could
        // move on while the pop-up still showed the step before.
        void AssertStep(int step, Action deed)
        {
            deed();
            Assert.Equal((step, pictures[step]), (TutorialCheck.HelpCount, tutorial.MainPopUp.Image));
        }
    }
}
