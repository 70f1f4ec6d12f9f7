namespace Quillorant.Game;

/// <summary>The trigger after a finish line, which brings a bike gently to rest on its wheels.</summary>
public sealed class RunOut : Component
{
    private const float Braking = 13; // units a second, each second
    private const float Righting = 5; // of the tilt, each second

    private readonly HashSet<Body2D> slowed = [];

    protected override void OnPhysicsStep() => slowed.Clear();

    protected override void OnTriggerStay(Collider2D other)
    {
        if (other.Body is not { IsKinematic: false } body || !slowed.Add(body))
            return;

        body.Velocity = body.Velocity with { X = Maths.MoveTowards(body.Velocity.X, 0, Braking * GameTime.StepLength) };
        if (body.Object.Get<Circle2D>() is null)
            body.AngularVelocity = Maths.AngleBetween(body.Object.Angles.Z, 0) * Righting;
    }
}
