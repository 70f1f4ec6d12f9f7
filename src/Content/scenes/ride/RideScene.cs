namespace Quillorant.Content;

/// <summary>The gameplay scene: the bikes, their cameras, the track and the screens around a ride.</summary>
public static class RideScene
{
    /// <summary>Where the bikes stand, on the ground.</summary>
    public static Vector3 Start => new(10, 0, 0);

    private static SoundClip WorldMusic =>
        SelectWorld_ZV.selectedWorld switch { 1 => Music.Forest, 2 => Music.Canyon, _ => Music.Race };

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(SceneNames.Ride, Build);
        catalog.AddTemplate(RBike.ControlsPath, RideControls.Create);
    }

    // First frames run in this order: the follow camera, then the bike, then the intro.
    private static void Build(Scene scene)
    {
        scene.Add(SceneSound.Ride(WorldMusic, PlayerBike.Effort));
        scene.Add(RideCameras.Main());
        var bikes = AddBikes(scene);
        if (Menu_Quillorant.IsMultiPlayer)
            RaceHud.AddTo(scene, bikes);
        RideCameras.AddIntro(scene);
        scene.Add(LevelHolder.Create());
        bikes.Pause = RunScreens.AddTo(scene);
    }

    private static BikeUpgrade AddBikes(Scene scene)
    {
        var parent = scene.Add("BikeParent", Start);
        PlayerBike.Prepare();
        var bodies = Enumerable.Range(1, BikeStyle.All.Count)
            .Select(bike => parent.Attach(PlayerBike.Create(bike)).Children[0]).ToArray();
        foreach (var body in bodies)
            (body.Active, body.Need<RBike>().BikeParent) = (false, parent);
        return parent.Add(new BikeUpgrade { bikes = bodies });
    }
}
