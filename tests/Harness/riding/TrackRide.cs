namespace Quillorant.Harness;

public enum RideOutcome
{
    Finished,
    Crashed,
    Stuck,
}

/// <summary>How a ride ended.</summary>
public sealed record RideResult(RideOutcome Outcome, int Keys, float Seconds, Vector2 Place);

/// <summary>
/// One ride of a track in the real gameplay scene, by the <see cref="Autopilot"/> or with the throttle held.
/// </summary>
public sealed class TrackRide : IDisposable
{
    /// <summary>
    /// The seconds without getting any further after which a bike is stuck. No hazard keeps it that long.
    /// </summary>
    private const float Patience = 16;

    private readonly Autopilot pilot;
    private readonly float startTime;
    private (float X, float Time) furthest;

    /// <param name="savePoint">The save point to resume at, counted from 1; 0 for the start.</param>
    /// <param name="delay">Seconds to stand still first, so that hazards are met at other moments.</param>
    public TrackRide(int world, int level, int savePoint = 0, float delay = 0)
    {
        Game = TestGame.Riding(world, level);
        if (savePoint > 0)
            ResumeAt(Game.Find<Course>().SavePoints[savePoint - 1].Position);
        Game.RunUntil(() => !BikeUpgrade.IsGamePaused).Run(delay);
        Course = Game.Find<Course>();
        pilot = new(Game, Course);
        startTime = GameTime.Now;
        furthest = (Place.X, startTime);
    }

    public TestGame Game { get; }
    public Course Course { get; }

    public bool ThrottleOnly { get; init; }

    /// <inheritdoc cref="Autopilot.SpeedLimit"/>
    public float SpeedLimit
    {
        get => pilot.SpeedLimit;
        set => pilot.SpeedLimit = value;
    }

    /// <summary>Is given a line about the bike at each decision.</summary>
    public Action<string>? Trace { get; init; }

    private Vector2 Place => Game.Bike.body.Position;

    private float Seconds => GameTime.Now - startTime;

    private RideOutcome? Outcome =>
        Game.Bike is not { holded: BikeController.Riding, isRegenerating: false } ? RideOutcome.Crashed
        : Place.X >= Course.FinishX ? RideOutcome.Finished
        : GameTime.Now - furthest.Time > Patience ? RideOutcome.Stuck
        : null;

    /// <summary>Rides on to a place along the track; true if the ride has not ended before.</summary>
    public bool RideTo(float x)
    {
        while (Outcome is null && Place.X < x)
        {
            if (ThrottleOnly)
                Game.Hold(Key.W);
            else
                pilot.Decide();
            Trace?.Invoke(Describe());
            Game.Frames(Autopilot.FramesPerDecision);
            if (Place.X > furthest.X + 0.5f)
                furthest = (Place.X, GameTime.Now);
        }

        return Outcome is null;
    }

    public RideResult RideToEnd()
    {
        RideTo(float.PositiveInfinity);
        return new(Outcome!.Value, Menu_Quillorant.keyCollectedNumber, Seconds, Place);
    }

    public void Dispose() => Game.Dispose();

    private void ResumeAt(Vector3 savePoint)
    {
        (GameController.savepoint, Menu_Quillorant.watchVideoBtnClicked) = (savePoint, true);
        Scenes.Load(SceneNames.Ride);
        Game.Frames(3).SkipIntro();
    }

    private string Describe()
    {
        var (bike, pitch) = (Game.Bike, Maths.AngleBetween(0, Game.Bike.Object.Angles.Z));
        var wheels = (bike.rayHit_back is null ? "-" : "o") + (bike.rayHit_front is null ? "-" : "o");
        return $"{Seconds,5:F1} s  x {Place.X,6:F1}  y {Place.Y,5:F1}  way {Course.Line.HeightAt(Place.X),5:F1}  "
            + $"speed {bike.body.Velocity.X,5:F1} {bike.body.Velocity.Y,5:F1}  pitch {pitch,4:F0}  wheels {wheels}  "
            + $"keys {Menu_Quillorant.keyCollectedNumber}  {pilot.Doing}{(pilot.IsWaiting ? " waiting" : "")}";
    }
}
