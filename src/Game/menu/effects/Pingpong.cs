/*
 * Starts with one scale and one fade, then loops: youBlink1 and youBlink2 each start a scale tween
 * and use After to call the other one Beat later.
 */
namespace Quillorant.Game;

/// <summary>Pulses its object between two tiny scales, once a second.</summary>
public sealed class Pingpong : Component
{
    private const float Beat = 1;
    /// <summary>
    /// Twice Beat, so a tween has run for only half its time when the opposite one is started.
    /// </summary>
    private const float SwellTime = 2;

    public void youBlink1()
    {
        Tween.ScaleTo(Object, Vector3.Zero, time: SwellTime);
        After(Beat, youBlink2);
    }

    public void youBlink2()
    {
        Tween.ScaleTo(Object, new(-0.02f, -0.01f, 0), time: SwellTime);
        After(Beat, youBlink1);
    }

    /// <summary>Lets the object settle.</summary>
    public void OnComplete()
    {
        Tween.ScaleTo(Object, Vector3.Zero, time: 0.8f, delay: 1);
        Tween.FadeTo(Object, 1, time: 0.2f, delay: 1, Ease.InCubic);
    }

    public void OnComplete1() => OnComplete();

    protected override void OnFirstFrame()
    {
        Tween.ScaleTo(Object, x: -0.08f, y: -0.04f, time: 0.5f, ease: Ease.Linear);
        Tween.FadeTo(Object, 1, time: 0.5f);
        After(Beat, youBlink1);
    }
}
