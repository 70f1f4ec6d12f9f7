/*
 * Tests SwipeControlXY by feeding it mouse and touch input in an otherwise bare scene. Started
 * builds the control, lets a test change its settings, and only then puts it in a running game. A
 * gesture sets currentValue, the page aimed for, and smoothValue glides after it, so tests run on
 * for a while before they compare the two. With 200 pixels to a page, a drag to the left raises
 * the page and one to the right lowers it.
 */
namespace Quillorant.Tests;

/// <summary>The paging swipe control: drags, flings, edge taps, the ends, the click flag and the fingers.</summary>
public sealed class SwipeControlTests
{
    /// <summary>
    /// The centre of the active area, which spans 340 to 940 across and 260 to 460 in height.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>Ten pages of 200 units, driven from the middle 600 by 200 of the screen.</summary>
    private static (TestGame Game, SwipeControlXY Control) Started(Action<SwipeControlXY>? configure = null)
    {
        // A maximum of 9 gives pages 0 to 9. The second axis has neither spacing nor pages unless
        // a test sets them.
        var control = new SwipeControlXY { activeArea = new(340, 260, 600, 200), pxDistBetweenValues = new(200, 0), maxValue = new(9, 0) };
        // Settings are made before the control joins the scene, so that a changed start value is
        // there when it starts.
        configure?.Invoke(control);
        var game = TestGame.Bare(scene => scene.Add(new SceneObject("Swipe")).Add(control));
        // The caller owns the game and must dispose of it, which is why the tests wrap it in a
        // using block.
        return (game.Run(0.3f), control);
    }

    /// <summary>
    /// The glide closes in on its page, so two decimals are enough to call it arrived.
    /// </summary>
    private static float Settled(float value) => MathF.Round(value, 2);

    /// <summary>
    /// Minus 150 pixels is 0.75 of a page and goes on to page 1; minus 650 is 3.25 and is carried
    /// on to 4. Thirty pixels are too few to leave page 0. Dragging right from the first page, or
    /// ten pages' worth to the left, ends at the limits 0 and 9.
    /// </summary>
    [Theory]
    [InlineData(-150, 1)]
    [InlineData(-650, 4)]
    [InlineData(150, 0)]
    [InlineData(-30, 0)]
    [InlineData(-2000, 9)]
    public void A_drag_pages_to_where_it_was_heading(float dragged, float page)
    {
        var (game, control) = Started();
        using (game)
        {
            game.Drag(Middle, Middle + new Vector2(dragged, 0), 0.25f).Run(1.5f);
            Assert.Equal((page, page), (control.currentValue.X, Settled(control.smoothValue.X)));
        }
    }

    /// <summary>
    /// The left half goes back and the right half forward. The exact middle counts as right, so 0
    /// leads from 4 to 5 and -1 to 3.
    /// </summary>
    [Theory]
    [InlineData(0, -200, true, 0)]
    [InlineData(0, 200, true, 1)]
    [InlineData(9, 200, true, 9)]
    [InlineData(4, -1, true, 3)]
    [InlineData(4, 0, true, 5)]
    [InlineData(4, -200, false, 4)]
    public void A_tap_on_a_half_pages_by_one_within_the_ends(float start, float fromMiddle, bool edgeTaps, float page)
    {
        var (game, control) = Started(control => (control.startValue, control.clickEdgeToSwitch) = (new(start, 0), edgeTaps));
        using (game)
        {
            // The screen's y runs up, the control's down: the press is in the middle of the area's height.
            game.Tap(Middle + new Vector2(fromMiddle, 0)).Run(1.5f);
            Assert.Equal((page, page), (control.currentValue.X, Settled(control.smoothValue.X)));
        }
    }

    /// <summary>
    /// The drags ask for 2.5 pages before the first and 12.5 pages on from the last, but the held
    /// value stops 0.12 of a page past the end.
    /// </summary>
    [Theory]
    [InlineData(500, -0.12f, 0)]
    [InlineData(-2500, 9.12f, 9)]
    public void A_drag_stops_a_little_past_either_end_and_glides_back(float dragged, float held, float page)
    {
        var (game, control) = Started(control => control.startValue = new(page, 0));
        using (game)
        {
            game.Run(1.5f).App.Feed.MouseButton(Middle, down: true);
            // The frames between the events let the control see the press before the move; fed
            // together, they might not count as a drag.
            game.Frames(2).App.Feed.MouseMove(Middle + new Vector2(dragged, 0));
            game.Frames(2);
            // Read while the button is still down, as the glide back starts with the release.
            Assert.Equal(held, control.smoothValue.X, 4);

            game.App.Feed.MouseButton(Middle + new Vector2(dragged, 0), down: false);
            game.Run(1.5f);
            Assert.Equal(page, Settled(control.smoothValue.X));
        }
    }

