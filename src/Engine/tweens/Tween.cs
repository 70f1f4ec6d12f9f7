namespace Quillorant.Engine;

/// <summary>What a tween does when it gets to its end.</summary>
public enum Repeat
{
    Never,
    Restart,
    BackAndForth,
}

/// <summary>
/// Moves, turns, scales and fades objects over time. A request runs once its delay is over, and then replaces a
/// running one of its kind. Coordinates that a request leaves out stay as they are.
/// A tween <em>from</em> a value takes it at once and always ends at the object's resting value, even when it is
/// stopped, asked for again or its object is deactivated. Other tweens wait while their object is inactive.
/// </summary>
public static class Tween
{
    public static void MoveTo(
        SceneObject target, Vector3? position = null, float? x = null, float? y = null, float? z = null,
        float time = 1, float delay = 0, Ease ease = Ease.OutExpo, bool local = false,
        Repeat repeat = Repeat.Never, bool realTime = false, Action? onComplete = null) =>
        Add(new(target, local ? Channel.LocalPosition : Channel.Position, Axes.Of(position, x, y, z),
            new(time, delay, ease, repeat, realTime), onComplete));

    /// <summary>Comes in from a position, or with <paramref name="offset"/> from that far off its resting place.</summary>
    public static void MoveFrom(
        SceneObject target, Vector3? position = null, float? x = null, float? y = null, float? z = null,
        float time = 1, float delay = 0, Ease ease = Ease.OutExpo, bool local = false, bool offset = false,
        bool realTime = false, Action? onComplete = null)
    {
        Runner.Settle(target, Channel.LocalPosition);
        var axes = Axes.Of(position, x, y, z);
        var rest = local ? target.LocalPosition : target.Position;
        var start = offset ? rest + axes.Over(Vector3.Zero) : axes.Over(rest);

        // The resting place is kept relative to the parent, which may be moving too.
        if (!local && target.Parent is { } parent)
            start = target.LocalPosition + parent.ToLocal(start) - parent.ToLocal(rest);
        From(target, Channel.LocalPosition, Axes.Of(start), new(time, delay, ease, Repeat.Never, realTime), onComplete);
    }

    /// <summary>Moves along the smooth curve from where the object is through the points.</summary>
    public static void MoveAlong(
        SceneObject target, IReadOnlyList<Vector3> path, float time = 1, float delay = 0, Ease ease = Ease.OutExpo,
        Repeat repeat = Repeat.Never, Action? onComplete = null) =>
        Add(new(target, Channel.Position, Axes.Of(path[^1]), new(time, delay, ease, repeat, RealTime: false), onComplete)
        {
            Path = path,
        });

    /// <summary>Turns to Euler angles, each the shorter way round.</summary>
    public static void RotateTo(
        SceneObject target, Vector3? angles = null, float? x = null, float? y = null, float? z = null,
        float time = 1, float delay = 0, Ease ease = Ease.OutExpo, bool local = false,
        Repeat repeat = Repeat.Never, Action? onComplete = null) =>
        Add(new(target, local ? Channel.LocalAngles : Channel.Angles, Axes.Of(angles, x, y, z),
            new(time, delay, ease, repeat, RealTime: false), onComplete));

    /// <summary>Turns about the object's own axes by a number of full turns.</summary>
    public static void RotateBy(
        SceneObject target, Vector3 turns, float time = 1, float delay = 0, Ease ease = Ease.OutExpo,
        Repeat repeat = Repeat.Never, Action? onComplete = null) =>
        Add(new(target, Channel.Turns, Axes.Of(turns * 360), new(time, delay, ease, repeat, RealTime: false), onComplete));

    public static void ScaleTo(
        SceneObject target, Vector3? scale = null, float? x = null, float? y = null, float? z = null,
        float time = 1, float delay = 0, Ease ease = Ease.OutExpo,
        Repeat repeat = Repeat.Never, bool realTime = false, Action? onComplete = null) =>
        Add(new(target, Channel.Scale, Axes.Of(scale, x, y, z), new(time, delay, ease, repeat, realTime), onComplete));

    /// <summary>Comes from a scale, or with <paramref name="factor"/> from that multiple of its resting scale.</summary>
    public static void ScaleFrom(
        SceneObject target, Vector3? scale = null, float? x = null, float? y = null, float? z = null, float factor = 1,
        float time = 1, float delay = 0, Ease ease = Ease.OutExpo, bool realTime = false, Action? onComplete = null)
    {
        Runner.Settle(target, Channel.Scale);
        var start = Axes.Of(scale, x, y, z).Over(target.LocalScale) * factor;
        From(target, Channel.Scale, Axes.Of(start), new(time, delay, ease, Repeat.Never, realTime), onComplete);
    }

    /// <summary>Fades the object and all below it.</summary>
    public static void FadeTo(
        SceneObject target, float alpha, float time = 1, float delay = 0, Ease ease = Ease.Linear,
        Repeat repeat = Repeat.Never, bool realTime = false, Action? onComplete = null) =>
        Add(new(target, Channel.Alpha, Axes.Of(x: alpha), new(time, delay, ease, repeat, realTime), onComplete));

    public static void FadeFrom(
        SceneObject target, float alpha, float time = 1, float delay = 0, Ease ease = Ease.Linear,
        bool realTime = false, Action? onComplete = null)
    {
        Runner.Settle(target, Channel.Alpha);
        From(target, Channel.Alpha, Axes.Of(x: alpha), new(time, delay, ease, Repeat.Never, realTime), onComplete);
    }

    /// <summary>Reports a number on its way from one value to another, for as long as the object lives.</summary>
    public static void Value(
        SceneObject owner, float from, float to, Action<float> onUpdate, float time = 1, float delay = 0,
        Ease ease = Ease.OutExpo, bool realTime = false, Action? onComplete = null) =>
        Add(new(owner, Channel.Value, Axes.Of(x: 1), new(time, delay, ease, Repeat.Never, realTime), onComplete)
        {
            OnUpdate = share => onUpdate(from + (to - from) * share),
        });

    /// <summary>Ends all of an object's tweens, running or waiting.</summary>
    public static void Stop(SceneObject target) => Runner.Stop(target);

    private static TweenRunner Runner => App.Current.Tweens;

    private static void Add(TweenRequest request) => Runner.Add(request);

    private static void From(SceneObject target, Channel channel, Axes start, Timing timing, Action? onComplete)
    {
        var request = new TweenRequest(target, channel, start, timing, onComplete);
        request.StartAwayFromRest();
        Add(request);
    }
}
