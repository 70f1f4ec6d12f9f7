/*
 * Draws a blue gradient, then faint slanted stripes, then chequers along the top and bottom edges;
 * the skew is set once and leans everything after it.
 */
namespace Quillorant.Content;

/// <summary>The ground of a page that hides the showroom: a glow, racing stripes and chequered edges.</summary>
public static class MenuBackdrop
{
    public static Image Image { get; } = new Drawing(Canvas.LayoutSize, canvas =>
    {
        using var ground = Pictures.Gradient(0, 720, Theme.Night, Color.Hex(0x24508F), Theme.Night);
        using var stripe = Pictures.Fill(Color.White.WithAlpha(0.04f));
        canvas.DrawPaint(ground);
        canvas.Skew(-0.4f, 0);
        foreach (var (x, width) in (ReadOnlySpan<(int, int)>)[(180, 150), (360, 40), (760, 220), (1010, 60), (1380, 120)])
            canvas.DrawRect(x, 0, width, 720, stripe);

        // Row 0 touches the edge at an opacity of 0.1, and each row further in loses 0.025.
        // Starting at row % 2 shifts every other row by one square.
        for (var row = 0; row < 4; row++)
        {
            using var cell = Pictures.Fill(Color.White.WithAlpha(0.1f - 0.025f * row));
            for (var column = row % 2; column < 50; column += 2)
            {
                canvas.DrawRect(column * 32, row * 32, 32, 32, cell);
                canvas.DrawRect(column * 32, 688 - row * 32, 32, 32, cell);
            }
        }
    });
}
