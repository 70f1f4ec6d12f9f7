/*
 * Drives both physics worlds through a step whose order matters. Script moves and changed
 * colliders go in first, then joints take hold, the worlds step, and the results are recorded and
 * shown before contacts are told. Colliders queue themselves through Review and wait there until
 * Settle.
 */
namespace Quillorant.Engine;

/// <summary>Steps the flat and the solid physics world, and keeps their bodies and the scene's objects in step.</summary>
internal sealed class Simulation : IDisposable
{
    public const float Gravity = 9.81f;

    private readonly List<BodyLink> dynamics = [];
    private readonly List<BodyLink> followers = [];
    private readonly List<Collider> unsettled = [];
    private readonly SoundSteps steps = new();
    private int lastColliderId;

    public static Simulation Current => App.Current.Simulation;

    public World2D Flat { get; } = new();
    public World3D Solid { get; } = new();
    public ContactTracker Contacts { get; } = new();
    public List<Joint> Joints { get; } = [];

    /// <summary>
    /// The first id is 1, since a collider takes 0 to mean that it has none yet.
    /// </summary>
    public int NextColliderId() => ++lastColliderId;

    public void BeginScene()
    {
        Flat.RenewIfEmpty();
        Solid.RenewIfEmpty();
    }

    public void AddDynamic(BodyLink link) => dynamics.Add(link);

    public void RemoveDynamic(BodyLink link) => dynamics.Remove(link);

    public void Follow(BodyLink link) => followers.Add(link);

    /// <summary>
    /// The collider's own flag keeps it from being queued twice.
    /// </summary>
    public void Review(Collider collider) => unsettled.Add(collider);

    /// <summary>Brings the worlds up to date with the colliders that have appeared or changed.</summary>
    public void Settle()
    {
        // Indexed, so that a collider queued during the loop is settled in the same pass; a
        // foreach would throw.
        for (var i = 0; i < unsettled.Count; i++)
            unsettled[i].Settle();
        unsettled.Clear();
    }

    public void BeginFrame()
    {
        SortParentsFirst();
        Show(1);
        foreach (var follower in followers)
            follower.BeginFrame();
    }

    public void Step()
    {
        foreach (var link in dynamics)
            link.TakeScriptMoves();
        Settle();
        // Comes after Settle, because a joint holds only once its bodies have links.
        foreach (var joint in Joints)
            joint.Settle();
        followers.RemoveAll(static follower => !follower.KeepFollowing());

        steps.Take(dynamics, Flat, Solid);
        foreach (var link in dynamics)
            link.RecordStep();
        Show(1);

        Flat.FindContacts(Contacts);
        Solid.FindContacts(Contacts);
        Contacts.Deliver();
    }

    public void ShowBetweenSteps() => Show(App.Current.Timeline.PastLastStep);

    public void Dispose() => Solid.Dispose();

    private void Show(float pastLastStep)
    {
        // Every link takes its script moves before any is placed, as placing a parent moves its
        // children too.
        foreach (var link in dynamics)
            link.TakeScriptMoves();
        foreach (var link in dynamics)
            link.Show(pastLastStep);
    }

    /// <summary>Placing a parent moves its children, so they have to be placed after it.</summary>
    private void SortParentsFirst()
    {
        // An insertion sort in place: depths 2, 0, 1 become 0, 2, 1 and then 0, 1, 2. Equal depths
        // keep their order, and a list still sorted from before needs one comparison a link.
        for (var i = 1; i < dynamics.Count; i++)
        {
            for (var j = i; j > 0 && dynamics[j - 1].Object.Depth > dynamics[j].Object.Depth; j--)
                (dynamics[j - 1], dynamics[j]) = (dynamics[j], dynamics[j - 1]);
        }
    }
}
