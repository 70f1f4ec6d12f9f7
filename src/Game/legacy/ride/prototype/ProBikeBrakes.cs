namespace Quillorant.Game;

/// <summary>
/// Works the brakes of the <see cref="Pro_Bike"/> on its object, hard enough to make both tyres skid.
/// </summary>
public sealed class ProBikeBrakes : Component
{
    private const float SkiddingStiffness = 0.3f;

    protected override void OnPhysicsStep()
    {
        var bike = Object.Need<Pro_Bike>();
        var rollsForward = Vector3.Dot(Object.Need<Body3D>().Velocity, Object.Forward) > 0.5f;
        var brakes = rollsForward && (bike._vertical < 0 || !bike.Enabled);
        bike.coll_frontWheel.BrakeTorque = brakes ? bike.frontBrakePower : 0;
        bike.coll_rearWheel.SidewaysStiffness = brakes ? SkiddingStiffness : 1;

        // The bike opens the throttle in the air, and would leave it open on the ground.
        if (bike.coll_rearWheel.Ground is not null)
            bike.coll_rearWheel.MotorTorque = 0;
    }
}

/// <summary>Keeps a two-wheeler, which faces along its own z, from falling over sideways or turning.</summary>
public sealed class Stabiliser : Component
{
    private const float Righting = 10;

    protected override void OnPhysicsStep()
    {
        var body = Object.Need<Body3D>();
        var level = Object.Right.With(y: 0).Unit();
        var pitching = Object.Right * Vector3.Dot(body.AngularVelocity, Object.Right);
        body.AngularVelocity = pitching + Vector3.Cross(Object.Right, level) * Righting;
    }
}
