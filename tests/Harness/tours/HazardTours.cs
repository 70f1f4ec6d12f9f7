/*
 * Shows each hazard by laying it on a TrialTrack, letting the autopilot ride to a set place in it,
 * and stopping there.
 */
namespace Quillorant.Harness;

/// <summary>The hazards at the moments worth seeing, as the rider meets them.</summary>
public sealed class HazardTours : ITours
{
    public IEnumerable<Tour> Tours =>
    [
        Sight("sitting-dragon", track => track.SittingDragon(DragonHide.Crimson), at: 6, until: IsBurning),
        Sight("lake-dragon", track => track.LakeDragon(DragonHide.Violet), at: 6, until: IsBurning),
        Sight("dragon-pit", track => track.DragonPit(DragonHide.Jade), at: 12),
        Sight("dragon-run", track => track.DragonRun(DragonHide.Crimson), at: 56),
        Sight("rockfall", track => track.Rockfall(), at: 13),
        Sight("sword", track => track.Sword(), at: 9),
        Sight("rope-jar", track => track.RopeJar(), at: 9),
        Sight("wagon", track => track.RunawayWagon(), at: 38),
        Sight("truck", track => track.Truck(), at: 28),
        Sight("chain-bridge", track => track.ChainBridge(), at: 14),
        Sight("collapsing-bridge", track => track.CollapsingBridge(), at: 16),
        Sight("stepping-stones", track => track.SteppingStones(), at: 7),
    ];

    /// <summary>
    /// False while no Jet exists; the waiting autopilot asks again at each decision.
    /// </summary>
    private static bool IsBurning() => Scenes.Find("Jet") is { LocalScale.X: >= 1 };

    /// <param name="at">How far into the hazard's stretch the bike is.</param>
    /// <param name="until">What the bike stops there for.</param>
    private static Tour Sight(string name, Func<Track, Track> lay, float at, Func<bool>? until = null) =>
        new($"hazard-{name}", stop =>
        {
            // The wait is added before the hazard is laid, so that it counts from the start of the
            // stretch and not from its end.
            using var trial = new TrialTrack(track => lay(until is null ? track : track.WaitUntil(until, ahead: at)));
            // With a condition and at = 6, the bike stands just short of Start + 6, and the ride
            // ends as it crosses that once let go. Without one, at = 13 ends at Start + 14.5. The
            // result is not read, so the stop also comes after a crash or a timeout.
            trial.RideTo(trial.Start + at + (until is null ? 0 : 1.5f));
            stop("seen");
        });
}
