namespace Quillorant.Game;

/// <summary>The page of the daily challenge.</summary>
public sealed class DailyChallangePage_ZV : Component
{
    public static bool isDailyChalLevelPlaying;
}
