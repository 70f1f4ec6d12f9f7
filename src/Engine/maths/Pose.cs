namespace Quillorant.Engine;

/// <summary>A place and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(SceneObject sceneObject) => new(sceneObject.Position, sceneObject.Rotation);

    /// <summary>The transform from the world into this pose's own axes.</summary>
    public Matrix4x4 Inverse =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    public Pose Towards(Pose other, float fraction) => fraction >= 1 || this == other
        ? other
        : new(Vector3.Lerp(Position, other.Position, fraction), Quaternion.Lerp(Rotation, other.Rotation, fraction));
}
