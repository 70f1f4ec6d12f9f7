namespace Quillorant.Content;

/// <summary>The sound managers of the scenes, with their slots filled, and the buttons that mute them.</summary>
public static class SceneSound
{
    private const float MusicVolume = 0.42f;

    public static SceneObject Menu(SoundClip? music = null)
    {
        var manager = Manager(music ?? Music.Menu);
        manager.source1clips = Slots((SoundSlots.StripReleased, Sounds.Tick), (SoundSlots.ItemChanged, Sounds.Swish));
        return manager.Object;
    }

    /// <param name="music">Null for a scene that plays its music in another way.</param>
    /// <param name="effort">How hard the engine works, 0 to 1. It is asked every frame.</param>
    public static SceneObject Ride(SoundClip? music, Func<float> effort)
    {
        var manager = Manager(music);
        manager.source1clips = Slots((SoundSlots.LevelComplete, Sounds.Fanfare), (SoundSlots.LevelFailed, Sounds.Defeat));
        manager.source2clips = Slots(
            (SoundSlots.Crash, Sounds.Crash), (SoundSlots.Key, Sounds.Key), (SoundSlots.SavePoint, Sounds.SavePoint),
            (SoundSlots.Bomb, Sounds.Explosion), (SoundSlots.Fire, Sounds.Ignite), (SoundSlots.Coin, Sounds.Coin));
        manager.source3clips = Slots((SoundSlots.Cheer, Sounds.Cheer));
        manager.source4clips = Slots((SoundSlots.Engine, Sounds.Engine));
        manager.SOURCE4!.Object.Add(new EngineNote(effort));
        return manager.Object;
    }

    /// <summary>Gives a track object a source that fades with distance and obeys the mute button.</summary>
    /// <param name="loops">A loop plays all the time; any other clip when the source is told to.</param>
    public static SoundSource Sounding(this SceneObject source, SoundClip clip, bool loops = false, float volume = 1) =>
        source.With(new AmbientSound()).Add(new SoundSource { Clip = clip, Loops = loops, PlaysAtOnce = loops, Volume = volume, Reach = 40 });

    public static MuteMusic MusicToggle(this SceneObject parent, Vector2 at, float diameter = 68) =>
        Toggle(parent, "Music", at, diameter, new MuteMusic { unMuteTex = Art.Icon("music"), muteTex = Art.Icon("music-off") });

    public static MuteSounds SoundsToggle(this SceneObject parent, Vector2 at, float diameter = 68) =>
        Toggle(parent, "Sounds", at, diameter, new MuteSounds { unMuteTex = Art.Icon("sound"), muteTex = Art.Icon("sound-off") });

    private static T Toggle<T>(SceneObject parent, string name, Vector2 at, float diameter, T toggle) where T : MuteToggle
    {
        var button = parent.IconButton(name, "sound", at, clicked: null, Theme.Secondary, diameter).Object;
        toggle.thisImage = button.Children[0].Need<Picture>();
        return button.Add(toggle);
    }

    private static SoundManager Manager(SoundClip? music)
    {
        var root = new SceneObject("SoundManager");
        return root.Add(new SoundManager
        {
            MUSICSOURCE = [Source("Music", MusicVolume, music: true)],
            bg_music_clip = music is null ? [] : [music],
            SORUCE1 = Source("Results"),
            SOURCE2 = Source("Events"),
            SOURCE3 = Source("Voice"),
            SOURCE4 = Source("Engine"),
        });

        SoundSource Source(string name, float volume = 1, bool music = false) =>
            root.Child(name).Add(new SoundSource { Volume = volume, IsMusic = music });
    }

    private static SoundClip?[] Slots(params (int Slot, SoundClip Clip)[] filled)
    {
        var slots = new SoundClip?[filled.Max(entry => entry.Slot) + 1];
        foreach (var (slot, clip) in filled)
            slots[slot] = clip;
        return slots;
    }
}
