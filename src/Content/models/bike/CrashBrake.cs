namespace Quillorant.Content;

/// <summary>
/// Drag along and across the track only. It keeps a crash before the camera, which stands still, and on the track,
/// while things still fall at their full speed.
/// </summary>
public sealed class CrashBrake : Component
{
    private const float DragPerSpeed = 0.16f;
    private const float SideDrag = 3;

    private Body3D Body => field ??= Object.Need<Body3D>();

    protected override void OnPhysicsStep()
    {
        if (Body.IsKinematic)
            return;

        var velocity = Body.Velocity;
        var drag = new Vector3(0.3f + DragPerSpeed * MathF.Abs(velocity.X), 0, SideDrag);
        Body.Velocity = velocity / (Vector3.One + drag * GameTime.StepLength);
    }
}
