/*
 * Lists the older levels with their scores and times, and lays out their tracks. A level holds its
 * design as a function, so a track is built only when Design is called, and anew with each call. A
 * design is one chain in which every piece starts where the last one ended, so moving a call moves
 * all that follows it. The private helpers at the end bundle recurring pieces; Cliff and FlipJump
 * also widen the view and set it back, so a design need not do that around them.
 */
namespace Quillorant.Content;

/// <summary>A level of the older ride.</summary>
/// <param name="Score">What finishing it is worth.</param>
/// <param name="TargetTime">Seconds within which it earns the higher time bonus.</param>
public sealed record OlderLevel(string Name, int Score, int TargetTime, Func<Track> Design);

/// <summary>The tracks of the older ride. Its bike carries less far than the live one, but can turn flips.</summary>
public static class OlderLevels
{
    /// <summary>
    /// The order here is the order of play as far as scores tell: they climb by 500 a level up to
    /// 6500, then jump to 8000. The designs in this list all close with Finish.
    /// </summary>
    public static IReadOnlyList<OlderLevel> All { get; } =
    [
        new("Warm-up", 1000, 33, WarmUp),
        new("Short Fuse", 1500, 25, ShortFuse),
        new("Head over Heels", 2000, 34, HeadOverHeels),
        new("Toll Road", 2500, 31, TollRoad),
        new("Burning Bridges", 3000, 23, BurningBridges),
        new("Demolition", 3500, 31, Demolition),
        new("Flapjack", 4000, 28, Flapjack),
        new("Wrecking Yard", 4500, 32, WreckingYard),
        new("Cable Car", 5000, 42, CableCar),
        new("Dry Rot", 5500, 26, DryRot),
        new("Spring Tide", 6000, 34, SpringTide),
        new("Afterburner", 6500, 37, Afterburner),
        new("Grand Finale", 8000, 62, GrandFinale),
    ];

    /// <summary>
    /// Kept out of All, as is the tutorial, so code that walks the list does not meet either of
    /// them.
    /// </summary>
    public static OlderLevel UserLevel { get; } = new("Rider's Choice", 2000, 30, RidersChoice);

    public static OlderLevel Tutorial { get; } = new("Riding School", 0, 20, RidingSchool);

    /// <summary>
    /// For the wheel-collider bike, which is slow and cannot jump far. It ends with a test of the brakes.
    /// </summary>
    public static Track ProvingGround() => new Track(Landscapes.Coast, Skies.Day)
        .Flat(40).Bumps(4, 0.25f, 6).Flat(14).Hills(2, 1.4f, 22).Flat(14)
        .Ramp(16, 2.5f, Structure.Steel).Containers(2).Ramp(16, -2.5f, Structure.Steel).Flat(16)
        .Kicker(1, 16, Structure.Steel).Gap(0, -1).Flat(30).Sign(Signs.Slow).Flat(12).HangingContainer(clearance: 1.7f)
        .DeadEnd();

    /// <summary>
    /// The kicker stands on the containers. The gap falls by the same 1 that the kicker rose, which
    /// brings the second stack level with the first.
    /// </summary>
    private static Track RidersChoice() => new Track(Landscapes.Autumn, Skies.Morning)
        .Flat(10).Ramp(22, 2.5f, Structure.Steel).Containers(3).Kicker(1, 16, Structure.Steel)
        .Gap(8, -1).Containers(3).Landing(18, structure: Structure.Steel)
        .Flat(14).LogPile().Flat(16).FlipJump().EndGate().RunOut().DeadEnd();

    /// <summary>
    /// The end gate comes halfway, and the track goes on behind it to a cue instead of a Finish.
    /// The save post and its flag are only decoration here and must share a place to look like one
    /// piece.
    /// </summary>
    private static Track RidingSchool() => new Track(Landscapes.Forest, Skies.Morning)
        .Flat(14).Hills(2, 1).Flat(12).Ramp(20, 1.5f).Deck(8).Ramp(20, -1.5f)
        .Flat(14).Kicker(1, 14).Gap(5).Landing(height: 0.7f).EndGate()
        .Flat(20).Hills(4, 1).Flat(20).Decorate(GateMeshes.SavePost)
        .Decorate(mesh => mesh.Add(GateMeshes.SaveFlag, new(0, 4.4f, GateMeshes.Verge), tint: Pickups.Saved))
        .Cue("To level 1", "Helpfinish").DeadEnd();

