/*
 * Draws an endless evening ride for the loading screens. Landscape paints sky, sun, hills, trees
 * and road from back to front and returns the group on which Rider then places the bike, so it has
 * to be called first. Each moving layer is a strip of three equal tiles that Roll shifts, and Dust
 * moves the puffs behind the bike. Both work out their place from the clock alone, so nothing adds
 * up from frame to frame.
 */
using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The picture of all loading screens: an evening landscape that rolls past the player's bike.</summary>
public static class Joyride
{
    /// <summary>The height of the road's surface in the layout.</summary>
    private const float Road = -170;

    private const float TileWidth = 1280;

    private static readonly Color Horizon = Color.Hex(0xFFA95C);

    /// <summary>
    /// Fills the window. Gives the group that keeps to its bottom edge, on which the rest is laid out.
    /// </summary>
    public static SceneObject Landscape(SceneObject parent)
    {
        parent.Backdrop(Color.Hex(0x23235E));
        var ground = parent.Along(Side.Bottom);
        // Heights are chosen to meet: the sky reaches from 380 down to 120 and the afterglow from
        // 121 down, so they overlap by one unit and leave no gap.
        ground.Picture("Sky", Faces.Fade(Color.Hex(0x23235E), Color.Hex(0xC8547A)), new(0, 250), new(4000, 260));
        ground.Picture("Afterglow", Faces.Fade(Color.Hex(0xC8547A), Horizon), new(0, 21), new(4000, 200));
        ground.Picture("Sun glow", Faces.Glow, new(250, 70), new(620), Color.Hex(0xFFD98A, 0.8f));
        ground.Picture("Sun", Faces.Rounded(new(190), 95, Color.Hex(0xFFF0C2)), new(250, 70));
        // The strips come in order of distance, each faster than the one before, from 14 to 760.
        // That order gives both the covering and the depth, so a new layer has to fit in by speed.
        Rolling(
            ground, Ridge(seed: 3, height: 300, peaks: 12, Color.Hex(0x9C5583), Color.Hex(0xE58A72)), Road, speed: 14);
        Rolling(
            ground, Ridge(seed: 8, height: 190, peaks: 18, Color.Hex(0x643F78), Color.Hex(0xA85C7A)), Road, speed: 50);
        Rolling(ground, Pines(seed: 2, height: 130, count: 46, Color.Hex(0x45336A)), Road, speed: 150);
        Rolling(ground, Pines(seed: 5, height: 220, count: 9, Color.Hex(0x2B2755)), Road, speed: 380);
        // With the road at -170 this is 192 high around -266, so it fills the space from -362 up
        // to the road. The dirt is then laid over its top edge.
        ground.Picture("Verge", Faces.Fade(Theme.Night, Theme.Ink), new(0, (Road - 362) / 2), new(4000, 362 + Road));
        Rolling(ground, Dirt, Road - Dirt.Size.Y, speed: 760);
        return ground;
    }

    /// <summary>The bike on its rear wheel, with dust flying behind it.</summary>
    public static SceneObject Rider(SceneObject ground, float x)
    {
        var rider = ground.Group("Rider", new(x, Road - 26));
        rider.Picture("Shadow", Faces.Glow, new(60, 0), new(380, 30), Theme.Ink.WithAlpha(0.7f));
        // Nine phases, a ninth apart, spread the puffs evenly over one cycle. They are added
        // before the axle, so the bike covers them.
        for (var i = 0; i < 9; i++)
            rider.Picture("Dust", Faces.Glow, size: new(150), tint: Color.Hex(0xF2B98A)).Object.Add(new Dust(i / 9f));

        // The group stands at the rear wheel and the picture is set off from it by (112, 96), so
        // turning the group tilts the bike about that wheel and not about its own middle.
        var axle = rider.Group("Axle", new(0, 50));
        axle.Picture("Bike", Bike, new(112, 96));
        axle.LocalAngles = new(0, 0, 15);
        axle.Add(new Arrival(() =>
            Tween.RotateTo(axle, z: 24, time: 0.7f, ease: Ease.InOutSine, repeat: Repeat.BackAndForth)));
        return rider;
    }

    /// <summary>The player's bike, as the rider shows it at its natural size.</summary>
    public static Image Bike => Illustrations.Bike(BikeUpgrade.current_bike, new(340, 300));

    private static Image Dirt => Faces.Shared("joyride dirt", new(TileWidth, 46), canvas =>
    {
        using var road = Pictures.Gradient(0, 46, Color.Hex(0xB9704F), Color.Hex(0x7A4444));
        using var streak = Pictures.Stroke(Color.Hex(0xF2B98A, 0.4f), 3);
        canvas.DrawPaint(road);
        var dice = new Dice(1);
        // A streak is at most 110 long and starts before 1170, so none is cut off at the tile's
        // right edge, where the seam would show.
        for (var x = 10; x < TileWidth - 110; x += 60)
        {
            var y = dice.Range(6, 42);
            canvas.DrawLine(x, y, x + dice.Range(24, 110), y, streak);
        }
    });

