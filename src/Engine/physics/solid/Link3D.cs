/*
 * Ties a scene object to a body of the solver, translating between the object's origin and the
 * centre of mass, where the solver's body stands. A link with settings starts kinematic and may
 * become dynamic; one without serves a collider that has no body, and starts static. Dynamic links
 * are listed in the world, and that list decides whether steered bodies need real velocities or
 * can simply be placed. Creation and removal keep the world's link count balanced.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillorant.Engine;

/// <summary>A body of the solid world. The library's body stands at the centre of mass, not at the object's origin.</summary>
internal sealed class Link3D : BodyLink
{
    private readonly World3D world = Simulation.Current.Solid;
    private readonly Body3D? settings;
    private Vector3 centre;

    public Link3D(SceneObject sceneObject, Body3D? settings) : base(sceneObject)
    {
        this.settings = settings;
        // The centre and the body must both be set before the pose below, whose setter uses them.
        centre = settings?.CentreOfMass ?? default;
        Body = world.World.CreateRigidBody();
        Body.MotionType = settings is null ? MotionType.Static : MotionType.Kinematic;
        Simulated = Pose.Of(sceneObject);
        world.LinkCount++;
    }

    public RigidBody Body { get; }

    public override bool IsSound =>
        ((Vector3)Body.Position).IsFinite() && ((Quaternion)Body.Orientation).IsFinite()
        && ((Vector3)Body.Velocity).IsFinite() && ((Vector3)Body.AngularVelocity).IsFinite();

    public override Pose Frame => new(CentreAt(Pose.Of(Object)), Object.Rotation);

    /// <summary>
    /// With an unturned object at y = 5 and a centre at y = 1, the body stands at y = 6, and
    /// reading takes the 1 off again.
    /// </summary>
    protected override Pose Simulated
    {
        get => new((Vector3)Body.Position - centre.Rotated(Body.Orientation), Body.Orientation);
        set => (Body.Position, Body.Orientation) = (CentreAt(value), value.Rotation);
    }

    public void MoveCentre(Vector3 to)
    {
        // The pose is read with the old centre and written back with the new one, so the object
        // stays put and only the solver's body shifts.
        var pose = Simulated;
        centre = to;
        Simulated = pose;
        Colliders.ForEach(static collider => collider.Review());
    }

    public void LimitTurning()
    {
        // Needs settings, so call it only for a link that has them. A rate of 30 with a limit of
        // 20 is scaled by 2/3, which keeps the axis of the turn.
        var rate = Body.AngularVelocity.Length();
        if (rate > settings!.MaxAngularVelocity)
            Body.AngularVelocity *= settings.MaxAngularVelocity / rate;
    }

    public override void ApplyMass()
    {
        // The first collider that is no trigger sets the surface for the whole body, even a static
        // one.
        if (Colliders.Find(static collider => !collider.IsTrigger) is { } surface)
            (Body.Friction, Body.Restitution) = (surface.Friction, surface.Bounciness);
        if (settings is null || !IsDynamic)
            return;

        var inertia = settings.Inertia ?? settings.Mass * Spread();
        Body.SetMassInertia(new JSymmetricMatrix(inertia.X, 0, 0, inertia.Y, 0, inertia.Z), settings.Mass);
        Body.Damping = (LostPerStep(settings.Drag), LostPerStep(settings.AngularDrag));
        Body.AllowedMotion = Allowed(settings.Frozen);
        (Body.AffectedByGravity, Body.EnableCcd) = (settings.UsesGravity, true);
    }

    protected override void ApplyKind()
    {
        Body.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (IsDynamic)
        {
            world.Dynamics.Add(this);
        }
        else
        {
            world.Dynamics.Remove(this);
            // A kinematic body would otherwise keep drifting at the speed it had while dynamic.
            Body.Velocity = Body.AngularVelocity = JVector.Zero;
        }

        ApplyMass();
    }

    protected override void Steer(Pose goal)
    {
        // With no dynamic body to push or carry, the goal can be taken at once, without
        // velocities.
        if (world.Dynamics.Count == 0)
        {
            Halt(goal);
            return;
        }

        var turn = goal.Rotation * Quaternion.Conjugate(Body.Orientation);
        // A body that is still static would not be carried along by its velocity.
        Body.MotionType = MotionType.Kinematic;
        Body.Velocity = (CentreAt(goal) - (Vector3)Body.Position) / GameTime.StepLength;
        // Twice the vector part of a small turn is nearly its angle: 0.1 radians gives 0.09996.
        // The sign of W picks the shorter way round, as a quaternion and its negative mean the
        // same rotation.
        Body.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 / GameTime.StepLength, turn.W);
    }

    protected override void Halt(Pose at)
    {
        if (Body.MotionType != MotionType.Static)
            Body.Velocity = Body.AngularVelocity = JVector.Zero;
        Simulated = at;
    }

    protected override void ForgetLastStep()
    {
        // Constraints and contacts start the next solve from their last impulses, which would let
        // the past leak into it.
        foreach (var constraint in Body.Constraints)
            constraint.ResetWarmStart();
        Body.ClearContactCache();

        // The library works out the pushes of the coming step at the end of the last one, from the state that it left.
        (Body.Force, Body.Torque) = (JVector.Zero, JVector.Zero);
        (Body.Data.DeltaVelocity, Body.Data.DeltaAngularVelocity) = (JVector.Zero, JVector.Zero);
    }

    protected override void RemoveBody()
    {
        world.World.Remove(Body);
        world.LinkCount--;
    }

    /// <summary>
    /// If drag times the step is 0.25, the loss is 1 - 1 / 1.25 = 0.2. However large the drag, the
    /// loss stays below 1, so velocity never reverses.
    /// </summary>
    private static float LostPerStep(float drag) => 1 - 1 / (1 + drag * GameTime.StepLength);

    /// <summary>
    /// The solver wants the axes that are free, so each flag is turned round: nothing frozen allows
    /// all six.
    /// </summary>
    private static MotionAxes Allowed(Freeze frozen) =>
        Unless(frozen, Freeze.MoveX, MotionAxes.LinearX) | Unless(frozen, Freeze.TurnX, MotionAxes.AngularX)
        | Unless(frozen, Freeze.MoveY, MotionAxes.LinearY) | Unless(frozen, Freeze.TurnY, MotionAxes.AngularY)
        | Unless(frozen, Freeze.MoveZ, MotionAxes.LinearZ) | Unless(frozen, Freeze.TurnZ, MotionAxes.AngularZ);

    private static MotionAxes Unless(Freeze frozen, Freeze axis, MotionAxes motion) => (frozen & axis) == 0 ? motion : MotionAxes.None;

    private Vector3 CentreAt(Pose pose) => pose.Position + centre.Rotated(pose.Rotation);

    /// <summary>The inertia per unit of mass of the box around the shapes, kept large enough for joints to hold.</summary>
    private Vector3 Spread()
    {
        // Starting from a box of 0.3 a side keeps each value at 0.015 or more, even with no
        // shapes. A size of (1, 2, 3) gives (13, 10, 5) / 12, as for a solid box. Every shape on
        // the body must be a ConvexShape for the casts to hold.
        var bounds = new Bounds(new(-0.15f), new(0.15f));
        foreach (var shape in Body.Shapes)
            bounds = bounds.Including(((ConvexShape)shape).Bounds.Min).Including(((ConvexShape)shape).Bounds.Max);
        var squares = bounds.Size * bounds.Size;
        return new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) / 12;
    }
}
