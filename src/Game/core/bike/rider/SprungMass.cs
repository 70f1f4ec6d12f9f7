namespace Quillorant.Game;

/// <summary>
/// A mass that a spring holds to its object, as a rider's legs hold his hips. Forces and the jolts of the body that
/// carries it make it sway, and it pushes nothing back, so it cannot change a ride.
/// </summary>
public sealed class SprungMass : Component
{
    public float mass = 70;
    public float stiffness = 130;
    public float damping = 13;

    /// <summary>How much of the carrier's changes of velocity it feels.</summary>
    public float jolt = 0.4f;

    /// <summary>The furthest that it sways.</summary>
    public float reach = 0.2f;

    private Body2D? carrier;
    private Vector2 carrierVelocity;
    private Vector2 velocity;

    /// <summary>How far it is from its object, along the world's axes.</summary>
    public Vector2 Sway { get; private set; }

    /// <summary>Pushes for one physics step.</summary>
    public void AddForce(Vector3 force) => velocity += force.XY() / mass * GameTime.StepLength;

    protected override void OnFirstFrame() => carrier = Object.GetAbove<Body2D>();

    protected override void OnFrame()
    {
        var carried = carrier?.Velocity ?? default;
        velocity -= (carried - carrierVelocity) * jolt + (Sway * stiffness + velocity * damping) * GameTime.Delta;
        carrierVelocity = carried;
        Sway += velocity * GameTime.Delta;
        if (Sway.Length() > reach)
            Sway = Sway.Unit() * reach;
    }
}
