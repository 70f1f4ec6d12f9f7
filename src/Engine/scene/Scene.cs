namespace Quillorant.Engine;

/// <summary>A scene being assembled. Nothing in it wakes until it is whole.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    public IEnumerable<SceneObject> Roots => roots.Where(root => root.Parent is null);

    /// <summary>The sky and light that the scene starts with.</summary>
    public Sky Sky { get; set; } = new();

    public SceneObject Add(string objectName, Vector3 at = default, bool active = true) =>
        Add(new SceneObject(objectName) { LocalPosition = at, Active = active });

    public SceneObject Add(SceneObject root)
    {
        roots.Add(root);
        return root;
    }
}
