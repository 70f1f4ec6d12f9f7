namespace Quillorant.Harness;

/// <summary>
/// Rides the live bike as a steady player would: with the four ride keys, deciding ten times a second. It keeps the
/// pace that the track's designer noted, waits where told to, and turns the bike in the air to fit its landing.
/// </summary>
public sealed class Autopilot(TestGame game, Course course)
{
    public const int FramesPerDecision = 6;

    private const float Reaction = FramesPerDecision * GameTime.FrameLength;
    private const float Gravity = 9.81f;

    /// <summary>The slowing that it counts on, which is well within what the brake can do.</summary>
    private const float Braking = 7;

    /// <summary>Degrees by which it lands on the rear wheel first.</summary>
    private const float NoseUp = 3;

    private const float WheelbaseHalf = 0.8f;
    private const float LongestFlight = 4; // seconds

    private readonly Queue<WaitHint> waits = new(course.Waits);
    private readonly HashSet<Key> held = [];

    /// <summary>Makes it a timid rider, who goes no faster than this whatever the track needs.</summary>
    public float SpeedLimit { get; set; } = Track.TopSpeed;

    /// <summary>Whether it stands at a place where it has been told to wait.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>The keys that are down, for a trace.</summary>
    public string Doing => string.Join('+', held.Order());

    private static RBike Bike => RBike.obj!;
    private static Vector2 Velocity => Bike.body.Velocity;
    private static Vector2 Axles => (Bike.frontwheel.Position + Bike.backwheel.Position) / 2;
    private static float Pitch => (Bike.frontwheel.Position - Bike.backwheel.Position).Angle();

    public void Decide()
    {
        var (drive, lean) = (Drive(MathF.Min(WantedSpeed(), SpeedLimit)), Lean());
        Set(Key.W, drive > 0);
        Set(Key.S, drive < 0);
        Set(Key.A, lean > 0);
        Set(Key.D, lean < 0);
    }

    /// <summary>1 for the throttle, -1 for the brake, 0 for neither.</summary>
    private static int Drive(float wanted)
    {
        var excess = Velocity.X + Bike._vertical * Reaction * 6 - wanted;
        return wanted >= Track.TopSpeed || excess < -0.25f ? 1 : excess > (wanted == 0 ? 0.3f : 0.7f) ? -1 : 0;
    }

    /// <summary>1 to raise the nose, -1 to lower it, 0 for neither.</summary>
    private static int Lean()
    {
        var (time, slope) = Touchdown();
        var isFlying = Bike.rayHit_back is null && Bike.rayHit_front is null && time > Reaction;
        var lookAhead = isFlying ? MathF.Min(time, 0.45f) : 0.2f;
        var comingPitch = Pitch + Bike.body.AngularVelocity * lookAhead * 0.8f;
        var error = Maths.AngleBetween(comingPitch, isFlying ? slope + NoseUp : slope);
        if (isFlying)
            return MathF.Abs(error) > 9 ? Math.Sign(error) : 0;

        // On the ground only a wheel that has lifted needs putting down.
        return Bike.rayHit_front is null && error < -16 ? -1 : Bike.rayHit_back is null && error > 16 ? 1 : 0;
    }

    /// <summary>Follows the flight of the wheels with rays: the time until they land, and the slope there.</summary>
    private static (float Time, float Slope) Touchdown()
    {
        const float Step = 0.06f;
        var (place, velocity) = (Axles - new Vector2(0, Bike.wheelradius), Velocity);
        for (var time = 0f; time < LongestFlight; time += Step)
        {
            var move = velocity * Step;
            if (Probe(place, move == default ? new(0, -0.01f) : move) is { } hit)
                return (time, SlopeAround(hit.Point));
            (place, velocity) = (place + move, velocity - new Vector2(0, Gravity * Step));
        }

        return (LongestFlight, 0);
    }

    private static float SlopeAround(Vector2 point) =>
        SurfaceNear(-WheelbaseHalf, point) is { } back && SurfaceNear(WheelbaseHalf, point) is { } front
            ? (front - back).Angle()
            : 0;

    private static Vector2? SurfaceNear(float ahead, Vector2 point) =>
        Probe(point + new Vector2(ahead, 1.3f), new(0, -2.6f)) is { Distance: > 0 } hit ? hit.Point : null;

    private static Hit2D? Probe(Vector2 from, Vector2 reach) =>
        Physics2D.Raycast(from, reach, reach.Length() + 0.01f, BikeLayers.Ground);

    /// <summary>The speed from which it can still slow to another within a distance.</summary>
    private static float Approach(float speed, float distance) =>
        MathF.Sqrt(speed * speed + 2 * Braking * MathF.Max(0, distance - Velocity.X * 2 * Reaction));

    private float WantedSpeed()
    {
        var (x, wanted) = (Bike.body.Position.X, Track.TopSpeed);
        foreach (var pace in course.Paces)
            wanted = pace.X <= x ? pace.Speed : MathF.Min(wanted, Approach(pace.Speed, pace.X - x));

        // A place well behind the bike is one before the save point that it started from.
        while (waits.TryPeek(out var passed) && !IsWaiting && passed.X < x - 4)
            waits.Dequeue();
        if (!waits.TryPeek(out var wait))
            return wanted;

        IsWaiting |= x > wait.X - 1 && MathF.Abs(Velocity.X) < 1.5f;
        if (!IsWaiting)
            return MathF.Min(wanted, x > wait.X - 0.6f ? 0 : MathF.Max(1.2f, Approach(0, wait.X - x)));
        if (!wait.IsClear())
            return 0;

        waits.Dequeue();
        IsWaiting = false;
        return wanted;
    }

    private void Set(Key key, bool down)
    {
        if (down && held.Add(key))
            game.Hold(key);
        else if (!down && held.Remove(key))
            game.Release(key);
    }
}
