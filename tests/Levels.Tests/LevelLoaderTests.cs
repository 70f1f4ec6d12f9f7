/*
 * Checks which track, scenery, sky and fog the level loader puts into the scene for a chosen world
 * and level. Two of the tests start a real ride with the game's own tracks. The others go through
 * Load, which gives the loader small tracks, sets the static choice of world and index and then
 * calls instantiateLevels. Levels count from 1 in a ride, but the index given to Load counts from
 * 0.
 */
namespace Quillorant.Tests;

public sealed class LevelLoaderTests
{
    private static readonly Sky Own = new() { HazeStart = 1 };

    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(1, 5, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 3, 0)]
    [InlineData(4, 3, 0)]
    public void A_ride_shows_the_chosen_track_with_its_world_scenery_under_its_own_sky(
        int world, int level, int scenery)
    {
        using var game = TestGame.Riding(world, level);
        // The ride takes a level counted from 1, while the list counts from 0, so level 5 is entry
        // 4.
        var (loader, chosen) = (game.Run(1).Find<LevelsManager>(), Levels.Of(world)[level - 1]);

        Assert.Equal((chosen.Name, null), (loader.gob!.Name, loader.gob.Parent));
        // There are two scenery sets and exactly one may be active; of the worlds tried here, only
        // world 2 uses the second.
        Assert.Equal([scenery == 0, scenery == 1], loader.Level_obj.Select(set => set.Active));
        Assert.Equal(chosen.Design().Sky, Scenery.Sky);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void The_fog_lifts_for_all_worlds_but_the_second(int world, bool fog)
    {
        // Load turns the fog on before the loader runs, so a false result shows that the loader
        // itself has lifted it.
        using var game = Load(world, index: 0, out _);
        Assert.Equal(fog, Scenery.Fog);
    }

    [Fact]
    public void A_track_without_a_marker_keeps_the_sky_of_its_world()
    {
        // Index 1 is the track built without a themeDayNight, so the sky can only come from the
        // entry for world 2, which Load sets to Own.
        using var game = Load(world: 2, index: 1, out _);
        Assert.Same(Own, Scenery.Sky);
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(1, 15)]
    [InlineData(2, 2)]
    [InlineData(2, -1)]
    public void An_unknown_world_or_a_level_beyond_its_world_loads_nothing(int world, int index)
    {
        // Each case lies just outside a limit: the race list covers worlds 3 to 5, world 1 has
        // indexes 0 to 14, and world 2 has two tracks here. The last case is a negative index.
        using var game = Load(world, index, out var loader);
        Assert.Null(loader.gob);
    }

    [Theory]
    [InlineData(1, 16)]
    [InlineData(2, 0)]
    public void A_story_level_beyond_its_world_is_named_in_the_log_and_the_ride_goes_on_without_a_track(int world, int level)
    {
        // The message names the index, not the level: level 16 is reported as track 15, and level
        // 0 as track -1.
        using var game = TestGame.Start(SceneNames.Ride, new() { Prepare = () => TestGame.ChooseTrack(world, level) });

        Assert.Null(game.Run(1).Find<LevelsManager>().gob);
        Assert.Contains($"error: There is no track {level - 1} in world {world}, which has 15", game.Logged);
    }

    /// <summary>Runs the scene's own loader in a foggy scene, with small tracks for all worlds but the first.</summary>
    private static TestGame Load(int world, int index, out LevelsManager loader)
    {
        // The game is handed on running, and the caller has to dispose it.
        var game = TestGame.Bare(scene => scene.Add(LevelHolder.Create()));
        loader = game.Find<LevelsManager>();
        loader.WorldSky[1] = Own;
        loader.levels_w2 = [Marked("canyon"), () => new("unmarked")];
        // The list starts at world 3, so its entries 0, 1 and 2 belong to worlds 3, 4 and 5.
        loader.MultiPlayerWorldList = [Package(3), Package(4), Package(5)];
        (SelectWorld_ZV.selectedWorld, LevelsManager.levelToLoad, Scenery.Fog) = (world, index, true);
        // The loader reads the static choice when it is called, so the world, the index and the
        // fog have to be set first.
        loader.instantiateLevels();
        return game;

        static Template Marked(string name) => () => new SceneObject(name).With(new themeDayNight { dayTheme = true });

        static MultiPlayerPackage Package(int world) =>
            new([new(Marked($"race {world} a"), Own), new(Marked($"race {world} b"), Own)]);
    }
}
