using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using FlatBody = nkast.Aether.Physics2D.Dynamics.Body;
using FlatVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillorant.Engine;

/// <summary>The flat physics world, in the x/y plane.</summary>
internal sealed class World2D
{
    private readonly List<FixtureProxy> nearby = [];
    private readonly Overlap overlap = new();
    private readonly BroadPhaseQueryCallback collect;

    public World2D()
    {
        World = Create();
        collect = id =>
        {
            nearby.Add(World.ContactManager.BroadPhase.GetProxy(id));
            return true;
        };
    }

    public World World { get; private set; }
    public LayerRules Layers { get; } = new();
    public List<Collider2D> Triggers { get; } = [];
    public List<Outline2D> Outlines { get; } = [];

    /// <summary>What a joint without a second body holds on to.</summary>
    public FlatBody Ground => World.BodyList[0];

    /// <summary>Starts a scene on a new world, so that what ran before it cannot change how it plays.</summary>
    public void RenewIfEmpty()
    {
        if (World.BodyList.Count == 1)
            World = Create();
    }

    public void Step()
    {
        var iterations = new SolverIterations
        {
            VelocityIterations = 8,
            PositionIterations = 3,
            TOIVelocityIterations = 8,
            TOIPositionIterations = 20,
        };
        World.Step(GameTime.StepLength, ref iterations);
        World.ClearForces();
    }

    public void FindContacts(ContactTracker contacts)
    {
        var head = World.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (contact.IsTouching)
                contacts.Touch(contact.FixtureA.Collider(), contact.FixtureB.Collider());
        }

        // The library's own sensors overlook bodies that only scripts move, so triggers are tested here.
        foreach (var trigger in Triggers)
        {
            foreach (var fixture in trigger.Fixtures)
                FindOverlaps(trigger, fixture, contacts);
        }
    }

    /// <summary>The shapes whose boxes reach into a box. The list is valid until the next call.</summary>
    public List<FixtureProxy> Near(AABB box)
    {
        nearby.Clear();
        World.ContactManager.BroadPhase.Query(collect, ref box);
        return nearby;
    }

    private void FindOverlaps(Collider2D trigger, Fixture fixture, ContactTracker contacts)
    {
        var own = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out var box, ref own, 0);
        foreach (var proxy in Near(box))
        {
            var other = proxy.Fixture.Collider();
            var theirs = proxy.Fixture.Body.GetTransform();
            if (trigger.Notices(other) && Layers.Meet(trigger, other)
                && overlap.Test(fixture.Shape, 0, own, proxy.Fixture.Shape, proxy.ChildIndex, theirs))
            {
                contacts.Touch(trigger, other);
            }
        }
    }

    private World Create()
    {
        var world = new World(new FlatVector(0, -Simulation.Gravity));
        world.ContactManager.ContactFilter = (a, b) => !a.IsSensor && !b.IsSensor && Layers.Meet(a.Collider(), b.Collider());
        world.CreateBody();
        return world;
    }
}
