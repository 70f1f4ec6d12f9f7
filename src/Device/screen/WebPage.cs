/*
 * Reduces an HTML page to plain texts and shows them as a sheet. Parse finds the h1, p and a
 * elements with one expression, strips the markup inside them and cuts the results to fixed
 * lengths; text outside these elements is dropped. Show lays out the record and closes nothing
 * itself: clicks go to follow or leave, and the caller closes the root it gets back.
 */
using System.Net;
using System.Text.RegularExpressions;

namespace Quillorant.Device;

/// <summary>What the device can show of an HTML page: its heading, its paragraphs, and its links as buttons.</summary>
internal sealed partial record WebPage(string Heading, string Text, (string Target, string Wording)[] Links)
{
    private const int MostLinks = 4;
    private const int LongestText = 900; // characters
    private const int LongestLine = 40;

    public static WebPage Parse(string html)
    {
        // A match ends at the first closing h1, p or a tag, whichever was opened. Links therefore
        // have to stand outside paragraphs, or they are taken as part of the text. A tag that is
        // missing gives an empty sequence, not an error.
        var elements = Element().Matches(html).ToLookup(match => match.Groups["tag"].Value.ToLowerInvariant());
        return new(
            elements["h1"].Select(Words).FirstOrDefault("").Cut(LongestLine),
            string.Join("\n\n", elements["p"].Select(Words).Select(LanguageHandler.Localise)).Cut(LongestText),
            [.. elements["a"].Take(MostLinks).Select(Link)]);
    }

    /// <param name="follow">Is given the target of the link that was clicked.</param>
    /// <param name="leave">For the cross and the back key.</param>
    public SceneObject Show(DeviceScreen screen, Action<string> follow, Action leave)
    {
        var height = Text.Length > 250 ? 560 : 440;
        var (root, _, panel, _) = screen.Sheet("WebPage", Heading, new(960, height));
        panel.Card("Page", new(0, 30), new(880, height - 190))
            .Readout("Text", default, new(820, height - 220), Theme.Body, Align.Left, Text);
        foreach (var (index, link) in Links.Index())
        {
            var style = link.Target switch { "close" => Theme.Danger, "no" => Theme.Primary, _ => Theme.Secondary };
            // The buttons' middle lies 68 above the bottom edge: at -152 for a height of 440, and
            // at -212 for 560.
            var at = new Vector2(MenuWidgets.InRow(index, Links.Length, 222), 68 - height / 2);
            panel.Button(link.Wording, at, () => follow(link.Target), style, new(214, 64));
        }

        if (Links.Length == 0)
            panel.Button("Done", new(0, 68 - height / 2), leave, Theme.Primary).AsMain();
        panel.CloseButton(leave).OnKeys(Key.Escape);
        screen.Show(root);
        return root;
    }

    /// <summary>
    /// The target is empty when the element has no href in double quotes.
    /// </summary>
    private static (string, string) Link(Match element) =>
        (Href().Match(element.Value).Groups[1].Value, Words(element).Cut(LongestLine));

    /// <summary>
    /// Tags go before entities are decoded, so an escaped "&amp;lt;b&amp;gt;" survives as readable
    /// text. "Fish&lt;br&gt; &amp;amp; chips" becomes "Fish &amp; chips".
    /// </summary>
    private static string Words(Match element) =>
        WebUtility.HtmlDecode(Gap().Replace(element.Groups["text"].Value, " ")).Trim();

    // These run in linear time, whatever a server sends.
    [GeneratedRegex(
        @"<(?<tag>h1|p|a)(\s[^>]*)?>(?<text>.*?)</(h1|p|a)>",
        RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.NonBacktracking)]
    private static partial Regex Element();

    [GeneratedRegex("href=\"([^\"]*)\"", RegexOptions.NonBacktracking)]
    private static partial Regex Href();

    [GeneratedRegex(@"(<[^>]*>|\s)+", RegexOptions.NonBacktracking)]
    private static partial Regex Gap();
}
