namespace Quillorant.Game;

/// <summary>How the older pages take presses: each tests a fresh press against the pictures of its buttons.</summary>
public static class TouchRect
{
    /// <summary>Whether a press, in screen pixels, lies on the active object of that name.</summary>
    public static bool Hits(string name, Vector2 press) => Hits(Scenes.Find(name), press);

    /// <summary>Whether a press lies where the first picture on or below an object is drawn.</summary>
    public static bool Hits(SceneObject? button, Vector2 press) =>
        button?.GetBelow<Picture>() is { IsRunning: true } picture && picture.ScreenRect.Contains(press);
}
