using System.Runtime.InteropServices;

namespace Quillorant.Engine;

/// <summary>
/// Puts the quads of a picture together on the processor, as a renderer's shader of the interface draws them: each
/// image sampled between its four nearest pixels and held at its edges, tinted, and laid over what lies below by its
/// alpha, within its clip. The result's rows go from the top of the screen down, each pixel blue, green, red and alpha,
/// the colours multiplied by the alpha.
/// </summary>
public static class Composer
{
    private const int RowsPerBand = 24;

    /// <param name="picture">Of four bytes for each pixel.</param>
    public static void Compose(Memory<byte> picture, int width, int height, Color background, IReadOnlyList<(Quad Quad, Pixels Pixels)> quads)
    {
        var layers = new List<Layer>(quads.Count);
        foreach (var (quad, pixels) in quads)
        {
            if (Layer.Of(quad, pixels, width, height) is { } layer)
                layers.Add(layer);
        }

        var under = background.Shade(background.A).Packed;
        var bgra = under & 0xFF00FF00 | (under & 0xFF) << 16 | (under >> 16 & 0xFF);
        Parallel.For(0, (height + RowsPerBand - 1) / RowsPerBand, band =>
        {
            var (low, high) = (band * RowsPerBand, Math.Min(height, (band + 1) * RowsPerBand));
            var pixels = MemoryMarshal.Cast<byte, uint>(picture.Span);
            pixels.Slice((height - high) * width, (high - low) * width).Fill(bgra);
            foreach (var layer in layers)
            {
                for (var y = Math.Max(low, layer.Bottom); y < Math.Min(high, layer.Top); y++)
                    layer.Paint(pixels.Slice((height - 1 - y) * width, width), y);
            }
        });
    }

    /// <summary>A quad made ready to paint row by row, in pixels of the screen from its bottom left.</summary>
    private sealed class Layer
    {
        private const float One = 1 << 16; // places on the image are kept in 65536ths of a texel

        private Pixels pixels = null!;
        private (uint R, uint G, uint B, uint A) tint;
        private bool isTinted;
        private Matrix3x2 toSquare;
        private (float X, float Y) texel;
        private (float X, float Y) texelStep;
        private int left;
        private int right;

        public int Bottom { get; private init; }

        public int Top { get; private init; }

