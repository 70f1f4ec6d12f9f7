namespace Quillorant.Game;

/// <summary>A dragon that rises, breathes fire and sinks again, every ten seconds.</summary>
public sealed class dragnanimNEW : Dragon
{
    public float firstPos; // the local y of its flight
    public float backPosition; // the local y that it sinks to

    public override void anim3()
    {
        FlyAndThenBreathe(seconds: 4);
        Tween.MoveTo(Object, y: firstPos, time: 2.5f, delay: delayTime, ease: Ease.OutBack, local: true);
    }

    public override void anim5()
    {
        Sink(time: 2.5f);
        base.anim5();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        After(2, anim3);
        Sink(time: 2);
    }

    private void Sink(float time) => Tween.MoveTo(Object, y: backPosition, time: time, ease: Ease.InBack, local: true);
}

/// <summary>A dragon that stands its ground and breathes fire every 4.3 seconds.</summary>
public sealed class dragnanimSitting : Dragon
{
    public override void anim1()
    {
        hideFire();
        Play(Dice.Rules.Range(1, 3) == 1 ? DragonClips.Idle : DragonClips.LookAround, 2, anim7);
    }

    public override void anim2() => Play(DragonClips.LookAround, 0.5f, anim3);

    public override void anim3() => FlyAndThenBreathe(seconds: 6);

    public override void anim7()
    {
        Play(DragonClips.StandAndBreathe, 2.3f, anim1);
        After(0.5f, standfiress);
    }

    public void hideFire() => standfly.Active = false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Play(DragonClips.LookAround, delayTime, anim7);
    }
}

/// <summary>A dragon that flies across, breathing fire, when the bike reaches its trigger.</summary>
public sealed class dragnanimTravelling : Dragon
{
    public const float FlightTime = 7;

    public float firstPos; // the local z that it flies to

    public static dragnanimTravelling? mee { get => field.OrAbsent(); set; }

    public override void anim3()
    {
        Log.Write("/////////////////////////////////");
        FlyAndThenBreathe(seconds: 2);
        Tween.MoveTo(Object, z: firstPos, time: FlightTime, delay: delayTime, ease: Ease.Linear, local: true);
    }

    public override void anim5() => StopBreathingAndFly(seconds: 0);

    protected override void OnFirstFrame()
    {
        mee = this;
        base.OnFirstFrame();
    }
}

/// <summary>Glides along the world's x axis for ever, at about ten times <see cref="moveThis"/> a second.</summary>
public sealed class moveTheDragon : Component
{
    public float moveThis;

    protected override void OnFrame() =>
        Object.Position += Vector3.UnitX * moveThis * Maths.Clamp01(10 * GameTime.Delta);
}
