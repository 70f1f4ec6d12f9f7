namespace Quillorant.Content;

/// <summary>Skins a row of rings, which is what every solid of the kit comes down to.</summary>
public static class Lofting
{
    /// <summary>A closed solid through rings of equally many points, in either direction. Its ends are flat.</summary>
    /// <param name="smooth">Rounded shading, in place of facets.</param>
    public static MeshBuilder Loft(this MeshBuilder mesh, IReadOnlyList<Vector3[]> rings, Paint paint, bool smooth = false, bool ends = true) =>
        mesh.Loft(rings, (_, _) => paint, smooth, ends);

    /// <inheritdoc cref="Loft(MeshBuilder, IReadOnlyList{Vector3[]}, Paint, bool, bool)"/>
    /// <param name="paintOf">The paint of the face after a ring and a point of it.</param>
    public static MeshBuilder Loft(this MeshBuilder mesh, IReadOnlyList<Vector3[]> rings, Func<int, int, Paint> paintOf, bool smooth = false, bool ends = true)
    {
        var (count, outward) = (rings[0].Length, Volume(rings) >= 0);
        // Sized at once: a track's land lofts thousands of corners, and growing the table step by step was much of its build.
        var shared = new Dictionary<(int, int, Paint), int>(smooth ? rings.Count * count : 0);
        for (var r = 0; r + 1 < rings.Count; r++)
        {
            for (var i = 0; i < count; i++)
            {
                var paint = paintOf(r, i);
                var (a, b) = outward ? (i, (i + 1) % count) : ((i + 1) % count, i);
                if (!smooth)
                {
                    mesh.Face(paint, rings[r][a], rings[r][b], rings[r + 1][b], rings[r + 1][a]);
                    continue;
                }

                var (first, across) = (Shared(r, a, paint), Shared(r + 1, b, paint));
                mesh.Join(first, Shared(r, b, paint), across);
                mesh.Join(first, across, Shared(r + 1, a, paint));
            }
        }

        if (ends)
        {
            Cap(mesh, rings[0], paintOf(0, 0), reversed: outward);
            Cap(mesh, rings[^1], paintOf(rings.Count - 2, 0), reversed: !outward);
        }

        return mesh;

        int Shared(int ring, int point, Paint paint)
        {
            if (!shared.TryGetValue((ring, point, paint), out var corner))
            {
                var uv = new Vector2((float)point / count, (float)ring / (rings.Count - 1));
                shared[(ring, point, paint)] = corner = mesh.Corner(rings[ring][point], NormalAt(rings, ring, point) * (outward ? 1 : -1), paint, uv);
            }

            return corner;
        }
    }

    private static Vector3 NormalAt(IReadOnlyList<Vector3[]> rings, int ring, int point)
    {
        var count = rings[0].Length;
        var (before, after) = (rings[Math.Max(ring - 1, 0)], rings[Math.Min(ring + 1, rings.Count - 1)]);
        var along = (after[point] - rings[ring][point]).Unit() + (rings[ring][point] - before[point]).Unit();
        var around = Around(rings[ring]);

        // A ring that has shrunk to a tip has no direction of its own.
        return Vector3.Cross(around == default ? Around(ring == 0 ? after : before) : around, along).Unit();

        Vector3 Around(Vector3[] points) => (points[(point + 1) % count] - points[(point + count - 1) % count]).Unit();
    }

    private static void Cap(MeshBuilder mesh, Vector3[] ring, Paint paint, bool reversed)
    {
        var normal = MeshBuilder.NormalOf(ring) * (reversed ? -1 : 1);
        if (normal == default)
            return;

        var flatten = Quaternion.Conjugate(Maths.Facing(normal));
        var corners = Array.ConvertAll(ring, point => mesh.Corner(point, normal, paint));
        foreach (var (a, b, c) in Polygons.Triangulate(Array.ConvertAll(ring, point => (point - ring[0]).Rotated(flatten).XY())))
            mesh.Join(corners[a], corners[b], corners[c]);
    }

    /// <summary>A multiple of the solid's volume, negative when the rings as given would turn it inside out.</summary>
    private static float Volume(IReadOnlyList<Vector3[]> rings)
    {
        var (origin, count, volume) = (rings[0][0], rings[0].Length, 0f);
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            for (var r = 0; r + 1 < rings.Count; r++)
                volume += Cone(rings[r][i], rings[r][next], rings[r + 1][next]) + Cone(rings[r][i], rings[r + 1][next], rings[r + 1][i]);
            volume += Cone(rings[^1][0], rings[^1][i], rings[^1][next]);
        }

        return volume;

        float Cone(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - origin, Vector3.Cross(b - origin, c - origin));
    }
}
