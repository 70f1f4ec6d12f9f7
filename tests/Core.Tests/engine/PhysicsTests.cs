/*
 * Runs the flat and the solid physics world in a test game and checks rays, moving lifts, joints,
 * forces, contacts and triggers. Scenes are set up first, then time passes with Run or Frames, and
 * the results are read from positions, velocities or a Listener that notes down what it hears.
 * Physics moves in steps of 0.02 seconds while a frame lasts 1/60, so the tests leave a few frames
 * for a change to be noticed. Several expected numbers follow from these two lengths.
 */
namespace Quillorant.Tests;

public sealed class PhysicsTests
{
    /// <summary>
    /// The surface is y = 0 from x -50 to 50, with the ground 5 deep below it.
    /// </summary>
    private static Vector2[] Ground => [new(-50, 0), new(0, 0), new(50, 0), new(50, -5), new(-50, -5)];

    /// <summary>
    /// From height 1 the ray meets the surface after 1. From just below it, or 3 deep, it starts
    /// inside and reports 0. A length of 0.9 falls short and gives null. The trigger spans 4.5 to
    /// each side of the origin, so all these rays start within it.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 1f)]
    [InlineData(-0.005f, 0.4f, 0f)]
    [InlineData(-3f, 0.4f, 0f)]
    [InlineData(1f, 0.9f, null)]
    public void A_flat_ray_ignores_triggers_and_hits_ground_from_inside(float height, float length, float? distance)
    {
        using var game = TestGame.Bare(scene =>
        {
            scene.Add("Ground").Add(new Outline2D(Ground));
            scene.Add("Trigger").Add(new Box2D(9, 9) { IsTrigger = true });
        });

        Assert.Equal(distance, Physics2D.Raycast(new(1, height), -Vector2.UnitY, length)?.Distance);
    }

    [Fact]
    public void A_tweened_lift_carries_its_load_without_judder()
    {
        using var game = TestGame.Bare();
        var lift = Scenes.Spawn(new SceneObject("Lift").With(new Box2D(6, 1) { Friction = 1 }));
        var load = Scenes.Spawn(new SceneObject("Load") { Position = new(0, 1, 3) }.With(new Body2D(), new Box2D(1, 1)));
        // Gives the load time to settle on the lift before it moves.
        game.Run(1);
        Tween.MoveTo(lift, new(6, 3, 0), time: 3, ease: Ease.Linear);
        // The check begins one second into the move, when the load has picked up speed, and its 30
        // frames end well before the three seconds are over.
        game.Run(1);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = load.Position;
            game.Frames(1);
            // The lift covers 6 units in 3 seconds, which is 2 / 60 per frame. A load that moved
            // only on physics steps would stand still in some frames and leap in others.
            Assert.Equal(2 / 60f, load.Position.X - before.X, 0.002f);
        }

