namespace Quillorant.Game;

/// <summary>A test camera that eases towards a place behind or before its target.</summary>
/// <param name="ahead">The target's own axis along which the camera stands off.</param>
public abstract class ChaseCamera(Vector3 ahead) : Component
{
    public required SceneObject target;
    public float distance = 3;
    public float height = 3;
    public float damping = 5;
    public bool followBehind = true;

    protected override void OnFrame()
    {
        var wanted = target.ToWorld(ahead * (followBehind ? -distance : distance) + Vector3.UnitY * height);
        Object.Position = Maths.Lerp(Object.Position, wanted, damping * GameTime.Delta);
    }
}

/// <summary>Follows along the target's z axis, and looks at it.</summary>
public sealed class SmoothFollow2() : ChaseCamera(Vector3.UnitZ)
{
    public bool smoothRotation = true;
    public float rotationDamping = 10;

    protected override void OnFrame()
    {
        base.OnFrame();
        Object.Rotation = smoothRotation
            ? Quaternion.Slerp(Object.Rotation, FacingTarget(Vector3.UnitX),
                Maths.Clamp01(rotationDamping * GameTime.Delta))
            : FacingTarget(target.Up);
    }

    private Quaternion FacingTarget(Vector3 up)
    {
        var upright = Maths.Facing(target.Position - Object.Position);
        var seenUp = up.Rotated(Quaternion.Conjugate(upright)).XY();
        return seenUp.Unit() == default ? upright : upright * Maths.Euler(z: seenUp.Angle() - 90);
    }
}

/// <summary>Follows along the target's x axis, and never turns.</summary>
public sealed class SmoothFollow_2() : ChaseCamera(Vector3.UnitX);
