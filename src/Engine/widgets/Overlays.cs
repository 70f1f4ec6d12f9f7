namespace Quillorant.Engine;

/// <summary>For what shows over a page for a moment, such as a message, and must not stand in the player's way.</summary>
public static class Overlays
{
    /// <summary>Whether a widget, where it stands now, lies over a button elsewhere that a player could press.</summary>
    public static bool HidesAButton(this Widget over)
    {
        var area = over.ScreenRect;
        foreach (var widget in Scenes.All<Widget>())
        {
            if (widget is { IsRunning: true, TakesPresses: true, FillsScreen: false }
                && widget.Object.Get<Button>() is not null
                && !widget.Object.IsWithin(over.Object)
                && widget.ScreenRect.Intersect(area) is { Width: > 0, Height: > 0 })
                return true;
        }

        return false;
    }
}
