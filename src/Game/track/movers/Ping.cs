namespace Quillorant.Game;

/// <summary>Moves back and forth for ever between its start and a local coordinate.</summary>
public sealed class Ping : Component
{
    public string Axisname = "y";
    public float Value = 1;
    public float Timetofinish = 1; // of one leg

    protected override void OnFirstFrame() =>
        AxisTween.MoveTo(Object, Axisname, Value, Timetofinish, ease: Ease.OutSine, local: true,
            repeat: Repeat.BackAndForth);
}
