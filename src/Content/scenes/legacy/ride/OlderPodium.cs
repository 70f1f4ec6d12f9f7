/*
 * Builds a podium scene with a turning bike, confetti, a camera and, for a champion, a cup. AddTo
 * lays a flat track first, in coast or forest scenery, and sets the stand at x 45 on it; Stand can
 * also be called alone, for any place along a track. The parts hang from one stand object, so they
 * move with it, while the two meshes are built on first use and then kept.
 */
namespace Quillorant.Content;

/// <summary>The backdrop of the older end screens: bike and rider on a turning podium beside a track.</summary>
internal static class OlderPodium
{
    /// <summary>
    /// The 48 sides of the checked band are an even number, so the two colours still alternate
    /// where the ring closes: side 47 and side 0 differ. The last ring ends at 0.51, the height at
    /// which Stand sets the bike.
    /// </summary>
    private static Mesh Plinth => field ??= new MeshBuilder()
        .Lathe(default, [new(1.85f, 0), new(1.85f, 0.1f), new(1.7f, 0.12f)], Theme.Slate, sides: 32)
        .Lathe(default, [new(1.65f, 0.1f), new(1.65f, 0.26f), new(1.65f, 0.42f)],
            (row, side) => (row + side) % 2 == 0 ? Color.White : Theme.Ink, sides: 48)
        .Lathe(default, [new(1.72f, 0.42f), new(1.72f, 0.48f), new(1.66f, 0.5f)], new Paint(Theme.Gold, Gloss: 0.6f),
            sides: 32)
        .Lathe(default, [new(1.58f, 0.49f), new(1.58f, 0.51f)], Theme.Slate, sides: 32)
        .Build();

    private static Mesh Cup => field ??= new MeshBuilder()
        .Box(new(0, 0.25f, 0), new(0.7f, 0.5f, 0.7f), Theme.Night, bevel: 0.03f)
        .Lathe(default,
            [new(0.28f, 0.5f), new(0.08f, 0.62f), new(0.06f, 0.85f), new(0.26f, 1), new(0.38f, 1.25f), new(0.42f, 1.6f),
                new(0.36f, 1.6f), new(0.05f, 1.2f)],
            new Paint(Theme.Gold, Gloss: 1, Glow: 0.15f), sides: 16, smooth: true)
        .Hoop(new(-0.45f, 1.32f, 0), 0.18f, 0.035f, new(Theme.Gold, Gloss: 1))
        .Hoop(new(0.45f, 1.32f, 0), 0.18f, 0.035f, new(Theme.Gold, Gloss: 1))
        .Build();

    public static void AddTo(Scene scene, bool champion)
    {
        var design = new Track(champion ? Landscapes.Coast : Landscapes.Forest, champion ? Skies.Dusk : Skies.Day)
            .Flat(70);
        OlderLevelScene.AddTrack(scene, design);
        scene.Add(Stand(x: 45, champion));
    }

    /// <summary>The podium with its camera, on level ground at a place along a track.</summary>
    public static SceneObject Stand(float x, bool champion)
    {
        var stand =
            new SceneObject("Stand") { LocalPosition = new(x, 0, 0) }.With(new Arrival(OlderLevelStart.EquipDefaults));
        // Whirl sits on the podium and not on the stand, so plinth and bike turn while cup,
        // confetti and camera keep still.
        var table = stand.Child("Podium").Showing(Plinth).With(new Whirl(new(0, -16, 0)));
        table.LocalAngles = new(0, 70, 0);
        table.Attach(OlderModels.Showpiece()).LocalPosition = new(0, 0.51f, 0);
        stand.Child("Confetti", new(0, 5.5f, 0)).Add(new Emitter
        {
            Rate = champion ? 60 : 22,
            Life = 4,
            Size = 0.08f,
            Area = new(4, 0.5f, 2),
            Scatter = new(0.6f),
            Gravity = 2,
            Drag = 1.5f,
            Spin = 400,
            Shape = ParticleShape.Square,
            Palette = Effects.PartyColors,
        });
        if (champion)
            stand.Child("Cup", new(-2.2f, 0, 1)).Showing(Cup);

        var camera = stand.Child("Camera", new(1.4f, 2.4f, -8.4f))
            .With(new Camera { ShadowReach = 12 }, new KeepsWidth(38));
        camera.Tag = Camera.MainTag;
        // The aim is counted from the stand, so the view is the same at any x: for 45 it looks at
        // x 47.3. That is beside the podium, which leaves the bike off centre.
        camera.LookAt(stand.Position + new Vector3(2.3f, 1.15f, 0));
        return stand;
    }
}
