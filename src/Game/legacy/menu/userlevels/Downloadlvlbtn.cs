using System.Text.RegularExpressions;

namespace Quillorant.Game;

/// <summary>The older download page: a field for a level's code, drawn while the page is up, and its back button.</summary>
public sealed partial class Downloadlvlbtn : Component
{
    public const int CodeLength = 7;

    /// <summary>
    /// The divisor of the layout's width that gives the field's place across it; a negative one puts it off the
    /// screen.
    /// </summary>
    public static float lvlnametext = -2.6f;

    public static Downloadlvlbtn? meee { get => field.OrAbsent(); set; }

    public string LevelNametext = "LEVEL CODE";
    public GuiStyle username_style = new();

    /// <summary>Where the field was drawn last, in screen pixels with y downwards.</summary>
    public Rect FieldArea { get; private set; }

    /// <summary>Downloading is not part of the game, so this does nothing.</summary>
    public void downloadslideposs() { }

    /// <summary>What the code may hold: capitals, digits and blanks.</summary>
    public static string Cleaned(string code) => NotInCode().Replace(code, "");

    protected override void OnFirstFrame() => (LevelNametext, meee) = ("", this);

    protected override void OnFrame()
    {
        if (Input.TryGetPress(out var press))
            clickcontrol(press);
    }

    protected override void OnImmediateGui()
    {
        if (!Menu_Oska.downloadlvlactive)
            return;

        // The field is placed in the layout that its page is drawn in, so that it stays beside its label.
        var layout = Canvas.LayoutSize;
        var area = new Rect(layout.X / lvlnametext, layout.Y / 4.2f, layout.X / 6, layout.X / 2.3f);
        LevelNametext = Cleaned(TypeInto(LayoutPlaces.InLayout(area), LevelNametext));
        username_style.fontSize = (int)Display.Width / 50;
    }

    private void clickcontrol(Vector2 pos)
    {
        // Downloading is not part of the game: the button only looks at whether a code was typed.
        if (TouchRect.Hits("Downloadlvlbtn", pos))
            _ = LevelNametext.Length > 0;

        if (TouchRect.Hits("Downloadlvlback", pos))
        {
            Menu_Oska.mee?.DownloadlvlDown();
            Menu_Oska.userlvlUp();
        }
    }

    /// <summary>
    /// A one-line field of the pass, at the top of its area: it shows the text and takes what is typed, up to the
    /// code's length.
    /// </summary>
    private string TypeInto(Rect area, string text)
    {
        foreach (var key in Input.Typed)
        {
            if (key == '\b')
                text = text[..Math.Max(0, text.Length - 1)];
            else if (!char.IsControl(key) && text.Length < CodeLength)
                text += key;
        }

        var line = FieldArea = area with { Height = username_style.fontSize * 2.4f };
        if (username_style.normal is { } face)
            Gui.Picture(line, face);
        Gui.Label(line, text, username_style.LayoutSize, username_style.textColor, font: username_style.font);
        return text;
    }

    [GeneratedRegex("[^A-Z0-9 ]")]
    private static partial Regex NotInCode();
}
