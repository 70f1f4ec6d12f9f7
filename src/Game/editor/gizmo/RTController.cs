/*
 * Reads the pointer on each frame and turns presses on the scene into grabs of a piece. Press
 * finds what was hit, updates the selection and starts a move or a turn, which then runs on each
 * frame until Release ends it. A press can clear selectedObject, but highLightedObject remembers
 * the piece, so the gizmo's planes still have something to act on. A press on empty ground parks
 * the gizmo out of the way and gives panning back to RTCameraController.
 */
namespace Quillorant.Game;

/// <summary>The gizmo, with which pieces are picked, moved, turned and deleted.</summary>
public sealed partial class RTController : Component
{
    /// <summary>The opacity of a plane that is not grabbed.</summary>
    public const float RestingAlpha = 0.3f;

    private const float GrabbedAlpha = 0.8f;

    /// <summary>The pieces that can be picked. Deleted ones stay in it.</summary>
    public static readonly List<SceneObject> InventortList = [];

    public static bool ControllerOnScreen;
    public static bool SnapOn;

    public required Camera cameraUsing;
    public bool isRotating;
    public bool isTranslating;

    /// <summary>The ray of the last press, and what it hit.</summary>
    public Ray ray;

    public Hit3D? rayinfo;

    public static RTController? instance { get => field.OrAbsent(); set; }

    /// <summary>The piece that the gizmo works on. It outlasts a deselection.</summary>
    public static SceneObject? highLightedObject { get => field.OrAbsent(); set; }

    public static SceneObject? selectedObject { get => field.OrAbsent(); set; }

    private static Vector3 ParkPosition => new(-200, 0, -3);

    private SceneObject MovePlane => Object.FindChild(EditorObjects.MovePlane)!;

    private SceneObject TurnPlane => Object.FindChild(EditorObjects.TurnPlane)!;

    public void DeleteObject()
    {
        EditorObjects.Sound(static sound => sound.Checksound(Leveleditorsound.Delete));
        // In the tutorial the press is only reported, and TutorialCheck decides what follows.
        if (TutorialCheck.inTutorialMoode)
            TutorialCheck.mee?.OnDeletePressed();
        else
            DestroySelected();
    }

    internal static void DestroySelected()
    {
        if (selectedObject is not { } piece)
            return;
        MainView.allobjs.Remove(piece);
        piece.Active = false; // so that the same press cannot pick it again
        piece.Destroy();
        selectedObject = highLightedObject = null;
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        Object.Position = ParkPosition.With(z: 0);
        ControllerOnScreen = false;
    }

    protected override void OnFrame()
    {
        if (Input.Fingers.Count > 1)
            return;

        // Turn sets one lock and CheckMarkedSpot the other, so the step ends only after both, in
        // either order.
        if (IsShapingRamp && Poslock == Locked && Rotlock == Locked)
            EndTutorialStep();

        if (MainView.nowinTestMode)
        {
            (Object.Position, ControllerOnScreen) = (ParkPosition, false);
            return;
        }

        // A release comes before a press, and both before the movement, so a new grab already acts
        // in the frame that starts it.
        if (Input.PointerReleased)
            Release();
        // Y counts up from the bottom: at a height of 1050, presses in the lowest 50 pixels are
        // ignored.
        if (Input.PointerPressed && !Input.PointerIsOverWidget
            && Input.Pointer.Y >= Display.Height - Display.Height / 1.05f)
            Press();
        if (isRotating)
            Turn();
        if (isTranslating)
            Move();
    }

    private static void SetAlpha(SceneObject plane, float alpha)
    {
        var material = plane.Need<MeshView>().Material;
        material.Color = material.Color.WithAlpha(alpha);
    }

    private static bool IsInDeleteBox()
    {
        // Only the corner of the drawn box is used. At 1000 by 500 pixels, the area tested starts
        // at 930, 250 and measures 200 by 75.
        var inside = Gui.Pointer - MainView.closeBtnBox.Min;
        return inside is { X: >= 0, Y: >= 0 } && inside.X <= 0.2f * Display.Width && inside.Y <= 0.15f * Display.Height;
    }

    private void Release()
    {
        // Read before LetGo clears both flags.
        var wasGrabbed = isRotating || isTranslating;
        LetGo();
        if (wasGrabbed && highLightedObject is { } piece)
        {
            PieceSight.LetGo(piece, cameraUsing);
            Object.Position = piece.Position;
        }

        // With no selection this is skipped. A piece at -40 under a Deadpoint of -30 lowers it to
        // -45.
        if (selectedObject?.Position.Y is { } height && height < TutorialCheck.Deadpoint)
        {
            TutorialCheck.Deadpoint = height - 5;
            Log.Write(height + " kill point");
        }

        CheckMarkedSpot();
        TutorialCheck.Running?.OnGizmoReleased(Object);
    }

    private void LetGo()
    {
        EditorObjects.Sound(static sound => sound.Stopsound());
        (isRotating, isTranslating, rotoffset) = (false, false, 0);
        SetAlpha(MovePlane, RestingAlpha);
        SetAlpha(TurnPlane, RestingAlpha);
    }

    private void Press()
    {
        if (IsInDeleteBox())
            DeleteObject();
        // highLightedObject is left alone, so a plane pressed next still has its piece, and
        // BeginMove or BeginTurn selects it again.
        if (!TutorialCheck.KeepsSelection)
            (selectedObject, Inventory.point) = (null, default);

        ray = cameraUsing.RayThrough(Input.Pointer);
        var hit = Pick(ray);
        if (hit is null or { Name: EditorObjects.Ground or EditorObjects.KillFloor })
        {
            if (TutorialCheck.KeepsSelection)
                return;
            Park();
            EditorObjects.ShowPlayArea(true);
            return;
        }

        if (InventortList.Find(hit.IsWithin) is { } picked)
            selectedObject = highLightedObject = picked;
        if (!TutorialCheck.AllowsGrab())
            return;

        // Dragging a piece must not pan the camera too. Within this class only Park switches
        // panning back on, so letting go of the piece does not.
        RTCameraController.me?.cameraSliderOnn = false;
        // A press on the piece itself starts a move, even when this same press has just picked it.
        if (highLightedObject is { } turned && hit == TurnPlane)
            BeginTurn(turned);
        else if (highLightedObject is { } moved && (hit == MovePlane || hit.IsWithin(moved)))
            BeginMove(moved);
        else if (ControllerOnScreen)
            Park();
    }

    /// <summary>The planes are drawn over the pieces, so they are picked before them.</summary>
    private SceneObject? Pick(Ray through) =>
        (rayinfo = MovePlane.Need<Collider3D>().Raycast(through)
            ?? TurnPlane.Need<Collider3D>().Raycast(through)
            ?? Physics3D.Raycast(through))?.Collider.Object;

    private void Park()
    {
        Object.Position = ParkPosition;
        // Move calls this too when its piece is gone, and clearing the flags ends that grab.
        ControllerOnScreen = isRotating = isTranslating = false;
        RTCameraController.me?.cameraSliderOnn = true;
    }
}
