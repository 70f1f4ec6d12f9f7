namespace Quillorant.Game;

/// <summary>A jointed copy of a rider, hidden until it takes his place in the pose that he has just then.</summary>
public sealed class Ragdoll : Component
{
    public const string Hips = "mixamorig:Hips";
    public const string Trunk = "Hips001";

    /// <summary>The animated figure, whose children match those of <see cref="bones"/> one for one.</summary>
    public required SceneObject figure;

    /// <summary>
    /// Inactive at first. Its children are the bodies; their hinge limits count from a straight limb.
    /// </summary>
    public required SceneObject bones;

    /// <param name="velocity">What all of him starts with.</param>
    public void Release(Vector3 velocity)
    {
        if (bones.Active)
            return;

        foreach (var (shown, bone) in figure.Children.Zip(bones.Children))
        {
            bone.SetPose(shown.Position, shown.Rotation);
            bone.Need<Body3D>().Velocity = velocity;
        }

        foreach (var hinge in bones.AllBelow<Hinge3D>())
            AllowForBend(hinge);
        (figure.Active, bones.Active) = (false, true);
    }

    private static void AllowForBend(Hinge3D hinge)
    {
        if (hinge is not { Limits: var (least, most), Connected.Object: var upper })
            return;

        var bend = hinge.Object.Right.Rotated(Quaternion.Conjugate(upper.Rotation)).XY().Angle();
        hinge.Limits = (least - bend, most - bend);
    }
}
