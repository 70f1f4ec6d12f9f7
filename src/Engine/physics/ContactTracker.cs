/*
 * Turns the touching pairs of two successive steps into begin, stay and end news for the
 * components of both objects. Touch gathers the pairs of the current step, and Deliver compares
 * them with the last step's, telling ends first. Deliver then swaps the two sets, so it has to run
 * once a step, after the last Touch.
 */
namespace Quillorant.Engine;

internal enum ContactPhase
{
    Begin,
    Stay,
    End,
}

/// <summary>Compares the pairs that touch after a step with those of the step before, and tells their objects.</summary>
internal sealed class ContactTracker
{
    private Touches before = new();
    private Touches now = new();

    public void Touch(Collider a, Collider b)
    {
        // The lower id goes first, so that 7 touching 3 and 3 touching 7 give one key, and a
        // repeat is dropped.
        var pair = a.Id < b.Id ? new Pair(a, b) : new Pair(b, a);
        if (now.Keys.Add(pair.Key))
            now.Pairs.Add(pair);
    }

    public void Deliver()
    {
        foreach (var pair in before.Pairs)
        {
            if (!now.Keys.Contains(pair.Key) && !pair.A.IsDestroyed && !pair.B.IsDestroyed)
                Tell(pair, ContactPhase.End);
        }

        foreach (var pair in now.Pairs)
        {
            // An earlier contact of this step may have switched one of them off: a pickup is taken only once.
            if (pair.A.IsRunning && pair.B.IsRunning)
                Tell(pair, before.Keys.Contains(pair.Key) ? ContactPhase.Stay : ContactPhase.Begin);
        }

        (before, now) = (now, before);
        now.Keys.Clear();
        now.Pairs.Clear();
    }

    private static void Tell(Pair pair, ContactPhase phase)
    {
        var trigger = pair.A.IsTrigger || pair.B.IsTrigger;
        Tell(pair.A, (phase, trigger, pair.B));
        Tell(pair.B, (phase, trigger, pair.A));
    }

    private static void Tell(Collider collider, (ContactPhase, bool, Collider) news)
    {
        // Read before anyone is told, because a listener may disable the collider, and detaching
        // clears its owner.
        var bodyObject = collider.Owner?.Object;
        Tell(collider.Object, news);
        if (bodyObject is not null && bodyObject != collider.Object)
            Tell(bodyObject, news);
    }

    private static void Tell(SceneObject listener, (ContactPhase Phase, bool Trigger, Collider Other) news)
    {
        // Count and activity are read again each round, as a listener may change either.
        for (var i = 0; i < listener.Components.Count && listener.ActiveInScene; i++)
        {
            var component = listener.Components[i];
            App.Current.Guard(component, (component, news), static call =>
                call.component.Hear(call.news.Phase, call.news.Trigger, call.news.Other));
        }
    }

    private readonly record struct Pair(Collider A, Collider B)
    {
        /// <summary>
        /// Ids 3 and 7 give 3 * 2^32 + 7 = 12884901895.
        /// </summary>
        public long Key => (long)A.Id << 32 | (uint)B.Id;
    }

    private sealed class Touches
    {
        public List<Pair> Pairs { get; } = [];
        public HashSet<long> Keys { get; } = [];
    }
}
