namespace Quillorant.Engine;

/// <summary>What a routine yields to pause. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly bool inRealTime;
    private readonly Func<bool>? condition;

    private Wait(double until = 0, bool inRealTime = false, Func<bool>? condition = null) =>
        (this.until, this.inRealTime, this.condition) = (until, inRealTime, condition);

    public static Wait Frame => default;

    internal bool IsOver =>
        condition?.Invoke() ?? (inRealTime ? Timeline.RealNow : Timeline.Now) + Timeline.Slack >= until;

    private static Timeline Timeline => App.Current.Timeline;

    public static Wait Seconds(float seconds) => new(Timeline.Now + seconds);

    /// <summary>A wait that goes on during a pause.</summary>
    public static Wait RealSeconds(float seconds) => new(Timeline.RealNow + seconds, inRealTime: true);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
