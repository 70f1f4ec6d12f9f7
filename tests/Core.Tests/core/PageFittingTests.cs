namespace Quillorant.Tests;

/// <summary>Every page of the menus and of the runs at the window sizes that players have.</summary>
[Trait("Pace", "Slow")]
public sealed class PageFittingTests
{
    public static TheoryData<string, int, int> Walks()
    {
        var walks = new TheoryData<string, int, int>();
        foreach (var tour in Fitting.Tours("menu-", "older-menu-", "run-", "older-ride-"))
        {
            foreach (var (width, height) in Fitting.Windows)
                walks.Add(tour, width, height);
        }

        return walks;
    }

    [Theory]
    [MemberData(nameof(Walks))]
    public void Every_button_lies_within_the_window(string tour, int width, int height)
    {
        var faults = Fitting.Walk(tour, width, height, CutOff);
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>The controls that a player sees a part of, but not the whole.</summary>
    private static IEnumerable<string> CutOff() =>
        from widget in Scenes.All<Widget>()
        where widget is { IsRunning: true, TakesPresses: true, FillsScreen: false } && Fitting.IsShown(widget.Object)
        let rect = widget.ScreenRect
        where Fitting.IsOnTop(widget.Object, rect.Intersect(Display.Area)) && !Fitting.Within(rect, Display.Area)
        select $"{widget.Object.Name} at {rect}";
}
