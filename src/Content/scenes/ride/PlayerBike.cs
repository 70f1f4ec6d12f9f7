namespace Quillorant.Content;

/// <summary>The player's bike, ready to ride.</summary>
public static class PlayerBike
{
    /// <summary>
    /// A bike set, whose origin is on the ground between the wheels and whose only child is the bike's body.
    /// </summary>
    /// <param name="bike">The garage's number for it, from 1.</param>
    public static SceneObject Create(int bike)
    {
        var rig = new BikeRig(BikeStyle.Of(bike), Outfit.Of(bike));
        var controller = rig.Control(new RBike());
        rig.Model.FrontWheel.Name = "coll_front_wheel";
        rig.Model.RearWheel.Name = "coll_rear_wheel";
        rig.Chassis.Name = "BikeCollisionBody";
        rig.Head.Name = "HeadCollision";

        var model = rig.Model.Root;
        model.Child("StarCollider", new(0, 1.1f, 0)).Add(new Box2D(1.9f, 1.8f) { IsTrigger = true });
        model.Child("3DBikeCol").Add(new Capsule3D(new(0, 0.8f, 0), new(0, 1.55f, 0), 0.5f) { IsTrigger = true });
        controller.AnChar.Add(new CharController());
        rig.Body.Add(BikeEffects.Flames(model));
        BikeEffects.AddHeadLamp(model);
        return rig.Finish(BikeLayers.Player);
    }

    /// <summary>
    /// Builds the meshes of all the bikes and their riders side by side, so that the first ride of a session need not
    /// build them one after another. Those already built are kept.
    /// </summary>
    public static void Prepare() => Parallel.For(1, BikeStyle.All.Count + 1, bike =>
    {
        BikeMeshes.Of(BikeStyle.Of(bike)).Prepare();
        Outfit.Of(bike).Meshes.Prepare();
    });

    /// <summary>How hard the player's engine works, 0 to 1: with the speed, and more with the throttle open.</summary>
    public static float Effort()
    {
        if (RBike.obj is not { holded: BikeController.Riding } bike || GameController.isLevelCompleted)
            return 0;

        var pace = Maths.Clamp01(bike.body.Velocity.Length() / BikeController.TopSpeed);
        return 0.6f * pace + (bike.rayHit_back is null ? 0.4f : 0.28f) * MathF.Max(0, bike._vertical);
    }
}
