using nkast.Aether.Physics2D.Dynamics.Joints;
using FlatBody = nkast.Aether.Physics2D.Dynamics.Body;
using FlatJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using FlatVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillorant.Engine;

/// <summary>A joint of the flat world. It remembers where on the other body it first took hold.</summary>
public abstract class Joint2D : Joint
{
    private FlatVector? otherAnchor;
    private FlatJoint? joint;

    /// <summary>The other body; null for the world.</summary>
    public Body2D? Connected { get; init; }

    /// <summary>The joint's place, in the own body's axes.</summary>
    public Vector2 Anchor { get; init; }

    private protected sealed override Body? Own => Object.Get<Body2D>();

    private protected sealed override Body? Other => Connected;

    private protected abstract FlatJoint Create(FlatBody other, FlatBody own, FlatVector onOther, FlatVector onOwn);

    private protected sealed override void Hold()
    {
        var world = Simulation.Current.Flat;
        var (own, other) = (Object.Need<Body2D>().Flat, Connected?.Flat ?? world.Ground);
        otherAnchor ??= other.GetLocalPoint(own.GetWorldPoint(Anchor.ToFlat()));
        joint = Create(other, own, otherAnchor.Value, Anchor.ToFlat());
        world.World.Add(joint);
    }

    private protected sealed override void LetGo() => Simulation.Current.Flat.World.Remove(joint);
}

/// <summary>A pin about which the two bodies turn.</summary>
public sealed class Hinge2D : Joint2D
{
    /// <summary>How far the own body may turn from where it starts, in degrees; null for all the way round.</summary>
    public (float Least, float Most)? Limits { get; init; }

    private protected override FlatJoint Create(FlatBody other, FlatBody own, FlatVector onOther, FlatVector onOwn)
    {
        var hinge = new RevoluteJoint(other, own, onOther, onOwn) { LimitEnabled = Limits is not null };
        if (Limits is var (least, most))
            hinge.SetLimits(least * Maths.ToRadians, most * Maths.ToRadians);
        return hinge;
    }
}

/// <summary>On a wheel: lets it spin freely, and spring along one axis of the body that it carries.</summary>
public sealed class WheelJoint2D : Joint2D
{
    /// <summary>The direction of the spring, in the connected body's axes.</summary>
    public Vector2 Axis { get; init; } = Vector2.UnitY;

    /// <summary>The spring's stiffness, in swings a second.</summary>
    public float Frequency { get; init; } = 8;

    public float Damping { get; init; } = 0.8f;

    private protected override FlatJoint Create(FlatBody other, FlatBody own, FlatVector onOther, FlatVector onOwn) =>
        new WheelJoint(other, own, onOwn, other.GetWorldVector(Axis.Unit().ToFlat()))
        {
            LocalAnchorA = onOther,
            Axis = other.GetWorldVector(Axis.Unit().ToFlat()),
            Frequency = Frequency,
            DampingRatio = Damping,
        };
}

/// <summary>On a wheel: ends its travel up an axis of the body that it carries.</summary>
public sealed class BumpStop2D : Joint2D
{
    /// <summary>The stop is a rope from this far below the wheel, which goes taut as the wheel rises.</summary>
    private const float RopeLength = 4;

    /// <inheritdoc cref="WheelJoint2D.Axis"/>
    public Vector2 Axis { get; init; } = Vector2.UnitY;

    public float Travel { get; init; }

    private protected override FlatJoint Create(FlatBody other, FlatBody own, FlatVector onOther, FlatVector onOwn) =>
        new RopeJoint(other, own, onOther - (Axis.Unit() * RopeLength).ToFlat(), onOwn) { MaxLength = RopeLength + Travel };
}
