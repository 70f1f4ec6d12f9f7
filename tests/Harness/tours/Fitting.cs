namespace Quillorant.Harness;

/// <summary>
/// Walks the tours in windows of other sizes and asks at each stop what does not fit. What is still sliding in or
/// out is left for a stop at which it rests: only what is wrong in two frames running counts.
/// </summary>
public static class Fitting
{
    public static readonly (int Width, int Height)[] Windows = [(800, 600), (1280, 720), (1920, 1080)];

    /// <summary>The tours whose names start like one of these.</summary>
    public static IEnumerable<string> Tours(params string[] starts) =>
        Tour.All.Select(tour => tour.Name).Where(name => starts.Any(name.StartsWith));

    /// <summary>Walks a tour, and tells what does not fit at each of its stops, by the stop's name.</summary>
    /// <param name="faults">Says what does not fit now, each in words that name it and its place.</param>
    public static List<string> Walk(string tour, int width, int height, Func<IEnumerable<string>> faults)
    {
        var (found, usual) = (new List<string>(), TestGame.ScreenSize);
        TestGame.ScreenSize = new(width, height);
        try
        {
            Tour.All.Single(one => one.Name == tour).Walk(stop =>
            {
                var before = faults().ToList();
                App.Current.RunFrame();
                found.AddRange(faults().Intersect(before).Select(fault => $"{stop}: {fault}"));
            });
        }
        finally
        {
            TestGame.ScreenSize = usual;
        }

        return found;
    }

    /// <summary>Drawn, and not on a strip that shows only a part of itself.</summary>
    public static bool IsShown(SceneObject place)
    {
        for (var at = place; at is not null; at = at.Parent)
        {
            if (at.Alpha <= 0 || at.Get<ClipArea>() is not null || at.Get<LevelSObject>() is not null)
                return false;
        }

        return true;
    }

    /// <summary>Whether a player sees the part of a control that lies in the window.</summary>
    public static bool IsOnTop(SceneObject control, Rect seen) =>
        seen.Width > 0 && seen.Height > 0 && App.Current.Stage.WidgetAt(seen.Centre)?.Object.IsWithin(control) == true;

    /// <summary>Whether a rectangle lies in another, give or take a pixel.</summary>
    public static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 1 && inner.Y >= outer.Y - 1 && inner.Max.X <= outer.Max.X + 1 && inner.Max.Y <= outer.Max.Y + 1;
}
