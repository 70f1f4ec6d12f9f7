namespace Quillorant.Harness;

/// <summary>The player's bike with its cameras on plain ground, apart from any level.</summary>
public static class BikeYard
{
    public static TestGame Start(int bike = 1, Action<Scene>? furnish = null) => TestGame.Bare(scene =>
    {
        scene.Add(RideCameras.Main());
        scene.Add(PlayerBike.Create(bike)).Position = RideScene.Start;
        scene.Add("Ground", new(200, -1, 0))
            .Showing(new MeshBuilder().Box(default, new(600, 2, 4), 0xC79A62)
                .Box(new(0, -0.1f, 0), new(600, 2, 60), 0x6FAE3E).Build())
            .With(new Box2D(600, 2), new Box3D(600, 2, 4));
        furnish?.Invoke(scene);
    }).Run(0.5f);
}
