/*
 * Builds the inactive scene object whose LevelsManager holds the templates of all five worlds.
 * Worlds 1 and 2 go in as plain arrays, and worlds 3 to 5 as packages that pair each track with
 * the day sky.
 */
namespace Quillorant.Content;

/// <summary>The part of the gameplay scene that knows all tracks and puts the chosen one in.</summary>
public static class LevelHolder
{
    public static SceneObject Create()
    {
        var holder = new SceneObject(LevelsManager.HolderName);
        var loader = holder.Child("Levels", active: false);
        loader.Add(new LevelsManager
        {
            Level_obj = [loader.Attach(Clouds.Heaped()), loader.Attach(Clouds.Streaked())],
            WorldSky = [Skies.Day, Skies.DesertDay],
            levels = Templates(world: 1),
            levels_w2 = Templates(world: 2),
            MultiPlayerWorldList = [Package(world: 3), Package(world: 4), Package(world: 5)],
            DaySky = Skies.Day,
            nightSky = Skies.Night,
        });
        return holder;
    }

    /// <summary>
    /// Binds each level's Assemble without calling it, so a track is designed and built only when
    /// its template is invoked.
    /// </summary>
    private static Template[] Templates(int world) => [.. Levels.Of(world).Select(level => (Template)level.Assemble)];

    private static MultiPlayerPackage Package(int world) =>
        new([.. Templates(world).Select(track => new MultiPlayerWorlds(track, Skies.Day))]);
}
