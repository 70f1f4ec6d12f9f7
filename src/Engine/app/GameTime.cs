namespace Quillorant.Engine;

/// <summary>The game's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class GameTime
{
    public const float FrameLength = 1 / 60f;
    public const float StepLength = 0.02f;

    /// <summary>1 for normal speed, less for slow motion, 0 for a pause.</summary>
    public static float Scale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = MathF.Max(0, value);
    }

    /// <summary>Game time that this frame covers; inside a physics step, that step's length.</summary>
    public static float Delta => Timeline.InStep ? StepLength : (float)Timeline.Delta;

    /// <summary>Game time since the app started.</summary>
    public static float Now => (float)Timeline.Now;

    /// <summary>Game time since the current scene was loaded.</summary>
    public static float SinceSceneLoad => (float)(Timeline.Now - Timeline.SceneLoadedAt);

    /// <summary>Time since the app started, pauses included.</summary>
    public static float RealNow => (float)Timeline.RealNow;

    public static long FrameCount => Timeline.FrameCount;

    /// <summary>The device's local date and time.</summary>
    public static DateTime LocalClock => App.Current.Options.Clock();

    /// <summary>
    /// While set, game time stands still whatever the <see cref="Scale"/>, as when the system covers the app.
    /// </summary>
    public static bool Suspended
    {
        get => Timeline.Suspended;
        set => Timeline.Suspended = value;
    }

    private static Timeline Timeline => App.Current.Timeline;
}
