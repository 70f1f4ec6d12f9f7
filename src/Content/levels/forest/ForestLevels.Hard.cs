namespace Quillorant.Content;

// Levels 11 to 15 are longer, and leave less room between one trial and the next.
public static partial class ForestLevels
{
    /// <summary>No crossing is in place until the bike is nearly on it.</summary>
    private static Track ClockworkCreek() => new Track(Landscapes.Forest, Skies.Dusk)
        .LongView().Flat(8).SlidingBridge().Key().Hills(1, height: 1.2f, length: 30)
        .TiltingRamp().CoinStarInFlight(9).Water(11).Landing(18, height: 1.2f).Flat(8).SavePoint()
        .SwingBridge().Flat(6).Drawbridge().Flat(6)
        .Slope(28, 2.5f).Seesaw().Flat(22).Key().Slope(28, -2.5f).SavePoint()
        .Flat(8).PopUpBridge().Flat(14)
        .SlidingRamp().Water(9).Landing(20, height: 0.8f).Flat(8)
        .TiltingRamp(angle: 24).Pace(13.5f, ahead: -12).KeyInFlight(16, speed: 13.5f).Water(12)
        .Pace().Landing(24, height: 1.6f).NormalView().Flat(10).Finish();

    /// <summary>Every bridge falls behind the bike, but for one that comes down late.</summary>
    private static Track DontLookBack() => new Track(Landscapes.Forest, Skies.Day)
        .Flat(10).LongView().Flat(16).ChainBridge().Flat(20)
        .Hills(1, height: 1.3f, length: 32).Key().Flat(8)
        .FallingBlocks(6).Flat(18).SinkingSlab().Flat(16).SavePoint().Flat(20)
        .CollapsingBridge().Flat(20).ShyStep().Flat(16).Key()
        .Truck(24).Flat(6).SavePoint()
        .Drawbridge().Flat(18).FallingBlocks(7, rise: -0.25f).Flat(14)
        .RunawayWagon().Flat(6).ChainBridge(10).Flat(22)
        .Pace(14).Kicker(2, angle: 26).KeyInFlight(18, speed: 14).Water(14)
        .Pace().Landing(26, height: 1.6f).NormalView().Flat(10).Finish();

    /// <summary>Hammers, rams and falling weights by firelight: a level of rhythm.</summary>
    private static Track NightForge() => new Track(Landscapes.Depot, Skies.Night).Wind(Color.Hex(0xFF9A3C), glow: 1)
        .Flat(10).Braziers(2).LongView().Flat(10).Hammers().Flat(4).Key()
        .Hills(1, height: 1.2f, length: 28).Hammers(3).Flat(6).SavePoint()
        .Flat(6).Ramp(24, 2.5f, Structure.Steel).Containers(2)
        .Kicker(0.9f, angle: 14, Structure.Steel).KeyInFlight(8).Water(11).Landing(24, height: 2, Structure.Steel)
        .Flat(4).Rams().Flat(4).Rams(2).Flat(6).SavePoint()
        .Braziers(2).Dip(36, 2).FallingShots().Flat(4).SavePoint()
        .FallingShots(2).Hammers(2, spacing: 7).Flat(8)
        .Pace(14).Kicker(2.2f, angle: 28, Structure.Steel).KeyInFlight(19, speed: 14).Water(16)
        .Pace().Landing(28, height: 1.8f, Structure.Steel).NormalView().Flat(10).Finish();

    /// <summary>A timber switchback high above the forest and its tarns.</summary>
    private static Track Treetops() => new Track(Landscapes.Forest, Skies.Dusk).Swifts(up: 14)
        .Flat(8).Booster().Ramp(56, 10).LongView(ahead: -20).Deck(8).Key().Ramp(36, -4).Kicker(1.6f, angle: 18)
        .Lake(tarn => tarn.Gap(15, -0.6f).Ramp(24, -2).Deck(6))
        .SavePoint().Deck(12).Ramp(36, 4).Deck(6)
        .Lake(tarn => tarn
            .Pendulums().Deck(8).Kicker(1.2f, angle: 20).KeyInFlight(11).Gap(14, -1.2f).Deck(28)
            .Slow(11).Kicker(0.9f, angle: 22).Gap(6, -1.4f).Deck(4)
            .Pace().Deck(8).Kicker(0.9f, angle: 22).Gap(14, -1.4f).Deck(20))
        .SavePoint().Deck(8).Ramp(44, -6).Kicker(2.6f, angle: 28).CoinStarInFlight(16)
        .Lake(tarn => tarn
            .Gap(23).Deck(30)
            .Slow(8.5f).Deck(2).MarkLip().KeyInFlight(6.5f, speed: 8.5f).Gap(3, -3.4f).Deck(9)
            .Pace().Deck(10).Kicker(1, angle: 18).Gap(11, -0.6f))
        .Landing(24).NormalView().Flat(10).Finish();

    /// <summary>Up the mountain by all that the world has taught, then down it into the highest jump of all.</summary>
    private static Track TheSummit() => new Track(Landscapes.Forest, Skies.Night)
        .Flat(6).LongView().Slope(36, 4).Blades(2).Key().Hoist(4).Flat(8).SavePoint()
        .Flat(14).BouncePad().Flat(2).Water(16, rise: 2.5f).Flat(22)
        .Booster().Slope(40, 9).Flat(26).Hammers(2).Flat(4).SavePoint()
        .Flat(16).FallingBlocks(6).Flat(16)
        .Slow(11).Kicker(1.2f, angle: 23).KeyInFlight(8, speed: 11).Flat(5).Bomb().Flat(11)
        .Kicker(1.2f, angle: 23).Flat(5).Bomb().Flat(12)
        .Pendulums(2).Flat(4).SavePoint()
        .Braziers(3).Flat(16).Grade(80, -19, rounding: 26).Flat(10)
        .Pace(15).Kicker(4, angle: 33).KeyInFlight(21, speed: 14).Water(21, rise: -2)
        .Pace().Landing(36, height: 4.5f).NormalView().Flat(14).Finish();
}
