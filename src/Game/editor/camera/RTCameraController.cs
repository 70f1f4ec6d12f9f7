namespace Quillorant.Game;

/// <summary>Pans the main camera by dragging, lets it glide on, and keeps it inside the level.</summary>
public sealed class RTCameraController : Component
{
    private const float GlideKept = 0.9f; // of the speed, each frame

    public bool mouseDown;
    public float XLimit;
    public float XMaxLimt;
    public float YLimit = -10;
    public float YMaxLimt = 80;
    public bool cameraSliderOn = true;
    public float moveOffset = 0.03f; // world units a pixel

    private Vector2 lastPointer;
    private Vector2 lastMove;
    private Vector2 glide;

    public static RTCameraController? me { get => field.OrAbsent(); set; }

    /// <summary>Switches panning, so that it resumes without a jump or a glide.</summary>
    public bool cameraSliderOnn
    {
        set => (lastMove, glide, lastPointer, cameraSliderOn) = (default, default, Input.Pointer, value);
    }

    /// <summary>The left tenth of the screen belongs to the themes, and the top quarter to the open inventory.</summary>
    private bool IsOverPanels => lastPointer.X < 0.1f * Display.Width || InventoryList.isOpen && lastPointer.Y > 0.75f * Display.Height;

    public void SetXMaxLimit() => XMaxLimt = EditorObjects.Need(EditorObjects.Finish).Position.X;

    public void swipedit()
    {
        TutorialCheck.mee?.ShowPopUp();
        Log.Write(TutorialCheck.HelpCount + " count num");
    }

    protected override void OnFirstFrame()
    {
        me = this;
        After(1, SetXMaxLimit);
    }

    protected override void OnFrame()
    {
        if (Input.Fingers.Count > 1)
            return;

        if (Input.PointerPressed && !MainView.nowinTestMode && !Editortarget.ispaused && !Input.PointerIsOverWidget)
            (mouseDown, lastPointer) = (true, Input.Pointer);
        if (mouseDown && !Input.PointerHeld)
            (mouseDown, glide) = (false, lastMove * moveOffset);
        if (!cameraSliderOn || Camera.Main is not { Object: var camera })
            return;

        if (mouseDown)
            Drag(camera);
        else if (!IsOverPanels)
            Glide(camera);
    }

    private void Drag(SceneObject camera)
    {
        (lastMove, lastPointer) = (Input.Pointer - lastPointer, Input.Pointer);
        if (IsOverPanels)
            return;

        var wanted = camera.Position.XY() - lastMove * moveOffset;
        if (wanted.X > XLimit && TutorialCheck.Running?.OnPan() == true)
            After(1, swipedit);
        var x = wanted.X > XMaxLimt ? XMaxLimt : MathF.Max(wanted.X, XLimit);
        camera.Position = camera.Position.With(x, MathF.Max(wanted.Y, YLimit));
    }

    private void Glide(SceneObject camera)
    {
        var wanted = camera.Position.XY() - glide;
        var x = MathF.Min(MathF.Max(wanted.X, XLimit), XMaxLimt);
        var y = MainView.nowinTestMode ? wanted.Y : Math.Clamp(wanted.Y, YLimit, YMaxLimt);
        glide *= new Vector2(x == wanted.X ? GlideKept : 0, y == wanted.Y ? GlideKept : 0);
        camera.Position = camera.Position.With(x, y);
    }
}
