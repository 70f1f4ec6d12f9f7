/*
 * Keeps achievements, best scores and saved games in one JSON file and serves them to the game.
 * LocalGamesService loads a single Profile and shares it with the pages and the saved games, so
 * they see each other's changes, and an accepted change writes the whole file. Activate has to
 * come before Authenticate, or the sign-in fails. Signing in matters only to OpenSavedGame.
 */
namespace Quillorant.Device;

/// <summary>All that the games service knows of the player.</summary>
public sealed class Profile
{
    public const string FileName = "profile.json";

    /// <summary>Progress in percent.</summary>
    public Dictionary<string, double> Achievements { get; set; } = [];

    public Dictionary<string, long> BestScores { get; set; } = [];

    /// <summary>
    /// The JSON file holds the bytes as Base64 text.
    /// </summary>
    public Dictionary<string, byte[]> SavedGames { get; set; } = [];

    /// <summary>An achievement, a score or a saved game that cannot be read is left out alone.</summary>
    public static Profile Load() => DeviceFiles.Read<Profile>(FileName, depth: 2) ?? new();

    public void Save() => DeviceFiles.Write(FileName, this);

    public bool HasWon(string achievement) => Achievements.GetValueOrDefault(achievement) >= Game.Achievements.Complete;
}

/// <summary>
/// A games service with one profile in the data folder, which takes reports whether signed in or not.
/// </summary>
internal sealed class LocalGamesService(DeviceScreen screen) : IGamesService
{
    private bool isActive;
    private bool isSignedIn;

    /// <summary>
    /// Loaded at first use and then kept, so later changes to the file from elsewhere are not seen.
    /// </summary>
    private Profile Profile => field ??= Profile.Load();

    public void Activate(bool debugLog) => isActive = true;

    public void Authenticate(Action<bool, string> answer) => screen.Later(() =>
    {
        isSignedIn = isActive;
        answer(isSignedIn, isSignedIn ? "" : " (the service has not been activated)");
    });

    public void SignOut() => isSignedIn = false;

    public void ShowLeaderboard() => ProfilePages.ShowLeaderboard(screen, Profile);

    public void ShowAchievements() => ProfilePages.ShowAchievements(screen, Profile);

    public void ReportScore(string leaderboard, long score)
    {
        // A board without a score counts as 0, so a first score of 0 is not stored.
        if (score <= Profile.BestScores.GetValueOrDefault(leaderboard))
            return;
        Profile.BestScores[leaderboard] = score;
        Profile.Save();
    }

    public void ReportProgress(string achievement, double percent)
    {
        percent = Math.Min(percent, Achievements.Complete);
        // Progress only rises: at 40 percent, a report of 30 or 40 changes nothing and writes no
        // file. The cap above keeps a finished achievement from being written again.
        if (percent <= Profile.Achievements.GetValueOrDefault(achievement))
            return;
        Profile.Achievements[achievement] = percent;
        Profile.Save();
    }

    /// <summary>A step is one percent.</summary>
    public void IncrementAchievement(string achievement, int steps) =>
        ReportProgress(achievement, Profile.Achievements.GetValueOrDefault(achievement) + steps);

    /// <summary>
    /// The sign-in is checked when the answer is given, one frame after the call, so signing out in
    /// between gives null.
    /// </summary>
    public void OpenSavedGame(string name, Action<ISavedGame?> answer) =>
        screen.Later(() => answer(isSignedIn ? new SavedGame(screen, Profile, name) : null));

    private sealed class SavedGame(DeviceScreen screen, Profile profile, string name) : ISavedGame
    {
        /// <summary>
        /// A name that was never saved reads as an empty array, not as null.
        /// </summary>
        public void Read(Action<byte[]?> answer) =>
            screen.Later(() => answer(profile.SavedGames.GetValueOrDefault(name, [])));

        /// <summary>
        /// Keeps the caller's array and not a copy, so the caller must not change it afterwards.
        /// </summary>
        public void Commit(byte[] contents)
        {
            profile.SavedGames[name] = contents;
            profile.Save();
        }
    }
}
