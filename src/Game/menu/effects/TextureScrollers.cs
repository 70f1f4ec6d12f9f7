namespace Quillorant.Game;

/// <summary>Scrolls the picture of one of the meshes on its object, sideways or up and down.</summary>
public sealed class ArrowPanelAnimation : Component
{
    public float AnimationSpeed = 1;
    public bool front; // up and down
    public bool backward;
    public bool ToLeft;
    public float offset;

    /// <summary>Which of the object's meshes scrolls.</summary>
    public int indexValue;

    private Material[] materials = [];

    protected override void OnFirstFrame() =>
        materials = [.. Object.Components.OfType<MeshView>().Select(view => view.Material)];

    protected override void OnPhysicsStep()
    {
        offset = GameTime.Now * AnimationSpeed * ((front ? backward : ToLeft) ? -1 : 1);
        var first = materials[0].TextureOffset;
        materials[indexValue].TextureOffset = front ? first with { Y = offset } : first with { X = offset };
    }
}

/// <summary>Scrolls the picture of its object's mesh sideways.</summary>
public sealed class Forscrolling : Component
{
    public float speed;

    protected override void OnFrame() => Object.Need<MeshView>().Material.TextureOffset = new(GameTime.Now * speed, 0);
}
