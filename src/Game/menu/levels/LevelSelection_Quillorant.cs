namespace Quillorant.Game;

/// <summary>The page on which a level is chosen.</summary>
public sealed class LevelSelection_Quillorant : Component
{
    /// <summary>The element of <see cref="Mypoints"/> at which the camera stands for this page.</summary>
    public const int Station = 6;

    public static int SelectedLevel; // counts from 1

    public required Menu_Quillorant menuScriptRef;
    public required UpgradePage_Quillorant upgradeScriptRef;
    public required LevelButtonsCreator_ZV levelButtonsCreatorRef;
    public required RateUs_ZV rateScriptRef;

    /// <summary>The objects that make up the page.</summary>
    public SceneObject[] objs = [];
    public SceneObject[] objectsType1 = []; // slide down
    public SceneObject[] objectsType2 = []; // rise
    public SceneObject[] objectsType3 = []; // fade in
    public float moveValue = 100;
    public SceneObject[] Mypoints = [];
    public required SceneObject myCamera;
    public required SceneObject MyBike;

    public static LevelSelection_Quillorant? mee { get => field.OrAbsent(); set; }

    public void Open()
    {
        Array.ForEach(objs, part => part.Active = true);
        if (Menu_Quillorant.iAmIn == MenuPlaces.Main)
            return;

        // A flight that is still under way would carry the camera off again.
        Tween.Stop(myCamera);
        myCamera.Position = Mypoints[Station].Position;
    }

    public void Close() => Array.ForEach(objs, part => part.Active = false);

    public void OpenMenu()
    {
        Close();
        menuScriptRef.Open(0);
    }

    /// <summary>Leads to the main page, as <see cref="OpenMenu"/> does.</summary>
    public void OpenWorldSelection() => OpenMenu();

    /// <summary>Goes on to the garage with the focused level, or to the coin store if that is locked.</summary>
    public void OpenUpgrade()
    {
        if (levelButtonsCreatorRef.SelectedTile is not { } tile)
            return;

        if (tile.IsLocked)
        {
            AllMenuController_Quillorant.instance?.OpenStore();
            return;
        }

        Close();
        upgradeScriptRef.Open();
    }

    public void showrating()
    {
        rateScriptRef.Open();
        rateScriptRef.AssignText("Rate to support");
    }

    public void OnDisbale() => mee = null;

    protected override void OnEnabled()
    {
        mee = this;
        Entrance.Slide(objectsType1, y: moveValue);
        Entrance.Slide(objectsType2, y: -moveValue);
        Entrance.FadeIn(objectsType3, time: 0.5f);
        DailyChallangePage_ZV.isDailyChalLevelPlaying = false;
        Menu_Quillorant.iAmIn = MenuPlaces.Levels;
    }

    protected override void OnAfterFrame() => myCamera.LookAt(MyBike.Position);
}
