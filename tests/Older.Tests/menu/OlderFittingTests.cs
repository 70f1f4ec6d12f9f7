namespace Quillorant.Tests;

/// <summary>
/// Every page and screen of the older generation at the window sizes that players have: the places that take a
/// press, the buttons of the immediate-mode pass among them, lie in the window and apart from one another.
/// </summary>
[Trait("Pace", "Slow")]
public sealed class OlderFittingTests
{
    public static TheoryData<string, int, int> Walks()
    {
        var walks = new TheoryData<string, int, int>();
        foreach (var tour in Fitting.Tours("older-menu-", "older-ride-"))
        {
            foreach (var (width, height) in Fitting.Windows)
                walks.Add(tour, width, height);
        }

        return walks;
    }

    [Theory]
    [MemberData(nameof(Walks))]
    public void Every_button_lies_in_the_window_and_none_lies_over_another(string tour, int width, int height)
    {
        var faults = Fitting.Walk(tour, width, height, Faults);
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    private static IEnumerable<string> Faults()
    {
        var touched = Touched().ToList();
        foreach (var (name, rect) in touched.Where(one => !Fitting.Within(one.Rect, Display.Area)))
            yield return $"{name} at {rect} reaches out of the window";

        for (var i = 0; i < touched.Count; i++)
        {
            for (var j = i + 1; j < touched.Count; j++)
            {
                var common = touched[i].Rect.Intersect(touched[j].Rect);
                if (common.Width > 1 && common.Height > 1)
                    yield return $"{touched[i].Name} at {touched[i].Rect} lies over {touched[j].Name} at {touched[j].Rect}";
            }
        }
    }

    /// <summary>
    /// The places that take a press and that a player sees some of, in screen pixels from the bottom left. A control
    /// drawn on another, as a card's own button, counts as a part of it.
    /// </summary>
    private static IEnumerable<(string Name, Rect Rect)> Touched()
    {
        var widgets = (
            from widget in Scenes.All<Widget>()
            where widget is { IsRunning: true, TakesPresses: true, FillsScreen: false }
                && widget.Object.Components.Any(Answers) && Fitting.IsShown(widget.Object)
            let rect = widget.ScreenRect
            where Fitting.IsOnTop(widget.Object, rect.Intersect(Display.Area))
            select (widget.Object, rect)).ToList();
        return widgets
            .Where(one => !widgets.Any(other => other.Object != one.Object && one.Object.IsWithin(other.Object)))
            .Select(one => (one.Object.Name, one.rect))
            .Concat(Gui.Buttons.Where(button => button.Area.Intersect(Display.Area) is { Width: > 0, Height: > 0 })
                .Select(button => ($"the pass's button \"{button.Text}\"", button.Area)));
    }

    private static bool Answers(Component component) => component is IClickHandler or IPressHandler or KeyControl;
}
