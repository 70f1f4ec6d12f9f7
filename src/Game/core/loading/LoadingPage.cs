namespace Quillorant.Game;

/// <summary>The loading scene, which waits a moment and goes on to <see cref="StaticVariables.SceneToLoad"/>.</summary>
public sealed class LoadingPage : Component
{
    private const float WaitBeforeLoad = 2;

    public required Picture _goProgressBar;
    public required Label _goLoadingText;

    private SceneLoad? _AsyncProcess;

    /// <summary>Leaves for a scene by way of the loading scene.</summary>
    public static void GoTo(string scene)
    {
        StaticVariables.SceneToLoad = scene;
        Scenes.Load(SceneNames.Loading);
    }

    protected override void OnWake() => GameTime.Scale = 1;

    protected override void OnFirstFrame()
    {
        IronSourceHandler.Instance?.ShowBanner(false);
        _goProgressBar.Fill = 0;
        // Opened with nowhere to go, as a start straight into this scene leaves it, the page goes on to the menu
        // rather than counting at 0 % for ever.
        var target = Scenes.Exists(StaticVariables.SceneToLoad) ? StaticVariables.SceneToLoad : SceneNames.Menu;
        After(WaitBeforeLoad, () => _AsyncProcess = Scenes.LoadGradually(target));
    }

    protected override void OnFrame()
    {
        if (_AsyncProcess is null)
            return;

        var share = _AsyncProcess.Progress / SceneLoad.Ready;
        _goProgressBar.Fill = Maths.Clamp01(share);
        _goLoadingText.Text = $"{MathF.Floor(share * 100)}%";
    }
}
