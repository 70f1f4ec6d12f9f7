namespace Quillorant.Game;

/// <summary>Where each sound is in the tables of the <see cref="SoundManager"/>.</summary>
public static class SoundSlots
{
    // Source 1, in a ride.
    public const int LevelComplete = 0;
    public const int LevelFailed = 1;

    // Source 1, in the menu.
    public const int StripReleased = 0;
    public const int ItemChanged = 1;

    // Source 2.
    public const int Crash = 1;
    public const int Key = 5;
    public const int SavePoint = 6;
    public const int Bomb = 7;
    public const int Fire = 8;
    public const int Coin = 9;

    // Source 3.
    public const int Cheer = 0;

    // Source 4.
    public const int Engine = 1;
}
