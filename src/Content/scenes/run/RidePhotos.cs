namespace Quillorant.Content;

/// <summary>Takes a photo of the ride as it ends, at the finish line or in the crash, for the menu to show.</summary>
internal sealed class RidePhotos : Component
{
    protected override void OnEnabled()
    {
        GameController.LevelClearevent += Take;
        GameController.levelFailEvent += Take;
    }

    protected override void OnDisabled()
    {
        GameController.LevelClearevent -= Take;
        GameController.levelFailEvent -= Take;
    }

    private static void Take()
    {
        if (capture.Mee is { } camera)
            camera.StartRoutine(camera.Capturedata1(0));
    }
}
