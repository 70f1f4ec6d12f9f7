namespace Quillorant.Game;

/// <summary>Keeps its object on the hub of a wheel collider, and counts how far that has turned.</summary>
public abstract class WheelFollower : Component
{
    public required WheelCollider3D corresponding;

    /// <summary>In degrees.</summary>
    public float rotationvalue;

    /// <summary>The Euler angles of the object in the collider's axes.</summary>
    protected abstract Vector3 Turn { get; }

    protected override void OnFrame()
    {
        rotationvalue += corresponding.Rpm * 6 * GameTime.Delta;
        Object.SetPose(corresponding.FindHub().Position, corresponding.Object.Rotation * Maths.Euler(Turn));
    }
}

/// <summary>A wheel that is modelled around its z axis.</summary>
public sealed class wheelalignment : WheelFollower
{
    /// <summary>The wheel that was placed last is off the ground.</summary>
    public static bool isair;

    public Hit3D? ishit;

    protected override Vector3 Turn => new(0, corresponding.SteerAngle - 90, -rotationvalue);

    protected override void OnFrame()
    {
        base.OnFrame();
        ishit = corresponding.Ground;
        isair = ishit is null;
    }
}

/// <summary>A wheel that is modelled around its x axis, and picks up whatever it hits.</summary>
public sealed class wheelalign : WheelFollower
{
    protected override Vector3 Turn => new(rotationvalue, corresponding.SteerAngle, 0);

    protected override void OnContactBegin(Collider3D other)
    {
        if (!Object.IsWithin(other.Object))
            other.Object.SetParent(Object);
    }
}