    /// <summary>
    /// The second slope takes back the rise of 3 from the first. Here, as in the later water jumps,
    /// the landing is lower than the kicker, 0.6 against 1.2, which eases a short jump.
    /// </summary>
    private static Track WarmUp() => new Track(Landscapes.Forest, Skies.Day)
        .Flat(40).Hills(2, 1.1f, 30).Flat(10).Bridge(18, arch: 0.3f).Flat(10).Slope(34, 3).Flat(12).Slope(34, -3)
        .Flat(14).Kicker(1.2f, 14).Water(6).Landing(height: 0.6f).Flat(30)
        .Cue("Boost").Flat(46).BoosterStrip().Flat(30).Grade(60, 5, rounding: 24).Flat(30).Finish();

    /// <summary>
    /// The rows of dynamite grow from one bundle to three, so the last jump is the longest.
    /// </summary>
    private static Track ShortFuse() => new Track(Landscapes.Canyon, Skies.DesertDay)
        .Flat(20).Hills(1, 1.2f).Flat(14).OverDynamite(1).Flat(14).Dip(36, 2).Flat(12).OverDynamite(2)
        .SavePoint().Flat(26).OverDynamite(2).Flat(20).OverDynamite(3).Flat(10).Finish();

    /// <summary>
    /// Each climb stands before a FlipJump because that piece leads downhill after its lip, by a
    /// slope and then a long grade.
    /// </summary>
    private static Track HeadOverHeels() => new Track(Landscapes.Autumn, Skies.Day)
        .Flat(12).BouncingDrum().Flat(8).Grade(56, 8).Flat(22).FlipJump()
        .SavePoint().Flat(10).Grade(60, 10).Flat(22).FlipJump().Finish();

    /// <summary>
    /// Both bridges come twice, once on each side of the save point. Each brings its own run-up, 18
    /// or 21 of flat ground between its switch and the water.
    /// </summary>
    private static Track TollRoad() => new Track(Landscapes.Coast, Skies.Day)
        .Flat(24).BarrierBridge().Flat(10).Hills(2, 1).Flat(14).PlateDrawbridge()
        .Flat(6).SavePoint().Flat(16).BarrierBridge().Flat(10).PlateDrawbridge().Flat(22).LowLoad().Flat(22)
        .Kicker(1.5f, 18).Water(8).Landing(height: 0.8f).Finish();

    /// <summary>
    /// Sections are 4 long, so the three bridges measure 16, 24 and 36.
    /// </summary>
    private static Track BurningBridges() => new Track(Landscapes.Forest, Skies.Dusk)
        .Flat(30).MinedBridge(4).Flat(12).Slope(30, 3).Flat(14).MinedBridge(6).Flat(6).SavePoint()
        .Flat(18).Cliff(4).Flat(6).MinedBridge(9).Flat(10).Kicker(1.6f, 20).Water(9).Landing(height: 0.8f).Finish();

    private static Track Demolition() => new Track(Landscapes.Canyon, Skies.DesertDusk)
        .Flat(24).BurstingWall().Steps(3, -0.8f, 14).Flat(8).BurstingWall().SavePoint()
        .Flat(24).OverDynamite(2).Flat(14).BurstingWall().Flat(12).LowLoad().Flat(14).BurstingWall().Finish();

    /// <summary>
    /// The number is open water only; with the flap's own 8 the gaps come to 15, 17 and twice 18.
    /// </summary>
    private static Track Flapjack() => new Track(Landscapes.Snow, Skies.Day)
        .Flat(36).FlapJump(7).Flat(30).Bumps(3, 0.25f, 7).Flat(20).FlapJump(9).Flat(24).SavePoint()
        .Flat(20).Cliff(7).Flat(12).FlapJump(10).Flat(38).FlapJump(10).Flat(20).Finish();

    private static Track WreckingYard() => new Track(Landscapes.Forest, Skies.Night)
        .Flat(20).GatedPendulums(1).Ramp(22, 2.5f, Structure.Steel).Containers(3).Ramp(22, -2.5f, Structure.Steel)
        .Flat(6).SavePoint().BouncingDrum().Flat(8).GatedPendulums(3).Flat(8).LogPile().Flat(10).Finish();

