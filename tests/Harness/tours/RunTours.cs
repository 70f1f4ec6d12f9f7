/*
 * Rides short tracks made for the purpose, so that the pickups, bomb, water or finish come up
 * within seconds, and marks the screens that follow. Won, Lost, Water and Daily each build a track
 * with TestGame.RidingOn and wait on the game's static state or on objects in the scene to know
 * when something has happened. Loading rides nothing and shows the splash, the overlay and the
 * loading scene in turn.
 */
namespace Quillorant.Harness;

/// <summary>The loading screens, and every screen that a run can end in.</summary>
public sealed class RunTours : ITours
{
    public IEnumerable<Tour> Tours =>
    [
        new("run-won", Won), new("run-lost", Lost), new("run-daily", Daily), new("run-loading", Loading),
        new("run-water", Water),
    ];

    private static void Won(Action<string> stop)
    {
        using var game = TestGame.RidingOn(
            track => track.Key().Flat(8).CoinStar().Flat(9).Key().Flat(10),
            level: 2,
            coins: 12_500,
            new() { Prepare = () => Preferences.SetInt(PlayerPrefManager.levels_Wa_Unlocked, 2) });
        game.Run(2);
        stop("1-hint");
        // The limit repeats the coins given at the start, so the ride stops at the first gain. The
        // two numbers must be changed together.
        game.RideUntil(() => StoreManager.GetCoins() > 12_500).Run(0.2f);
        stop("2-pickups");
        game.Tap("Pause").Run(0.6f);
        stop("3-pause");
        // Waits for the finish object itself to become active rather than for a time, so the
        // picture doesn't depend on how long the ride takes.
        game.Tap("Resume").RideUntil(() => game.Find<LevelClear_Quillorant>()._obj.Active).Run(0.4f);
        stop("4-finish-line");
        game.Run(1);
        stop("5-offer");
        game.Tap("Continue").Run(1.1f);
        stop("6-stars");
        game.Run(1.5f);
        stop("7-free-bike");
        game.Tap("Claim").Run(1);
        stop("8-complete");
    }

    private static void Lost(Action<string> stop)
    {
        using var game =
            TestGame.RidingOn(track => track.SavePoint().Key().Flat(8).Bomb().Flat(10), level: 4, coins: 9_999);
        game.RideUntil(() => GameController.savepoint != GameController.NoSavePoint).Run(0.3f);
        stop("1-save-point");
        // The flag turns true at the moment of the failure; the 0.35 seconds let the explosion
        // spread before the picture, and the resume offer comes only later.
        game.RideUntil(() => Levelfail.levelIsFailed).Run(0.35f);
        stop("2-bomb");
        game.Run(3);
        stop("3-resume");
        game.Tap("No thanks").Run(2);
        stop("4-fail");
        game.Tap("Skip level").Run(2);
        stop("5-skip");
        game.Tap("Pay").Run(2);
        stop("6-store");
        // The store was opened from the skip pop-up, so two pages have to be closed, one after the
        // other, before the board shows.
        game.Tap("Close").Run(1).Tap("Close").Run(1.2f);
        stop("7-board");
    }

    private static void Water(Action<string> stop)
    {
        using var game = TestGame.RidingOn(track => track.Water(24).Flat(10));
        game.RideUntil(() => Levelfail.levelIsFailed).Run(0.35f);
        stop("splash");
    }

    private static void Daily(Action<string> stop)
    {
        // Three stretches, each a key followed by flat ground. The flag set in Prepare makes the
        // game treat this ride as the daily challenge, so it must be in place before the ride
        // starts.
        using var game = TestGame.RidingOn(
            track => track.Repeat(3, (stretch, _) => stretch.Key().Flat(4)),
            level: 10,
            setup: new() { Prepare = () => DailyChallangePage_ZV.isDailyChalLevelPlaying = true });
        game.Finish().Run(3);
        stop("complete");
    }

    private static void Loading(Action<string> stop)
    {
        using var game = TestGame.Bare(scene => scene.Add(LoadingScreens.Splash()));
        game.Run(0.3f);
        stop("splash");
        // The overlay has to be in the scene before the load is asked for, and eight frames are
        // enough to see it at work.
        Scenes.Spawn(LoadingScreens.Overlay());
        loading.LoadTheLevel(SceneNames.Loading);
        game.Frames(8);
        stop("overlay");
        // The loading scene reads its destination from here, so it is set before that scene is
        // reached.
        StaticVariables.SceneToLoad = SceneNames.Menu;
        game.Reach(SceneNames.Loading).Run(2.15f);
        stop("scene");
    }
}
