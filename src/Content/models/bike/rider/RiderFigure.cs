namespace Quillorant.Content;

/// <summary>The rider's measurements.</summary>
public static class RiderShape
{
    public const float UpperArm = 0.31f;
    public const float Forearm = 0.33f;
    public const float Thigh = 0.45f;
    public const float Shin = 0.45f;

    // From the pelvis, with the torso upright; those with a z are on the far side.
    public static Vector3 Neck => new(0, 0.55f, 0);
    public static Vector3 Shoulder => new(0, 0.455f, 0.205f);
    public static Vector3 Hip => new(0, -0.01f, 0.105f);

    /// <summary>From the neck.</summary>
    public static Vector3 HeadCentre => new(0.025f, 0.165f, 0);

    /// <summary>From the ball of the foot.</summary>
    public static Vector3 Ankle => new(-0.06f, 0.1f, 0);
}

/// <summary>Where a rider's pelvis is over the bike, and by how many degrees he bends forward.</summary>
public readonly record struct Stance(Vector2 Pelvis, float Bend)
{
    public static Stance Of(RiderPose pose) => pose switch
    {
        RiderPose.LeanForward => new(new(-0.04f, 1.33f), 44),
        RiderPose.LeanBackward => new(new(-0.54f, 1.17f), 36),
        RiderPose.Ride => new(new(-0.34f, 1.21f), 42),
        RiderPose.Normal => new(new(-0.24f, 1.14f), 20),
        _ => new(new(-0.24f, 1.14f), 12),
    };

    public Stance Towards(Stance other, float share) =>
        new(Vector2.Lerp(Pelvis, other.Pelvis, share), float.Lerp(Bend, other.Bend, share));
}

/// <summary>An arm or a leg of a figure.</summary>
/// <param name="Side">1 on the far side, -1 on the near one.</param>
public sealed record Limb(SceneObject Upper, SceneObject Lower, int Side)
{
    /// <summary>Bends the limb from a root to a goal, with its middle joint towards a direction.</summary>
    public void Reach(Vector3 root, Vector3 goal, Vector3 jointTowards, float upperLength, float lowerLength)
    {
        var along = (goal - root).Unit();
        var span = Math.Clamp(Vector3.Distance(root, goal), 0.1f, upperLength + lowerLength);
        var normal = Vector3.Cross(along, jointTowards).Unit();
        var run = (span * span + upperLength * upperLength - lowerLength * lowerLength) / (2 * span);
        var rise = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - run * run));
        var joint = root + along * run + Vector3.Cross(normal, along) * rise;
        Lay(Upper, root, joint, normal);
        Lay(Lower, joint, goal, normal);
    }

    /// <summary>A point of the far side, on this limb's side.</summary>
    public Vector3 Own(Vector3 point) => point.With(z: point.Z * Side);

    private static void Lay(SceneObject bone, Vector3 from, Vector3 to, Vector3 normal)
    {
        var along = (to - from).Unit();
        var axes = Matrix4x4.Create(
            new(along, 0), new(Vector3.Cross(normal, along), 0), new Vector4(normal, 0), Vector4.UnitW);
        (bone.LocalPosition, bone.LocalRotation) =
            (from, Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes)));
    }
}

/// <summary>
/// A dressed rider: eleven parts side by side under one object, placed as <see cref="BikeShape"/> places a bike.
/// </summary>
public sealed class RiderFigure
{
    private const float ArmReach = RiderShape.UpperArm + RiderShape.Forearm - 0.01f;
    private const float LegReach = RiderShape.Thigh + RiderShape.Shin - 0.02f;

