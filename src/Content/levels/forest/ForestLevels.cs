namespace Quillorant.Content;

/// <summary>World 1: wooded hills with timber and containers.</summary>
public static partial class ForestLevels
{
    public static IReadOnlyList<Level> All { get; } =
    [
        new("First Ride", FirstRide),
    ];

    /// <summary>A taste of everything gentle. The throttle alone gets through.</summary>
    private static Track FirstRide() => new Track(Landscapes.Forest, Skies.Day)
        .Flat(14).Hills(2, height: 1, length: 30).Key()
        .Flat(8).Bridge(18, arch: 0.4f).Flat(10)
        .Slope(34, 3).Flat(10).Slope(34, -3).Flat(10)
        .Kicker(1.2f, angle: 14).KeyInFlight(8).Water(8).Landing(height: 0.8f)
        .Flat(16).Ramp(26, 2.5f).Containers(4).Ramp(26, -2.5f)
        .Flat(10).Dip(44, 2).Flat(10)
        .Kicker(1.8f, angle: 18).KeyInFlight(10).Water(12).Landing(18, height: 1.4f)
        .Flat(14).Finish();
}
