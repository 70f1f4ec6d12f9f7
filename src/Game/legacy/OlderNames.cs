namespace Quillorant.Game;

/// <summary>The scenes of the older generation.</summary>
public static class OlderScenes
{
    public const string Title = "Title";
    public const string Menu = "Menu";
    public const string Loading = "Loading";
    public const string LevelComplete = "NewLevelComplete";
    public const string GameWon = "Gamewin";
    public const string UserLevelComplete = "Userlevelcomplete";
    public const string BikeTesting = "BikeTestingScene";

    public const int LevelCount = 13;

    public static string Level(int number) => "LEVEL" + number;
}

/// <summary>The names and tags by which the older ride's scripts know each other's objects.</summary>
public static class OlderNames
{
    public const string BikeTemplate = "modified_ilq5_3_orgnew";
    public const string Bike = BikeTemplate + "(Clone)";
    public const string Start = "Playerpos";
    public const string Controls = "Controls";
    public const string FailScreen = "Levelfail";

    public const string GroundTag = "Ground";
    public const string FinishTag = "Finish";
    public const string SavePointTag = "Savepoint1";
}

/// <summary>The layers of the older ride.</summary>
public static class OlderLayers
{
    public const int Motorcycle = OlderBikeParts.Layer;
    public const int Ragdoll = 9;

    /// <summary>For triggers that only the bike notices. The rider would take them for obstacles.</summary>
    public const int Cues = 10;

    /// <summary>A mask of all but the bike and its rider.</summary>
    public const int Surroundings = ~(1 << Motorcycle | 1 << Ragdoll);
}
