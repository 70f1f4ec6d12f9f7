/*
 * Draws a small scene in layers, either as one image or split in two so that the front can lie
 * over a daylight view. Framed is the way in: it defers making the card, sets up clip and scale,
 * then runs the layer methods from back to front. What is scattered comes from a dice started with
 * Seed, so the same card comes out alike at each drawing as long as the dice calls keep their
 * order.
 */
using SkiaSharp;

namespace Quillorant.Content;

internal enum PostcardLayers
{
    /// <summary>
    /// The view in its own sky's light with the track on top, and no veil.
    /// </summary>
    All,

    /// <summary>The sky and the land behind the track.</summary>
    View,

    /// <summary>The track and the rider, and a veil that brings dusk or night to a view in daylight.</summary>
    Foreground,
}

/// <summary>
/// A picture that stands for a level: its sky and land, a landmark, and a rider in the middle of a stunt.
/// </summary>
/// <param name="Seed">Shapes the mountains, scatters the trees and picks the landmark.</param>
internal sealed record Postcard(Sky Sky, Landscape Land, Stunt Stunt, int Seed)
{
    /// <summary>
    /// The card's own units, which Framed scales to the wanted size. The path strings here and in
    /// Stunt have 204 and 142 written into them, so a change to these constants must be made there
    /// too.
    /// </summary>
    private const float Width = 204;
    private const float Height = 142;
    private const float Skyline = 96;

    /// <summary>
    /// One bike per garage item, shared by all postcards; DrawRider picks by Seed.
    /// </summary>
    private static readonly ModelImage[] Riders = [.. Enumerable.Range(1, GarageLocks.Items).Select(item =>
        new ModelImage(new(52), () => BikeModels.Showpiece(item, item, item, item), new(4, -10, 0), margin: 0))];

    public static Vector2 Size => new(Width, Height);

    /// <summary>How the sky's light tints what is drawn in daylight colours.</summary>
    private Color Light => Color.Unpack(Sky.Skylight.Mix(Sky.Sunlight, 0.45f).Shade(1.8f).Packed);

    /// <summary>An image with round corners. The card is only made when it is drawn, and cropped to the size.</summary>
    public static SlowImage Framed(Vector2 size, Func<Postcard> card, PostcardLayers layers = PostcardLayers.All)
    {
        // Lazy runs the factory at the first drawing and keeps the card for later ones.
        var made = new Lazy<Postcard>(card);
        return new(new Drawing(size, canvas =>
        {
            using var frame = new SKRoundRect(new(0, 0, size.X, size.Y), 10);
            canvas.ClipRoundRect(frame, antialias: true);
            // Fits the width and aligns the bottom, so a wide slot loses sky and not track. At 480
            // by 300 the scale is 2.35 and the card 334 high, so the top 34 are cut off.
            canvas.Translate(0, size.Y - Height * size.X / Width);
            canvas.Scale(size.X / Width);
            if (layers == PostcardLayers.Foreground)
                made.Value.DrawVeil(canvas);
            else
                made.Value.DrawView(canvas);
            if (layers != PostcardLayers.View)
                made.Value.DrawTrack(canvas);
        }));
    }

    /// <summary>
    /// Disposes the paint it is given, so pass a fresh one to each call.
    /// </summary>
    private static void Fill(SKCanvas canvas, string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using (paint)
            canvas.DrawPath(path, paint);
    }

    private static SKRect Around(Vector2 centre, Vector2 size) =>
        SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>Draws a model with its foot on a point.</summary>
    private static void Stand(SKCanvas canvas, Mesh mesh, Vector2 foot, float height)
    {
        var size = new Vector2(2 * height, height);
        var picture = new ModelImage(size, () => new SceneObject("Prop").Showing(mesh), new(4, 20, 0), margin: 0);
        // The box is centred half its height above the foot, so its lower edge rests there: foot
        // 109 and height 32 cover y 77 to 109.
        canvas.DrawImage(picture, Around(foot - new Vector2(0, height / 2), size));
    }

