namespace Quillorant.Game;

/// <summary>The game's own exit page, which advertises another app. The back key closes it.</summary>
public sealed class ExitGamePage : Component
{
    /// <summary>Keeps the scene's own picture when none was downloaded.</summary>
    public required Picture exitTexture;

    private readonly CallMethod entry;

    public ExitGamePage() => entry = new() { fun = cancleQuit };

    public void onExitPage() => App.Quit();

    public void cancleQuit()
    {
        SliderMenuAdHandler.Instance?.ShowMenuAdIcon();
        Object.Active = false;
    }

    public void openExitgameURL() => Links.OpenStorePage(ServerDataHandler.Instance?.BaseData?.ExitGame.gamePackage);

    protected override void OnEnabled()
    {
        exitTexture.Image = PluginManager.Instance?.gameExitTexture ?? exitTexture.Image;
        StackManager.Push(entry);
    }

    protected override void OnDisabled() => StackManager.Remove(entry);
}
