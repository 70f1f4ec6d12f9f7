/*
 * Walks two tours of the bikes, calling stop with a name at each moment worth a look. Each starts
 * its own game when walked and disposes of it at the end. Models swaps bikes on one stand in a
 * bare scene, while Ride plays the real ride scene from intro to crash.
 */
namespace Quillorant.Harness;

/// <summary>The ten bikes with their riders, the poses, and a crash.</summary>
public sealed class BikeTours : ITours
{
    public IEnumerable<Tour> Tours => [new("bike-models", Models), new("bike-ride", Ride)];

    private static void Models(Action<string> stop)
    {
        SceneObject stand = null!;
        using var game = TestGame.Bare(scene =>
        {
            scene.Add("Camera", new(1.6f, 1.9f, -5)).With(new Camera { FieldOfView = 27, ShadowReach = 6 })
                .LookAt(new(0, 1.05f, 0));
            scene.Add("Ground").Showing(new MeshBuilder().Box(new(0, -1, 0), new(60, 2, 30), 0xC79A62).Build());
            stand = scene.Add("Stand");
        });
        for (var bike = 1; bike <= BikeStyle.All.Count; bike++)
        {
            var shown = stand.Attach(BikeModels.Showpiece(bike, bike, bike, bike));
            game.Frames(1);
            stop($"{bike:00}");
            // Each bike goes before the next is attached, or they would stand inside one another.
            shown.Destroy();
        }
    }

    private static void Ride(Action<string> stop)
    {
        using var game = TestGame.Start(SceneNames.Ride,
            new() { Prepare = () => (SelectWorld_ZV.selectedWorld, LevelsManager.levelToLoad) = (1, 0) });
        game.Run(0.4f);
        stop("intro");
        game.RunUntil(() => Introcam.nowstart).Frames(1);
        stop("start");
        game.Hold(Key.W).Run(0.8f);
        stop("throttle");
        game.Hold(Key.D).Run(0.4f);
        stop("lean-forward");
        game.Release(Key.D).Hold(Key.A).Run(0.5f);
        stop("wheelie");
        // W stays down through the crash; the four stops after it, 0.55 s apart, cover 2.2 s.
        game.Crash().Release(Key.W);
        for (var i = 1; i <= 4; i++)
        {
            game.Run(0.55f);
            stop($"crash-{i}");
        }
    }
}
