namespace Quillorant.Game;

/// <summary>A piece that goes back to its start when it meets a marker.</summary>
public sealed class Resetpos : Component
{
    public const string MarkerName = "Reset";

    private Pose start;

    protected override void OnFirstFrame() => start = Pose.Of(Object);

    protected override void OnTriggerBegin(Collider3D other)
    {
        if (other.Name == MarkerName)
            Object.SetPose(start);
    }
}
