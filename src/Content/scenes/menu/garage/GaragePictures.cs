namespace Quillorant.Content;

/// <summary>The pictures of the garage's items and spec bars.</summary>
internal static class GaragePictures
{
    public static Image[] Packs { get; } = [.. Enumerable.Repeat(Art.Icon("helmet"), 10)];

    public static TypeSkins[] ByCategory => [new(Packs), new(Packs), new(Packs), new(Packs), new(Packs)];

    /// <summary>A bar of four slanted cells for each level from 0 to 4.</summary>
    public static Image[] SpecBars { get; } = [.. Enumerable.Range(0, 5).Select(SpecBar)];

    private static Image SpecBar(int level) => new Drawing(new(248, 20), canvas =>
    {
        using var lit = Pictures.Gradient(0, 20, Theme.Gold, Theme.Flame);
        using var dark = Pictures.Fill(Theme.Ink);
        canvas.Skew(-0.4f, 0);
        for (var cell = 0; cell < 4; cell++)
            canvas.DrawRoundRect(8 + cell * 61, 0, 56, 20, 3, 3, cell < level ? lit : dark);
    });
}
