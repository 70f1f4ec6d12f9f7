using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quillorant.Engine;

/// <summary>A collider of the flat world: its shape as seen along z, whatever its depth.</summary>
public abstract class Collider2D : Collider
{
    /// <summary>Moves the shape, in the object's own axes.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The body that the collider belongs to, if any.</summary>
    public Body2D? Body => (Body2D?)Owner;

    internal List<Fixture> Fixtures { get; } = [];

    private protected abstract IEnumerable<Shape> Shapes(Matrix4x4 placement);

    private protected Vector2 Place(Vector2 point, in Matrix4x4 placement) =>
        Vector3.Transform((point + Offset).WithZ(), placement).XY();

    /// <summary>
    /// Convex shapes that fill the corners' outline; none for what is too small for the solver. A collider that turns
    /// out of its plane is filled anew at every step, so a convex outline, as most are, is filled with no garbage
    /// but the shape itself.
    /// </summary>
    private protected IEnumerable<Shape> Fill(ReadOnlySpan<Vector2> corners, in Matrix4x4 placement)
    {
        Span<Vector2> placed = corners.Length <= 8 ? stackalloc Vector2[corners.Length] : new Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Place(corners[i], placement);
        if (placed.Length <= 8 && Polygons.IsConvex(placed))
            return IsSolid(placed) ? [Polygon(placed)] : [];

        var all = placed.ToArray();
        return [.. Polygons.Triangulate(all)
            .Select(triangle => new[] { all[triangle.A], all[triangle.B], all[triangle.C] })
            .Where(part => IsSolid(part))
            .Select(part => Polygon(part))];

        static bool IsSolid(ReadOnlySpan<Vector2> part) => MathF.Abs(Polygons.SignedArea(part)) > 1e-4f;
    }

    private static PolygonShape Polygon(ReadOnlySpan<Vector2> corners)
    {
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
            vertices.Add(corner.ToFlat());
        return new(vertices, density: 1);
    }

    private protected sealed override bool CanBelongTo(Body body) => body is Body2D;

    private protected sealed override BodyLink CreateOwnLink() => new Link2D(Object, settings: null);

    private protected override void AddShapes(in Matrix4x4 placement)
    {
        foreach (var shape in Shapes(placement))
        {
            if (IsTrigger)
                shape.Density = 0;
            var fixture = new Fixture(shape) { Tag = this, Friction = Friction, Restitution = Bounciness, IsSensor = IsTrigger };
            ((Link2D)Link!).Body.Add(fixture);
            Fixtures.Add(fixture);
        }

        if (IsTrigger)
            Simulation.Current.Flat.Triggers.Add(this);
    }

    private protected override void RemoveShapes()
    {
        var link = (Link2D)Link!;
        link.WakeNeighbours();
        foreach (var fixture in Fixtures)
            link.Body.Remove(fixture);
        Fixtures.Clear();
        Simulation.Current.Flat.Triggers.Remove(this);
    }
}

public sealed class Circle2D(float radius) : Collider2D
{
    public float Radius => radius;

    private protected override IEnumerable<Shape> Shapes(Matrix4x4 placement)
    {
        var scale = MathF.Max(placement.X.Length(), placement.Y.Length());
        return [new CircleShape(radius * scale, density: 1) { Position = Place(default, placement).ToFlat() }];
    }
}

public sealed class Box2D(float width, float height) : Collider2D
{
    public Vector2 Size => new(width, height);

    private protected override IEnumerable<Shape> Shapes(Matrix4x4 placement)
    {
        var (x, y) = (width / 2, height / 2);
        return Fill([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], placement);
    }
}

/// <summary>A filled shape, which may be concave. For ground to ride on, see <see cref="Outline2D"/>.</summary>
public sealed class Polygon2D(params Vector2[] corners) : Collider2D
{
    private protected override IEnumerable<Shape> Shapes(Matrix4x4 placement) => Fill(corners, placement);
}

/// <summary>
/// A closed edge without seams, for ground. It has no mass and does not collide with other outlines, so it suits
/// neither a dynamic body nor a trigger.
/// </summary>
public sealed class Outline2D(params Vector2[] corners) : Collider2D
{
    private Vector2[] placed = [];
    private Rect extent;

    internal bool Encloses(Vector2 worldPoint)
    {
        var point = ((Link2D)Link!).Body.GetLocalPoint(worldPoint.ToFlat()).ToVector();
        return extent.Contains(point) && Polygons.Contains(placed, point);
    }

    private protected override IEnumerable<Shape> Shapes(Matrix4x4 placement)
    {
        // The solver cannot take an edge of next to no length.
        var all = corners.Select(corner => Place(corner, placement)).ToArray();
        placed = [.. all.Where((corner, i) => Vector2.Distance(corner, all[(i + 1) % all.Length]) > 0.01f)];
        if (placed.Length < 3)
            return [];

        extent = Rect.Between(placed.Aggregate(Vector2.Min), placed.Aggregate(Vector2.Max));
        return [new ChainShape(new Vertices(placed.Select(FlatConversions.ToFlat)), createLoop: true)];
    }

    private protected override void AddShapes(in Matrix4x4 placement)
    {
        base.AddShapes(placement);
        Simulation.Current.Flat.Outlines.Add(this);
    }

    private protected override void RemoveShapes()
    {
        base.RemoveShapes();
        Simulation.Current.Flat.Outlines.Remove(this);
    }
}
