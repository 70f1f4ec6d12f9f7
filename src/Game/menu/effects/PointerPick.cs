namespace Quillorant.Game;

/// <summary>Finds the thing in the scene that the pointer is pressed on.</summary>
internal static class PointerPick
{
    /// <summary>The object of the first collider under a press of this frame that no widget has taken.</summary>
    /// <param name="layers">The layers whose colliders count.</param>
    public static SceneObject? Pressed(Camera? camera, float? reach = null, int layers = LayerRules.All)
    {
        if (!Input.PointerPressed || Input.PointerIsOverWidget || camera is null)
            return null;

        var ray = camera.RayThrough(Input.Pointer);
        return Physics3D.Raycast(ray, layers) is { } hit && !(hit.Distance > reach) ? hit.Collider.Object : null;
    }
}
