using static Quillorant.Content.CanyonLands;

namespace Quillorant.Content;

/// <summary>World 2: a canyon with ruins and dragons. The first five levels bring in its ways one by one.</summary>
public static partial class CanyonLevels
{
    public static IReadOnlyList<Level> All { get; } =
    [
        new("Mesa Hop", MesaHop),
        new("Sunken Causeway", SunkenCauseway),
        new("Pendulum Court", PendulumCourt),
        new("Torchlit Terraces", TorchlitTerraces),
        new("Dragon's Doorstep", DragonsDoorstep),
        new("Crumbling Aqueduct", CrumblingAqueduct),
        new("Burning Oil", BurningOil),
        new("The Old Mine", OldMine),
        new("The Forge", Forge),
        new("Dragon Lake", DragonLake),
        new("Sandstorm", Sandstorm),
        new("The Armoury", Armoury),
        new("Dragon's Wake", DragonsWake),
        new("The Nests", Nests),
        new("Night of Three Dragons", NightOfThreeDragons),
    ];

    private static Track Canyon(Landscape land, Sky sky) => new(sky.IsNight() ? land.ByTorchlight() : land, sky);

    /// <summary>
    /// A jump whose key lies below the flight at full throttle, on one that only just clears the water.
    /// </summary>
    private static Track KeyJump(this Track track, float speed, float angle)
    {
        const float LostOnRamp = 0.8f;
        var range = 2 * speed * speed * Maths.Sin(angle) / Maths.Cos(angle) / 9.81f;
        return track.Pace(speed + LostOnRamp).Flat(8).Kicker(2, angle).KeyInFlight(0.95f * range, speed).Pace()
            .Water(0.78f * range).Landing(18, height: 1.3f).Flat(10);
    }

    /// <summary>A key close behind a pool, which a bike that takes the bounce pad at speed flies over.</summary>
    private static Track KeyShortOfBounce(this Track track, float rise) =>
        track.Flat(8).BouncePad(speed: 10).Water(12, rise).Key(ahead: 11).Flat(44);

    /// <summary>A key at the foot of a cliff, which a bike at speed flies over.</summary>
    private static Track KeyUnderLedge(this Track track) =>
        track.Flat(6).Pace(8).Sign(Signs.Drop).Flat(6).Drop(2.8f).Key(ahead: 6).Flat(9).Pace().Flat(12);

    /// <summary>Up on to one table mountain after another, by boosters and bounce pads.</summary>
    private static Track MesaHop() => Canyon(RedRock, Skies.DesertDay).Swifts(up: 12)
        .Flat(12).Hills(2, height: 1.1f, length: 28).Key().Flat(8)
        .LongView(ahead: -14).Booster().Slope(30, 8).Flat(26)
        .BouncePad().KeyInFlight(13).Water(18, rise: 3.5f).Flat(40)
        .Slope(54, -8.5f).Flat(10).NormalView().Bumps(3).Colonnade(4).CoinStar(ahead: -8)
        .LongView().Booster().Slope(34, 10).Flat(34)
        .Lip(1, angle: 12).Water(12, rise: -2.5f).Downhill(30, 4).Flat(20)
        .Flat(10).KeyShortOfBounce(rise: 1)
        .NormalView().Finish();

    /// <summary>A drowned road that comes up only for those who trust it.</summary>
    private static Track SunkenCauseway() => Canyon(Oasis, Skies.DesertDay)
        .Flat(6).Colonnade(3).Slope(30, -2).LongView(ahead: -14).Flat(6)
        .PopUpBridge().Key(ahead: -4).Flat(8).Hills(1, height: 1.2f, length: 30)
        .SteppingStones(5).Flat(10).Dip(30, 1)
        .SlidingBridge(12).Barge().Key(ahead: -6).Flat(12).CoinStar()
        .ViewAhead().Bumps(2).SteppingStones(11).LongView().Flat(6)
        .Drawbridge().Flat(24)
        .KeyJump(speed: 13, angle: 22)
        .NormalView().Flat(10).Finish();

    /// <summary>One pendulum, then two on a terrace, then three over water.</summary>
    private static Track PendulumCourt() => Canyon(Limestone, Skies.DesertDay).Swifts()
        .Flat(8).Steps(2, rise: 1.1f, tread: 13).LongView(ahead: -14).Flat(12)
        .Pendulums().Key(ahead: 3).Flat(4).Colonnade(5).Dip(36, 2).SavePoint()
        .Ramp(26, 2.4f).Deck(8).Pendulums(2).Deck(14).CoinStar(ahead: -6).Landing(22)
        .Flat(14).Kicker(1.5f, angle: 16).KeyInFlight(9).Water(11).Landing(height: 1).Flat(8).SavePoint()
        .Lake(lake => lake.Deck(6).Pendulums(3, spacing: 7).Deck(8)).Flat(12)
        .Flat(8).KeyJump(speed: 12, angle: 26)
        .NormalView().Flat(14).Finish();

    /// <summary>
    /// Three kinds of lift climb a temple by the light of fire bowls, and its stairs lead down again.
    /// </summary>
    private static Track TorchlitTerraces() => Canyon(RedRock, Skies.DesertNight)
        .Flat(10).Braziers(4, ahead: 4).Flat(34).LongView(ahead: -14)
        .Lift(5).Braziers(3, ahead: 5).Flat(26).Key(ahead: -8).Bumps(3).SavePoint()
        .Elevator(6).Flat(5).Colonnade(5).Bridge(16, arch: 0.5f).Key(ahead: -8, up: 1.8f).SavePoint()
        .Hoist(4).Braziers(2, ahead: 5).Flat(22).CoinStar(ahead: -6)
        .WideView().Sign(Signs.Drop, ahead: -3)
        .Repeat(3, (track, _) => track.Drop(1.6f).Braziers(1, ahead: 12).Flat(22))
        .KeyUnderLedge().Flat(16).Lip(1, angle: 14).Water(11, rise: -3).Downhill(30, 4)
        .NormalView().Braziers(3).Flat(20).Finish();

    /// <summary>The first dragon guards the road, and its mate waits behind the drawbridge.</summary>
    private static Track DragonsDoorstep() => Canyon(RedRock, Skies.DesertDay)
        .DistantDragon(DragonHide.Jade, speed: 9, ahead: 36, up: 5)
        .Flat(8).Hills(2, height: 1.3f, length: 32, rise: 2).Skeleton().Key(ahead: -14).LongView(ahead: -14)
        .SittingDragon(DragonHide.Crimson).Flat(18).SavePoint()
        .Slope(36, 4).Flat(14).Lip(0.8f, angle: 12).KeyInFlight(9).Water(11, rise: -2).Downhill(26, 3).Flat(10)
        .Drawbridge().Flat(10).CoinStar().SavePoint()
        .SittingDragon(DragonHide.Jade).Flat(16).Pendulums(2).Flat(18)
        .KeyJump(speed: 14, angle: 24)
        .NormalView().Flat(12).Finish();
}
