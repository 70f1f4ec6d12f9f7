/*
 * Takes a sign-in from request to result through callbacks. SignIn notes in signInType what should
 * follow and starts the authentication; OnAuthenticated then opens a screen or the saved game. The
 * saved game is opened, read and passed to Merge, which settles it with the local record of
 * GameDataHandler. EndSavedGameFlow closes that path and has the menu advert handler load the game
 * scene. Reports take a path of their own and need only a connection.
 */
using System.Text;

namespace Quillorant.Game;

/// <summary>Connects the game to the games service: sign-in, its screens, reports, and the saved game.</summary>
public sealed class GooglePlayGamesHandler : Component
{
    private const string SavedGameName = "GameName";

    /// <summary>Set once the saved-game flow has ended, whichever way.</summary>
    public bool isInitialized;
    public SignInType signInType = SignInType.NONE;
    public bool isSignIn;

    private ISavedGame? game; // the one opened last, which the merge writes back to

    /// <summary>What follows a successful sign-in.</summary>
    public enum SignInType
    {
        LEADERBOARD,
        ACHEIVMENTS,
        CLOUD_DATA,
        NONE,
    }

    public static GooglePlayGamesHandler? Instance { get => field.OrAbsent(); set; }

    private static IGamesService Service => Host.Device.Games;

    /// <summary>Reports that are made offline are dropped.</summary>
    private static IGamesService? WhenOnline => PluginManager.IsOnline ? Service : null;

    public void Initialize(SignInType signInType) => SignIn(signInType);

    public void SignIn(SignInType signInType)
    {
        // Offline nothing is stored and no callback follows. The player sees a message only if the
        // sign-in was meant to lead somewhere; with NONE it passes silently.
        if (!PluginManager.IsOnline)
        {
            if (signInType != SignInType.NONE)
                PluginManager.Instance?.ShowLocalisedToast("Internet Not Available");
            return;
        }

        // Must be stored before Authenticate, because OnAuthenticated reads it to choose the next
        // step.
        this.signInType = signInType;
        Service.Activate(debugLog: true);
        Service.Authenticate(OnAuthenticated);
    }

    public void Logout()
    {
        Service.SignOut();
        isSignIn = false;
        PluginManager.Instance?.OnSignOut(false);
    }

    public void ReportScore(string leaderboardID, long score) => WhenOnline?.ReportScore(leaderboardID, score);

    public void ReportProgress(string achievmentID, double progress) =>
        WhenOnline?.ReportProgress(achievmentID, progress);

    public void IncrementAchievement(string achievmentID, int steps) =>
        WhenOnline?.IncrementAchievement(achievmentID, steps);

    protected override void OnWake() => Instance = this;

    /// <summary>The local record wins whenever there is one.</summary>
    private void Merge(string cloud, GameDataHandler data)
    {
        // Comes from the file and not from the record in memory; empty when there is no file.
        var local = data.getLocalGameData(GameConstants_Dravnik.LocalGameDataPath);
        var isNew = local == "" && cloud == "";
        if (local != "" || isNew)
            Log.Error(isNew ? "Local Data::::New Data" : "Local Data::::" + local);
        if (cloud != "" || isNew)
            Log.Error(isNew ? "Cloud Data::::New Data" : "Cloud Data::::" + cloud);

        // A member of another kind in the saved game costs that member alone, lest the whole be replaced by a new record.
        var fromCloud = local == "" ? RecordJson.ReadInPart<GameData>(cloud, "the saved game") : null;
        // Three cases: a local text is read back and wins; without one, a readable cloud text is
        // taken; if neither gives a record, a new one starts. With isRated true on the device and
        // false in the cloud, the result is true.
        data.GameData = fromCloud ?? RecordJson.Read<GameData>(local) ?? new();
        // Saves data.GameData, so it must follow the assignment.
        data.CheckInItSave();
        if (fromCloud is null)
            game?.Commit(Encoding.ASCII.GetBytes(RecordJson.Write(data.GameData)));
    }

    private void OnAuthenticated(bool isSuccess, string text)
    {
        isSignIn = isSuccess;
        PluginManager.Instance?.OnSignIn(isSuccess);
        Log.Error($"Authentication::::{isSuccess}{text}");
        // A failed sign-in counts as NONE, which matches no case, so neither a screen nor the
        // saved game is opened.
        switch (isSuccess ? signInType : SignInType.NONE)
        {
            case SignInType.LEADERBOARD: Service.ShowLeaderboard(); break;
            case SignInType.ACHEIVMENTS: Service.ShowAchievements(); break;
            case SignInType.CLOUD_DATA:
                Service.OpenSavedGame(SavedGameName, OnSavedGameOpened);
                Log.Write("Login Success");
                break;
        }
    }

    private void OnSavedGameOpened(ISavedGame? opened)
    {
        // Kept for the Commit in Merge, which runs later, inside the Read callback.
        game = opened;
        if (game is null)
        {
            EndSavedGameFlow();
            return;
        }

        game.Read(bytes =>
        {
            // Null bytes, or no GameDataHandler, skip the merge and leave the records alone, but
            // the flow still ends below so that the game scene is loaded.
            if (bytes is not null && GameDataHandler.Instance is { } data)
                Merge(Encoding.ASCII.GetString(bytes), data);
            EndSavedGameFlow();
        });
    }

    /// <summary>
    /// Both ways out of OnSavedGameOpened lead here, whether the game could not be opened or its
    /// reading has ended.
    /// </summary>
    private void EndSavedGameFlow()
    {
        isInitialized = true;
        MenuAdHandler_Dravnik.Instance?.LoadGameScene();
    }
}
