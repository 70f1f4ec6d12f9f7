/*
 * Holds the shared look that the drawing code reads: colours, typefaces, and the text and button
 * styles made from them. Static fields are set in the order they are written, so a colour or
 * typeface must stand above the styles that use it. The styles are immutable records, and a
 * variant is a copy.
 */
namespace Quillorant.Content;

public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>
    /// Typeset fills letters with white and DrawWords does not read Color, so the colour shows only
    /// where the code that displays the words applies it.
    /// </summary>
    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}

/// <summary>The colours of a button: its face from top to bottom, and the lip below it.</summary>
public sealed record ButtonStyle(Color Top, Color Bottom, Color Lip);

/// <summary>The colours, type and styles of the whole interface.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x0B1426);
    public static readonly Color Night = Color.Hex(0x14223D);
    public static readonly Color Slate = Color.Hex(0x243A63);
    public static readonly Color Steel = Color.Hex(0x4A6A9E);
    public static readonly Color Mist = Color.Hex(0xB4C6E4);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Flame = Color.Hex(0xFF7A1A);
    public static readonly Color Red = Color.Hex(0xE8402F);
    public static readonly Color Green = Color.Hex(0x5CC840);
    public static readonly Color Blue = Color.Hex(0x35A7F5);

    /// <summary>What dims the screen behind a pop-up.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.72f);

    /// <summary>
    /// The weight is part of the font's file name. A wrong one throws when the font is first
    /// measured or drawn, not here.
    /// </summary>
    public static readonly Typeface Racing = new("ExtraBoldItalic", edge: 0.05f);
    public static readonly Typeface Bold = new("Bold");
    public static readonly Typeface Regular = new("SemiBold");

    public static readonly TextStyle Banner = new(Racing, 68, Color.White);
    public static readonly TextStyle Title = new(Racing, 42, Color.White);
    public static readonly TextStyle Heading = new(Racing, 32, Color.White);
    public static readonly TextStyle Button = new(Racing, 29, Color.White);
    public static readonly TextStyle Number = new(Racing, 30, Gold);
    public static readonly TextStyle Body = new(Regular, 25, Color.Hex(0xEAF1FF));
    public static readonly TextStyle Caption = new(Bold, 19, Mist);

    /// <summary>The one button of a screen that leads on.</summary>
    public static readonly ButtonStyle Primary = new(Color.Hex(0xFFB62E), Color.Hex(0xF7741A), Color.Hex(0xA8430C));

    /// <summary>Gains something: buy, claim, watch.</summary>
    public static readonly ButtonStyle Reward = new(Color.Hex(0x7FDC4B), Color.Hex(0x35A634), Color.Hex(0x1D6A26));

    public static readonly ButtonStyle Secondary = new(Color.Hex(0x4DB8FA), Color.Hex(0x1F78DB), Color.Hex(0x154B94));

    /// <summary>Back, close, no thanks.</summary>
    public static readonly ButtonStyle Plain = new(Color.Hex(0x50699A), Color.Hex(0x33486F), Color.Hex(0x1A2845));

    /// <summary>
    /// The logo's tail uses Top and Bottom too, so a change here also recolours it.
    /// </summary>
    public static readonly ButtonStyle Danger = new(Color.Hex(0xFA6A52), Color.Hex(0xD62F2A), Color.Hex(0x871B1E));

    /// <summary>
    /// At this height Faces.Button gets corners of radius 14 and its full slant of 0.16, which
    /// leans the face by about 11.
    /// </summary>
    public static Vector2 ButtonSize => new(240, 68);
}
