/*
 * Adds the "shots" command, which photographs the stage at the stops of each chosen tour. One
 * window and its renderer serve all tours, and each tour calls back at a stop for its picture to
 * be written as a PNG.
 */
using System.CommandLine;

namespace Quillorant.Playtest;

/// <summary>Walks the tours and saves a picture from the real renderer at each stop.</summary>
internal static class Shots
{
    public static Command Command()
    {
        var folder = new Argument<string>("DIR");
        var only = new Argument<string[]>("TOUR") { Description = "Only the tours whose names start like this" };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 720 };
        var language = new Option<string>("--language") { Description = "The device's language, by its English name", DefaultValueFactory = _ => "English" };
        var command = new Command("shots", "Save a PNG of every page and screen, and three of every track") { folder, only, width, height, language };
        command.SetAction(line =>
        {
            // The language is set before Take walks any tour, so that it holds for all of them.
            TestGame.DeviceLanguage = line.GetRequiredValue(language);
            Take(line.GetRequiredValue(folder), line.GetValue(only) ?? [], line.GetValue(width), line.GetValue(height));
        });
        return command;
    }

    private static void Take(string folder, string[] only, int width, int height)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(width, height);
        // The size comes from the window itself, not from the options.
        TestGame.ScreenSize = window.Size;
        // No names means all tours; otherwise one matching beginning is enough.
        foreach (var tour in Tour.All.Where(tour => only.Length == 0 || only.Any(tour.Name.StartsWith)))
        {
            tour.Walk(stop =>
            {
                var path = Path.Combine(folder, $"{tour.Name}-{stop}.png");
                // The triangle count below is read after this picture is drawn. A file of the same
                // name is overwritten.
                File.WriteAllBytes(path, window.Renderer.Photograph(App.Current.Stage).ToPng());
                Console.WriteLine($"{path} ({window.Renderer.Triangles} triangles)");
            });
        }
    }
}
