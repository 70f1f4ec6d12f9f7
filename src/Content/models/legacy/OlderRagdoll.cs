/*
 * Turns a posed rider figure into jointed bodies and ties him to the bike. Seat poses the figure,
 * then builds hips, chest and limbs in that order, as each connects to the one before. Springs
 * from hips and chest to the frame keep him in his crouch, and a hinge at the end of each lower
 * limb holds hand or foot in place. The record hands those bodies and the rider's script to
 * OlderBike.
 */
namespace Quillorant.Content;

/// <summary>The bodies of the older rider, who is a ragdoll even while he rides. The right limb comes first.</summary>
internal sealed record OlderRagdoll(Body3D Hips, Body3D[] Hands, Body3D[] Feet, OlderRider Script)
{
    private static Stance Crouch => new(new(-0.25f, 1.18f), 32);

    /// <summary>Gives a figure its bodies, and hinges the hands and feet to the frame.</summary>
    public static OlderRagdoll Seat(RiderFigure figure, Body3D frame)
    {
        // The pose comes first because Hang reads the turn of each lower limb to set its hinge.
        figure.Sit(Crouch);
        var hips = HipsOf(figure);
        var chest = Chest(figure, hips);
        var hands = Array.ConvertAll(
            figure.Arms, arm => Hang(arm, chest, frame, RiderShape.UpperArm, RiderShape.Forearm, 0.065f));
        var feet = Array.ConvertAll(
            figure.Legs, leg => Hang(leg, hips, frame, RiderShape.Thigh, RiderShape.Shin, 0.09f));
        (figure.Torso.Name, figure.Arms[0].Upper.Name, figure.Arms[1].Upper.Name) =
            ("Spine003", "RightArm001", "LeftArm001");
        // Comes after the bodies are built, so that the objects added for them are put on the
        // layer too.
        foreach (var part in figure.Root.Tree())
            part.Layer = OlderLayers.Ragdoll;

        // The grip is the right hand's hinge to the frame. Need can ask for it by type alone
        // because a lower limb has just one Hinge3D; its elbow is a BallJoint3D.
        return new(hips, hands, feet, figure.Root.Add(new OlderRider
        {
            grip = hands[0].Object.Need<Hinge3D>(),
            posture = [Muscle(hips, default, stiffness: 2200), Muscle(chest, RiderShape.Neck, stiffness: 800)],
        }));

        // Damping follows stiffness, about 129 for the hips and 47 for the chest, so retuning one
        // number keeps their ratio.
        Spring3D Muscle(Body3D part, Vector3 anchor, float stiffness) => part.Object.Add(new Spring3D
        {
            Connected = frame,
            Anchor = anchor,
            Stiffness = stiffness,
            Damping = stiffness / 17,
            Preload = new(0, 0.03f, 0),
        });
    }

    /// <summary>The controller pushes the hips along their own z, so that has to point ahead.</summary>
    private static Body3D HipsOf(RiderFigure figure)
    {
        // A new object is put between the pelvis and its parent to carry the body. The quarter
        // turn about the upright axis takes its z to +x, the way the bike faces.
        var hips = figure.Pelvis.Parent!.Child("Hips", figure.Pelvis.LocalPosition);
        hips.LocalAngles = new(0, 90, 0);
        figure.Pelvis.SetParent(hips);
        return hips.With(new Sphere3D(0.15f)).Add(Flesh(mass: 5, inertia: 0.5f, default, Freeze.OutOfPlane));
    }

    /// <summary>
    /// The trigger box reaches from about 0 to 0.95 above the torso's origin, well past the solid
    /// capsule, which ends at 0.54. The head gets its own body, hinged to the chest by up to 5
    /// degrees either way.
    /// </summary>
    private static Body3D Chest(RiderFigure figure, Body3D hips)
    {
        figure.Torso.Child("body trigger", new(0, 0.48f, 0))
            .With(new Box3D(0.42f, 0.94f, 0.5f) { IsTrigger = true }, new BodyTriggerCs());
        var chest = figure.Torso
            .With(new Capsule3D(new(0, 0.16f, 0), new(0, 0.38f, 0), 0.16f),
                new Hinge3D { Connected = hips, Limits = (-12, 12) })
            .Add(Flesh(mass: 4, inertia: 0.4f, new(0, 0.27f, 0)));
        figure.Head.Child("Head001", RiderShape.HeadCentre).Add(new Sphere3D(0.18f));
        figure.Head.With(new Hinge3D { Connected = chest, Limits = (-5, 5) },
            Flesh(mass: 0.8f, inertia: 0.06f, RiderShape.HeadCentre));
        return chest;
    }

    /// <summary>Gives the lower half, whose only hinge is the one that holds it to the bike.</summary>
    private static Body3D Hang(
        Limb limb, Body3D trunk, Body3D frame, float upperLength, float lowerLength, float radius)
    {
        var upper = Bone(limb.Upper, upperLength, trunk, swing: 90);
        // The hinge's axis is given in the limb's own directions, so the sideways z axis is turned
        // back by the limb's rotation. Without this, a bent limb would get a tilted hinge.
        var across = Vector3.UnitZ.Rotated(Quaternion.Conjugate(limb.Lower.Rotation));
        limb.Lower.Add(new Hinge3D { Connected = frame, Anchor = new(lowerLength, 0, 0), Axis = across });
        return Bone(limb.Lower, lowerLength, upper, swing: 60);

        // A bone runs from its joint along its own +x, so the capsule ends at its length and the
        // mass sits halfway.
        Body3D Bone(SceneObject bone, float length, Body3D from, float swing) => bone
            .With(new Capsule3D(default, new(length, 0, 0), radius),
                new BallJoint3D { Connected = from, Axis = Vector3.UnitX, Swing = swing, Twist = 50 })
            .Add(Flesh(mass: 0.8f, inertia: 0.06f, new(length / 2, 0, 0)));
    }

    /// <summary>
    /// Only the hips ask for a freeze. They keep the rider in the plane of the bike while chest,
    /// head and limbs may leave it.
    /// </summary>
    private static Body3D Flesh(float mass, float inertia, Vector3 centre, Freeze frozen = Freeze.None) => new()
    {
        Mass = mass,
        Inertia = new(inertia),
        CentreOfMass = centre,
        AngularDrag = 1.5f,
        Drag = 0.12f,
        Frozen = frozen,
    };
}
