/*
 * Supplies hazards with emitters, a lamp, sounds and the trigger that crashes a rider. The
 * extension methods attach components to an existing object: Deadly and SoundingOnMove return it
 * for chaining, while Impact returns an Action that the caller must keep and run. The emitter
 * factories make a new, unattached emitter on each call, and Debris and Spray wrap theirs in an
 * object without any timer for removal.
 */
namespace Quillorant.Content;

/// <summary>The flames, dust and sparks of hazards, and what makes one deadly.</summary>
public static class HazardEffects
{
    /// <summary>
    /// Shared by Flames and Sparks, so that both keep the same fire colours.
    /// </summary>
    private static readonly Color[] FlameColors = [Color.Hex(0xFFE66B), Color.Hex(0xFFB52E), Color.Hex(0xFF7F1F)];

    /// <summary>Makes a shape on an object crash the rider who touches it.</summary>
    public static SceneObject Deadly(this SceneObject hazard, Collider3D shape)
    {
        // As a trigger the shape reports a touch without pushing the bike away. It must be set on
        // the same object as the test component, which is why both go on together.
        shape.IsTrigger = true;
        return hazard.With(shape, new collisionTestForSward());
    }

    /// <summary>Lets a piece sound once, as it first moves.</summary>
    public static SceneObject SoundingOnMove(this SceneObject piece, SoundClip clip)
    {
        // The source is made now and kept by the lambda. FirstMove disables itself before it runs
        // the action, so the clip starts only once.
        var source = piece.Sounding(clip);
        return piece.With(new FirstMove(() => source.Play()));
    }

    /// <summary>Gives a place a sound and a puff of dust, and returns what sets them off.</summary>
    public static Action Impact(this SceneObject place, SoundClip clip)
    {
        // Source and dust are attached once, here, and the returned action only replays them, so
        // it can run many times, for example as a cue of HazardClock. The dust must not play at
        // once, or a puff would show before the first impact.
        var (source, dust) = (place.Sounding(clip, volume: 0.7f), place.Add(Dust(playsAtOnce: false)));
        return () =>
        {
            source.Play();
            dust.Play();
        };
    }

    /// <summary>
    /// Faster flames scatter more: a velocity of length 10 gives 0.3 + 0.9 = 1.2. The starting area
    /// grows with size, and the negative Gravity keeps the flames rising.
    /// </summary>
    public static Emitter Flames(float rate, float size, Vector3 velocity, float life,
        float growth = 0.5f, bool playsAtOnce = true) => new()
        {
            PlaysAtOnce = playsAtOnce,
            Rate = rate,
            Size = size,
            Velocity = velocity,
            Life = life,
            Growth = growth,
            Scatter = new(0.3f + velocity.Length() * 0.09f),
            Area = new(size * 0.2f),
            Gravity = -4,
            Palette = FlameColors,
            EndColor = Color.Hex(0xE02A10),
            Glow = 0.3f,
        };

    public static Lamp Firelight() => new() { Color = new(0.55f, 0.24f, 0.04f), Range = 8 };

    /// <summary>
    /// At 6 particles a second that live 1.4 seconds, about 8 are in the air at a time.
    /// </summary>
    public static Emitter Smoke() => new()
    {
        Rate = 6,
        Life = 1.4f,
        Size = 0.5f,
        Growth = 3,
        Velocity = new(0, 1.6f, 0),
        Color = Color.Hex(0x55555C, 0.5f),
    };

    public static Emitter Sparks() => new()
    {
        Rate = 22,
        Life = 0.45f,
        Size = 0.11f,
        Velocity = new(-3, 3.5f, 0),
        Scatter = new(2),
        Area = new(0.1f, 0, 1.2f),
        Gravity = 12,
        Shape = ParticleShape.Disc,
        Palette = FlameColors,
        Glow = 0.5f,
    };

    /// <summary>A template, for the scripts that spawn and remove their own effects.</summary>
    public static SceneObject Debris() => new SceneObject("Debris").With(
        Dust(playsAtOnce: true),
        new Emitter
        {
            Burst = 14,
            Life = 0.9f,
            Size = 0.18f,
            Velocity = new(0, 4, 0),
            Scatter = new(4),
            Area = new(0.2f, 0, 1.8f),
            Gravity = 12,
            Spin = 500,
            Shape = ParticleShape.Square,
            Color = Color.Hex(0x6B4A2E),
        });

    /// <inheritdoc cref="Debris"/>
    public static SceneObject Spray() => new SceneObject("Spray").With(new Emitter
    {
        Burst = 24,
        Life = 1,
        Size = 0.9f,
        Growth = 1.8f,
        Velocity = new(0, 6, 0),
        Scatter = new(3),
        Gravity = 10,
        Color = Color.Hex(0xE9F8FF, 0.8f),
    });

    /// <summary>
    /// Serves both Impact, which starts it by hand, and Debris, where it plays on its own. Scatter
    /// is small in y and large in x and z, so the puff spreads along the ground.
    /// </summary>
    private static Emitter Dust(bool playsAtOnce) => new()
    {
        PlaysAtOnce = playsAtOnce,
        Burst = 14,
        Life = 0.8f,
        Size = 0.9f,
        Growth = 2.2f,
        Velocity = new(0, 1.2f, 0),
        Scatter = new(6, 1, 4),
        Area = new(0.8f, 0, 1),
        Drag = 3,
        Color = Color.Hex(0xEAD9B8, 0.6f),
    };
}
