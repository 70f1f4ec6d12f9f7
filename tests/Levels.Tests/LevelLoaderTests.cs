namespace Quillorant.Tests;

public sealed class LevelLoaderTests
{
    private static readonly Sky Own = new() { HazeStart = 1 };

    [Theory]
    [InlineData(1, 0, "First Ride", 0, false, false)]
    [InlineData(1, 4, "Lantern Lake", 0, true, false)]
    [InlineData(2, 0, "canyon", 1, false, true)]
    [InlineData(4, 1, "race 4 b", 0, false, false)]
    [InlineData(3, -1, "race 3 b", 0, false, false)]
    [InlineData(5, 2, "race 5 a", 0, false, false)]
    public void The_chosen_track_comes_with_its_scenery_sky_and_fog(
        int world, int index, string track, int scenery, bool night, bool fog)
    {
        using var game = Load(world, index, out var loader);

        Assert.Equal((track, null), (loader.gob!.Name, loader.gob.Parent));
        Assert.Equal([scenery == 0, scenery == 1], loader.Level_obj.Select(set => set.Active));
        Assert.Equal((night ? Skies.Night : Skies.Day, fog), (Scenery.Sky, Scenery.Fog));
    }

    [Fact]
    public void A_track_without_a_marker_keeps_the_sky_of_its_world()
    {
        using var game = Load(world: 2, index: 1, out _);
        Assert.Same(Own, Scenery.Sky);
    }

    [Fact]
    public void An_unknown_world_loads_nothing()
    {
        using var game = Load(world: 6, index: 0, out var loader);
        Assert.Null(loader.gob);
    }

    /// <summary>Runs the scene's own loader in a foggy scene, with small tracks for all worlds but the first.</summary>
    private static TestGame Load(int world, int index, out LevelsManager loader)
    {
        var game = TestGame.Bare(scene => scene.Add(LevelHolder.Create()));
        loader = game.Find<LevelsManager>();
        loader.WorldSky[1] = Own;
        loader.levels_w2 = [Marked("canyon"), () => new("unmarked")];
        loader.MultiPlayerWorldList = [Package(3), Package(4), Package(5)];
        (SelectWorld_ZV.selectedWorld, LevelsManager.levelToLoad, Scenery.Fog) = (world, index, true);
        loader.instantiateLevels();
        return game;

        static Template Marked(string name) => () => new SceneObject(name).With(new themeDayNight { dayTheme = true });

        static MultiPlayerPackage Package(int world) =>
            new([new(Marked($"race {world} a"), Own), new(Marked($"race {world} b"), Own)]);
    }
}
