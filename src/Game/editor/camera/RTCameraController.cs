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

    // In pixels: where the pointer was in the last frame of a drag, and how far it had moved.
    private float initx;
    private float inity;
    private float xdiff;
    private float ydiff;

    // The glide, in world units a frame.
    private float XoutSpeed;
    private float YoutSpeed;

    /// <summary>The pointer in the last frame of a drag, or when panning was last switched.</summary>
    public float currentx { get; private set; }

    public float currenty { get; private set; }

    public static RTCameraController? me { get => field.OrAbsent(); set; }

    /// <summary>Switches panning, so that it resumes without a jump or a glide.</summary>
    public bool cameraSliderOnn
    {
        set
        {
            xdiff = ydiff = XoutSpeed = YoutSpeed = 0;
            (initx, inity) = (currentx, currenty) = (Input.Pointer.X, Input.Pointer.Y);
            cameraSliderOn = value;
        }
    }

    /// <summary>
    /// The left tenth of the screen belongs to the themes, and the top quarter to the open inventory.
    /// </summary>
    private bool IsOverPanels => initx < 0.1f * Display.Width || InventoryList.isOpen && inity > 0.75f * Display.Height;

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
            (mouseDown, initx, inity) = (true, Input.Pointer.X, Input.Pointer.Y);
        if (mouseDown && !Input.PointerHeld)
            (mouseDown, XoutSpeed, YoutSpeed) = (false, xdiff * moveOffset, ydiff * moveOffset);
        if (!cameraSliderOn || Camera.Main is not { Object: var camera })
            return;

        if (mouseDown)
            Drag(camera);
        else if (!IsOverPanels)
            Glide(camera);
    }

    private void Drag(SceneObject camera)
    {
        (xdiff, ydiff) = (Input.Pointer.X - initx, Input.Pointer.Y - inity);
        (initx, inity) = (currentx, currenty) = (Input.Pointer.X, Input.Pointer.Y);
        if (IsOverPanels)
            return;

        var wanted = camera.Position.XY() - new Vector2(xdiff, ydiff) * moveOffset;
        if (wanted.X > XLimit && TutorialCheck.Running?.OnPan() == true)
            After(1, swipedit);
        var x = wanted.X > XMaxLimt ? XMaxLimt : MathF.Max(wanted.X, XLimit);
        camera.Position = camera.Position.With(x, MathF.Max(wanted.Y, YLimit));
    }

    private void Glide(SceneObject camera)
    {
        var wanted = camera.Position.XY() - new Vector2(XoutSpeed, YoutSpeed);
        var x = MathF.Min(MathF.Max(wanted.X, XLimit), XMaxLimt);
        var y = MainView.nowinTestMode ? wanted.Y : Math.Clamp(wanted.Y, YLimit, YMaxLimt);
        XoutSpeed *= x == wanted.X ? GlideKept : 0;
        YoutSpeed *= y == wanted.Y ? GlideKept : 0;
        camera.Position = camera.Position.With(x, y);
    }
}
