namespace Quillorant.Content;

/// <summary>The game's table of translations.</summary>
public static class Languages
{
    /// <summary>
    /// The table's columns: what its header calls each, what its speakers do, and its flag's picture.
    /// </summary>
    public static readonly (string Name, string OwnName, string Flag)[] All =
    [
        ("English", "English", "english"),
        ("French", "Français", "french"),
        ("German", "Deutsch", "german"),
        ("Spanish", "Español", "spanish"),
    ];

    /// <summary>A checkout may have changed the line ends, and the reader would keep a carriage return.</summary>
    public static string Table { get; } =
        Embedded.Text($"text/{Localization.TextReader.DefaultFileName}.tsv").ReplaceLineEndings("\n");
}
