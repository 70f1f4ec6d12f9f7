namespace Quillorant.Game;

/// <summary>Drags the level strip by a press anywhere. Released, it coasts; beyond an end, it is pulled back.</summary>
public sealed class SliderControllerNew : Component
{
    /// <summary>The strip's step for each pixel of the pointer's, in units.</summary>
    public const float UnitsPerPixel = Travel * OffsetPerPixel;

    private const float OffsetPerPixel = 0.0053f;
    private const float Travel = 2; // units for each unit of offset
    private const float KeptPerFrame = 0.95f;
    private const float EdgePull = 10; // share of the way a second

    public required SceneObject Slider;

    /// <summary>What a layout pixel of the pointer's way counts for.</summary>
    public float pointerGain = 1;
    public Vector3 orignalPos;
    public bool isReady;
    public bool onpress;
    public float offset;
    public int maxRight;
    public float maxLeft;

    private float initx;

    public static SliderControllerNew? Mee { get => field.OrAbsent(); set; }

    /// <summary>
    /// Where coasting will end, if no end of the strip is in the way. Setting it aims the coasting there.
    /// </summary>
    public float Destination
    {
        get => X + offset * CoastingReach;
        set => offset = (value - X) / CoastingReach;
    }

    public float X
    {
        get => Slider.Position.X;
        private set => Slider.Position = Slider.Position.With(x: value);
    }

    /// <summary>The offset that the pointer's way in this frame stands for.</summary>
    public float PointerOffset => Input.PointerDelta.X / Display.Scale * pointerGain * OffsetPerPixel;

    private static float CoastingReach => Travel * KeptPerFrame / (1 - KeptPerFrame);

    private float PointerX => Input.Pointer.X / Display.Scale * pointerGain;

    /// <summary>Puts a newly built strip at rest at a place, and lets it be dragged.</summary>
    public void Begin(float x, float length) => (X, maxLeft, offset, isReady) = (x, MathF.Round(-length), 0, true);

    protected override void OnFirstFrame() => (Mee, orignalPos) = (this, Object.LocalPosition);

    protected override void OnFrame()
    {
        if (!isReady)
            return;

        if (Input.PointerPressed)
            (onpress, initx) = (true, PointerX);
        if (Input.PointerReleased)
            SoundManager.obj?.PlaySource1Clip(SoundSlots.StripReleased, 0);
        onpress &= Input.PointerHeld;

        offset = onpress ? (PointerX - initx) * OffsetPerPixel : offset * KeptPerFrame;
        initx = PointerX;
        X += Travel * offset;
        X = Maths.Lerp(X, MathF.Max(maxLeft, MathF.Min(X, maxRight)), EdgePull * GameTime.Delta);
    }

    protected override void OnDisabled() => (Slider.LocalPosition, onpress) = (orignalPos, false);
}
