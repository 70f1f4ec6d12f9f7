/*
 * Builds the older title scene: the showroom, a dimming veil over it, then the logo and a hint,
 * with Premenu on the screen object as its script.
 */
namespace Quillorant.Content;

/// <summary>The older title: the game's name over the showroom, before the older menu.</summary>
internal static class OlderTitleScene
{
    public static void Build(Scene scene)
    {
        OlderShowroom.AddTo(scene);
        var screen = scene.Add(OlderUi.Screen("Older title", Depths.Pages)).With(new Premenu());
        OlderSound.AddMusic(screen, Music.Arcade, loops: false);
        screen.Veil("Dim", strength: 0.4f).Alpha = 1;
        var title = screen.Group("Title", new(0.5f, 0.6f));
        // The logo group starts invisible. The hint below hangs on the screen itself, so this
        // alpha does not hide it.
        title.Alpha = 0;
        var logo = title.Spot("Content", 0, 0);
        logo.Picture("Glow", Faces.Glow, new(0, 0), new(1100, 420), Theme.Gold.WithAlpha(0.35f));
        logo.Picture("Logo", Logo.Image);
        logo.Label("Classic tour", new(0, -150), new(600, 60), Theme.Heading.In(Theme.Gold));
        screen.Spot("Hint", 0.5f, 0.12f).Label("Getting the bikes ready...", default, new(700, 40),
            Theme.Body.In(Theme.Mist));
    }
}
