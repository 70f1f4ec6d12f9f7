namespace Quillorant.Game;

/// <summary>Plays an effect that has no slot and no source of its own, to its end even if the scene changes.</summary>
public sealed class OneShot : Component
{
    /// <summary>Plays nothing while effects are muted.</summary>
    public static void Play(SoundClip clip, float volume = 1, float pitch = 1)
    {
        if (SoundManager.ismutesound)
            return;

        var source = new SoundSource { Clip = clip, Volume = volume, Pitch = pitch, PlaysAtOnce = true };
        Scenes.Spawn(new SceneObject("Sound").With(source, new OneShot())).KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (!Object.Need<SoundSource>().IsPlaying)
            Object.Destroy();
    }
}

/// <summary>Keeps a sound source on its object quiet while effects are muted or the game stands still.</summary>
public sealed class AmbientSound : Component
{
    protected override void OnFrame() => Object.Need<SoundSource>().Muted = SoundManager.ismutesound || GameTime.Delta == 0;
}
