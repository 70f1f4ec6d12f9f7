namespace Quillorant.Content;

/// <summary>The wheel-collider bike. Its body faces along its own z, so the usual meshes are turned to match.</summary>
internal static class PrototypeBike
{
    private const float Travel = 0.3f;

    /// <summary>How far below its collider a hub is when the bike stands.</summary>
    private const float Hang = 0.25f;

    private static readonly Vector3 AlongZ = new(0, -90, 0);

    private static BikeMeshes Meshes => BikeMeshes.Of(BikeStyle.Of(4));

    /// <summary>A ring on the tyre's wall, which the controller colours by what the wheel does.</summary>
    private static Mesh TyreWall => field ??= new MeshBuilder().At(default, wheel => wheel.BothSides(
        side => side.Hoop(new(0, 0, 0.075f), 0.3f, 0.014f, Paint.Glowing(0xFFFFFF, 0.6f), sides: 24, roundness: 4)),
            AlongZ).Build();

    private static Mesh Smudge => field ??= new MeshBuilder()
        .Face(Color.Hex(0x2A1E14, 0.55f), new(-0.13f, 0, 0), new(-0.13f, 0, 0.22f), new(0.13f, 0, 0.22f),
            new(0.13f, 0, 0)).Build();

    /// <summary>Stands on its origin and faces +x.</summary>
    public static Pro_Bike Create(SmoothFollowCs camera, Camera controls, SceneObject resetButton)
    {
        var root = new SceneObject("Pro bike") { Layer = OlderLayers.Motorcycle };
        root.SetPose(new(0, 1, 0), Maths.Euler(y: 90));
        var group = new object();
        var body = root.With(new Box3D(0.4f, 0.5f, 1.9f) { Offset = new(0, -0.15f, 0) })
            .Add(new Body3D { Mass = 200, Inertia = new(90, 90, 60), Group = group });
        var model = root.Child("Model", new(0, -1, 0)).Showing(Meshes.Frame);
        model.LocalAngles = AlongZ;
        model.Attach(RiderModels.Animated(Outfit.Of(4)).Object).Add(new CharController());
        model.Child("Head", new(0.05f, 1.85f, 0))
            .With(new Sphere3D(0.24f), new PlayerTrigger { BikeRef = root, resetButton = resetButton });

        var (front, rear) = (Wheel(root, "coll_front_wheel", 0.8f, Meshes.FrontWheel),
            Wheel(root, "coll_rear_wheel", -0.8f, Meshes.RearWheel));
        var bike = root.Add(new Pro_Bike
        {
            coll_frontWheel = front,
            coll_rearWheel = rear,
            meshFrontWheel = front.Object.Children[0],
            meshRearWheel = rear.Object.Children[0],
            rearPendulumn = SwingArm(root),
            suspensionFront_down = Fork(front.Object),
            CoM = root.Child("CoM", new(0, -0.6f, 0)),
            normalCoM = -0.6f,
            tmpMassShift = 0.1f,
            smoothFollowRef = camera,
            UICamera = controls,
            CharBody = RiderWeight(root, body, group),
            frontBrakePower = 12,
            airRes = 4,
            MinEngineRPM = 3200,
            MaxEngineRPM = 6500,
            EngineRedline = 7200,
            GearRatio = [70, 44, 31, 22],
        });
        root.With(new ProBikeBrakes(), new Stabiliser(), new SkidMarks { skidMarkDecal = SkidMark });
        root.With(new SoundSource { Loops = true }, new BikeSound
        {
            engineStartSound = Sounds.Ignite,
            gearingSound = Sounds.Tick,
            IdleRPM = Sounds.Engine,
            highRPM = Sounds.Engine,
            skid = Sounds.Skid,
        });
        return bike;
    }

    private static WheelCollider3D Wheel(SceneObject root, string name, float z, Mesh mesh)
    {
        var mount = root.Child(name, new(0, BikeShape.WheelRadius + Hang - 1, z));
        mount.Child("Wheel", new(0, -Hang, 0)).Showing(TyreWall).Child("Mesh").Showing(mesh).LocalAngles = AlongZ;
        return mount.Add(new WheelCollider3D
        {
            Radius = BikeShape.WheelRadius,
            SuspensionDistance = Travel,
            Spring = 18_000,
            Damper = 1400,
            Inertia = 3,
            Layers = OlderLayers.Surroundings,
        });
    }

    /// <summary>
    /// The controller keeps the arm's object turned over about x, so its mesh hangs in it the other way up.
    /// </summary>
    private static SceneObject SwingArm(SceneObject root)
    {
        var arm = root.Child("Swing arm", new(0, BikeShape.SwingPivot.Y - 1, BikeShape.SwingPivot.X));
        arm.LocalAngles = new(180, 0, 0);
        var slope = (BikeShape.RearAxle - BikeShape.SwingPivot).XY().Angle();
        var mesh = arm.Child("Mesh").Showing(Meshes.SwingArm);
        mesh.LocalRotation = Maths.Euler(x: 180) * Maths.Euler(AlongZ) * Maths.Euler(z: slope);
        return arm;
    }

    /// <summary>The controller holds the fork's object 0.15 below the hub.</summary>
    private static SceneObject Fork(SceneObject mount)
    {
        var fork = mount.Child("Fork", new(0, -Hang - 0.15f, 0));
        fork.Child("Mesh", new(0, 0.15f, 0)).Showing(Meshes.ForkLegs).LocalAngles = AlongZ;
        return fork;
    }

    /// <summary>What the lean pushes against: high on the bike, so that it pitches it.</summary>
    private static Body3D RiderWeight(SceneObject root, Body3D bike, object group) =>
        root.Child("Rider weight", new(0, 0.1f, 0))
        .With(new Slider3D { Connected = bike, Limits = (0, 0) })
        .Add(new Body3D { Mass = 20, Inertia = new(3), Group = group });

    private static SceneObject SkidMark()
    {
        const float Lasts = 8;
        var mark = new SceneObject("Skid mark").Showing(Smudge, new() { Blend = Blend.Alpha }, castsShadow: false);
        return mark.With(new Arrival(() => mark.Destroy(Lasts)));
    }
}
