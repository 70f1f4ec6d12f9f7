namespace Quillorant.Content;

/// <summary>Cuts what stands along a track into meshes of one length, so that only those in view are drawn.</summary>
public sealed class Chunks(string name, float length)
{
    private readonly Dictionary<int, Chunk> chunks = [];

    public bool CastsShadow { get; init; }

    /// <inheritdoc cref="MeshView.Range"/>
    public float Range { get; init; } = float.PositiveInfinity;

    public Material Material { get; init; } = new();

    /// <summary>The builder of the chunk at a place.</summary>
    public MeshBuilder At(float x) => Find(x).Mesh;

    /// <summary>
    /// Notes shapes to be added when the chunks are shown. All chunks then take turns with one builder, which for
    /// the bulk of a landscape needs a third of the memory that a growing builder for each does.
    /// </summary>
    public void Later(float x, Action<MeshBuilder> shapes) => Find(x).Later.Add(shapes);

    /// <param name="mesh">The builder that the chunks take turns with, which keeps the room it grows to.</param>
    public void ShowOn(SceneObject parent, MeshBuilder mesh)
    {
        var shown = parent.Child(name);
        foreach (var chunk in chunks.Values)
        {
            mesh.Clear();
            foreach (var shapes in chunk.Later)
                shapes(mesh);
            var whole = mesh.IsEmpty ? chunk.Mesh : mesh.Add(chunk.Mesh);
            shown.Add(new MeshView(whole.Build(onlyDrawn: true))
            {
                Material = Material,
                CastsShadow = CastsShadow,
                IsStill = true,
                Range = Range,
            });
            chunk.Mesh.Clear(release: true);
        }

        mesh.Clear();
    }

    private Chunk Find(float x)
    {
        var index = (int)MathF.Floor(x / length);
        return chunks.TryGetValue(index, out var chunk) ? chunk : chunks[index] = new(new(), []);
    }

    private sealed record Chunk(MeshBuilder Mesh, List<Action<MeshBuilder>> Later);
}
