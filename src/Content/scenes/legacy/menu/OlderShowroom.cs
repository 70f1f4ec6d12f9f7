namespace Quillorant.Content;

/// <summary>
/// What stands behind the older menu's pages: the bike and rider that the shop dresses, beside a track. The bike
/// stands on the ground, so that it can sink out of sight while it changes.
/// </summary>
internal static class OlderShowroom
{
    private const float Spot = 45;

    public static void AddTo(Scene scene)
    {
        OlderLevelScene.AddTrack(scene, new Track(Landscapes.Forest, Skies.Day).Flat(70));
        var bike = scene.Add(new SceneObject("BikeBody") { LocalPosition = new(Spot, 0.0636f, 0) })
            .With(new Arrival(OlderLevelStart.EquipDefaults));
        var table = bike.Child("Turntable").With(new Whirl(new(0, -16, 0)));
        table.LocalAngles = new(0, 70, 0);
        table.Attach(OlderModels.Showpiece());
        scene.Add(new SceneObject("Bikeparticlepos") { LocalPosition = new(Spot, 0.3f, 0) });

        // The bike stands on the left of the screen, beside the shop's cards.
        var camera = scene.Add(new SceneObject("Camera") { LocalPosition = new(Spot + 3.2f, 2.1f, -8.2f) })
            .With(new Camera { ShadowReach = 12 }, new KeepsWidth(45));
        camera.Tag = Camera.MainTag;
        camera.LookAt(new(Spot + 3.5f, 1.15f, 0));
    }
}
