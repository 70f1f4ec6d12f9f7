namespace Quillorant.Content;

/// <summary>The solids that models are made of.</summary>
public static class Solids
{
    /// <summary>A rod, or with another radius at its end a cone.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 8, bool smooth = true) =>
        mesh.Sweep([from, to], along => Maths.Lerp(radius, endRadius ?? radius, along), paint, sides, smooth);

    /// <summary>A pipe along a path.</summary>
    public static MeshBuilder Sweep(this MeshBuilder mesh, IReadOnlyList<Vector3> path, float radius, Paint paint, int sides = 8, bool smooth = true) =>
        mesh.Sweep(path, _ => radius, paint, sides, smooth);

    /// <summary>A pipe along a path, whose radius depends on how far along it is, 0 to 1.</summary>
    public static MeshBuilder Sweep(
        this MeshBuilder mesh, IReadOnlyList<Vector3> path, Func<float, float> radius, Paint paint, int sides = 8, bool smooth = true)
    {
        var rings = new Vector3[path.Count][];
        var across = MathF.Abs((path[1] - path[0]).Unit().Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        for (var i = 0; i < path.Count; i++)
        {
            var ahead = ((path[Math.Min(i + 1, path.Count - 1)] - path[i]).Unit() + (path[i] - path[Math.Max(i - 1, 0)]).Unit()).Unit();
            across = (across - ahead * Vector3.Dot(across, ahead)).Unit();
            var size = radius((float)i / (path.Count - 1));
            rings[i] = Ring(path[i], across * size, Vector3.Cross(ahead, across) * size, sides);
        }

        return mesh.Loft(rings, paint, smooth);
    }

    /// <summary>A squared timber or girder between two points.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Paint paint) =>
        mesh.Tube(from, to, thickness / MathF.Sqrt(2), paint, sides: 4, smooth: false);

    /// <summary>A side-view outline, which may be concave, drawn out to a depth around <paramref name="z"/>.</summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float depth, Paint paint, float z = 0, float bevel = 0)
    {
        var (near, far) = (z - depth / 2, z + depth / 2);
        if (bevel <= 0)
            return mesh.Loft([At(outline, near), At(outline, far)], paint);

        var inner = Inset(outline, bevel);
        return mesh.Loft([At(inner, near), At(outline, near + bevel), At(outline, far - bevel), At(inner, far)], paint);

        static Vector3[] At(IReadOnlyList<Vector2> points, float z) => [.. points.Select(point => point.WithZ(z))];
    }

    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, Paint paint, float bevel = 0, Vector3 angles = default)
    {
        var (x, y, cut) = (size.X / 2, size.Y / 2, bevel * 1.2f);
        Vector2[] outline = bevel <= 0
            ? [new(-x, -y), new(x, -y), new(x, y), new(-x, y)]
            : [new(cut - x, -y), new(x - cut, -y), new(x, cut - y), new(x, y - cut), new(x - cut, y), new(cut - x, y), new(-x, y - cut), new(-x, cut - y)];
        return mesh.At(centre, part => part.Slab(outline, size.Z, paint, bevel: bevel), angles);
    }

    /// <summary>A profile of (radius, height) points turned about the upright axis.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Vector3 at, IReadOnlyList<Vector2> profile, Paint paint, int sides = 12, bool smooth = false, Vector3 angles = default) =>
        mesh.Lathe(at, profile, (_, _) => paint, sides, smooth, angles);

    /// <summary>A turned profile, painted by stretch and side. One that ends where it starts makes a ring.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Vector3 at, IReadOnlyList<Vector2> profile, Func<int, int, Paint> paintOf,
        int sides = 12, bool smooth = false, Vector3 angles = default)
    {
        var rings = profile.Select(point => Ring(Vector3.UnitY * point.Y, Vector3.UnitX * point.X, Vector3.UnitZ * point.X, sides)).ToArray();
        return mesh.At(at, part => part.Loft(rings, paintOf, smooth, ends: profile[0] != profile[^1]), angles);
    }

    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 centre, float radius, Paint paint, int sides = 10, bool smooth = true) =>
        mesh.Ball(centre, new Vector3(radius), paint, sides, smooth);

    public static MeshBuilder Ball(
        this MeshBuilder mesh, Vector3 centre, Vector3 radii, Paint paint, int sides = 10, bool smooth = true, Vector3 angles = default) =>
        mesh.At(centre, part => part.Lathe(default, Arc(default, 1, -90, 90, sides / 2 + 1), paint, sides, smooth), angles, radii);

    /// <summary>A hoop that faces the viewer, as a wheel does.</summary>
    public static MeshBuilder Hoop(
        this MeshBuilder mesh, Vector3 centre, float radius, float thickness, Paint paint, int sides = 16, int roundness = 6, Vector3 angles = default)
    {
        var profile = Arc(new(radius, 0), thickness, -180, 180, roundness);
        profile[^1] = profile[0];
        return mesh.At(centre, part => part.Lathe(default, profile, paint, sides, smooth: true, new(90, 0, 0)), angles);
    }

    /// <summary>A faceted lump, for stones, bushes and clouds. Each seed gives another.</summary>
    public static MeshBuilder Rock(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Paint paint, int seed, float roughness = 0.2f, int sides = 7)
    {
        var dice = new Dice(seed);
        var rings = Arc(default, 1, -66, 66, Math.Max(2, sides / 2))
            .Select(point => Ring(Vector3.UnitY * point.Y, Vector3.UnitX * point.X, Vector3.UnitZ * point.X, sides))
            .Select(ring => Array.ConvertAll(ring, point => point + dice.Within(new Vector3(1, 0.6f, 1) * roughness * point.With(y: 0).Length())))
            .ToArray();
        return mesh.At(centre, part => part.At(default, lump => lump.Loft(rings, (_, _) => paint.Shade(dice.Range(0.94f, 1.05f))),
            new(0, dice.Range(0f, 360), 0)), scale: radii);
    }

    /// <summary>The points of an arc in a number of steps, by degrees anticlockwise from the x axis.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + new Vector2(radius, 0).Rotated(float.Lerp(from, to, (float)i / steps)))];

    /// <summary>The smooth curve through some points, as a path of a number of steps.</summary>
    public static Vector3[] Curve(int steps, params Vector3[] points) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Maths.AlongCurve(points, (float)i / steps))];

    /// <summary>An ellipse around a centre, given its two half axes.</summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 axisA, Vector3 axisB, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => (i + 0.5f) * 360 / sides).Select(angle => centre + axisA * Maths.Cos(angle) + axisB * Maths.Sin(angle))];

    private static Vector2[] Inset(IReadOnlyList<Vector2> outline, float by)
    {
        var inward = Polygons.SignedArea([.. outline]) > 0 ? 90 : -90;
        return [.. outline.Select((point, i) =>
        {
            var before = (point - outline[(i + outline.Count - 1) % outline.Count]).Unit().Rotated(inward);
            var after = (outline[(i + 1) % outline.Count] - point).Unit().Rotated(inward);
            return point + (before + after) * by / MathF.Max(0.5f, 1 + Vector2.Dot(before, after));
        })];
    }
}
