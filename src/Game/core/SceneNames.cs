/*
 * Keeps scene names as distinct compile-time constants, whose values are copied into the code that
 * uses them, so a changed value needs its users rebuilt.
 */
namespace Quillorant.Game;

/// <summary>The scenes of the live game.</summary>
public static class SceneNames
{
    public const string Start = "StartScene";
    public const string Base = "BaseScene";
    public const string Relay = "DummyLoadingScene";
    public const string Menu = "MENU_QUILLORANT";
    public const string Loading = "LoadingScene";
    /// <summary>
    /// Constant and value share no word here, so search for both.
    /// </summary>
    public const string Ride = "Game_Main";
    public const string Editor = "LevelEditor";
    public const string UserLevel = "LEVEL_USERS";
    public const string Tutorial = "TutorialScene";
}
