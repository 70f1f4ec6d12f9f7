namespace Quillorant.Game;

/// <summary>
/// A button that mutes music or effects in every scene until the app closes, and shows whether they are muted.
/// A scene with a sound manager also has its sources stopped or started by it.
/// </summary>
public abstract class MuteToggle : Component, IClickHandler
{
    /// <summary>The picture that shows the state; by default the one on the toggle's own object.</summary>
    public Picture? thisImage;
    public required Image muteTex;
    public required Image unMuteTex;

    protected abstract bool Muted { get; set; }

    public void OnClick()
    {
        Muted = !Muted;
        Apply();
    }

    protected abstract void Apply(SoundManager sound);

    protected override void OnEnabled()
    {
        thisImage ??= Object.Need<Picture>();
        Apply();
    }

    private void Apply()
    {
        if (SoundManager.obj is { } sound)
            Apply(sound);
        thisImage?.Image = Muted ? muteTex : unMuteTex;
    }
}

public sealed class MuteMusic : MuteToggle
{
    public static bool IsMute { get => SoundManager.ismutemusic; set => SoundManager.ismutemusic = value; }

    protected override bool Muted { get => IsMute; set => IsMute = value; }

    protected override void Apply(SoundManager sound)
    {
        if (IsMute)
            sound.DisableMusic();
        else
            sound.EnableMusic();
    }
}

public sealed class MuteSounds : MuteToggle
{
    public static bool IsMute { get => SoundManager.ismutesound; set => SoundManager.ismutesound = value; }

    protected override bool Muted { get => IsMute; set => IsMute = value; }

    protected override void Apply(SoundManager sound)
    {
        if (IsMute)
            sound.DisableSounds();
        else
            sound.EnableSounds();
    }
}
