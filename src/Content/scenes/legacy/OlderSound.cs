namespace Quillorant.Content;

/// <summary>The older scenes have no sound manager: their scripts play the source on their own object.</summary>
public static class OlderSound
{
    private const float MusicVolume = 0.42f;

    /// <summary>Gives an object the source that its script plays. It obeys the music button.</summary>
    public static void AddMusic(SceneObject player, SoundClip clip, bool loops) =>
        player.Add(new SoundSource { Clip = clip, Loops = loops, Volume = MusicVolume, IsMusic = true });
}
