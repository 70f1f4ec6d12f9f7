namespace Quillorant.Content;

/// <summary>A track of the game, by the name of its idea.</summary>
public sealed record Level(string Name, Func<Track> Design)
{
    /// <summary>The level's template.</summary>
    public SceneObject Assemble() => Design().Build(Name);

    public override string ToString() => Name;
}

/// <summary>The tracks of each world, in the order of play.</summary>
public static class Levels
{
    public const int Worlds = 5;

    /// <summary>Worlds 1 and 2 are those of the story, the others those of the races.</summary>
    public static IReadOnlyList<Level> Of(int world) => world switch
    {
        1 => ForestLevels.All,
        2 => CanyonLevels.All,
        3 => RaceLevels.Autumn,
        4 => RaceLevels.Snow,
        5 => RaceLevels.Coast,
        _ => [],
    };

    /// <summary>The world and number of every track, both counted from 1.</summary>
    public static IEnumerable<(int World, int Number)> Numbers =>
        from world in Enumerable.Range(1, Worlds)
        from number in Enumerable.Range(1, Of(world).Count)
        select (world, number);
}
