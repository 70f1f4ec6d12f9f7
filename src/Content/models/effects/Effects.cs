/*
 * Builds particle effects in code, with new emitters on each call. KeyBurst, Firework,
 * FireExplosion and WaterSplash pass theirs through Once, which adds an Arrival that asks for the
 * object's removal as soon as the object is enabled. FuseSparks and Confetti return a bare emitter
 * with no such timer, so the object that carries it decides how long it lasts. Flash and Glitter
 * are parts that several effects share.
 */
namespace Quillorant.Content;

/// <summary>
/// Particle effects. All but <see cref="PickupSparkle"/> play once when spawned and then remove themselves.
/// </summary>
public static class Effects
{
    private static readonly Color Spark = Color.Hex(0xFFF3B0);
    private static readonly Color Foam = Color.Hex(0xE9F8FF);

    /// <summary>
    /// Made once, and the same list goes to the Palette of every Confetti emitter, so a change here
    /// recolours them all.
    /// </summary>
    public static IReadOnlyList<Color> PartyColors { get; } =
        [Theme.Gold, Theme.Red, Theme.Green, Theme.Blue, Color.White, Color.Hex(0xFF6FC8)];

    public static SceneObject KeyBurst() => Once("KeyBurst", 1.2f, Glitter(Theme.Gold));

    /// <summary>Plays each time that it is activated.</summary>
    public static SceneObject PickupSparkle() => new SceneObject("Sparkle") { Active = false }.With(
    [
        .. Glitter(Theme.Gold),
        new Emitter
        {
            Burst = 14, Life = 0.9f, Size = 0.22f, Velocity = new(6, 4, 0), Scatter = new(7), Gravity = 14,
            Shape = ParticleShape.Disc, Color = Theme.Gold,
        },
    ]);

    /// <summary>
    /// The 2.5 seconds must outlast the longest life inside, the confetti's 2.2, or the paper would
    /// vanish in the air. Listing color twice gives it two of the three palette places, against one
    /// for Spark. The confetti gets no velocity and spreads by Scatter alone.
    /// </summary>
    public static SceneObject Firework(Color color) => Once("Firework", 2.5f,
        Flash(color, size: 5),
        new Emitter
        {
            Burst = 90,
            Life = 1.5f,
            Size = 0.55f,
            Growth = 0.3f,
            Scatter = new(14),
            Drag = 2.6f,
            Gravity = 3,
            Spin = 200,
            Shape = ParticleShape.Sparkle,
            Palette = [color, color, Spark],
            EndColor = color,
            Glow = 0.15f,
        },
        Confetti(count: 40, velocity: default));

    /// <summary>The sparks of a burning fuse. It is an emitter alone, to be put on the fuse's end.</summary>
    public static Emitter FuseSparks(Vector3 velocity) => new()
    {
        Rate = 30,
        Life = 0.35f,
        Size = 0.34f,
        Growth = 0.3f,
        Velocity = velocity,
        Scatter = new(1.6f),
        Spin = 400,
        Shape = ParticleShape.Sparkle,
        Color = Spark,
        EndColor = Theme.Flame,
        Glow = 0.4f,
    };

    /// <summary>A shower of paper. It is an emitter alone, to be put on an object that stays.</summary>
    public static Emitter Confetti(int count, Vector3 velocity, bool playsAtOnce = true) => new()
    {
        PlaysAtOnce = playsAtOnce,
        Burst = count,
        Life = 2.2f,
        Size = 0.2f,
        Velocity = velocity,
        Scatter = new(9),
        Drag = 1.6f,
        Gravity = 5,
        Spin = 500,
        Shape = ParticleShape.Square,
        Palette = PartyColors,
    };

