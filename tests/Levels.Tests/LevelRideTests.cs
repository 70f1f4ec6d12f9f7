/*
 * Rides the tracks of the first two worlds from start to end and judges the result by outcome,
 * keys taken, time and the bike's final state. The theories draw their world and level pairs from
 * Tracks, which copies the filtered Story list into test data. The last test goes through Story
 * itself, because its limits apply to all the rides together. Each ride owns a game that must be
 * disposed before the next begins, hence the using declarations inside the lambdas.
 */
namespace Quillorant.Tests;

/// <summary>Every track of the story, ridden in the real gameplay scene.</summary>
[Trait("Pace", "Slow")]
public sealed class LevelRideTests
{
    private const int StoryWorlds = 2;

    public static TheoryData<int, int> Tracks
    {
        // Level numbers count from 1 within their world, so the pair (2, 3) is looked up elsewhere
        // as Levels.Of(2)[2].
        get
        {
            var tracks = new TheoryData<int, int>();
            foreach (var (world, number) in Story)
                tracks.Add(world, number);
            return tracks;
        }
    }

    private static IEnumerable<(int World, int Number)> Story =>
        Levels.Numbers.Where(track => track.World <= StoryWorlds);

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_level_is_finished_with_three_keys_in_25_to_70_seconds_and_the_bike_then_stops_upright(
        int world, int level)
    {
        using var ride = new TrackRide(world, level);
        var result = ride.RideToEnd();
        Assert.Equal((RideOutcome.Finished, 3), (result.Outcome, result.Keys));
        Assert.InRange(result.Seconds, 25, 70);

        // The game runs on after the finish, since a bike that crosses the line well could still
        // fall over or roll away.
        var bike = ride.Game.Run(5).Bike;
        Assert.Equal(BikeController.Riding, bike.holded);
        Assert.InRange(bike.body.Velocity.Length(), 0, 0.5f);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_level_is_finished_from_another_start_moment(int world, int level)
    {
        using var ride = new TrackRide(world, level, delay: 1.7f);
        Assert.Equal(RideOutcome.Finished, ride.RideToEnd().Outcome);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void From_the_third_on_a_level_has_save_points_and_is_finished_from_a_standstill_at_each(
        int world, int level)
    {
        // A count of zero is allowed for levels 1 and 2; Enumerable.Range(1, 0) is then empty and
        // the check below passes without a ride.
        var count = Levels.Of(world)[level - 1].Design().SavePoints.Count;
        Assert.InRange(count, level >= 3 ? 1 : 0, 3);
        Assert.All(Enumerable.Range(1, count), savePoint =>
        {
            using var ride = new TrackRide(world, level, savePoint);
            Assert.Equal(
                ride.Course.SavePoints[savePoint - 1].Position.X, ride.Game.Bike.body.Position.X, tolerance: 1);
            Assert.Equal(RideOutcome.Finished, ride.RideToEnd().Outcome);
        });
    }

    [Fact]
    public void The_throttle_alone_finishes_the_first_level_and_at_most_eight_and_never_takes_the_last_key()
    {
        var rides = Story.ToDictionary(track => track, track =>
        {
            using var ride = new TrackRide(track.World, track.Number) { ThrottleOnly = true };
            return ride.RideToEnd();
        });
        var finished = rides.Keys.Where(track => rides[track].Outcome == RideOutcome.Finished).ToList();

        Assert.Contains((1, 1), finished);
        // On failure the message lists the tracks that the throttle alone finished, to show which
        // have become too easy.
        Assert.True(finished.Count <= 8, string.Join(' ', finished));
        Assert.All(rides.Values, ride => Assert.InRange(ride.Keys, 0, 2));
    }
}
