namespace Quillorant.Game;

/// <summary>The page on which a level is chosen.</summary>
public sealed class LevelSelection_Quillorant : Component
{
    public static int SelectedLevel; // counts from 1
}