        // Two half heights of 0.5 put the load's centre 1 above the lift's. Its depth of 3 must
        // survive the flat simulation.
        Assert.Equal((1, 3), (MathF.Round(load.Position.Y - lift.Position.Y), load.Position.Z));
    }

    [Fact]
    public void Moving_a_parent_takes_a_jointed_cart_along_in_one_piece()
    {
        using var game = TestGame.Bare(scene => scene.Add("Ground").Add(new Outline2D(Ground)));
        var set = new SceneObject("Set") { Position = new(0, 1, 0) };
        var cart = set.Child("Cart").With(new Box2D(2, 0.2f)).Add(new Body2D { Mass = 100 });
        foreach (var x in (float[])[-0.8f, 0.8f])
            cart.Object.Child("Wheel", new(x, -0.5f, 0)).With(new Body2D { Mass = 15 }, new Circle2D(0.4f), new WheelJoint2D { Connected = cart });
        Scenes.Spawn(set);

        game.Run(1);
        // Only the parent is moved, after the bodies have been simulated for a second. Cart and
        // wheels must all follow, or the joints would be torn apart.
        set.Position += new Vector3(20, 3, 0);
        game.Run(3);

        Assert.Equal(20, cart.Position.X, 0.1f);
        // A wheel resting on the ground has its centre one radius, 0.4, above it.
        Assert.All(cart.Object.Children, wheel => Assert.Equal(0.4f, wheel.Position.Y, 0.03f));
        // The cart sits 0.5 above its wheels, so stiff joints would put it at 0.9; the expected
        // height lies slightly below that.
        Assert.Equal(0.88f, cart.Position.Y, 0.05f);
    }

    [Fact]
    public void A_force_lasts_one_step_in_both_worlds()
    {
        using var game = TestGame.Bare();
        var flat = Scenes.Spawn(new SceneObject("Flat")).With(new Circle2D(1)).Add(new Body2D { Mass = 4, UsesGravity = false });
        // The freeze leaves movement in x and y and turning about z. The z part of the force and
        // the x part of the torque below must come to nothing.
        var solid = Scenes.Spawn(new SceneObject("Solid")).With(new Sphere3D(1))
            .Add(new Body3D { Mass = 4, Inertia = new(2), AngularDrag = 0, UsesGravity = false, Frozen = Freeze.OutOfPlane });
        game.Frames(2);
        flat.AddForce(new(200, 0));
        solid.AddForce(new(200, 0, 200));
        solid.AddTorque(new(100, 0, 100));
        game.Run(1);

        // 200 / 4 * 0.02 = 1. A force that lasted through the whole second, 50 steps, would give
        // 50.
        Assert.Equal(1, flat.Velocity.X, 0.001f);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, solid.Velocity), 0.001f);
        // 100 / 2 * 0.02 = 1 about z.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, solid.AngularVelocity), 0.001f);
    }

    [Theory]
    [InlineData(false, "trigger begins, trigger ends, contact begins")]
    [InlineData(true, "contact begins")]
    public void A_fast_fall_is_reported_to_the_body_and_stops_on_the_ground(bool keptApart, string heard)
    {
        using var game = TestGame.Bare(scene =>
        {
            scene.Add("Ground").With(new Outline2D(Ground), new Hull3D(Hull3D.Slab(Ground, 4)));
            // The triggers reach from y 4.5 to 7.5, between the ball's start at 12 and the ground,
            // and layer 3 lets the two layers be kept apart.
            scene.Add("Trigger", new(0, 6, 0)).With(new Box2D(4, 3) { IsTrigger = true }, new Box3D(4, 3, 4) { IsTrigger = true }).Layer = 3;
        });
        // Both cases set the rule, in both worlds and before a ball exists.
        Physics2D.Layers.KeepApart(0, 3, keptApart);
        Physics3D.Layers.KeepApart(0, 3, keptApart);
        // At 51 a second a ball moves about 1 per step, several times its radius of 0.2.
        Listener[] balls = [Drop(new Body2D { Velocity = new(0, -51) }, new Circle2D(0.2f)), Drop(new Body3D { Velocity = new(0, -51, 0) }, new Sphere3D(0.2f))];
        game.Run(2);

        // Distinct drops repeats, such as a second contact after a bounce, and keeps the order of
        // first hearing.
        Assert.All(balls, ball => Assert.Equal(heard, string.Join(", ", ball.Heard.Distinct())));
        Assert.All(balls, ball => Assert.Equal(0.2f, ball.Object.Position.Y, 0.05f));

        static Listener Drop(Body body, Collider shape)
        {
            var ball = new SceneObject("Ball") { Position = new(1, 12, 0) }.With(body);
            // The collider sits on a child while the Listener is beside the body, so events must
            // travel up from the shape to the body.
            ball.Child("Shape").Add(shape);
            return Scenes.Spawn(ball).Add(new Listener());
        }
    }

    [Theory]
    [InlineData("circle", -0.05f, true)]
    [InlineData("circle", 0.05f, false)]
    [InlineData("box", -0.05f, true)]
    [InlineData("box", 0.05f, false)]
    [InlineData("triangle", -0.05f, true)]
    [InlineData("triangle", 0.05f, false)]
    [InlineData("outline", -0.05f, true)]
    [InlineData("outline", 0.05f, false)]
    public void A_flat_trigger_notices_a_shape_only_once_it_reaches_in(string shape, float gap, bool noticed)
    {
        // The gate spans x from -1 to 1; each shape's left edge lies the gap beyond its right side.
        using var game = TestGame.Bare(scene => scene.Add("Gate").With(new Box2D(2, 2) { IsTrigger = true }, new Listener()));
        // The offsets put the left edge of each shape at its own x = 0. At -0.05 it therefore
        // starts at 0.95, inside the gate, and at 0.05 it starts at 1.05, outside.
        var thing = new SceneObject("Thing") { Position = new(1 + gap, 0, 0) };
        Scenes.Spawn(shape switch
        {
            "circle" => thing.With(new Body2D { UsesGravity = false }, new Circle2D(0.5f) { Offset = new(0.5f, 0) }),
            "box" => thing.With(new Body2D { UsesGravity = false }, new Box2D(1, 1) { Offset = new(0.5f, 0) }),
            "triangle" => thing.With(new Body2D { UsesGravity = false }, new Polygon2D(new(0, 0), new(1, -1), new(1, 1))),
            _ => thing.With(new Outline2D(new(0, 0), new(1, -1), new(1, 1))),
        });
        game.Frames(2);
        thing.Position += new Vector3(0, 0.001f, 0); // an outline is only noticed once it has moved
        game.Frames(3);

        Assert.Equal(noticed, game.Find<Listener>().Heard.Contains("trigger begins"));
    }

    [Fact]
    public void A_flat_trigger_tests_the_shapes_near_it_without_garbage()
    {
        using var game = TestGame.Bare(scene =>
        {
            scene.Add("Gate").Add(new Box2D(4, 4) { IsTrigger = true });
            // The things stand at x -1.5 to 1.5, all inside the gate, with circles and boxes
            // taking turns so that both kinds of test run.
            for (var i = 0; i < 4; i++)
                scene.Add("Thing", new(i - 1.5f, 0, 0)).With(new Body2D { UsesGravity = false }, i % 2 == 0 ? new Circle2D(0.3f) : new Box2D(0.5f, 0.5f));
        });
        // Lets lists grow and code be compiled before the measuring starts.
        game.Frames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(60);
        // Even one small object per frame would come to more than 1024 bytes over 60 frames, so
        // only a rare allocation is let through.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }

    [Fact]
    public void A_solid_trigger_notices_a_collider_that_only_a_script_moves()
    {
        using var game = TestGame.Bare(scene => scene.Add("Gate", new(5, 0, 0)).With(new Sphere3D(1) { IsTrigger = true }, new Listener()));
        // The rider has no body and is a trigger itself, and its path from 0 to 10 leads right
        // through the gate at 5.
        Tween.MoveTo(Scenes.Spawn(new SceneObject("Rider").With(new Box3D(1, 1, 1) { IsTrigger = true })), x: 10, ease: Ease.Linear);

        Assert.Equal(["trigger begins", "trigger ends"], game.Run(1).Find<Listener>().Heard);
    }

    [Fact]
    public void A_limited_hinge_holds_a_limb_until_it_is_disabled()
    {
        using var game = TestGame.Bare();
        var limb = Scenes.Spawn(new SceneObject("Limb").With(
            new Body3D { CentreOfMass = new(1, 0, 0), AngularDrag = 2 }, new Capsule3D(default, new(2, 0, 0), 0.1f), new Hinge3D { Limits = (-30, 70) }));

        game.Run(3);
        // The centre of mass lies to the side of the hinge, so the limb swings down until the
        // lower limit holds it. An angle of -30 reads as 330.
        Assert.Equal(330, limb.Angles.Z, 2f);
        // The limb may turn, but the hinge must keep its origin in place.
        Assert.Equal(0, limb.Position.Length(), 0.05f);

        limb.Need<Hinge3D>().Enabled = false;
        game.Run(1);
        Assert.True(limb.Position.Y < -4);
    }

    /// <summary>
    /// The flat and the solid events are noted in the same words, so one expected text serves both
    /// worlds.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnContactBegin(Collider2D other) => Heard.Add("contact begins");

        protected override void OnContactBegin(Collider3D other) => Heard.Add("contact begins");

        protected override void OnTriggerBegin(Collider2D other) => Heard.Add("trigger begins");

        protected override void OnTriggerBegin(Collider3D other) => Heard.Add("trigger begins");

        protected override void OnTriggerEnd(Collider2D other) => Heard.Add("trigger ends");

        protected override void OnTriggerEnd(Collider3D other) => Heard.Add("trigger ends");
    }
}
