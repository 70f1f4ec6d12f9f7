/*
 * Builds the playable older bike as one scene object with bodies, joints, rider, controller, dirt
 * and sound. Create takes the visible parts from OlderBikeModel, then works outwards: the frame
 * gets its body first, because the forks, wheels and rider all connect to it. OlderRagdoll then
 * seats the rider, and the controller receives the finished bodies of both. The masses set here
 * come to 36, and the rider's, set in OlderRagdoll, to about 16.
 */
namespace Quillorant.Content;

/// <summary>
/// The older bike as jointed bodies. Its controller's forces are fixed, so the masses are what makes it ride:
/// about 52 in all, with the weight low between the wheels.
/// </summary>
public static class OlderBike
{
    /// <summary>The wheels may not turn faster than this, which is what limits the bike's speed.</summary>
    private const int FastestTurning = 41;

    /// <summary>
    /// Used for the frame alone. The rider's bodies have the same 0.12 written out in OlderRagdoll,
    /// so a change here doesn't reach them.
    /// </summary>
    private const float AirDrag = 0.12f;

    /// <summary>Stands on its origin and faces +x.</summary>
    public static SceneObject Create()
    {
        var bike = new SceneObject(OlderNames.Bike) { Layer = OlderLayers.Motorcycle };
        var parts = OlderBikeModel.AddTo(bike);
        var frame = Frame(parts.Frame);
        var (frontFork, rearFork) = (Fork(parts.FrontFork), Fork(parts.RearFork));
        // Both forks are only guided here, by a slide or a swing within limits. The springing
        // comes from the wheels, whose springs connect straight to the frame.
        parts.FrontFork.Add(new Slider3D { Connected = frame, Axis = BikeShape.ForkAxis, Limits = (-0.06f, 0.2f) });
        parts.RearFork.Add(new Hinge3D { Connected = frame, Limits = (-18, 6) });

        var figure = OlderRiderModel.Create();
        bike.Attach(figure.Root);
        var rider = OlderRagdoll.Seat(figure, frame);
        // OlderRagdoll puts the right limb first, so index 0 is the right hand or foot and 1 the
        // left.
        var controller = bike.Add(new Motorcycle_Controller
        {
            body = frame,
            frontFork = frontFork,
            rearFork = rearFork,
            frontWheel = Wheel(parts.FrontWheel, OlderBikeParts.FrontWheelTag, frontFork, frame),
            rearWheel = Wheel(parts.RearWheel, OlderBikeParts.RearWheelTag, rearFork, frame),
            hips = rider.Hips,
            leftHand = rider.Hands[1],
            rightHand = rider.Hands[0],
            leftFoot = rider.Feet[1],
            rightFoot = rider.Feet[0],
            dirt = bike.Child("Dirt").Add(Dirt()),
            speed = FastestTurning,
            frontTireSpeed = FastestTurning,
        });
        bike.Add(new RollingResistance { bike = controller });
        parts.FrontWheel.Add(new tireCamSwitch());
        parts.RearWheel.Add(new triggercheck());
        // The frame's object stands at Middle, so the minus brings the lamp's holder back to the
        // bike's origin, from which the shape is measured.
        BikeEffects.AddHeadLamp(parts.Frame.Child("Lamp", -OlderBikeModel.Middle));
        AddSounds(controller, rider.Script);
        return bike;
    }

    private static Body3D Frame(SceneObject frame)
    {
        frame.Child(OlderBikeParts.Frame).With(
            new Capsule3D(new(-0.9f, -0.05f, 0), new(1.15f, 0, 0), 0.1f),
            new Box3D(0.6f, 0.5f, 0.3f) { Offset = new(0.05f, -0.3f, 0) });
        // The centre of mass is measured from the frame's object, which stands 1 above the ground,
        // so -0.8 puts the weight only 0.2 above it.
        return frame.Add(new Body3D
        {
            Mass = 22,
            CentreOfMass = new(0.2f, -0.8f, 0),
            Inertia = new(4, 10, 24),
            Drag = AirDrag,
            AngularDrag = 2.5f,
            Frozen = Freeze.OutOfPlane,
        });
    }

    private static Body3D Fork(SceneObject fork) =>
        fork.Add(new Body3D { Mass = 3, Inertia = new(1), Frozen = Freeze.OutOfPlane });

    /// <summary>
    /// The hinge lets the wheel turn on its fork, while the spring ties it to the frame and so
    /// carries the bike. Both other bodies must exist before this is called.
    /// </summary>
    private static Body3D Wheel(SceneObject wheel, string tag, Body3D fork, Body3D frame)
    {
        wheel.Tag = tag;
        return wheel.With(
                new Sphere3D(BikeShape.WheelRadius) { Friction = 1.1f, Rolls = true },
                new Hinge3D { Connected = fork },
                new Spring3D { Connected = frame, Stiffness = 4200, Damping = 190, Preload = new(0, -0.04f, 0) })
            .Add(new Body3D { Mass = 4, Inertia = new(0.4f), Frozen = Freeze.OutOfPlane });
    }

    private static Emitter Dirt() => new()
    {
        PlaysAtOnce = false,
        Rate = 70,
        Life = 0.55f,
        Size = 0.13f,
        Area = new(0.1f, 0.2f, 0.1f),
        Velocity = new(2, 2.4f, 0),
        Scatter = new(2, 1.6f, 1),
        Gravity = 13,
        Spin = 400,
        Shape = ParticleShape.Square,
        Palette = [Color.Hex(0x8A5F38), Color.Hex(0xB98A55), Color.Hex(0x664429)],
    };

    private static void AddSounds(Motorcycle_Controller controller, OlderRider rider)
    {
        var engine = controller.body.Object.Child("Engine note");
        engine.Sounding(Sounds.Engine, loops: true);
        // The note rises with forward speed and jumps with the throttle: at a speed of 11 it is
        // 0.5, and 0.72 while accelerating.
        engine.Add(new EngineNote(() => controller.body.Velocity.X / 22 + (controller.accelerate ? 0.22f : 0)));
        var crash = controller.body.Object.Child("Crash sound").Sounding(Sounds.Crash);
        // The crash has an object of its own beside the engine's, so switching the engine off
        // doesn't silence it.
        rider.Thrown += () =>
        {
            engine.Active = false;
            crash.Play();
        };
    }
}
