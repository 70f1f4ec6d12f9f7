/*
 * Pairs each title with the private method that lays out its track, in the order by which the
 * levels are numbered.
 */
namespace Quillorant.Content;

/// <summary>World 1: wooded hills with timber and containers.</summary>
public static partial class ForestLevels
{
    /// <summary>
    /// Each entry takes the method itself, not a finished track; a new level needs both its method
    /// and a line here.
    /// </summary>
    public static IReadOnlyList<Level> All { get; } =
    [
        new("First Ride", FirstRide),
        new("Rolling Meadows", RollingMeadows),
        new("Five Rivers", FiveRivers),
        new("Timber Yard", TimberYard),
        new("Lantern Lake", LanternLake),
        new("Spring Fever", SpringFever),
        new("Container Port", ContainerPort),
        new("Giant's Stairs", GiantsStairs),
        new("Sawmill", Sawmill),
        new("Powder Trail", PowderTrail),
        new("Clockwork Creek", ClockworkCreek),
        new("Don't Look Back", DontLookBack),
        new("Night Forge", NightForge),
        new("Treetops", Treetops),
        new("The Summit", TheSummit),
    ];
}
