namespace Quillorant.Engine;

/// <summary>The entries that a reader of a file had to leave out, each named in the debug log as it goes.</summary>
public sealed class LeftOut(string file)
{
    private const int LongestShown = 40;

    public int Count { get; private set; }

    /// <param name="entry">The entry's name or place in the file.</param>
    /// <param name="why">Why it could not be read, as the rest of a sentence of which the entry is the subject.</param>
    public void Add(string entry, string why)
    {
        Count++;
        Log.Error($"{file}: \"{entry}\" {why}, and was left out");
    }

    /// <summary>A value as it stands in the file, cut short when it is long.</summary>
    public static string Shown(string text) => text.Length <= LongestShown ? text : text[..LongestShown] + "…";
}
