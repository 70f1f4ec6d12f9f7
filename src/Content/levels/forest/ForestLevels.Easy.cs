namespace Quillorant.Content;

// Levels 1 to 5 teach the throttle, the landing, the brake and the wait.
public static partial class ForestLevels
{
    /// <summary>A taste of everything gentle. The throttle alone gets through, but flies over the last key.</summary>
    private static Track FirstRide() => new Track(Landscapes.Forest, Skies.Day).Airship()
        .Flat(14).Hills(2, height: 1, length: 30).Key()
        .Flat(8).Bridge(18, arch: 0.4f).Flat(10)
        .Slope(34, 3).Flat(10).CoinStar().Slope(34, -3)
        .LongView().Flat(10).Sign(Signs.Fast)
        .Kicker(1.2f, angle: 14).KeyInFlight(8).Water(8).Landing(height: 0.8f)
        .NormalView().Flat(16).Ramp(26, 2.5f).Containers(4).Ramp(26, -2.5f)
        .Flat(6).Dip(44, 2)
        .LongView().Flat(16).Slow(10.5f).Kicker(1.8f, angle: 24).KeyInFlight(11, speed: 10.5f)
        .Pace().Flat(30).NormalView().Finish();

    /// <summary>Nothing but earth: each hill throws the bike further than the last.</summary>
    private static Track RollingMeadows() => new Track(Landscapes.Forest, Skies.Morning).Swifts()
        .Flat(10).Hills(3, height: 1.4f, length: 27).Key().Bumps(4).Flat(8)
        .LongView().Lip(1.6f, angle: 16).Flat(8).Downhill(22, 2.6f).Flat(10)
        .Lip(2.4f, angle: 21).KeyInFlight(12).Flat(12).Downhill(28, 4.4f).Flat(6)
        .NormalView().Dip(40, 3).ViewAhead().Grade(60, 9).StarMarker()
        .LongView(ahead: -25).Flat(8).Hills(3, height: 1.6f, length: 32, rise: -8).Flat(10)
        .Lip(3.2f, angle: 26).CoinStarInFlight(15).Flat(16).Downhill(34, 6).Flat(18)
        .Slow(10).Lip(1.6f, angle: 22).KeyInFlight(12, speed: 10).Flat(3).Downhill(22, 4.5f)
        .Pace().Flat(14).NormalView().Finish();

    /// <summary>Five streams, and five ways across. The island in the last is too short for full speed.</summary>
    private static Track FiveRivers() => new Track(Landscapes.Forest, Skies.Day)
        .Flat(16).Bridge(24, arch: 1).Hills(1, height: 1.2f, length: 30)
        .LongView().Flat(10).Lip(1.4f, angle: 18).KeyInFlight(9).Water(11, rise: -0.6f).Downhill(18, 1.6f)
        .Flat(10).Barge().Flat(8).Key()
        .NormalView().Slope(30, 2.5f).SavePoint().Slope(28, -1.5f)
        .LongView().Flat(8).Drawbridge().Flat(12)
        .Hills(2, height: 1.2f, length: 26).Flat(18)
        .Slow(11.5f).Lip(1.2f, angle: 20).KeyInFlight(9, speed: 11.5f).Water(6, rise: -1.2f).Flat(8)
        .Pace().Flat(9).Lip(1.2f, angle: 22).Water(12, rise: -1).Downhill(18, 1.2f)
        .NormalView().Flat(8).Finish();

    /// <summary>Over logs and log piles, and under the weights that swing between them.</summary>
    private static Track TimberYard() => new Track(Landscapes.Depot, Skies.Day)
        .Flat(14).Logs(3, spacing: 8, height: 0.14f).Flat(8)
        .LogPile(1, 20).Key(up: 1.8f, ahead: -8).Flat(16).LogPile(1.4f, 22).Flat(20)
        .LongView().Flat(16).Pendulums().NormalView().Flat(8).SavePoint()
        .Flat(8).Ramp(22, 2.4f, Structure.Logs).LongView().Deck(14).Key()
        .Kicker(0.9f, angle: 12, Structure.Logs).Water(10).Landing(24, height: 2.2f, Structure.Logs)
        .Flat(10).Pendulums(2).Flat(6).SavePoint()
        .Logs(2, spacing: 7, height: 0.16f).Flat(12)
        .Slow(10).Kicker(2.2f, angle: 28, Structure.Logs).KeyInFlight(11, speed: 10).Flat(16)
        .Pace().Flat(18).LogPile(1.2f, 20).NormalView().Flat(18).Finish();

    /// <summary>Jetties across two wide lakes by night, with ever less of them to land on.</summary>
    private static Track LanternLake() => new Track(Landscapes.Forest, Skies.Night)
        .Flat(12).Slope(30, -2).Flat(6)
        .Lake(lake => lake
            .Deck(22).Ramp(18, 1.2f).Key().Ramp(18, -1.2f).LongView().Deck(12)
            .Kicker(1.2f, angle: 16).Gap(10, -1.2f).Deck(30)
            .Kicker(1.6f, angle: 20).CoinStarInFlight(11).Gap(15, -1.6f).Deck(26))
        .NormalView().Hills(1, height: 1.5f, length: 32).SavePoint().LongView().Flat(6)
        .Lake(lake => lake
            .Deck(6).SteppingStones().Deck(14).Key().Ramp(22, 2.4f).Deck(16)
            .Slow(11).Kicker(0.8f, angle: 18).Gap(6, -1.6f).Deck(4)
            .Pace().Deck(7).Kicker(0.8f, angle: 18).Gap(12, -1.6f).Deck(36)
            .Slow(10.5f).Kicker(1.6f, angle: 25).KeyInFlight(11.5f, speed: 10.5f).Gap(6, -2.4f))
        .Flat(10).Pace().Flat(20).NormalView().Slope(26, 2).Finish();
}
