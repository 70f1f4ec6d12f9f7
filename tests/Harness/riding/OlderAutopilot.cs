namespace Quillorant.Harness;

/// <summary>Rides the older bike along a track's course by the four keys alone.</summary>
public sealed class OlderAutopilot(TestGame game)
{
    private const int FramesPerDecision = 4;
    private const float Braking = 11;
    private const float Gravity = 10.5f;

    /// <summary>Seconds in the air that a backward flip takes.</summary>
    private const float FlipTime = 2.7f;

    private readonly Motorcycle_Controller bike = game.Find<Motorcycle_Controller>();
    private readonly Course course = game.Find<Course>();
    private readonly HashSet<Key> held = [];
    private int nextWait;
    private bool isStopping;
    private float? flipped; // degrees turned so far
    private float lastAngle;

    /// <summary>Turns a flip wherever a jump is long enough.</summary>
    public bool Flips { get; init; }

    public Vector3 Place => bike.body.Object.Position;

    public static bool HasFinished => Finishblast.isfinished || BodyTriggerCs.Islevelcompleted;

    private Vector3 Velocity => bike.body.Velocity;

    private float Angle => Maths.AngleBetween(0, bike.body.Object.Angles.Z);

    /// <summary>
    /// Rides until the finish, a crash, a condition or the end of its time, and tells whether it got through.
    /// </summary>
    public bool Ride(Func<bool>? until = null, float seconds = 120)
    {
        nextWait = Math.Max(nextWait, course.Waits.Count(wait => !isStopping && wait.X < Place.X - 1));
        var deadline = GameTime.RealNow + seconds;
        while (GameTime.RealNow < deadline && !Motorcycle_Controller.crashed)
        {
            if (HasFinished || until?.Invoke() == true)
                break;
            Steer();
            game.Frames(FramesPerDecision);
        }

        return !Motorcycle_Controller.crashed && (HasFinished || until?.Invoke() == true);
    }

    /// <summary>Rides to the end, and leaves no key down.</summary>
    public bool RideAndLetGo()
    {
        var finished = Ride();
        Hold(throttle: false, brake: false, lean: 0);
        return finished;
    }

    private void Steer()
    {
        var (flight, landing) = Landing();
        if (Flips && flipped is null && bike.inAir && Velocity.Y > 5 && flight > FlipTime - 0.6f)
            flipped = Angle;
        else if (flipped is not null)
            flipped += Maths.AngleBetween(lastAngle, Angle);
        lastAngle = Angle;

        if (flipped < 335 + landing && bike.inAir)
        {
            Hold(throttle: false, brake: false, lean: -1);
            return;
        }

        flipped = null;
        var off = Maths.AngleBetween(
            Angle + bike.body.AngularVelocity.Z * Maths.ToDegrees * 0.15f, bike.inAir ? landing + 4 : SlopeAt(Place.X));
        var lean = off < (bike.inAir ? -8 : -22) ? 1 : off > 8 && bike.inAir ? -1 : 0;
        var wanted = WantedSpeed();
        var throttle = Velocity.X < wanted || bike.inAir && lean > 0;
        Hold(throttle, brake: !bike.inAir && (isStopping || Velocity.X > wanted + 1), lean);
    }

    private float WantedSpeed()
    {
        var speed = course.Paces.LastOrDefault(pace => pace.X <= Place.X, new(0, Track.TopSpeed)).Speed + 2;
        foreach (var pace in course.Paces.Where(pace => pace.X > Place.X))
            speed = MathF.Min(speed, MathF.Sqrt(pace.Speed * pace.Speed + 2 * Braking * (pace.X - Place.X)));
        if (nextWait >= course.Waits.Count)
            return speed;

        // The brake bites only above a walking pace, so a stop is made in one go, and the brake then held.
        var wait = course.Waits[nextWait];
        isStopping |= wait.X - Place.X < Velocity.X * Velocity.X / (2 * Braking);
        if (isStopping && Velocity.X < 3 && wait.IsClear())
            (isStopping, nextWait) = (false, nextWait + 1);
        return isStopping ? -1 : speed;
    }

    /// <summary>How long until the bike comes down, and the slope in degrees that it will meet.</summary>
    private (float Time, float Slope) Landing()
    {
        var time = 0f;
        while (time < 6 && ClearanceAfter(time) > 1)
            time += 0.05f;
        return (time, Math.Clamp(SlopeAt(Place.X + Velocity.X * time), -25, 15));
    }

    private float ClearanceAfter(float time) =>
        Place.Y + (Velocity.Y - Gravity / 2 * time) * time - course.Line.HeightAt(Place.X + Velocity.X * time);

    private float SlopeAt(float x) => (course.Line.At(x + 1) - course.Line.At(x - 1)).Angle();

    private void Hold(bool throttle, bool brake, int lean)
    {
        Set(Key.W, throttle);
        Set(Key.S, brake);
        Set(Key.A, lean < 0);
        Set(Key.D, lean > 0);

        void Set(Key key, bool down)
        {
            if (down ? held.Add(key) : held.Remove(key))
                game.App.Feed.SetKey(key, down);
        }
    }
}
