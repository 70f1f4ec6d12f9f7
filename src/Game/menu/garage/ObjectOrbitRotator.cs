namespace Quillorant.Game;

/// <summary>Turns a pivot by dragging on the showroom bike, and lets it coast afterwards.</summary>
public sealed class ObjectOrbitRotator : Component
{
    /// <summary>The name of the object on which a drag has to begin.</summary>
    public const string Handle = "BIKE OBJECT";

    private const float Reach = 100;
    private const float DegreesPerPixel = 0.04f;
    private const float KeptPerFrame = 0.97f;

    public required SceneObject CamPoint;
    public required Camera Cam;
    public bool isDown;
    public bool canRotate;
    public float offsetx; // degrees a frame

    private float initx;

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
        {
            isDown = canRotate = PointerPick.Pressed(Cam, Reach)?.Name == Handle;
            initx = Input.Pointer.X;
        }

        if (!canRotate)
            return;

        isDown &= Input.PointerHeld;
        offsetx = isDown ? (Input.Pointer.X - initx) * DegreesPerPixel : offsetx * KeptPerFrame;
        initx = Input.Pointer.X;
        CamPoint.Rotate(new(0, -offsetx, 0));
    }
}

/// <summary>
/// Turns its object with a pivot, a number of times as far, so that a short drag shows the whole bike.
/// </summary>
public sealed class TurntableGear(SceneObject pivot, float ratio) : Component
{
    private float lastHeading;

    protected override void OnAfterFrame()
    {
        var heading = pivot.LocalAngles.Y;
        if (heading != lastHeading)
            Object.Rotate(new(0, Maths.AngleBetween(lastHeading, heading) * ratio / Display.Scale, 0));
        lastHeading = heading;
    }
}
