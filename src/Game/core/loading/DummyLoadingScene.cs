namespace Quillorant.Game;

/// <summary>The last relay of the start-up chain, which opens the menu.</summary>
public sealed class DummyLoadingScene : Component
{
    public void LoadScene() => Scenes.Load(SceneNames.Menu);

    protected override void OnFirstFrame() => After(0.5f, LoadScene);
}
