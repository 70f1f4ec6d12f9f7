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
public sealed class Mesh
{
    private Vertex[]? corners;
    private int[]? triangles;

    public Mesh(Vertex[] vertices, int[] indices)
        : this(vertices, indices.Length) => (corners, triangles) = (vertices, indices);

    private Mesh(ReadOnlySpan<Vertex> vertices, int indexCount) =>
        (VertexCount, IndexCount, Bounds) = (vertices.Length, indexCount, Measure(vertices));

    /// <summary>Where the window takes the meshes that are only drawn, as they are built.</summary>
    public static IMeshCard? Card { get; set; }

    /// <exception cref="InvalidOperationException">The corners are on the graphics card alone.</exception>
    public ReadOnlySpan<Vertex> Vertices => corners ?? throw OnlyOnCard();

    /// <exception cref="InvalidOperationException">The corners are on the graphics card alone.</exception>
    public ReadOnlySpan<int> Indices => triangles ?? throw OnlyOnCard();

    public int VertexCount { get; }

    public int IndexCount { get; }

    public Bounds Bounds { get; }

    /// <summary>
    /// Whether nothing but the drawing reads its corners, as for the scenery of a level. Such a mesh keeps them only
    /// until they are on the graphics card, which when the processor draws would otherwise hold them a second time.
    /// </summary>
    public bool IsOnlyDrawn { get; private init; }

    /// <summary>Whether its corners are on the graphics card alone, so that it can never go there again.</summary>
    public bool IsOnCardOnly => corners is null;

    /// <summary>
    /// A mesh that is only drawn. Built on the thread that draws, its corners go straight to the card and are never
    /// copied here; built elsewhere, it keeps a copy until it is first drawn.
    /// </summary>
    public static Mesh OnlyDrawn(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var mesh = new Mesh(vertices, indices.Length) { IsOnlyDrawn = true };
        if (Card?.TryTake(mesh, vertices, indices) != true)
            (mesh.corners, mesh.triangles) = (vertices.ToArray(), indices.ToArray());
        return mesh;
    }

    /// <summary>Lets go of the corners of a mesh that is only drawn, once the graphics card has them.</summary>
    public void LetGoOfCorners()
    {
        if (IsOnlyDrawn)
            (corners, triangles) = (null, null);
    }

    /// <summary>One mesh of several, each moved by its transform.</summary>
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Transform)> parts)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (mesh, transform) in parts)
        {
            var (first, mirrored) = (vertices.Count, transform.GetDeterminant() < 0);
            var turn = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
            foreach (var corner in mesh.Vertices)
            {
                vertices.Add(corner with
                {
                    Position = Vector3.Transform(corner.Position, transform),
                    Normal = Vector3.TransformNormal(corner.Normal, turn).Unit(),
                });
            }

            for (var i = 0; i < mesh.Indices.Length; i++)
                indices.Add(first + mesh.Indices[mirrored ? mesh.Indices.Length - 1 - i : i]);
        }

        return new([.. vertices], [.. indices]);
    }

    private static InvalidOperationException OnlyOnCard() =>
        new("The corners of this mesh are on the graphics card alone, since it is only drawn.");

    private static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}

/// <summary>The graphics card, as it takes meshes that are only drawn straight from their builders.</summary>
public interface IMeshCard
{
    /// <summary>Puts a mesh on the card, if this is the thread that draws.</summary>
    bool TryTake(Mesh mesh, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices);
}
