using System.CommandLine;
using System.Diagnostics;

namespace Quillorant.Playtest;

/// <summary>Measures the game's speed and memory. Each figure of a ride is that of the track on which it is worst.</summary>
internal static class Bench
{
    public static Command Command()
    {
        var track = new Argument<int[]>("WORLD LEVEL") { Description = "Only this track", Arity = new(0, 2) };
        var each = new Option<bool>("--each") { Description = "Also print the figures of every track" };
        var command = new Command("bench", "Print the speed and memory figures, one a line") { track, each };
        command.SetAction(line => Run(line.GetValue(track) is [var world, var level] ? [(world, level)] : [.. Levels.Numbers], line.GetValue(each)));
        return command;
    }

    private static void Run((int World, int Level)[] tracks, bool printEach)
    {
        // The harness has to see the static fields before a game does. That is no part of a launch.
        var noting = Stopwatch.StartNew();
        StaticState.Reset();
        noting.Stop();

        using var window = FirstFrame(out var firstFrame);
        Print("first_frame_ms", firstFrame - noting.Elapsed.TotalMilliseconds);

        // The first ride of a process is spent compiling the renderer's shaders for the track. Its load counts, as a
        // player's does; its frames do not.
        TestGame.Start().Dispose();
        var firstLoad = Ride(window, tracks[0]).LoadMs;
        var rides = Array.ConvertAll(tracks, track => Ride(window, track));
        foreach (var (track, ride) in tracks.Zip(rides).Where(_ => printEach))
            Console.Error.WriteLine($"{track.World} {track.Level} {ride}");

        Print("scene_load_ms", Math.Max(firstLoad, rides.Max(ride => ride.LoadMs)));
        Print("sim_frame_ms", rides.Max(ride => ride.SimMs));
        Print("sim_frame_p99_ms", rides.Max(ride => ride.SimP99Ms));
        Print("alloc_bytes_per_frame", rides.Max(ride => ride.BytesPerFrame));
        Print("draw_frame_ms", rides.Max(ride => ride.DrawMs));
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        Print("long_track_ratio", FrameCost(window, stretches: 20) / FrameCost(window, stretches: 2));
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    /// <summary>Opens the window. Counted from the start of this process, which starts as the game's own does.</summary>
    private static GameWindow FirstFrame(out double milliseconds)
    {
        StartScenes.WarmUp();
        var folder = Directory.CreateTempSubdirectory("quillorant-");
        var settings = new LaunchSettings { Data = new(folder.FullName) };
        var (window, app) = GameWindow.Open(() =>
        {
            var started = Launcher.Create(settings, GameContent.CreateCatalog());
            Launcher.Start(settings);
            return started;
        });
        using (app)
        {
            window.Renderer.Finish();
            milliseconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        }

        folder.Delete(recursive: true);
        return window;
    }

    private static FrameMeter Ride(GameWindow window, (int World, int Level) track)
    {
        using var meter = new FrameMeter(window);
        using var ride = new TrackRide(track.World, track.Level);
        meter.Begin();
        ride.RideToEnd();
        return meter;
    }

    /// <summary>A whole frame's cost over the same first seconds of a track that repeats one stretch.</summary>
    private static double FrameCost(GameWindow window, int stretches)
    {
        using var meter = new FrameMeter(window);
        using var game = TestGame.Riding();
        game.Find<LevelsManager>().gob!.Destroy();
        Scenes.Spawn(new Track(Landscapes.Forest, Skies.Day)
            .Repeat(stretches, (track, _) => track.Flat(30).Key().Hills(3, height: 1, length: 30).Bridge(18).Flat(20).SavePoint()
                .Ramp(26, 2.5f).Containers(4).CoinStar().Ramp(26, -2.5f))
            .Finish().Build("Benchmark"));
        game.Run(1).Hold(Key.W);
        meter.Begin();
        game.Run(12);
        return meter.SimMs + meter.DrawMs;
    }
}
