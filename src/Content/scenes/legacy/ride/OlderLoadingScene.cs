/*
 * Lays out a backdrop, a picture of the player's bike, a riding tip and a progress bar. Build only
 * arranges them; the OlderLoading component receives the bar and is added last, once the bar can
 * be made.
 */
namespace Quillorant.Content;

/// <summary>The scene between the older menu and a level, or the editor.</summary>
internal static class OlderLoadingScene
{
    public static void Build(Scene scene)
    {
        var screen = scene.Add(Ui.Canvas("Older loading", Depths.Pages));
        screen.Backdrop(image: Faces.Fade(Theme.Slate, Theme.Ink));
        screen.Picture("Rays", Faces.Rays, new(0, 90), new(760), Theme.Blue.WithAlpha(0.3f))
            .Object.Add(new Whirl(new(0, 0, 14)));
        // The bike number is read when the model is asked for, and Math.Max turns a count of 0
        // into bike 1.
        screen.Picture("Bike",
            new ModelImage(new(420, 360), () => OlderModels.Showpiece(Math.Max(1, Menu.countbike)), new(8, -24, 0)),
            new(0, 100));
        screen.Label("Loading", new(0, -130), new(500, 70), Theme.Banner.Sized(56));
        screen.Label("Lean back in a long jump and let go of the throttle to turn a flip.", new(0, -270), new(1000, 40),
            Theme.Body.In(Theme.Mist));
        screen.Add(new OlderLoading { bar = screen.Bar("Progress", new(0, -200), new(520, 26)) });
    }
}
