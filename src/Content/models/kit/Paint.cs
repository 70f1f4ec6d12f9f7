namespace Quillorant.Content;

/// <summary>The surface of a part of a mesh. A colour, or a number written 0xRRGGBB, is a matt one.</summary>
/// <param name="Gloss">The strength of highlights, 0 to 1.</param>
/// <param name="Glow">How much it shines by itself, 0 to 1.</param>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    public static Paint Glossy(int rgb, float gloss = 0.6f) => new(Color.Hex(rgb), gloss);

    public static Paint Glowing(int rgb, float glow = 1) => new(Color.Hex(rgb), Glow: glow);

    public Paint Shade(float factor) => this with { Color = Color.Shade(factor) };
}
