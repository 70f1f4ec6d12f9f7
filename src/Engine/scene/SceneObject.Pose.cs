namespace Quillorant.Engine;

// Where an object is. "Local" values are relative to the parent, the others to the world.
public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldIsStale = true;
    private int poseVersion;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Euler angles in degrees, each read back within 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorld();
            return worldRotation;
        }

        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <inheritdoc cref="LocalAngles"/>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The scale with that of the ancestors.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);
    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);
    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            UpdateWorld();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that what follows from it can be cached.</summary>
    internal int PoseVersion
    {
        get
        {
            UpdateWorld();
            return poseVersion;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += offset.Rotated(Rotation);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Maths.Euler(angles));

    public void LookAt(Vector3 point) => Rotation = Maths.Facing(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (worldPoint - Position).Rotated(Quaternion.Conjugate(Rotation));
        var scale = Scale;
        return new(Unscaled(offset.X, scale.X), Unscaled(offset.Y, scale.Y), Unscaled(offset.Z, scale.Z));

        static float Unscaled(float value, float scale) => scale == 0 ? value : value / scale;
    }

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // A stale object has only stale objects below it, and their components have been told.
        if (worldIsStale)
            return;

        worldIsStale = true;
        foreach (var component in components)
            component.NoticeMove();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void UpdateWorld()
    {
        if (!worldIsStale)
            return;

        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * LocalRotation;
        }

        worldIsStale = false;
        poseVersion++;
    }
}
