namespace Quillorant.Game;

/// <summary>Puts pictures on the outfit of a rider who has no ragdoll.</summary>
public sealed class RBike_Upgrade : Component
{
    public required MeshView anim_jacket;
    public required MeshView anim_pant;

    public void SetCharJacketTexture(Image txtr) => anim_jacket.Material.Texture = txtr;

    public void SetCharPantTexture(Image txtr) => anim_pant.Material.Texture = txtr;

    /// <summary>Such a rider's helmet keeps its own paint.</summary>
    public void SetHelmetTexture(Image txtr)
    {
    }
}
