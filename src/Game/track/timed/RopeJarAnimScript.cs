namespace Quillorant.Game;

/// <summary>A jar on a rope that swings widely, or shuttles between two local coordinates.</summary>
public sealed class RopeJarAnimScript : Component
{
    private const float SwingAngle = 80;

    public float time = 1; // of one swing
    public string axis = "z";

    /// <summary>Shuttle, in place of swinging.</summary>
    public bool ismoveto;
    public string moveaxis = "x";
    public float movefrom;
    public float moveto;
    public float movetime;

    public void onComp1() => Swing(SwingAngle, onComp2);

    public void onComp2() => Swing(-SwingAngle, onComp1);

    public void onComp3() => Shuttle(movefrom, onComp4);

    public void onComp4() => Shuttle(moveto, onComp3);

    protected override void OnFirstFrame()
    {
        if (ismoveto)
            Shuttle(movefrom, onComp3);
        else
            onComp2();
    }

    private void Swing(float angle, Action next) =>
        AxisTween.RotateTo(Object, axis, angle, time, ease: Ease.InOutQuad, onComplete: next);

    private void Shuttle(float end, Action next) =>
        AxisTween.MoveTo(Object, moveaxis, end, movetime, ease: Ease.InOutQuad, local: true, onComplete: next);
}
