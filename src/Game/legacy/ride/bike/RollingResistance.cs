namespace Quillorant.Game;

/// <summary>Holds a coasting older bike back a little, so that its rider's pull does not make it creep backwards.</summary>
public sealed class RollingResistance : Component
{
    private const float MostForce = 18;
    private const float ForcePerSpeed = 2200;

    public required Motorcycle_Controller bike;

    protected override void OnPhysicsStep()
    {
        if (Motorcycle_Controller.onGround && !bike.accelerate)
            bike.body.AddForce(new(Math.Clamp(-bike.body.Velocity.X * ForcePerSpeed, -MostForce, MostForce), 0, 0));
    }
}
