/*
 * Builds two commands that both find their tracks through Choose. "ride" takes each match in turn,
 * rides it in a TrackRide and reports it, and exits with 1 if any ride fell short of the finish.
 * "open" shows a single track in a window and keeps its data in a temporary folder for as long as
 * the window plays.
 */
using System.CommandLine;

namespace Quillorant.Playtest;

/// <summary>Rides tracks by autopilot, or opens one to be ridden by hand.</summary>
internal static class Rides
{
    public static Command RideCommand()
    {
        var world = new Argument<int?>("WORLD") { Arity = ArgumentArity.ZeroOrOne };
        var level = new Argument<int?>("LEVEL") { Arity = ArgumentArity.ZeroOrOne };
        var throttleOnly = new Option<bool>("--throttle-only") { Description = "Just hold the throttle" };
        var savePoint = new Option<int>("--save-point") { Description = "Resume at this save point, counted from 1" };
        var delay = new Option<float>("--delay") { Description = "Stand still for this many seconds first" };
        var trace = new Option<bool>("--trace") { Description = "Print the bike's state, and the keys that it missed" };
        var command = new Command("ride", "Ride all tracks, a world or one track by autopilot, without a window")
        {
            world, level, throttleOnly, savePoint, delay, trace, OlderRides.Command(),
        };
        command.SetAction(line =>
        {
            // Without the option the save point is 0, which Choose takes as no demand on the
            // track.
            var (failures, resume) = (0, line.GetValue(savePoint));
            foreach (var track in Choose(line.GetValue(world), line.GetValue(level), resume))
            {
                using var ride = new TrackRide(track.World, track.Number, resume, line.GetValue(delay))
                {
                    ThrottleOnly = line.GetValue(throttleOnly),
                    Trace = line.GetValue(trace) ? Console.WriteLine : null,
                };
                // A failed ride is only counted, so the remaining tracks are still ridden.
                failures += Report(track, ride) ? 0 : 1;
            }

            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    public static Command OpenCommand()
    {
        var (world, level) = (new Argument<int>("WORLD"), new Argument<int>("LEVEL"));
        var command = new Command("open", "Open a track in the window, keeping no progress") { world, level };
        // Choose throws rather than return an empty list, so there is a first element to take.
        command.SetAction(line => Open(Choose(line.GetValue(world), line.GetValue(level))[0]));
        return command;
    }

    private static List<(int World, int Number)> Choose(int? world, int? level, int savePoint = 0)
    {
        // A missing number matches everything: world 2 without a level gives all of world 2. Save
        // point 3 leaves out tracks with fewer than three. Track numbers count from 1 and the list
        // from 0, hence the subtraction.
        var chosen = Levels.Numbers
            .Where(track => track.World == (world ?? track.World) && track.Number == (level ?? track.Number))
            .Where(track => savePoint == 0
                || Levels.Of(track.World)[track.Number - 1].Design().SavePoints.Count >= savePoint)
            .ToList();
        return chosen.Count > 0 ? chosen : throw new StartException("There is no such track.");
    }

    private static bool Report((int World, int Number) track, TrackRide ride)
    {
        var result = ride.RideToEnd();
        // This has to follow the ride, as the keys still in the scene by then are the ones
        // reported as missed.
        foreach (var key in Scenes.All<keyCollected>())
            ride.Trace?.Invoke($"missed the key at x {key.Object.Position.X:F1}, y {key.Object.Position.Y:F1}");
        var outcome = result.Outcome.ToString().ToLowerInvariant();
        Console.WriteLine($"{track.World} {track.Number} {outcome} {result.Keys} {result.Seconds:F1}");
        if (result.Outcome != RideOutcome.Finished)
            Console.Error.WriteLine($"  at x {result.Place.X:F1}, y {result.Place.Y:F1}");
        return result.Outcome == RideOutcome.Finished;
    }

    private static void Open((int World, int Number) track)
    {
        // Progress goes to this folder, which is deleted even if play throws. The window and the
        // app are declared inside the try, so they are disposed before the folder goes.
        var folder = Directory.CreateTempSubdirectory("quillorant-");
        try
        {
            var settings = new LaunchSettings { Data = new(folder.FullName), Scene = SceneNames.Ride };
            using var window = new GameWindow();
            using var app = Launcher.Create(settings, GameContent.CreateCatalog());
            TestGame.ChooseTrack(track.World, track.Number);
            Launcher.Start(settings);
            window.Play(app);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
