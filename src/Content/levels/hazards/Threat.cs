namespace Quillorant.Content;

/// <summary>Whether a hazard, so many seconds from now, hits a rider who is so far past it.</summary>
internal delegate bool Strike(float soon, float past);

/// <summary>What a good rider knows of a hazard: when and where it strikes.</summary>
/// <param name="X">Where it stands.</param>
/// <param name="Reach">How far to either side it can strike.</param>
internal sealed record Threat(float X, float Reach, Strike Strikes)
{
    /// <summary>A little under and a little over what the bike does on level ground.</summary>
    private static readonly float[] Accelerations = [6.5f, 8.5f];

    /// <summary>Seconds from a standstill to cover a distance.</summary>
    public static float TimeToRide(float distance)
    {
        var acceleration = Accelerations.Average();
        var runUp = Track.TopSpeed * Track.TopSpeed / (2 * acceleration);
        return MathF.Sqrt(2 * MathF.Min(distance, runUp) / acceleration)
            + MathF.Max(0, distance - runUp) / Track.TopSpeed;
    }

    /// <summary>Whether the player's bike would get past all of them, if it went on now at full throttle.</summary>
    public static bool LetPass(IReadOnlyList<Threat> threats)
    {
        foreach (var acceleration in Accelerations)
        {
            for (var i = 0; i < threats.Count; i++)
            {
                if (RBike.obj is { } bike
                    && threats[i].Catches(bike.body.Position.X, bike.body.Velocity.X, acceleration))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Whether a point of the lane is close to an arm that hangs from a height above x = 0.</summary>
    /// <param name="angle">Degrees from straight down, towards +x.</param>
    public static bool IsNearArm(float x, float height, float length, float angle, float clearance)
    {
        var (rider, arm) = (new Vector2(x, Track.RiderHeight + 0.3f - height), new Vector2(0, -1).Rotated(angle));
        return Vector2.Distance(rider, arm * Math.Clamp(Vector2.Dot(rider, arm), 0, length)) < clearance;
    }

    /// <summary>Whether a time falls within a span of a cycle that first begins at time 0.</summary>
    public static bool IsDuring(float time, float period, float from, float to) =>
        time >= from && Maths.Wrap(time - from, period) <= to - from;

    private bool Catches(float x, float speed, float acceleration)
    {
        const float Step = 0.04f, Margin = 0.1f;
        for (var time = 0f; x < X + Reach; time += Step)
        {
            speed = MathF.Min(speed + acceleration * Step, Track.TopSpeed);
            x += speed * Step;
            if (x > X - Reach && (Strikes(time - Margin, x - X) || Strikes(time + Margin, x - X)))
                return true;
        }

        return false;
    }
}
