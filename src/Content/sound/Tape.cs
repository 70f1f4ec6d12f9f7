namespace Quillorant.Content;

/// <summary>The shape of one swing of a tone, from its phase in turns.</summary>
public delegate float Wave(float phase);

public static class Waves
{
    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);

    public static float Triangle(float phase) => 4 * MathF.Abs(phase - 0.5f) - 1;

    public static float Saw(float phase) => 2 * phase - 1;

    public static float Square(float phase) => phase < 0.5f ? 0.8f : -0.8f;
}

/// <summary>
/// The samples of a clip, for tones and noises to be laid on. Times are in seconds and pitches in hertz. What runs
/// past the end comes in again at the start, so that a loop has no seam.
/// </summary>
public sealed class Tape(float[] samples)
{
    private const float Rate = SoundClip.SampleRate;
    private const float Release = 0.012f;

    private readonly Dice dice = new(samples.Length);

    /// <summary>A clip that is brought to a peak level once it has been recorded.</summary>
    public static SoundClip Record(string name, float length, float peak, Action<Tape> record) => new(name, length, samples =>
    {
        record(new(samples));
        var mean = samples.Average();
        var gain = peak / samples.Max(sample => MathF.Abs(sample - mean));
        foreach (ref var sample in samples.AsSpan())
            sample = (sample - mean) * gain;
    });

    /// <summary>The pitch of a note, in semitones from middle C.</summary>
    public static float Note(float semitones) => 261.63f * MathF.Pow(2, semitones / 12);

    /// <param name="glideTo">The pitch at its end.</param>
    /// <param name="decay">How quickly it dies away; 0 holds it.</param>
    /// <param name="brightness">The pitch above which its overtones are dulled.</param>
    public Tape Tone(
        float at, float length, float pitch, Wave wave, float gain = 1, float? glideTo = null,
        float attack = 0.004f, float decay = 4, float brightness = 6000, float vibrato = 0)
    {
        var (phase, step) = (0f, pitch / Rate);
        var glide = MathF.Pow((glideTo ?? pitch) / pitch, 1 / (length * Rate));
        return Lay(at, length, gain, attack, decay, brightness, brightness, time =>
        {
            step *= glide;
            phase = (phase + step * (vibrato == 0 ? 1 : 1 + vibrato * MathF.Sin(time * 36))) % 1;
            return wave(phase);
        });
    }

    /// <param name="low">Below this pitch it is thinned out.</param>
    /// <param name="high">Above this pitch it is dulled.</param>
    /// <param name="endHigh">The same at its end.</param>
    public Tape Noise(
        float at, float length, float low, float high, float gain = 1, float? endHigh = null, float attack = 0.002f, float decay = 5)
    {
        var (rumble, share) = (0f, Share(low));
        return Lay(at, length, gain * MathF.Sqrt(6000 / high), attack, decay, high, endHigh ?? high, _ =>
        {
            var hiss = dice.Range(-1f, 1f);
            rumble += (hiss - rumble) * share;
            return hiss - rumble;
        });
    }

    /// <summary>A struck bell or chime.</summary>
    public Tape Bell(float at, float length, float pitch, float gain = 1) =>
        Tone(at, length, pitch, Waves.Sine, gain, decay: 5)
            .Tone(at, length, pitch * 2, Waves.Sine, gain * 0.35f, decay: 8)
            .Tone(at, length * 0.5f, pitch * 4.2f, Waves.Sine, gain * 0.15f, decay: 8);

    /// <summary>A low blow, as of a drum or a falling weight.</summary>
    public Tape Thump(float at, float length, float pitch, float gain = 1) => Tone(at, length, pitch, Waves.Sine, gain, glideTo: pitch * 0.3f);

    /// <summary>Many short cracks at random moments of a stretch.</summary>
    public Tape Crackle(float at, float length, int count, float high, float gain = 1)
    {
        for (var i = 0; i < count; i++)
            Noise(at + dice.Range(0, length), dice.Range(0.015f, 0.06f), high / 4, high * dice.Range(0.5f, 1.2f), gain * dice.Range(0.3f, 1));
        return this;
    }

    /// <summary>Adds an echo of all that has been laid so far.</summary>
    public Tape Echo(float delay, float gain)
    {
        var (dry, offset) = (samples.ToArray(), (int)(delay * Rate));
        for (var i = 0; i < dry.Length; i++)
        {
            samples[(i + offset) % dry.Length] += dry[i] * gain;
            samples[(i + 2 * offset) % dry.Length] += dry[i] * gain * gain;
        }

        return this;
    }

    /// <summary>Rounds off the peaks of all that has been laid so far, which makes it denser and rougher.</summary>
    public Tape Overdrive(float amount)
    {
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    private static float Share(float pitch) => 1 - MathF.Exp(-MathF.Tau * pitch / Rate);

    private Tape Lay(float at, float length, float gain, float attack, float decay, float high, float endHigh, Func<float, float> source)
    {
        var (start, count) = ((int)(at * Rate), (int)(length * Rate));
        var (fade, share) = (MathF.Exp(-decay / count), Share(high));
        var dulling = MathF.Pow(Share(endHigh) / share, 1f / count);
        var (once, twice) = (0f, 0f);
        for (var i = 0; i < count; i++, gain *= fade, share *= dulling)
        {
            var time = i / Rate;
            once += (source(time) - once) * share;
            twice += (once - twice) * share;
            samples[(start + i) % samples.Length] += twice * gain * MathF.Min(1, MathF.Min(time / attack, (length - time) / Release));
        }

        return this;
    }
}
