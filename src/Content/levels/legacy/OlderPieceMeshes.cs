/*
 * Models the decks, machines and props of the older levels in code. A property builds its mesh on
 * first use and keeps it in its own field, while the decks, which vary by length, are kept in one
 * dictionary. Every user of a piece thus shares one mesh and must not change it. Piles, Cable and
 * Girder work differently: they add to a builder that the caller owns and return it, so they can
 * be chained.
 */
using System.Collections.Concurrent;

namespace Quillorant.Content;

/// <summary>The models of the pieces that only the older levels have.</summary>
internal static class OlderPieceMeshes
{
    /// <summary>
    /// Also sets the collision box of every deck and the point where a spring's coil ends, so the
    /// mesh and the physics change together.
    /// </summary>
    public const float DeckThickness = 0.36f;
    public const float GantryHeight = 7.4f;
    /// <summary>
    /// Hung from the gantry's crossbar at 7.4, the ball has its centre 1.5 above the track.
    /// </summary>
    public const float PendulumLength = 5.9f;
    /// <summary>
    /// Lies between what is drawn: the ball itself is 0.1 smaller, and its spikes reach out to
    /// 1.02.
    /// </summary>
    public const float BallRadius = 0.8f;

    private const float Width = 2 * Track.HalfWidth;

    private static readonly Color Timber = Color.Hex(0xE0AA66), Beam = Color.Hex(0x84552F);
    private static readonly Color Steel = Color.Hex(0xAEB8C4), Iron = Color.Hex(0x3B414C);
    private static readonly Color Warning = Color.Hex(0xF7BE20);
    /// <summary>
    /// Planks are keyed by a pair of length and rot, steel decks by the bare length. The types
    /// differ, so the two can share the dictionary without their keys ever being equal.
    /// </summary>
    private static readonly ConcurrentDictionary<object, Mesh> Built = [];

    public static Vector3 BrickSize => new(0.6f, 0.55f, 0.98f);

    public static Mesh Brick => field ??= new MeshBuilder().Box(default, BrickSize, Color.White, bevel: 0.04f).Build();

    public static Mesh Dynamite => field ??= Shape(mesh =>
    {
        // Three, two and one sticks in a pile. Scaled by 0.12 they lie 0.24 apart with a radius of
        // 0.125, so they just touch and the lowest rest on the ground.
        Vector2[] sticks = [new(-2, 1), new(0, 1), new(2, 1), new(-1, 2.75f), new(1, 2.75f), new(0, 4.5f)];
        foreach (var stick in sticks.Select(place => (place * 0.12f).WithZ()))
            mesh.Drum(stick, 0.125f, 1.5f, new(Theme.Red, Glow: 0.25f)).Drum(stick, 0.08f, 1.52f, 0xF5E6C4);

        Vector2[] strap =
            [new(-0.41f, 0), new(0.41f, 0), new(0.38f, 0.2f), new(0.1f, 0.68f), new(-0.1f, 0.68f), new(-0.38f, 0.2f)];
        // Starts at the near end of the top stick: 4.5 * 0.12 = 0.54 up, and half of its length of
        // 1.5 forward.
        var fuse = Solids.Curve(4, new(0, 0.54f, -0.75f), new(0.03f, 0.7f, -0.88f), new(0.12f, 0.9f, -0.85f));
        mesh.BothSides(side => side.Slab(strap, 0.12f, Iron, 0.4f)).Sweep(fuse, 0.02f, 0xE8DCC0, 4);
    });

    public static Mesh BoosterPad => field ??= Shape(mesh =>
    {
        mesh.Box(new(0, -0.04f, 0), new(5, 0.16f, Width - 0.3f), Iron, bevel: 0.03f);
        Vector2[] chevron =
            [new(0, -1.5f), new(0.6f, -1.5f), new(1.5f, 0), new(0.6f, 1.5f), new(0, 1.5f), new(0.9f, 0)];
        for (var i = 0; i < 3; i++)
            mesh.At(new(-2.1f + 1.35f * i, 0.04f, 0), arrow => arrow.Slab(chevron, 0.04f, Paint.Glowing(0x3CF0FF)),
                new(90, 0, 0));
    });

