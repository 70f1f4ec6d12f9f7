namespace Quillorant.Game;

/// <summary>A pendulum.</summary>
public sealed class Pend : SineSwing
{
    public float angle = -40; // to either side
    public Vector3 Angles; // the axis

    /// <summary>With one, the pendulum waits for <see cref="pendulumTrigger.canMovePend"/>.</summary>
    public SceneObject? pendTrigger;

    private Quaternion qStart;
    private Quaternion qEnd;

    protected override void OnFirstFrame() => (qStart, qEnd) = (TurnedBy(angle), TurnedBy(-angle));

    protected override void OnFrame()
    {
        if (pendTrigger is null || pendulumTrigger.canMovePend)
            Object.Rotation = Quaternion.Lerp(qStart, qEnd, BlendAt(GameTime.Now));
    }

    private Quaternion TurnedBy(float degrees) =>
        Quaternion.CreateFromAxisAngle(Angles.Unit(), degrees * Maths.ToRadians);
}

/// <summary>
/// A plate under the older bike's wheels that sets all waiting pendulums going, until the app closes.
/// </summary>
public sealed class pendulumTrigger : Component
{
    public static bool canMovePend;

    protected override void OnContactBegin(Collider3D other) =>
        canMovePend |= other.Name is OlderBikeParts.FrontWheel or OlderBikeParts.RearWheel;
}
