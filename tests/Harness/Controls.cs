namespace Quillorant.Harness;

/// <summary>Something on the screen that answers a press, and the point at which to press it.</summary>
public sealed record Control(string Name, string Wording, Vector2 Point);

/// <summary>Finds the controls that a player could press now: on the screen, and not covered.</summary>
public static class Controls
{
    public static IEnumerable<string> Names => All().Select(control => control.Name);

    /// <summary>Every object with a widget that takes presses and a handler, a collider or a key to answer them.</summary>
    public static IEnumerable<Control> All() => Scenes.All<Widget>()
        .Where(widget => widget is { IsRunning: true, TakesPresses: true } && widget.Object.Components.Any(Answers))
        .Where(widget => widget.Object.Get<Button>() is not { Interactable: false })
        .Select(widget => (widget.Object, Point: widget.ScreenRect.Centre))
        .Where(found => Display.Area.Contains(found.Point) && IsOnTop(found.Object, found.Point))
        .Select(found => new Control(found.Object.Name, found.Object.GetBelow<Label>()?.Text ?? "", found.Point))
        .Concat(Gui.Buttons.Select(button => new Control(button.Text, button.Text, button.Area.Centre)));

    /// <summary>The control with that name, or else with that wording.</summary>
    public static Control? Find(string name)
    {
        var all = All().ToList();
        return all.Find(control => control.Name == name) ?? all.Find(control => control.Wording.Equals(name, StringComparison.OrdinalIgnoreCase));
    }

    private static bool Answers(Component component) =>
        component is IClickHandler or IPressHandler or Collider3D or KeyControl;

    private static bool IsOnTop(SceneObject control, Vector2 point) => App.Current.Stage.WidgetAt(point)?.Object.IsWithin(control) == true;
}
