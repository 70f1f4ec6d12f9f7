/*
 * Makes rocks, rock towers and dead wood as lists of variants, built on first read and then
 * shared. Most lists go through Trees.Variants, which calls a maker once per colour with seeds
 * from 1 up, so a palette's length also sets how many variants there are. Pebble and Boulder use
 * the colour they are given, while Spires and Buttes ignore it and pass a profile to Layered,
 * which bands the rock with Reds.
 */
namespace Quillorant.Content;

/// <summary>Rocks and dead wood, in several variants each, half sunk into the ground.</summary>
public static class Stones
{
    private static readonly int[] Greys = [0x9498A0, 0xA8A59C, 0x83888F];
    /// <summary>
    /// Besides colouring pebbles and boulders, this is the band sequence of Layered, so reordering
    /// it repaints the spires and buttes too.
    /// </summary>
    private static readonly int[] Reds = [0xB85C38, 0xD08450, 0xA04A30];

    public static IReadOnlyList<Mesh> Pebbles => field ??= Trees.Variants(Greys, Pebble);

    public static IReadOnlyList<Mesh> RedPebbles => field ??= Trees.Variants(Reds, Pebble);

    public static IReadOnlyList<Mesh> Boulders => field ??= Trees.Variants(Greys, Boulder);

    public static IReadOnlyList<Mesh> RedBoulders => field ??= Trees.Variants(Reds, Boulder);

    /// <summary>White and about the origin with a radius of 1, to be tinted and stretched.</summary>
    public static IReadOnlyList<Mesh> Lumps => field ??=
        [.. Enumerable.Range(1, 4)
            .Select(seed => new MeshBuilder().Rock(default, Vector3.One, Color.White, seed, sides: 6).Build())];

    /// <summary>Layered pillars of rock under a cap.</summary>
    public static IReadOnlyList<Mesh> Spires => field ??= Trees.Variants(Reds, (_, seed) => Layered(
        seed, [new(2, -1.5f), new(1.45f, 0.8f), new(1.1f, 2), new(1.15f, 2.9f), new(0.75f, 4.2f),
            new(0.65f, 4.9f + seed * 0.3f), new(1.15f, 5.2f + seed * 0.3f), new(0.8f, 6 + seed * 0.3f)]));

    /// <summary>Broad towers of rock on a skirt of scree.</summary>
    public static IReadOnlyList<Mesh> Buttes => field ??= Trees.Variants(Reds, (_, seed) => Layered(
        seed, [new(7.5f, -3), new(4.4f, 2), new(3.7f, 3), new(3.6f, 5), new(3.3f, 5.7f), new(3.3f, 7 + seed),
            new(2.6f, 7.6f + seed)]));

    /// <summary>
    /// YardProps.Log has a radius and half length of 1 along z, so the scales here are real sizes.
    /// The first lies tilted by 4 degrees, its middle 0.1 deep in the ground; the second is turned
    /// upright about the origin, a stump with half its length below ground.
    /// </summary>
    public static IReadOnlyList<Mesh> DeadWood => field ??=
    [
        new MeshBuilder().Add(YardProps.Log, new(0, 0.2f, 0), new(4, 0, 0), new(0.3f, 0.3f, 1.4f)).Build(),
        new MeshBuilder().Add(YardProps.Log, default, new(90, 0, 0), new(0.38f, 0.38f, 0.5f)).Build(),
    ];

    private static Mesh Pebble(Color color, int seed) =>
        new MeshBuilder().Rock(new(0, 0.03f, 0), new(0.24f, 0.15f, 0.2f), color, seed, sides: 4).Build();

    /// <summary>
    /// The lesser rock takes seed + 4, which for seeds 1 to 3 gives 5 to 7, so no two rocks of the
    /// list share a seed.
    /// </summary>
    private static Mesh Boulder(Color color, int seed) => new MeshBuilder()
        .Rock(new(0, 0.2f, 0), new(0.95f, 0.75f, 0.8f), color, seed, sides: 6)
        .Rock(new(0.95f, 0.05f, -0.35f), new(0.45f, 0.35f, 0.4f), color.Shade(1.08f), seed + 4, sides: 5)
        .Build();

    /// <summary>
    /// Profile points are (radius, height), from the bottom up. Callers add the seed to the upper
    /// heights, so a spire's top is at 6.3, 6.6 or 6.9 for seeds 1 to 3.
    /// </summary>
    private static Mesh Layered(int seed, Vector2[] profile)
    {
        var dice = new Dice(seed);
        // A ring has 7 corners, is flattened to 0.8 along z, and is jittered in proportion to its
        // radius, so thin necks keep their shape. ToArray fixes the corners: a lazy sequence would
        // roll the dice again each time it was read.
        var rings = profile
            .Select(point => Solids.Ring(new(0, point.Y, 0), Vector3.UnitX * point.X, Vector3.UnitZ * point.X * 0.8f, 7)
                .Select(corner => corner + dice.Within(new Vector3(0.13f, 0.05f, 0.13f) * point.X)).ToArray())
            .ToArray();
        // The band above ring 0 takes Reds[1], the next Reds[2], then Reds[0]. The shades come
        // from the same dice after the corners are done.
        return new MeshBuilder()
            .Loft(rings, (ring, _) => Color.Hex(Reds[(ring + 1) % Reds.Length]).Shade(dice.Range(0.98f, 1.08f)))
            .Build();
    }
}