    [Fact]
    public void A_press_that_begins_outside_the_area_does_not_drive_it()
    {
        var (game, control) = Started();
        using (game)
        {
            // The press starts at 1200, right of the area, and ends inside it, so only the
            // starting point can rule it out.
            game.Drag(new(1200, 360), new(400, 360)).Run(1);
            Assert.Equal((0f, 0f), (control.currentValue.X, control.smoothValue.X));
        }
    }

    [Fact]
    public void Only_a_release_where_the_press_was_seen_counts_as_a_click_until_the_button_is_used_again()
    {
        var (game, _) = Started();
        using (game)
        {
            // The first tap lies outside the area and the second inside; the flag is read after
            // both.
            game.Tap(new Vector2(100, 100)).Tap(Middle);
            Assert.True(SwipeControlXY.canClickable);

            game.App.Feed.MouseButton(Middle, down: true);
            game.Frames(1);
            // A new press takes the flag back at once, before it is known how this press will end.
            Assert.False(SwipeControlXY.canClickable);

            // Two pixels of movement are enough for the release not to count as a click.
            game.App.Feed.MouseMove(Middle + new Vector2(2, 0));
            game.Frames(1).App.Feed.MouseButton(Middle + new Vector2(2, 0), down: false);
            game.Frames(3);
            Assert.False(SwipeControlXY.canClickable);
        }
    }

    [Fact]
    public void Switched_off_it_keeps_still_and_without_input_it_still_glides()
    {
        var (game, control) = Started(control => control.startValue = new(3, 0));
        using (game)
        {
            control.controlEnabled = false;
            // After the short start the glide to page 3 is still under way, so an unchanged value
            // shows that switching off freezes it.
            var halfway = control.smoothValue;
            game.Drag(Middle, Middle - new Vector2(400, 0)).Run(0.5f);
            Assert.Equal((3, halfway), (control.currentValue.X, control.smoothValue));

            (control.controlEnabled, control.allowInput) = (true, false);
            game.Drag(Middle, Middle - new Vector2(400, 0)).Run(1.5f);
            // With input refused the drag changes nothing, but the glide that was held now
            // finishes at 3.
            Assert.Equal((3f, 3f), (control.currentValue.X, Settled(control.smoothValue.X)));
        }
    }

    [Fact]
    public void A_second_finger_drives_it_and_one_beyond_the_table_is_passed_over()
    {
        // Vertical spacing is given as well, but the vertical maximum stays 0, so no drag can
        // leave row 0.
        var (game, control) = Started(control => control.pxDistBetweenValues = new(200, 50));
        using (game)
        {
            // The first touch is the pointer's; the 21st gets the number 20.
            for (var finger = 0; finger <= SwipeControlXY.Fingers; finger++)
                game.App.Feed.TouchDown(finger, Middle + new Vector2(finger, 0));
            game.Frames(4);
            // Makes sure that the number just past the table really occurred; without it the test
            // could pass without trying that case.
            Assert.Contains(Input.Touches, finger => finger.Id == SwipeControlXY.Fingers);
            for (var finger = 0; finger <= SwipeControlXY.Fingers; finger++)
                game.App.Feed.TouchUp(finger, Middle + new Vector2(finger, 0));
            game.Run(1);

            // This touch comes first and so takes the pointer's role outside the area, which
            // leaves the second finger to do the driving.
            game.App.Feed.TouchDown(100, new(1200, 700));
            game.App.Feed.TouchDown(101, Middle);
            game.Frames(2).App.Feed.TouchMove(101, Middle - new Vector2(100, 0));
            game.Frames(2).App.Feed.TouchMove(101, Middle - new Vector2(300, 0));
            game.Frames(2).App.Feed.TouchUp(101, Middle - new Vector2(300, 0));
            game.Run(1.5f);
            // The finger moved 300 pixels left in all, 1.5 pages, and ends on page 2.
            Assert.Equal((2f, 0f), (control.currentValue.X, control.currentValue.Y));
        }
    }

    [Fact]
    public void An_axis_without_spacing_stays_on_its_first_page()
    {
        // The maximum allows five rows, but the spacing stays 0, so there is no distance by which
        // the 90 pixels of vertical drag could be turned into rows.
        var (game, control) = Started(control => control.maxValue = new(9, 5));
        using (game)
        {
            game.Drag(Middle, Middle + new Vector2(-300, -90)).Run(1);
            Assert.Equal((0f, 0f), (control.smoothValue.Y, control.currentValue.Y));
        }
    }
}
