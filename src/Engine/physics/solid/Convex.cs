using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillorant.Engine;

/// <summary>The hull of some points, grown by a radius. Balls, capsules and boxes are all of this one kind.</summary>
internal sealed class Convex : ISupportMappable
{
    private readonly Vector3[] points;
    private float radius;
    private Vector3 centre;

    public Convex(Vector3[] points, float radius = 0)
    {
        (this.points, this.radius) = (points, radius);
        Measure();
    }

    public Bounds Bounds { get; private set; }

    /// <summary>A point and the normal of the plane from its highest corner on the left to that on the right; none if it is round.</summary>
    public (Vector3 Point, Vector3 Up)? FindTop()
    {
        var left = points.Where(point => point.X < Bounds.Min.X + 1e-3f).DefaultIfEmpty().MaxBy(point => point.Y);
        var right = points.Where(point => point.X > Bounds.Max.X - 1e-3f).DefaultIfEmpty().MaxBy(point => point.Y);
        var up = (right - left).XY().Rotated(90).Unit().WithZ();

        // What a wheel meets of a cliff is its upper edge.
        if (up.Y < 0.64f)
            (left, up) = (Bounds.Max, Vector3.UnitY);
        return radius == 0 && Array.TrueForAll(points, point => Vector3.Dot(point - left, up) < 1e-3f) ? (left, up) : null;
    }

    public Convex Transformed(in Matrix4x4 matrix)
    {
        var copy = new Convex([.. points]);
        copy.Become(this, matrix);
        return copy;
    }

    /// <summary>Takes the shape of another with as many points, transformed.</summary>
    public void Become(Convex source, in Matrix4x4 matrix)
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector3.Transform(source.points[i], matrix);
        radius = source.radius * MathF.Max(matrix.X.Length(), matrix.Z.Length());
        Measure();
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var (furthest, reach) = (points[0], float.MinValue);
        foreach (var point in points)
        {
            var distance = Vector3.Dot(point, along);
            if (distance > reach)
                (furthest, reach) = (point, distance);
        }

        var length = along.Length();
        result = length > 0 ? furthest + along * (radius / length) : furthest;
    }

    public void GetCenter(out JVector point) => point = centre;

    private void Measure()
    {
        var (bounds, sum) = (Bounds.Empty, Vector3.Zero);
        foreach (var point in points)
            (bounds, sum) = (bounds.Including(point), sum + point);
        Bounds = new(bounds.Min - new Vector3(radius), bounds.Max + new Vector3(radius));
        centre = sum / points.Length;
    }
}

/// <summary>A convex part of a collider, as the solver takes it.</summary>
internal sealed class ConvexShape(Collider3D collider, Convex convex) : RigidBodyShape
{
    private readonly Lazy<(Vector3, Vector3)?> top = new(() => convex.FindTop(), isThreadSafe: false);

    public Collider3D Collider => collider;

    /// <inheritdoc cref="Convex.FindTop"/>
    public (Vector3 Point, Vector3 Up)? Top => top.Value;

    public Bounds Bounds => convex.Bounds;

    public override void SupportMap(in JVector direction, out JVector result) => convex.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => convex.GetCenter(out point);
}
