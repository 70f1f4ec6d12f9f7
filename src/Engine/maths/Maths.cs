namespace Quillorant.Engine;

/// <summary>Small number helpers. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value at a fraction of the way; the fraction is held within 0 to 1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Clamp01(fraction));

    /// <summary>How far a value lies between two others, 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An S-curve from 0 to 1 with flat ends.</summary>
    public static float Smooth(float fraction)
    {
        fraction = Clamp01(fraction);
        return fraction * fraction * (3 - 2 * fraction);
    }

    /// <summary>The value wrapped into 0 (included) to <paramref name="length"/> (excluded).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shorter turn from one angle to another, -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float fraction) =>
        from + AngleBetween(from, to) * Clamp01(fraction);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>
    /// One step of a critically damped spring towards a target. It settles in about the smoothing time, moves no
    /// faster than the speed limit, and never passes the target, where it stops.
    /// </summary>
    /// <param name="velocity">Per second; kept by the caller from one step to the next.</param>
    public static float Glide(float from, float to, ref float velocity, float smoothing, float speedLimit, float step)
    {
        smoothing = MathF.Max(0.0001f, smoothing);
        var omega = 2 / smoothing;
        var x = omega * step;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var reach = MathF.Max(0, speedLimit) * smoothing;
        var offset = Math.Clamp(from - to, -reach, reach);
        var goal = from - offset;
        var pull = (velocity + omega * offset) * step;
        velocity = (velocity - omega * pull) * decay;
        var result = goal + (offset + pull) * decay;
        if (to - from > 0 == result > to)
            (result, velocity) = (to, 0);
        return result;
    }

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    /// <summary>The rotation of Euler angles, applied about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 angles) =>
        Quaternion.CreateFromYawPitchRoll(angles.Y * ToRadians, angles.X * ToRadians, angles.Z * ToRadians);

    public static Quaternion Euler(float x = 0, float y = 0, float z = 0) => Euler(new Vector3(x, y, z));

    /// <summary>The Euler angles of a rotation, each within 0 to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var radians = MathF.Abs(m.M32) < 0.999999f
            ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = radians * ToDegrees;
        return new(Wrap(degrees.X, 360), Wrap(degrees.Y, 360), Wrap(degrees.Z, 360));
    }

    /// <summary>The upright rotation whose forward axis points along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()),
        0);

    /// <summary>A point of the smooth curve through all the points; the fraction runs from 0 to 1.</summary>
    public static Vector3 AlongCurve(IReadOnlyList<Vector3> points, float fraction)
    {
        var last = points.Count - 1;
        if (last == 0)
            return points[0];

        var place = Clamp01(fraction) * last;
        var i = Math.Min((int)place, last - 1);
        var t = place - i;
        var (b, c) = (points[i], points[i + 1]);
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 1 < last ? points[i + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
