namespace Quillorant.Engine;

/// <summary>
/// A sound of one channel. Its samples are made in the background when it is first to be heard, and then kept for as
/// long as the game runs, at 16 bits each: a loop of music is some 30 s long, and took 5 to 7 MB as floats.
/// </summary>
/// <param name="length">In seconds.</param>
/// <param name="synthesise">Fills a silent buffer of that length with samples from -1 to 1.</param>
public sealed class SoundClip(string name, float length, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>What a kept sample of 1 is.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(() =>
    {
        var made = new float[(int)MathF.Round(length * SampleRate)];
        synthesise(made);
        var kept = new short[made.Length];
        for (var i = 0; i < made.Length; i++)
            kept[i] = (short)MathF.Round(Math.Clamp(made[i], -1, 1) * FullScale);
        return kept;
    }));

    public string Name => name;

    public float Length => length;

    /// <summary>The samples, from -<see cref="FullScale"/> to <see cref="FullScale"/>.</summary>
    public Task<short[]> Samples => samples.Value;
}
