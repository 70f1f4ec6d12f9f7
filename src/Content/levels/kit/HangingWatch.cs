namespace Quillorant.Content;

/// <summary>
/// Ends the ride of a bike that has come to rest with its rear wheel hanging over a drop, most often after a jump
/// that fell just short of a bank: on its belly across the edge, or held up by the throttle against the bank's face.
/// It can neither ride on nor fall, and would wait there for ever.
/// </summary>
public sealed class HangingWatch : Component
{
    private const float Patience = 2; // seconds
    private const float Reach = 0.5f; // a bike that stays this near the place where it began to hang has not got free
    private const float NoseUp = 5; // degrees: a rear wheel that is higher than the front cannot be hanging
    private const float Drop = 1; // below the rear wheel: a bike on a wheelie or a steep climb has ground there

    private float hangingFor;
    private Vector2 hungAt;

    protected override void OnPhysicsStep()
    {
        if (RBike.obj is not { holded: BikeController.Riding, isRegenerating: false } bike || !IsHanging(bike))
        {
            hangingFor = 0;
            return;
        }

        var place = bike.body.Position;
        if (hangingFor == 0 || Vector2.Distance(place, hungAt) > Reach)
            (hangingFor, hungAt) = (0, place);
        hangingFor += GameTime.StepLength;
        if (hangingFor < Patience)
            return;

        hangingFor = 0;
        bike.Crash();
    }

    private static bool IsHanging(BikeController bike) =>
        Maths.AngleBetween(0, bike.Object.Angles.Z) > NoseUp
        && Physics2D.Raycast(bike.backwheel.Position, -Vector2.UnitY, bike.wheelradius + Drop, BikeLayers.Ground)
            is null;
}
