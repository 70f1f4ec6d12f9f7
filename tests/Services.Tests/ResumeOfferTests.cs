/*
 * Crashes a ride a short way past a save point and checks how the offer to resume behaves. Each
 * test starts from CrashedAfterSavePoint, which returns as soon as the level counts as failed, so
 * the tests then wait for the offer's buttons themselves. From there the ring runs out, the video
 * is asked for, or a click comes too late.
 */
namespace Quillorant.Tests;

/// <summary>The ring that gives the offer to ride on from the save point its time.</summary>
[Trait("Pace", "Slow")]
public sealed class ResumeOfferTests
{
    [Fact]
    public void The_offer_gives_way_to_the_fail_panel_once_its_ring_has_run_down()
    {
        using var game = CrashedAfterSavePoint();
        game.RunUntil(() => game.CanTap("No thanks")).Run(1.5f);
        var ring = game.Find<watchvideo>();
        Assert.True(ring.ispopupOpen && game.CanTap("No thanks"));

        // With the 1.5 seconds above, the offer has now been up for 5 seconds.
        game.Run(3.5f);
        Assert.False(game.CanTap("No thanks"));
        Assert.True(game.CanTap("Retry"));
    }

    [Fact]
    public void Asking_for_the_video_stops_the_ring_and_the_video_resumes_the_run()
    {
        using var game = CrashedAfterSavePoint().Tap("Watch video");
        var ring = game.Find<watchvideo>();
        // Read straight after the tap, so an equal value two seconds later proves that the ring
        // stands still.
        var left = ring.fillamount;
        game.Run(2);

        Assert.Equal((false, left), (ring.ispopupOpen, ring.fillamount));
        game.WatchVideo().Reach(SceneNames.Loading).Reach(SceneNames.Ride);
    }

    /// <summary>The player reaches for the video a moment after the ring has run down.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(1.5f)]
    [InlineData(3)]
    public void A_click_meant_for_the_video_lands_on_nothing_that_came_up_in_its_place(float late)
    {
        using var game = CrashedAfterSavePoint();
        game.RunUntil(() => game.CanTap("Watch video")).Run(1);
        // The point is read while the button is still up, because the late tap has to land on the
        // same spot once the button is gone.
        var point = Controls.Find("Watch video")!.Point;
        game.App.Feed.MouseMove(point);
        game.RunUntil(() => !game.CanTap("Watch video"), seconds: 6).Run(late).Tap(point).Run(1);

        Assert.False(game.Find<SkipLevel_ZV>().Object.ActiveInScene);
        Assert.True(game.CanTap("Retry"));
    }

    private static TestGame CrashedAfterSavePoint() =>
        TestGame.RidingOn(track => track.Key().Flat(10).SavePoint().Flat(10).Bomb())
            .RideUntil(() => Levelfail.levelIsFailed);
}
