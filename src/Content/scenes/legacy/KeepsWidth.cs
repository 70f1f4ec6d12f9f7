namespace Quillorant.Content;

/// <summary>
/// Widens its camera's field of view in a window narrower than the layout, so that what stands at the sides stays
/// on the screen. It follows the window as it is resized.
/// </summary>
internal sealed class KeepsWidth(float fieldOfView) : Component
{
    protected override void OnAfterFrame() => Object.Need<Camera>().KeepLayoutWidth(fieldOfView);
}
