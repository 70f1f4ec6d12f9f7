using System.Runtime.InteropServices;

namespace Quillorant.Engine;

/// <summary>A corner of a mesh.</summary>
/// <param name="Uv">The place on the material's picture, from its bottom left.</param>
/// <param name="Color">See <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Gloss">The strength of highlights, 0 to 1.</param>
/// <param name="Glow">How much it shines by itself, 0 to 1.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, float Gloss, float Glow);

/// <summary>Triangles that never change. Each shows on the side that cross(b - a, c - a) points to.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = Measure(vertices);

    /// <summary>One mesh of several, each moved by its transform.</summary>
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Transform)> parts)
    {
        var (corners, triangles) = (new List<Vertex>(), new List<int>());
        foreach (var (mesh, transform) in parts)
        {
            var (first, mirrored) = (corners.Count, transform.GetDeterminant() < 0);
            var turn = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
            foreach (var corner in mesh.Vertices)
            {
                corners.Add(corner with
                {
                    Position = Vector3.Transform(corner.Position, transform),
                    Normal = Vector3.TransformNormal(corner.Normal, turn).Unit(),
                });
            }

            for (var i = 0; i < mesh.Indices.Length; i++)
                triangles.Add(first + mesh.Indices[mirrored ? mesh.Indices.Length - 1 - i : i]);
        }

        return new([.. corners], [.. triangles]);
    }

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
