namespace Quillorant.Game;

/// <summary>Swings to and fro by the game clock, so that all movers of one speed keep in step.</summary>
public abstract class SineSwing : Component
{
    public float speed = 1.5f; // radians a second

    /// <summary>Above 1, the mover dwells at its ends.</summary>
    public float factor = 1;

    /// <summary>How far from its first end to its second the mover is at a game time.</summary>
    public float BlendAt(float time) => Maths.Clamp01((MathF.Sin(time * speed) * factor + 1) / 2);
}

/// <summary>Swings a value between two offsets from where it starts.</summary>
public abstract class SineMover : SineSwing
{
    public Vector3 startPos;
    public Vector3 endPos;

    /// <summary>Holds the mover still.</summary>
    public bool isTriggerControled;

    private Vector3 qStart;
    private Vector3 qEnd;

    protected abstract Vector3 Value { get; set; }

    protected override void OnFirstFrame() => (qStart, qEnd) = (Value + startPos, Value + endPos);

    protected override void OnFrame()
    {
        if (!isTriggerControled)
            Value = Vector3.Lerp(qStart, qEnd, BlendAt(GameTime.Now));
    }
}

/// <summary>Floats between two places of the world.</summary>
public sealed class pingPongMove : SineMover
{
    protected override Vector3 Value { get => Object.Position; set => Object.Position = value; }
}

/// <summary>Floats between two places in its parent's axes.</summary>
public sealed class MoveUpAndDown : SineMover
{
    protected override Vector3 Value { get => Object.LocalPosition; set => Object.LocalPosition = value; }
}

/// <summary>Rocks between two sets of Euler angles.</summary>
public sealed class pingpongrot : SineMover
{
    protected override Vector3 Value { get => Object.Angles; set => Object.Angles = value; }
}
