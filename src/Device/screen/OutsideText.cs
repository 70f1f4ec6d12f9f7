namespace Quillorant.Device;

/// <summary>Texts that come from a server, which may be of any length.</summary>
internal static class OutsideText
{
    public static string Cut(this string text, int longest) =>
        text.Length <= longest ? text : text[..(longest - 1)] + "…";
}
