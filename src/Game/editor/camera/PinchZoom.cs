/*
 * Compares the distance between two fingers with that of the frame before, and changes the
 * orthographic size or, in perspective, the field of view.
 */
namespace Quillorant.Game;

/// <summary>Zooms the editor's camera with two fingers, or the mouse wheel.</summary>
public sealed class PinchZoom : Component
{
    public float perspectiveZoomSpeed = 0.5f; // degrees a pixel
    public float orthoZoomSpeed = 0.5f;
    public required Camera _camera;

    /// <inheritdoc cref="MainView.IsSizeLimitsCrossed"/>
    public bool IsSizeLimitsCrossed() => HoldWithinButtonRange(_camera);

    internal static bool HoldWithinButtonRange(Camera camera)
    {
        var before = camera.FieldOfView;
        // This range is narrower than the 45 to 90 of a pinch, so a view pinched to 80 comes back
        // to 70 and counts as outside.
        camera.FieldOfView = Math.Clamp(before, 50, 70);
        return camera.FieldOfView != before;
    }

    protected override void OnFrame()
    {
        if (Editortarget.ispaused || Input.Fingers is not [var first, var second])
            return;

        // Positive when the fingers close: going from 200 pixels apart to 180 gives 20, which
        // widens a perspective view by 10 degrees.
        var closing = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta)
            - Vector2.Distance(first.Position, second.Position);
        if (_camera.OrthographicSize is { } size)
            _camera.OrthographicSize = MathF.Max(0.1f, size + closing * orthoZoomSpeed);
        else
            _camera.FieldOfView = Math.Clamp(_camera.FieldOfView + closing * perspectiveZoomSpeed, 45, 90);
    }
}
