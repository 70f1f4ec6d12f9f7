/*
 * Holds the ride's static flags and its start time, which ResetTimer sets to the current game
 * time.
 */
namespace Quillorant.Game;

/// <summary>The older ride's on-screen display.</summary>
public sealed class Leveltarget : Component
{
    public static bool isreset;
    public static bool ispaused;
    public static bool skipIt;
    public static float startTime;

    public static void ResetTimer() => startTime = GameTime.Now;
}
