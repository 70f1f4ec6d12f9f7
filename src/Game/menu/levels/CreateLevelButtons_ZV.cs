/*
 * Clones the scene's tile once for each further level on the first frame, then gives the slider
 * its start position and strip length.
 */
namespace Quillorant.Game;

/// <summary>The level counts, and a plainer builder of the strip that knows no locks or pictures.</summary>
public sealed class CreateLevelButtons_ZV : Component
{
    public static int totalLevelsInGame = 15;
    public static int totalLevelsInGameW1 = 15;
    public static int totalLevelsInGameW2 = 15;

    public required SliderControllerNew sliderScriptRef;
    public float spaceBetween = 5;
    public required SceneObject tile;
    public required Template tileTemplate;
    public float currentLevelDistance;

    protected override void OnFirstFrame()
    {
        // The scene's own tile is level 1, so 15 levels take 14 copies.
        for (var i = 1; i < totalLevelsInGameW1; i++)
            tile.Need<LevelSObject>().Follower(tileTemplate, Object, i, spaceBetween);
        currentLevelDistance = -spaceBetween * LevelSelection_Quillorant.SelectedLevel;
        // 15 tiles 5 apart span 14 gaps, 70 units.
        sliderScriptRef.Begin(currentLevelDistance, length: spaceBetween * (totalLevelsInGameW1 - 1));
    }
}
