/*
 * Blends an idle clip and a high-rev clip by engine speed, and adds the sounds for starting,
 * changing gear and skidding. The first frame sets up the sources and starts the engine routine.
 * After that, each frame compares the bike with what was remembered from the frame before, so gear
 * and skid sounds follow changes only. SkidMarks decides what counts as a skid, so marks and sound
 * go by the same test.
 */
namespace Quillorant.Game;

/// <summary>The engine, gears and tyres of the <see cref="Pro_Bike"/> on its object.</summary>
public sealed class BikeSound : Component
{
    public required SoundClip engineStartSound, gearingSound, IdleRPM, highRPM, skid;
    public bool isSkidingFront, isSkidingRear;

    private Pro_Bike linkToBike = null!;
    private SoundSource idleAudio = null!, highRPMAudio = null!, skidSound = null!, singleSounds = null!;
    private int lastGear;

    protected override void OnFirstFrame()
    {
        (linkToBike, idleAudio) = (Object.Need<Pro_Bike>(), Object.Need<SoundSource>());
        highRPMAudio = Object.Add(new SoundSource { Clip = highRPM, Loops = true, Pitch = 0, Volume = 0 });
        skidSound = Object.Add(new SoundSource { Clip = skid });
        singleSounds = Object.Add(new SoundSource());
        StartRoutine(StartEngine());
        lastGear = linkToBike.CurrentGear;
    }

    protected override void OnFrame()
    {
        // At half of the maximum, revs is 0.5: idle plays at pitch 1.5 and the high clip at 0.5,
        // both at half volume. The absolute value covers a wheel that rolls backwards.
        var revs = MathF.Abs(linkToBike.EngineRPM / linkToBike.MaxEngineRPM);
        (idleAudio.Pitch, idleAudio.Volume) = (revs + 1, Maths.Clamp01(1 - revs));
        (highRPMAudio.Pitch, highRPMAudio.Volume) = (revs, Maths.Clamp01(revs));
        if (Input.IsHeld(Key.R))
        {
            idleAudio.Stop();
            idleAudio.Pitch = 1;
            StartRoutine(StartEngine());
        }

        if (lastGear != linkToBike.CurrentGear)
            singleSounds.Play(gearingSound);
        lastGear = linkToBike.CurrentGear;

        Squeal(SkidMarks.RearSkids(linkToBike), ref isSkidingRear);
        Squeal(SkidMarks.FrontSkids(linkToBike), ref isSkidingFront);
    }

    private IEnumerator<Wait> StartEngine()
    {
        singleSounds.Play(engineStartSound);
        yield return Wait.Seconds(1);
        idleAudio.Play(IdleRPM);
        highRPMAudio.Play();
    }

    /// <summary>
    /// Acts only when the state flips: skidded holds the last frame's answer, so a skid of ten
    /// frames starts the clip once.
    /// </summary>
    private void Squeal(bool skids, ref bool skidded)
    {
        if (skids && !skidded)
            skidSound.Play();
        else if (skidded && !skids)
            skidSound.Stop();
        skidded = skids;
    }
}
