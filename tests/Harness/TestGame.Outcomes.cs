namespace Quillorant.Harness;

// Short rides to each outcome of a run.
public sealed partial class TestGame
{
    /// <summary>
    /// The real gameplay scene, in which a short track takes the place of the level's own, retries included.
    /// </summary>
    /// <param name="stretch">What lies between a few lengths of flat ground and the finish.</param>
    /// <param name="world">A race world makes it a race against the opponent.</param>
    public static TestGame RidingOn(
        Func<Track, Track> stretch, int level = 1, int coins = 0, TestSetup? setup = null, int world = 1)
    {
        return Riding(world, level: 1, coins, (setup ?? new()) with
        {
            Prepare = () =>
            {
                LevelSelection_Quillorant.SelectedLevel = level;
                Scenes.Loaded += _ => ReplaceTrack();
                setup?.Prepare?.Invoke();
            },
        });

        void ReplaceTrack()
        {
            if (Scenes.All<LevelsManager>().FirstOrDefault() is not { gob: { } own } loader)
                return;
            own.Active = false;
            loader.gob =
                Scenes.Spawn(stretch(new Track(Landscapes.Forest, Skies.Day).Flat(8)).Finish().Build("Test track"));
        }
    }

    /// <summary>Holds the throttle until something has happened.</summary>
    public TestGame RideUntil(Func<bool> condition) => Hold(Key.W).RunUntil(condition).Release(Key.W).Frames(1);

    /// <summary>Holds the throttle to the finish, and turns the offer there down.</summary>
    public TestGame Finish() => RideUntil(() => CanTap("Continue")).Tap("Continue");
}
