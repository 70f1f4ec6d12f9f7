/*
 * Sets the pickups in a row on a strip of ground in a bare scene, with no ride and no menu, and
 * takes two pictures. The first shows the models after they have moved for a while; the second
 * adds the effects, spawned together in front of or above the same row.
 */
namespace Quillorant.Harness;

/// <summary>The pickups and their effects side by side.</summary>
public sealed class PickupTours : ITours
{
    public IEnumerable<Tour> Tours => [new("pickups", Walk)];

    private static void Walk(Action<string> stop)
    {
        using var game = TestGame.Bare(scene =>
        {
            scene.Add("Camera", new(-3, 5, -15)).With(new Camera()).LookAt(new(0, 3, 0));
            // The wide box lies 0.02 lower than the narrow strip of equal height, so their top
            // faces don't coincide and flicker.
            scene.Add("Ground").Showing(new MeshBuilder()
                .Box(new(0, -1.02f, 0), new(80, 2, 40), 0x6FAE3E).Box(new(0, -1, 0), new(80, 2, 4), 0xC9935A).Build());
            scene.Add(Pickups.Key()).LocalPosition = new(-8, Pickups.HoverHeight, 0);
            scene.Add(Pickups.CoinStar()).LocalPosition = new(-6, Pickups.HoverHeight, 0);
            scene.Add(Pickups.StarMarker()).LocalPosition = new(-4, Pickups.HoverHeight, 0);
            scene.Add(Pickups.Bomb()).LocalPosition = new(-2, 0, 0);
            scene.Add(Pickups.SavePoint()).LocalPosition = new(0.5f, 0, 0);
            scene.Add(Pickups.Finish()).LocalPosition = new(7, 0, 0);
        });
        game.Run(1.5f);
        stop("models");

        Scenes.Spawn(Effects.KeyBurst, new(-8, 5, 0));
        Scenes.Spawn(Effects.WaterSplash, new(-5, 0, -2));
        Scenes.Spawn(Effects.FireExplosion, new(0, 0, -2));
        Scenes.Spawn(() => Effects.Firework(Theme.Red), new(6, 5, -3));
        // The effects are short-lived and start together, so the picture has to come soon after
        // they are spawned.
        game.Run(0.3f);
        stop("effects");
    }
}
