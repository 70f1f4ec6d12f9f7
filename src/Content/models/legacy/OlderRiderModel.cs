using static Quillorant.Content.OlderBikeShape;

namespace Quillorant.Content;

/// <summary>An arm or a leg: its two bones, and where its three joints are.</summary>
internal sealed record OlderLimb(SceneObject Upper, SceneObject Lower, Vector3 Start, Vector3 Middle, Vector3 End);

/// <summary>The older rider's bones, each at the joint nearer to the hips. The near limb comes first.</summary>
internal sealed record OlderSkeleton(SceneObject Root, SceneObject Hips, SceneObject Chest, OlderLimb[] Arms, OlderLimb[] Legs);

internal static class OlderRiderModel
{
    public static OlderSkeleton AddTo(SceneObject bike) => Skeleton(bike);

    private static OlderSkeleton Skeleton(SceneObject bike)
    {
        var rider = bike.Child("Rider");
        rider.Layer = OlderLayers.Ragdoll;

        // The controller pushes the hips along their own z, which has to point ahead.
        var hips = rider.Child("Hips", Hips);
        hips.LocalAngles = new(0, 90, 0);
        return new(rider, hips, rider.Child("Spine003", Hips),
            [Limb("RightArm001", "RightHand", Shoulder, Elbow, Hand, 1), Limb("LeftArm001", "LeftHand", Shoulder, Elbow, Hand, -1)],
            [Limb("RightThigh", "RightFoot", HipJoint, Knee, Foot, 1), Limb("LeftThigh", "LeftFoot", HipJoint, Knee, Foot, -1)]);

        OlderLimb Limb(string upper, string lower, Vector3 start, Vector3 middle, Vector3 end, float side)
        {
            var mirror = new Vector3(1, 1, side);
            return new(rider.Child(upper, start * mirror), rider.Child(lower, middle * mirror), start * mirror, middle * mirror, end * mirror);
        }
    }
}
