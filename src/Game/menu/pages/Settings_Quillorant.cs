namespace Quillorant.Game;

/// <summary>The settings panel. Its controls keep their own state.</summary>
public sealed class Settings_Quillorant : SlidingPage
{
    public required Menu_Quillorant menuScriptRef;

    /// <summary>Back to the main page, from this panel or from the level page.</summary>
    public void OpenMenu()
    {
        LevelSelection_Quillorant.mee?.Close();
        Close();
        menuScriptRef.Open(0);
    }
}
