using nkast.Aether.Physics2D.Dynamics;
using FlatBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quillorant.Engine;

/// <summary>A body of the flat world. Its object keeps its depth, and any tilt out of the plane.</summary>
internal sealed class Link2D : BodyLink
{
    private readonly Body2D? settings;
    private float depth;
    private Quaternion tilt;

    public Link2D(SceneObject sceneObject, Body2D? settings) : base(sceneObject)
    {
        this.settings = settings;
        Body = Simulation.Current.Flat.World.CreateBody(bodyType: settings is null ? BodyType.Static : BodyType.Kinematic);
        Simulated = Pose.Of(sceneObject);
    }

    public FlatBody Body { get; }

    public override bool IsSound =>
        Body.Position.ToVector().IsFinite() && float.IsFinite(Body.Rotation)
        && Body.LinearVelocity.ToVector().IsFinite() && float.IsFinite(Body.AngularVelocity);

    public override Pose Frame => new(Object.Position, AboutZ(AngleOf(Object.Rotation)));

    protected override Pose Simulated
    {
        get => new(Body.Position.ToVector().WithZ(depth), AboutZ(Body.Rotation) * tilt);
        set
        {
            var angle = NearestAngle(value.Rotation);
            (depth, tilt) = (value.Position.Z, AboutZ(-angle) * value.Rotation);
            Body.SetTransform(value.Position.XY().ToFlat(), angle);
            Body.Awake = true;
        }
    }

    public override void ApplyMass()
    {
        if (settings is null || !IsDynamic)
            return;

        // The shapes say how the mass is spread, and the settings how much of it there is.
        Body.FixedRotation = settings.KeepsAngle;
        Body.ResetMassData();
        var spread = Body.Inertia / Body.Mass - Body.LocalCenter.LengthSquared();
        Body.Mass = settings.Mass;
        Body.LocalCenter = settings.CentreOfMass?.ToFlat() ?? Body.LocalCenter;
        if (!settings.KeepsAngle)
        {
            var inertia = settings.Inertia ?? settings.Mass * (spread > 1e-6f ? spread : 1);
            Body.Inertia = inertia + settings.Mass * Body.LocalCenter.LengthSquared();
        }

        (Body.LinearDamping, Body.AngularDamping) = (settings.Drag, settings.AngularDrag);
        (Body.IgnoreGravity, Body.IsBullet, Body.Awake) = (!settings.UsesGravity, settings.IsFast, true);
    }

    public void WakeNeighbours()
    {
        for (var edge = Body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    protected override void ApplyKind()
    {
        Body.BodyType = IsDynamic ? BodyType.Dynamic : BodyType.Kinematic;
        if (!IsDynamic)
            Body.ResetDynamics();
        ApplyMass();
    }

    protected override void Steer(Pose goal)
    {
        Body.BodyType = BodyType.Kinematic;
        Body.LinearVelocity = ((goal.Position.XY() - Body.Position.ToVector()) / GameTime.StepLength).ToFlat();
        Body.AngularVelocity = (NearestAngle(goal.Rotation) - Body.Rotation) / GameTime.StepLength;
    }

    protected override void Halt(Pose at)
    {
        Body.ResetDynamics();
        Simulated = at;
    }

    protected override void RemoveBody() => Body.World.Remove(Body);

    private static Quaternion AboutZ(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);

    private static float AngleOf(Quaternion rotation)
    {
        var right = Vector3.UnitX.Rotated(rotation).XY();
        var degrees = right.LengthSquared() > 0.01f ? right.Angle() : Vector3.UnitY.Rotated(rotation).XY().Angle() - 90;
        return degrees * Maths.ToRadians;
    }

    /// <summary>
    /// The angle of a rotation, counted on from the turns that the body has already made, or from none when the body
    /// is being put back after a step that left it without a finite angle.
    /// </summary>
    private float NearestAngle(Quaternion rotation) => float.IsFinite(Body.Rotation)
        ? Body.Rotation + MathF.IEEERemainder(AngleOf(rotation) - Body.Rotation, MathF.Tau)
        : AngleOf(rotation);
}
