namespace Quillorant.Tests;

/// <summary>The shadows of what stands still are kept from picture to picture, so nothing that moves may be among it.</summary>
public sealed class StillCasterTests
{
    private const int Stops = 10;

    [Theory]
    [InlineData(1, 7)]
    [InlineData(1, 11)]
    [InlineData(1, 13)]
    public void What_stands_still_casts_the_track_s_shadows_and_stays_put_all_the_way(int world, int level)
    {
        using var ride = new TrackRide(world, level);
        var still = App.Current.Stage.Meshes.Where(shown => shown.IsStill).ToDictionary(shown => shown, shown => shown.Bounds);
        Assert.Contains(still.Keys, shown => shown is { CastsShadow: true, Object.Name: "Structures" });

        for (var stop = 1; stop <= Stops && ride.RideTo(ride.Course.FinishX * stop / Stops); stop++)
        {
            var moved = still.Where(pair => pair.Key.Bounds != pair.Value).Select(pair => pair.Key.Object.Path);
            Assert.Empty(moved);
        }
    }
}