    /// <summary>
    /// The peaks are corners, of which the odd ones are summits: 12 give six. Odd corners lie 0 to
    /// 0.3 of the height below the top, even ones 0.33 to 0.63. Sideways a corner strays by at most
    /// 0.3 of the pitch, so the corners stay in order. The key tells ridges apart by seed alone,
    /// and Landscape gives each its own.
    /// </summary>
    private static Image Ridge(int seed, float height, int peaks, Color top, Color foot) =>
        Faces.Shared(("joyride ridge", seed), new(TileWidth, height), canvas =>
        {
            var dice = new Dice(seed);
            var line = Enumerable.Range(0, peaks + 1).Select(Corner).Select(point => $"{point.X} {point.Y}");
            using var outline = SKPath.ParseSvgPathData($"M0 {height} L{string.Join(' ', line)} V{height}Z");
            using var paint = Pictures.Gradient(0, height, top, foot);
            canvas.DrawPath(outline, paint);

            // Both ends are at one height, so that the tiles meet.
            Vector2 Corner(int i) => new Vector2(TileWidth / peaks, height) * (i % peaks == 0
                ? new Vector2(i, 0.5f)
                : new Vector2(i + dice.Range(-0.3f, 0.3f), dice.Range(0, 0.3f) + (i % 2 == 0 ? 0.33f : 0)));
        });

    private static Image Pines(int seed, float height, int count, Color color) =>
        Faces.Shared(("joyride pines", seed), new(TileWidth, height), canvas =>
        {
            // The tree is 100 units high with its foot at 0, so height / 100 scales it to the full
            // tile. The random factor makes it half to all of that: 110 to 220 for a height of
            // 220.
            using var pine =
                SKPath.ParseSvgPathData("M0-100 14-68H7l15 28H12l16 28H3V0H-3v-12h-25l16-28h-10l15-28h-7Z");
            using var paint = Pictures.Fill(color);
            var dice = new Dice(seed);
            for (var i = 0; i < count; i++)
            {
                var (x, scale) = (TileWidth * (i + dice.Range(0, 0.9f)) / count, height / 100 * dice.Range(0.5f, 1));

                // A tree on the seam shows on both sides of it.
                foreach (var shift in (float[])[-TileWidth, 0, TileWidth])
                {
                    // Puts the canvas back after each copy; otherwise the shifts and scales would
                    // pile up from tree to tree.
                    using var kept = new SKAutoCanvasRestore(canvas);
                    canvas.Translate(x + shift, height);
                    canvas.Scale(scale);
                    canvas.DrawPath(pine, paint);
                }
            }
        });

    /// <summary>
    /// The foot is the height of the strip's lower edge. Each tile is drawn one unit wider than its
    /// pitch, so that neighbours overlap and no hairline opens between them.
    /// </summary>
    private static void Rolling(SceneObject ground, Image tile, float foot, float speed)
    {
        var strip = ground.Group("Strip", new(0, foot + tile.Size.Y / 2)).With(new Roll(speed));
        for (var i = -1; i <= 1; i++)
            strip.Picture("Tile", tile, new(TileWidth * i, 0), tile.Size + Vector2.UnitX);
    }

    private sealed class Roll(float speed) : Component
    {
        /// <summary>
        /// The x falls from 640 to -640 and then jumps back by one tile width, which does not show
        /// because the tiles are equal. At either end the three tiles still cover -1280 to 1280.
        /// </summary>
        protected override void OnFrame() =>
            Object.LocalPosition =
                Object.LocalPosition.With(x: TileWidth / 2 - Maths.Wrap(GameTime.RealNow * speed, TileWidth));
    }

    private sealed class Dust(float phase) : Component
    {
        /// <summary>
        /// Places the puff as soon as it is enabled, so it is not seen at its starting place and
        /// full size.
        /// </summary>
        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame()
        {
            // A cycle takes two thirds of a second. Halfway, at age 0.5, the puff is at x -210, at
            // scale 0.75 and alpha 0.425; at the end it has faded out, which hides its jump back
            // to the wheel. The sine of the phase gives each puff its own fixed rise, between 20
            // and 80.
            var age = Maths.Wrap(GameTime.RealNow * 1.5f + phase, 1);
            Object.LocalPosition = new(-20 - 380 * age, 6 + (50 + 30 * Maths.Sin(phase * 1000)) * age, 0);
            Object.LocalScale = new(0.25f + age);
            Object.Alpha = 0.85f * (1 - age);
        }
    }
}
