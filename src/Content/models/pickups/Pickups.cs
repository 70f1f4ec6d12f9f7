namespace Quillorant.Content;

/// <summary>
/// What the bike rides through. Keys and stars have their origin at their centre, and are best put about
/// <see cref="HoverHeight"/> above the ground; the others stand on their origin.
/// </summary>
public static class Pickups
{
    public const float HoverHeight = 1.6f;

    /// <summary>From the centre of a key or star to the edge of its trigger.</summary>
    public const float Reach = 0.9f;

    /// <summary>No jump clears the trigger of a save point or of the finish.</summary>
    private const float GateHeight = 40;

    private static readonly Color Waiting = Color.Hex(0xFF5FC0);
    private static readonly Color StarBlue = Color.Hex(0x5FD8FF);

    /// <summary>The colour of a save point that has been reached.</summary>
    public static Color Saved { get; } = Color.Hex(0x62F25A);

    public static SceneObject Key() => Floating("Key", PickupMeshes.Key, Theme.Gold)
        .With(new Sphere3D(Reach) { IsTrigger = true }, new keyCollected { particleEffect = Effects.KeyBurst });

    public static SceneObject CoinStar() => Floating("CoinStar", PickupMeshes.Coin, Theme.Flame)
        .With(new Circle2D(Reach) { IsTrigger = true }, new GainCoinScript());

    public static SceneObject StarMarker()
    {
        var star = Floating("StarMarker", PickupMeshes.Star, StarBlue);
        star.Child("Trigger").With(
            new Circle2D(Reach) { IsTrigger = true },
            new BikeTrigger { Type = BikeTrigger.triggerType.isStar },
            new BikePassing(() =>
            {
                Scenes.Spawn(Effects.KeyBurst, star.Position);
                OneShot.Play(Sounds.Star);
            }));
        return star;
    }

    public static SceneObject Bomb()
    {
        var bomb = new SceneObject("Bomb").Showing(PickupMeshes.Bomb);
        bomb.Attach(Halo(Theme.Red, scale: 0.8f)).LocalPosition = new(0, PickupMeshes.BombRadius, 0.6f);
        bomb.Child("Fuse", PickupMeshes.FuseEnd).Add(Effects.FuseSparks(velocity: new(0, 0.8f, 0)));
        bomb.Child(BikeTrigger.BombName, new(0, 0.4f, 0))
            .With(new Circle2D(0.4f) { IsTrigger = true }, new BikeTrigger());
        return bomb;
    }

    /// <summary>A pink light across the track, and a flag that goes up in green as the bike passes.</summary>
    public static SceneObject SavePoint()
    {
        var point = new SceneObject("SavePoint").Showing(GateMeshes.SavePost);
        var tint = new Material { Color = Waiting };
        var light = new Material { Color = Waiting, Blend = Blend.Alpha, Unlit = true };
        point.Child("Lamps").Showing(GateMeshes.SaveLamps, tint, castsShadow: false);
        point.Child("Light").Showing(GateMeshes.SaveLight, light, castsShadow: false);
        var flag = point.Child("Flag", new(0, 2.6f, GateMeshes.Verge)).Showing(GateMeshes.SaveFlag, tint);
        var sparks = point.Child("Sparks").With(new Emitter
        {
            Rate = 22,
            Life = 1.5f,
            Size = 0.36f,
            Growth = 0.4f,
            Area = new(0.3f, 0, 1.9f),
            Velocity = new(0, 2.2f, 0),
            Spin = 120,
            Shape = ParticleShape.Sparkle,
            Color = Waiting,
            Glow = 0.2f,
        });
        Gate(point, new BikeTrigger { Type = BikeTrigger.triggerType.isSavePoint, savepointPinkColor = sparks }, () =>
        {
            tint.Color = light.Color = Saved;
            Tween.MoveTo(flag, y: GateMeshes.PoleHeight - 0.2f, time: 0.5f, ease: Ease.OutBack, local: true);
        });
        return point;
    }

    /// <param name="isEditor">For a level built in the editor.</param>
    public static SceneObject Finish(bool isEditor = false)
    {
        var gate = new SceneObject("Finish").Showing(GateMeshes.FinishGate);
        gate.Child("Banner")
            .Showing(GateMeshes.FinishBanner, new() { Texture = GateMeshes.FinishLettering, Unlit = true });
        var cannon = gate.Child("Confetti", new(2, 3, 0)).Add(Effects.Confetti(160, new(9, 6, 0), playsAtOnce: false));
        Gate(gate, new LevelFinishTrigger { isEditor = isEditor }, cannon.Play);
        return gate;
    }

    private static void Gate(SceneObject gate, Component script, Action passed) => gate.Child("Trigger").With(
        new Box2D(1, GateHeight) { IsTrigger = true, Offset = new(0, GateHeight / 2) }, script,
        new BikePassing(passed));

    private static SceneObject Floating(string name, Mesh mesh, Color glow)
    {
        var pickup = new SceneObject(name);
        pickup.Child("Model").Showing(mesh).Add(new Hovering());
        pickup.Attach(Halo(glow, scale: 1)).Add(new Emitter
        {
            Rate = 5,
            Life = 0.8f,
            Size = 0.4f,
            Growth = 0.2f,
            Area = new(0.7f, 0.7f, 0.1f),
            Velocity = new(0, 0.4f, -0.8f),
            Spin = 90,
            Shape = ParticleShape.Sparkle,
            Color = Color.White,
            EndColor = glow,
            Glow = 0.4f,
        });
        return pickup;
    }

    private static SceneObject Halo(Color color, float scale) =>
        new SceneObject("Halo") { LocalPosition = new(0, 0, 0.5f), LocalScale = new(scale) }.Showing(
            PickupMeshes.Halo,
            new()
            {
                Texture = Faces.Glow,
                Color = color.Mix(Color.White, 0.3f).WithAlpha(0.6f),
                Blend = Blend.Additive,
                Unlit = true,
            },
            castsShadow: false);
}
