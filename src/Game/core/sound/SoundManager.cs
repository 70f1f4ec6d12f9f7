/*
 * Plays a scene's music and effects through fixed sources, where each effect source has its own
 * clip table. Waking publishes the instance through obj and, if so configured, starts the first
 * track. Requests to play end in PlayEffect or PlayMusic, which drop them while the matching mute
 * is on. The mutes are static and held by Mixer; the Enable and Disable methods change them and
 * then apply them to the sources of this scene.
 */
namespace Quillorant.Game;

/// <summary>A scene's music and its four effect sources, whose clips are asked for by slot.</summary>
public sealed class SoundManager : Component
{
    /// <summary>The one music mute of the game, which every toggle and every scene shares.</summary>
    public static bool ismutemusic { get => Mixer.MusicMuted; set => Mixer.MusicMuted = value; }

    /// <summary>The one effects mute of the game, in the same way.</summary>
    public static bool ismutesound { get => Mixer.EffectsMuted; set => Mixer.EffectsMuted = value; }

    /// <summary>
    /// Paired by index with bg_music_clip: track 1 plays clip 1 on source 1.
    /// </summary>
    public SoundSource[] MUSICSOURCE = [];
    public SoundSource? SORUCE1; // results, and clicks in the menu
    public SoundSource? SOURCE2; // events of the ride
    public SoundSource? SOURCE3; // the rider's voice
    public SoundSource? SOURCE4; // the engine
    public SoundClip[] bg_music_clip = [];
    public SoundClip?[] source1clips = [];
    public SoundClip?[] source2clips = [];
    public SoundClip?[] source3clips = [];
    public SoundClip?[] source4clips = [];
    public bool PlayMusicDefault = true;
    public bool PlayMusicLoop = true;
    public float bgMusicDelay;

    public delegate void musicStatus();

#pragma warning disable CS0067 // Offered to listeners; no change of state announces itself yet.
    public static event musicStatus? musicStatusEvent;
#pragma warning restore CS0067

    public static SoundManager? obj { get => field.OrAbsent(); set; }

    /// <summary>
    /// Built anew on each read, so it follows the current fields; entries are null where a source
    /// is not set.
    /// </summary>
    private SoundSource?[] EffectSources => [SORUCE1, SOURCE2, SOURCE3, SOURCE4];

    public void PlaySource1Clip(int clipindex, float delayy) => PlayEffect(SORUCE1, source1clips, clipindex, delayy);

    public void PlaySource2Clip(int clipindex, float delayy) => PlayEffect(SOURCE2, source2clips, clipindex, delayy);

    /// <param name="Empty">Ignored.</param>
    public void PlaySource3Clip(int clipindex, float delayy, string Empty) => PlayEffect(SOURCE3, source3clips, clipindex, delayy);

    /// <summary>
    /// Does nothing while the source is still playing, so repeated calls let the clip run on.
    /// playBikeSound has no such check.
    /// </summary>
    public void PlaySource4Clip(int clipindex, float delayy)
    {
        if (SOURCE4 is { IsPlaying: false })
            PlayEffect(SOURCE4, source4clips, clipindex, delayy);
    }

    public void playBikeSound(int clipindex, float delayy, bool loop)
    {
        // The setting stays on the source, so a clip started later by PlaySource4Clip loops or not
        // as was last asked for here.
        if (!ismutesound)
            SOURCE4?.Loops = loop;
        PlayEffect(SOURCE4, source4clips, clipindex, delayy);
    }

    public void stopBikeSound()
    {
        if (!ismutesound)
            SOURCE4?.Stop();
    }

    public void setPitch(float pitch) => SOURCE4?.Pitch = pitch;

    public void StopSource2()
    {
        if (!ismutesound)
            SOURCE2?.Stop();
    }

    public bool IsSource2Playing() => SOURCE2 is { IsPlaying: true };

    public void PlayBgM(bool loop, float delay) => PlayMusic(0, loop, delay);

    public void PlayBgM2(bool loop, float delay)
    {
        if (!ismutemusic)
            Log.Write("22222222222222222222222");
        PlayMusic(1, loop, delay);
    }

    /// <summary>
    /// Acts on the source of track 0 only, the one PlayBgM uses.
    /// </summary>
    public void StopBgM()
    {
        if (!ismutemusic)
            MUSICSOURCE.FirstOrDefault()?.Stop();
    }

    /// <summary>
    /// The assignment is also the argument, so the shared mute changes before the sources do.
    /// </summary>
    public void EnableSounds() => SetMuted(EffectSources, ismutesound = false);

    public void DisableSounds() => SetMuted(EffectSources, ismutesound = true);

    /// <summary>Also starts the music again from its beginning.</summary>
    public void EnableMusic()
    {
        // The mute has to be cleared first, because PlayMusic returns at once while it is set.
        SetMuted(MUSICSOURCE, ismutemusic = false);
        PlayBgM(loop: true, delay: 0);
    }

    public void DisableMusic() => SetMuted(MUSICSOURCE, ismutemusic = true);

    protected override void OnWake()
    {
        // The manager that woke last is the one that callers reach.
        obj = this;
        Log.Write($" ismutemusic{ismutemusic} musicStats{PlayerPrefManager.getIntVal(PlayerPrefManager.musicKEY, 1)}");
        if (PlayMusicDefault)
            PlayBgM(PlayMusicLoop, bgMusicDelay);
    }

    private static void PlayEffect(SoundSource? source, SoundClip?[] slots, int slot, float delay)
    {
        // A slot outside the table or one left null gives no clip and plays nothing: slot 9 in a
        // table of 6 is silent, not an error.
        if (!ismutesound && slots.ElementAtOrDefault(slot) is { } clip)
            source?.Play(clip, delay);
    }

    private static void SetMuted(IEnumerable<SoundSource?> sources, bool muted)
    {
        // OfType drops the null entries, so a scene need not fill all the sources.
        foreach (var source in sources.OfType<SoundSource>())
            (source.Enabled, source.Muted) = (!muted, muted);
    }

    private void PlayMusic(int track, bool loop, float delay)
    {
        // The track needs an entry in both arrays: with two sources but one clip, track 1 is
        // skipped.
        if (ismutemusic || track >= MUSICSOURCE.Length || track >= bg_music_clip.Length)
            return;
        MUSICSOURCE[track].Loops = loop;
        MUSICSOURCE[track].Play(bg_music_clip[track], delay);
    }
}
