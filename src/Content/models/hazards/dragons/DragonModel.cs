/*
 * Hangs the meshes of a DragonHide on a tree of joints in a rest pose, and plays clips on it. The
 * clips in DragonMotions address the joints by the names given here, so a renamed joint must
 * change in both. The fires are children of the mouth, built inactive when first read, so they
 * follow the head and grow with the root's scale.
 */
namespace Quillorant.Content;

/// <summary>A jointed dragon that faces +x with its feet on y = 0, and its two deadly fires.</summary>
public sealed class DragonModel
{
    private const float FireLength = 12;
    private const float FireTravelTime = 0.5f;

    /// <summary>
    /// Bends add up along the chain: 48, 42, 16, then -22 at the head and -36 at the mouth, so at
    /// rest the fire slopes down.
    /// </summary>
    private static readonly float[] NeckBends = [48, -6, -26];
    private static readonly float[] TailBends = [-22, 4, 14, 16];

    private readonly SceneObject mouth;

    public DragonModel(DragonHide hide, bool flying, float size = 1)
    {
        Root.LocalScale = new(size);
        var trunk = Root.Child("Trunk", new(0, 2.2f, 0)).Showing(hide.Trunk);
        trunk.Child("HindLegs", new(-1.25f, -0.2f, 0)).Showing(hide.HindLegs);
        trunk.Child("ForeLegs", new(1.05f, -0.2f, 0)).Showing(hide.ForeLegs);
        for (var i = 0; i < 2; i++)
        {
            var side = new Vector3(1, 1, 1 - 2 * i);
            trunk.Child($"Wing{i}", new Vector3(0.9f, 0.75f, 0.6f) * side).Showing(hide.Wings[i])
                .Child($"WingTip{i}", DragonHide.Wrist * side).Showing(hide.WingTips[i]);
        }

        var rump = trunk.Child("Rump", new(-1.8f, 0, 0));
        // The tail links are built along +x like the neck's, so their parent is turned to send
        // them backwards.
        rump.LocalAngles = new(0, 180, 0);
        Chain(rump, "Tail", hide.Tail, TailBends, DragonHide.TailLength);

        var head = Chain(trunk.Child("Chest", new(1.6f, 0.25f, 0)), "Neck", hide.Neck, NeckBends, DragonHide.NeckLength)
            .Child("Head", new(DragonHide.NeckLength, 0, 0)).Showing(hide.Head);
        head.LocalAngles = new(0, 0, -38);
        head.Child("Jaw", new(0.25f, -0.25f, 0)).Showing(hide.Jaw);
        mouth = head.Child("Mouth", new(1.1f, -0.3f, 0));
        mouth.LocalAngles = new(0, 0, -14);

        Player = Root.Add(new ClipPlayer(DragonMotions.BeginningWith(flying ? DragonMotions.Fly : DragonMotions.Idle)));
    }

    public SceneObject Root { get; } = new("Dragon");

    public ClipPlayer Player { get; }

    /// <summary>A dragon has a fire only once that has been asked for.</summary>
    public SceneObject FlightFire => field ??= AddFire("FlightFire");

    /// <inheritdoc cref="FlightFire"/>
    public SceneObject StandingFire => field ??= AddFire("StandingFire");

    /// <summary>Turns and places the dragon, while it has no parent, so that its fire passes through a point.</summary>
    /// <param name="height">The height of its feet.</param>
    public void Aim(Vector3 target, float yaw, float height)
    {
        Root.SetPose(new(0, height, 0), Maths.Euler(y: yaw));
        // Follows the mouth's x axis to the target's height, then shifts the root by the level
        // distance left over, which keeps the height. This needs a mouth that is not level, and
        // uses its pose at the time of the call. For a target 6 below the mouth, the slope of 36
        // degrees covers about 8.3 along the ground.
        Root.Position += target - (mouth.Position + mouth.Right * (target.Y - mouth.Position.Y) / mouth.Right.Y);
    }

    /// <summary>A jet of fire from the mouth, which burns while its object is active.</summary>
    private SceneObject AddFire(string name)
    {
        var fire = mouth.Child(name, active: false);
        // At 24 units a second for 0.55 seconds a flame travels 13.2, a little past the jet's 12.
        fire.Add(HazardEffects.Flames(rate: 120, size: 0.75f, new(FireLength / FireTravelTime, 0, 0),
            life: FireTravelTime * 1.1f, growth: 4.5f));
        fire.Child("Roar").With(new AmbientSound(), new SoundSource
        {
            Clip = Sounds.Roar,
            PlaysAtOnce = true,
            Reach = 60,
        });
        fire.Child("Glow", new(FireLength / 2, 1, 0)).With(new Lamp { Color = new(1.1f, 0.45f, 0.08f), Range = 13 })
            .Sounding(Sounds.Burning, loops: true);

        // The jet kills only as far as its flames have come.
        var jet = fire.Child("Jet").Showing(FireCore, new() { Blend = Blend.Alpha, Unlit = true }, castsShadow: false);
        // The capsule is on the object that is scaled, so it lengthens too. Linear easing matches
        // the flames' even speed: after 0.25 seconds the jet reaches about 6.3 and the flames 6.
        jet.With(new Arrival(() => Tween.ScaleFrom(jet, factor: 0.05f, time: FireTravelTime, ease: Ease.Linear)))
            .Deadly(new Capsule3D(new(1, 0, 0), new(FireLength - 1, 0, 0), 0.9f));
        return fire;
    }

    /// <summary>
    /// Nests each link in the one before, so a bend carries along whatever follows, and returns the
    /// last link for the head to hang on.
    /// </summary>
    private static SceneObject Chain(SceneObject from, string name, IReadOnlyList<Mesh> links,
        float[] bends, float length)
    {
        for (var i = 0; i < links.Count; i++)
        {
            from = from.Child($"{name}{i}", new(i == 0 ? 0 : length, 0, 0)).Showing(links[i]);
            from.LocalAngles = new(0, 0, bends[i]);
        }

        return from;
    }

    private static Mesh FireCore => field ??= new MeshBuilder().Reworked(
        jet => jet.Sweep(Solids.Curve(5, default, new(FireLength, 0, 0)), along => 0.14f + 0.85f * along, Color.White),
        corner => corner with
        {
            Color = Color.Hex(0xFFF3B0).Mix(Color.Hex(0xFF5A14, 0), corner.Position.X / FireLength).Packed,
        }).Build();
}
