namespace Quillorant.Engine;

/// <summary>Sums the sounds that are playing, for the thread that feeds the speakers.</summary>
public sealed class Mixer
{
    private readonly List<Voice> voices = [];
    private bool isMusicMuted;
    private bool areEffectsMuted;

    /// <summary>The listener's volume, 0 to 1. It lasts across scenes.</summary>
    public static float Volume
    {
        get => App.Current.Mixer.Master;
        set => App.Current.Mixer.Master = value;
    }

    /// <summary>Silences every source that plays music, in every scene, while it is set. It lasts until the app closes.</summary>
    public static bool MusicMuted
    {
        get => App.Current.Mixer.isMusicMuted;
        set => App.Current.Mixer.isMusicMuted = value;
    }

    /// <summary>Silences every other source in the same way.</summary>
    public static bool EffectsMuted
    {
        get => App.Current.Mixer.areEffectsMuted;
        set => App.Current.Mixer.areEffectsMuted = value;
    }

    /// <summary>Whether anything calls <see cref="Mix"/>. Until then no sound is made at all.</summary>
    public bool IsHeard { get; set; }

    private float Master { get; set; } = 1;

    /// <summary>Fills a buffer with the next samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(buffer, Master))
                    voices.RemoveAt(i);
            }
        }

        // Many loud sounds at once are rounded off rather than clipped.
        foreach (ref var sample in buffer)
            sample = MathF.Tanh(sample);
    }

    internal Voice? Start(SoundClip clip, float gain, float pitch, bool loops)
    {
        if (!IsHeard)
            return null;

        var voice = new Voice(clip.Samples, gain * Master);
        voice.Set(gain, pitch, loops);
        lock (voices)
            voices.Add(voice);
        return voice;
    }
}

/// <summary>One playing of a clip. Its gain glides, so that no change clicks.</summary>
internal sealed class Voice(Task<short[]> clip, float gain)
{
    private const float Glide = 0.004f; // share of the way per sample

    private volatile float wantedGain;
    private volatile float pitch;
    private volatile bool loops;
    private volatile bool isEnding;
    private double position;

    public void Set(float gain, float pitch, bool loops) => (wantedGain, this.pitch, this.loops) = (gain, MathF.Max(0, pitch), loops);

    public void FadeOut() => isEnding = true;

    /// <summary>Adds the next samples, and tells whether more will follow.</summary>
    public bool AddTo(Span<float> buffer, float master)
    {
        if (!clip.IsCompletedSuccessfully)
            return !clip.IsCompleted && !isEnding;

        var (samples, goal) = (clip.Result, isEnding ? 0 : wantedGain * master);
        foreach (ref var sum in buffer)
        {
            if (position >= samples.Length && !loops)
                return false;

            position %= samples.Length;
            var index = (int)position;
            gain += (goal - gain) * Glide;
            sum += gain / SoundClip.FullScale * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            position += pitch;
        }

        return !isEnding || gain > 0.001f;
    }
}
