namespace Quillorant.Game;

/// <summary>
/// The older bike, made of jointed 3D bodies. Each frame it reads the controls, scores flips and answers a crash.
/// </summary>
public sealed partial class Motorcycle_Controller : Component
{
    private const float ControlReach = 100;
    private const float FailDelay = 0.4f;

    /// <summary>A crash has been raised.</summary>
    public static bool crash;

    /// <summary>The rider has come off this bike.</summary>
    public static bool crashed;
    public static bool isControllable = true;
    public static bool onGround;

    /// <summary>1 to ride along +x, -1 against it.</summary>
    public static int direction = 1;

    /// <summary>The flip score of the run.</summary>
    public static int score;

    public required Body3D body;
    public required Body3D frontFork, frontWheel, rearFork, rearWheel;
    public required Body3D hips, leftHand, rightHand, leftFoot, rightFoot;
    public required Emitter dirt;

    /// <summary>The fastest that the rear wheel turns, in radians a second.</summary>
    public float speed = 160;
    public int frontTireSpeed;

    /// <summary>The rider does not lean forward.</summary>
    public bool stuntmode;

    /// <summary>A wreck stays in the plane of the track.</summary>
    public bool is2D;

    public bool accelerate, brake, left, right;

    /// <summary>The bike has been upside down, and scores when it comes upright.</summary>
    public bool flip;
    public bool inAir;

    /// <summary>
    /// The canvas that the controls lie on; without one they are looked for in the main camera's view.
    /// </summary>
    private Camera? ControlCamera =>
        (field = field.OrAbsent() ?? Scenes.Find("throttleTexture")?.GetAbove<Canvas>()) ?? Camera.Main;

    public void Lookcam() => Follow(body.Object);

    public void Reloadlevel() => StartRoutine(reloadlevel(FailDelay));

    public IEnumerator<Wait> reloadlevel(float sec)
    {
        yield return Wait.Seconds(sec);
        if (Scenes.Current is SceneNames.Editor or SceneNames.Tutorial or SceneNames.UserLevel)
            yield break;

        Leveltarget.Levelfailobj?.Get<Levelfail>()?.Enabled = true;
        Leveltarget.PutControlsAway();
        Leveltarget.ispaused = true;
    }

    public IEnumerator<Wait> makeDelay()
    {
        yield return Wait.Seconds(0.4f);
        Log.Write("doSomething here");
    }

    public IEnumerator<Wait> delayToBrake()
    {
        yield return Wait.Seconds(0.5f);
        (frontWheel.IsKinematic, brake) = (false, false);
        if (body.Velocity.X > 0)
            body.Velocity = new(body.Velocity.X - 0.2f, 0, 0);
    }

    protected override void OnFirstFrame()
    {
        (crash, crashed, isControllable, score) = (false, false, true, 0);
        if (!BodyTriggerCs.EditorlevelComplete)
            Lookcam();
        Physics3D.Layers.KeepApart(OlderLayers.Motorcycle, OlderLayers.Motorcycle);
        frontWheel.MaxAngularVelocity = frontTireSpeed;
        rearWheel.MaxAngularVelocity = speed;
    }

    protected override void OnFrame()
    {
        if (isControllable)
        {
            ReadControls();
            ScoreFlips();
        }

        if (crash && !crashed)
            ThrowRider();
    }

    private static void Follow(SceneObject target) => SmoothFollowCs.mee?.player = target;

    /// <summary>The hints of the first level go on to the next control once the one they show has been tried.</summary>
    private static bool Tried(int hintStep)
    {
        if (Leveltarget.count == hintStep)
            Leveltarget.count++;
        return true;
    }

    private static void ShowFlip()
    {
        if (Scenes.Find("Particlepoint") is not { } point)
            return;

        point.LocalPosition = new(3.7f, 0.4f, 9.6f);
        if (Catalog.Load<Template>("FlipEffect") is { } effect)
            Scenes.Spawn(effect, point.Position, point.Rotation, point).Destroy(1.5f);
        Log.Write($"{point.LocalPosition} aa");
    }

    private void ReadControls()
    {
        (accelerate, brake, left, right, valuee) = (false, false, false, false, 1);
        if (Input.Fingers.Count == 0 || ControlCamera is not { } camera)
            return;

        for (var i = 0; i < Input.Fingers.Count; i++)
        {
            var finger = Input.Fingers[i];
            if (finger.Phase == FingerPhase.Lifted)
                continue;

            switch (Physics3D.Raycast(camera.RayThrough(finger.Position) with { Length = ControlReach })?.Collider.Name)
            {
                case "throttleTexture": accelerate = Tried(0); break;
                case "brakeTexture": brake = Tried(1); break;
                case "rightTexture": right = Tried(2); break;
                case "leftTexture": left = Tried(3); break;
            }
        }
    }

    private void ScoreFlips()
    {
        var angle = body.Object.Angles.Z;
        flip |= angle is > 210 and < 220;
        if (!flip || angle is >= 30 and <= 320)
            return;

        flip = false;
        ShowFlip();
        score += angle > 320 ? 100 : 150;
    }

    private void ThrowRider()
    {
        if (!BodyTriggerCs.EditorlevelComplete)
            Follow(hips.Object);
        foreach (var limb in (ReadOnlySpan<Body3D>)[rightFoot, leftFoot, rightHand, leftHand])
            limb.Object.Get<Hinge3D>()?.Destroy();
        Physics3D.Layers.KeepApart(OlderLayers.Motorcycle, OlderLayers.Ragdoll, keep: false);
        if (!is2D)
        {
            foreach (var part in (ReadOnlySpan<Body3D>)[hips, body, frontFork, frontWheel, rearFork, rearWheel])
                part.Frozen = Freeze.None;
        }

        (isControllable, crashed) = (false, true);
        Reloadlevel();
    }
}
