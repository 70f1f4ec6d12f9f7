namespace Quillorant.Engine;

// Routines and delayed calls. Both run on game time, and end with their component.
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs a routine up to its first wait, and the rest later. Deactivating the object ends it.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Object.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        App.Current.Scheduler.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines = null;
    }

    /// <summary>Calls a method after a delay, even if the object is inactive by then.</summary>
    public void After(float seconds, Action method) => App.Current.Scheduler.Schedule(this, method, seconds, period: 0);

    /// <summary>Calls a method again and again, first after <paramref name="after"/> seconds.</summary>
    public void Every(float seconds, Action method, float after = 0) =>
        App.Current.Scheduler.Schedule(this, method, after, seconds);

    /// <summary>Drops this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => App.Current.Scheduler.Cancel(this, method);
}
