/*
 * Models a round stage centred on its parent's origin, and the particle effects above it. Disc is
 * a mesh of its own so that it can turn, while Workshop builds Plinth into the furniture and adds
 * FloorGlow as a separate blended object. The two mesh properties build on first read and then
 * return the same mesh; the effect methods make a new object at each call.
 */
namespace Quillorant.Content;

/// <summary>The showroom's turntable, and the sparks that it gives off when the bike changes.</summary>
internal static class Turntable
{
    /// <summary>
    /// Top of the disc, and the level from which the rising sparks start.
    /// </summary>
    public const float Height = 0.26f;
    /// <summary>
    /// The plinth's inner lip ends at this radius at height 0.2, while the disc's rim starts at
    /// 0.1, so the rim reaches below the lip and the joint stays covered.
    /// </summary>
    public const float Radius = 1.9f;

    /// <summary>
    /// Keep this a multiple of 12. The disc's centre repeats its pattern every 12 sides and the
    /// plinth's stripes every 4, so another count would break the pattern where the circle closes.
    /// </summary>
    private const int Sides = 48;

    private static readonly Color Neon = Color.Hex(0x4FD8FF);

    /// <summary>The part that turns.</summary>
    public static Mesh Disc => field ??= BuildDisc();

    /// <summary>The light that the rim throws on the floor, to be added to it.</summary>
    public static Mesh FloorGlow => field ??= new MeshBuilder().Reworked(
        mesh => mesh.Lathe(default,
            [new(Radius + 1.3f, 0.03f), new(Radius + 0.4f, 0.03f), new(Radius + 0.4f, 0), new(Radius + 1.3f, 0.03f)],
            Neon, Sides),
        corner => corner with { Color = Neon.WithAlpha(corner.Position.Length() < Radius + 1 ? 0.3f : 0).Packed })
            .Build();

    /// <summary>The part that stands still: a striped step with a ring of light.</summary>
    public static MeshBuilder Plinth(this MeshBuilder mesh) => mesh.Lathe(
        default,
        [new(Radius + 0.5f, 0), new(Radius + 0.3f, 0.11f), new(Radius + 0.1f, 0.11f), new(Radius + 0.1f, 0.2f),
            new(Radius, 0.2f)],
        (stretch, side) => stretch switch
        {
            0 => side / 2 % 2 == 0 ? 0xF2B21E : 0x1B1E26,
            1 => 0x242A36,
            _ => new Paint(Neon, Glow: 1),
        },
        Sides);

    public static SceneObject RisingSparks() => Effect("Rising sparks", Height, new()
    {
        Rate = 130,
        Duration = 0.4f,
        Life = 0.5f,
        Size = 0.09f,
        Area = new(1.3f, 0, 1.3f),
        Velocity = new(0, 3, 0),
        Color = Neon,
        Glow = 1,
    });

    public static SceneObject Glitter() => Effect("Glitter", height: 1.2f, new()
    {
        Burst = 36,
        Life = 0.8f,
        Size = 0.22f,
        Area = new(1, 0.7f, 0.5f),
        Scatter = new(2.5f),
        Drag = 2,
        Shape = ParticleShape.Sparkle,
        Color = Theme.Gold,
        Glow = 0.8f,
    });

    /// <summary>
    /// The object starts inactive, so a caller has to activate it to show the effect.
    /// </summary>
    private static SceneObject Effect(string name, float height, Emitter emitter) =>
        new SceneObject(name) { Active = false, LocalPosition = new(0, height, 0) }.With(emitter);

    /// <summary>
    /// Eight profile points give seven stretches, numbered from the rim inwards: 0 to 2 are the
    /// glossy edge, 3 and 4 the checks, 5 a thin red line and 6 the centre. Adding ring to side
    /// shifts ring 4 by one against ring 3, which makes the checks alternate.
    /// </summary>
    private static Mesh BuildDisc() => new MeshBuilder().Lathe(
        default,
        [new(Radius, 0.1f), new(Radius, Height - 0.02f), new(Radius - 0.04f, Height), new(1.72f, Height),
            new(1.56f, Height), new(1.4f, Height), new(1.34f, Height), new(0, Height)],
        (ring, side) => ring switch
        {
            <= 2 => Paint.Glossy(0xAEB8C8),
            3 or 4 => (ring + side) % 2 == 0 ? 0xE9EDF4 : 0x20242E,
            5 => 0xE8402F,
            _ => side / 6 % 2 == 0 ? 0x69748A : 0x626D82,
        },
        Sides).Build();
}
