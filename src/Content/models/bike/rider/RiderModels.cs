namespace Quillorant.Content;

/// <summary>Blends a figure from pose to pose, and lets it sway with its hips.</summary>
public sealed class RiderMotion(RiderFigure figure, SprungMass hips) : RiderAnimator
{
    private const float BlendRate = 7;
    private const float BendPerDip = 70; // degrees for each unit that the hips sink
    private const float SeatHeight = 1.12f;

    private Stance stance = Stance.Of(RiderPose.Normal);

    public RiderFigure Figure => figure;
    public SprungMass Hips => hips;

    protected override void OnAfterFrame()
    {
        if (!figure.Root.Active)
            return;

        stance = stance.Towards(Stance.Of(CharPoseNo), BlendRate * GameTime.Delta);
        var sway = hips.Sway.WithZ().Rotated(Quaternion.Conjugate(Object.Rotation)).XY();
        var pelvis = stance.Pelvis + sway;
        var breath = 0.8f * Maths.Sin(GameTime.SinceSceneLoad * 130);
        figure.Sit(
            new(pelvis with { Y = MathF.Max(pelvis.Y, SeatHeight) }, stance.Bend - sway.Y * BendPerDip + breath));
    }
}

/// <summary>Riders, placed for a bike that stands on y = 0.</summary>
public static class RiderModels
{
    /// <summary>A rider who keeps still.</summary>
    public static SceneObject Seated(Outfit outfit) => new RiderFigure(outfit).Root;

    /// <summary>A rider who takes the poses that a <see cref="CharController"/> on his object asks for.</summary>
    public static RiderMotion Animated(Outfit outfit)
    {
        var (root, figure) = (new SceneObject("AnChar"), new RiderFigure(outfit));
        root.Attach(figure.Root);
        var hips = root.Child("Hipp", Stance.Of(RiderPose.Normal).Pelvis.WithZ()).Add(new SprungMass());
        return root.Add(new RiderMotion(figure, hips));
    }

    /// <summary>The upper or the lower half of a standing rider, without his head.</summary>
    internal static SceneObject Garment(Outfit outfit, bool upper)
    {
        var figure = new RiderFigure(outfit);
        figure.Stand();
        (figure.Head.Active, figure.Torso.Active, figure.Pelvis.Active) = (false, upper, !upper);
        foreach (var limb in upper ? figure.Legs : figure.Arms)
            limb.Upper.Active = limb.Lower.Active = false;
        return figure.Root;
    }

    /// <summary>Gives a figure bodies and joints, and puts it aside until it takes another's place.</summary>
    /// <param name="group">What the limbs pass through, beside each other.</param>
    public static Ragdoll Ragdoll(RiderFigure limp, RiderFigure replaced, object group)
    {
        (limp.Pelvis.Name, limp.Torso.Name, limp.Root.Active) = (Game.Ragdoll.Hips, Game.Ragdoll.Trunk, false);
        var pelvis = Bone(limp.Pelvis, 2.2f, new Capsule3D(new(0, 0, -0.06f), new(0, 0, 0.06f), 0.13f));
        var torso = Bone(limp.Torso, 2.8f, new Capsule3D(new(0, 0.16f, 0), new(0, 0.38f, 0), 0.16f), new(0, 0.27f, 0));
        Bone(limp.Head, 1, new Sphere3D(0.18f) { Offset = RiderShape.HeadCentre }, RiderShape.HeadCentre);
        limp.Torso.Add(new BallJoint3D { Connected = pelvis, Swing = 30, Twist = 25 });
        limp.Head.Add(new BallJoint3D { Connected = torso, Swing = 35, Twist = 45 });
        foreach (var arm in limp.Arms)
            Hang(arm, torso, RiderShape.UpperArm, RiderShape.Forearm, radius: 0.065f, mass: 0.55f, swing: 120,
                rest: new(0.3f, -0.2f, 1));
        foreach (var leg in limp.Legs)
            Hang(leg, pelvis, RiderShape.Thigh, RiderShape.Shin, radius: 0.095f, mass: 0.9f, swing: 95,
                rest: new(0.1f, -1, 0.35f));

        var root = new SceneObject("PhChar");
        return root.Add(new Ragdoll { figure = replaced.Root, bones = root.Attach(limp.Root) });

        void Hang(Limb limb, Body3D from, float upperLength, float lowerLength, float radius, float mass, float swing,
            Vector3 rest)
        {
            var upper = Bone(
                limb.Upper, mass, new Capsule3D(default, new(upperLength, 0, 0), radius), new(upperLength / 2, 0, 0));
            Bone(limb.Lower, mass, new Capsule3D(default, new(lowerLength, 0, 0), radius), new(lowerLength / 2, 0, 0));
            limb.Upper.Add(new BallJoint3D { Connected = from, Axis = Vector3.UnitX, Swing = swing, Twist = 40 });
            limb.Lower.Add(new Hinge3D { Connected = upper, Limits = (-140, 0) });
            limb.Upper.Add(new MuscleTone(from, limb.Own(rest).Unit()));
            limb.Lower.Add(new MuscleTone(upper, new Vector3(1, -0.4f, 0).Unit()));
        }

        Body3D Bone(SceneObject part, float mass, Collider3D shape, Vector3 centre = default) =>
            part.With(shape, new CrashBrake())
                .Add(new Body3D { Mass = mass, CentreOfMass = centre, AngularDrag = 2.5f, Group = group });
    }

    /// <summary>
    /// Draws a limb weakly towards a direction of the part that it hangs from, so that a rider sprawls and does not
    /// curl up.
    /// </summary>
    private sealed class MuscleTone(Body3D from, Vector3 rest) : Component
    {
        private const float Strength = 2.2f; // torque for each unit of mass

        protected override void OnPhysicsStep()
        {
            var limb = Object.Need<Body3D>();
            var torque = Vector3.Cross(Object.Right, rest.Rotated(from.Object.Rotation)) * Strength * limb.Mass;
            limb.AddTorque(torque);
            from.AddTorque(-torque);
        }
    }
}
