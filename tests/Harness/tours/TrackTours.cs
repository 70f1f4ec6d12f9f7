/*
 * Makes one tour for each track listed in Levels.Numbers. A walk opens its own ride and goes on to
 * three points along the same ride, so the fractions in Stops must ascend.
 */
namespace Quillorant.Harness;

/// <summary>Three views of every track, as the autopilot rides it.</summary>
public sealed class TrackTours : ITours
{
    private static readonly float[] Stops = [0.2f, 0.5f, 0.8f];

    public IEnumerable<Tour> Tours =>
        from track in Levels.Numbers
        select new Tour($"track-{track.World}-{track.Number:D2}", stop => Walk(track.World, track.Number, stop));

    private static void Walk(int world, int level, Action<string> stop)
    {
        using var ride = new TrackRide(world, level);
        for (var i = 0; i < Stops.Length; i++)
        {
            // Fractions of the finish keep the views comparable between short and long tracks:
            // with the finish at 300, they are at 60, 150 and 240.
            ride.RideTo(ride.Course.FinishX * Stops[i]);
            stop($"{i + 1}");
        }
    }
}
