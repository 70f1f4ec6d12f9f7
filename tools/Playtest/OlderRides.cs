/*
 * Adds the "older" command, which rides the chosen levels one after another, each in a game of its
 * own. Every ride prints one result line, and its success feeds the exit code.
 */
using System.CommandLine;

namespace Quillorant.Playtest;

/// <summary>Rides the older levels by autopilot. They have no keys, so that column is always 0.</summary>
internal static class OlderRides
{
    public static Command Command()
    {
        var level = new Argument<int?>("LEVEL") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command("older", "Ride the older generation's levels, or one of them") { level };
        command.SetAction(line =>
        {
            // Without LEVEL each number is compared with itself and stays; with 3 only 3 stays,
            // and a number outside the range leaves nothing.
            var chosen = Enumerable.Range(1, OlderScenes.LevelCount)
                .Where(number => number == (line.GetValue(level) ?? number)).ToList();
            if (chosen.Count == 0)
                throw new StartException("There is no such level.");
            // Count visits every level, where All would stop at the first failed ride.
            return chosen.Count(Ride) == chosen.Count ? 0 : 1;
        });
        return command;
    }

    private static bool Ride(int level)
    {
        using var game = TestGame.OlderLevel(level);
        var pilot = new OlderAutopilot(game) { Flips = true };
        var finished = pilot.Ride();
        var outcome = finished ? "finished" : Motorcycle_Controller.crashed ? "crashed" : "stuck";
        Console.WriteLine($"older {level} {outcome} 0 {GameTime.Now - Leveltarget.startTime:F1}");
        if (!finished)
            Console.Error.WriteLine($"  at x {pilot.Place.X:F1}, y {pilot.Place.Y:F1}");
        return finished;
    }
}
