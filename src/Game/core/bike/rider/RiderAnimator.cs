namespace Quillorant.Game;

public enum RiderPose
{
    Reset = -1,
    Normal,
    LeanForward,
    LeanBackward,
    Ride,
}

/// <summary>
/// Moves a rider's figure into the pose that is asked for. What the poses look like is up to the model.
/// </summary>
public abstract class RiderAnimator : Component
{
    public RiderPose CharPoseNo { get; set; }
}
