namespace Quillorant.Game;

/// <summary>Spins steadily, or swings to either side.</summary>
public sealed class Rotateobj : Component
{
    private const float Rebound = 0.25f;

    /// <summary>Spin, in place of swinging.</summary>
    public bool Isrotate;
    public float Timetofinish;
    public float Value; // full turns of a spin, or degrees of a swing
    public string Axisname = "Z";

    public void Rotate1() => Swing(Value, Rotate2);

    public void Rotate2() => Swing(-Value, Rotate1);

    protected override void OnFirstFrame()
    {
        if (Isrotate)
            Tween.RotateBy(Object, AxisTween.Unit(Axisname) * Value, Timetofinish, ease: Ease.Linear,
                repeat: Repeat.Restart);
        else
            Rotate1();
    }

    private void Swing(float angle, Action next)
    {
        AxisTween.RotateTo(Object, Axisname, angle, Timetofinish, ease: Ease.Linear, local: true,
            repeat: Repeat.BackAndForth);
        After(Timetofinish + Rebound, next);
    }
}
