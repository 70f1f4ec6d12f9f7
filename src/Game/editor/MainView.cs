/*
 * Holds the editor's mode and takes the scene from editing to a test ride and back. gotoTestScene
 * spawns a bike at the start marker and lets the camera follow it; EditMode destroys that bike and
 * returns the camera to its editing pose. Both change static flags that the gizmo and camera code
 * read, and raise an event to which ModeListener components react. OnFirstFrame must have found
 * the start marker before either is called. Each frame also looks for a crash and moves the
 * camera.
 */
namespace Quillorant.Game;

/// <summary>
/// The editor's view, on its camera. It switches between editing and a test ride, and announces each switch.
/// </summary>
public sealed partial class MainView : Component
{
    private const int TestStartClip = 1;
    private const float HighestKillLine = -6;
    private const float KillFloorDepth = 30;

    /// <summary>Every piece placed since the app started. Those of earlier visits are destroyed.</summary>
    public static readonly List<SceneObject> allobjs = [];

    public static bool OjbDragging;
    public static bool selctedoneobj;
    public static bool nowinTestMode;

    public required Template originalBikeRef;
    public required Camera camref;
    public bool isloaded;
    public SceneObject? NewlevelCompletesetup;
    public SceneObject testSceneBtn = null!;
    public SceneObject editSceneBtn = null!;
    public SceneObject startPointBtn = null!;
    public SceneObject endPointBtn = null!;
    public required SoundClip[] playareaSound;
    public float Lowestvaluey = HighestKillLine;
    public bool iscrashed;

    public delegate void EditorMode();

    public delegate void TestingMode();

    public static event EditorMode? IsEditorModeEvent;

    public static event TestingMode? IsTestingModeEvent;

    public static MainView? mee { get => field.OrAbsent(); set; }

    /// <summary>The start marker.</summary>
    public SceneObject dummyBike { get; private set; } = null!;

    /// <summary>The bike of the current test ride.</summary>
    public SceneObject? originalBike { get => field.OrAbsent(); set; }

    public void gotoTestScene()
    {
        FollowBike(true);
        Inventory.IsTestingModeEnabled = true;
        originalBike = Scenes.Spawn(originalBikeRef, dummyBike.Position);
        originalBike.Active = true;
        // Without an orthographic size the camera is in perspective, so a pinch now changes the
        // field of view.
        camref.OrthographicSize = null;
        ShowButtons(test: false, edit: true, start: false, end: false);
        // Listeners run before nowinTestMode is set, so they cannot yet tell the ride from that
        // flag.
        IsTestingModeEvent?.Invoke();
        nowinTestMode = true;
        Leveltarget.ResetTimer();
        RTController.selectedObject = null;
        Finishblast.isfinished = false;
        Object.Need<SoundSource>().Play(playareaSound[TestStartClip]);
        Tutorialhelp.Running?.Advance(from: Tutorialhelp.Testing);
    }

    public void EditMode()
    {
        Inventory.IsTestingModeEnabled = false;
        FollowBike(false);
        Object.SetPose(EditPosition, EditRotation);
        originalBike?.Destroy();
        dummyBike.Active = true;
        nowinTestMode = false;
        ShowButtons(test: true, edit: false, start: false, end: true);
        RBike.obj?.ClearBikeSet();
        RBike.obj?.Object.Active = false; // it lasts to the end of the frame, and must set nothing off until then
        Leveltarget.ResetTimer();
        IsEditorModeEvent?.Invoke();
    }

    public void gotoEditScene()
    {
        EditMode();
        Object.Need<SoundSource>().Stop();
        // resetBike respawns at this position, so a crash early in the next ride leads back to the
        // start marker.
        triggercheck.savepos = dummyBike.Position;
    }

