namespace Quillorant.Game;

/// <summary>Makes the tiles of the level strip.</summary>
public sealed class CreateLevelButtons_ZV : Component
{
    public static int totalLevelsInGame = 15;
    public static int totalLevelsInGameW1 = 15;
    public static int totalLevelsInGameW2 = 15;
}
