namespace Quillorant.Engine;

public enum Blend
{
    /// <summary>Solid, unless its colour or its object is faded.</summary>
    Opaque,

    /// <summary>See-through by the alpha of its vertices and picture.</summary>
    Alpha,

    /// <summary>Adds its light to what is behind it.</summary>
    Additive,
}

/// <summary>How a mesh is drawn. Views may share one.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A picture that multiplies the colours, and repeats.</summary>
    public Image? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Shown in its own colours, without light or haze.</summary>
    public bool Unlit { get; set; }

    /// <summary>Drawn over the rest of the scene, whatever is in front of it.</summary>
    public bool OnTop { get; set; }

    /// <summary>The height of waves that run over the mesh.</summary>
    public float Waves { get; set; }

    /// <summary>Among the solid and among the see-through meshes, lower queues are drawn first.</summary>
    public int Queue { get; set; }

    /// <summary>A material like this one, to change without changing those who share this.</summary>
    public Material Copy() => (Material)MemberwiseClone();
}

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView(Mesh mesh) : Component
{
    private int boundsVersion;
    private int place;
    private Material? copy;

    public Mesh Mesh
    {
        get;
        set => (field, boundsVersion) = (value, 0);
    } = mesh;

    public Material Material { get; set; } = new();

    /// <summary>The material, to be changed for this view alone: the first use replaces it with a copy.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (Material != copy)
            {
                Material = copy = Material.Copy();
                copy.Name += " (Instance)";
            }

            return Material;
        }
    }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Its object stays where it is while it is shown, so that its shadow can be kept from picture to picture.</summary>
    public bool IsStill { get; init; }

    /// <summary>It is not drawn when all of it is further than this from the camera.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    /// <summary>The box around the mesh, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Object.PoseVersion)
                (field, boundsVersion) = (Mesh.Bounds.Transformed(Object.WorldMatrix), Object.PoseVersion);
            return field;
        }
    }

    protected override void OnEnabled()
    {
        place = App.Current.Stage.Meshes.Count;
        App.Current.Stage.Meshes.Add(this);
    }

    protected override void OnDisabled()
    {
        var meshes = App.Current.Stage.Meshes;
        meshes[place] = meshes[^1];
        meshes[place].place = place;
        meshes.RemoveAt(meshes.Count - 1);
    }
}
