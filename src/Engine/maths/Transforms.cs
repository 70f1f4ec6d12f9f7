namespace Quillorant.Engine;

/// <summary>4x4 transforms of points, for what places things itself, such as the immediate-mode pass.</summary>
public static class Transforms
{
    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix4x4 Placing(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>The transform that undoes this one. One that flattens space has none, and gives all zeros.</summary>
    public static Matrix4x4 Inverse(this in Matrix4x4 transform) =>
        Matrix4x4.Invert(transform, out var inverse) ? inverse : default;

    /// <summary>Where a point goes: scaled, turned and moved.</summary>
    public static Vector3 OfPoint(this in Matrix4x4 transform, Vector3 point) => Vector3.Transform(point, transform);

    /// <inheritdoc cref="OfPoint(in Matrix4x4, Vector3)"/>
    public static Vector2 OfPoint(this in Matrix4x4 transform, Vector2 point) => transform.OfPoint(point.WithZ()).XY();
}
