namespace Quillorant.Engine;

/// <summary>
/// Ties a body of a physics library to a scene object. A dynamic body leads and its object is shown where it is;
/// any other body follows its object, at the velocity with which that moves.
/// </summary>
internal abstract class BodyLink(SceneObject sceneObject)
{
    /// <summary>A follower that goes further than this in a frame has been put there, and hits nothing on the way.</summary>
    private const float LongestStride = 3;

    /// <summary>A script that moves a dynamic body further than this means a place, not a nudge.</summary>
    private const float LongestNudge = 0.5f;

    // For a dynamic body these are its last two steps; for a follower, its object's last two frames.
    private Pose before = Pose.Of(sceneObject);
    private Pose latest = Pose.Of(sceneObject);
    private Pose shown;
    private int shownVersion;
    private Pose reached = Pose.Of(sceneObject);
    private Pose lastSound = Pose.Of(sceneObject);
    private bool isFollowing;
    private bool isRemoved;

    public SceneObject Object => sceneObject;

    public bool IsDynamic { get; private set; }

    /// <summary>The colliders whose shapes the body carries.</summary>
    public List<Collider> Colliders { get; } = [];

    /// <summary>The axes in which the body's shapes are given, for the object as it stands now.</summary>
    public abstract Pose Frame { get; }

    /// <summary>Whether the library's body has a place, a turn and speeds that are all finite numbers.</summary>
    public abstract bool IsSound { get; }

    /// <summary>The object's pose according to the library's body.</summary>
    protected abstract Pose Simulated { get; set; }

    public void SetDynamic(bool dynamic)
    {
        if (dynamic == IsDynamic)
            return;

        IsDynamic = dynamic;
        Simulated = before = latest = shown = reached = lastSound = Pose.Of(Object);
        shownVersion = Object.PoseVersion;
        if (dynamic)
            Simulation.Current.AddDynamic(this);
        else
            Simulation.Current.RemoveDynamic(this);
        ApplyKind();
    }

    public void Remove()
    {
        SetDynamic(false);
        isRemoved = true;
        RemoveBody();
    }

    public void NoticeMove()
    {
        if (IsDynamic || isFollowing)
            return;
        isFollowing = true;
        Simulation.Current.Follow(this);
    }

    public void BeginFrame()
    {
        if (!IsDynamic)
            (before, latest) = (latest, Pose.Of(Object));
    }

    /// <summary>Gives a follower its velocity for the coming step; false once it has come to rest.</summary>
    public bool KeepFollowing()
    {
        if (IsDynamic || isRemoved)
            return isFollowing = false;

        var now = Pose.Of(Object);
        if (now != latest)
            before = latest = now;

        // Frames and steps differ in length, so the step aims at its own moment between the last two frames.
        var jumped = Vector3.Distance(reached.Position, latest.Position) > LongestStride;
        if (jumped)
            Simulated = before = latest;
        var goal = before.Towards(latest, App.Current.Timeline.StepInFrame);
        isFollowing = goal != reached || goal != latest;
        reached = goal;
        if (isFollowing)
            Steer(goal);
        else
            Halt(goal);
        return isFollowing;
    }

    /// <summary>Moves a dynamic body as far as scripts have moved its object since it was last shown.</summary>
    public void TakeScriptMoves()
    {
        if (Object.PoseVersion == shownVersion)
            return;

        var now = Pose.Of(Object);
        var shift = now.Position - shown.Position;
        var turn = now.Rotation * Quaternion.Conjugate(shown.Rotation);
        var isNudge = shift.Length() < LongestNudge && MathF.Abs(turn.W) > 0.999f;
        (before, latest) = isNudge ? (Moved(before), Moved(latest)) : (now, now);
        Simulated = latest;
        (shown, shownVersion) = (now, Object.PoseVersion);

        Pose Moved(Pose pose) => new(pose.Position + shift, Quaternion.Normalize(turn * pose.Rotation));
    }

    public void RecordStep() => (before, latest) = (latest, Simulated);

    /// <summary>Notes where the body stands before a step, as long as that is sound.</summary>
    public void KeepIfSound()
    {
        if (IsSound)
            lastSound = Simulated;
    }

    /// <summary>
    /// Puts the body back where it last stood before a sound step, at rest, so that the step that went wrong is not
    /// taken again from the same state.
    /// </summary>
    public void PutBack()
    {
        Halt(lastSound);
        ForgetLastStep();
        (before, latest) = (lastSound, lastSound);
    }

    public void Show(float pastLastStep)
    {
        var pose = before.Towards(latest, pastLastStep);
        if (pose == shown && Object.PoseVersion == shownVersion)
            return;

        Object.SetPose(pose.Position, pose.Rotation);
        (shown, shownVersion) = (pose, Object.PoseVersion);
    }

    /// <summary>Called when the body's colliders or settings have changed.</summary>
    public abstract void ApplyMass();

    protected abstract void ApplyKind();

    protected abstract void Steer(Pose goal);

    protected abstract void Halt(Pose at);

    /// <summary>Drops what the library carries over from the last step, such as the pushes of its joints and contacts.</summary>
    protected virtual void ForgetLastStep()
    {
    }

    protected abstract void RemoveBody();
}
