using FlatBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quillorant.Engine;

/// <summary>A body that moves in the x/y plane. Forces act for the next physics step.</summary>
public sealed class Body2D : Body
{
    private Vector2 startVelocity;

    /// <summary>In the object's own axes; null to take it from the colliders.</summary>
    public Vector2? CentreOfMass { get; set => Change(ref field, value); }

    /// <summary>About the centre of mass; null to take it from the colliders.</summary>
    public float? Inertia { get; set => Change(ref field, value); }

    public bool KeepsAngle { get; set => Change(ref field, value); }

    /// <summary>Keeps a quick body from passing through other moving ones, at some cost.</summary>
    public bool IsFast { get; set => Change(ref field, value); }

    public Vector2 Position => Object.Position.XY();

    /// <summary>Zero for a kinematic body.</summary>
    public Vector2 Velocity
    {
        get => Moving?.LinearVelocity.ToVector() ?? startVelocity;
        set
        {
            if (Link is null)
                startVelocity = value;
            Moving?.LinearVelocity = value.ToFlat();
        }
    }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => Moving?.AngularVelocity * Maths.ToDegrees ?? 0;
        set => Moving?.AngularVelocity = value * Maths.ToRadians;
    }

    internal FlatBody Flat => ((Link2D)Link!).Body;

    private FlatBody? Moving => Link is Link2D { IsDynamic: true } link ? link.Body : null;

    /// <summary>Pushes at the centre of mass, or at a point of the world.</summary>
    public void AddForce(Vector2 force, Vector2? at = null)
    {
        if (Moving is { } body)
            body.ApplyForce(force.ToFlat(), at?.ToFlat() ?? body.WorldCenter);
    }

    public void AddTorque(float torque) => Moving?.ApplyTorque(torque);

    private protected override BodyLink CreateLink() => new Link2D(Object, this);

    private protected override void OnLinked() => (Velocity, startVelocity) = (startVelocity, default);
}
