namespace Quillorant.Game;

/// <summary>A test camera that keeps to the side of its target on which it started.</summary>
public sealed class RCamFollow : Component
{
    public required SceneObject Target;
    public Vector3 dir;
    public float dist = 5;

    protected override void OnFirstFrame() => dir = (Object.Position - Target.Position).Unit();

    protected override void OnFrame() =>
        Object.Position = Vector3.Lerp(Object.Position, Target.Position + dir * dist, 0.5f);
}
