/*
 * Turns markup text into a tree of elements in a single pass, by recursive descent. Read drives
 * it, and the private methods share one cursor, at, which moves past whatever they accept. Take
 * tries a token, Expect demands one, and whatever does not fit ends in a FormatException that
 * gives the cursor's position.
 */
namespace Quillorant.Content;

/// <summary>One element of a picture file: its name, its attributes in the file's order, and the elements inside it.</summary>
internal sealed record Element(string Name, IReadOnlyDictionary<string, string> Attributes, IReadOnlyList<Element> Children)
{
    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    public override string ToString() => $"<{Name}>";
}

/// <summary>
/// Reads the markup of a picture file: elements and attributes, with an optional declaration and comments. Anything
/// else (text, entities, doctypes) throws, since no picture of ours has it and none should start to.
/// </summary>
internal ref struct Markup(string text)
{
    private int at;

    public static Element Read(string text)
    {
        var reader = new Markup(text);
        reader.SkipMisc();
        var root = reader.ReadElement();
        reader.SkipMisc();
        // SkipMisc has passed trailing space and comments, so anything left is a second root or
        // stray text.
        if (reader.at < text.Length)
            throw reader.Fault("more after the root element");
        return root;
    }

    private Element ReadElement()
    {
        Expect("<");
        var name = ReadName();
        var attributes = new Dictionary<string, string>();
        while (true)
        {
            // Space is needed before an attribute but not before the tag's end, so <g> passes and
            // a="1"b="2" throws at b.
            var spaced = SkipSpace();
            if (Take("/>"))
                return new(name, attributes, []);
            if (Take(">"))
                break;
            if (!spaced)
                throw Fault($"a malformed tag <{name}>");
            var attribute = ReadName();
            SkipSpace();
            Expect("=");
            SkipSpace();
            // ReadQuoted runs before TryAdd, so a repeated attribute is reported at the position
            // after its value.
            if (!attributes.TryAdd(attribute, ReadQuoted()))
                throw Fault($"{attribute} twice on <{name}>");
        }
        var children = new List<Element>();
        while (true)
        {
            // Comments and closing tags also begin with '<', so they must be tried before a child.
            // Text that ends before the closing tag falls through to the throw.
            SkipSpace();
            if (Take("<!--"))
                SkipPast("-->");
            else if (Take("</"))
                break;
            else if (at < text.Length && text[at] == '<')
                children.Add(ReadElement());
            else
                throw Fault($"text inside <{name}>");
        }
        if (ReadName() != name)
            throw Fault($"<{name}> closed by another tag");
        SkipSpace();
        Expect(">");
        return new(name, attributes, children);
    }

    private void SkipMisc()
    {
        // Each pass consumes something or ends the loop. SkipPast returns true or throws, so an
        // unclosed comment cannot end it quietly.
        while (SkipSpace() || (Take("<?") && SkipPast("?>")) || (Take("<!--") && SkipPast("-->")))
        {
        }
    }

    private string ReadName()
    {
        var start = at;
        // Accepts a digit, dot or dash in first place too; only an empty name throws.
        while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] is ':' or '-' or '_' or '.'))
            at++;
        return at > start ? text[start..at] : throw Fault("a missing name");
    }

    private string ReadQuoted()
    {
        if (at >= text.Length || text[at] is not ('"' or '\''))
            throw Fault("an attribute without quotes");
        // The value ends at the same kind of quote that opened it, so the other kind may stand
        // inside.
        var end = text.IndexOf(text[at], at + 1);
        if (end < 0)
            throw Fault("an unclosed attribute");
        var value = text[(at + 1)..end];
        // Values are returned as written, with no decoding, so an entity is refused rather than
        // passed on raw.
        if (value.Contains('&') || value.Contains('<'))
            throw Fault($"an entity or '<' in \"{value}\"");
        at = end + 1;
        return value;
    }

    private bool SkipSpace()
    {
        var start = at;
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at++;
        return at > start;
    }

    /// <summary>
    /// Moves behind the next end marker; the result is always true, so that SkipMisc can chain it
    /// in a condition.
    /// </summary>
    private bool SkipPast(string end)
    {
        var found = text.IndexOf(end, at, StringComparison.Ordinal);
        at = found >= 0 ? found + end.Length : throw Fault($"no closing {end}");
        return true;
    }

    /// <summary>
    /// The cursor moves only on a match, so callers can try one token after another from the same
    /// place.
    /// </summary>
    private bool Take(string token)
    {
        if (!text.AsSpan(at).StartsWith(token, StringComparison.Ordinal))
            return false;
        at += token.Length;
        return true;
    }

    private void Expect(string token)
    {
        if (!Take(token))
            throw Fault($"'{token}' expected");
    }

    /// <summary>
    /// The position is the cursor's index, counted from 0.
    /// </summary>
    private readonly FormatException Fault(string what) => new($"Picture markup has {what}, at character {at}.");
}
