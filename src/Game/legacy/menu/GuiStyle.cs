namespace Quillorant.Game;

/// <summary>How an older script draws a control of the immediate-mode pass: its face, and its type.</summary>
public sealed class GuiStyle
{
    public Image? normal;
    public Color textColor = Color.White;
    public Font? font;

    /// <summary>In screen pixels.</summary>
    public int fontSize = 24;

    /// <summary>The type size in layout pixels, which is what the pass takes.</summary>
    public float LayoutSize => fontSize / Display.Scale;
}
