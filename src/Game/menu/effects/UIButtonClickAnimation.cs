namespace Quillorant.Game;

/// <summary>Shrinks its object while it is pressed, and lets it spring back.</summary>
public sealed class UIButtonClickAnimation : Component, IPressHandler
{
    private static readonly Vector3 Dent = new(-0.08f, -0.08f, 1);

    /// <summary>The scale that a press starts from.</summary>
    public Vector3 mv_ButtonScale = Vector3.One;
    public Vector3 mv_ButtonScaleHAlt = new(1.2f);
    public Vector3 mv_ButtonScaleHorn = new(1.5f);
    public Vector3 MainVal = Vector3.One;

    public void OnPointerDown() => Object.LocalScale = mv_ButtonScale + Dent;

    public void OnPointerUp()
    {
        mv_ButtonScale =
            Object.Name switch { "Halt" => mv_ButtonScaleHAlt, "Horn" => mv_ButtonScaleHorn, _ => MainVal };
        Tween.ScaleTo(Object, mv_ButtonScale, time: 0.25f, ease: Ease.OutBack);
    }

    void IPressHandler.OnPress(Finger finger) => OnPointerDown();

    void IPressHandler.OnRelease(Finger finger) => OnPointerUp();

    protected override void OnFirstFrame() => mv_ButtonScale = MainVal = Object.LocalScale;
}

/// <summary>Lets presses pass through the widgets on and below its object.</summary>
public sealed class GraphicIgnoreRaycast : Component, IPressFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => false;

    bool IPressFilter.Accepts(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint, Object.GetAbove<Canvas>());
}
