/*
 * Drives the bike from its physics step in a fixed order: engine and visible wheels, drag and
 * speed, controls, the rider's lean, and last the push. Throttle and brake on the ground write to
 * the body's velocity, while the wheel colliders supply contact and suspension. OnWake finds the
 * components that OnFirstFrame and the steps rely on. ProBikeBrakes, SkidMarks and BikeSound work
 * from this class's public fields, so a change in their meaning or scale reaches those too.
 */
namespace Quillorant.Game;

/// <summary>
/// The prototype bike: one body on two wheel colliders, with an engine and gears. It faces along its own z.
/// </summary>
public sealed partial class Pro_Bike : Component
{
    private const float ControlStep = 0.1f;
    private const float SpringStep = 500;

    private static readonly Color Driving = new(0, 1, 0);
    private static readonly Color Braking = new(1, 0, 0);

    private readonly ControlFingers controls = new();

    public required WheelCollider3D coll_frontWheel, coll_rearWheel;
    public required SceneObject meshFrontWheel, meshRearWheel;

    /// <summary>The swing arm, and the lower part of the fork.</summary>
    public required SceneObject rearPendulumn, suspensionFront_down;

    /// <summary>Marks the centre of mass.</summary>
    public required SceneObject CoM;
    public required SmoothFollowCs smoothFollowRef;
    public required Body3D CharBody;
    public required Camera UICamera;

    /// <summary>The height of the centre of mass, and how far ahead it lies under throttle or brake.</summary>
    public float normalCoM, tmpMassShift;

    /// <summary>The brake torque at which the front wheel skids.</summary>
    public float frontBrakePower;
    public float airRes;
    /// <summary>
    /// While set, throttle and brake no longer push the bike on the ground, and the drag stays as
    /// it was. ResetBike clears it.
    /// </summary>
    public bool crashed;
    /// <summary>
    /// Read with bikeSpeed: 20 at a standstill, down to 1 at 100 km/h.
    /// </summary>
    public Curve wheelbarRestrictCurve = new((0, 20), (100, 1));

    /// <summary>In kilometres an hour.</summary>
    public float bikeSpeed;

    /// <summary>Lean and throttle, -1 to 1.</summary>
    public float _horizontal, _vertical;
    public float bodyforce;
    public float tempMaxWheelAngle;
    /// <summary>
    /// AccelateTouch is -1 for the brake and 0 to 1 for the throttle, so the later call of
    /// Accelerate or BrakeIt wins.
    /// </summary>
    public float touchVal, AccelateTouch;
    public float normalFrontSuspSpring, normalRearSuspSpring;
    public float baseDistance;
    public bool forgeBlocked = true;

    private Body3D thisRigidBody = null!;
    private MeshView? MFWheelRenderer, MRWheelRenderer;

    /// <summary>
    /// The factor 3.6 turns metres a second into km/h, and the result is rounded to a tenth: 5.57
    /// gives 20.052, then 20.1.
    /// </summary>
    public static float KilometresAnHour(float speed) => MathF.Round(speed * 3.6f * 10) * 0.1f;

    public void RightRotate(float f) => touchVal = Math.Clamp(f, -1, 1);

    public void Accelerate(float val) => AccelateTouch = Maths.Clamp01(val);

    /// <param name="val">Ignored: the brake is on or off.</param>
    public void BrakeIt(float val) => AccelateTouch = -1;

    public void RearSuspensionRestoration()
    {
        if (coll_rearWheel.Spring > normalRearSuspSpring)
            coll_rearWheel.Spring -= SpringStep;
    }

    /// <summary>
    /// The first call drops the spring to sprWeakness; that call and later ones add 500 until the
    /// normal value is reached. From 8000 towards 10000, the first call ends at 8500 and three more
    /// finish. Another drop needs forgeBlocked set again by the caller.
    /// </summary>
    public void FrontSuspensionRestoration(int sprWeakness)
    {
        if (forgeBlocked)
            (coll_frontWheel.Spring, forgeBlocked) = (sprWeakness, false);
        if (coll_frontWheel.Spring < normalFrontSuspSpring)
            coll_frontWheel.Spring += SpringStep;
    }

    public void ResetScene()
    {
        MainView.mee?.EditMode();
        Scenes.Load(Scenes.Current);
    }

