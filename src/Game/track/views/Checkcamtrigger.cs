namespace Quillorant.Game;

/// <summary>
/// An unseen line that, by its tag or name, changes the view, boosts the bike, lights a fire or calls a dragon.
/// </summary>
public sealed class Checkcamtrigger : Component
{
    /// <summary>A line whose name begins like this lights the object of its own name with an "a" after it.</summary>
    public const string FirePrefix = "Fire_trigger";

    protected override void OnFirstFrame() => Object.Hide();

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.IsFrontWheel())
        {
            ChangeView(Object.Tag);
            if (Object.Tag == TrackTags.Booster)
                RBike.obj?.SetBoosterForce();
            if (Object.Name.StartsWith(FirePrefix, StringComparison.Ordinal))
                LightFire();
        }

        if (Object.Tag == TrackTags.DragonFlight)
            dragnanimTravelling.mee?.anim3();
    }

    private static void ChangeView(string tag)
    {
        if (tag is not (TrackTags.LongView or TrackTags.LongView2 or TrackTags.LongView3 or TrackTags.NormalView)
            || SmoothFollowCs.mee is not { } view)
        {
            return;
        }

        view.Islongview = tag == TrackTags.LongView;
        view.Islongview2 = tag == TrackTags.LongView2;
        view.Islongview3 = tag == TrackTags.LongView3;
    }

    private void LightFire()
    {
        var fire = Scenes.Find(Object.Name + "a")
            ?? throw new InvalidOperationException($"{Object.Path} has no fire to light.");
        foreach (var emitter in fire.AllBelow<Emitter>())
            emitter.Play();
        SoundManager.obj?.PlaySource2Clip(SoundSlots.Fire, 0);
    }
}
