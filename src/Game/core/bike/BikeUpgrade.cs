namespace Quillorant.Game;

/// <summary>Shows the bike that the garage chose.</summary>
public sealed class BikeUpgrade : Component
{
    public static int current_bike = 1;
    public static int current_jacket = 1;
    public static int current_pant = 1;
    public static int current_helmet = 1;

    /// <summary>Holds the bike until the count-down of a race is over.</summary>
    public static bool IsGamePaused;
}