    /// <summary>A plate that lies flush in the ground and switches something.</summary>
    public static Mesh Plate => field ??= Shape(mesh =>
    {
        mesh.Box(new(0, -0.06f, 0), new(2.6f, 0.18f, Width - 0.2f), Iron, bevel: 0.02f);
        for (var i = 0; i < 5; i++)
            mesh.Block(new(0, 0.03f, -1.5f + 0.75f * i), new(2.3f, 0.03f, 0.42f), Warning);
    });

    /// <summary>A barrier's pole, from its post towards the viewer.</summary>
    public static Mesh Boom => field ??= Shape(mesh =>
    {
        // Six pieces of 0.7 reach 4.2 from the hinge, the length of the capsule in BarrierBridge.
        for (var i = 0; i < 6; i++)
            mesh.Tube(new(0, 0, -0.7f * i), new(0, 0, -0.7f * (i + 1)), 0.09f, i % 2 == 0 ? Theme.Red : Color.White);
    });

    /// <summary>
    /// The upright tube spans 0.8 to 1.3, so a boom hinged at a height of 1 meets it.
    /// </summary>
    public static Mesh BoomPost => field ??= new MeshBuilder()
        .Box(new(0, 0.2f, 0), new(0.6f, 1.2f, 0.6f), Warning, bevel: 0.05f)
        .Tube(new(0, 0.8f, 0), new(0, 1.3f, 0), 0.14f, Iron)
        .Ball(new(0, 1.42f, 0), 0.2f, Paint.Glowing(0xFF7A1A)).Build();

