namespace Quillorant.Game;

/// <summary>Puts the chosen track into the gameplay scene.</summary>
public sealed class LevelsManager : Component
{
    public static int levelToLoad = 1; // counts from 0
}
