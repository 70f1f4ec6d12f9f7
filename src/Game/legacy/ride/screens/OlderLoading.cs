namespace Quillorant.Game;

/// <summary>
/// Goes on from the older loading scene: to the editor when that was asked for, else to the chosen level.
/// </summary>
public sealed class OlderLoading : Component
{
    private const float Duration = 1.2f;

    public required Picture bar;

    private static string Destination => loading.levelname == SceneNames.Editor
        ? SceneNames.Editor
        : OlderScenes.Level(Math.Clamp(Menu.Levelnumber, 1, OlderScenes.LevelCount));

    protected override void OnFirstFrame()
    {
        GameTime.Scale = 1;
        Tween.Value(Object, 0, 1, share => bar.Fill = share, Duration, ease: Ease.Linear,
            onComplete: () => Scenes.Load(Destination));
    }
}
