/*
 * Notches add up as pixels of finger travel, and each frame spends a capped share of them on
 * spreading or closing two simulated fingers, until none is left and both lift.
 */
namespace Quillorant.Engine;

/// <summary>Plays the mouse wheel as two fingers that spread or close around the pointer.</summary>
internal sealed class WheelPinch
{
    private const float StartGap = 300; // pixels from the pointer to each finger
    private const float GapPerNotch = 24;
    private const float GapPerFrame = 8;

    private float gap;
    private float pending;
    private Vector2 centre;

    public void Add(float notches) => pending += notches * GapPerNotch;

    public void Run(Hand hand, Vector2 pointer)
    {
        var isDown = hand.Has(FingerSource.Wheel, -1);
        if (!isDown && (pending == 0 || hand.Fingers.Count > 0))
        {
            // Notches turned while other fingers are down are dropped, so they start no pinch
            // later.
            pending = 0;
            return;
        }

        // The first frame only presses, at the start gap; one notch then takes three frames of 8
        // pixels, and a fourth without a step lifts.
        var step = isDown ? Math.Clamp(pending, -GapPerFrame, GapPerFrame) : 0;
        (gap, centre, pending) = isDown ? (gap + step, centre, pending - step) : (StartGap, pointer, pending);
        for (var side = -1; side <= 1; side += 2)
        {
            var point = centre + new Vector2(side * gap, 0);
            hand.Press(FingerSource.Wheel, side, point);
            hand.Move(FingerSource.Wheel, side, point);
            if (isDown && (step == 0 || gap < GapPerNotch))
                hand.Lift(FingerSource.Wheel, side);
        }
    }
}
