/*
 * Checks how the bike answers its rider: throttle, brake, lean, landings, boosts and the rider's
 * poses, and that input and physics stay sound in odd cases. Input goes in as keys, fingers or
 * mouse events, the game is stepped for a set time, and the tests read the bike's body, its input
 * fields or its pose. Most limits are ranges, while the test of equal rides compares exact
 * positions.
 */
namespace Quillorant.Tests;

public sealed class RidingTests
{
    /// <summary>
    /// The tests need a signed angle, since their ranges lie on both sides of level. Leaning back
    /// with A gives a positive one.
    /// </summary>
    private static float Pitch(TestGame game) => Maths.AngleBetween(0, game.Bike.Object.Angles.Z);

    [Fact]
    public void The_throttle_reaches_top_speed_and_the_brake_is_twice_as_strong()
    {
        using var game = BikeYard.Start();
        var body = game.Bike.body;
        Assert.InRange(game.Hold(Key.W).Run(1).Bike.body.Velocity.X, 7, 9);
        Assert.InRange(game.Run(3).Bike.body.Velocity.X, 16.9f, 17.3f);

        var from = body.Position.X;
        // Stopping from about 17 within 8 to 11 units means a mean deceleration of 17² / 22 ≈ 13
        // to 17² / 16 ≈ 18, which is about twice the 7 to 9 gained in the first second of
        // throttle.
        game.Release(Key.W).Hold(Key.S).RunUntil(() => body.Velocity.X <= 0);
        Assert.InRange(body.Position.X - from, 8, 11);
    }

    [Fact]
    public void A_tap_on_lean_with_the_throttle_held_tilts_the_bike_only_for_the_tap()
    {
        using var game = BikeYard.Start();
        game.Hold(Key.W).Run(1).Hold(Key.A).Run(0.4f);
        Assert.InRange(Pitch(game), 12, 35);

        game.Release(Key.A).Run(1.5f);
        // The throttle is still held here, so the bike must level out under power and not just by
        // coasting.
        Assert.Equal((0, 1), (game.Bike._horizontal, game.Bike._vertical));
        Assert.InRange(Pitch(game), -2, 2);
    }