    /// <summary>An arm that reaches over the track from behind it, so that it hides nothing.</summary>
    public static Mesh Gantry => field ??= Shape(mesh =>
    {
        // The two frames mirror each other in x. Their legs stand behind the track at z = 3.2, and
        // only the top beams come forward over it.
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Strut(new(x * 1.9f, -1, 3.2f), new(x * 1.1f, GantryHeight, 3.2f), 0.3f, Theme.Red)
                .Strut(new(x * 1.1f, GantryHeight, 3.6f), new(x * 1.1f, GantryHeight, -0.5f), 0.3f, Warning)
                .Strut(new(x * 1.3f, GantryHeight - 2.2f, 3.2f), new(x * 1.1f, GantryHeight, 0.8f), 0.18f, Theme.Red)
                .Box(new(x * 1.8f, 0, 3.2f), new(0.9f, 0.7f, 0.9f), 0x9A9CA0, bevel: 0.06f);
        }

        // Joins both beams above the middle of the track, at z = 0.
        mesh.Tube(new(-1.3f, GantryHeight, 0), new(1.3f, GantryHeight, 0), 0.13f, Iron);
    });

    /// <summary>A spiked ball on a rod, hanging from its origin.</summary>
    public static Mesh Pendulum => field ??= Shape(mesh =>
    {
        // The origin is the pivot, so turning the object swings the ball.
        var centre = new Vector3(0, -PendulumLength, 0);
        mesh.Tube(default, centre, 0.07f, Steel).Ball(default, 0.26f, Iron)
            .Ball(centre, BallRadius - 0.1f, new(Iron, Gloss: 0.8f), sides: 14);
        for (var i = 0; i < 18; i++)
        {
            // Three rings at -45, 0 and 45 degrees take turns, with six spikes in each, 60 degrees
            // apart. Each spike starts at 0.6, inside the ball of 0.7, so no gap shows at its
            // foot.
            var outward = Vector3.UnitZ.Rotated(Maths.Euler(45 * (i % 3 - 1), 20 * i));
            mesh.Tube(centre + outward * 0.6f, centre + outward * 1.02f, 0.15f, Theme.Red, endRadius: 0, sides: 5);
        }
    });

    /// <summary>
    /// The number of sides must stay even, or two of the same colour would meet where the ring
    /// closes.
    /// </summary>
    public static Mesh JumpPad => field ??= new MeshBuilder()
        .Lathe(default, [new(1.3f, -0.6f), new(1.2f, 0.3f), new(1, 0.4f)], (_, side) => side % 2 == 0 ? Warning : Iron,
            sides: 16)
        .Lathe(default, [new(0.9f, 0.4f), new(0.9f, 0.44f)], Paint.Glowing(0x3CF0FF), sides: 16).Build();

    /// <summary>
    /// Six points of the profile make five bands, so blue falls on both ends and the middle, with
    /// white between.
    /// </summary>
    public static Mesh Drum => field ??= new MeshBuilder().Lathe(
        default, [new(0.55f, -0.75f), new(0.6f, -0.4f), new(0.6f, -0.2f), new(0.6f, 0.2f), new(0.6f, 0.4f),
            new(0.55f, 0.75f)],
        (row, _) => row % 2 == 1 ? Color.White : Theme.Blue, sides: 14).Build();

    /// <summary>Planks on two bearers, with their top at y = 0, from x = 0 on.</summary>
    public static Mesh Planks(float length, bool rotten) => Built.GetOrAdd((length, rotten), _ => Shape(mesh =>
    {
        // The count is rounded and the planks are then fitted to it, so they fill the length
        // exactly: 4 gives eight of them, 2 gives four. The fixed seed makes a rebuilt deck look
        // the same.
        var (count, dice) = ((int)MathF.Round(length / 0.5f), new Dice(7));
        for (var i = 0; i < count; i++)
        {
            var color = (rotten ? Color.Hex(0x9A9178) : Timber).Shade(dice.Range(0.86f, 1.05f));
            mesh.Block(new((i + 0.5f) * length / count, -0.06f, rotten ? dice.Range(-0.2f, 0.2f) : 0),
                new(length / count - 0.05f, 0.12f, Width), color);
        }

        // The bearers reach from -0.12 down to -0.36, from the planks' underside to the full
        // DeckThickness.
        mesh.BothSides(side => side.Block(new(length / 2, -0.24f, 1.6f), new(length - 0.05f, 0.24f, 0.25f), Beam));
        if (!rotten)
            mesh.BothSides(side =>
                side.Tube(new(length / 2 - 0.5f, -0.26f, 1.86f), new(length / 2 + 0.5f, -0.26f, 1.86f), 0.13f,
                    Theme.Red));
    }));

    /// <summary>Steel plates with warning stripes along their edges, with their top at y = 0, from x = 0 on.</summary>
    public static Mesh SteelDeck(float length) => Built.GetOrAdd(length, _ => Shape(mesh =>
    {
        var count = (int)MathF.Round(length / 0.7f);
        for (var i = 0; i < count; i++)
        {
            var (x, step) = ((i + 0.5f) * length / count, length / count);
            // The plates' top is at 0, where wheels roll. The striped edges stand 0.04 above it,
            // in the mesh only, as the deck's box is flat.
            mesh.Block(new(x, -0.1f, 0), new(step - 0.04f, 0.2f, Width - 0.4f), Steel.Shade(i % 2 == 0 ? 1 : 0.92f))
                .BothSides(side =>
                    side.Block(new(x, 0.04f - DeckThickness / 2, Track.HalfWidth - 0.1f),
                        new(step, DeckThickness, 0.24f), i % 2 == 0 ? Warning : Iron));
        }
    }));

    /// <summary>A coil that stands on its origin and is 1 high.</summary>
    public static Mesh Coil => field ??= new MeshBuilder()
        .Sweep([.. Enumerable.Range(0, 97).Select(i => new Vector3(Maths.Cos(30 * i), i / 96f * 8, Maths.Sin(30 * i)))],
            0.13f, new(Theme.Red, Gloss: 0.6f), 5)
        .Build();

    /// <summary>Two piles, from a depth up to the underside of a deck.</summary>
    public static MeshBuilder Piles(this MeshBuilder mesh, float x, float depth = 5) => mesh.BothSides(side => side
        .Tube(new(x, -depth, Track.HalfWidth + 0.3f), new(x, 0.5f, Track.HalfWidth + 0.3f), 0.18f, Beam));

    /// <summary>
    /// Has only four sides because it is so thin; the rope of the drawbridge stretches a single
    /// unit of it.
    /// </summary>
    public static MeshBuilder Cable(this MeshBuilder mesh, Vector3 from, Vector3 to) =>
        mesh.Tube(from, to, 0.05f, Iron, sides: 4);

    public static MeshBuilder Girder(this MeshBuilder mesh, Vector3 from, Vector3 to) =>
        mesh.Strut(from, to, 0.3f, Theme.Red);

    /// <summary>
    /// Lets a model with loops and locals of its own be written as one expression, as the cached
    /// properties need.
    /// </summary>
    private static Mesh Shape(Action<MeshBuilder> shapes) => new MeshBuilder().At(default, shapes).Build();
}