    /// <summary>
    /// The lifts cross 26 and 28, their span plus the car's floor of 12, and leave the track 4 and
    /// 6 higher.
    /// </summary>
    private static Track CableCar() => new Track(Landscapes.Snow, Skies.Morning)
        .Flat(16).Hills(1, 1).Flat(16).CableLift(14, 4).Flat(8).SavePoint().Flat(8).Bumps(3, 0.25f, 7).Flat(16)
        .CableLift(16, 6)
        .Flat(8).SavePoint().Flat(30).FlipJump().Finish();

    /// <summary>
    /// With 2 to a section the bridges measure 12, 20, 16 and 24, all on planks that fall after a
    /// touch.
    /// </summary>
    private static Track DryRot() => new Track(Landscapes.Autumn, Skies.Dusk)
        .Flat(34).RottenBridge(6).Flat(10).LogPile(0.8f, 16).Flat(24).RottenBridge(10).Flat(6).SavePoint()
        .Flat(24).LowLoad().Flat(12).RottenBridge(8).Flat(8).Kicker(1.5f, 20).Water(9).Landing(height: 0.7f).Flat(16)
        .RottenBridge(12).Finish();

    /// <summary>
    /// Each spring deck ends on a bank 2 or 2.5 higher, and the cliff of 8 takes that height away
    /// again before the third.
    /// </summary>
    private static Track SpringTide() => new Track(Landscapes.Coast, Skies.Dusk)
        .Flat(36).SpringDeck(6, 2).Flat(36).Hills(1, 1).Flat(16).SpringDeck(7, 2.5f).Flat(34).SavePoint()
        .Flat(22).Cliff(8).Flat(10).SpringDeck(7, 2.5f).Flat(44).FlipJump().Finish();

    /// <summary>
    /// Water of 20 and 28 is far wider than the 6 to 9 of other levels, so each booster strip has
    /// to stay ahead of its kicker. Each ViewFar needs the ViewNear after its landing, or the wide
    /// view would run on into the next piece.
    /// </summary>
    private static Track Afterburner() => new Track(Landscapes.Canyon, Skies.DesertNight)
        .Flat(30).ViewFar().BoosterStrip().Flat(16).Kicker(2, 12).Water(20).Landing(26, height: 1).Flat(40).ViewNear()
        .SavePoint()
        .Flat(24).ViewFar().BoosterStrip().Flat(14).Kicker(3, 17).Water(28).Landing(34, height: 1.6f).Flat(40)
        .ViewNear()
        .OverDynamite(3).Flat(26).LowLoad().Flat(24).OverDynamite(3).Finish();

    /// <summary>
    /// Draws on most of the special pieces, with three save points to split up the longest of the
    /// tracks by target time.
    /// </summary>
    private static Track GrandFinale() => new Track(Landscapes.Forest, Skies.Dusk)
        .Flat(22).BurstingWall().PlateDrawbridge().Flat(16).OverDynamite(2).Flat(16).MinedBridge(5).Flat(6).SavePoint()
        .Flat(8).GatedPendulums(2).Flat(14).CableLift(14, 5).Flat(8).SavePoint()
        .Flat(28).RottenBridge(8).Flat(16).FlapJump(9).Flat(34).SpringDeck(7, 2.5f).Flat(34).SavePoint()
        .Flat(14).BouncingDrum().Flat(18).FlipJump().Finish();

    /// <summary>
    /// The fall of 1.4 cancels the kicker, which puts the pit's floor back at the level of the
    /// run-up. Each bundle has 1.1 of flat on both sides, so three of them make a pit of 1 + 6.6 +
    /// 0.5 = 8.1, besides any length of their own.
    /// </summary>
    private static Track OverDynamite(this Track track, int bundles) => track
        .Kicker(1.4f, 19).Gap(1, -1.4f).Repeat(bundles, (pit, _) => pit.Flat(1.1f).DynamiteBundle().Flat(1.1f))
        .Flat(0.5f).Landing(14, height: 0.9f);

    /// <summary>The nose sinks in a fall, and the more so under throttle: this takes a lean back.</summary>
    private static Track Cliff(this Track track, float height) =>
        track.ViewFar(ahead: -16).Sign(Signs.Drop, ahead: -6).Drop(height).Flat(30).ViewNear();

    /// <summary>A steep lip over a deep valley: long enough in the air for a flip, and safe without one.</summary>
    private static Track FlipJump(this Track track) => track
        .ViewFar().Sign(Signs.Drop).Flat(8).Lip(3.6f, 36).Slope(12, -7).Grade(56, -12, rounding: 14).ViewNear()
        .Flat(16);
}
