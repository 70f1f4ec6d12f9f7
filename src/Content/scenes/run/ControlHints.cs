/*
 * Builds a ring and a speech bubble for each ride control, and collects them in a Help component.
 * Positions come from RideControls, so that a hint sits on its button. The group and its hints
 * start inactive, and a ring begins to pulse when it arrives.
 */
using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The speech bubbles that point at the four ride controls.</summary>
public static class ControlHints
{
    private const float Tail = 18;

    private static readonly Vector2 BubbleSize = new(236, 64);

    /// <summary>Gives the hint object, inactive until the ride begins.</summary>
    public static SceneObject AddTo(SceneObject canvas)
    {
        var hints = canvas.Group("Help", active: false);
        var (left, right) = (hints.Along(Side.BottomLeft), hints.Along(Side.BottomRight));
        return hints.With(new Help
        {
            forwardbtn = Hint(right, "Hold to ride", RideControls.ThrottleAt),
            backwardbtn = Hint(right, "Brake", RideControls.BrakeAt),
            leftlean = Hint(left, "Lean back", RideControls.LeanBackAt),
            rightlean = Hint(left, "Lean forward", RideControls.LeanForwardAt),
        });
    }

    private static SceneObject Hint(SceneObject edge, string text, Vector2 control)
    {
        var hint = edge.Group("Hint", control, active: false);
        var ring =
            hint.Picture("Ring", Faces.Rounded(new(124), 62, Color.White.WithAlpha(0.15f), Theme.Gold, 6)).Object;
        // The ring swings between its own size and 1.14 times that, a radius of about 71, which
        // stays below the bubble's lower edge at 118 - 41 = 77.
        ring.Add(new Arrival(() =>
            Tween.ScaleTo(ring, new(1.14f), time: 0.4f, ease: Ease.InOutSine, repeat: Repeat.BackAndForth)));

        // The bubble leans towards the middle of the screen, so that it never leaves the window.
        var shift = -60 * MathF.Sign(control.X);
        // The tail is moved by the opposite amount, so it still points at the control: for the
        // throttle at x = 546 the bubble shifts by -60 and its tail by +60.
        var bubble = hint.Picture("Bubble", Bubble(tailAt: -shift), new(shift, 118));
        bubble.TakesPresses = true;
        // The picture includes the tail, so the text goes up by half of it to be centred on the
        // paper.
        bubble.Object.Label(text, new(0, Tail / 2), BubbleSize - new Vector2(28, 16), new(Theme.Bold, 28, Theme.Night));
        return hint;
    }

    /// <summary>
    /// The key must hold whatever changes the drawing; here that is the tail's place alone.
    /// </summary>
    private static Image Bubble(float tailAt) =>
        Faces.Shared(("bubble", tailAt), BubbleSize + new Vector2(0, Tail), canvas =>
        {
            var (x, bottom) = (BubbleSize.X / 2 + tailAt, BubbleSize.Y - 3);
            using var rim = Pictures.Stroke(Theme.Gold, 6);
            using var paper = Pictures.Fill(Color.White);
            using var tail = SKPath.ParseSvgPathData($"M{x - 16} {bottom - 2} l16 {Tail} 16 {-Tail}Z");
            // Both outlines come before both fills, so the white covers the line where the tail
            // meets the bubble.
            foreach (var paint in (SKPaint[])[rim, paper])
            {
                canvas.DrawRoundRect(new(3, 3, BubbleSize.X - 3, bottom), 18, 18, paint);
                canvas.DrawPath(tail, paint);
            }
        });
}