    /// <summary>Two controls, or one and empty screen, are held by keys or fingers; then one is let go of.</summary>
    [Theory]
    [InlineData(true, RBike.Forward, RBike.LeanForward, 1, 0)]
    [InlineData(false, RBike.Forward, RBike.LeanForward, 1, 0)]
    [InlineData(false, RBike.LeanForward, RBike.Forward, 0, 1)]
    [InlineData(false, "", RBike.Forward, 0, 0)]
    public void Letting_go_of_a_control_ends_its_input_in_the_next_step_and_keeps_the_other(
        bool keys, string kept, string letGo, float throttle, float lean)
    {
        var log = new List<(float Throttle, float Lean)>();
        using var game = BikeYard.Start(furnish: scene => scene.Add("Log").Add(new InputLog(log)));
        Hold(1, kept, down: true);
        Hold(2, letGo, down: true);
        game.Run(0.4f);
        // Forward is held in all the cases, so the throttle is 1; the lean is 0 only where the
        // other finger rests on empty screen.
        Assert.Equal((1, kept == "" ? 0 : 1), log[^1]);

        log.Clear();
        Hold(2, letGo, down: false);
        game.Run(0.3f);
        // The first step after the release may still carry the old input, so it is skipped; from
        // the second on, only the kept control may count.
        Assert.All(log.Skip(1), step => Assert.Equal((throttle, lean), step));

        // An empty name puts the finger in the middle of the screen. With keys, anything but
        // Forward becomes D, which fits the one keyed case.
        void Hold(int finger, string control, bool down) => game.Touch(
            finger, control == "" ? Display.Size / 2 : Controls.Find(control)!.Point, down,
            keys ? (control == RBike.Forward ? Key.W : Key.D) : null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bike_left_without_a_finite_speed_is_put_back_and_rides_on(bool byTheStep)
    {
        using var game = BikeYard.Start().Hold(Key.W).Run(1);
        var before = game.Bike.Object.Position;
        // Infinite torque spoils the motion inside the physics step, while a NaN velocity is
        // already there before the step begins. Both ways must be caught.
        if (byTheStep)
            game.Bike.body.AddTorque(float.PositiveInfinity);
        else
            game.Bike.body.Velocity = new(float.NaN, 0);
        game.Run(0.5f);
        // Exactly one line may be logged, so the repair must hold and not repeat in each step.
        Assert.Single(game.Logged, line => line.StartsWith("Physics:"));
        var place = game.Bike.Object.Position;
        Assert.True(place.IsFinite() && place.X > before.X - 1, $"at {place}");

        game.Run(1);
        Assert.True(game.Bike.Object.Position.IsFinite());
        // W is still held, so after a NaN velocity the bike must gain 3 to 30 units in this
        // second. After the torque only a finite position is asked for.
        if (!byTheStep)
            Assert.InRange(game.Bike.Object.Position.X - place.X, 3, 30);
    }

    [Fact]
    public void A_finger_that_slides_off_its_control_keeps_the_input_until_it_lifts()
    {
        using var game = BikeYard.Start();
        game.App.Feed.MouseButton(Controls.Find(RBike.Forward)!.Point, down: true);
        // The pointer leaves the control with the button still down, so the input must belong to
        // the press and not to the place of the pointer.
        game.Run(0.5f).App.Feed.MouseMove(Display.Size / 2);
        Assert.Equal(1, game.Run(0.5f).Bike._vertical);

        game.App.Feed.MouseButton(Display.Size / 2, down: false);
        Assert.Equal(0, game.Frames(4).Bike._vertical);
    }

    [Fact]
    public void The_same_input_gives_the_same_ride_and_the_same_crash_on_any_bike()
    {
        // Equal results collapse in Distinct, so a single one is left only if all three rides end
        // at exactly the same positions. Bike 1 runs twice to show that a ride repeats, and bike 9
        // shows that the chosen bike makes no difference.
        Assert.Single(new[] { Ride(bike: 1), Ride(bike: 1), Ride(bike: 9) }.Distinct());

        static (Vector3 Bike, Vector3 Rider) Ride(int bike)
        {
            using var game = TestGame.Riding(setup: new() { Prepare = () => BikeUpgrade.current_bike = bike });
            game.Hold(Key.W).Run(5).Crash().Run(1.5f);
            return (game.Bike.Object.Position, game.Bike.PhChar.FindBelow(Ragdoll.Hips)!.Position);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(-40)]
    public void A_hard_landing_uses_up_the_suspension_and_the_bike_rides_on(float pitch)
    {
        using var game = BikeYard.Start();
        var (bike, travel) = (game.Bike, 0f);
        // The wheel's height in the bike's own space at rest. The wheel rises from here as the
        // suspension gives way, so the largest rise over the 180 frames is the travel used.
        var rest = bike.backwheel.Object.LocalPosition.Y;
        game.Hold(Key.W).Run(2).Bike.Object.SetPose(bike.Object.Position.With(y: 8), Maths.Euler(z: pitch));
        for (var frame = 0; frame < 180; frame++)
            travel = MathF.Max(travel, game.Frames(1).Bike.backwheel.Object.LocalPosition.Y - rest);

        Assert.InRange(travel, 0.12f, 0.33f);
        Assert.Equal(BikeController.Riding, bike.holded);
        Assert.InRange(Pitch(game), -3, 3);
    }

    [Fact]
    public void A_boost_drives_the_bike_without_throttle_and_a_bounce_throws_it_up()
    {
        using var game = BikeYard.Start();
        var bike = game.Bike;
        bike.SetBoosterForce();
        // No key is held, so the speed comes from the boost alone. It must be on after 1 second
        // and over after 3.5.
        Assert.True(game.Run(1).Bike is { Isbooster: true, body.Velocity.X: > 6 });
        Assert.False(game.Run(2.5f).Bike.Isbooster);

        bike.StartRoutine(bike.Addangularforce());
        Assert.True(game.Run(0.6f).Bike.Object.Position.Y > 2.5f);
    }

    [Theory]
    [InlineData(Key.A, RiderPose.LeanBackward)]
    [InlineData(Key.D, RiderPose.LeanForward)]
    [InlineData(Key.W, RiderPose.Ride)]
    public void The_rider_moves_into_a_pose_with_his_hands_and_feet_on_the_bike(Key key, RiderPose pose)
    {
        using var game = BikeYard.Start();
        var (bike, figure) = (game.Bike, game.Bike.AnChar.Need<RiderMotion>().Figure);
        // Taken before the key is held, so that the last check can tell a real change of pose from
        // a figure that never moved.
        var seated = figure.Pelvis.LocalPosition;
        game.Hold(key);
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames(1);
            // The far end of the forearm stands for the hand. It and the sole are checked in each
            // of the 30 frames, so they may not slip while the body is still moving between poses.
            var hand = figure.Arms[0].Lower.ToWorld(new(RiderShape.Forearm, 0, 0));
            var sole = figure.Legs[1].Lower.FindChild("Foot")!.ToWorld(-RiderShape.Ankle);
            // The two distances are added, so neither alone can exceed 0.02.
            Assert.InRange(Vector3.Distance(hand, bike.righthand.Position) + Vector3.Distance(
                sole, bike.leftleg.Position), 0, 0.02f);
        }

        Assert.Equal(pose, CharController.obj!.currentPose);
        Assert.True(Vector3.Distance(seated, figure.Pelvis.LocalPosition) > 0.1f);
    }

    /// <summary>
    /// Writes down the bike's input once per physics step, so that a test can see single steps and
    /// not just the state after a frame. Without a bike it records zeros.
    /// </summary>
    private sealed class InputLog(List<(float Throttle, float Lean)> log) : Component
    {
        protected override void OnPhysicsStep() =>
            log.Add(RBike.obj is { } bike ? (bike._vertical, bike._horizontal) : default);
    }
}
