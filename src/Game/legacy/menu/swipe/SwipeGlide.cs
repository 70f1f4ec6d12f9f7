namespace Quillorant.Game;

/// <summary>What the two swipe scripts share: a swipe of the pointer sets a goal along x, towards which an object glides.</summary>
public abstract class SwipeGlide : Component
{
    /// <summary>Within so much of the horizontal, a swipe counts as sideways: the sine of 30 degrees.</summary>
    private const float Sideways = 0.5f;

    public Vector2 firstPressPos;
    public Vector2 secondPressPos;

    /// <summary>The direction from the first press to the second, or zero when they are one point.</summary>
    public Vector2 currentSwipe;

    /// <summary>Of the way left, the part that a second of glide covers.</summary>
    public float speed = 0.05f;
    public float weight;

    /// <summary>How far along x one swipe aims, in world units.</summary>
    public float change = 50;

    /// <summary>The goal along x.</summary>
    public float val;
    public SceneObject? targ;

    /// <summary>Runs each frame.</summary>
    public abstract void Swipe();

    protected override void OnFrame() => Swipe();

    /// <summary>Takes the direction from the first press to the pointer.</summary>
    protected void Measure()
    {
        secondPressPos = Input.Pointer;
        currentSwipe = (secondPressPos - firstPressPos).Unit();
    }

    /// <summary>Aims a step beyond a place in the direction of the swipe, when it runs sideways.</summary>
    protected void Aim(float from)
    {
        if (currentSwipe.Y is <= -Sideways or >= Sideways)
            return;
        if (currentSwipe.X < 0)
            val = from - change;
        else if (currentSwipe.X > 0)
            val = from + change;
    }

    protected static void GlideTowards(SceneObject moved, float x, float fraction) =>
        moved.Position = Maths.Lerp(moved.Position, moved.Position.With(x: x), fraction);
}
