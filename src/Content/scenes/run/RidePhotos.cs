namespace Quillorant.Content;

/// <summary>
/// Takes a photo of the ride as it ends: as the rider is thrown off, or as the finish line is crossed, before any
/// screen covers the ride.
/// </summary>
internal sealed class RidePhotos : Component
{
    private bool crashed;

    protected override void OnEnabled() => GameController.LevelClearevent += Take;

    protected override void OnDisabled() => GameController.LevelClearevent -= Take;

    protected override void OnFrame()
    {
        var now = RBike.obj?.holded == BikeController.Crashed;
        if (now && !crashed)
            Take();
        crashed = now;
    }

    private static void Take()
    {
        if (capture.Mee is { } camera)
            camera.StartRoutine(camera.Capturedata1(0));
    }
}