    private void DrawView(SKCanvas canvas)
    {
        var dice = new Dice(Seed);
        DrawSky(canvas, dice);
        // The far range comes first, taller and hazier, so that the nearer one overlaps it.
        DrawRange(canvas, dice, rise: 52, haze: 0.55f);
        DrawRange(canvas, dice, rise: 30, haze: 0.3f);
        InLight(canvas, () => DrawFields(canvas, dice));
    }

    private void DrawVeil(SKCanvas canvas)
    {
        // Measures how far this sky is from desert daylight: none gives no veil, and a colour
        // distance of 0.625 or more gives the full one.
        var strength = Maths.Clamp01(1.6f * Vector3.Distance(Sky.Zenith.Rgb, Skies.DesertDay.Zenith.Rgb));
        var (top, bottom) =
            (Sky.Zenith.WithAlpha(0.85f * strength), Sky.Horizon.WithAlpha((Sky.IsNight() ? 0.7f : 0.35f) * strength));
        using var veil = Pictures.Gradient(0, Skyline, top, bottom);
        canvas.DrawPaint(veil);
        DrawStars(canvas, new(Seed));
    }

    private void DrawTrack(SKCanvas canvas)
    {
        InLight(canvas, () => DrawGround(canvas));
        // Props are stretched over the whole card, so their picture must be laid out in its
        // proportions. They go in before the rider, who stays in front.
        if (Stunt.Props is { } props)
            canvas.DrawImage(Art.Picture("postcards/stunts/" + props), new SKRect(0, 0, Width, Height));
        DrawRider(canvas);
    }

    private void InLight(SKCanvas canvas, Action draw)
    {
        // Draws into a layer of its own, which Restore multiplies by Light, so the drawing code
        // can use plain daylight colours.
        using var filter = SKColorFilter.CreateBlendMode(Light.ToSkia(), SKBlendMode.Modulate);
        using var lit = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(lit);
        draw();
        canvas.Restore();
    }

    private void DrawStars(SKCanvas canvas, Dice dice)
    {
        using var bright = Pictures.Fill(Color.White);
        // A sky with Stars at 0 gets none, and takes no numbers from the dice.
        for (var star = 0; star < 36 * Sky.Stars; star++)
            canvas.DrawCircle(dice.Range(0, Width), dice.Range(0f, 50), dice.Range(0.3f, 0.8f), bright);
    }

    private void DrawSky(SKCanvas canvas, Dice dice)
    {
        using var air = Pictures.Gradient(0, Skyline, Sky.Zenith, Sky.Zenith.Mix(Sky.Horizon, 0.45f), Sky.Horizon);
        using var bright = Pictures.Fill(Color.Hex(0xFFF8D8));
        using var halo = Pictures.Fill(Color.Hex(0xFFF8D8, 0.13f));
        using var cloud = Pictures.Fill(Light.Mix(Sky.Horizon, 0.25f));
        canvas.DrawPaint(air);

        // The sun stays at x 150 or more, while the clouds below end at 146 at most, left of its
        // centre.
        var sun = new SKPoint(dice.Range(150f, 184), dice.Range(20f, 30));
        canvas.DrawCircle(sun, 21, halo);
        canvas.DrawCircle(sun, 15, halo);
        canvas.DrawCircle(sun, 9, bright);
        DrawStars(canvas, dice);
        for (var i = 0; i < 2 && !Sky.IsNight(); i++)
        {
            var (x, y) = (dice.Range(20f, 50) + 62 * i, dice.Range(16f, 36));
            canvas.DrawRoundRect(x, y, 34, 7, 3.5f, 3.5f, cloud);
            canvas.DrawCircle(x + 12, y + 0.5f, 6, cloud);
            canvas.DrawCircle(x + 21, y + 1.5f, 4.5f, cloud);
        }
    }

