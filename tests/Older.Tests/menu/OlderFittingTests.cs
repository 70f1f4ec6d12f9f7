namespace Quillorant.Tests;

/// <summary>
/// Every page and screen of the older generation at the window sizes that players have: the places that take a
/// press, the buttons of the immediate-mode pass among them, lie in the window and apart from one another.
/// </summary>
[Trait("Pace", "Slow")]
public sealed class OlderFittingTests
{
    private static readonly string[] Pages = ["older-menu-", "older-ride-"];

    private static readonly (int Width, int Height)[] Windows = [(800, 600), (1280, 720), (1920, 1080)];

    public static TheoryData<string, int, int> Walks()
    {
        var walks = new TheoryData<string, int, int>();
        foreach (var tour in Tour.All.Where(tour => Pages.Any(tour.Name.StartsWith)))
        {
            foreach (var (width, height) in Windows)
                walks.Add(tour.Name, width, height);
        }

        return walks;
    }

    [Theory]
    [MemberData(nameof(Walks))]
    public void Every_button_lies_in_the_window_and_none_lies_over_another(string tour, int width, int height)
    {
        var usual = TestGame.ScreenSize;
        TestGame.ScreenSize = new(width, height);
        try
        {
            Tour.All.Single(one => one.Name == tour).Walk(stop =>
            {
                // What is still sliding in or out is left for a stop at which it rests.
                var before = Faults().ToList();
                App.Current.RunFrame();
                var faults = Faults().Intersect(before).ToList();
                Assert.True(faults.Count == 0, $"{stop}: {string.Join("; ", faults)}");
            });
        }
        finally
        {
            TestGame.ScreenSize = usual;
        }
    }

    private static IEnumerable<string> Faults()
    {
        var touched = Touched().ToList();
        foreach (var (name, rect) in touched.Where(one => !Within(one.Rect, Display.Area)))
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
    /// The places that take a press and that a player sees some of, in screen pixels from the bottom left. A button
    /// drawn on another, as a card's own button, counts as a part of it.
    /// </summary>
    private static IEnumerable<(string Name, Rect Rect)> Touched()
    {
        var widgets = (
            from widget in Scenes.All<Widget>()
            where widget is { IsRunning: true, TakesPresses: true, FillsScreen: false } && widget.Object.Components.Any(Answers)
                && IsShown(widget.Object)
            let rect = widget.ScreenRect
            where IsOnTop(widget.Object, rect.Intersect(Display.Area))
            select (widget.Object, rect)).ToList();
        return widgets
            .Where(one => !widgets.Any(other => other.Object != one.Object && one.Object.IsWithin(other.Object)))
            .Select(one => (one.Object.Name, one.rect))
            .Concat(Gui.Buttons.Where(button => button.Area.Intersect(Display.Area) is { Width: > 0, Height: > 0 })
                .Select(button => ($"the pass's button \"{button.Text}\"", button.Area)));
    }

    private static bool Answers(Component component) => component is IClickHandler or IPressHandler or KeyControl;

    /// <summary>Drawn, and not on a strip that shows only a part of itself.</summary>
    private static bool IsShown(SceneObject place)
    {
        for (var at = place; at is not null; at = at.Parent)
        {
            if (at.Alpha <= 0 || at.Get<ClipArea>() is not null)
                return false;
        }

        return true;
    }

    private static bool IsOnTop(SceneObject control, Rect seen) =>
        seen.Width > 0 && seen.Height > 0 && App.Current.Stage.WidgetAt(seen.Centre)?.Object.IsWithin(control) == true;

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 1 && inner.Y >= outer.Y - 1 && inner.Max.X <= outer.Max.X + 1 && inner.Max.Y <= outer.Max.Y + 1;
}