    /// <summary>Puts the kill floor well below the lowest piece.</summary>
    public void LowestValue()
    {
        // The search starts from -6, so higher pieces do not count: with pieces at 4 and -20 the
        // floor goes to -50, and with none to -36.
        Lowestvaluey = Scenes.ActiveObjects()
            .Where(piece => piece.Tag == EditorObjects.PieceTag)
            .Aggregate(HighestKillLine, (lowest, piece) => MathF.Min(lowest, piece.Position.Y));
        var floor = EditorObjects.Need(EditorObjects.KillFloor);
        floor.Position = floor.Position.With(y: Lowestvaluey - KillFloorDepth);
    }

    public void switchButtons()
    {
        // A pause counts as both busy and held up, so it hides both buttons. During a ride, a
        // crash, the finish, the tutorial or a selected piece hides the edit button.
        var isBusy = Inventory.IsTestingModeEnabled || nowinTestMode || Editortarget.ispaused;
        var isHeldUp = selctedoneobj || TutorialCheck.inTutorialMoode || iscrashed || Editortarget.ispaused
            || Finishblast.isfinished;
        testSceneBtn.Active = !isBusy;
        editSceneBtn.Active = isBusy && !isHeldUp;
    }

    protected override void OnWake()
    {
        // The flag is static and would otherwise carry over from a scene left in mid-ride.
        nowinTestMode = false;
        if (!isloaded)
            return;

        var endCamera = EditorObjects.Need(EditorObjects.EndCamera);
        endCamera.Need<Loopmove>().Enabled = false;
        endCamera.Need<Camera>().Enabled = false;
        // With a track length of 2, the finish goes to the object named Endpoint2.
        EditorObjects.Need(EditorObjects.Finish).Position = Tutorialhelp.Running is null
            ? EditorObjects.Need(EditorObjects.EndMarker + Menu.lvldistance).Position
            : Tutorialhelp.FinishPosition;
    }

    protected override void OnFirstFrame()
    {
        // Zoom and panning give way to the opening glide while this is set; stopcamera clears it
        // after 3.5 seconds.
        Editortarget.ispaused = true;
        After(GlideLength, stopcamera);
        Startposition = EditorObjects.Need(EditorObjects.StartView).Position;
        mee = this;
        Object.Need<SmoothFollowCs>().Enabled = false;
        dummyBike = EditorObjects.Need(EditorObjects.StartMarker);
        EditorObjects.Need(EditorObjects.PublishSign).Need<Picture>().Enabled = false;
        After(1, switchButtons);
        if (prevCreated.lvledit)
            Log.Write(" main menu level editor");
    }

    protected override void OnFrame()
    {
        // The crash flag stays up until resetBike clears it a second later, so iscrashed keeps the
        // frames between from starting more routines.
        if (Motorcycle_Controller.crash && !iscrashed)
        {
            iscrashed = true;
            StartRoutine(resetBike());
        }

        MoveCamera();
    }

    /// <summary>Replaces a crashed bike of the older kind.</summary>
    private IEnumerator<Wait> resetBike()
    {
        yield return Wait.Seconds(1);
        Motorcycle_Controller.crash = iscrashed = false;
        // The ride may have ended during the wait, and editing must not get a bike. The flags are
        // cleared before this check so that a crash in the next ride is still noticed.
        if (!Inventory.IsTestingModeEnabled)
            yield break;

        originalBike?.Destroy();
        var place = triggercheck.savepos == triggercheck.Nowhere ? dummyBike.Position : triggercheck.savepos;
        originalBike = Scenes.Spawn(Catalog.Load<Template>(OlderNames.BikeTemplate)!, place, dummyBike.Rotation);
    }

    private void FollowBike(bool follows)
    {
        Object.Need<MainCamera>().Enabled = !follows;
        Object.Need<SmoothFollowCs>().Enabled = follows;
    }

    private void ShowButtons(bool test, bool edit, bool start, bool end) =>
        (testSceneBtn.Active, editSceneBtn.Active, startPointBtn.Active, endPointBtn.Active) = (test, edit, start, end);
}
