/*
 * Assembles a bike set: a root on the ground, one dynamic body above it, and below that body the
 * model, the sprung wheels, the riders and the wreck. The constructor builds what the physics
 * needs; Control then adds the two riders and the wreck, fills the controller's fields and puts
 * the controller on the body. Parts are placed as for a bike standing on y = 0, and Carry lowers
 * them to suit the body's raised origin. Finish comes last, because it stamps layer and tag on the
 * tree as it stands then, and parts added afterwards would miss them.
 */
namespace Quillorant.Content;

/// <summary>Puts a bike's model and rider on the physics that all bikes share, so that they all ride alike.</summary>
internal sealed class BikeRig
{
    /// <summary>The height of the body's origin above the ground.</summary>
    public const float BodyHeight = 0.75f;

    private const float Travel = 0.22f;

    /// <summary>
    /// Leads from the body's origin down to the ground. The body is raised by its negative and the
    /// parts are lowered by it, so the two cancel and a wheel's lowest point meets the set's
    /// origin.
    /// </summary>
    private static readonly Vector3 Ground = new(0, -BodyHeight, 0);

    private readonly Outfit outfit;

    public BikeRig(BikeStyle style, Outfit outfit)
    {
        this.outfit = outfit;
        // Body has to exist before the first Carry, which attaches to it.
        Body = new SceneObject("BikeSet").Child("BikeBody", -Ground);
        var body = Body.Add(new Body2D { Mass = 120, Inertia = 85, AngularDrag = 1 });
        Model = BikeModels.Assemble(style);
        Carry(Model.Root);
        // The front wheel slides along the slanted fork, the rear one straight up and down. Both
        // end up directly below the body, beside the model's root.
        Suspend(Model.FrontWheel, body, BikeShape.ForkAxis.XY());
        Suspend(Model.RearWheel, body, Vector2.UnitY);

        // The corners are in the model's own measure, so the lowest edge lies 0.36 above the
        // ground. With a friction of 0.05 against the tyres' 0.9, the frame slides over what the
        // wheels would grip.
        Chassis = Model.Root.Child("Chassis").With(new Polygon2D(
            new(-0.3f, 0.36f), new(0.3f, 0.36f), new(0.75f, 1), new(0.45f, 1.3f), new(-0.85f, 1))
        { Friction = 0.05f });
        // Head and trunk carry a collision tester and the chassis has none, so a scrape of the
        // frame alone reaches no tester.
        Head = Model.Root.Child("Head", new(0.05f, 1.8f, 0)).With(new Circle2D(0.2f), new RCollisionTester());
        Model.Root.Child("Trunk").With(
            new Polygon2D(new(-0.5f, 1.15f), new(0.1f, 1.2f), new(0.1f, 1.6f), new(-0.25f, 1.65f)),
            new RCollisionTester());
    }

    public SceneObject Body { get; }
    public BikeModel Model { get; }
    public SceneObject Chassis { get; }
    public SceneObject Head { get; }

    /// <summary>Adds the rider and the parts for a crash, and hands everything to a controller.</summary>
    public T Control<T>(T bike) where T : BikeController
    {
        // The rider exists twice in the same outfit: one figure is animated for the ride, the
        // other is limp and becomes the ragdoll.
        var (rider, limp) = (RiderModels.Animated(outfit), new RiderFigure(outfit));
        // Wreck and ragdoll get the controller itself as their group, which gives every bike a
        // group of its own.
        var wreck = Wreck(group: bike);
        (bike.frontwheel, bike.backwheel) = (Model.FrontWheel.Need<Body2D>(), Model.RearWheel.Need<Body2D>());
        (bike.FSuspension, bike.BWheelRod) = (Model.ForkLegs, Model.SwingArm);
        // It lies 0.3 below the body's origin, that is 0.75 - 0.3 = 0.45 above the ground.
        bike.COM = Body.Child("COM", new(0, -0.3f, 0));
        (bike.AnChar, bike.Hipp) = (Carry(rider.Object), rider.Hips.Object);
        (bike.PhChar, bike.bike3d_col) =
            (Carry(RiderModels.Ragdoll(limp, rider.Figure, group: bike).Object), Carry(wreck));
        (bike.lefthand, bike.righthand) = Holds("Grip", BikeShape.Grip);
        (bike.leftleg, bike.rightLeg) = Holds("Peg", BikeShape.Peg);
        (bike.anim_helmet, bike.anim_jacket, bike.anim_pant) = Garments(rider.Figure);
        (bike.ragdoll_helmet, bike.ragdoll_jacket, bike.ragdoll_pant) = Garments(limp);
        BikeEffects.AddDust(Model.Root, bike);
        // The controller joins the body last, when the fields above are already filled.
        return Body.Add(bike);
    }

