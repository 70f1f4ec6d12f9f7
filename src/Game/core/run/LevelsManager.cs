namespace Quillorant.Game;

/// <summary>Puts the chosen track into the gameplay scene, with its world's scenery and its sky.</summary>
public sealed class LevelsManager : Component
{
    /// <summary>The object whose first child carries the loader.</summary>
    public const string HolderName = "AllLevelsHolder";

    private const int FirstRaceWorld = 3;
    private const int LastRaceWorld = 5;

    public static int levelToLoad = 1; // counts from 0

    /// <summary>The scenery sets: 0 for world 1 and the races, 1 for world 2.</summary>
    public required SceneObject[] Level_obj;

    public required Sky[] WorldSky;
    public required Template[] levels;
    public required Template[] levels_w2;
    public required MultiPlayerPackage[] MultiPlayerWorldList;
    public required Sky DaySky;
    public required Sky nightSky;

    /// <summary>The track, once it has been put in.</summary>
    public SceneObject? gob;

    public void instantiateLevels()
    {
        var world = SelectWorld_ZV.selectedWorld;
        Log.Write($"GOT NO: a d {Scenery.Sky.Skylight}");
        Level_obj[0].Active = Level_obj[1].Active = false;
        Log.Write($"--- {world}");
        switch (world)
        {
            case 1 when StoryTrack(levels) is { } track:
                LogChoice("SC:a ", track);
                Load(track, WorldSky[0], scenery: 0);
                Scenery.Fog = false;
                break;
            case 2 when StoryTrack(levels_w2) is { } track:
                LogChoice("SC:b ", track);
                Load(track, WorldSky[1], scenery: 1);
                break;
            case >= FirstRaceWorld and <= LastRaceWorld:
                var race = RaceTrack(MultiPlayerWorldList[world - FirstRaceWorld]);
                Load(race.Level, race.SkyBox, scenery: 0);
                Scenery.Fog = false;
                break;
        }
    }

    public string GetThemeFrmLvl(int lvl) => "";

    protected override void OnFirstFrame()
    {
        if (!Menu_Quillorant.IsMultiPlayer || BikeUpgrade.Instance is not { } race
            || gob?.GetBelow<LevelFinishTrigger>() is not { } finish)
            return;

        race.FinalPosition = finish.Object.Position;
        race.distance = MathF.Abs(race.StartPosition.X - race.FinalPosition.X);
        Log.Write($" multiplayer Distance is {race.distance}");
    }

    private static void LogChoice(string label, Template template)
    {
        Log.Write($"GOT NO:{levelToLoad}");
        Log.Write($"{label}{template.Target}");
    }

    /// <summary>The chosen track of a story world; none, and a line in the log, for a number beyond its list.</summary>
    private static Template? StoryTrack(Template[] world)
    {
        if (levelToLoad >= 0 && levelToLoad < world.Length)
            return world[levelToLoad];
        Log.Error($"There is no track {levelToLoad} in world {SelectWorld_ZV.selectedWorld}, which has {world.Length}");
        return null;
    }

    /// <summary>The race pages may choose any number, so it wraps into the package.</summary>
    private static MultiPlayerWorlds RaceTrack(MultiPlayerPackage package) =>
        package.Levels[(int)Maths.Wrap(levelToLoad, package.Levels.Length)];

    private void Load(Template track, Sky sky, int scenery)
    {
        gob = Scenes.Spawn(track);
        Level_obj[scenery].Active = true;
        Scenery.Sky = gob.Get<themeDayNight>() is { } marker
            ? marker.sky ?? (marker.dayTheme ? DaySky : nightSky)
            : sky;
    }
}

/// <summary>Marks a track as one of the day or of the night, and may give it its own shade of that time.</summary>
public sealed class themeDayNight : Component
{
    public bool dayTheme;
    public Sky? sky;
}

/// <summary>The tracks of one race world.</summary>
public sealed record MultiPlayerPackage(MultiPlayerWorlds[] Levels);

/// <summary>A race track and its sky.</summary>
public sealed record MultiPlayerWorlds(Template Level, Sky SkyBox);
