namespace Quillorant.Game;

/// <summary>
/// What the services remember between starts. The names of its fields are its keys in JSON and on disk.
/// </summary>
public sealed class GameData
{
    public bool isRated;

    /// <summary>The games whose pictures are all on the device.</summary>
    public List<string>? miniMoregames;

    public int miniMoregamesVersion;
}

/// <summary>Holds the game-data record and keeps its file.</summary>
public sealed class GameDataHandler : Component
{
    public GameData? GameData;

    public static GameDataHandler? Instance { get => field.OrAbsent(); set; }

    /// <summary>Loads the record from its file, or starts a new one.</summary>
    public void NoInternetLoadGameData()
    {
        GameData = RecordJson.Read<GameData>(getLocalGameData(GameConstants_Dravnik.LocalGameDataPath));
        if (GameData is null)
            InitGameData();
        CheckInItSave();
    }

    /// <summary>
    /// The record in a file of the data folder as JSON; empty when there is none. Should a member be left out, a copy
    /// of the file as it was is kept beside it before the load writes it again.
    /// </summary>
    public string getLocalGameData(string filepath) =>
        DataFolder.Current.Read(filepath, GameDataFile.Read, out _) is { } record ? RecordJson.Write(record) : "";

    public void InitGameData() => GameData = new();

    public void SetLocalData(string filePath, GameData gameData)
    {
        if (GameData is not null)
            DataFolder.Current.Write(filePath, GameDataFile.Write(gameData));
    }

    public void CheckInItSave()
    {
        if (GameData is not null)
            SetLocalData(GameConstants_Dravnik.LocalGameDataPath, GameData);
    }

    public void MarkRated()
    {
        GameData?.isRated = true;
        CheckInItSave();
    }

    public void CommitMoreGames(MiniMoreGames games)
    {
        GameData?.miniMoregames = [.. games.miniGamesPkg];
        GameData?.miniMoregamesVersion = games.version;
        CheckInItSave();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame() => NoInternetLoadGameData();

    protected override void OnBackground(bool away)
    {
        if (away)
            CheckInItSave();
    }
}
