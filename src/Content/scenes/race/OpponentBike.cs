namespace Quillorant.Content;

/// <summary>
/// The race opponent, in the lane behind the player's. No piece of a track knows its colliders' names.
/// </summary>
public static class OpponentBike
{
    private const float Lane = 1.25f;

    /// <summary>Enough to be seen beside the player on the grid.</summary>
    private const float HeadStart = 1.5f;

    /// <summary>A bike set, as the player's is.</summary>
    public static SceneObject Create(Vector3 start)
    {
        var rig = new BikeRig(BikeStyle.Rival, Outfit.Rival);

        // It steps first, so that the player has the last word on the pose of the player's rider.
        var bike = rig.Control(new RBikeOpponent { Order = -1 });
        rig.Body.Name = BikeLayers.OpponentName;
        rig.Body.Add(new OpponentPilot(bike) { Order = -2 });
        (bike.frontwheeljoint, bike.backwheeljoint) =
            (bike.frontwheel.Object.Get<WheelJoint2D>(), bike.backwheel.Object.Get<WheelJoint2D>());

        var set = rig.Finish(BikeLayers.Opponent, BikeLayers.OpponentTag);
        set.LocalPosition = start + new Vector3(HeadStart, 0, Lane);
        return set;
    }
}

/// <summary>
/// Rides the opponent. It stays on the tail of a player who goes flat out, and when it leads it keeps a pace that a
/// clean ride beats and a poor one does not.
/// </summary>
public sealed class OpponentPilot(RBikeOpponent bike) : Component
{
    /// <summary>Just under what a clean ride averages, so that two seconds lost on the way lose the race.</summary>
    private const float LeadingPace = 16.5f;

    /// <summary>How far behind the player it gives all that it has.</summary>
    private const float Tail = 3.5f;

    /// <summary>With the throttle shut the opponent would call the player's camera back from a long view.</summary>
    private const float LeastThrottle = 0.02f;

    private const float Patience = 1.5f; // seconds
    private const float Gravity = 9.81f;

    private Course? course;
    private float stuckFor;

    private Vector2 Place => bike.body.Position;
    private Vector2 Velocity => bike.body.Velocity;
    private float Pitch => bike.BikeDirection.Angle();

    private float Pace =>
        Maths.Lerp(LeadingPace, BikeController.TopSpeed + 1, (RBike.obj?.body.Position.X - Place.X ?? 0) / Tail);

    protected override void OnFirstFrame() => course = Scenes.All<Course>().FirstOrDefault();

    protected override void OnPhysicsStep()
    {
        bike.IsPastFinish = course is not null && Place.X >= course.FinishX;
        var isRacing = course is not null && !BikeUpgrade.IsGamePaused && !bike.IsPastFinish;
        if (isRacing)
        {
            bike.PassJoyStickValues(Lean(course!.Line), Math.Clamp(Pace - Velocity.X, LeastThrottle, 1));
            Recover(course);
        }
        else
        {
            bike.PassJoyStickValues(0, 0);
        }

        bike.AnChar.Need<RiderAnimator>().CharPoseNo = bike._horizontal switch
        {
            > 0.3f => RiderPose.LeanForward,
            < -0.3f => RiderPose.LeanBackward,
            _ => isRacing ? RiderPose.Ride : RiderPose.Normal,
        };
    }

    /// <summary>In the air it turns the bike to the slope that it will land on.</summary>
    private float Lean(Line way)
    {
        if (bike.rayHit_front is not null || bike.rayHit_back is not null)
            return 0;

        var (place, velocity) = (Place, Velocity);
        for (; place.Y - BikeRig.BodyHeight > way.HeightAt(place.X); velocity.Y -= Gravity * 0.05f)
            place += velocity * 0.05f;
        var slope = (way.At(place.X + 1) - way.At(place.X - 1)).Angle();
        return Math.Clamp(Maths.AngleBetween(slope, Pitch) / 20, -1, 1);
    }

    private void Recover(Course track)
    {
        stuckFor = Velocity.X < 2 || MathF.Abs(Pitch) > 100 ? stuckFor + GameTime.StepLength : 0;
        if (stuckFor < Patience && Place.Y > track.Line.HeightAt(Place.X) - 2)
            return;

        var safe = RideScene.Start;
        foreach (var savePoint in track.SavePoints)
            safe = savePoint.Position.X < Place.X ? savePoint.Position : safe;
        bike.Regenerate(safe.With(z: Object.Position.Z));
        stuckFor = 0;
    }
}
