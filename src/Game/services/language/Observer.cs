namespace Quillorant.Game;

/// <summary>Follows the text of one key through changes of language, for as long as it is enabled.</summary>
public abstract class Observer : Component
{
    public string key = "";

    public abstract void OnLanguageChanged(string value);

    protected override void OnEnabled()
    {
        LanguageHandler.observers.Add(this);
        if (!LanguageHandler.isSceneLoading)
            OnLanguageChanged(LanguageHandler.GetCurrentLanguageText(key));
    }

    protected override void OnDisabled() => LanguageHandler.observers.Remove(this);
}

/// <summary>Shows its key's text on a label.</summary>
public class UITextObserver : Observer
{
    public required Label textHolder;

    public override void OnLanguageChanged(string value) => textHolder.Text = value;
}

/// <summary>Shows its key's text on a label that stands in the scene.</summary>
public sealed class TextObserver : UITextObserver;

/// <inheritdoc cref="TextObserver"/>
public sealed class UITextObserver3D : UITextObserver;

/// <summary>
/// Translates a label's own English wording. That stays where the table lacks it, and so does a text that a script
/// has put in its place.
/// </summary>
public sealed class FixedWording : UITextObserver
{
    private string? shown;

    public override void OnLanguageChanged(string value)
    {
        if (textHolder.Text == key || textHolder.Text == shown)
            base.OnLanguageChanged(shown = value == "" ? key : value);
    }
}

/// <summary>Shows the picture of the current language.</summary>
public class ImageObserver : Observer
{
    public required Picture targetImg;
    public required Image[] sourceSprites; // one for each language

    public override void OnLanguageChanged(string value) =>
        targetImg.Image = sourceSprites[LanguageHandler.currentLanguageIndex];
}

/// <summary>Shows the picture of the current language on a sprite that stands in the scene.</summary>
public sealed class SpriteeObserver : ImageObserver;
