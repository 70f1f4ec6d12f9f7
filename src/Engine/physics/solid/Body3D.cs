using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillorant.Engine;

/// <summary>The world axes along and about which a body may not move.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Turning = TurnX | TurnY | TurnZ,

    /// <summary>Leaves only the motion of a side view.</summary>
    OutOfPlane = MoveZ | TurnX | TurnY,
}

/// <summary>A body that moves in space. Forces act for the next physics step.</summary>
public sealed class Body3D : Body
{
    private Vector3 startVelocity;

    /// <summary>In the object's own axes. Set it before any joint takes hold of the body.</summary>
    public Vector3 CentreOfMass
    {
        get;
        set
        {
            if (field != value)
                ((Link3D?)Link)?.MoveCentre(value);
            field = value;
        }
    }

    /// <summary>Radians a second, to which its turning is cut before each step.</summary>
    public float MaxAngularVelocity { get; set; } = float.PositiveInfinity;

    /// <summary>About the object's own axes; null to take it from the colliders.</summary>
    public Vector3? Inertia { get; set => Change(ref field, value); }

    public Freeze Frozen { get; set => Change(ref field, value); }

    /// <summary>Bodies that name the same group, such as the limbs of one ragdoll, pass through each other.</summary>
    public object? Group { get; init; }

    /// <summary>Zero for a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => Moving is { } body ? body.Velocity : startVelocity;
        set
        {
            if (Link is null)
                startVelocity = value;
            Moving?.Velocity = value;
        }
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Moving?.AngularVelocity ?? JVector.Zero;
        set => Moving?.AngularVelocity = value;
    }

    internal RigidBody Solid => ((Link3D)Link!).Body;

    private RigidBody? Moving => Link is Link3D { IsDynamic: true } link ? link.Body : null;

    /// <summary>Pushes at the centre of mass, or at a point of the world.</summary>
    public void AddForce(Vector3 force, Vector3? at = null) => AddImpulse(force * GameTime.StepLength, at);

    public void AddImpulse(Vector3 impulse, Vector3? at = null)
    {
        if (Moving is not { } body)
            return;
        Simulation.Current.Settle();
        body.ApplyImpulse(impulse, at ?? (Vector3)body.Position);
    }

    public void AddTorque(Vector3 torque) => Moving?.Torque += (JVector)torque;

    public void AddAngularImpulse(Vector3 impulse)
    {
        if (Moving is { } body)
            body.AngularVelocity += JVector.Transform(impulse, body.Data.InverseInertiaWorld);
    }

    /// <summary>The velocity of the body's point that is at a place of the world.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - Object.ToWorld(CentreOfMass));

    /// <summary>Pushes away from a blast, fading to nothing at its radius.</summary>
    /// <param name="lift">How far below its centre the blast seems to come from.</param>
    public void AddBlast(float force, Vector3 centre, float radius, float lift = 0)
    {
        var away = Object.ToWorld(CentreOfMass) - centre;
        var share = radius > 0 ? 1 - Maths.Clamp01(away.Length() / radius) : 1;
        AddForce((away + Vector3.UnitY * lift).Unit() * force * share);
    }

    private protected override BodyLink CreateLink() => new Link3D(Object, this);

    private protected override void OnLinked() => (Velocity, startVelocity) = (startVelocity, default);
}
