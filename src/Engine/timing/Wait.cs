namespace Quillorant.Engine;

/// <summary>What a routine yields to pause. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly Func<bool>? condition;

    private Wait(double until = 0, Func<bool>? condition = null) => (this.until, this.condition) = (until, condition);

    public static Wait Frame => default;

    internal bool IsOver => condition?.Invoke() ?? Timeline.Now + Timeline.Slack >= until;

    private static Timeline Timeline => App.Current.Timeline;

    public static Wait Seconds(float seconds) => new(Timeline.Now + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
