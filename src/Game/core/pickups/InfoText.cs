namespace Quillorant.Game;

/// <summary>The bonus text that floats over the ride when a coin star is collected.</summary>
public sealed class InfoText : Component
{
    private const float ShownHeight = 4.27f;
    private const float RestingHeight = 6;

    public Vector3 pos; // where it rests, at the height of its last step

    public static InfoText? obj { get => field.OrAbsent(); set; }

    public void ShowText()
    {
        MoveTo(ShownHeight);
        Tween.FadeTo(Object, 1, time: 1, ease: Ease.OutExpo);
        After(1.5f, Hidee);
    }

    public void Hidee() => Tween.FadeTo(Object, 0, time: 1, ease: Ease.OutExpo, onComplete: ResetVal);

    public void ResetVal() => MoveTo(RestingHeight);

    protected override void OnFirstFrame()
    {
        pos = Object.LocalPosition;
        obj = this;
        Tween.FadeTo(Object, 0);
    }

    private void MoveTo(float height) => Object.LocalPosition = pos = pos.With(y: height);
}
