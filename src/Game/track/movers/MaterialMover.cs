namespace Quillorant.Game;

/// <summary>Slides the picture on one of its object's meshes.</summary>
public sealed class MaterialMover : Component
{
    /// <summary>The name of a material's picture. It has no other.</summary>
    public const string MainTexture = "_MainTex";

    public int materialIndex;
    public Vector2 uvAnimationRate = new(1, 0);
    public string textureName = MainTexture;

    private Vector2 uvOffset;
    private MeshView view = null!;

    protected override void OnFirstFrame()
    {
        view = Object.Components.OfType<MeshView>().ElementAt(materialIndex);
        view.Material = view.Material.Copy();
    }

    protected override void OnAfterFrame()
    {
        uvOffset += uvAnimationRate * GameTime.Delta;
        if (view.Enabled && textureName == MainTexture)
            view.Material.TextureOffset = uvOffset;
    }
}
