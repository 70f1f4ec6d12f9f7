using System.CommandLine;

namespace Quillorant.Playtest;

/// <summary>
/// Rides tracks in the window, drawing every few frames as play does, and compares now and then the picture with the
/// shadows of what stands still kept against the same picture with all of them drawn anew.
/// </summary>
internal static class ShadowCheck
{
    private const int FramesPerPicture = 6;
    private const int Stops = 8;

    // The two differ only by the rounding of depths, which changes the odd pixel along the edge of a shadow.
    private const int ChangedChannel = 24;
    private const double MostChanged = 0.001;

    public static Command Command()
    {
        var track = new Argument<int[]>("WORLD LEVEL") { Description = "Only this track", Arity = new(0, 2) };
        var command = new Command("shadows", "Check that kept shadows look as those drawn anew, on a ride of each world") { track };
        command.SetAction(line => Check(line.GetValue(track) is [var world, var level] ? [(world, level)] : [(1, 7), (2, 5)]));
        return command;
    }

    private static int Check((int World, int Level)[] tracks)
    {
        using var window = new GameWindow();
        TestGame.ScreenSize = window.Size;
        var frames = 0;
        TestGame.RunFrame = app =>
        {
            app.RunFrame();
            if (++frames % FramesPerPicture == 0)
                window.Show(app);
        };

        var failed = false;
        foreach (var (world, level) in tracks)
        {
            using var ride = new TrackRide(world, level);
            for (var stop = 1; stop <= Stops && ride.RideTo(ride.Course.FinishX * stop / (Stops + 1)); stop++)
            {
                var kept = window.Renderer.Photograph(App.Current.Stage);
                window.Renderer.KeepsStillShadows = false;
                var drawn = window.Renderer.Photograph(App.Current.Stage);
                window.Renderer.KeepsStillShadows = true;
                var changed = Difference.Between(kept, drawn, ChangedChannel).Share;
                failed |= changed > MostChanged;
                Console.WriteLine($"{world} {level} stop {stop}: {changed:P3} of the pixels differ{(changed > MostChanged ? ", too many" : "")}");
            }
        }

        return failed ? 1 : 0;
    }
}
