namespace Quillorant.Game;

/// <summary>A sword that swings for ever between its start and another local angle.</summary>
public sealed class rotateSward : Component
{
    public const float SwingTime = 2;

    public float rotateTo;
    public float delatTime;

    public void rotationStart() =>
        Tween.RotateTo(Object, z: rotateTo, time: SwingTime, ease: Ease.InOutSine, local: true,
            repeat: Repeat.BackAndForth);

    protected override void OnFirstFrame() => After(delatTime, rotationStart);
}
