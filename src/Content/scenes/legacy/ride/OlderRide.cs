/*
 * Enters the older ride into a catalog: scenes under their names, and templates and assets under
 * the paths by which scripts ask for them. Register hands over builders, so a scene or template is
 * not made here. The bike template also spawns a set of controls when it arrives, unless the scene
 * has its own, and BikeBound removes that set again with its bike. The two effects add their sound
 * on arrival in the same way.
 */
namespace Quillorant.Content;

/// <summary>The scenes of the older ride, and what its scripts load by path.</summary>
public static class OlderRide
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(OlderScenes.Loading, OlderLoadingScene.Build);
        // Numbers run from 1 to LevelCount inclusive. The loop variable is a new one in each
        // round, so each builder keeps the number of its own level.
        foreach (var number in Enumerable.Range(1, OlderScenes.LevelCount))
            catalog.AddScene(OlderScenes.Level(number), scene => OlderLevelScene.Numbered(scene, number));
        catalog.AddScene(SceneNames.UserLevel, OlderLevelScene.UserLevel);
        catalog.AddScene(SceneNames.Tutorial, OlderLevelScene.Tutorial);
        catalog.AddScene(OlderScenes.LevelComplete, OlderEndScreens.LevelComplete);
        catalog.AddScene(OlderScenes.GameWon, OlderEndScreens.GameWon);
        catalog.AddScene(OlderScenes.UserLevelComplete, OlderEndScreens.DailyComplete);
        catalog.AddScene(OlderScenes.BikeTesting, BikeTestingScene.Build);

        catalog.AddTemplate(OlderNames.BikeTemplate, LooseBike);
        catalog.AddTemplate("FlipEffect", Flip);
        catalog.AddTemplate("FireworksEffect", Firework);
        catalog.AddAsset("Pause", OlderDisplay.PauseFace);
        catalog.AddAsset("calibrib", Theme.Racing);
        OlderWardrobe.Register(catalog);
        OlderEditorScreen.Register(catalog);
        OlderMenus.Register(catalog);
    }

    /// <summary>The bike for any scene: it brings its controls where there are none.</summary>
    private static SceneObject LooseBike()
    {
        var bike = OlderBike.Create();
        return bike.With(new Arrival(() =>
        {
            OlderLevelStart.EquipDefaults();
            // Controls that carry a BikeBound belong to another loose bike and will vanish with
            // it, so they do not count and this bike brings its own. Controls without one belong
            // to the scene and are used as they are.
            if (Scenes.Find("throttleTexture")?.Root is not { } controls || controls.Get<BikeBound>() is not null)
                Scenes.Spawn(OlderControls.ForJointedBike().With(new BikeBound(bike)));
        }));
    }

    private static SceneObject Firework()
    {
        var firework = Effects.Firework(Dice.Cosmetic.Pick(Effects.PartyColors));
        return firework.With(new Arrival(() => OneShot.Play(Sounds.Thud)));
    }

    /// <summary>A burst of stars that stays in front of the camera, with the word for it on the screen.</summary>
    private static SceneObject Flip()
    {
        var effect = new SceneObject("FlipEffect").With(new Emitter
        {
            Burst = 46,
            Life = 1,
            Size = 0.55f,
            Growth = 0.3f,
            Scatter = new(7),
            Drag = 3,
            Spin = 300,
            CarriesParticles = true,
            Shape = ParticleShape.Sparkle,
            Color = Theme.Gold,
            EndColor = Theme.Flame,
            Glow = 0.2f,
        });
        return effect.With(new Arrival(() =>
        {
            var canvas = Ui.Canvas("Flip notice", Depths.Hud);
            var word = canvas.Label("Flip!", new(290, 120), new(320, 90), Theme.Banner.In(Theme.Gold)).Object;
            // The word has a canvas of its own and is not a child of the burst. Its fade starts
            // after 1 second and takes 0.4, so it has ended before the canvas goes at 1.5.
            Scenes.Spawn(canvas).Destroy(1.5f);
            Tween.ScaleFrom(word, factor: 0, time: 0.4f, ease: Ease.OutBack);
            Tween.FadeTo(word, 0, time: 0.4f, delay: 1);
            OneShot.Play(Sounds.Star);
        }));
    }

    /// <summary>Removes its object once a bike is gone.</summary>
    private sealed class BikeBound(SceneObject bike) : Component
    {
        /// <summary>
        /// The controls are not a child of the bike and so would outlive it; this looks after each
        /// frame whether the bike is still there.
        /// </summary>
        protected override void OnAfterFrame()
        {
            if (bike.IsDestroyed)
                Object.Destroy();
        }
    }
}
