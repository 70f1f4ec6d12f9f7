/*
 * Drives, brakes and tilts the bike in OnPhysicsStep from the control fields that ReadControls
 * fills each frame. A step limits flight, applies throttle and brake, then one lean, with left
 * winning over right. The ground is probed last, so onGround and inAir describe the step before.
 * Push, Drive and PushAndTurn multiply by direction, which lets the same amounts serve a ride
 * either way along x.
 */
namespace Quillorant.Game;

// Each physics step turns the held controls into forces. Those on the hips are in their own axes, z ahead.
public sealed partial class Motorcycle_Controller
{
    private const float FastestFlight = 18.5f;
    private const float FastestFall = -10;
    private const float RollingBack = -0.1f;

    // Whole-number divisions: with fewer iterations the solver could not hold the rider against these forces.
    private const int HipStrength = Physics3D.SolverIterations / 6;
    /// <summary>
    /// With 25 iterations, for instance, HipStrength would be 4 and HipLift 2; below 10, HipLift is
    /// 0 and a forward lean no longer lifts the hips.
    /// </summary>
    private const int HipLift = Physics3D.SolverIterations / 10;

    /// <summary>How fast a backward lean under throttle turns the bike, in radians a second.</summary>
    public float ongroundRotationSpeed = 1.1f;

    /// <summary>
    /// The limit of <see cref="valuee"/>, the rate at which a forward lean brings a raised nose down.
    /// </summary>
    public float righttiltvalue = -4.5f;
    public float valuee = 1;

    /// <summary>
    /// Signed speed along the world's x axis, not turned by direction; setting it leaves the other
    /// axes alone.
    /// </summary>
    private float Pace
    {
        get => body.Velocity.X;
        set => body.Velocity = body.Velocity.With(x: value);
    }

    protected override void OnPhysicsStep()
    {
        // Without control the ground is not probed either, so onGround and inAir keep their last
        // values.
        if (!isControllable)
        {
            dirt.Stop();
            return;
        }

        if (!onGround)
            LimitFlight();
        Throttle();
        Brake();
        if (left)
            LeanBack();
        else if (right)
            LeanForward();

        // There are three outcomes: tagged ground sets onGround, no hit sets inAir, and any other
        // surface leaves both false.
        var ground = Below(rearWheel, 0.2f);
        (onGround, inAir) = (ground?.Collider.Object.Tag == OlderNames.GroundTag, ground is null);
    }

    private static void Lock(Body3D wheel, bool locked)
    {
        // The flag is toggled only when it differs from what is wanted, which leaves the wheel's
        // other frozen axes as they are.
        if ((wheel.Frozen & Freeze.TurnZ) != 0 != locked)
            wheel.Frozen ^= Freeze.TurnZ;
    }

    /// <summary>
    /// Scaling by the step length makes the turn per second independent of the step rate: a torque
    /// of 120 over a 0.02 s step gives an impulse of -2.4.
    /// </summary>
    private static void Drive(Body3D wheel, float torque) =>
        wheel.AddAngularImpulse(new(0, 0, -torque * direction * GameTime.StepLength));

    private void LimitFlight()
    {
        // The excess is worn down step by step, not cut off: 20 becomes 19.5, then 19.
        if (Pace > FastestFlight)
            Pace -= 0.5f;
        if (body.Velocity.Y < FastestFall)
            body.Velocity += new Vector3(0, 0.25f, 0);
    }

    private void Throttle()
    {
        if (!accelerate)
        {
            dirt.Stop();
            PushHips(50, -10 * HipStrength);
            return;
        }

        // An earlier brake may have left the wheel locked, and a locked wheel could not be driven.
        // Brake runs next and can lock it again.
        Lock(rearWheel, false);
        if (onGround)
        {
            Push(230, 0);
            Drive(rearWheel, 120);
            if (!dirt.IsPlaying)
                dirt.Play();
            dirt.Object.Position = rearWheel.Object.Position - new Vector3(0.3f, 0, -0.2f * direction);
            return;
        }

        Push(10, -100);
        dirt.Stop();
        // In flight a forward lean nearly triples the rear wheel's torque and gives the front
        // wheel five times as much.
        Drive(rearWheel, right ? 360 : 124.99999f);
        Drive(frontWheel, right ? 333.3333f : 66.666664f);
        if (!right && !stuntmode)
            PushHips(80, 10 * HipStrength);
    }

    private void Brake()
    {
        // From 0 to 3 the brake changes nothing more: the speed is left alone and wheels locked by
        // an earlier step stay locked.
        if (brake && Pace is >= 0 and <= 3)
            return;

        if (brake)
            Pace = (Pace - MathF.CopySign(0.4f, Pace)) * direction;
        else
            frontWheel.IsKinematic = false;
        Lock(frontWheel, brake);
        Lock(rearWheel, brake);
    }

    private void LeanBack()
    {
        PushHips(100, -300 * HipStrength);
        // The first matching arm wins, so the fast cases must stand above their catch-alls.
        // Coasting on a surface without rolling back matches none and gets only the push on the
        // hips.
        switch (accelerate, inAir, Pace)
        {
            case (true, true, >= 10): PushAndTurn(-100, 100, ongroundRotationSpeed); break;
            case (true, true, _): PushAndTurn(50, 100, 3); break;
            case (true, false, >= 10): PushAndTurn(-200, 100, ongroundRotationSpeed); break;
            case (true, false, _): PushAndTurn(300, 0, ongroundRotationSpeed); break;
            case (false, true, _): PushAndTurn(10, 100, 2); break;
            case (false, false, < RollingBack): Push(2300, -500); break;
        }
    }

    private void LeanForward()
    {
        if (!stuntmode)
            PushHips(280 * HipLift, 15 * Physics3D.SolverIterations / 1.5f);

        if (accelerate && body.Object.Rotation.Z > 0.3f)
        {
            // From the 1 that ReadControls sets, Min(1.2, -4.5) gives -4.5, and the next step's
            // Min(-4.3, -4.5) keeps it there.
            valuee = MathF.Min(valuee + 0.2f, righttiltvalue);
            body.AngularVelocity = new(0, 0, valuee * direction);
            body.AddForce(new(10, 0, 0));
        }
        else if (accelerate)
        {
            PushAndTurn(50, 0, -1);
        }
        else if (!inAir && Below(frontWheel, 2) is not null && Pace > RollingBack)
        {
            Push(-800, 100);
        }
    }

    private void Push(float ahead, float up) => body.AddForce(new(ahead * direction, up, 0));

    /// <summary>
    /// The turn replaces the body's spin instead of adding to it, so repeated steps do not build it
    /// up.
    /// </summary>
    private void PushAndTurn(float ahead, float up, float turn)
    {
        Push(ahead, up);
        body.AngularVelocity = new(0, 0, turn * direction);
    }

    private void PushHips(float up, float ahead) =>
        hips.AddForce(new Vector3(0, up, ahead * direction).Rotated(hips.Object.Rotation));

    /// <summary>What lies under a wheel, as the frame sees it, within a distance of its rim.</summary>
    private Hit3D? Below(Body3D wheel, float distance)
    {
        // The ray starts at the wheel's centre, so half its height is added: a wheel 1 high with a
        // distance of 0.2 gives 0.7. It points down from the bike, not the world, so an overturned
        // bike probes upwards.
        var reach = wheel.Object.Need<Collider3D>().Bounds.Size.Y / 2 + distance;
        var ray = new Ray(wheel.Object.Position, -body.Object.Up, reach);
        return Physics3D.Raycast(ray, OlderLayers.Surroundings, triggers: false);
    }
}
