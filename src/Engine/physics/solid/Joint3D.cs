using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Quillorant.Engine;

/// <summary>A joint of the solid world. Its limits count from how the bodies stand when it takes hold.</summary>
public abstract class Joint3D : Joint
{
    private readonly List<Constraint> constraints = [];

    /// <summary>The other body; null for the world.</summary>
    public Body3D? Connected { get; init; }

    /// <summary>The joint's place, in the own object's axes.</summary>
    public Vector3 Anchor { get; init; }

    private protected sealed override Body? Own => Object.Get<Body3D>();

    private protected sealed override Body? Other => Connected;

    private protected static AngularLimit Degrees(float least, float most) => AngularLimit.FromDegree(least, most);

    private protected T Constrain<T>() where T : Constraint, new()
    {
        var world = Simulation.Current.Solid.World;
        RigidBody own = Object.Need<Body3D>().Solid, other = Connected?.Solid ?? world.NullBody;
        var constraint = world.CreateConstraint<T>(other, own);
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Pin() => Constrain<BallSocket>().Initialize(Object.ToWorld(Anchor));

    private protected sealed override void LetGo()
    {
        foreach (var constraint in constraints)
            Simulation.Current.Solid.World.Remove(constraint);
        constraints.Clear();
    }
}

/// <summary>Turns about one axis, as a knee or an axle does.</summary>
public sealed class Hinge3D : Joint3D
{
    /// <summary>In the own object's axes.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitZ;

    /// <summary>How far the own body may turn about the axis, in degrees; null for all the way round.</summary>
    public (float Least, float Most)? Limits { get; set; }

    private protected override void Hold()
    {
        Pin();
        var limit = Limits is var (least, most) ? Degrees(least, most) : AngularLimit.Full;
        Constrain<HingeAngle>().Initialize(Axis.Rotated(Object.Rotation), limit);
    }
}

/// <summary>Slides along one axis without turning, as a fork does.</summary>
public sealed class Slider3D : Joint3D
{
    /// <summary>In the own object's axes.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How far the own body may go along the axis.</summary>
    public required (float Least, float Most) Limits { get; init; }

    private protected override void Hold()
    {
        var (axis, at) = (Axis.Rotated(Object.Rotation).Unit(), Object.ToWorld(Anchor));
        Constrain<PointOnLine>().Initialize(axis, at, at, new LinearLimit(Limits.Least, Limits.Most));
        Constrain<FixedAngle>().Initialize();
    }
}

/// <summary>Swings within a cone and twists a little, as a shoulder or a neck does.</summary>
public sealed class BallJoint3D : Joint3D
{
    /// <summary>The direction of the limb, in the own object's axes.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees to any side.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>Degrees either way about the limb.</summary>
    public float Twist { get; init; } = 30;

    private protected override void Hold()
    {
        Pin();
        var axis = Axis.Rotated(Object.Rotation).Unit();
        Constrain<ConeLimit>().Initialize(axis, Degrees(0, Swing));
        Constrain<TwistAngle>().Initialize(axis, axis, Degrees(-Twist, Twist));
    }
}
