namespace Quillorant.Game;

/// <summary>
/// A trigger that moves the follow camera back before a big jump, or in again, as the older bike passes.
/// </summary>
public sealed class OlderViewCue : Component
{
    public float distance;
    public float height;

    protected override void OnTriggerBegin(Collider3D other)
    {
        if (other.Object.Tag == OlderBikeParts.FrontWheelTag && SmoothFollowCs.mee is { } camera)
            (camera.Normaldistance, camera.height) = (distance, height);
    }
}

/// <summary>A trigger beyond the finish that brings the older bike, which no longer has controls, to a halt.</summary>
public sealed class OlderRunOut : Component
{
    private const float Drag = 1.6f;

    protected override void OnTriggerBegin(Collider3D other)
    {
        if (other.Name == OlderBikeParts.Frame)
            other.Body?.Drag = Drag;
    }
}
