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

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
