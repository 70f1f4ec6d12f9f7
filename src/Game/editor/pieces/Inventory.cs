namespace Quillorant.Game;

/// <summary>Makes a new piece where the player has tapped, and selects it.</summary>
public sealed class Inventory : Component
{
    private const float PlacingDistance = 28; // along the pointer's ray

    /// <summary>A test ride runs, or a piece is selected.</summary>
    public static bool IsTestingModeEnabled;

    /// <summary>Where the last placement landed.</summary>
    public static Vector2 point;

    /// <summary>The picture of each group, in the order of <see cref="InventoryList.objectNames"/>.</summary>
    public required Image[] ObjImages;

    /// <summary>The pointer's ray of the last placement.</summary>
    public Ray raay;

    /// <summary>The piece made last.</summary>
    public SceneObject? inv_Object;

    /// <summary>The gizmo, which is brought to each new piece.</summary>
    public SceneObject? rtc;

    // Looked up at the start, for the scene's own use.
    public SceneObject? scenario1;
    public SceneObject? scenario2;

    public static SceneObject? conformationPage { get => field.OrAbsent(); set; }

    public void creatObject(string name)
    {
        EditorObjects.Sound(static sound => sound.Checksound(Leveleditorsound.Place));
        raay = Camera.Main!.RayThrough(Input.Pointer);
        point = raay.At(PlacingDistance).XY();
        Log.Write("Obj to create :: " + name);
        Tutorialhelp.Running?.Advance(from: Tutorialhelp.Placing);
        rtc = EditorObjects.Need(EditorObjects.Gizmo);
        if (!TutorialCheck.inTutorialMoode)
            EditorObjects.ShowPlayArea(false);
        else if (TutorialCheck.mee?.AcceptsPiece(name) != true)
            name = "wrongselection";

        foreach (var group in InventoryList.objectNames.Where(group => group.Contains(name, StringComparison.Ordinal)))
        {
            inv_Object = Scenes.Spawn(Catalog.Load<Template>(EditorObjects.PieceFolder + group)!, point.WithZ());
            ApplyRtController(inv_Object, name);
        }
    }

    public void ApplyRtController(SceneObject inv_Object, string _name)
    {
        (inv_Object.Name, inv_Object.Position, inv_Object.Tag) = (_name, point.WithZ(), EditorObjects.PieceTag);
        PieceSight.Place(inv_Object, Camera.Main!);
        point = inv_Object.Position.XY();
        MainView.allobjs.Add(inv_Object);
        (rtc ??= EditorObjects.Need(EditorObjects.Gizmo)).Position = inv_Object.Position;
        RTController.InventortList.Add(inv_Object);
        RTController.selectedObject = RTController.highLightedObject = inv_Object;
    }

    protected override void OnFirstFrame()
    {
        conformationPage = Scenes.Find("conformationPage");
        (scenario1, scenario2) = (Scenes.Find("scenario"), Scenes.Find("scenario2"));
    }
}
