/*
 * Defines the clips that move the joints of DragonModel, which hands them to its ClipPlayer
 * through BeginningWith. Each clip joins motions from shared pieces (Flight, Standing, Flap,
 * Swish) with a few of its own, and Pitch and Roll turn lists of degrees into turns about z and x.
 * Joint names and the count of four tail links must match the model.
 */
namespace Quillorant.Content;

/// <summary>
/// The dragons' clips. At rest, neck and head point where the fire goes, so breathing leaves them alone.
/// </summary>
internal static class DragonMotions
{
    /// <summary>
    /// Neck and head cancel out: -8 + 42 and -14 + 48 both make 34, so the head keeps its slope
    /// while the neck sways.
    /// </summary>
    public static readonly Clip Fly = new(DragonClips.Fly, 1.1f,
        [.. Flight(), Pitch("Neck0", -8, -14), Pitch("Head", 42, 48), Pitch("Jaw", 0, -6)]);

    public static readonly Clip Idle = new(DragonClips.Idle, 2.6f,
        [.. Standing(spread: 0), Pitch("Neck0", 16, 21), Pitch("Head", 8, 2), Pitch("Jaw", 0, -8)]);

    public static Clip[] BeginningWith(Clip first) => [first, .. All.Where(clip => clip != first)];

    /// <summary>
    /// Must stay below Fly and Idle, as static initialisers run in textual order and these would
    /// still be null. In the stomp, the hind legs' -28 undoes the trunk's 28, so they stay upright
    /// while the body rears.
    /// </summary>
    private static Clip[] All { get; } =
    [
        Fly,
        Idle,
        new(DragonClips.FlyAndBreathe, 1.1f, [.. Flight(), Pitch("Jaw", -32, -38)]),
        new(DragonClips.StandAndBreathe, 0.9f, [.. Standing(spread: 1), Pitch("Jaw", -32, -38)]),
        new(DragonClips.LookAround, 4,
        [
            .. Standing(spread: 0), Pitch("Neck0", 22),
            new("Neck2", default, new(0, 22, 0), new(0, 22, 0), default, new(0, -22, 0), new(0, -22, 0)),
            new("Head", new(0, 0, 8), new(0, 25, 8), new(0, 25, 14), new(0, 0, 4), new(0, -25, 8), new(0, -25, 14)),
        ]),
        new(DragonClips.Stomp, 1.5f,
        [
            .. Flap(raise: [30, 65, 20, 30], bend: [-40, -10, -60, -40]), .. Swish(14),
            Pitch("Trunk", 0, 28, 0, 0) with { Offsets = [default, new(-0.2f, 0.6f, 0), new(0, -0.1f, 0), default] },
            Pitch("HindLegs", 0, -28, 0, 0), Pitch("ForeLegs", 0, 35, 0, 0), Pitch("Head", 20, 35, 5, 20),
            Pitch("Jaw", 0, -35, -10, 0),
        ]),
        new(DragonClips.TakeOff, 0.5f,
        [
            .. Flap(raise: [45, 70, -25], bend: [-60, 0, -25]), Pitch("Head", 25, 20, 45),
            Pitch("HindLegs", 0, 12, -50),
            Pitch("Trunk", 0, -6, 10) with { Offsets = [default, new(0, -0.4f, 0), new(0, 0.3f, 0)] },
        ]) { Loops = false },
    ];

    /// <summary>
    /// Lag grows by 0.15 a link, so the beat runs down the tail as a wave.
    /// </summary>
    private static Motion[] Flight() =>
    [
        .. Flap(raise: [48, -22], bend: [22, -34]), Pitch("HindLegs", -62, -54), Pitch("ForeLegs", -50, -42),
        new("Trunk") { Offsets = [new(0, -0.22f, 0), new(0, 0.22f, 0)], Lag = 0.1f },
        .. Enumerable.Range(0, 4).Select(i => Pitch($"Tail{i}", 9, -5) with { Lag = 0.15f * (i + 1) }),
    ];

    /// <param name="spread">0 for wings half folded, 1 for wings thrown wide.</param>
    private static Motion[] Standing(float spread) =>
    [
        .. Flap(raise: [54 - 14 * spread, 48 - 18 * spread], bend: [-75 + 75 * spread, -68 + 53 * spread], tilt: 48),
        .. Swish(10),
        new("Trunk") { Offsets = [default, new(0, -0.06f, 0)] },
    ];

    /// <param name="tilt">How far the wings' trailing edges hang down.</param>
    private static Motion[] Flap(float[] raise, float[] bend, float tilt = 20) =>
    [
        Roll("Wing0", -1, raise, tilt), Roll("WingTip0", -1, bend) with { Lag = 0.16f },
        Roll("Wing1", 1, raise, tilt), Roll("WingTip1", 1, bend) with { Lag = 0.16f },
    ];

    /// <summary>
    /// Links are nested, so their turns add up towards the tip, less what the growing lag holds
    /// back.
    /// </summary>
    private static IEnumerable<Motion> Swish(float degrees) =>
        Enumerable.Range(0, 4)
            .Select(i => new Motion($"Tail{i}", new(0, degrees, 0), new(0, -degrees, 0)) { Lag = 0.12f * i });

    /// <summary>
    /// A single angle makes a pose that is held, as for the neck in the look around.
    /// </summary>
    private static Motion Pitch(string joint, params float[] degrees) =>
        new(joint, [.. degrees.Select(angle => Vector3.UnitZ * angle)]);

    /// <summary>
    /// Wing0 lies towards +z, where a negative turn about x raises it, so it takes sign -1 and
    /// Wing1 takes 1: a raise of 48 gives -48 and 48. The tilt has the same sign on both sides.
    /// </summary>
    private static Motion Roll(string joint, float sign, float[] degrees, float tilt = 0) =>
        new(joint, [.. degrees.Select(angle => new Vector3(angle * sign, 0, tilt))]);
}
