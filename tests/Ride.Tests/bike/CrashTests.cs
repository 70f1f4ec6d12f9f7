/*
 * Checks a crash from the first contact to the clearing of the bike: slow motion, the camera, the
 * thrown rider and the one failure that is reported. The tests bring a bike up to speed in
 * BikeYard, then let it hit something or call Crash directly. They follow the ragdoll through its
 * hips, found below PhChar, and its hinges.
 */
namespace Quillorant.Tests;

public sealed class CrashTests
{
    private static Vector3 Hips(TestGame game) => game.Bike.PhChar.FindBelow(Ragdoll.Hips)!.Position;

    /// <summary>
    /// Counts the running helmets of the animated rider and the ragdoll together, so 1 means that
    /// exactly one of the two is in use.
    /// </summary>
    private static int Helmets(TestGame game) =>
        new[] { game.Bike.anim_helmet, game.Bike.ragdoll_helmet }.Count(helmet => helmet.IsRunning);

    [Theory]
    [InlineData("loop", true)]
    [InlineData("beam", true)]
    [InlineData("water", false)]
    [InlineData("bomb", false)]
    public void A_crash_at_top_speed_stays_in_view_and_on_the_track_and_fails_once(string cause, bool slowMotion)
    {
        // The loop case gets an empty object, because there the test itself calls Crash; the other
        // causes wait at x = 60 for the bike to reach them.
        using var game = BikeYard.Start(furnish: scene => scene.Add(cause switch
        {
            "beam" => new SceneObject("Beam").With(new Box2D(1, 1) { Offset = new(0, 2.1f) }),
            "water" => new SceneObject(RCollisionTester.Water).With(new Box2D(4, 4) { IsTrigger = true }),
            "bomb" => Pickups.Bomb(),
            _ => new("Nothing"),
        }).Position = new(60, 0, 0));
        var failures = 0;
        GameController.levelFailEvent += () => failures++;
        game.Hold(Key.W).Run(2.5f);
        Assert.Equal(1, Helmets(game));

        (cause == "loop" ? game.Crash() : game).RunUntil(() => game.Bike.holded != BikeController.Riding);
        // Taken at the moment of the crash: the camera must still be at this exact place 300
        // frames later, and the hips must have moved on from here.
        var (camera, thrownFrom) = (Camera.Main!.Object.Position, Hips(game));
        Assert.Equal(slowMotion ? 0.3f : 1, GameTime.Scale);
        for (var frame = 0; frame < 300; frame++)
        {
            game.Frames(1);
            foreach (var place in new[] { Hips(game), game.Bike.Object.Position })
                Assert.True(
                    place.Y > 0 && Display.Area.Contains(Camera.Main.ToScreen(place)), $"{place} in frame {frame}");
        }

        Assert.Equal((1, 1, 1f, camera), (failures, Helmets(game), GameTime.Scale, Camera.Main.Object.Position));
        Assert.True(cause == "bomb" || Hips(game).X > thrownFrom.X + 3, "The rider keeps his momentum.");
    }

    [Fact]
    public void Knees_and_elbows_never_bend_backwards_and_limbs_stay_on()
    {
        using var game = BikeYard.Start();
        game.Hold(Key.W).Run(2.5f).Crash().Run(0.5f);
        for (var frame = 0; frame < 180; frame++)
        {
            foreach (var hinge in game.Frames(1).Bike.PhChar.AllBelow<Hinge3D>())
            {
                var (upper, lower) = (hinge.Connected!.Object, hinge.Object);
                // A point 100 units along the lower limb is turned into the upper limb's space,
                // and its direction is the bend. At that length the joint's own offset, at most
                // 0.55, shifts the angle by only about a third of a degree.
                Assert.InRange(upper.ToLocal(lower.ToWorld(Vector3.UnitX * 100)).XY().Angle(), -160, 20);
                Assert.InRange(Vector3.Distance(upper.Position, lower.Position), 0.2f, 0.55f);
            }
        }
    }

    [Fact]
    public void A_second_contact_does_not_stop_the_rider_in_the_air()
    {
        using var game = BikeYard.Start();
        var bike = game.Hold(Key.W).Run(1).Bike;
        // Read before the crash, as the expected speeds are multiples of it: 3 for the hips and 2
        // for the 3D bike, which the second call must leave as they are.
        var speed = bike.body.Velocity.X;
        bike.Crash();
        bike.Crash();
        Assert.Equal(3 * speed, bike.PhChar.FindBelow(Ragdoll.Hips)!.Need<Body3D>().Velocity.X, 0.01f);
        Assert.Equal(2 * speed, bike.bike3d_col.Need<Body3D>().Velocity.X, 0.01f);
    }

    [Fact]
    public void Clearing_a_crashed_bike_leaves_nothing_behind_not_even_the_slow_motion()
    {
        using var game = BikeYard.Start();
        game.Crash().Bike.ClearBikeSet();
        game.Frames(1);
        // The comparison includes the order, so the camera must come first and the ground second,
        // with no other root.
        Assert.Equal(["Main Camera", "Ground"], Scenes.Roots.Select(root => root.Name));
        Assert.Equal(1, GameTime.Scale);
    }
}
