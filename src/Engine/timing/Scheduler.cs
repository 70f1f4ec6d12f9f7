/*
 * Holds routines and timed calls, and moves both on in Run, routines first. Ending either only
 * marks it, and Run drops what is marked after its loops, so steps and calls may start, schedule
 * or cancel others meanwhile.
 */
namespace Quillorant.Engine;

/// <summary>Resumes routines and makes delayed calls.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    private static double Now => App.Current.Timeline.Now;

    /// <summary>
    /// The first step runs here, within the caller. A Run later in the same frame passes the
    /// routine by.
    /// </summary>
    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void Schedule(Component owner, Action method, float delay, float period) =>
        calls.Add(new(owner, method, period) { Due = Now + delay });

    public void DestroyLater(SceneObject doomed, float delay) =>
        calls.Add(new(doomed, () => doomed.Destroy(), period: 0) { Due = Now + delay });

    /// <summary>
    /// Delegates are equal when their target and method are, so a fresh method group matches. Null
    /// cancels all calls of the owner.
    /// </summary>
    public void Cancel(Component owner, Action? method)
    {
        foreach (var call in calls)
            call.IsCancelled |= call.Owner == owner && (method is null || call.Method == method);
    }

    public void Run()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => routine.IsDone);

        // A call that is scheduled by another call waits for the next frame, even with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || call.Due > Now + Timeline.Slack)
                continue;

            // Counting from the last due time keeps the beat: due at 1 with a period of 0.5 and
            // run at 1.02, the next is at 1.5. Run only at 3, the next is just past 3, so missed
            // calls are not made up.
            if (call.Period > 0)
                call.Due = Math.Max(call.Due + call.Period, Now + 2 * Timeline.Slack);
            else
                call.IsCancelled = true;
            App.Current.Guard(call.Owner, call.Method);
        }

        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed class DelayedCall(object owner, Action method, float period)
    {
        public object Owner => owner;
        public Action Method => method;
        public float Period => period;
        public double Due { get; set; }
        public bool IsCancelled { get; set; }

        public bool IsOver => IsCancelled || owner is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true };
    }
}
