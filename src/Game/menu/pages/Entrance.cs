namespace Quillorant.Game;

/// <summary>
/// The ways in which the groups of a page come to their places. Each ends at rest however often it is begun.
/// </summary>
public static class Entrance
{
    /// <summary>From that far off their places.</summary>
    public static void Slide(IEnumerable<SceneObject> group, float x = 0, float y = 0, float time = 1, float delay = 0)
    {
        foreach (var member in group)
        {
            Tween.Stop(member);
            Tween.MoveFrom(member, x: x, y: y, time: time, delay: delay, offset: true);
        }
    }

    /// <summary>From nothing, each <paramref name="stagger"/> seconds after the one before.</summary>
    public static void Grow(IEnumerable<SceneObject> group, float time = 1, float delay = 0.5f, float stagger = 0.2f)
    {
        foreach (var (index, member) in group.Index())
        {
            Tween.Stop(member);
            Tween.ScaleFrom(member, Vector3.Zero, time: time, delay: delay + stagger * index);
        }
    }

    public static void FadeIn(IEnumerable<SceneObject> group, float time = 1)
    {
        foreach (var member in group)
        {
            Tween.Stop(member);
            Tween.FadeFrom(member, 0, time, ease: Ease.OutExpo);
        }
    }
}
