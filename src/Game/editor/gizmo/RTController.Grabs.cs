namespace Quillorant.Game;

// Turning and moving the grabbed piece, and what the tutorial asks of them.
public sealed partial class RTController
{
    public const string Locked = "Locked";

    private const float LowestHeight = -2205;

    // The angles about x and y that a piece is given while it turns.
    public float rotX;
    public float rotY;

    public float gridSize = 1;

    // Locked once the tutorial's move and turn are done.
    public string Poslock = "";
    public string Rotlock = "";

    private bool hasMadeRamp;

    /// <summary>The angles given to the piece in the last frame of a turn.</summary>
    public Vector3 angleVector;

    private float rotoffset;
    private Vector2 transOffset;
    private Vector2 prepos;

    /// <summary>The tutorial waits for a piece to be turned and moved into its marked spot.</summary>
    public bool IsShapingRamp => Tutorialhelp.Obj is not null && !hasMadeRamp;

    private float PointerAngle => Maths.Wrap((Input.Pointer - cameraUsing.ToScreen(Object.Position)).Angle(), 360);

    private Vector2 PointerInWorld(SceneObject piece) =>
        cameraUsing.ToWorld(Input.Pointer, piece.Position.Z - cameraUsing.Object.Position.Z).XY();

    private void BeginTurn(SceneObject piece)
    {
        selectedObject = piece;
        SetAlpha(TurnPlane, GrabbedAlpha);
        rotoffset = 360 + piece.Angles.Z - PointerAngle;
        ControllerOnScreen = isRotating = true;
    }

    private void BeginMove(SceneObject piece)
    {
        EditorObjects.Sound(static sound => sound.Checksoundloop(Leveleditorsound.Move));
        selectedObject = piece;
        (transOffset, prepos) = (piece.Position.XY() - PointerInWorld(piece), Input.Pointer);
        Object.Position = piece.Position;
        Object.Angles = piece.Angles + cameraUsing.Object.Angles;
        SetAlpha(MovePlane, GrabbedAlpha);
        ControllerOnScreen = isTranslating = true;
    }

    private void Turn()
    {
        EditorObjects.Sound(static sound => sound.Checksoundloop(Leveleditorsound.Turn));
        angleVector = new(rotX, rotY, rotoffset + PointerAngle);
        Object.Angles = angleVector + cameraUsing.Object.Angles;
        highLightedObject?.LocalAngles = angleVector;
        if (IsShapingRamp && Object.Angles.Z is > Tutorialhelp.LeastAngle and < Tutorialhelp.MostAngle)
            (Rotlock, Tutorialhelp.Helpcount) = (Locked, 2);
    }

    private void Move()
    {
        TutorialCheck.Running?.helpArrow.Enabled = false;
        if (highLightedObject is not { } piece)
            Park();
        else if (Object.Position.Y < LowestHeight)
            piece.Position = Object.Position = Object.Position.With(y: LowestHeight);
        else if (!SnapOn || Input.Pointer != prepos)
            piece.Position = Object.Position = Snapped(PointerInWorld(piece) + transOffset).WithZ();
        prepos = Input.Pointer;
    }

    private Vector2 Snapped(Vector2 place) => SnapOn ? Vector2.Round(place / gridSize) * gridSize : place;

    private void CheckMarkedSpot()
    {
        if (!IsShapingRamp || !Tutorialhelp.IsInMarkedSpot(Object.Position))
            return;
        (Poslock, Tutorialhelp.Helpcount) = (Locked, 3);
        Log.Write(" objectmatched  ");
    }

    /// <summary>
    /// Ends the grab, so that the piece stays as it was put. It can still be moved and turned afterwards.
    /// </summary>
    private void EndTutorialStep()
    {
        hasMadeRamp = true;
        Tutorialhelp.Running?.OnRampMade();
        LetGo();
    }
}
