/*
 * Checks what the player sees: how the intro hands over to the main camera, how far the view
 * reaches at top speed, and how a long view comes and goes. The intro tests start the Ride scene
 * through Unskipped, the others start in BikeYard. Each test steps simulated time in its own game
 * and then reads static state such as Introcam.nowstart and Camera.Main.
 */
namespace Quillorant.Tests;

public sealed class CameraTests
{
    private static TestGame Unskipped() =>
        TestGame.Start(SceneNames.Ride,
            new() { Prepare = () => (SelectWorld_ZV.selectedWorld, LevelsManager.levelToLoad) = (1, 0) });

    [Fact]
    public void The_intro_hides_the_controls_and_ends_by_itself_within_three_seconds()
    {
        using var game = Unskipped();
        // The brake is held from the start, so a vertical input of 0 shows that the intro holds
        // back keys as well as the controls on the screen.
        game.Hold(Key.S).Run(1);
        Assert.Equal((false, false, 0), (Introcam.nowstart, game.CanTap(RBike.Forward), game.Bike._vertical));
        Assert.Null(Camera.Main);

        // One second has already run, so a limit of 2 more makes the three seconds of the test's
        // name.
        game.RunUntil(() => Introcam.nowstart, seconds: 2).Frames(1);
        Assert.Equal((true, false), (game.CanTap(RBike.Forward), game.CanTap(Introcam.SkipName)));
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void An_intro_that_is_skipped_at_once_leaves_the_main_camera_on()
    {
        using var game = Unskipped();
        game.Press(Key.Enter).Run(0.3f);
        Assert.True(Introcam.nowstart);
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void At_top_speed_the_player_sees_about_a_second_ahead()
    {
        using var game = BikeYard.Start();
        var bike = game.Hold(Key.W).Run(3).Bike.Object.Position;
        // Speed times 0.9 is the way covered in 0.9 seconds, so that point ahead must still be on
        // the screen.
        Assert.True(
            Display.Area.Contains(Camera.Main!.ToScreen(bike + Vector3.UnitX * 0.9f * BikeController.TopSpeed)));
        Assert.True(Display.Area.Contains(Camera.Main.ToScreen(bike - Vector3.UnitX * 3)));
    }

    [Fact]
    public void A_long_view_eases_out_and_back()
    {
        using var game = BikeYard.Start();
        var follower = SmoothFollowCs.mee!;
        follower.Islongview2 = true;
        game.Run(15);
        Assert.Equal(3.75f, follower.distance / follower.Normaldistance, 0.05f);
        Assert.Equal(60, SmoothFollowCs.angle, 1f);

        follower.ClearLongViews();
        game.Run(7);
        // Height is left out, so this is the distance along the ground only.
        Assert.Equal(follower.Normaldistance + 3,
            (follower.Object.Position - game.Bike.Object.Position).With(y: 0).Length(), 0.1f);
        Assert.Equal(20, follower.Object.Angles.Y, 0.5f);
    }
}
