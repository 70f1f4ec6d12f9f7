namespace Quillorant.Content;

/// <summary>
/// Keeps a box in front of the main camera, just where an arrow of the older pages is drawn, so that a ray through
/// a press on the arrow finds the box by its name.
/// </summary>
internal sealed class OlderTabArrow(Picture arrow, SceneObject box) : Component
{
    /// <summary>About the arrow's width, at this distance from the camera.</summary>
    public const float Size = 0.15f, Distance = 2;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            box.Position = arrow.IsRunning ? camera.ToWorld(arrow.ScreenRect.Centre, Distance) : new(0, -1000, 0);
    }
}
