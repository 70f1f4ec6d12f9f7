namespace Quillorant.Game;

// The rider's outfit, and the lean stick that can stand in for the two lean buttons.
public abstract partial class BikeController
{
    public MeshView anim_helmet = null!;
    public MeshView ragdoll_helmet = null!;
    public MeshView anim_jacket = null!;
    public MeshView ragdoll_jacket = null!;
    public MeshView anim_pant = null!;
    public MeshView ragdoll_pant = null!;

    public SceneObject? LeanJoyStick;

    // The ends of the lean stick's travel along x.
    public float maxRight = -7;
    public float maxLeft = -5;

    // Where the drag on the lean stick began, how far it has gone, and where the stick stands.
    public bool onPress;
    public float initXpos;
    public float xDeff;
    public float offset; // the share of its travel at which the stick stands
    public Vector3 objPos;

    public void SetHelmetTexture(Image txtr) => anim_helmet.Material.Texture = ragdoll_helmet.Material.Texture = txtr;

    public void SetCharJacketTexture(Image txtr) =>
        anim_jacket.Material.Texture = ragdoll_jacket.Material.Texture = txtr;

    public void SetCharPantTexture(Image txtr) => anim_pant.Material.Texture = ragdoll_pant.Material.Texture = txtr;

    /// <summary>While the stick is the chosen control, leans as far as the pointer has been dragged sideways.</summary>
    public void JoyStickFunction()
    {
        const float FullDrag = 100; // layout pixels
        if (!JoyStickTest.joystickActivated || LeanJoyStick is not { } stick)
            return;

        if (Input.PointerPressed)
            initXpos = Input.Pointer.X;
        onPress = Input.PointerHeld;
        xDeff = onPress ? Input.Pointer.X - initXpos : 0;
        _horizontal = Math.Clamp(xDeff / Display.Scale / FullDrag, -1, 1);
        offset = (_horizontal + 1) / 2;
        stick.LocalPosition = objPos = stick.LocalPosition.With(x: Maths.Lerp(maxLeft, maxRight, offset));
    }
}
