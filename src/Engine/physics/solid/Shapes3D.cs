namespace Quillorant.Engine;

public sealed class Sphere3D(float radius) : Collider3D
{
    public float Radius => radius;

    /// <summary>For a wheel that is centred on its body: it feels no seams between solids whose tops lie flush.</summary>
    public bool Rolls { get; init; }

    private protected override IEnumerable<Convex> CreateParts() => [new([Vector3.Zero], radius)];
}

/// <summary>All that lies within a radius of the line between two points.</summary>
public sealed class Capsule3D(Vector3 from, Vector3 to, float radius) : Collider3D
{
    private protected override IEnumerable<Convex> CreateParts() => [new([from, to], radius)];
}

public sealed class Box3D(float width, float height, float depth) : Collider3D
{
    public Vector3 Size => new(width, height, depth);

    private protected override IEnumerable<Convex> CreateParts() =>
        [new([.. Enumerable.Range(0, 8).Select(i => Size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)))])];
}

/// <summary>Any solid, as the convex hulls of one or more sets of points.</summary>
public sealed class Hull3D(params Vector3[][] hulls) : Collider3D
{
    /// <summary>A flat outline, which may be concave, drawn out to a depth around z = 0.</summary>
    public static Vector3[][] Slab(Vector2[] outline, float depth)
    {
        var faces = Polygons.IsConvex(outline)
            ? [outline]
            : Polygons.Triangulate(outline).Select(triangle => new[] { outline[triangle.A], outline[triangle.B], outline[triangle.C] });
        return [.. faces.Select(face => face.SelectMany(corner => new[] { corner.WithZ(-depth / 2), corner.WithZ(depth / 2) }).ToArray())];
    }

    private protected override IEnumerable<Convex> CreateParts() => hulls.Select(points => new Convex(points));
}
