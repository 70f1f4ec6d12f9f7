using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The theme's shapes, at any size in layout pixels. Equal requests share one image.</summary>
public static class Faces
{
    private const float Slant = 0.16f;

    private static readonly ConcurrentDictionary<object, Image> Drawn = [];

    public static Image Button(Vector2 size, ButtonStyle style) =>
        Shared(("button", style), size, canvas => Raised(canvas, Slanted(canvas, size), MathF.Min(14, size.Y / 4), style));

    public static Image RoundButton(float diameter, ButtonStyle style) =>
        Shared(("round", style), new(diameter), canvas => Raised(canvas, new(2, 0, diameter - 2, diameter), diameter, style));

    /// <summary>The ground of a page or pop-up.</summary>
    public static Image Panel(Vector2 size) => Shared("panel", size, canvas =>
    {
        var area = Inset(size, 1.5f);
        using var ground = Pictures.Gradient(0, size.Y, Theme.Slate, Theme.Night);
        using var rim = Pictures.Stroke(Theme.Steel, 3);
        using var stripe = Pictures.Fill(Color.White.WithAlpha(0.025f));
        canvas.DrawRoundRect(area, 24, 24, ground);
        canvas.DrawRoundRect(area, 24, 24, rim);

        using var outline = new SKRoundRect(area, 24);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.Skew(-0.5f, 0);
        canvas.DrawRect(size.X * 0.86f, 0, 70, size.Y, stripe);
        canvas.DrawRect(size.X * 0.86f + 88, 0, 26, size.Y, stripe);
    });

    /// <summary>A well in a panel, for a row, a tile or a field.</summary>
    public static Image Card(Vector2 size, Color? rim = null) =>
        Rounded(size, 14, Theme.Ink.WithAlpha(0.5f), rim ?? Theme.Steel.WithAlpha(0.45f), rim is null ? 1.5f : 3);

    /// <summary>A dark lozenge that keeps a counter readable over the scene.</summary>
    public static Image Pill(Vector2 size) =>
        Rounded(size, size.Y / 2, Theme.Ink.WithAlpha(0.66f), Color.White.WithAlpha(0.22f), 2);

    public static Image Rounded(Vector2 size, float radius, Color fill, Color rim = default, float rimWidth = 0) =>
        Shared((radius, fill, rim, rimWidth), size, canvas =>
        {
            using var inside = Pictures.Fill(fill);
            using var edge = Pictures.Stroke(rim, rimWidth);
            canvas.DrawRoundRect(Inset(size, rimWidth / 2), radius, radius, inside);
            canvas.DrawRoundRect(Inset(size, rimWidth / 2), radius, radius, edge);
        });

    /// <summary>The band behind a title, with a chequered flag at each end.</summary>
    public static Image Ribbon(Vector2 size, ButtonStyle style) => Shared(("ribbon", style), size, canvas =>
    {
        var area = Slanted(canvas, size);
        Raised(canvas, area, 10, style);
        using var light = Pictures.Fill(Color.White.WithAlpha(0.85f));
        using var dark = Pictures.Fill(Theme.Ink.WithAlpha(0.7f));
        var cell = (area.Height - 8) / 6;
        for (var i = 0; i < 12; i++)
        {
            var (row, column) = (i / 2, i % 2);
            var paint = (row + column) % 2 == 0 ? light : dark;
            canvas.DrawRect(area.Left + 14 + column * cell, 2 + row * cell, cell, cell, paint);
            canvas.DrawRect(area.Right - 14 - (column + 1) * cell, 2 + row * cell, cell, cell, paint);
        }
    });

    /// <summary>A white blur that fades to its edge.</summary>
    public static Image Glow => Shared("glow", new(256), canvas =>
    {
        using var paint = Radial(1);
        canvas.DrawCircle(128, 128, 128, paint);
    });

    /// <summary>White rays from the centre, to turn slowly behind a prize.</summary>
    public static Image Rays => Shared("rays", new(256), canvas =>
    {
        using var paint = Radial(0.9f);
        for (var angle = 0; angle < 360; angle += 30)
            canvas.DrawArc(new(0, 0, 256, 256), angle, 15, useCenter: true, paint);
    });

    /// <summary>Colours from top to bottom, to be stretched.</summary>
    public static Image Fade(Color top, Color bottom) => Drawn.GetOrAdd((top, bottom), _ => new Column(top, bottom));

    /// <summary>A drawing that is made once for each key and size.</summary>
    public static Image Shared(object key, Vector2 size, Action<SKCanvas> draw) => Drawn.GetOrAdd((key, size), _ => new Drawing(size, draw));

    private static SKRect Inset(Vector2 size, float by) => new(by, by, size.X - by, size.Y - by);

    /// <summary>Leans the canvas as the type leans, and gives the rectangle that then fills the size.</summary>
    private static SKRect Slanted(SKCanvas canvas, Vector2 size)
    {
        var slant = MathF.Min(Slant, 14 / size.Y);
        canvas.Skew(-slant, 0);
        return new(slant * size.Y, 0, size.X, size.Y);
    }

    private static void Raised(SKCanvas canvas, SKRect area, float radius, ButtonStyle style)
    {
        var face = new SKRect(area.Left + 2, area.Top + 2, area.Right - 2, area.Bottom - MathF.Min(7, 2 + area.Height / 14));
        using var lip = Pictures.Fill(style.Lip);
        using var front = Pictures.Gradient(face.Top, face.Bottom, style.Top, style.Bottom);
        using var shine = Pictures.Gradient(face.Top, face.MidY, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0));
        (shine.IsStroke, shine.StrokeWidth) = (true, 2);
        canvas.DrawRoundRect(area, radius, radius, lip);
        canvas.DrawRoundRect(face, radius - 2, radius - 2, front);
        canvas.DrawRoundRect(SKRect.Inflate(face, -1, -1), radius - 3, radius - 3, shine);
    }

    private static SKPaint Radial(float alpha)
    {
        SKColor[] colors = [.. new[] { 1, 0.6f, 0.2f, 0 }.Select(share => Color.White.WithAlpha(alpha * share).ToSkia())];
        using var shader = SKShader.CreateRadialGradient(new(128, 128), 128, colors, SKShaderTileMode.Clamp);
        return new() { IsAntialias = true, Shader = shader };
    }

    /// <summary>A gradient that is drawn one pixel wide, however far it is stretched.</summary>
    private sealed class Column(Color top, Color bottom) : Image
    {
        public override Vector2 Size => new(4, 256);

        public override Pixels Draw(int width, int height) => new Drawing(Size, canvas =>
        {
            using var paint = Pictures.Gradient(0, Size.Y, top, bottom);
            paint.IsDither = false;
            canvas.DrawPaint(paint);
        }).Draw(1, height);
    }
}
