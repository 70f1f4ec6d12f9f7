namespace Quillorant.Harness;

/// <summary>The player's bike on a short track of a test's own, with the autopilot to ride it.</summary>
public sealed class TrialTrack : IDisposable
{
    private readonly Autopilot pilot;

    /// <param name="lay">Lays what is on trial, after a run-up that brings the bike to top speed.</param>
    public TrialTrack(Func<Track, Track> lay, Landscape? landscape = null, Sky? sky = null)
    {
        var track = new Track(landscape ?? Landscapes.Canyon, sky ?? Skies.DesertDay).LongView(ahead: -6).Flat(14);
        Start = track.Cursor.X;
        End = lay(track).Cursor.X;
        Game = TestGame.Bare(scene =>
        {
            scene.Add(RideCameras.Main());
            scene.Add(PlayerBike.Create(1)).Position = RideScene.Start;
            scene.Add(track.Flat(60).Build("Trial"));
        }).Run(0.2f);
        pilot = new(Game, Game.Find<Course>());
    }

    public TestGame Game { get; }

    /// <summary>The x at which the trial's own stretch begins.</summary>
    public float Start { get; }

    public float End { get; }

    public float X => Game.Bike.body.Position.X;

    public bool HasCrashed => Game.Bike.holded != BikeController.Riding;

    /// <summary>Lets the autopilot ride; false if the bike crashes or takes too long.</summary>
    public bool RideTo(float x) => Ride(x, pilot.Decide);

    /// <summary>Rides at a steady speed, whatever comes.</summary>
    public bool CruiseTo(float x, float speed) => Ride(x, () =>
        Game.App.Feed.SetKey(Key.W, down: speed >= Track.TopSpeed || Game.Bike.body.Velocity.X < speed));

    public void Dispose() => Game.Dispose();

    private bool Ride(float x, Action decide)
    {
        for (var deadline = GameTime.Now + 40; X < x && !HasCrashed && GameTime.Now < deadline;)
        {
            decide();
            Game.Frames(Autopilot.FramesPerDecision);
        }

        return X >= x && !HasCrashed;
    }
}