    public RiderFigure(Outfit outfit)
    {
        var (meshes, jersey, pants) = (outfit.Meshes, new Material(), new Material());
        Pelvis = Root.Child("Pelvis").Showing(meshes.Pelvis, pants);
        Torso = Root.Child("Torso").Showing(meshes.Torso, jersey);
        Head = Root.Child("Head").Showing(meshes.Head);
        Arms = [Arm(-1), Arm(1)];
        Legs = [Leg(-1), Leg(1)];
        Sit(Stance.Of(RiderPose.Normal));

        Limb Arm(int side) =>
            new(Root.Child("UpperArm").Showing(meshes.UpperArm, jersey),
                Root.Child("Forearm").Showing(meshes.Forearm, jersey), side);

        Limb Leg(int side)
        {
            var leg = new Limb(
                Root.Child("Thigh").Showing(meshes.Thigh, pants), Root.Child("Shin").Showing(meshes.Shin, pants), side);
            leg.Lower.Child("Foot", new(RiderShape.Shin, 0, 0)).Showing(meshes.Foot, pants);
            return leg;
        }
    }

    public SceneObject Root { get; } = new("Figure");
    public SceneObject Pelvis { get; }
    public SceneObject Torso { get; }
    public SceneObject Head { get; }

    /// <summary>The near one first.</summary>
    public Limb[] Arms { get; }

    /// <inheritdoc cref="Arms"/>
    public Limb[] Legs { get; }

    /// <summary>Takes a stance, as far as he can with his hands on the grips and his feet on the pegs.</summary>
    public void Sit(Stance stance)
    {
        var bent = Maths.Euler(z: -stance.Bend);
        var (shoulder, ankle) = (RiderShape.Shoulder.Rotated(bent), BikeShape.Peg + RiderShape.Ankle);
        var pelvis = Within(stance.Pelvis.WithZ(), ankle - RiderShape.Hip, LegReach);
        pelvis = Within(pelvis, BikeShape.Grip - shoulder, ArmReach);
        PlaceTrunk(pelvis, stance.Bend);

        foreach (var arm in Arms)
            PlaceArm(arm, BikeShape.Grip, elbowTowards: new(-0.5f, -0.25f, 0.8f));
        foreach (var leg in Legs)
            PlaceLeg(leg, ankle, kneeTowards: new(1, 0.2f, 0.3f));
    }

    /// <summary>Stands on y = 0 with his arms a little out.</summary>
    public void Stand()
    {
        PlaceTrunk(new(0, 0.99f, 0), bend: 0);
        foreach (var arm in Arms)
            PlaceArm(arm, new(0.06f, 0.86f, 0.42f), elbowTowards: new(-1, 0, 0.6f));
        foreach (var leg in Legs)
            PlaceLeg(leg, new(0, 0.1f, 0.2f), kneeTowards: Vector3.UnitX);
    }

    /// <summary>The nearest point of the bike's middle plane that is within reach of a centre.</summary>
    private static Vector3 Within(Vector3 point, Vector3 centre, float reach) =>
        Maths.MoveTowards(centre.With(z: 0), point, MathF.Sqrt(reach * reach - centre.Z * centre.Z));

    private void PlaceTrunk(Vector3 pelvis, float bend)
    {
        Pelvis.LocalPosition = Torso.LocalPosition = pelvis;
        Pelvis.LocalRotation = Torso.LocalRotation = Maths.Euler(z: -bend);
        Head.LocalPosition = pelvis + RiderShape.Neck.Rotated(Torso.LocalRotation);
        Head.LocalRotation = Maths.Euler(z: -0.25f * bend); // he keeps his eyes on the track
    }

    private void PlaceArm(Limb arm, Vector3 hand, Vector3 elbowTowards) => arm.Reach(
        Torso.LocalPosition + arm.Own(RiderShape.Shoulder).Rotated(Torso.LocalRotation),
        arm.Own(hand), arm.Own(elbowTowards), RiderShape.UpperArm, RiderShape.Forearm);

    private void PlaceLeg(Limb leg, Vector3 ankle, Vector3 kneeTowards)
    {
        leg.Reach(Pelvis.LocalPosition + leg.Own(RiderShape.Hip), leg.Own(ankle), leg.Own(kneeTowards),
            RiderShape.Thigh, RiderShape.Shin);
        leg.Lower.Children[0].LocalRotation = Quaternion.Conjugate(leg.Lower.LocalRotation); // the sole stays level
    }
}
