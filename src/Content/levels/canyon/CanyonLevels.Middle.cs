using static Quillorant.Content.CanyonLands;

namespace Quillorant.Content;

// Levels 6 to 10: each has its own family of hazards, met alone and then together.
public static partial class CanyonLevels
{
    /// <summary>Nothing that carries the bike is still there afterwards.</summary>
    private static Track CrumblingAqueduct() => Canyon(Limestone, Skies.DesertDusk)
        .Flat(14).Slope(40, 6).LongView(ahead: -14).Flat(18)
        .FallingBlocks(3).Flat(20).Key(ahead: -8).SinkingSlab().Flat(14).Bumps(2).SavePoint().Flat(22)
        .CollapsingBridge().Flat(26).ChainBridge().Key(ahead: -7, up: 1.1f).Flat(14).CoinStar().SavePoint()
        .Slope(30, 2).Flat(12).ViewAhead()
        .Lake(lake => lake.Deck(10).FallingBlocks(7).Deck(12)).LongView().Flat(10).SinkingSlab()
        .Flat(14).CollapsingBridge(9).Flat(8)
        .Drawbridge().Flat(12).KeyUnderLedge()
        .NormalView().Flat(14).Finish();

    /// <summary>Jars of fire swing through the dark, with spikes between them.</summary>
    private static Track BurningOil() => Canyon(Dunes, Skies.DesertNight)
        .Flat(10).Braziers(3, ahead: 4).Flat(26).LongView(ahead: -14)
        .RopeJar().Flat(8).Key().Hills(1, height: 1.6f, length: 36).SavePoint()
        .Spikes().Flat(4).Colonnade(3).Dip(42, 3).Braziers(2).Flat(12)
        .Lake(lake => lake.Deck(4).RopeJar().Key(ahead: -6.5f).Deck(10)).SavePoint()
        .Spikes(2).CoinStar(ahead: -7).Flat(6).RopeJar().Braziers(3, ahead: 4).Flat(26)
        .KeyShortOfBounce(rise: 2)
        .NormalView().Finish();

    /// <summary>Down into the diggings, over the ore wagons, across by the truck and out by the hoist.</summary>
    private static Track OldMine() => Canyon(RedRock, Skies.DesertDay).Airship(up: 4)
        .Flat(12).Grade(50, -7).LongView(ahead: -14).PitProps(4).Key(ahead: -10).Logs(2)
        .RunawayWagon().SavePoint()
        .Truck(24).Key(ahead: -16).PitProps(2).SavePoint()
        .Rockfall().Flat(8).CoinStar()
        .Hoist(5).Flat(14).Ramp(20, 1.5f, Structure.Timber).Deck(10, Structure.Timber)
        .Landing(structure: Structure.Timber)
        .RunawayWagon().Slope(24, 3).KeyUnderLedge()
        .NormalView().Finish();

    /// <summary>Hammers, rams and drop weights beat out a rhythm that has to be ridden.</summary>
    private static Track Forge() => Canyon(Cinders, Skies.DesertDusk).Wind(Color.Hex(0xFFA63A), glow: 0.6f)
        .Flat(12).Braziers(2, ahead: 6).Flat(20).LongView(ahead: -14)
        .Hammers().Bumps(3).Key().Rams().Flat(6).FallingShots().Flat(6).SavePoint()
        .Steps(2, rise: 1.2f, tread: 14).Hammers(3).Key(ahead: -7.5f).Flat(8).Bridge(14, arch: 0.4f).SavePoint()
        .Rams(3, spacing: 10).CoinStar(ahead: 4).Flat(8).Drop(2).Flat(16).FallingShots(4, spacing: 10).Flat(10)
        .KeyJump(speed: 14, angle: 27)
        .NormalView().Braziers(2).Flat(14).Finish();

    /// <summary>From island to island over black water, in which something lives.</summary>
    private static Track DragonLake() => Canyon(Oasis, Skies.DesertNight)
        .Flat(12).Slope(30, -2).LongView(ahead: -14)
        .SwingBridge().Braziers(2, ahead: 3).Flat(16).Key(ahead: -6)
        .LakeDragon(DragonHide.Jade).SavePoint()
        .Seesaw().Flat(22).CoinStar(ahead: -4).Barge(14).Flat(8).Braziers(2).Flat(12).ShyStep()
        .Flat(16).Key().SavePoint()
        .LakeDragon(DragonHide.Violet).SteppingStones(6).Flat(12)
        .KeyJump(speed: 13, angle: 30)
        .NormalView().Flat(12).Finish();
}