    /// <summary>Stands the bike on its wheels, and with the right shift key at the edge of the yard.</summary>
    public void ResetBike()
    {
        if (Input.IsHeld(Key.RightShift))
            Object.SetPose(new(0, 1, -11), Quaternion.Identity);

        crashed = false;
        // Builds on the pose above, if that was set: the bike then ends at height 1.1. Only the
        // heading is kept, so pitch and roll are gone.
        Object.SetPose(Object.Position + new Vector3(0, 0.1f, 0), Maths.Euler(y: Object.Angles.Y));
        thisRigidBody.Velocity = thisRigidBody.AngularVelocity = Vector3.Zero;
        coll_frontWheel.MotorTorque = coll_frontWheel.BrakeTorque = 0;
        coll_rearWheel.MotorTorque = coll_rearWheel.BrakeTorque = 0;
        // Push leaves the centre of mass at tmpMassShift; this brings it back to the middle.
        thisRigidBody.CentreOfMass = CoM.LocalPosition = new(0, normalCoM, 0);
        Log.Write("bike got reset");
    }

    protected override void OnWake()
    {
        thisRigidBody = Object.Need<Body3D>();
        (MFWheelRenderer, MRWheelRenderer) = (meshFrontWheel.Get<MeshView>(), meshRearWheel.Get<MeshView>());
        smoothFollowRef.player = Object;
    }

    protected override void OnFirstFrame()
    {
        thisRigidBody.CentreOfMass = CoM.LocalPosition;
        BlackenWheels();
        // Scales the field in place, so it must run just once: 100 becomes 3000. ProBikeBrakes
        // applies the scaled value as torque and SkidMarks compares against the same field.
        frontBrakePower *= 30;
        (normalFrontSuspSpring, normalRearSuspSpring) = (coll_frontWheel.Spring, coll_rearWheel.Spring);
        baseDistance = coll_frontWheel.Object.LocalPosition.Z - coll_rearWheel.Object.LocalPosition.Z;
    }

    protected override void OnPhysicsStep()
    {
        RunEngine();
        ShowRunningGear();
        // Wipes the last step's colour before Push paints the rear wheel again, so green or red
        // lasts only while the bike is being driven or braked.
        BlackenWheels();

        var speed = thisRigidBody.Velocity.Length();
        // At a speed of 21 with airRes 1, drag is 0.1 and angular drag 8.05, so a faster bike also
        // resists turning more.
        if (!crashed)
            (thisRigidBody.Drag, thisRigidBody.AngularDrag) = (speed / 210 * airRes, speed / 20 + 7);
        bikeSpeed = KilometresAnHour(speed);

        // Has to precede LeanRider and Push, which act on the _horizontal and _vertical that it
        // updates.
        ReadControls();
        LeanRider();
        Push();
        tempMaxWheelAngle = wheelbarRestrictCurve.At(bikeSpeed);
        if (Input.IsHeld(Key.R))
            ResetBike();
    }

    private void BlackenWheels()
    {
        MFWheelRenderer?.OwnMaterial.Color = Color.Black;
        MRWheelRenderer?.OwnMaterial.Color = Color.Black;
    }

    private void ReadControls()
    {
        controls.Read(UICamera);
        controls.Steer(ref _vertical, ref _horizontal, ControlStep);
    }

    private void LeanRider()
    {
        if (_horizontal > 0)
            CharController.obj?.LeanForward();
        else if (_horizontal < 0)
            CharController.obj?.LeanBackWard();
        else
            CharController.obj?.LeanNormal();

        // Half lean gives 750, applied to CharBody along the bike's forward axis.
        bodyforce = _horizontal * 1500;
        CharBody.AddForce(Object.Forward * bodyforce);
    }

    private void Push()
    {
        var rearIsDown = coll_rearWheel.Ground is not null;
        if (!crashed && _vertical != 0 && (rearIsDown || coll_frontWheel.Ground is not null))
        {
            // Changes the velocity directly, so mass plays no part: full throttle adds 0.55 a
            // step, full brake takes off 0.1.
            thisRigidBody.Velocity += Object.Forward * _vertical * (_vertical > 0 ? 0.55f : 0.1f);
            MRWheelRenderer?.OwnMaterial.Color = _vertical > 0 ? Driving : Braking;
            thisRigidBody.CentreOfMass = CoM.LocalPosition = new(CoM.LocalPosition.X, normalCoM, tmpMassShift);
        }

        // Off the ground the throttle can only spin the wheel. The torque is not cleared here on
        // landing; ProBikeBrakes does that.
        if (!rearIsDown)
            coll_rearWheel.MotorTorque = _vertical * 500;
        else if (Vector2.Dot(thisRigidBody.Velocity.XY(), Object.Forward.XY()) > 0)
            thisRigidBody.Velocity *= 0.95f;
    }
}
