/*
 * Loops through completion callbacks: the first frame fades to 0, then tweenagain and tweenagain2
 * fade to 1 and back, each passing the other to Fade as the next step.
 */
namespace Quillorant.Game;

/// <summary>Blinks the first active object that has its own object's name, twice a second.</summary>
public sealed class tweenTexture : Component
{
    /// <summary>
    /// A cycle is this pause and two fades of 0.2 s, 0.5 s in all.
    /// </summary>
    private const float Pause = 0.1f;

    public float yLimit = 0.04f;
    public float moveto;
    public float actualPos;

    public static tweenTexture? mee { get => field.OrAbsent(); set; }

    public void tweenagain() => Fade(1, Pause, tweenagain2);

    public void tweenagain2() => Fade(0, 0, tweenagain);

    protected override void OnFirstFrame()
    {
        mee = this;
        (moveto, actualPos) = (Object.Position.Y - yLimit, Object.Position.Y);
        Log.Write(" move " + moveto);
        Log.Write(" actualPoas " + actualPos);
        Fade(0, Pause, tweenagain);
    }

    /// <summary>
    /// The name is looked up again for each fade.
    /// </summary>
    private void Fade(float alpha, float delay, Action next) =>
        Tween.FadeTo(Scenes.Find(Object.Name) ?? Object, alpha, time: 0.2f, delay, Ease.OutExpo, onComplete: next);
}
