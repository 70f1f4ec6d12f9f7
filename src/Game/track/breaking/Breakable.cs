/*
 * After a short grace, each physics step compares a link with the neighbour its hinge connects to,
 * and Break disables that hinge if the two are bent or parted too far. A snapped link stays broken
 * until it is enabled again. Links share one sound source and, if breaks are limited, a count that
 * Break raises on all links under the parent.
 */
namespace Quillorant.Game;

/// <summary>
/// A link of a hinged chain that snaps when it is bent or pulled too far. A chain's links share a parent.
/// </summary>
public sealed class Breakable : Component
{
    /// <summary>Seconds in which a new chain may settle.</summary>
    private const float Grace = 1;

    public float breakAngle = 30;
    public float breakDistance = 1.3f;

    /// <summary>Counts breaks over the whole chain.</summary>
    public bool limitBreakCount;
    public int maxBreakCount = 3;
    public int breakCount;
    public SoundClip? chainBreakSound;
    public Template? breakFX;

    private Hinge2D? joint;
    private Hinge2D? connectedJoint;
    private SceneObject? connectedObject;
    private bool broken;
    private bool jointGot;
    private float time;

    /// <summary>One source for all the links of a scene.</summary>
    public static SoundSource? audioSrc { get => field.OrAbsent(); set; }

    protected override void OnWake() => audioSrc ??= Scenes
        .Spawn(new SceneObject("Break Sound Player") { LocalPosition = Camera.Main?.Object.Position ?? default })
        .Add(new SoundSource());

    protected override void OnEnabled()
    {
        (broken, jointGot, breakCount, time) = (false, false, 0, GameTime.Now);
        joint ??= Object.Get<Hinge2D>();
        // Without a limit breakCount is never raised, so it stays at 0, below this 1, and only the
        // broken flag stops the checks.
        if (!limitBreakCount)
            maxBreakCount = 1;
    }

    protected override void OnPhysicsStep()
    {
        if (GameTime.Now <= time + Grace || breakCount >= maxBreakCount || broken)
            return;

        if (joint.OrAbsent()?.Connected.OrAbsent() is { } neighbour)
        {
            // The neighbour is looked up once for each enabling and then kept.
            if (!jointGot)
                GetConnectedObject(neighbour);
            // The dot product shrinks as the links bend apart, hence the "less than". A neighbour
            // without a hinge of its own is tested for distance only.
            if (connectedJoint is not null && Vector3.Dot(Object.Up, connectedObject!.Up) < Maths.Cos(breakAngle))
                Break();
            if (Vector3.Distance(Object.Position, connectedObject!.Position) > breakDistance)
                Break();
        }

        // A hinge that is gone or was disabled elsewhere also ends the checks, without the effects
        // of Break.
        broken |= joint.OrAbsent() is not { } hinge || (jointGot && !hinge.Enabled);
    }

    private void GetConnectedObject(Body2D neighbour) =>
        (connectedObject, connectedJoint, jointGot) = (neighbour.Object, neighbour.Object.Get<Hinge2D>(), true);

    private void Break()
    {
        if (limitBreakCount)
        {
            foreach (var link in Object.Parent!.AllBelow<Breakable>())
                link.breakCount++;
        }

        joint!.Enabled = false;
        Object.Get<Collider2D>()?.IsTrigger = true;
        Object.Hide();
        if (breakFX is not null)
            Scenes.Spawn(breakFX, Object.Position, Quaternion.Identity).Destroy(1);
        // A link that snaps while the shared source is still playing adds no sound.
        if (audioSrc is { IsPlaying: false } source && chainBreakSound is not null && !SoundManager.ismutesound)
        {
            source.Enabled = true;
            source.Play(chainBreakSound);
        }

        broken = true;
    }
}
