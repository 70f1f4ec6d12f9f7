using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillorant.Engine;

/// <summary>The solid physics world. It costs nothing to step while no dynamic body is in it.</summary>
internal sealed class World3D : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    private const float TouchingGap = 0.01f;

    /// <summary>
    /// How far out of the side plane the normal of a contact between two bodies that cannot leave it may lean by
    /// rounding alone. Such a lean gives the solver a friction across the plane with next to nothing to move; the
    /// lean of the direction that it keeps for that friction shrinks from step to step, and once the mass behind it
    /// is too small for a float its inverse is infinite, and the bodies' speeds are no longer numbers.
    /// </summary>
    private const float RoundingLean = 1e-3f;

    private readonly List<Collider3D> movers = [];
    private readonly List<(Collider3D, Collider3D)> touching = [];
    private World? world;

    public World World => world ??= Create();
    public LayerRules Layers { get; } = new();
    public List<Collider3D> Colliders { get; } = [];
    public List<Link3D> Dynamics { get; } = [];
    public int LinkCount { get; set; }

    /// <inheritdoc cref="World2D.RenewIfEmpty"/>
    public void RenewIfEmpty()
    {
        if (LinkCount == 0)
            Dispose();
    }

    public void Step()
    {
        foreach (var link in Dynamics)
            link.LimitTurning();
        if (Dynamics.Count > 0)
            World.Step(GameTime.StepLength, multiThread: false);
    }

    public void FindContacts(ContactTracker contacts)
    {
        foreach (var link in Dynamics)
        {
            foreach (var arbiter in link.Body.Contacts)
            {
                ref var data = ref arbiter.Handle.Data;
                if ((data.UsageMask & ContactData.MaskContactAll) != 0)
                    touching.Add((Find(arbiter, data.Key.Key1), Find(arbiter, data.Key.Key2)));
            }
        }

        // The library keeps its contacts in no fixed order.
        touching.Sort(static (a, b) => (a.Item1.Id, a.Item2.Id).CompareTo((b.Item1.Id, b.Item2.Id)));
        foreach (var (a, b) in touching)
            contacts.Touch(a, b);
        touching.Clear();
        FindOverlaps(contacts);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ConvexShape { Collider: var a } && proxyB is ConvexShape { Collider: var b }
        && Layers.Meet(a, b) && (a.Body?.Group is not { } group || group != b.Body?.Group);

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = ((ConvexShape)shapeA, (ConvexShape)shapeB);
        var reversed = -normal;
        Seams.Smooth(a, b, ref pointA, ref pointB, ref reversed);
        normal = -reversed;
        Seams.Smooth(b, a, ref pointB, ref pointA, ref normal);
        if (!LeavesPlane(a.RigidBody) && !LeavesPlane(b.RigidBody) && MathF.Abs(normal.Z) < RoundingLean)
            normal = JVector.Normalize(new JVector(normal.X, normal.Y, 0));
        penetration = JVector.Dot(pointA - pointB, normal);

        // The library has dropped the contact of a fast wheel or of a glancing blow again by the end of the step.
        var closing = JVector.Dot(a.RigidBody.Velocity - b.RigidBody.Velocity, normal) * GameTime.StepLength;
        if (penetration + MathF.Max(0, closing) > -TouchingGap)
            touching.Add(a.Collider.Id < b.Collider.Id ? (a.Collider, b.Collider) : (b.Collider, a.Collider));
        return true;
    }

    public void Dispose()
    {
        world?.Dispose();
        world = null;
    }

    /// <summary>Whether the body can move or turn out of the side plane, as a body of the scenery cannot.</summary>
    private static bool LeavesPlane(RigidBody body) =>
        body.MotionType == MotionType.Dynamic
        && (body.AllowedMotion & (MotionAxes.LinearZ | MotionAxes.AngularX | MotionAxes.AngularY)) != 0;

    private static Collider3D Find(Arbiter arbiter, ulong shapeId) =>
        (Find(arbiter.Body1, shapeId) ?? Find(arbiter.Body2, shapeId))!;

    private static Collider3D? Find(RigidBody body, ulong shapeId)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == shapeId)
                return ((ConvexShape)shape).Collider;
        }

        return null;
    }

    private void FindOverlaps(ContactTracker contacts)
    {
        movers.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.HasMoved || collider.Owner is not null)
                movers.Add(collider);
        }

        foreach (var trigger in Colliders)
        {
            if (!trigger.IsTrigger)
                continue;

            var bounds = trigger.Bounds;
            foreach (var other in trigger.Owner is null ? movers : Colliders)
            {
                if (bounds.Overlaps(other.Bounds) && trigger.Notices(other) && Layers.Meet(trigger, other) && trigger.Overlaps(other))
                    contacts.Touch(trigger, other);
            }
        }
    }

    private World Create() => new()
    {
        Gravity = new JVector(0, -Simulation.Gravity, 0),
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (Physics3D.SolverIterations, 2),
        SubstepCount = 2,
        AllowDeactivation = false,
        BroadPhaseFilter = this,
        NarrowPhaseFilter = this,
    };
}
