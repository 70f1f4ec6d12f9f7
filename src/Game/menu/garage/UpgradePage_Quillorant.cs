namespace Quillorant.Game;

/// <summary>
/// The garage, the last page before a ride. It is built active, so that it wakes, and then hides itself.
/// </summary>
public sealed class UpgradePage_Quillorant : Component
{
    /// <summary>The local height at which the bike object stands.</summary>
    public const float BikeRestHeight = 0.8f;

    private const float PanelTime = 1.5f;

    public static int bikeUpgradeVisits;

    public LevelSelection_Quillorant lvlSelctionScript = null!;
    public required Menu_Quillorant menuScriptRef;
    public required UpgradeController_ZV upgradeCtrScriptRef;
    public SceneObject[] objectsType1 = []; // slide down
    public SceneObject[] objectsType2 = []; // rise
    public float val = 150;

    public required SceneObject upgradeCamPos;
    public required SceneObject trouserCamPos; // the station of the jersey
    public required SceneObject pantCamPos;
    public required SceneObject helmetPos;
    public required SceneObject myCamera;
    public required SceneObject MyBike;
    public SceneObject[] Mypoints_Upgrade = [];
    public Vector3 targPos;
    public Vector3 targRotation;

    public required SceneObject bikeObjectRef;
    public required SceneObject set1; // shows while the garage is closed
    public required SceneObject set2; // shows while it is open
    public required SceneObject bikeUpgradeEffect;

    public static UpgradePage_Quillorant? instance { get => field.OrAbsent(); set; }

    public void Open()
    {
        Tween.MoveAlong(myCamera, [.. Mypoints_Upgrade.Select(point => point.Position)], time: 2, ease: Ease.OutQuad);
        Menu_Quillorant.iAmIn = MenuPlaces.Garage;
        Show(true);
        menuScriptRef.menuSet.Active = true;

        var controller = upgradeCtrScriptRef;
        controller.chooseItem(controller.ShowLastBike());
        controller.currentItem = controller.ShowLastBike();
        controller.CheckPNBtnsStatus();
    }

    public void Close() => Show(false);

    public void OpenLvlSelection()
    {
        Close();
        lvlSelctionScript.Open();
    }

    /// <summary>Starts the ride, or the unlock of the chosen item.</summary>
    public void GotoLevel()
    {
        if (!upgradeCtrScriptRef.isItemLocked())
            GotoLvlFromWC();
    }

    /// <summary>Starts the ride whatever is chosen in the garage.</summary>
    public void GotoLvlFromWC()
    {
        LevelsManager.levelToLoad = LevelSelection_Quillorant.SelectedLevel - 1;
        StaticVariables.SceneToLoad = SceneNames.Ride;
        Scenes.Load(SceneNames.Loading);
    }

    /// <param name="i">The index of a category.</param>
    public void moveCamTo(int i)
    {
        var station = i switch { 1 => trouserCamPos, 2 => helmetPos, 3 => pantCamPos, _ => upgradeCamPos };
        (targPos, targRotation) = (station.Position, station.Angles);
        SetBikesRotation();
        Tween.Stop(myCamera);
        Tween.MoveTo(myCamera, targPos);
        Tween.RotateTo(myCamera, targRotation);
    }

    public void SetBikesRotation()
    {
        Tween.Stop(bikeObjectRef);
        Tween.RotateTo(bikeObjectRef, Vector3.Zero);
        bikeUpgradeEffect.Active = true;
        After(1, hidebikeEffect);
    }

    public void hidebikeEffect()
    {
        CancelCalls(hidebikeEffect);
        bikeUpgradeEffect.Active = false;
    }

    /// <summary>Drops the bike through the floor with a spin, and brings it back.</summary>
    public void AnimateBikeObject()
    {
        Log.Write(" bef Complete");
        Tween.Stop(bikeObjectRef);
        Tween.MoveTo(bikeObjectRef, y: bikeObjectRef.LocalPosition.Y - 5, ease: Ease.InOutBack, local: true);
        Tween.RotateBy(bikeObjectRef, new(0, 0.6f, 0), time: 1.5f);
        After(1.1f, completeAnim);
    }

    public void completeAnim()
    {
        Log.Write(" on Complete");
        Tween.Stop(bikeObjectRef);
        Tween.MoveTo(bikeObjectRef, y: BikeRestHeight, time: 0.5f, ease: Ease.OutBack, local: true);
        Tween.RotateTo(bikeObjectRef, Vector3.Zero, ease: Ease.OutBack);
    }

    protected override void OnWake()
    {
        instance = this;
        Object.Active = false;
    }

    protected override void OnEnabled()
    {
        instance ??= this;
        Entrance.Slide(objectsType1, y: val, time: PanelTime);
        Entrance.Slide(objectsType2, y: -val, time: PanelTime);
        bikeUpgradeVisits++;
    }

    protected override void OnAfterFrame() => myCamera.LookAt(MyBike.Position);

    private void Show(bool open)
    {
        Object.Active = open;
        bikeObjectRef.Need<ObjectOrbitRotator>().Enabled = open;
        (set1.Active, set2.Active) = (!open, open);
    }
}
