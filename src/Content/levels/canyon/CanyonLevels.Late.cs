/*
 * Designs the last five tracks of the canyon, each as one chain of calls in the order in which the
 * bike meets the pieces. All lists them as delegates, so a chain runs anew whenever its level is
 * assembled. Order matters within a chain: moving a call moves its piece and all that is laid
 * after it, and LongView near the start is paired with NormalView before Finish. The distances of
 * KeyJump follow from its speed and angle: speed 11 at 32 degrees gives a range of about 15.4, so
 * the water is about 12 long and the key is put at 14.6.
 */
using static Quillorant.Content.CanyonLands;

namespace Quillorant.Content;

// Levels 11 to 15: long jumps, blades and the dragons' own country.
public static partial class CanyonLevels
{
    /// <summary>
    /// The sky of Sandstorm: DesertDay with both its colours turned to sand and its haze drawn in,
    /// from a start of 32 and a depth of 260 to 24 and 75. The sun's direction and the three lights
    /// stay those of DesertDay, so a change there alters this track as well. Stars is not touched
    /// either, so IsNight answers as it does for DesertDay, and Canyon chooses the colours of the
    /// ground accordingly. As a property it makes a new copy at each read, and it needs no place in
    /// the order in which static fields are set.
    /// </summary>
    private static Sky Dusty => Skies.DesertDay with
    {
        Zenith = Color.Hex(0xC99A5E),
        Horizon = Color.Hex(0xEDC48A),
        HazeStart = 24,
        HazeDepth = 75,
    };

    /// <summary>Dune after dune in blowing sand, off ramps that will not keep still.</summary>
    private static Track Sandstorm() => Canyon(Dunes, Dusty).Wind(Color.Hex(0xFFEBC2))
        .Flat(12).Hills(2, height: 1.8f, length: 34).LongView(ahead: -14)
        .TiltingRamp().KeyInFlight(9).Water(13).Landing(18, height: 1.2f).Flat(10).SavePoint()
        .Hills(1, height: 2.4f, length: 42).Skeleton().SlidingRamp().Water(11).Landing(18, height: 1)
        .Flat(14).Key().SavePoint()
        .Flat(14).Booster().Lip(3.5f, angle: 30).CoinStarInFlight(17).Water(24, rise: -1)
        .Downhill(30, 5).Flat(14).SavePoint()
        .Flat(12).Slow(12).Flat(8).Kicker(1.5f, angle: 24)
        .Lake(lake => lake.Gap(8, -1.2f).Pace().Deck(11).Kicker(1.2f, angle: 18).Gap(11)).Landing(16, height: 0.8f)
        .TiltingRamp(20).Water(17).Landing(18, height: 1.4f).Flat(12)
        .Flat(8).BouncePad().Water(26).Flat(30).KeyJump(speed: 12, angle: 32)
        .NormalView().Finish();

    /// <summary>Everything here has an edge.</summary>
    private static Track Armoury() => Canyon(Limestone, Skies.DesertNight)
        .Flat(10).Braziers(2, ahead: 6).Flat(22).LongView(ahead: -14)
        .Sword().Key(ahead: 3).Flat(4).Colonnade(4).Blades().Bumps(2).SavePoint()
        .Windmill().Braziers(2, ahead: 4).Flat(18).Ramp(24, 2).Blades(3, spacing: 6).Key(ahead: -6)
        .Deck(10).Landing(20).SavePoint()
        .Lake(lake => lake.Deck(4).Sword().CoinStar(ahead: -7).Deck(6)).Spikes(3, spacing: 6).Windmill().Flat(14)
        .KeyJump(speed: 14, angle: 30)
        .NormalView().Flat(12).Finish();

    /// <summary>Follow a dragon that burns the road ahead, and then outrun the bridges that it has weakened.</summary>
    private static Track DragonsWake() => Canyon(RedRock, Skies.DesertDusk)
        .DistantDragon(DragonHide.Crimson, speed: 20, ahead: 10, up: 6, z: 26)
        .Flat(12).Hills(1, height: 1.8f, length: 40, rise: 3).Skeleton().Key(ahead: -14)
        .LongView(ahead: -14).SavePoint()
        .DragonRun(DragonHide.Crimson).Key(ahead: -60).Flat(14).SavePoint()
        .Flat(20).ChainBridge().Flat(12).FallingBlocks(6).Flat(14).CoinStar().CollapsingBridge().Flat(14).SavePoint()
        .Rockfall().Flat(10).SittingDragon(DragonHide.Violet).Flat(14)
        .Booster().Lip(3, angle: 28).Water(24, rise: -2).Downhill(30, 5).Flat(14).KeyUnderLedge()
        .NormalView().Flat(12).Finish();

    /// <summary>Every pool has a dragon in it, and the only way is over.</summary>
    private static Track Nests() => Canyon(Cinders, Skies.DesertDay).Swifts(up: 12)
        .DistantDragon(DragonHide.Violet, speed: -8, ahead: 150, up: 8)
        .Flat(12).Slope(36, 3).LongView(ahead: -14).Nest(0x7FE0A8)
        .DragonPit(DragonHide.Jade).KeyInFlight(10).Flat(10).SavePoint()
        .Flat(8).Booster().Slope(32, 9).Flat(24).Key(ahead: -4).Rams(2).Nest(0xC9A0F0).SavePoint()
        .DragonPit(DragonHide.Violet).CoinStarInFlight(11).Flat(10).Slope(40, -6).Nest(0xF08A70).SavePoint()
        .DragonPit(DragonHide.Crimson).Flat(12)
        .Flat(8).KeyJump(speed: 11, angle: 32)
        .NormalView().Flat(12).Finish();

    /// <summary>
    /// The one that sits, the one that rises and the one that flies, with all the temple's traps between.
    /// </summary>
    private static Track NightOfThreeDragons() => Canyon(Cinders, Skies.DesertNight)
        .Wind(Color.Hex(0xFF8A2A), glow: 0.7f)
        .Flat(10).Braziers(3, ahead: 4).Flat(24).LongView(ahead: -14)
        .SittingDragon(DragonHide.Violet).Flat(16).Hammers(2).Key(ahead: -7.5f).Flat(14)
        .FallingBlocks(5).Flat(10).SavePoint()
        .LakeDragon(DragonHide.Jade).Flat(4).RopeJar().CoinStar(ahead: -6.5f).Flat(6).SavePoint()
        .Sword().Key(ahead: -7).Skeleton().ChainBridge().Flat(10).SavePoint()
        .DragonRun(DragonHide.Crimson).SteppingStones(6).Flat(8)
        .Booster().Kicker(3, angle: 32).Water(30).Landing(24, height: 2.6f).Flat(24)
        .KeyShortOfBounce(rise: 3)
        .NormalView().Braziers(4).Flat(16).Finish();
}
