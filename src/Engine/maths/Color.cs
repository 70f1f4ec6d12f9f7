namespace Quillorant.Engine;

/// <summary>A colour as it appears on the screen, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color Mix(Color other, float fraction) => new(
        Maths.Lerp(R, other.R, fraction),
        Maths.Lerp(G, other.G, fraction),
        Maths.Lerp(B, other.B, fraction),
        Maths.Lerp(A, other.A, fraction));

    public Vector3 Rgb => new(R, G, B);

    /// <summary>The four channels as bytes, red in the lowest.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
