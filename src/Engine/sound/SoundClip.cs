namespace Quillorant.Engine;

/// <summary>A sound of one channel. Its samples are made in the background when it is first to be heard.</summary>
/// <param name="length">In seconds.</param>
/// <param name="synthesise">Fills a silent buffer of that length with samples from -1 to 1.</param>
public sealed class SoundClip(string name, float length, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() =>
    {
        var buffer = new float[(int)MathF.Round(length * SampleRate)];
        synthesise(buffer);
        return buffer;
    }));

    public string Name => name;

    public float Length => length;

    public Task<float[]> Samples => samples.Value;
}
