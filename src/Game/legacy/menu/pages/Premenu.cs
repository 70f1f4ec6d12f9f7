namespace Quillorant.Game;

/// <summary>The older title: it shows the name and goes on to the older menu after four seconds.</summary>
public sealed class Premenu : Component
{
    public static bool runWithOutStop = true;

    public void Menu()
    {
        if (runWithOutStop)
            Scenes.Load(OlderScenes.Menu);
    }

    protected override void OnFirstFrame()
    {
        Object.Get<SoundSource>()?.Play();
        if (Scenes.Find("Title") is { } title)
            Tween.FadeTo(title, 1, 0.5f, delay: 1.5f, Ease.InExpo);
        After(4, Menu);
    }
}
