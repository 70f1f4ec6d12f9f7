namespace Quillorant.Game;

/// <summary>What the older scripts do to the objects that they look up by name. A missing one is skipped.</summary>
public static class Named
{
    public static void MoveX(string name, float x, float time, float delay = 0, Ease ease = Ease.OutExpo)
    {
        if (Scenes.Find(name) is { } found)
            Tween.MoveTo(found, x: x, time: time, delay: delay, ease: ease);
    }

    public static void MoveY(string name, float y, float time, float delay = 0, Ease ease = Ease.OutExpo)
    {
        if (Scenes.Find(name) is { } found)
            Tween.MoveTo(found, y: y, time: time, delay: delay, ease: ease);
    }

    public static void Fade(string name, float alpha, float time, float delay = 0, Ease ease = Ease.OutExpo)
    {
        if (Scenes.Find(name) is { } found)
            Tween.FadeTo(found, alpha, time, delay, ease);
    }

    public static void StopTweens(string name)
    {
        if (Scenes.Find(name) is { } found)
            Tween.Stop(found);
    }

    /// <summary>Puts an object at a place of the screen. It keeps its depth, which is that of its canvas.</summary>
    public static void Place(string name, float x, float y)
    {
        if (Scenes.Find(name) is { } found)
            found.Position = found.Position.With(x, y);
    }

    /// <summary>The first component of a type on or below the object.</summary>
    public static T? Get<T>(string name) where T : class => Scenes.Find(name)?.GetBelow<T>();

    public static void SetText(string name, string text) => Get<Label>(name)?.Text = text;

    /// <summary>Switches all that the object's children show on or off.</summary>
    public static void ShowChildren(string name, bool shown) => Scenes.Find(name)?.ShowChildren(shown);

    /// <inheritdoc cref="ShowChildren(string, bool)"/>
    public static void ShowChildren(this SceneObject parent, bool shown)
    {
        foreach (var widget in parent.Children.SelectMany(child => child.AllBelow<Widget>()))
            widget.Enabled = shown;
    }

    /// <summary>The type size that is the screen's width divided by a number, in whole pixels.</summary>
    public static float TypeSize(int widthDivisor) => (int)Display.Width / widthDivisor / Display.Scale;
}
