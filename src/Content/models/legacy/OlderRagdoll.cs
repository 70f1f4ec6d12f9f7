using static Quillorant.Content.OlderBikeShape;

namespace Quillorant.Content;

/// <summary>The bodies of the older rider, who is a ragdoll even while he rides. The near limb comes first.</summary>
internal sealed record OlderRagdoll(Body3D Hips, Body3D[] Hands, Body3D[] Feet, OlderRider Script)
{
    /// <summary>Gives the bones their bodies, and hinges the hands and feet to the frame.</summary>
    public static OlderRagdoll Seat(OlderSkeleton bones, Body3D frame)
    {
        var hips = bones.Hips.With(new Sphere3D(0.16f)).Add(Flesh(mass: 5, inertia: 0.5f, Freeze.OutOfPlane));
        var chest = Chest(bones.Chest, hips);
        var hands = bones.Arms.Select(arm => Limb(arm, chest, frame, bend: (-45, 80), radius: 0.06f)).ToArray();
        var feet = bones.Legs.Select(leg => Limb(leg, hips, frame, bend: (-45, 80), radius: 0.085f)).ToArray();
        var script = bones.Root.Add(new OlderRider
        {
            grip = hands[0].Object.Need<Hinge3D>(),
            posture =
            [
                bones.Hips.Add(new Spring3D { Connected = frame, Stiffness = 2200, Damping = 130, Preload = new(0, 0.03f, 0) }),
                bones.Chest.Add(new Spring3D { Connected = frame, Anchor = Neck - OlderBikeShape.Hips, Stiffness = 700, Damping = 45, Preload = new(0, 0.03f, 0) }),
            ],
        });
        return new(hips, hands, feet, script);
    }

    private static Body3D Chest(SceneObject chest, Body3D hips)
    {
        var spine = Neck - OlderBikeShape.Hips;
        chest.Child("Head001", Head - OlderBikeShape.Hips).Add(new Sphere3D(0.18f));
        var trigger = chest.Child("body trigger", spine * 0.8f).With(new Box3D(0.44f, 0.95f, 0.5f) { IsTrigger = true }, new BodyTriggerCs());
        trigger.LocalAngles = new(0, 0, spine.XY().Angle() - 90);
        return chest.With(new Capsule3D(spine * 0.4f, spine * 0.8f, 0.17f), new Hinge3D { Connected = hips, Limits = (-20, 20) })
            .Add(Flesh(mass: 4, inertia: 0.4f, centre: spine * 0.6f));
    }

    /// <summary>Gives the lower half, whose only hinge is the one that holds it to the bike.</summary>
    private static Body3D Limb(OlderLimb limb, Body3D trunk, Body3D frame, (float, float) bend, float radius)
    {
        var (upperLength, lowerLength) = (limb.Middle - limb.Start, limb.End - limb.Middle);
        var lower = limb.Lower.With(new Capsule3D(default, lowerLength, radius), new Hinge3D { Connected = frame, Anchor = lowerLength })
            .Add(Flesh(mass: 0.8f, inertia: 0.06f, centre: lowerLength / 2));
        limb.Upper.With(
            new Capsule3D(default, upperLength, radius),
            new BallJoint3D { Connected = trunk, Axis = upperLength, Swing = 85 },
            new Hinge3D { Connected = lower, Anchor = upperLength, Limits = bend },
            Flesh(mass: 0.8f, inertia: 0.06f, centre: upperLength / 2));
        return lower;
    }

    private static Body3D Flesh(float mass, float inertia, Freeze frozen = Freeze.None, Vector3 centre = default) =>
        new() { Mass = mass, Inertia = new(inertia), CentreOfMass = centre, AngularDrag = 1.5f, Drag = 0.12f, Frozen = frozen };
}
