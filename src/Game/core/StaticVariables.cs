namespace Quillorant.Game;

/// <summary>How the gameplay scene was left, which decides the page that the menu opens with.</summary>
public enum InGameState
{
    None,
    GamePlay,
    LevelComplete,
    LevelFail,
    Pause,
    Rate,
    Share,
    WatchVideoToResume,
    WatchVideo2X,
    WatchVideoReward,
}

/// <summary>What one scene hands to the next.</summary>
public static class StaticVariables
{
    // Preference keys that record a visit to each of the social pages.
    public const string sv_sprefInst = "sv_sprefInst";
    public const string sv_sprefYoutube = "sv_sprefYoutube";
    public const string sv_sprefTwitter = "sv_sprefTwitter";
    public const string sv_sprefFblike = "sv_sprefFblike";

    public static InGameState eGameState;

    // Whether the share and the rate pop-ups have been shown in this session. Nothing asks yet.
    public static bool sv_bisShownShare;
    public static bool sv_bisShownRate;

    private static string? _SceneToLoad;

    /// <summary>The scene that the loading scene goes on to.</summary>
    public static string? SceneToLoad
    {
        get => _SceneToLoad;
        set => _SceneToLoad = value;
    }
}
