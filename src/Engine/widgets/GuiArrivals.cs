namespace Quillorant.Engine;

/// <summary>
/// When each button of the immediate-mode pass came up, known by its words and its turn among those with the same
/// words, so that like a widget's button it takes no press in its first moments, nor one begun before it was there.
/// </summary>
internal sealed class GuiArrivals
{
    private readonly Dictionary<string, int> turns = [];
    private readonly List<Rect> arriving = [];
    private Dictionary<(string, int), float> shown = [];
    private Dictionary<(string, int), float> shownBefore = [];
    private float pressedAt = float.NegativeInfinity;

    public void BeginPass(bool pressed)
    {
        (shown, shownBefore) = (shownBefore, shown);
        shown.Clear();
        turns.Clear();
        arriving.Clear();
        if (pressed)
            pressedAt = GameTime.RealNow;
    }

    /// <summary>Notes a button of this pass, and tells whether the press that is on came late enough to be for it.</summary>
    /// <param name="area">Where it lies on the screen, in ordinary screen points.</param>
    public bool Takes(string text, Rect area)
    {
        var turn = turns[text] = turns.GetValueOrDefault(text) + 1;
        var since = shown[(text, turn)] = shownBefore.TryGetValue((text, turn), out var before) ? before : GameTime.RealNow;
        if (GameTime.RealNow - since < Button.SettlingTime)
            arriving.Add(area);
        return pressedAt - since >= Button.SettlingTime;
    }

    /// <summary>Whether a button of the last pass that has only just come up lies at a point.</summary>
    public bool IsArrivingAt(Vector2 point) => arriving.Exists(area => area.Contains(point));
}
