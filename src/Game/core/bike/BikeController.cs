namespace Quillorant.Game;

/// <summary>
/// What the player's bike and the race opponent share: a flat body on two wheels that a throttle and a lean drive.
/// </summary>
public abstract partial class BikeController : Component
{
    public const float TopSpeed = 17;

    private const int NormalForce = 1500;
    private const float LeanRate = 80; // degrees a second
    private const float WalkingPace = 0.2f;
    private const float ProbeGap = 0.01f;

    public Body2D frontwheel = null!;
    public Body2D backwheel = null!;
    public SceneObject FSuspension = null!;
    public SceneObject BWheelRod = null!;
    public SceneObject COM = null!;
    public SceneObject Hipp = null!;

    /// <summary>Where a piece that has carried the bike puts its set back; null for the top of the scene.</summary>
    public SceneObject? BikeParent;

    /// <summary>The lean, -1 to 1. Positive puts the nose down.</summary>
    public float _horizontal;

    /// <summary>The throttle, -1 to 1. Negative brakes, and then reverses.</summary>
    public float _vertical;

    public Vector2 BikeDirection;
    public float angvel;
    public float wheelradius;
    public int movingforce = NormalForce;
    public Hit2D? rayHit_front;
    public Hit2D? rayHit_back;

    /// <summary>How hard the throttle pushes the rider's hips back.</summary>
    public int aa;

    public Body2D body => field ??= Object.Need<Body2D>();

    /// <summary>Pushes the bike along its own line, as far as the throttle is open.</summary>
    public virtual void ApplyTorqueBike(int force)
    {
        if (body.Velocity.X is >= -15 and <= 18)
            body.AddForce(BikeDirection * _vertical * force);
    }

    protected void Prepare()
    {
        body.CentreOfMass = COM.LocalPosition.XY();
        PhChar.Active = false;
        PhChar.Active = true;
        wheelradius = frontwheel.Object.Need<Circle2D>().Radius;
        holded = Riding;
    }

    protected static void RestartEngineSound()
    {
        SoundManager.obj?.stopBikeSound();
        SoundManager.obj?.playBikeSound(SoundSlots.Engine, 0, loop: true);
    }

    /// <summary>The rider follows the lean, and without one keeps himself upright on a tilted bike.</summary>
    protected void PoseRider()
    {
        var rider = CharController.obj;
        switch (_horizontal, Object.LocalAngles.Z)
        {
            case ( > 0, _) or (0, > 45 and < 90):
                rider?.LeanForward();
                break;
            case ( < 0, _) or (0, > 270 and < 315):
                rider?.LeanBackWard();
                break;
            case (_, > 10 and < 45 or > 355):
                rider?.RidePose();
                break;
            default:
                rider?.LeanNormal();
                break;
        }

        if (_vertical > 0 && _horizontal == 0)
        {
            rider?.RidePose();
            aa = 200;
            PushHips(new(-aa, 400, 0));
        }
        else if (_vertical == 0)
        {
            PushHips(new(10, 50, 0));
        }
    }

    public void PushHips(Vector3 force) => Hipp.Need<SprungMass>().AddForce(force);

    /// <summary>One physics step of the throttle and the lean.</summary>
    protected void Ride()
    {
        rayHit_front = ProbeUnder(frontwheel);
        rayHit_back = ProbeUnder(backwheel);
        BikeDirection = (frontwheel.Position - backwheel.Position).Unit();
        angvel = _horizontal * -LeanRate;

        if (rayHit_back is null)
            backwheel.AddTorque(_vertical * -100);
        else if (angvel >= 0)
            ApplyTorqueBike(movingforce);

        if (angvel > 0)
            body.AngularVelocity = angvel;
        else if (angvel < 0)
            LeanOnFrontWheel();

        if (body.Velocity.X >= TopSpeed)
            body.Velocity = body.Velocity with { X = TopSpeed };
    }

    // Each frame, not each step: the wheels are drawn between steps, and still spring when the ride step has stopped.
    protected override void OnFrame()
    {
        if (body.IsKinematic)
            return;

        FSuspension.Position = frontwheel.Object.Position;
        BWheelRod.Angles = BWheelRod.Angles.With(z: (backwheel.Position - BWheelRod.Position.XY()).Angle());
    }

    private void LeanOnFrontWheel()
    {
        if (rayHit_front is null || body.Velocity.X <= WalkingPace)
            body.AngularVelocity = angvel;
        if (rayHit_back is null)
            return;

        ApplyTorqueBike(NormalForce);
        frontwheel.AddTorque(_vertical * -500);
    }

    private Hit2D? ProbeUnder(Body2D wheel)
    {
        var (down, length) = (-Object.Up.XY(), wheelradius + ProbeGap);
        return Physics2D.Raycast(wheel.Position + down * length, down, length, BikeLayers.Ground);
    }
}
