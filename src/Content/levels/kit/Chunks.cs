namespace Quillorant.Content;

/// <summary>Cuts what stands along a track into meshes of one length, so that only those in view are drawn.</summary>
public sealed class Chunks(string name, float length)
{
    private readonly SortedDictionary<int, MeshBuilder> meshes = [];

    public bool CastsShadow { get; init; }

    /// <inheritdoc cref="MeshView.Range"/>
    public float Range { get; init; } = 260;

    public Material Material { get; init; } = new();

    public MeshBuilder At(float x)
    {
        var index = (int)MathF.Floor(x / length);
        return meshes.TryGetValue(index, out var mesh) ? mesh : meshes[index] = new();
    }

    public void ShowOn(SceneObject parent)
    {
        var shown = parent.Child(name);
        foreach (var mesh in meshes.Values.Where(mesh => !mesh.IsEmpty))
            shown.Add(new MeshView(mesh.Build()) { Material = Material, CastsShadow = CastsShadow, Range = Range });
    }
}
