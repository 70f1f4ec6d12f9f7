/*
 * Keeps a box as its least and greatest corners, which can grow point by point from an inverted
 * empty box, and tests it against boxes and rays axis by axis.
 */
namespace Quillorant.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start value for <see cref="Including"/>.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>The box around this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var centre = Vector3.Transform(Centre, m);
        var half = Size / 2;
        // Each matrix row is where one axis goes, so the absolute parts sum to the farthest
        // corner: half sizes of 1, turned 45 degrees about z, reach 0.71 + 0.71 = 1.41 along x.
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return new(centre - reach, centre + reach);
    }

    public bool IsCrossedBy(in Ray ray)
    {
        // Entering no earlier than 0 rules out a box behind the origin, while a ray that starts
        // inside still counts.
        var (enter, leave) = (0f, ray.Length);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            if (MathF.Abs(direction) < 1e-9f)
            {
                // A ray parallel to this pair of faces never crosses them, so its origin must
                // already lie between them.
                if (origin < Min[axis] || origin > Max[axis])
                    return false;
                continue;
            }

            var (a, b) = ((Min[axis] - origin) / direction, (Max[axis] - origin) / direction);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter <= leave;
    }
}
