namespace Quillorant.Game;

/// <summary>The table of translations: tab-separated, a column for each language and a line for each key.</summary>
public static class Localization
{
    /// <summary>The languages of a table. A line that is short of cells ends the reading.</summary>
    public static List<Language> Parse(string table)
    {
        var lines = table.Split('\n');
        var languages = lines[0].Split('\t').Skip(1).Select(name => new Language(name)).ToList();
        foreach (var cells in lines.Skip(1).Select(line => line.Split('\t')))
        {
            foreach (var (language, text) in languages.Zip(cells.Skip(1)))
                language.SetKeyValue(cells[0], text);
            if (cells.Length <= languages.Count)
                break;
        }

        return languages;
    }

    /// <summary>One column of the table.</summary>
    public sealed class Language(string header)
    {
        public readonly string name = header.Trim().ToUpperInvariant();

        private readonly Dictionary<string, string> texts = [];

        /// <summary>Empty for a key that it lacks.</summary>
        public string ValueOfKey(string key) => texts.GetValueOrDefault(key, "");

        /// <summary>Whether a text is already in this language.</summary>
        public bool HasText(string text) => texts.ContainsValue(text);

        /// <summary>The first text of a key stands.</summary>
        public void SetKeyValue(string key, string value) => texts.TryAdd(key, value);
    }

    /// <summary>Reads the table once and keeps it for the life of the app.</summary>
    public sealed class TextReader : Component
    {
        public const string DefaultFileName = "MultiLanguageData";

        public static int numberOfLanguages;

        public string resourceFileName = DefaultFileName;
        public List<Language> allLanguages = [];

        public static TextReader? Instance { get => field.OrAbsent(); set; }

        protected override void OnWake()
        {
            Instance = this;
            Object.KeepAcrossScenes();
            allLanguages = Parse(Catalog.Load<Func<string>>(resourceFileName)?.Invoke() ?? "");
            numberOfLanguages = allLanguages.Count;
        }
    }
}
