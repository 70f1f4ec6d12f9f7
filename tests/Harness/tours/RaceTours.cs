/*
 * Takes one race from the main page through the choice of world, the search and the countdown to
 * its finish. Waits for fixed times carry it through the pages, and waits for a condition catch
 * the countdown and the start.
 */
namespace Quillorant.Harness;

/// <summary>A race from the main page to its end.</summary>
public sealed class RaceTours : ITours
{
    public IEnumerable<Tour> Tours => [new("race", Walk)];

    private static void Walk(Action<string> stop)
    {
        using var game = TestGame.Start();
        game.Tap("Race").Run(1.5f);
        stop("1-popup");
        game.Tap("Choose a race").Run(1.5f);
        stop("2-worlds");
        game.Tap("Race world 3").Run(2);
        stop("3-searching");
        game.Run(2.8f);
        stop("4-pot");
        game.Reach(SceneNames.Ride).Run(1.2f);
        stop("5-waiting");
        game.RunUntil(() => game.Texts.Contains("3")).Run(0.6f);
        stop("6-count-down");
        game.RunUntil(() => !BikeUpgrade.IsGamePaused).Run(0.4f).Hold(Key.W).Run(5);
        stop("7-riding");
        // Skips the rest of the track by placing the bike 8 units before the finish, one unit
        // above the line so that it doesn't start inside the ground. With the finish at 200, it
        // lands at x 192.
        game.Bike.Object.Position = game.Find<Course>().Line.At(game.Find<Course>().FinishX - 8)
            .WithZ() + Vector3.UnitY;
        game.Release(Key.W).Tap("Continue").Run(1.5f);
        stop("8-finished");
    }
}
