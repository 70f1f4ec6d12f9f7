/*
 * Each frame casts a ray from the camera through the pointer and, while the button is held, works
 * on the body it hits. The press stores that body and its distance; later frames place it on the
 * ray at that distance.
 */
namespace Quillorant.Game;

/// <summary>A test aid that drags 3D bodies about with the mouse.</summary>
public sealed class camnew10 : Component
{
    private const float Reach = 100;

    public SceneObject? selectedObject;
    public Camera? mainCamera;
    public float fixedDist;

    // The axes along which a dragged body follows the mouse.
    public bool KeepXDistance = true;
    public bool KeepYDistance = true;
    public bool KeepZDistance = true;
    public bool NeedMouseOver;

    private Ray ray;

    public Camera? FindCamera() => Camera.Main;

    public void DragObject(SceneObject go)
    {
        var point = ray.At(fixedDist);
        // A null leaves that axis where it is.
        go.Position = go.Position.With(KeepXDistance ? point.X : null, KeepYDistance ? point.Y : null,
            KeepZDistance ? point.Z : null);
    }

    protected override void OnFirstFrame() => mainCamera = FindCamera();

    protected override void OnFrame()
    {
        if (mainCamera is null)
            return;

        ray = mainCamera.RayThrough(Input.Pointer) with { Length = Reach };
        // The ray must hit a body that is not kinematic in each frame, so a drag pauses when the
        // pointer slips off.
        if (!Input.PointerHeld || Physics3D.Raycast(ray)?.Collider.Body is not { IsKinematic: false } body)
            return;

        if (Input.PointerPressed)
            (selectedObject, fixedDist) = (body.Object,
                Vector3.Distance(mainCamera.Object.Position, body.Object.Position));
        // A body that comes under the pointer during a hold was not selected by the press, so it
        // stays put.
        if (NeedMouseOver && body.Object == selectedObject)
            DragObject(body.Object);
    }
}
