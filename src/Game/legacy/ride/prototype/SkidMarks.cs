/*
 * Checks both wheels at each physics step and, while one skids on the ground, spawns a decal
 * there, turned towards the previous point. The skid tests are static so that BikeSound can share
 * them, and they read what ProBikeBrakes sets on the colliders.
 */
namespace Quillorant.Game;

/// <summary>Leaves marks on the ground where a wheel of the <see cref="Pro_Bike"/> on its object skids.</summary>
public sealed class SkidMarks : Component
{
    public required Template skidMarkDecal;

    private Pro_Bike linkToBike = null!;
    public Hit3D? hit;
    public Vector3 skidMarkPos, lastSkidMarkPos, relativePos;
    public Quaternion rotationToLastSkidmark;

    /// <summary>
    /// The limit of 0.5 lies between the two values that ProBikeBrakes sets, 0.3 when braking and 1
    /// otherwise.
    /// </summary>
    internal static bool RearSkids(Pro_Bike bike) => bike.bikeSpeed > 1 && bike.coll_rearWheel.SidewaysStiffness < 0.5f;

    internal static bool FrontSkids(Pro_Bike bike) =>
        bike.bikeSpeed > 1 && bike.coll_frontWheel.BrakeTorque >= bike.frontBrakePower;

    protected override void OnFirstFrame() => linkToBike = Object.Need<Pro_Bike>();

    protected override void OnPhysicsStep()
    {
        if (RearSkids(linkToBike))
            Mark(linkToBike.coll_rearWheel, width: 1);
        if (FrontSkids(linkToBike))
            Mark(linkToBike.coll_frontWheel, width: 0.6f);
    }

    private void Mark(WheelCollider3D wheel, float width)
    {
        if ((hit = wheel.Ground) is not { } contact)
            return;

        // The small lift keeps the decal from lying in the same plane as the ground.
        skidMarkPos = contact.Point + new Vector3(0, 0.02f, 0);
        // Zero means that no point is known yet: the first contact is only recorded, as it gives
        // no direction.
        if (lastSkidMarkPos != Vector3.Zero)
        {
            relativePos = lastSkidMarkPos - skidMarkPos;
            rotationToLastSkidmark = Maths.Facing(relativePos);
            var mark = Scenes.Spawn(skidMarkDecal, skidMarkPos, rotationToLastSkidmark);
            mark.LocalScale = mark.LocalScale.With(x: width);
        }

        lastSkidMarkPos = skidMarkPos;
    }
}
