namespace Quillorant.Game;

/// <summary>The page on which a world is chosen.</summary>
public sealed class SelectWorld_ZV : MenuPage
{
    public static int selectedWorld = 3; // 1 and 2 are the story, 3 to 5 the races

    public required LevelSelection_Quillorant lvlSelection;
    public required UpgradePage_Quillorant upgradePageRef;

    /// <summary>How many levels of a story world can be played.</summary>
    public static int UnlockedLevels(int world) =>
        PlayerPrefManager.getIntVal(
            world == 1 ? PlayerPrefManager.levels_Wa_Unlocked : PlayerPrefManager.levels_Wb_Unlocked, 1);

    public void OpenLevelSelection(int woldNumber)
    {
        upgradePageRef.Close();
        Menu_Quillorant.IsMultiPlayer = false;
        Close();
        Menu_Quillorant.instance?.Close();
        selectedWorld = woldNumber;
        lvlSelection.Open();
    }

    protected override void OnEnabled()
    {
        Menu_Quillorant.IsMultiPlayer = false;
        Entrance.Slide(objectsType1, y: val, time: 0.5f, delay: 0.2f);
        Entrance.Grow(objectsType2, time: 0.4f, delay: 0.2f, stagger: 0.1f);
        Entrance.FadeIn(objectsType3);
    }
}