    /// <summary>Gives the finished set.</summary>
    public SceneObject Finish(int layer, string tag = "")
    {
        foreach (var part in Body.Root.Tree())
            (part.Layer, part.Tag) = (layer, tag);
        return Body.Root;
    }

    /// <summary>
    /// The order is helmet, jacket, trousers, and both callers unpack it by position.
    /// </summary>
    private static (MeshView, MeshView, MeshView) Garments(RiderFigure figure) =>
        (figure.Head.Need<MeshView>(), figure.Torso.Need<MeshView>(), figure.Pelvis.Need<MeshView>());

    /// <summary>
    /// It is light, since the blast of a bomb has to throw it, and leans a little, so that it falls over.
    /// </summary>
    private static SceneObject Wreck(object group) => new SceneObject("BikeWreck").With(
        new Body3D
        {
            IsKinematic = true,
            Mass = 6,
            CentreOfMass = new(0, 0.7f, 0.06f),
            AngularDrag = 0.6f,
            Group = group,
        },
        new Hull3D(Disc(BikeShape.FrontAxle), Disc(BikeShape.RearAxle)) { Bounciness = 0.25f },
        new Capsule3D(new(-1, 1, 0), new(0.5f, 0.95f, 0), 0.17f),
        new Capsule3D(BikeShape.Grip, BikeShape.Grip.With(z: -BikeShape.Grip.Z), 0.05f),
        new Collisioncheck(),
        new CrashBrake { DragPerSpeed = 0.3f, Tumble = new(0.8f, 1.5f, -5) });

    /// <summary>
    /// The rim's points all lie in one plane; the two on the axle, 0.15 out to either side, give
    /// the hull its thickness.
    /// </summary>
    private static Vector3[] Disc(Vector3 axle) =>
        [.. Solids.Arc(axle.XY(), BikeShape.WheelRadius, 0, 330, 11).Select(point => point.WithZ()),
         axle.With(z: -0.15f), axle.With(z: 0.15f)];

    /// <summary>
    /// The near hold mirrors the far one across the bike's middle plane, so a point at z = 0.3 gets
    /// a partner at z = -0.3.
    /// </summary>
    private (SceneObject Far, SceneObject Near) Holds(string name, Vector3 far) =>
        (Model.Root.Child(name, far), Model.Root.Child(name, far.With(z: -far.Z)));

    /// <summary>Puts below the body something that is placed for a bike on y = 0.</summary>
    private SceneObject Carry(SceneObject part)
    {
        // Call it once for a part, since every call lowers it by another 0.75.
        part.LocalPosition += Ground;
        return Body.Attach(part);
    }

    /// <summary>
    /// Joint and bump stop must share one axis, or the stop would measure the travel in another
    /// direction than the wheel moves. Control later fetches the Body2D added here.
    /// </summary>
    private void Suspend(SceneObject wheel, Body2D body, Vector2 axis) => Carry(wheel).With(
        new Body2D { Mass = 15, AngularDrag = 0.6f },
        new Circle2D(BikeShape.WheelRadius) { Friction = 0.9f },
        new WheelJoint2D { Connected = body, Axis = axis, Frequency = 6.5f, Damping = 1 },
        new BumpStop2D { Connected = body, Axis = axis, Travel = Travel },
        new CollisionTester2D());
}
