namespace Quillorant.Game;

/// <summary>The names of the clips that a dragon's model has.</summary>
public static class DragonClips
{
    public const string TakeOff = "flyBegin";
    public const string Fly = "fly";
    public const string FlyAndBreathe = "fly_breath";
    public const string Stomp = "groundStomp";
    public const string StandAndBreathe = "stand_breath";
    public const string LookAround = "idle_lookaround";
    public const string Idle = "idle";
}

/// <summary>
/// A dragon's routine, as steps that call each other: looking round (1), taking off (2), flying (3), breathing in
/// flight (4), flying on (5), stomping (6) and breathing on the ground (7). Each kind changes some of them.
/// </summary>
public abstract class Dragon : Component
{
    private const float FadeTime = 0.2f;

    public required ClipPlayer anim;

    /// <summary>The fire that it breathes in flight.</summary>
    public required SceneObject flyfire;

    /// <summary>The fire that it breathes standing.</summary>
    public required SceneObject standfly;
    public float delayTime;

    public virtual void anim1()
    {
        standfly.Active = false;
        Play(DragonClips.LookAround, 3, anim2);
    }

    public virtual void anim2() => Play(DragonClips.TakeOff, 0.5f, anim3);

    public abstract void anim3();

    public void anim4() => Play(DragonClips.FlyAndBreathe, 4, anim5);

    public virtual void anim5() => StopBreathingAndFly(seconds: 2);

    public void anim6()
    {
        Play(DragonClips.Stomp, 3, anim7);
        After(3.5f, standfiress);
    }

    public virtual void anim7() => Play(DragonClips.StandAndBreathe, 3, anim1);

    public void flyfires() => flyfire.Active = true;

    public void standfiress() => standfly.Active = true;

    protected override void OnFirstFrame() => flyfire.Active = standfly.Active = false;

    protected void Play(string clip, float seconds, Action next)
    {
        anim.CrossFade(clip, FadeTime);
        After(seconds, next);
    }

    /// <summary>Flies for a while, and then draws breath and lights its fire.</summary>
    protected void FlyAndThenBreathe(float seconds)
    {
        Play(DragonClips.Fly, seconds, anim4);
        After(seconds + 0.8f, flyfires);
    }

    protected void StopBreathingAndFly(float seconds)
    {
        flyfire.Active = false;
        Play(DragonClips.Fly, seconds, anim3);
    }
}
