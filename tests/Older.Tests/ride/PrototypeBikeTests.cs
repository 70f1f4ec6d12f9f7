/*
 * Checks the wheel-collider bike, first its pure calculations and then its behaviour on the test
 * ground. The first two tests need no game; the others start the BikeTesting scene, hold keys or
 * touch controls, and read the state of Pro_Bike, BikeSound or a wheel follower after some game
 * time. Waits on a condition carry a time limit, so a bike that never gets there fails the test.
 */
namespace Quillorant.Tests;

/// <summary>The wheel-collider bike on its proving ground.</summary>
[Trait("Pace", "Slow")]
public sealed class PrototypeBikeTests
{
    /// <summary>
    /// Metres a second times 3.6: 0.125 gives 0.45, which goes to the even tenth 0.4, and 1.375
    /// gives 4.95, which goes to 5.0. Rounding halves upwards would make the first 0.5.
    /// </summary>
    [Theory]
    [InlineData(4.4875f, 16.2f)]
    [InlineData(0.125f, 0.4f)]
    [InlineData(1.375f, 5)]
    public void The_speed_is_rounded_to_a_tenth_with_halves_to_even(float speed, float shown) =>
        Assert.Equal(shown, Pro_Bike.KilometresAnHour(speed), tolerance: 0.01f);

    /// <summary>
    /// At 25 the curve is a quarter of the way along, which smooth easing turns into 3 * 0.0625 - 2
    /// * 0.015625 = 0.15625, and 20 - 19 * 0.15625 = 17.03125. A straight line would give 15.25.
    /// Before the first key and after the last, the end values hold.
    /// </summary>
    [Theory]
    [InlineData(-5, 20)]
    [InlineData(25, 17.03125f)]
    [InlineData(140, 1)]
    public void A_curve_eases_between_its_keys_and_holds_beyond_them(float time, float value) =>
        Assert.Equal(value, new Curve((0, 20), (100, 1)).At(time), tolerance: 0.001f);

    [Fact]
    public void It_goes_up_through_the_gears_and_skids_down_through_them()
    {
        using var game = TestGame.Start(OlderScenes.BikeTesting).Hold(Key.W).Run(2.5f);
        var (bike, sound) = (game.Find<Pro_Bike>(), game.Find<BikeSound>());
        Assert.Equal(3, bike.CurrentGear);
        Assert.Null(Scenes.Find("Skid mark"));

        game.Release(Key.W).Hold(Key.S)
            .RunUntil(() => sound is { isSkidingFront: true, isSkidingRear: true }, seconds: 1);
        // The extra frame lets gear and skid state catch up with the speed that ended the wait.
        // The marks are counted afterwards because they outlast the skid.
        game.RunUntil(() => bike.bikeSpeed < 1, seconds: 3).Frames(1);
        Assert.Equal((0, false), (bike.CurrentGear, sound.isSkidingRear));
        Assert.True(Scenes.ActiveObjects().Count(item => item.Name == "Skid mark") > 10);
    }

    /// <summary>
    /// An input is given half a second to reach 1 but only two frames to return to 0. Throttle and
    /// lean are released in turn, each while the other is held, so a release that cleared both
    /// would show.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Letting_go_of_one_control_ends_its_input_and_keeps_the_other(bool keys)
    {
        using var game = TestGame.Start(OlderScenes.BikeTesting).Run(0.5f);
        var bike = game.Find<Pro_Bike>();
        Hold(1, RBike.Forward, down: true);
        Hold(2, RBike.LeanForward, down: true);
        game.Run(0.5f);
        Inputs(1, 1);

        Hold(1, RBike.Forward, down: false);
        game.Frames(2);
        Inputs(0, 1);

        Hold(1, RBike.Forward, down: true);
        game.Run(0.5f);
        Hold(2, RBike.LeanForward, down: false);
        game.Frames(2);
        Inputs(1, 0);

        void Inputs(float throttle, float lean) =>
            Assert.Equal((throttle, lean), (MathF.Round(bike._vertical, 3), MathF.Round(bike._horizontal, 3)));

        // Each control keeps its own finger number, so a release matches its press. The key goes
        // along only when keys is true; otherwise the touch stands alone.
        void Hold(int finger, string control, bool down) => game.Touch(
            finger, Controls.Find(control)!.Point, down, keys ? (control == RBike.Forward ? Key.W : Key.D) : null);
    }

    [Fact]
    public void A_head_hit_ends_the_ride_until_it_is_started_again()
    {
        using var game = TestGame.Start(OlderScenes.BikeTesting).Hold(Key.W);
        var bike = game.Find<Pro_Bike>();
        game.RunUntil(() => !bike.Enabled, seconds: 40).Release(Key.W).Tap("Start again").Frames(2);
        // The bike is looked up again, so the check does not rest on the one whose ride has ended.
        Assert.Equal(Track.StartX, game.Find<Pro_Bike>().Object.Position.X, tolerance: 0.5f);
    }

    [Fact]
    public void The_reset_key_stops_the_bike_and_with_shift_puts_it_into_the_yard()
    {
        using var game = TestGame.Start(OlderScenes.BikeTesting).Hold(Key.W).Run(1).Release(Key.W);
        var bike = game.Find<Pro_Bike>();
        game.Hold(Key.R).Run(0.1f);
        Assert.InRange(bike.bikeSpeed, 0, 3);

        // R is still down from before when shift joins it, and it is the pair that moves the bike.
        // The last second lets it settle within one unit of the yard position.
        game.Hold(Key.RightShift).Run(0.1f).Release(Key.R).Run(1);
        Assert.InRange(Vector3.Distance(bike.Object.Position, new(0, 1, -11)), 0, 1);
    }

    [Fact]
    public void A_wheel_follower_sits_on_the_hub_and_tells_when_it_is_in_the_air()
    {
        using var game = TestGame.Start(OlderScenes.BikeTesting).Run(1);
        var bike = game.Find<Pro_Bike>();
        var wheel =
            Scenes.Spawn(new SceneObject("Wheel").With(new wheelalignment { corresponding = bike.coll_rearWheel }));
        game.Frames(2);
        // The ground lies at height 0, so a hub one wheel radius up means that the follower sits
        // on a wheel that touches it.
        Assert.Equal(BikeShape.WheelRadius, wheel.Position.Y, tolerance: 0.02f);
        Assert.False(wheelalignment.isair);

        // Three frames are far too short for the bike to fall back 5 units, so the wheel is still
        // clear of the ground when the flag is read.
        bike.Object.Position += new Vector3(0, 5, 0);
        game.Frames(3);
        Assert.True(wheelalignment.isair);
    }
}
