namespace Quillorant.Engine;

/// <summary>Plays one clip at a time. Sounds run on real time, so a pause does not stop them.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;
    private float position; // seconds into the clip; negative while a delay runs

    /// <summary>Setting another clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool Muted { get; set; }

    /// <summary>Whether it plays music, which <see cref="Mixer.MusicMuted"/> silences; others obey <see cref="Mixer.EffectsMuted"/>.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Plays whenever it is enabled.</summary>
    public bool PlaysAtOnce { get; init; }

    /// <summary>The distance from the main camera at which it has faded to nothing; by default it is heard anywhere.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        (IsPlaying, position) = (Clip is not null && Enabled && Object.ActiveInScene, -delay);
    }

    public void Play(SoundClip clip, float delay = 0)
    {
        Clip = clip;
        Play(delay);
    }

    public void Stop()
    {
        voice?.FadeOut();
        (voice, IsPlaying) = (null, false);
    }

    protected override void OnEnabled()
    {
        if (PlaysAtOnce)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnAfterFrame()
    {
        if (!IsPlaying)
            return;

        if (position >= 0)
        {
            var gain = Muted || (IsMusic ? Mixer.MusicMuted : Mixer.EffectsMuted) ? 0 : Volume * Nearness();
            voice ??= App.Current.Mixer.Start(Clip!, gain, Pitch, Loops);
            voice?.Set(gain, Pitch, Loops);
        }

        position += GameTime.FrameLength * (position < 0 ? 1 : Pitch);
        IsPlaying = Loops || position < Clip!.Length;
    }

    private float Nearness() => float.IsFinite(Reach) && Camera.Main is { } camera
        ? Maths.Smooth(1.2f * (1 - Vector3.Distance(camera.Object.Position, Object.Position) / Reach))
        : 1;
}