    /// <summary>
    /// The object takes its name from BikeTrigger.ExplosionPath, so the two stay equal if that
    /// constant changes. Smoke and fire have negative Gravity, the reverse of the debris with its
    /// 14. The smoke lives longest, 2.2 seconds, which the 3 seconds before removal must cover.
    /// </summary>
    public static SceneObject FireExplosion() => Once(BikeTrigger.ExplosionPath, 3,
        new Emitter
        {
            Burst = 22,
            Life = 2.2f,
            Size = 1.2f,
            Growth = 3.4f,
            Velocity = new(0, 7, 0),
            Scatter = new(7),
            Drag = 2,
            Gravity = -2,
            Color = Color.Hex(0x2B2A2E, 0.8f),
            EndColor = Color.Hex(0x77747A, 0.6f),
        },
        new Emitter
        {
            Burst = 60,
            Life = 0.8f,
            Size = 0.8f,
            Growth = 3.2f,
            Velocity = new(0, 11, -2),
            Scatter = new(11),
            Drag = 4,
            Gravity = -3,
            Palette = [Spark, Theme.Gold, Theme.Flame, Theme.Red],
            EndColor = Color.Hex(0x8A1E0C),
            Glow = 0.15f,
        },
        Flash(Spark, size: 5),
        new Emitter
        {
            Burst = 30,
            Life = 1.2f,
            Size = 0.2f,
            Velocity = new(0, 8, 0),
            Scatter = new(11),
            Gravity = 14,
            Spin = 600,
            Shape = ParticleShape.Square,
            Palette = [Theme.Gold, Theme.Flame, Color.Hex(0x24262C)],
        });

    /// <summary>Spray thrown up from a point on the surface of water, with its sound.</summary>
    public static SceneObject WaterSplash()
    {
        // Both emitters have an Area of zero height, so the spray starts from a flat patch at the
        // object's own height, which Splashing sets to the water's surface.
        var splash = Once("Splash", 2,
            new Emitter
            {
                Burst = 26,
                Life = 1.1f,
                Size = 1.1f,
                Growth = 2,
                Area = new(0.8f, 0, 0.6f),
                Velocity = new(0, 6, 0),
                Scatter = new(2.5f, 4, 2),
                Gravity = 9,
                Color = Foam.WithAlpha(0.8f),
            },
            new Emitter
            {
                Burst = 70,
                Life = 1.4f,
                Size = 0.2f,
                Area = new(0.7f, 0, 0.6f),
                Velocity = new(0, 8, 0),
                Scatter = new(5, 4, 3),
                Gravity = 13,
                Shape = ParticleShape.Disc,
                Palette = [Foam, Color.Hex(0x8FD6F7)],
            });
        // The sound waits in an Arrival because this method only builds the object; a direct call
        // here would play it on building, not on appearing.
        splash.Add(new Arrival(() => OneShot.Play(Sounds.Splash)));
        return splash;
    }

    /// <summary>
    /// A Burst of 1 without velocity or scatter: a single glowing particle that swells where it
    /// stands.
    /// </summary>
    private static Emitter Flash(Color color, float size) =>
        new() { Burst = 1, Life = 0.3f, Size = size, Growth = 1.8f, Color = color, Glow = 0.8f };

    /// <summary>
    /// Returns new emitters on each call, so no two objects share one. The array fits the params of
    /// Once and can also be spread into a longer list, as PickupSparkle does.
    /// </summary>
    private static Emitter[] Glitter(Color color) =>
    [
        Flash(color, size: 2.6f),
        new()
        {
            Burst = 24, Life = 0.8f, Size = 0.5f, Growth = 0.2f, Velocity = new(8, 0, 0), Scatter = new(12), Drag = 3,
            Spin = 300, Shape = ParticleShape.Sparkle, Palette = [color, Spark, Color.White], EndColor = Theme.Flame,
            Glow = 0.1f,
        },
    ];

    /// <summary>
    /// The time given must be longer than the longest Life among the emitters, since the whole
    /// object goes at once.
    /// </summary>
    private static SceneObject Once(string name, float seconds, params Emitter[] emitters)
    {
        // The object needs a variable before the Arrival is added, because the lambda refers to
        // it. Destroy is called on enabling, so the countdown does not begin while the effect is
        // merely built.
        var effect = new SceneObject(name).With(emitters);
        return effect.With(new Arrival(() => effect.Destroy(seconds)));
    }
}
