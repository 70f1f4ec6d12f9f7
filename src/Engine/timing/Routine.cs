/*
 * Drives an iterator by at most one step in a frame: Resume lets TakeStep move on once the wait
 * that was last yielded is over.
 */
namespace Quillorant.Engine;

/// <summary>A sequence of steps with waits between them, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private long lastFrame = -1;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Resume()
    {
        if (!IsDone && lastFrame != GameTime.FrameCount)
            App.Current.Guard(owner, this, static routine => routine.TakeStep());
    }

    private void TakeStep()
    {
        var goesOn = false;
        try
        {
            var started = lastFrame >= 0;
            lastFrame = GameTime.FrameCount;
            goesOn = (started && !steps.Current.IsOver) || steps.MoveNext();
        }
        finally
        {
            // A step that throws leaves goesOn false and so ends the routine. The |= keeps a Stop
            // that was made inside the step.
            IsDone |= !goesOn;
        }
    }
}
