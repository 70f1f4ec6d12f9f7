/*
 * Starts the tweens that bring a group of objects in from a shifted, shrunken or transparent
 * state, on real time where a screen shows while game time stands still.
 */
namespace Quillorant.Game;

/// <summary>The ways in which the groups of the ride's screens come in.</summary>
public static class ScreenEntrance
{
    public static void SlideFromLeft(SceneObject[] group, float distance, bool realTime = false)
    {
        foreach (var item in group)
            Tween.MoveFrom(item, x: -distance, offset: true, time: 0.5f, realTime: realTime);
    }

    public static void GrowInTurn(
        SceneObject[] group, float time = 1, float delay = 0.5f, float step = 0.2f, Ease ease = Ease.OutExpo)
    {
        // Each item waits one step longer: with the defaults, items 0, 1 and 2 start after 0.5,
        // 0.7 and 0.9 seconds.
        for (var i = 0; i < group.Length; i++)
            Tween.ScaleFrom(group[i], Vector3.Zero, time: time, delay: delay + step * i, ease: ease);
    }

    public static void FadeIn(SceneObject[] group, float delay = 0, bool realTime = false)
    {
        foreach (var item in group)
            Tween.FadeFrom(item, 0, time: 0.5f, delay: delay, realTime: realTime);
    }
}
