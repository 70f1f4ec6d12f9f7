using System.CommandLine;

namespace Quillorant.Playtest;

/// <summary>
/// Opens a window on each page of the tours that is all interface, where the processor puts the first picture together,
/// and compares that with the next, which the shader of the interface draws.
/// </summary>
internal static class FirstPictureCheck
{
    // The two sample images and blend each pixel with their own rounding.
    private const int ChangedChannel = 6;
    private const double MostChanged = 0.002;

    public static Command Command()
    {
        var only = new Argument<string[]>("TOUR") { Description = "Only the tours whose names start like this" };
        var command = new Command("first", "Check that the first picture of a page looks as the shader draws it") { only };
        command.SetAction(line => Check(line.GetValue(only) ?? []));
        return command;
    }

    private static int Check(string[] only)
    {
        var (pages, failed) = (0, 0);
        foreach (var tour in Tour.All.Where(tour => only.Length == 0 || only.Any(tour.Name.StartsWith)))
        {
            tour.Walk(stop =>
            {
                var stage = App.Current.Stage;
                if (stage.Cameras.Any(camera => camera is not Canvas))
                    return;

                using var window = new GameWindow();
                var composed = window.Renderer.Photograph(stage);
                var drawn = window.Renderer.Photograph(stage);
                var (changed, most) = Difference.Between(composed, drawn, ChangedChannel);
                pages++;
                if (changed > MostChanged)
                    failed++;
                Console.WriteLine($"{tour.Name} {stop}: {changed:P3} of the pixels differ, by at most {most}{(changed > MostChanged ? ", too many" : "")}");
            });
        }

        Console.WriteLine(pages == 0 ? "No page is all interface." : $"{pages - failed} of {pages} first pictures look as the shader draws them.");
        return pages == 0 || failed > 0 ? 1 : 0;
    }
}
