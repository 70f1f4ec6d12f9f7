using System.Collections.Concurrent;

namespace Quillorant.Content;

/// <summary>The meshes of a bike, each built when it is first asked for.</summary>
public sealed class BikeMeshes
{
    private static readonly ConcurrentDictionary<BikeStyle, BikeMeshes> Built = [];

    private readonly BikeStyle style;

    private BikeMeshes(BikeStyle style) => this.style = style;

    /// <summary>All that does not move with the wheels, placed as <see cref="BikeShape"/> has it.</summary>
    public Mesh Frame => field ??= new MeshBuilder().Metalwork(style).Panels(style).Build();

    public Mesh FrontWheel => field ??= RunningGear.Wheel(style, rear: false);
    public Mesh RearWheel => field ??= RunningGear.Wheel(style, rear: true);

    /// <inheritdoc cref="RunningGear.ForkLegs"/>
    public Mesh ForkLegs => field ??= RunningGear.ForkLegs(style);

    /// <inheritdoc cref="RunningGear.SwingArm"/>
    public Mesh SwingArm => field ??= RunningGear.SwingArm(style);

    /// <inheritdoc cref="RunningGear.Shock"/>
    public Mesh Shock => field ??= RunningGear.Shock(style);

    public static BikeMeshes Of(BikeStyle style) => Built.GetOrAdd(style, static style => new(style));

    /// <summary>Builds every mesh now, which may be done on any thread.</summary>
    public void Prepare() => _ = (Frame, FrontWheel, RearWheel, ForkLegs, SwingArm, Shock);
}

/// <summary>A bike's model, and those of its parts that have to be moved.</summary>
public sealed record BikeModel(
    SceneObject Root, SceneObject FrontWheel, SceneObject RearWheel, SceneObject ForkLegs, SceneObject SwingArm);

/// <summary>
/// Bikes and outfits to look at, without physics. Items count from 1 to 10; models stand on y = 0 and face +x.
/// </summary>
public static class BikeModels
{
    /// <summary>A bike with a seated rider.</summary>
    public static SceneObject Showpiece(int bike, int helmet, int jersey, int pants) =>
        Showpiece(BikeStyle.Of(bike), Outfit.Of(helmet, jersey, pants));

    /// <inheritdoc cref="Showpiece(int, int, int, int)"/>
    public static SceneObject Showpiece(BikeStyle bike, Outfit outfit)
    {
        var root = Assemble(bike).Root;
        root.Attach(RiderModels.Seated(outfit));
        return root;
    }

    public static SceneObject Bike(int bike) => Assemble(BikeStyle.Of(bike)).Root;

    public static SceneObject Helmet(int helmet) => new SceneObject("Helmet").Showing(Outfit.Of(helmet).Meshes.Head);

    public static SceneObject Jersey(int jersey) => RiderModels.Garment(Outfit.Of(jersey), upper: true);

    public static SceneObject Pants(int pants) => RiderModels.Garment(Outfit.Of(pants), upper: false);

    public static BikeModel Assemble(BikeStyle style)
    {
        var meshes = BikeMeshes.Of(style);
        var root = new SceneObject("Bike").Showing(meshes.Frame);
        var arm = root.Child("BWheelRod", BikeShape.SwingPivot).Showing(meshes.SwingArm);
        arm.LocalAngles = new(0, 0, (BikeShape.RearAxle - BikeShape.SwingPivot).XY().Angle());

        if (style.Has(BikeExtras.TwinShocks))
        {
            AddShock(new(-0.42f, 0.9f, -0.16f), new(0.55f, -0.03f, -0.17f));
            AddShock(new(-0.42f, 0.9f, 0.16f), new(0.55f, -0.03f, 0.17f));
        }
        else
        {
            AddShock(new(-0.22f, 0.92f, 0), new(0.2f, 0, 0));
        }

        return new(
            root,
            root.Child("FrontWheel", BikeShape.FrontAxle).Showing(meshes.FrontWheel),
            root.Child("RearWheel", BikeShape.RearAxle).Showing(meshes.RearWheel),
            root.Child("FSuspension", BikeShape.FrontAxle).Showing(meshes.ForkLegs),
            arm);

        void AddShock(Vector3 onFrame, Vector3 onArm) =>
            root.Child("Shock", onFrame).Showing(meshes.Shock).Add(new Strut(arm.Child("Mount", onArm))).Stretch();
    }

    /// <summary>Keeps a mesh of length 1 reaching from its own place to another part of the same model.</summary>
    private sealed class Strut(SceneObject end) : Component
    {
        public void Stretch()
        {
            var reach = Object.Parent!.ToLocal(end.Position) - Object.LocalPosition;
            (Object.LocalRotation, Object.LocalScale) = (Maths.Facing(reach), new(1, 1, reach.Length()));
        }

        protected override void OnAfterFrame() => Stretch();
    }
}
