namespace Quillorant.Game;

/// <summary>The games service's plug-in. Its answers arrive on the main thread.</summary>
public interface IGamesService
{
    /// <summary>Starts the plug-in with its default settings and makes it the active platform.</summary>
    void Activate(bool debugLog);

    /// <param name="answer">Is given whether it succeeded, and a text that says more.</param>
    void Authenticate(Action<bool, string> answer);

    void SignOut();

    void ShowLeaderboard();

    void ShowAchievements();

    void ReportScore(string leaderboard, long score);

    void ReportProgress(string achievement, double percent);

    void IncrementAchievement(string achievement, int steps);

    /// <summary>Opens the most recent version of a saved game. The answer is null when that fails.</summary>
    void OpenSavedGame(string name, Action<ISavedGame?> answer);
}

public interface ISavedGame
{
    /// <summary>The answer is null when the reading fails, and empty for a new saved game.</summary>
    void Read(Action<byte[]?> answer);

    void Commit(byte[] contents);
}
