namespace Quillorant.Engine;

public enum Align
{
    Left,
    Centre,
    Right,
}

/// <summary>Lines of text, broken and sized to fit a box, and centred in its height.</summary>
public sealed record TextBlock(IReadOnlyList<string> Lines, float TypeSize, Vector2 Box, Align Align)
{
    /// <summary>From one line to the next, in type sizes.</summary>
    public const float Leading = 1.22f;
}

/// <summary>A typeface with its outline or shadow.</summary>
public abstract class Font
{
    public abstract float WidthOf(string line, float typeSize);

    /// <summary>A white picture of the text, centred on its box. It may be larger, to hold an outline.</summary>
    public abstract Image Typeset(TextBlock block);

    /// <summary>Breaks a text into lines, and makes the type smaller until they fit the box.</summary>
    public TextBlock Fit(string text, float typeSize, Vector2 box, Align align)
    {
        for (var size = typeSize; ; size *= 0.95f)
        {
            var lines = text.Split('\n').SelectMany(paragraph => Break(paragraph, size, box.X)).ToList();
            var height = size * (1 + (lines.Count - 1) * TextBlock.Leading);
            if (size < 4 || height <= box.Y && lines.TrueForAll(line => WidthOf(line, size) <= box.X))
                return new(lines, size, box, align);
        }
    }

    private IEnumerable<string> Break(string paragraph, float size, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line is null ? word : $"{line} {word}";
            if (line is not null && WidthOf(longer, size) > width)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line!;
    }
}

/// <summary>Text in a box, which it never leaves: it wraps, and shrinks when it must.</summary>
public sealed class Label(Font font) : Widget
{
    private (string, float, Vector2, Align) typeset;
    private Image? image;

    public string Text { get; set; } = "";

    /// <summary>The largest size of the type, in layout pixels.</summary>
    public float TypeSize { get; set; } = 24;

    public Align Align { get; set; } = Align.Centre;

    /// <summary>The text as it is shown.</summary>
    public TextBlock Fitted => font.Fit(Text, TypeSize, Size, Align);

    public Font Font => font;

    protected internal override void Paint(Painter painter, in Brush brush)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        if (image is null || typeset != (Text, TypeSize, Size, Align))
            (image, typeset) = (font.Typeset(Fitted), (Text, TypeSize, Size, Align));
        painter.Paint(image, Rect.Around(Box.Centre, image.Size), brush, Color);
    }
}
