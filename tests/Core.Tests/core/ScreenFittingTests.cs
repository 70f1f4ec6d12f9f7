/*
 * Runs the game in windows of several shapes and checks that placement and gestures come out as
 * expected in each. The window's size is set in Prepare, as part of starting the game. Gesture
 * lengths are multiplied by Display.Scale, so that a swipe covers the same share of the page in a
 * small window as in a large one.
 */
namespace Quillorant.Tests;

public sealed class ScreenFittingTests
{
    /// <summary>
    /// Without damping, X grows with the width: 4 * 2000 / 1600 = 5. A damping of 0.25 leaves it at
    /// 4 at both widths, and so does a camera without an orthographic size. Y stays at 3, since the
    /// direction is XZ.
    /// </summary>
    [Theory]
    [InlineData(2000, 0, 5f, 5)]
    [InlineData(2000, 0.25f, 5f, 4)]
    [InlineData(1600, 0.25f, 5f, 4)]
    [InlineData(2000, 0, null, 4)]
    public void An_object_follows_the_screens_shape_under_a_flat_camera(int width, float damping, float? cameraSize, float x)
    {
        using var game = TestGame.Bare(scene =>
        {
            var item = scene.Add("Item", new(4, 3, 0));
            scene.Add("Fit").Add(new UIResolutionSet { DefaultRes = new(1600, 1000), UIObjects = [new(item, TransformProperty.POSITION, Direction.XZ, damping)] });
            scene.Add("Camera").With(new Camera { OrthographicSize = cameraSize }).Tag = Camera.MainTag;
        }, new() { Prepare = () => App.Current.ScreenSize = new(width, 1000) });

        Assert.Equal(new(x, 3, 0), Scenes.Find("Item")!.Position);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void A_swipe_across_the_more_games_slider_turns_it_and_snaps_it_home_alike_in_any_window(int width, int height)
    {
        using var game = TestGame.OnMainPage(new() { Prepare = () => App.Current.ScreenSize = new(width, height) });
        game.Tap("Other game").Run(0.5f);
        var view = SliderView_Dravnik.Instance!;
        var first = view.ShowingItem;

        // A quick swipe of a third of a page: the pages snap on at its speed.
        var (y, from) = (height * 0.55f, width * 0.6f);
        game.Drag(new(from, y), new(from - 427 * Display.Scale, y), 0.1f);
        var frames = 0;
        // Counts the frames until the content rests exactly on the page showing, which the slider
        // may change on the way. The limit of 200 turns a slider that never settles into a failed
        // assertion instead of an endless loop.
        for (; view.Content.LocalPosition.X != -view.pageWidth * view.ShowingItem && frames < 200; frames++)
            game.Frames(1);
        // The remainder lets the page after the last be the first. An equal frame count in each
        // window shows that the speed of snapping does not depend on size.
        Assert.Equal(((first + 1) % view.childCount, 21), (view.ShowingItem, frames));
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_drag_across_the_garage_bike_turns_it_alike_in_any_window(int width, int height)
    {
        using var game = TestGame.InMenu(prepare: () => App.Current.ScreenSize = new(width, height)).EnterGarage().Run(2.5f);
        var bike = game.Find<ObjectOrbitRotator>().Object;
        var from = new Vector2(width / 2f, height / 2f - 30 * Display.Scale);

        game.Drag(from, from + new Vector2(100 * Display.Scale, 0), seconds: 1);
        // A drag to the right turns the bike the negative way, and half a degree of difference is
        // allowed.
        Assert.Equal(-45.4f, Maths.AngleBetween(0, bike.Angles.Y), 0.5f);
    }
}
