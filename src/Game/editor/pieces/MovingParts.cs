namespace Quillorant.Game;

/// <summary>
/// Keeps a part of a piece moving. Each test ride starts it afresh, so that a track rides alike every time.
/// </summary>
public sealed class PieceMotion : ModeListener
{
    /// <summary>Seconds for one round.</summary>
    public float Period = 4;

    /// <summary>How far it goes from its place and back.</summary>
    public Vector2 Travel;

    /// <summary>Degrees that it swings to each side.</summary>
    public float Swing;

    /// <summary>Whole turns in a round, anticlockwise.</summary>
    public int Turns;

    private Vector3 rest;
    private float phase; // degrees

    public override void TestingOpened() => phase = 0;

    protected override void OnWake() => rest = Object.LocalPosition;

    protected override void OnFrame()
    {
        phase = Maths.Wrap(phase + 360 * GameTime.Delta / Period, 360);
        Object.LocalPosition = rest + Travel.WithZ() * (1 - Maths.Cos(phase)) / 2;
        Object.LocalAngles = new(0, 0, Swing * Maths.Sin(phase) + Turns * phase);
    }
}

/// <summary>
/// A part whose body the physics moves during a ride. It is held while editing, and put back after each ride.
/// </summary>
public sealed class LoosePart : ModeListener
{
    /// <summary>When set, it stays held until this many seconds after the bike has touched it.</summary>
    public float? GivesWayAfter;

    private Pose rest;

    public override void TestingOpened()
    {
        if (GivesWayAfter is null)
            LetGo();
    }

    public override void EditorOpened()
    {
        CancelCalls();
        Object.Need<Body2D>().IsKinematic = true;
        (Object.LocalPosition, Object.LocalRotation) = rest;
    }

    protected override void OnFirstFrame()
    {
        rest = new(Object.LocalPosition, Object.LocalRotation);
        if (MainView.mee is null)
            TestingOpened();
    }

    protected override void OnContactBegin(Collider2D other)
    {
        if (GivesWayAfter is { } delay && other.IsWheel())
            After(delay, LetGo);
    }

    private void LetGo()
    {
        var body = Object.Need<Body2D>();
        if (body.IsKinematic)
            (body.IsKinematic, body.Velocity, body.AngularVelocity) = (false, default, 0);
    }
}

/// <summary>Holds a pickup that a ride uses up, and puts a fresh one there after each ride.</summary>
public sealed class RenewedPickup(Template pickup) : ModeListener
{
    public override void EditorOpened()
    {
        foreach (var used in Object.Children)
            used.Destroy();
        Object.Attach(pickup());
    }
}
