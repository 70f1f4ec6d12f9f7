namespace Quillorant.Content;

/// <summary>The files that are built into the content: fonts, and all of <c>art/</c> and <c>text/</c>.</summary>
public static class Embedded
{
    private static readonly Dictionary<string, string> Names =
        typeof(Embedded).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Paths => Names.Keys;

    public static Stream Open(string path) => Names.TryGetValue(path, out var name)
        ? typeof(Embedded).Assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"The content has no file {path}.");

    public static string Text(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
