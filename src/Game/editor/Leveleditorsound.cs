/*
 * Drives the one sound source of its object, so starting a tool's sound replaces the clip of the
 * one before.
 */
namespace Quillorant.Game;

/// <summary>Plays the sounds of the editor's tools, one at a time.</summary>
public sealed class Leveleditorsound : Component
{
    public const int Delete = 1;
    public const int Move = 2;
    public const int Turn = 3;
    public const int Place = 4;

    public required SoundClip[] Sounds;

    private SoundSource Source => Object.Need<SoundSource>();

    public void Checksound(int Number)
    {
        Start(Number, loops: false);
        After(0.5f, Stopsound);
    }

    public void Checksoundloop(int Number) => Start(Number, loops: true);

    public void Stopsound() => Source.Stop();

    private void Start(int number, bool loops)
    {
        (Source.Clip, Source.Loops) = (Sounds[number], loops);
        // RTController asks for the turning loop on every frame of a turn, so a source that is
        // playing is not restarted.
        if (!Source.IsPlaying)
            Source.Play();
    }
}
