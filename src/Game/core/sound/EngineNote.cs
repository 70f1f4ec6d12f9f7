namespace Quillorant.Game;

/// <summary>Makes the sound source on its object follow how hard an engine works.</summary>
/// <param name="effort">0 at idle, 1 at top speed.</param>
public sealed class EngineNote(Func<float> effort) : Component
{
    private const float IdlePitch = 0.75f;
    private const float TopPitch = 2.3f;
    private const float Response = 7; // share of the way a second

    private float revs;

    protected override void OnFrame()
    {
        var source = Object.Need<SoundSource>();
        revs = Maths.Lerp(revs, Maths.Clamp01(effort()), Response * GameTime.FrameLength);
        source.Pitch = Maths.Lerp(IdlePitch, TopPitch, revs) * Maths.Lerp(0.5f, 1, GameTime.Scale);
        source.Volume = GameTime.Delta == 0 ? 0 : Maths.Lerp(0.3f, 0.5f, revs);
    }
}
