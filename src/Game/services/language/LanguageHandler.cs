namespace Quillorant.Game;

/// <summary>Keeps the chosen language, looks texts up in it, and hands them to the enabled observers.</summary>
public sealed class LanguageHandler : Component
{
    /// <summary>Starts the log line for a wording that the table lacks.</summary>
    public const string Untranslated = "no translation: ";

    public static readonly List<Observer> observers = [];

    /// <summary>While set, observers wait for the refresh that follows the load.</summary>
    public static bool isSceneLoading = true;

    public static LanguageHandler? Instance
    {
        get => field = field.OrAbsent() ?? Scenes.All<LanguageHandler>().FirstOrDefault();
        set;
    }

    /// <summary>A stored index that the table has no language for reads as 0.</summary>
    public static int currentLanguageIndex
    {
        get => Preferences.GetInt(GameConstants_Dravnik.LANGUAGE_INDEX) is >= 0 and var index
            && index < Localization.TextReader.numberOfLanguages ? index : 0;
        set => Preferences.SetInt(GameConstants_Dravnik.LANGUAGE_INDEX, value);
    }

    private static List<Localization.Language> Languages => Localization.TextReader.Instance?.allLanguages ?? [];

    /// <summary>Empty for a key that the language lacks.</summary>
    public static string GetCurrentLanguageText(string key) =>
        Languages.ElementAtOrDefault(currentLanguageIndex)?.ValueOfKey(key) ?? "";

    /// <summary>The text of a key, or the key itself, which is the English wording, when there is none.</summary>
    public static string Translate(string key)
    {
        var text = GetCurrentLanguageText(key);
        if (text == "" && Languages.Count > 0)
            Log.Write(Untranslated + key);
        return text == "" ? key : text;
    }

    /// <summary>
    /// The text of a wording that the table has, such as a toast's. A text that is no key, such as one already
    /// translated, stands as it is.
    /// </summary>
    public static string Localise(string text)
    {
        var language = Languages.ElementAtOrDefault(currentLanguageIndex);
        if (language is null || !text.Any(char.IsLetter) || language.HasText(text))
            return text;

        var translated = language.ValueOfKey(text);
        if (translated == "")
            Log.Write(Untranslated + text);
        return translated == "" ? text : translated;
    }

    public static void UpdateLanguageText()
    {
        foreach (var observer in observers.ToArray())
            observer.OnLanguageChanged(GetCurrentLanguageText(observer.key));
    }

    public void SetLanguageIndex(int indx)
    {
        currentLanguageIndex = indx;
        UpdateLanguageText();
    }

    /// <summary>A name that the table lacks stores nothing.</summary>
    public void SetLanguageIndex(string language)
    {
        var wanted = language.ToUpperInvariant();
        if (Languages.FindIndex(known => known.name == wanted) is >= 0 and var index)
            currentLanguageIndex = index;
        UpdateLanguageText();
    }

    /// <summary>Takes the stored language, or else the device's.</summary>
    public void SetLanguageIndex()
    {
        if (Preferences.Has(GameConstants_Dravnik.LANGUAGE_INDEX))
            UpdateLanguageText();
        else
            SetLanguageIndex(Host.Device.System.Language);
    }

    public void OnLanguageChanged() => UpdateLanguageText();

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled()
    {
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnFirstFrame() => SetLanguageIndex();

    protected override void OnDisabled()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    private void OnSceneLoaded(string scene)
    {
        UpdateLanguageText();
        isSceneLoading = false;
    }

    private void OnSceneUnloaded(string scene) => isSceneLoading = true;
}
