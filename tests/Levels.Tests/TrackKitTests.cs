namespace Quillorant.Tests;

public sealed class TrackKitTests
{
    [Fact]
    public void The_flat_outline_and_the_solids_both_lie_on_the_way_that_was_laid()
    {
        var track = new Track(Landscapes.Forest, Skies.Day)
            .Hills(2, height: 1.5f).Bridge(14, arch: 1).Ramp(12, 2.5f).Containers(2)
            .Landing(10, structure: Structure.Stone)
            .Grade(30, -6).LogPile().Dip(12, 2).Flat(4);
        using var game = TestGame.Bare(scene => scene.Add(track.Build("Sampler")));
        var way = game.Find<Course>().Line;

        for (var x = Track.StartX; x < way.End.X; x += 0.37f)
        {
            var above = way.At(x) + new Vector2(0, 3);
            Assert.Equal(3, Physics2D.Raycast(above, -Vector2.UnitY, 9)!.Value.Distance, tolerance: 0.06f);
            Assert.Equal(3, Physics3D.Raycast(new(above.WithZ(1), -Vector3.UnitY))!.Value.Distance, tolerance: 0.06f);
        }
    }

    [Fact]
    public void A_chunk_shows_its_own_shapes_and_those_noted_for_later_in_one_mesh()
    {
        var chunks = new Chunks("Props", length: 10);
        chunks.At(3).Box(new(3, 0, 0), Vector3.One, 0xFF0000);
        chunks.Later(4, mesh => mesh.Box(new(4, 2, 0), Vector3.One, 0x00FF00));
        chunks.At(25).Box(new(25, 0, 0), Vector3.One, 0x0000FF);
        var land = new SceneObject("Land");

        chunks.ShowOn(land, new MeshBuilder());

        // Scenery is only drawn, so that a window keeps its corners on the graphics card alone.
        var meshes = land.Children.Single().Components.OfType<MeshView>().Select(view => view.Mesh).ToArray();
        Assert.All(meshes, mesh => Assert.True(mesh.IsOnlyDrawn));
        var box = new MeshBuilder().Box(default, Vector3.One, 0xFF0000).Build();
        Assert.Equal([2 * box.Vertices.Length, box.Vertices.Length], meshes.Select(mesh => mesh.Vertices.Length));

        // The shapes noted for later come first, then those drawn at once, each joining corners of its own.
        var heights = meshes[0].Indices.ToArray().Select(index => meshes[0].Vertices[index].Position.Y).ToArray();
        Assert.All(heights[..box.Indices.Length], y => Assert.InRange(y, 1.4f, 2.6f));
        Assert.All(heights[box.Indices.Length..], y => Assert.InRange(y, -0.6f, 0.6f));
    }

    [Fact]
    public void The_bike_cannot_leave_a_track_backwards()
    {
        using var game = TestGame.Riding();
        game.Hold(Key.W).Run(2).Release(Key.W).Hold(Key.S).Run(8);
        Assert.InRange(game.Bike.body.Position.X, 4, Track.StartX);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void A_jump_that_falls_short_ends_in_the_water(float speed)
    {
        using var ride = new TrackRide(world: 1, level: 1) { SpeedLimit = speed };
        var result = ride.RideToEnd();

        Assert.Equal(RideOutcome.Crashed, result.Outcome);
        Assert.InRange(result.Place.Y, -5, -Track.Freeboard + 1);
    }

    /// <summary>Rides that once came to rest on a bank's edge, the rear wheel over the water, and stayed there.</summary>
    [Theory]
    [InlineData(1, 7, 11)] // on its belly across a stack of containers
    [InlineData(2, 6, 8)] // on its belly across a bank
    [InlineData(2, 3, 12)] // on a ledge in front of a raised landing
    [InlineData(1, 8, 9)] // held against the bank's face by the throttle
    public void A_jump_that_falls_just_short_of_a_bank_leaves_no_bike_hanging_there(int world, int level, float speed)
    {
        using var ride = new TrackRide(world, level) { SpeedLimit = speed };
        Assert.NotEqual(RideOutcome.Stuck, ride.RideToEnd().Outcome);
    }

    [Fact]
    public void The_same_input_gives_the_same_ride()
    {
        Assert.Equal(Ride(), Ride());

        static RideResult Ride()
        {
            using var ride = new TrackRide(world: 1, level: 4);
            return ride.RideToEnd();
        }
    }
}
