namespace Quillorant.Engine;

/// <summary>A line of text to type into. The field that was last shown or clicked has the keyboard.</summary>
/// <param name="shown">The left-aligned label that shows the text.</param>
public sealed class TextField(Label shown) : Component, IClickHandler
{
    private const float BlinkLength = 1; // seconds

    private float lastKeyAt;

    public event Action? Changed;

    public string Text
    {
        get => shown.Text;
        set
        {
            if (shown.Text == value)
                return;
            shown.Text = value;
            ShowEnd();
            Changed?.Invoke();
        }
    }

    public int MaxLength { get; init; } = 20;

    /// <summary>Shows while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Blinks after the last letter. It is a sibling of the label.</summary>
    public SceneObject? Caret { get; init; }

    public bool HasKeyboard => App.Current.Feed.Typist == this;

    public void OnClick() => TakeKeyboard();

    protected override void OnEnabled()
    {
        TakeKeyboard();
        ShowEnd();
    }

    protected override void OnFrame()
    {
        if (HasKeyboard && Input.Typed != "")
        {
            Text = Input.Typed.Aggregate(Text, WithKey);
            lastKeyAt = GameTime.RealNow;
        }

        Caret?.Active = HasKeyboard && (GameTime.RealNow - lastKeyAt) % BlinkLength < BlinkLength / 2;
    }

    private void TakeKeyboard() => (App.Current.Feed.Typist, lastKeyAt) = (this, GameTime.RealNow);

    private string WithKey(string text, char key) => key switch
    {
        '\b' => text[..Math.Max(0, text.Length - 1)],
        _ when char.IsControl(key) || char.IsSurrogate(key) || text.Length >= MaxLength => text,
        _ => text + key,
    };

    private void ShowEnd()
    {
        Placeholder?.Active = Text == "";
        var fitted = shown.Fitted;
        var end = shown.Font.WidthOf(fitted.Lines[^1], fitted.TypeSize) - shown.Size.X / 2;
        Caret?.LocalPosition = shown.Object.LocalPosition + new Vector3(end + 1, 0, 0);
    }
}
