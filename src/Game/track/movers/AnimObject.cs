namespace Quillorant.Game;

/// <summary>Turns to a world angle and back, or moves a distance along an own axis and back, for ever.</summary>
public sealed class AnimObject : Component
{
    public AnimType _animationType;
    public Direction direction;
    public easeType _easeType;
    public float Value;
    public float _time; // of one leg
    public float _delay;

    public enum AnimType { rotation, movement }

    public enum Direction { x, y, z }

    public enum easeType { linear, easeInOutSine }

    protected override void OnFirstFrame()
    {
        var DirStr = direction.ToString();
        var ease = _easeType == easeType.linear ? Ease.Linear : Ease.InOutSine;
        if (_animationType == AnimType.rotation)
        {
            AxisTween.RotateTo(Object, DirStr, Value, _time, _delay, ease, repeat: Repeat.BackAndForth);
            return;
        }

        var way = (AxisTween.Unit(DirStr) * Value).Rotated(Object.LocalRotation);
        Tween.MoveTo(Object, Object.LocalPosition + way, time: _time, delay: _delay, ease: ease,
            local: true, repeat: Repeat.BackAndForth);
    }

    /// <summary>Reserved for settings of a movement; there are none.</summary>
    public sealed class MovingType;
}
