namespace Quillorant.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    OutExpo,
    InExpo,
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    Spring,

    /// <summary>Overshoots and swings about the end, less each time, like a weight on a spring.</summary>
    OutElastic,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change that is made at a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutSine => Maths.Sin(90 * t),
        Ease.InOutSine => (1 - Maths.Cos(180 * t)) / 2,
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, 1.5f * Overshoot) / 2 : 1 - Back(2 - 2 * t, 1.5f * Overshoot) / 2,
        Ease.OutBounce => Bounce(t),
        Ease.Spring => 1 - (1 - t) * (1 - t) * Maths.Cos(630 * t * t),
        Ease.OutElastic => MathF.Pow(2, -10 * t) * Maths.Sin((10 * t - 0.75f) * 120) + 1,
        _ => t,
    };

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, half) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - half * half + (x - peak) * (x - peak);
    }
}
