namespace Quillorant.Game;

/// <summary>A hazard that goes to and fro for ever between its home and a second local pose.</summary>
public abstract class ShuttleHazard(string axis, ShuttleHazard.Leg home, ShuttleHazard.Leg back) : Component
{
    /// <summary>Home; taken on the first frame.</summary>
    public float firstPos;
    public float backPosition;

    /// <summary>Seconds before the first return home.</summary>
    public float delayTime;

    /// <summary>Seconds from one return home to the next.</summary>
    public float Period => home.Pause + back.Pause;

    /// <summary>Seconds from setting off home to setting off back.</summary>
    public float TimeAtHome => home.Pause;

    public void moveToPosition()
    {
        Travel(firstPos, home);
        After(home.Pause, MoveBackNow);
    }

    public void MoveBackNow()
    {
        Travel(backPosition, back);
        After(back.Pause, moveToPosition);
    }

    protected override void OnFirstFrame()
    {
        firstPos = Vector3.Dot(Object.LocalPosition, AxisTween.Unit(axis));
        ReportHome();
        Travel(backPosition, back);
        After(delayTime, moveToPosition);
    }

    protected virtual void ReportHome() => Log.Write($"firstPos : {firstPos}");

    protected virtual void Travel(float to, Leg leg) =>
        AxisTween.MoveTo(Object, axis, to, leg.Time, ease: leg.Ease, local: true);

    /// <param name="Pause">From the start of this leg to the start of the next.</param>
    public readonly record struct Leg(float Time, Ease Ease, float Pause);
}

/// <summary>A dragon that rises and sinks.</summary>
public sealed class DragonMovingUpDown()
    : ShuttleHazard("y", home: new(2, Ease.OutBack, 6), back: new(2, Ease.InBack, 6));

/// <summary>A ram that punches along its z axis.</summary>
public sealed class HammerPunch()
    : ShuttleHazard("z", home: new(0.2f, Ease.Linear, 2), back: new(0.2f, Ease.Linear, 2));

/// <summary>A weight that drops from above.</summary>
public sealed class shotsFromTop()
    : ShuttleHazard("y", home: new(0.6f, Ease.OutBounce, 2), back: new(0.6f, Ease.Linear, 2.2f));

/// <summary>A hammer that swings about its z axis. Its home angle is the number of its local z position.</summary>
public sealed class HammerScript()
    : ShuttleHazard("z", home: new(0.6f, Ease.OutBounce, 1), back: new(0.6f, Ease.Linear, 2))
{
    protected override void ReportHome() { }

    protected override void Travel(float to, Leg leg) =>
        Tween.RotateTo(Object, z: to, time: leg.Time, ease: leg.Ease, local: true);
}