        public static Layer? Of(Quad quad, Pixels pixels, int width, int height)
        {
            var (part, clip, tint) = (quad.Part, quad.Clip, quad.Tint);
            if (part.Width == 0 || part.Height == 0 || !Matrix3x2.Invert(quad.Transform, out var toSquare))
                return null;

            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            {
                var place = Vector2.Transform(corner, quad.Transform);
                (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
            }

            // The clip is the renderer's scissor box: whole pixels from its corner, rounded out at the far sides.
            var (clipX, clipY) = ((int)clip.X, (int)clip.Y);
            var layer = new Layer
            {
                pixels = pixels,
                tint = (Fraction(tint.R * tint.A), Fraction(tint.G * tint.A), Fraction(tint.B * tint.A), Fraction(tint.A)),
                isTinted = tint != Color.White,
                toSquare = toSquare,

                // From the unit square to the image's texels, whose rows go from its top down.
                texel = (part.X * pixels.Width - 0.5f, (1 - part.Y) * pixels.Height - 0.5f),
                texelStep = (part.Width * pixels.Width, -part.Height * pixels.Height),
                left = Math.Max(Math.Max(0, clipX), (int)MathF.Floor(low.X)),
                right = Math.Min(Math.Min(width, clipX + (int)MathF.Ceiling(clip.Width)), (int)MathF.Ceiling(high.X)),
                Bottom = Math.Max(Math.Max(0, clipY), (int)MathF.Floor(low.Y)),
                Top = Math.Min(Math.Min(height, clipY + (int)MathF.Ceiling(clip.Height)), (int)MathF.Ceiling(high.Y)),
            };
            return layer.left < layer.right && layer.Bottom < layer.Top ? layer : null;
        }

        /// <summary>Paints the pixels of one row whose middles lie within the quad, in the row's order of colours.</summary>
        public void Paint(Span<uint> row, int y)
        {
            // Where the middle of each pixel of the row lies on the unit square, from the row's first pixel on.
            var middle = y + 0.5f;
            var (squareX, squareY) = (0.5f * toSquare.M11 + middle * toSquare.M21 + toSquare.M31, 0.5f * toSquare.M12 + middle * toSquare.M22 + toSquare.M32);
            var (from, to) = (left, right);
            Within(squareX, toSquare.M11, ref from, ref to);
            Within(squareY, toSquare.M12, ref from, ref to);
            if (from >= to)
                return;

            var texels = MemoryMarshal.Cast<byte, uint>(pixels.Bytes);
            var (width, height) = (pixels.Width, pixels.Height);
            var (u, v) = (Fixed(texel.X + (squareX + from * toSquare.M11) * texelStep.X), Fixed(texel.Y + (squareY + from * toSquare.M12) * texelStep.Y));
            var (uStep, vStep) = (Fixed(toSquare.M11 * texelStep.X), Fixed(toSquare.M12 * texelStep.Y));
            for (var x = from; x < to; x++, u += uStep, v += vStep)
            {
                var (column, line) = (u >> 16, v >> 16);
                var (near, far) = (Math.Clamp(column, 0, width - 1), Math.Clamp(column + 1, 0, width - 1));
                var (upper, lower) = (Math.Clamp(line, 0, height - 1) * width, Math.Clamp(line + 1, 0, height - 1) * width);
                var (a, b, c, d) = (texels[upper + near], texels[upper + far], texels[lower + near], texels[lower + far]);
                if ((a | b | c | d) == 0)
                    continue;

                var (across, down) = ((uint)(u >> 8) & 0xFF, (uint)(v >> 8) & 0xFF);
                var color = Lerp(Lerp(a, b, across), Lerp(c, d, across), down);
                if (isTinted)
                {
                    row[x] = TintedOver(color, row[x]);
                    continue;
                }

                // From red first to blue first, as the row has them, and laid over the row.
                color = color & 0xFF00FF00 | (color & 0xFF) << 16 | color >> 16 & 0xFF;
                var alpha = color >> 24;
                row[x] = alpha == 255 ? color : color + Scaled(row[x], 256 - alpha - (alpha >> 7));
            }
        }

        /// <summary>Narrows a span of pixels to those where a place that starts there and steps so lies from 0 up to 1.</summary>
        private static void Within(float start, float step, ref int from, ref int to)
        {
            if (step == 0)
            {
                if (start < 0 || start >= 1)
                    to = from;
                return;
            }

            var (zero, one) = (-start / step, (1 - start) / step);
            (from, to) = step > 0
                ? (Math.Max(from, Whole(MathF.Ceiling(zero))), Math.Min(to, Whole(MathF.Ceiling(one))))
                : (Math.Max(from, Whole(MathF.Floor(one) + 1)), Math.Min(to, Whole(MathF.Floor(zero) + 1)));

            static int Whole(float value) => (int)Math.Clamp(value, int.MinValue / 2, int.MaxValue / 2);
        }

        /// <summary>Each channel of a pixel weighted by 256ths, two channels at a time.</summary>
        private static uint Scaled(uint pixel, uint weight) => Mix(pixel, weight, 0, 0);

        /// <summary>Between two pixels by 256ths of the way.</summary>
        private static uint Lerp(uint from, uint to, uint towards) => towards == 0 ? from : Mix(from, 256 - towards, to, towards);

        /// <summary>The rounded sum of two pixels weighted by 256ths, whose weights come to at most 256.</summary>
        private static uint Mix(uint a, uint aWeight, uint b, uint bWeight) =>
            ((a & 0x00FF00FF) * aWeight + (b & 0x00FF00FF) * bWeight + 0x00800080 >> 8 & 0x00FF00FF)
            | ((a >> 8 & 0x00FF00FF) * aWeight + (b >> 8 & 0x00FF00FF) * bWeight + 0x00800080 & 0xFF00FF00);

        /// <summary>
        /// A pixel of the image tinted and laid over one of the row, channel by channel, since a tint may brighten a
        /// colour beyond its alpha, and the sum is then held at full.
        /// </summary>
        private uint TintedOver(uint color, uint under)
        {
            var alpha = Math.Min(255, (color >> 24) * tint.A >> 8);
            var behind = 256 - alpha - (alpha >> 7);
            return Over(color & 0xFF, tint.R, under >> 16 & 0xFF) << 16 | Over(color >> 8 & 0xFF, tint.G, under >> 8 & 0xFF) << 8
                | Over(color >> 16 & 0xFF, tint.B, under & 0xFF) | (alpha + ((under >> 24) * behind >> 8)) << 24;

            uint Over(uint channel, uint weight, uint below) => Math.Min(255, (channel * weight >> 8) + (below * behind >> 8));
        }

        private static uint Fraction(float value) => (uint)MathF.Round(Math.Clamp(value, 0, 4) * 256);

        private static int Fixed(float value) => (int)MathF.Round(Math.Clamp(value, -32_000, 32_000) * One);
    }
}
