namespace Quillorant.Game;

/// <summary>The page on which a world is chosen.</summary>
public sealed class SelectWorld_ZV : Component
{
    public static int selectedWorld = 3; // 1 and 2 are the story, 3 to 5 the races
}
