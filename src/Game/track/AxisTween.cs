namespace Quillorant.Game;

/// <summary>Tweens of one coordinate that a level names by its letter, in either case.</summary>
internal static class AxisTween
{
    public static void MoveTo(
        SceneObject target, string axis, float value, float time, float delay = 0, Ease ease = Ease.OutExpo,
        bool local = false, Repeat repeat = Repeat.Never, Action? onComplete = null) =>
        Tween.MoveTo(target, null, On(axis, "x", value), On(axis, "y", value), On(axis, "z", value),
            time, delay, ease, local, repeat, onComplete: onComplete);

    public static void RotateTo(
        SceneObject target, string axis, float angle, float time, float delay = 0, Ease ease = Ease.OutExpo,
        bool local = false, Repeat repeat = Repeat.Never, Action? onComplete = null) =>
        Tween.RotateTo(target, null, On(axis, "x", angle), On(axis, "y", angle), On(axis, "z", angle),
            time, delay, ease, local, repeat, onComplete);

    /// <summary>Slides an object until it is level with a marker. Anything but "x", "y" or "z" does nothing.</summary>
    public static void LineUp(SceneObject target, string axis, SceneObject marker, float time,
        float delay = 0, Ease ease = Ease.OutExpo)
    {
        if (axis is "x" or "y" or "z")
            MoveTo(target, axis, Vector3.Dot(marker.Position, Unit(axis)), time, delay, ease);
    }

    public static Vector3 Unit(string axis) => new(On(axis, "x", 1) ?? 0, On(axis, "y", 1) ?? 0, On(axis, "z", 1) ?? 0);

    private static float? On(string axis, string letter, float value) =>
        axis.Equals(letter, StringComparison.OrdinalIgnoreCase) ? value : null;
}
