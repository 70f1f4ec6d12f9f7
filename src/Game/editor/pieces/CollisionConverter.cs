namespace Quillorant.Game;

/// <summary>
/// Switches a piece between its solid colliders, for picking and for the fallen rider, and its flat ones, for the bike.
/// Each direct child with a mesh is a part, whose only child holds its flat collider.
/// </summary>
public sealed class CollisionConverter : ModeListener
{
    private const string Flat = "2D";
    private const string Solid = "3D";

    public readonly List<Collider2D> PCollisers = [];
    public readonly List<Collider3D> MColliders = [];

    public string _in { get; private set; } = Flat;

    public void GetAllObjects()
    {
        foreach (var part in Object.Children)
        {
            if (part.Get<MeshView>() is not { Mesh: var mesh })
                continue;

            MColliders.Add(part.Get<Collider3D>() ?? part.Add(HullOf(mesh)));
            if (part.Children is not [var holder])
                continue;
            if (holder.Get<Collider2D>() is { } flat)
                PCollisers.Add(flat);
            else
                Log.Error("MISSING 2D COLLIDER -" + part.Name);
        }
    }

    public void ConvertCollisionTo2D()
    {
        if (_in != Flat)
            SwitchTo(Flat);
    }

    public void ConvertCollisionTo3D()
    {
        if (_in == Solid)
            return;
        Object.Get<Body2D>()?.Destroy();
        SwitchTo(Solid);
    }

    public override void EditorOpened() => ConvertCollisionTo3D();

    public override void TestingOpened() => ConvertCollisionTo2D();

    protected override void OnFirstFrame()
    {
        GetAllObjects();
        ConvertCollisionTo2D();
    }

    private static Hull3D HullOf(Mesh mesh) =>
        new([.. mesh.Vertices.ToArray().Select(vertex => vertex.Position).Distinct()]);

    private void SwitchTo(string set)
    {
        _in = set;
        foreach (var flat in PCollisers)
            flat.Object.Active = set == Flat;
        foreach (var solid in MColliders)
            solid.Enabled = set == Solid;
    }
}
