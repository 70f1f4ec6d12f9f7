/*
 * Describes each bike as data: a number, three colours, one choice per kind of part and a set of
 * extras, from which Bodywork and Chassis pick their shapes. Of finds a garage bike by its place
 * in All, so the order of that list must agree with the numbers; it clamps, so 0 gives bike 1 and
 * 12 gives bike 10. Styles are records that cannot change once made, which lets BikeMeshes use
 * them as keys: equal styles share one set of meshes.
 */
namespace Quillorant.Content;

/// <summary>The three colours of a bike or a garment.</summary>
public readonly record struct Livery(int Main, int Accent, int Trim);

/// <summary>
/// The first member of this and of the other kinds is the default, which is why bike 1 names none.
/// Bodywork draws Shrouded in the catch-all arm of its switch, so a new member gets that shape
/// until it has an arm of its own.
/// </summary>
public enum TankKind { Shrouded, Teardrop, LongRange }

public enum TailKind { Blade, Hoop, Cowl, Rack }

public enum NoseKind { Plate, RoundLamp, Mask, Tower }

public enum ExhaustKind { Silencer, Chamber, Twin }

public enum WheelKind { Wire, Cast, Disc }

/// <summary>
/// Each member has a bit of its own, so extras add up: TwinShocks with LowMudguard is 4 + 2 = 6. A
/// new one takes the next power of two, 128.
/// </summary>
[Flags]
public enum BikeExtras
{
    None = 0,
    HandGuards = 1,
    LowMudguard = 2,
    TwinShocks = 4,
    BellyPan = 8,
    Spikes = 16,
    Wing = 32,
    Neon = 64,
}

/// <summary>What tells one bike from another. The trim colour is that of its rims, forks and spring.</summary>
public sealed record BikeStyle(int Number, Livery Livery)
{
    public TankKind Tank { get; init; }
    public TailKind Tail { get; init; }
    public NoseKind Nose { get; init; }
    public ExhaustKind Exhaust { get; init; }
    public WheelKind Wheels { get; init; }
    public BikeExtras Extras { get; init; }
    /// <summary>
    /// Also colours the band round the box of a Rack tail.
    /// </summary>
    public int Seat { get; init; } = 0x23262E;

    /// <summary>The garage's bikes, in order.</summary>
    public static IReadOnlyList<BikeStyle> All { get; } =
    [
        new(1, new(0xE8352B, 0xF5F5F0, 0xF2B630)),
        new(2, new(0x1F62E0, 0xF5F5F0, 0x58C4FF))
        {
            Exhaust = ExhaustKind.Chamber, Nose = NoseKind.Mask, Extras = BikeExtras.HandGuards, Seat = 0x173577,
        },
        new(3, new(0xFFC61A, 0x22252C, 0xC9CED6))
        {
            Tank = TankKind.Teardrop, Tail = TailKind.Hoop, Nose = NoseKind.RoundLamp, Seat = 0x7A4526,
            Extras = BikeExtras.TwinShocks | BikeExtras.LowMudguard,
        },
        new(4, new(0x54C926, 0x1C1F26, 0xE9EDF2))
        {
            Tail = TailKind.Cowl, Nose = NoseKind.Mask, Wheels = WheelKind.Cast, Exhaust = ExhaustKind.Twin,
            Extras = BikeExtras.HandGuards,
        },
        new(5, new(0xFF7414, 0x1B2B5A, 0xFF9A3C))
        {
            Tank = TankKind.LongRange, Nose = NoseKind.Tower,
            Extras = BikeExtras.BellyPan | BikeExtras.HandGuards | BikeExtras.LowMudguard,
        },
        new(6, new(0x7B8A3E, 0xE3D3A1, 0x3A3F35))
        {
            Tank = TankKind.LongRange, Tail = TailKind.Rack, Nose = NoseKind.RoundLamp, Seat = 0x54402A,
            Extras = BikeExtras.TwinShocks,
        },
        new(7, new(0x8E3BE0, 0xFFE23D, 0xFF4FA8))
        {
            Wheels = WheelKind.Disc, Exhaust = ExhaustKind.Chamber, Extras = BikeExtras.Wing, Seat = 0x3A1766,
        },
        new(8, new(0xF2F5F8, 0x10B5C4, 0xE8352B))
        {
            Tail = TailKind.Cowl, Nose = NoseKind.Tower, Wheels = WheelKind.Cast,
            Extras = BikeExtras.BellyPan | BikeExtras.LowMudguard,
        },
        new(9, new(0x2A2C34, 0xFF5A14, 0xD8261C))
        {
            Tank = TankKind.Teardrop, Tail = TailKind.Hoop, Nose = NoseKind.Mask, Exhaust = ExhaustKind.Twin,
            Wheels = WheelKind.Cast, Extras = BikeExtras.Spikes | BikeExtras.TwinShocks, Seat = 0x8C1A16,
        },
        new(10, new(0xF5BE2E, 0x181B26, 0x3CF0FF))
        {
            Tank = TankKind.LongRange, Tail = TailKind.Cowl, Nose = NoseKind.Mask, Exhaust = ExhaustKind.Twin,
            Wheels = WheelKind.Disc,
            Extras = BikeExtras.Wing | BikeExtras.Neon | BikeExtras.BellyPan | BikeExtras.HandGuards,
        },
    ];

    /// <summary>The race opponent's bike, in colours that the garage does not sell.</summary>
    public static BikeStyle Rival { get; } =
        new(77, new(0xF0308C, 0x20232B, 0xB8F531)) { Extras = BikeExtras.HandGuards };

    internal Paint Main => Paint.Glossy(Livery.Main, 0.55f);
    internal Paint Accent => Paint.Glossy(Livery.Accent, 0.5f);
    /// <summary>
    /// Neon changes the paint and adds no shape: whatever is drawn in the trim colour glows, such
    /// as the silencer bands and the wing's end plates of bike 10.
    /// </summary>
    internal Paint Trim => Has(BikeExtras.Neon) ? Paint.Glowing(Livery.Trim) : Paint.Glossy(Livery.Trim, 0.7f);

    /// <param name="bike">Counts from 1.</param>
    public static BikeStyle Of(int bike) => All[Math.Clamp(bike, 1, All.Count) - 1];

    /// <summary>
    /// True if at least one of the bits asked for is set, so a combination does not ask for all of
    /// them, and None gives false.
    /// </summary>
    public bool Has(BikeExtras extra) => (Extras & extra) != 0;
}