    /// <summary>A row of peaks or mesas, each with a side in the shade.</summary>
    private void DrawRange(SKCanvas canvas, Dice dice, float rise, float haze)
    {
        var (foot, rock, top) = Land.Mountains;
        // Only the far range, with haze 0.55, counts as high and gets the lighter top colour; the
        // near one has 0.3.
        var isHigh = haze > 0.5f;
        var color = ((isHigh || Land.HasMesas ? rock : foot) * Light).Mix(Sky.Horizon, haze * 0.8f);
        for (var x = dice.Range(-10f, 20); x < Width + 30; x += dice.Range(38f, 62))
        {
            var peak = Skyline - rise * dice.Range(0.65f, 1);
            // Mesas have a flat crest and steep sides. Peaks have a crest of 0, which makes the
            // top a point with a small shoulder on its left. The feet at 110 are hidden by the
            // fields drawn later.
            var (crest, spread) = Land.HasMesas ? (dice.Range(7f, 15), 28) : (0, 52);
            var outline =
                $"M{x - spread} 110L{x - crest - 4} {peak + 5}L{x - crest} {peak}H{x + crest}L{x + spread} 110Z";
            Fill(canvas, outline,
                Pictures.Gradient(peak, peak + 22, isHigh ? (top * Light).Mix(color, 0.25f) : color, color));
            Fill(canvas, $"M{x + crest * 0.3f} {peak}H{x + crest}L{x + spread} 110H{x + 9}Z",
                Pictures.Fill(Sky.Zenith.Shade(0.5f).WithAlpha(0.16f)));
        }
    }

    private void DrawFields(SKCanvas canvas, Dice dice)
    {
        var (dark, light) = Land.Turf;
        Fill(canvas, $"M0 {dice.Range(90, 98)}Q50 84 102 96T204 {dice.Range(88, 98)}V142H0Z",
            Pictures.Gradient(88, 126, light, dark));

        var plants = Land.Scatters[0].Models();
        // The landmark stands right for an even Seed and left for an odd one, clear of the rider.
        // Seed must not be negative, as it also picks list entries by remainder.
        var landmarkX = Seed % 2 == 0 ? 172 : 32;
        // Plants grow towards the edges, by up to about 14 at x 4, which keeps the middle low
        // behind the rider. Mesa land spaces them three times as wide.
        for (var x = 4f; x < Width; x += dice.Range(8f, 18) * (Land.HasMesas ? 3 : 1))
            Stand(canvas, dice.Pick(plants), new(x, dice.Range(99f, 106)),
                dice.Range(12f, 19) + MathF.Abs(x - Width / 2) * 0.14f);
        Stand(canvas, Land.Landmarks[Seed % Land.Landmarks.Count](), new(landmarkX, 109), 32);
    }

    private void DrawGround(SKCanvas canvas)
    {
        var soil = Land.HasMesas ? Land.Strata[1] : Land.Path;
        // Water goes in before the soil, so it shows only where the ground line dips below it.
        if (Stunt.HasWater)
            Fill(canvas, "M10 124Q102 100 194 124V142H10Z",
                Pictures.Gradient(112, Height, Land.Water.Item1, Land.Water.Item2));
        // Closes the ground line below the card's lower edge, so Stunt.Ground must run from x 0 to
        // the right edge.
        Fill(canvas, Stunt.Ground + "V160H0Z", Pictures.Gradient(100, Height, soil.Shade(0.8f), soil.Shade(0.5f)));
        Fill(canvas, Stunt.Ground, Pictures.Stroke(Land.Path, 5));
    }

    private void DrawRider(SKCanvas canvas)
    {
        var rider = Riders[Seed % Riders.Length];
        // Canvas angles turn clockwise, so the minus raises the nose of a bike facing right. The
        // turn is not undone, so the rider must be drawn last.
        canvas.RotateDegrees(-Stunt.Tilt, Stunt.Rider.X, Stunt.Rider.Y);
        canvas.DrawImage(rider, Around(Stunt.Rider, rider.Size));
    }
}
