namespace Quillorant.Harness;

// What a player can do and see. Everything goes through the input, so a covered or stranded button cannot be tapped.
public sealed partial class TestGame
{
    private const float Patience = 12; // seconds

    /// <summary>The texts of all active labels that are on the screen.</summary>
    public IEnumerable<string> Texts => Scenes.All<Label>()
        .Where(label => label is { IsRunning: true, Text.Length: > 0, Object.TotalAlpha: > 0 } && Display.Area.Contains(label.ScreenRect.Centre))
        .Select(label => label.Text);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether a control of that name or wording can be reached now.</summary>
    public bool CanTap(string control) => Controls.Find(control) is not null;

    /// <summary>
    /// Waits, as a player would, for a control of that name or wording to come to rest within reach and to have been
    /// up long enough to take a press, and clicks it.
    /// </summary>
    public TestGame Tap(string control)
    {
        Vector2? before = null, now = null;
        RunUntil(() => ((before, now) = (now, Controls.Find(control)?.Point)) is ({ } a, { } b) && Vector2.Distance(a, b) < 2 && IsSettled(b), Patience, $"\"{control}\"");
        return Tap(now!.Value);
    }

    /// <summary>Whether a button at a point has been up long enough to take a press.</summary>
    public static bool IsSettled(Vector2 point) => Input.TakesPressAt(point);

    /// <summary>Clicks a point once what lies there has been up long enough to take a press.</summary>
    public TestGame Tap(Vector2 point)
    {
        RunUntil(() => IsSettled(point), Patience, $"{point} to settle");
        App.Feed.MouseButton(point, down: true);
        App.Feed.MouseButton(point, down: false);
        return Settle();
    }

    public TestGame Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        App.Feed.MouseButton(from, down: true);
        var frames = Math.Max(1, (int)(seconds / GameTime.FrameLength));
        for (var i = 1; i <= frames; i++)
            Frames(1).App.Feed.MouseMove(Vector2.Lerp(from, to, (float)i / frames));
        Frames(1).App.Feed.MouseButton(to, down: false);
        return Settle();
    }

    public TestGame Scroll(Vector2 at, float notches)
    {
        App.Feed.MouseMove(at);
        App.Feed.MouseWheel(notches);
        return Settle();
    }

    /// <summary>Waits, as a player would, for the buttons that the key reaches to have been up long enough.</summary>
    public TestGame Press(Key key) =>
        RunUntil(() => !Scenes.All<KeyControl>().Any(control => control.Keys.Contains(key) && control.Reach is not null && control.Object.Get<Button>() is { IsArriving: true }), Patience, $"{key} to reach a settled button")
            .Hold(key).Release(key).Settle();

    /// <summary>Puts a key down, from the next frame on.</summary>
    public TestGame Hold(Key key)
    {
        App.Feed.SetKey(key, down: true);
        return this;
    }

    public TestGame Release(Key key)
    {
        App.Feed.SetKey(key, down: false);
        return this;
    }

    /// <summary>
    /// Puts a finger down on a point, or lifts it there, from the next frame on; or, where <paramref name="key"/> is
    /// given, the key that stands for the control there.
    /// </summary>
    public TestGame Touch(int finger, Vector2 point, bool down, Key? key = null)
    {
        if (key is { } pressed)
            App.Feed.SetKey(pressed, down);
        else if (down)
            App.Feed.TouchDown(finger, point);
        else
            App.Feed.TouchUp(finger, point);
        return this;
    }

    public TestGame Type(string text)
    {
        App.Feed.Type(text);
        return Settle();
    }

    public TestGame SetFocus(bool focused)
    {
        App.Feed.SetFocus(focused);
        return Settle();
    }

    private TestGame Settle() => RunUntil(() => App.Feed.IsIdle).Frames(1);
}
