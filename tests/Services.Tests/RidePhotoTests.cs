/*
 * Follows photos from the moment a ride takes them until the menu has shown them. The photos wait
 * in static members of capture, which outlive the change of scene, and the tests read its count
 * and slots directly.
 */
namespace Quillorant.Tests;

/// <summary>The photos that a ride takes, and the menu's pop-up that shows them.</summary>
[Trait("Pace", "Slow")]
public sealed class RidePhotoTests
{
    [Fact]
    public void A_crash_takes_a_photo_that_the_main_page_shows_once_and_then_the_next_ride_may_take_more()
    {
        using var game = TestGame.Riding().Crash().Run(3);
        Assert.Equal(1, capture.Count);

        game.RunUntil(() => game.CanTap("Home")).Tap("Home").Reach(SceneNames.Menu).Tap("Thanks").Tap("Photo").Frames(1);
        var photo = game.Find<showphotos>();
        Assert.True(photo.Object.ActiveInScene);
        Assert.IsType<Bitmap>(photo.Image[0].Image);
        // Showing the photo also empties the store, which leaves its slots free for the next ride.
        Assert.Equal((0, null), (capture.Count, capture.Photosarray[0]));

        game.Press(Key.Escape).Run(1);
        Assert.False(photo.Object.ActiveInScene || game.CanTap("Photo"));
    }

    [Fact]
    public void The_finish_line_takes_one_photo()
    {
        using var game = TestGame.RidingOn(track => track);
        game.RideUntil(() => game.Find<LevelClear_Quillorant>()._obj.Active).Run(1);
        // The second slot must be empty, or the finish would have taken more than one photo.
        Assert.Equal([true, false], capture.Photosarray[..2].Select(photo => photo is not null));
    }
}
