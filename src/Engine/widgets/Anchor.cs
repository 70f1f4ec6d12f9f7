namespace Quillorant.Engine;

/// <summary>
/// Shifts a group so that what is laid out along an edge of the layout stays at that edge of a wider or taller window.
/// </summary>
/// <param name="side">-1, 0 or 1 for each axis: (1, 1) is the top right corner.</param>
public sealed class Anchor(Vector2 side) : Component
{
    protected override void OnEnabled() => OnAfterFrame();

    protected override void OnAfterFrame() =>
        Object.LocalPosition = (side * (Canvas.VisibleSize - Canvas.LayoutSize) / 2).WithZ();
}
