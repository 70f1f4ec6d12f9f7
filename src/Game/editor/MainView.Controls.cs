/*
 * Moves the editor's camera by flags: a button sets one, and MoveCamera eases the position toward
 * the matching goal until a timed call clears it. The zoom buttons work likewise, with a held flag
 * that ZoomIn and ZoomOut check before they change the lens by a small step. Zooming also ends a
 * running jump. The drawing pass keeps the delete box in proportion to the screen and records
 * whether a piece is selected.
 */
namespace Quillorant.Game;

// The view's camera moves, its zoom buttons and the delete box.
public sealed partial class MainView
{
    public const float FittedFieldOfView = 60;

    private const float GlideLength = 3.5f; // seconds
    private const float JumpLength = 0.5f;
    private const float FarthestZoomDepth = -60;

    /// <summary>The delete box in the pixels of <see cref="Gui"/>.</summary>
    public static Rect closeBtnBox = new(Canvas.LayoutSize.X - 60, 150, 50, 50);

    /// <summary>The face of the delete box.</summary>
    public required Image deleteStyl;

    public Vector3 Startposition;
    public bool makeCameMove = true;
    public bool isStart;
    public bool isEnd;
    public bool canZoomIn;
    public bool canZoomOut;

    public static Vector3 EditPosition => new(20, 10, -20);

    public static Quaternion EditRotation => Maths.Euler(x: 20);

    private static Vector3 OlderTutorialPosition => new(-3.8f, -2.9f, -14.6f);

    /// <summary>
    /// OnFirstFrame sets the pause for the opening glide, so both end together here.
    /// </summary>
    public void stopcamera() => makeCameMove = Editortarget.ispaused = false;

    public void gotoEndPoint()
    {
        if (BeginJump(toEnd: true))
            Tutorialhelp.Running?.OnEndPointShown();
    }

    public void gotoStartPoint()
    {
        if (BeginJump(toEnd: false))
            Tutorialhelp.Running?.OnStartPointShown();
    }

    public void Makefalse()
    {
        EndJumps();
        // Two jumps within half a second leave two pending calls; the first to run ends both jumps
        // and drops the other.
        CancelCalls(Makefalse);
    }

    public void ZoomInStarts() => canZoomIn = true;

    public void ZoomInEnds() => canZoomIn = false;

    public void ZoomOutStarts() => canZoomOut = true;

    public void ZoomOutEnds() => canZoomOut = false;

    public void ZoomIn()
    {
        // The limit check comes first because it also corrects the lens: at 90 degrees after a
        // pinch, this call only brings it back to 70, and the next one can zoom.
        if (IsSizeLimitsCrossed() || Editortarget.ispaused || !canZoomIn || TutorialCheck.LocksZoom)
            return;

        EndJumps();
        if (Object.Position.Z <= FarthestZoomDepth)
            return;
        TutorialCheck.Running?.OnZoomIn();
        Widen(-1);
    }

    public void ZoomOut()
    {
        if (IsSizeLimitsCrossed() || Editortarget.ispaused || !canZoomOut)
            return;

        EndJumps();
        if (!TutorialCheck.LocksZoom)
            Widen(TutorialCheck.inTutorialMoode && Object.Position.Z < OlderTutorialPosition.Z ? 2 : 1);
    }

    public void FitToScreen()
    {
        if (!Editortarget.ispaused)
            camref.FieldOfView = FittedFieldOfView;
    }

    /// <summary>Brings the field of view back into the buttons' range, and tells whether it was outside.</summary>
    public bool IsSizeLimitsCrossed() => PinchZoom.HoldWithinButtonRange(camref);

    protected override void OnImmediateGui()
    {
        if (RTController.selectedObject is null)
        {
            // A test ride has no selected piece either, but its flag must stay set, or resetBike
            // would not bring back a crashed bike.
            if (!nowinTestMode)
                Inventory.IsTestingModeEnabled = selctedoneobj = false;
            return;
        }

        var side = 0.07f * Display.Width;
        closeBtnBox = new(0.93f * Display.Width, 0.5f * Display.Height, side, side);

        // The gizmo does the deleting. The box would be drawn over the pause page.
        if (!Editortarget.ispaused && Gui.Button(closeBtnBox, face: deleteStyl))
            Log.Write("Deleted");
        Inventory.IsTestingModeEnabled = selctedoneobj = true;
    }

    private void MoveCamera()
    {
        if (makeCameMove)
            Approach(TutorialCheck.inTutorialMoode ? OlderTutorialPosition : EditPosition.With(x: 22), rate: 2);
        if (isStart)
            Approach(Startposition.With(z: Object.Position.Z), rate: 10);
        if (isEnd)
        {
            var end = EditorObjects.Need(EditorObjects.EndView).Position;
            Approach(new(end.X - 20, end.Y + 10, Object.Position.Z), rate: 10);
        }
    }

    /// <summary>
    /// Covers a share of the remaining distance, so the move slows near the goal: at rate 10 and
    /// 0.02 seconds a frame, a fifth each time.
    /// </summary>
    private void Approach(Vector3 goal, float rate) =>
        Object.Position = Maths.Lerp(Object.Position, goal, rate * GameTime.Delta);

    private bool BeginJump(bool toEnd)
    {
        if (Editortarget.ispaused && nowinTestMode)
            return false;

        isEnd |= toEnd;
        isStart |= !toEnd;
        (startPointBtn.Active, endPointBtn.Active) = (toEnd, !toEnd);
        After(JumpLength, Makefalse);
        return true;
    }

    private void EndJumps() => isStart = isEnd = false;

    private void Widen(int steps)
    {
        camref.FieldOfView += 0.2f * steps;
        // The size is null for a perspective camera, and adding to null leaves it null.
        camref.OrthographicSize += 0.1f * steps;
    }
}
