namespace Quillorant.Game;

/// <summary>
/// Starts an older level, however it was entered, and puts the bike at the start or at the save point.
/// </summary>
public sealed class OlderLevelStart : Component
{
    public required SceneObject bike;

    /// <summary>0 for a level that has no number.</summary>
    public int levelNumber;

    /// <summary>Equips the first item of each kind, unless the older menu has already made its choice.</summary>
    public static void EquipDefaults()
    {
        if (Menu.countbike == 0)
        {
            Menu.countbike = Menu.counthelmet = Menu.countjersey = Menu.countpaint = 1;
            Menu.countpack = Menu.packcount = 1;
        }
    }

    protected override void OnWake()
    {
        EquipDefaults();
        if (levelNumber > 0)
            Menu.Levelnumber = levelNumber;
        TutorialCheck.inTutorialMoode = Scenes.Current == SceneNames.Tutorial;

        // What an earlier ride left set would hold the camera, rule out crashes or push this bike.
        Menu_Quillorant.goingtoFail = BodyTriggerCs.EditorlevelComplete = false;
        tireCamSwitch.boosterEnable = tireCamSwitch.bombblasted = false;

        if (Leveltarget.isreset)
            triggercheck.savepos = triggercheck.Nowhere;
        bike.Position = triggercheck.savepos == triggercheck.Nowhere ? Object.Position : triggercheck.savepos;
        bike.Active = true;
    }

    /// <summary>The editor reads these too, and must not inherit them from a level.</summary>
    protected override void OnDestroyed() =>
        TutorialCheck.inTutorialMoode = Finishblast.isfinished = Motorcycle_Controller.crash = false;
}
