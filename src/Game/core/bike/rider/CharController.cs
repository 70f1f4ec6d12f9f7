/*
 * Passes the rider's poses to the animator on the same object, all through Take, which also
 * remembers the latest one. A lean pushes the bike's hips as well. RBike reports driving or
 * braking in its physics step, and that goes on to the flame handler.
 */
namespace Quillorant.Game;

/// <summary>Sets the pose of the player's rider, and tells the bike's flames what the throttle does.</summary>
public sealed class CharController : Component
{
    public RiderPose currentPose;

    private RiderAnimator? anim;
    private RozorParticleSystemHandler? script_RozorParticleSystemHandler;

    public static CharController? obj { get => field.OrAbsent(); set; }

    public void LeanForward()
    {
        // Forward is positive x, so the two leans push in opposite directions with equal lift.
        RBike.obj?.PushHips(new(600, 800, 0));
        Take(RiderPose.LeanForward);
    }

    public void LeanBackWard()
    {
        RBike.obj?.PushHips(new(-600, 800, 0));
        Take(RiderPose.LeanBackward);
    }

    public void LeanNormal() => Take(RiderPose.Normal);

    public void RidePose() => Take(RiderPose.Ride);

    public void ResetAnim() => Take(RiderPose.Reset);

    public void PlayerOnMove() => script_RozorParticleSystemHandler?.FlameWhileMoving();

    public void PlayerStationary() => script_RozorParticleSystemHandler?.FlameWhileStationary();

    protected override void OnFirstFrame()
    {
        anim = Object.Get<RiderAnimator>();
        obj = this;
        // Looked up just once: if RBike.obj is not set by now, the field stays null and flame
        // calls do nothing.
        script_RozorParticleSystemHandler = RBike.obj?.Object.Get<RozorParticleSystemHandler>();
    }

    private void Take(RiderPose pose)
    {
        currentPose = pose;
        anim?.CharPoseNo = pose;
    }
}
