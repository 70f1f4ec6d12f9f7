namespace Quillorant.Game;

/// <summary>Glides its own object a step sideways for each sideways swipe, between x = -20 and x = 0.</summary>
public sealed class swipeDetection : SwipeGlide
{
    public const float Left = -20, Right = 0;

    public override void Swipe()
    {
        if (Input.PointerPressed)
            firstPressPos = Input.Pointer;
        if (Input.PointerReleased)
        {
            Measure();
            Aim(Object.Position.X);
        }

        var x = Object.Position.X;
        if (x is >= Left and <= Right)
            GlideTowards(Object, val, GameTime.Delta * speed);
        else
            Object.Position = Object.Position.With(x: x > Right ? Right : Left);
    }
}
