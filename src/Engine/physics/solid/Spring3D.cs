namespace Quillorant.Engine;

/// <summary>Pulls a point of the body on its object back to where it first stood on another body.</summary>
public sealed class Spring3D : Component
{
    private Body3D own = null!;
    private Vector3 rest;

    public required Body3D Connected { get; init; }

    /// <summary>In the own object's axes.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>Moves the place of rest, in the other body's axes, so that the spring starts under load.</summary>
    public Vector3 Preload { get; init; }

    /// <summary>Force for each unit of stretch.</summary>
    public float Stiffness { get; init; }

    /// <summary>Force for each unit of speed.</summary>
    public float Damping { get; init; }

    protected override void OnWake() =>
        (own, rest) = (Object.Need<Body3D>(), Connected.Object.ToLocal(Object.ToWorld(Anchor)) + Preload);

    protected override void OnPhysicsStep()
    {
        var at = Object.ToWorld(Anchor);
        var stretch = Connected.Object.ToWorld(rest) - at;
        var force = stretch * Stiffness + (Connected.VelocityAt(at) - own.VelocityAt(at)) * Damping;
        own.AddForce(force, at);
        Connected.AddForce(-force, at);
    }
}
