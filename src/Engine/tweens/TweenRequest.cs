/*
 * Carries one tween through its life. Tick counts the time, Begin fixes start and end once the
 * delay is over, and Play writes a value between them in each frame until it arrives or Stop ends
 * it. A tween from a value fixes both ends earlier, in StartAwayFromRest, and Begin leaves them
 * alone. Read and Write turn every channel into a vector and back, with alpha and plain numbers in
 * X.
 */
namespace Quillorant.Engine;

/// <summary>The value that a tween changes.</summary>
internal enum Channel
{
    Position,
    LocalPosition,
    Angles,
    LocalAngles,
    Turns,
    Scale,
    Alpha,
    Value,
}

/// <summary>Values for some of the three axes.</summary>
internal readonly record struct Axes(float? X, float? Y, float? Z)
{
    public static Axes Of(Vector3? all = null, float? x = null, float? y = null, float? z = null) =>
        new(x ?? all?.X, y ?? all?.Y, z ?? all?.Z);

    public Vector3 Over(Vector3 others) => others.With(X, Y, Z);

    /// <summary>The same axes with their values taken from a vector.</summary>
    public Axes Taking(Vector3 values) =>
        new(X is null ? null : values.X, Y is null ? null : values.Y, Z is null ? null : values.Z);
}

internal readonly record struct Timing(float Time, float Delay, Ease Ease, Repeat Repeat, bool RealTime);

/// <summary>One tween, from its request to its end.</summary>
internal sealed class TweenRequest(SceneObject target, Channel channel, Axes goal, Timing timing, Action? onComplete)
{
    private Vector3 start;
    private Vector3 end;
    private Quaternion startRotation;
    private double elapsed = -timing.Delay;

    public SceneObject Target => target;
    public IReadOnlyList<Vector3>? Path { get; set; }
    public Action<float>? OnUpdate { get; init; }

    /// <summary>A tween "from": it is on its way back to the value that the object had.</summary>
    public bool ReturnsToRest { get; private set; }

    public bool HasBegun { get; private set; }
    public bool IsOver { get; private set; }

    private (Channel, Axes, Timing, Action?, bool) Arguments => (channel, goal, timing, onComplete, ReturnsToRest);

    /// <summary>
    /// Local and world channels count as one kind, and Turns goes with the angles, since they write
    /// the same pose. Value tweens never compete, so several can run on one object.
    /// </summary>
    public bool Changes(Channel other) => channel != Channel.Value && Kind(channel) == Kind(other);

    public bool Competes(TweenRequest other) => other != this && other.Target == target && other.Changes(channel);

    public bool Repeats(TweenRequest other) => Arguments == other.Arguments;

    /// <summary>
    /// Here the goal is the start, and the present value is the end. An earlier return must be
    /// settled first, or its halfway value would be taken for rest.
    /// </summary>
    public void StartAwayFromRest()
    {
        ReturnsToRest = true;
        end = Read();
        start = goal.Over(end);
        Write(start);
    }

    /// <summary>Lets a frame pass, and tells whether the delay is over.</summary>
    public bool Tick()
    {
        var delta = timing.RealTime ? GameTime.FrameLength : GameTime.Delta;
        elapsed += delta;
        return delta > 0 && elapsed > Timeline.Slack;
    }

    public void Begin()
    {
        HasBegun = true;
        if (ReturnsToRest)
            return;

        start = Read();
        startRotation = target.LocalRotation;
        end = goal.Over(start);
        if (channel is Channel.Angles or Channel.LocalAngles)
        {
            // From 350 to 10 becomes from 350 to 370, so that the plain blend in Play goes the
            // short way.
            for (var axis = 0; axis < 3; axis++)
                end[axis] = start[axis] + Maths.AngleBetween(start[axis], end[axis]);
        }

        if (Path is not null && Vector3.Distance(Path[0], start) > 0.001f)
            Path = [start, .. Path];
    }

    public void Play()
    {
        var arrived = elapsed + Timeline.Slack >= timing.Time;
        // With a time of 2 and 3 elapsed, laps is 1.5: Restart eases at 0.5, and BackAndForth, on
        // an odd lap, gives 1 minus that. A time of 0 counts as one lap, which avoids dividing by
        // it.
        var laps = timing.Time > 0 ? (float)(elapsed / timing.Time) : 1;
        var share = timing.Repeat switch
        {
            Repeat.Never => arrived ? 1 : timing.Ease.At(laps),
            Repeat.BackAndForth when (int)laps % 2 == 1 => 1 - timing.Ease.At(laps % 1),
            _ => timing.Ease.At(laps % 1),
        };
        Write(share == 1 ? end : Path is null ? Vector3.Lerp(start, end, share) : Maths.AlongCurve(Path, share));

        if (arrived && timing.Repeat == Repeat.Never)
        {
            // Set before the callback, so that a Stop from inside it finds the tween over and
            // writes nothing.
            IsOver = true;
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Only a return jumps to its end. Other tweens stay where they are, and onComplete is not
    /// called.
    /// </summary>
    public void Stop()
    {
        if (ReturnsToRest && !IsOver)
            Write(end);
        IsOver = true;
    }

    private static Channel Kind(Channel channel) => channel switch
    {
        Channel.LocalPosition => Channel.Position,
        Channel.LocalAngles or Channel.Turns => Channel.Angles,
        _ => channel,
    };

    private Vector3 Read() => channel switch
    {
        Channel.Position => target.Position,
        Channel.LocalPosition => target.LocalPosition,
        Channel.Angles => target.Angles,
        Channel.LocalAngles => target.LocalAngles,
        Channel.Scale => target.LocalScale,
        Channel.Alpha => new(target.Alpha, 0, 0),
        _ => Vector3.Zero,
    };

    private void Write(Vector3 value)
    {
        switch (channel)
        {
            // Axes that were not asked for are read again, so whatever else moves them meanwhile
            // is kept.
            case Channel.Position: target.Position = goal.Taking(value).Over(target.Position); break;
            case Channel.LocalPosition: target.LocalPosition = goal.Taking(value).Over(target.LocalPosition); break;
            case Channel.Angles: target.Angles = value; break;
            case Channel.LocalAngles: target.LocalAngles = value; break;
            // Built from the angle so far, since a full turn ends where it starts and a blend of
            // the two rotations would not move.
            case Channel.Turns: target.LocalRotation = startRotation * Maths.Euler(value); break;
            case Channel.Scale: target.LocalScale = value; break;
            case Channel.Alpha: target.Alpha = value.X; break;
            case Channel.Value: OnUpdate?.Invoke(value.X); break;
        }
    }
}
