namespace Quillorant.Tests;

/// <summary>Every page of the menus and of the runs at the window sizes that players have.</summary>
[Trait("Pace", "Slow")]
public sealed class PageFittingTests
{
    private static readonly string[] Pages = ["menu-", "older-menu-", "run-", "older-ride-"];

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
    public void Every_button_lies_within_the_window(string tour, int width, int height)
    {
        var usual = TestGame.ScreenSize;
        TestGame.ScreenSize = new(width, height);
        try
        {
            Tour.All.Single(one => one.Name == tour).Walk(stop =>
            {
                // What is still sliding in or out is left for a stop at which it rests.
                var before = CutOff().ToList();
                App.Current.RunFrame();
                Assert.Empty(CutOff().Intersect(before).Select(cut => $"{stop}: {cut.Name} at {cut.Rect}"));
            });
        }
        finally
        {
            TestGame.ScreenSize = usual;
        }
    }

    /// <summary>The controls that a player sees a part of, but not the whole.</summary>
    private static IEnumerable<(string Name, Rect Rect)> CutOff() =>
        from widget in Scenes.All<Widget>()
        where widget is { IsRunning: true, TakesPresses: true, FillsScreen: false } && IsShown(widget.Object)
        let rect = widget.ScreenRect
        where IsOnTop(widget.Object, rect.Intersect(Display.Area)) && !Within(rect, Display.Area)
        select (widget.Object.Name, rect);

    /// <summary>Drawn, and not on a strip that shows only a part of itself.</summary>
    private static bool IsShown(SceneObject place)
    {
        for (var at = place; at is not null; at = at.Parent)
        {
            if (at.Alpha <= 0 || at.Get<ClipArea>() is not null || at.Get<LevelSObject>() is not null)
                return false;
        }

        return true;
    }

    /// <summary>Whether a player sees the part of a control that lies in the window.</summary>
    private static bool IsOnTop(SceneObject control, Rect seen) =>
        seen.Width > 0 && seen.Height > 0 && App.Current.Stage.WidgetAt(seen.Centre)?.Object.IsWithin(control) == true;

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 1 && inner.Y >= outer.Y - 1 && inner.Max.X <= outer.Max.X + 1 && inner.Max.Y <= outer.Max.Y + 1;
}
