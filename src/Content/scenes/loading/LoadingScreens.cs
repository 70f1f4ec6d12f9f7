/*
 * Lays out three canvases over the same rolling landscape and rider: the loading scene, an overlay
 * and the splash. Only the picture is made here; each canvas hands its bar, texts or images to a
 * component that runs it, which is LoadingPage, loading or PevroLoading. What belongs near the
 * road is placed on the group that Landscape returns, so it keeps its distance from the window's
 * bottom edge.
 */
namespace Quillorant.Content;

/// <summary>The loading scene, the overlay for loads that bypass it, and the splash of the start.</summary>
public static class LoadingScreens
{
    private const float RiderX = -150;

    private static readonly string[] Tips =
    [
        "Every key that you collect becomes a star.",
        "Lean in the air to land on both wheels.",
        "Lean forward on steep climbs to keep the front wheel down.",
        "A coin star is worth 1000 coins.",
        "Bombs go off under your wheels: jump over them.",
    ];

    public static void LoadingScene(Scene scene)
    {
        var canvas = scene.Add(Ui.Canvas("Loading", Depths.Pages));
        var ground = Joyride.Landscape(canvas);
        Joyride.Rider(ground, RiderX);
        canvas.Along(Side.Top).Label("Loading", new(0, 270), new(700, 84), Theme.Banner);
        // The tip is picked while the scene is built, so it stays the same for the whole load.
        ground.Label(Dice.Cosmetic.Pick(Tips), new(0, -316), new(1100, 36), Theme.Body.In(Theme.Mist));
        var bar = ground.Bar("Progress", new(0, -264), new(720, 28));
        // Empty from the start, to agree with the "0%" that the readout begins with.
        bar.Fill = 0;
        Wheel(ground, new(-404, -264), 60).Add(new Whirl(new(0, 0, -420)));
        canvas.Add(new LoadingPage
        {
            _goProgressBar = bar,
            _goLoadingText = ground.Readout("Percentage", new(428, -264), new(100, 40), Theme.Number, Align.Left, "0%"),
        });
    }

    /// <summary>To be put into the start scene, once: it keeps itself across loads.</summary>
    public static SceneObject Overlay()
    {
        var canvas = Ui.Canvas("Loading overlay", Depths.Loading);
        // Only this group starts inactive, with landscape, rider and progress text inside it. The
        // canvas above it stays active, and with it the component that holds the picture.
        var picture = canvas.Group("Picture", active: false);
        var ground = Joyride.Landscape(picture);
        return canvas.With(new loading
        {
            img = picture,
            bikeImg = Joyride.Rider(ground, RiderX),
            progressTxt = ground.Readout("Progress", new(0, -286), new(700, 56), Theme.Title),
        });
    }

    /// <summary>A canvas that shows while the game starts. It loads nothing itself.</summary>
    public static SceneObject Splash()
    {
        var canvas = Ui.Canvas("Splash", Depths.Controls);
        var ground = Joyride.Landscape(canvas);
        Joyride.Rider(ground, RiderX);
        canvas.Along(Side.Top).Picture("Logo", Logo.Image, new(0, 246), Logo.Image.Size * 0.85f);

        // The badge and the maker's name both sit at the origin of this group, one over the other,
        // and PevroLoading receives both.
        var corner = canvas.Along(Side.BottomRight).Group("Corner", new(480, -290));
        var badge = corner.Picture("Store badge", Faces.Pill(new(250, 60))).Object;
        badge.Icon("app", new(-90, 0), 42);
        badge.Label("Free to play", new(22, 0), new(170, 32), Theme.Body);
        Wheel(ground, new(-100, -290), 72).Add(new PevroLoading
        {
            plystore = badge,
            pevrologo =
                corner.Readout("Maker", default, new(250, 50), Theme.Heading.In(Theme.Mist), text: "DRAVNIK").Object,
            loadingTxt = ground.Readout("Loading", new(70, -290), new(240, 46), Theme.Heading, Align.Left),
        });
        return canvas;
    }

    /// <summary>
    /// Gives the bare wheel without any motion; the caller adds the component to it, a Whirl in the
    /// loading scene and PevroLoading on the splash.
    /// </summary>
    private static SceneObject Wheel(SceneObject parent, Vector2 at, float size) =>
        parent.Picture("Wheel", Art.Picture("run/wheel"), at, new(size)).Object;
}
