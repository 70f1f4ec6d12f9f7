namespace Quillorant.Content;

/// <summary>
/// Drag in every direction but down. It keeps a crash before the camera, which stands still, and on the track,
/// while things still fall at their full speed.
/// </summary>
public sealed class CrashBrake : Component
{
    private const float SideDrag = 3;

    /// <summary>The upward speed that is left alone.</summary>
    private const float FreeRise = 6;

    public float DragPerSpeed { get; init; } = 0.13f;

    /// <summary>The turning, in radians a second, that the body is given as it comes free.</summary>
    public Vector3 Tumble { get; set; }

    private Body3D Body => field ??= Object.Need<Body3D>();

    protected override void OnPhysicsStep()
    {
        if (Body.IsKinematic)
            return;

        (Body.AngularVelocity, Tumble) = (Body.AngularVelocity + Tumble, default);
        var velocity = Body.Velocity;
        var drag = new Vector3(0.3f + DragPerSpeed * MathF.Abs(velocity.X),
            DragPerSpeed * MathF.Max(0, velocity.Y - FreeRise) * 4, SideDrag);
        Body.Velocity = velocity / (Vector3.One + drag * GameTime.StepLength);
    }
}
