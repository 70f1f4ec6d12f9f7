namespace Quillorant.Content;

// Levels 6 to 10 each bring one new kind of trouble, alone at first and then with a twist.
public static partial class ForestLevels
{
    /// <summary>Springboards in place of ramps, over ever wider water.</summary>
    private static Track SpringFever() => new Track(Landscapes.Forest, Skies.Morning)
        .Flat(14).LongView().Flat(10).BouncePad().KeyInFlight(12).Flat(48)
        .BouncePad().Flat(2).Water(20).Flat(24).NormalView().SavePoint()
        .Flat(8).LongView().Booster().Slope(34, 9).Flat(36).Key().Flat(4).Slope(44, -6).Flat(14)
        .BouncePad().Flat(2).Water(16, rise: 2.5f).Flat(24).SavePoint().Flat(16)
        .BouncePad().Flat(2).Water(22).Flat(26)
        .BouncePad().CoinStarInFlight(12).Flat(2).Water(25, rise: -1).Flat(36)
        .Slow(8).Flat(4).MarkLip().KeyInFlight(6.5f, speed: 8).Drop(4).Flat(22)
        .Pace().Flat(10).NormalView().Finish();

    /// <summary>Up the stacks by lift, and from roof to roof over the docks.</summary>
    private static Track ContainerPort() => new Track(Landscapes.Depot, Skies.Dusk).Airship()
        .Flat(12).Ramp(24, 2.5f, Structure.Steel).LongView().Containers(3).Key()
        .Kicker(0.8f, angle: 13, Structure.Steel)
        .Lake(dock => dock.Gap(9, -0.8f).Containers(5).Lift(5).Containers(2))
        .Containers(2).SavePoint().Containers(3).Kicker(0.8f, angle: 14, Structure.Steel)
        .Lake(dock => dock.Gap(14, -3.3f).Containers(5).Key().Gap(6, -2.5f).Containers(4))
        .Landing(22, structure: Structure.Steel).Flat(6).SavePoint()
        .Lake(dock => dock
            .Elevator(7.5f).Containers(4)
            .Slow(9.5f).Containers(1).MarkLip().KeyInFlight(9, speed: 9.5f).Gap(3.5f, -5).Containers(2)
            .Pace().Containers(2).Kicker(1, angle: 18, Structure.Steel).Gap(12, -2))
        .Landing(20, structure: Structure.Steel).NormalView().Flat(10).Finish();

    /// <summary>All downhill, by cliffs. The brake matters more than the throttle.</summary>
    private static Track GiantsStairs() => new Track(Landscapes.Forest, Skies.Day)
        .Flat(6).LongView().Flat(10).Sign(Signs.Drop).Flat(8).Steps(3, rise: -1.5f, tread: 20).Key(ahead: -3)
        .Sign(Signs.Drop).Flat(4).Drop(3).Downhill(36, 7).NormalView().Flat(6).SavePoint()
        .Flat(6).LongView().Flat(12).Sign(Signs.Fast)
        .Flat(4).MarkLip().KeyInFlight(9).Water(9, rise: -5).Downhill(30, 3).Flat(16)
        .Slow(8).Flat(2).Drop(5.5f).Flat(7)
        .Pace().Flat(4).Lip(0.7f, angle: 20).Water(9, rise: -0.6f).Flat(16).SavePoint()
        .Grade(80, -18, rounding: 26).Flat(10)
        .Lip(1.4f, angle: 16).CoinStarInFlight(14).Water(18, rise: -5).Downhill(34, 4).Flat(20)
        .Slow(6.5f).Flat(2).MarkLip().KeyInFlight(5.5f, speed: 6.5f).Drop(4.5f).Flat(10)
        .Pace().Flat(22).NormalView().Finish();

    /// <summary>Along the mill's saw line, and down its log chute to the pond.</summary>
    private static Track Sawmill() => new Track(Landscapes.Depot, Skies.Morning)
        .Flat(10).LongView().Logs(2, spacing: 7, height: 0.14f).Blades().Key().Flat(6)
        .Ramp(30, 4).Blades(2).Deck(4).SavePoint()
        .Deck(6).Ramp(30, -3, Structure.Logs).Deck(4)
        .Kicker(1.2f, angle: 17, Structure.Logs).KeyInFlight(9).Water(13).Landing(20, height: 1.2f, Structure.Logs)
        .Flat(6).Windmill().NormalView().Flat(4).SavePoint()
        .Flat(6).LogPile(1.1f, 20).LongView().Flat(8)
        .Lake(pond => pond
            .Blades(3, spacing: 6).Deck(8)
            .Pace(14).Kicker(2, angle: 27).KeyInFlight(18, speed: 14).Gap(14, -1))
        .Pace().Landing(26).NormalView().Flat(10).Finish();

    /// <summary>Bombs lie where a careless jump comes down, by night.</summary>
    private static Track PowderTrail() => new Track(Landscapes.Forest, Skies.Night)
        .Flat(6).LongView().Flat(18).Sign(Signs.Fast)
        .Kicker(1.2f, angle: 17).KeyInFlight(9).Flat(7).Bomb().Flat(30)
        .Hills(1, height: 1.4f, length: 32).Flat(6).Sign(Signs.Fast)
        .Kicker(1.6f, angle: 20).Flat(4).Repeat(4, (row, _) => row.Bomb().Flat(3.5f)).Flat(22).SavePoint()
        .Flat(16).Slow(11).Kicker(1.2f, angle: 22).Flat(5).Bomb().Flat(11).Key()
        .Kicker(1.2f, angle: 22).Flat(4).Bomb().Flat(3).Bomb().Flat(10)
        .Pace().Flat(8).Slope(34, 4).SavePoint().Flat(18).Sign(Signs.Fast)
        .Lip(1, angle: 16).CoinStarInFlight(10).Drop(2.5f).Repeat(3, (row, _) => row.Flat(5).Bomb()).Flat(38)
        .Slow(10.5f).Repeat(3, (hop, i) => hop.Kicker(1.1f, angle: 24).Flat(5).Bomb().Flat(11 - i)).Key(ahead: -1)
        .Pace().Flat(20).NormalView().Finish();
}
