namespace Quillorant.Engine;

/// <summary>Shorthands for vectors: x right, y up, z away from the viewer.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The vector with the given coordinates replaced.</summary>
    public static Vector3 With(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    /// <summary>The direction at length 1, or zero for the zero vector.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : default;

    /// <inheritdoc cref="Unit(Vector2)"/>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : default;

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>The vector turned anticlockwise.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    public static bool IsFinite(this Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

    public static bool IsFinite(this Vector3 vector) => vector.XY().IsFinite() && float.IsFinite(vector.Z);

    public static bool IsFinite(this Quaternion turn) =>
        float.IsFinite(turn.X) && float.IsFinite(turn.Y) && float.IsFinite(turn.Z) && float.IsFinite(turn.W);

    /// <summary>Degrees anticlockwise from the x axis, -180 to 180.</summary>
    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * Maths.ToDegrees;
}
