namespace Quillorant.Content;

/// <summary>
/// Lays out the older screens. Their scripts move objects in fractions of the screen, 0 to 1 from the bottom left,
/// so a screen is made of spots at such places, and each spot is filled through <see cref="Ui"/> in layout pixels.
/// </summary>
public static class OlderUi
{
    /// <summary>Wider than any window, in layout pixels.</summary>
    private const float AllAcross = 4000;

    /// <summary>The root of a canvas in fractions of the screen.</summary>
    public static SceneObject Screen(string name, int depth) =>
        Ui.Canvas(name, new Canvas { Depth = depth, InScreenFractions = true, Origin = Vector2.Zero });

    /// <summary>A place in fractions from its parent, below which places count in layout pixels.</summary>
    public static SceneObject Spot(this SceneObject parent, string name, float x, float y) =>
        parent.Group(name, new(x, y)).With(new PixelLayout());

    /// <summary>A named object for a script to slide, which carries its content this much higher up.</summary>
    public static SceneObject Raised(this SceneObject parent, string name, float x, float y, float lift) =>
        parent.Group(name, new(x, y)).Spot("Content", 0, lift);

    /// <summary>
    /// Hides an object, and gives a group in it that is solid once a script has faded it to an alpha.
    /// </summary>
    public static SceneObject SolidAt(this SceneObject faded, float alpha)
    {
        var content = faded.Group("Content");
        (faded.Alpha, content.Alpha) = (0, 1 / alpha);
        return content;
    }

    /// <summary>Covers the window and lets presses through. It is clear until a script fades it in.</summary>
    /// <param name="strength">Multiplies the alpha that it is faded to.</param>
    public static SceneObject Veil(this SceneObject screen, string name, float strength = 1)
    {
        var veil = screen.Group(name, new(0.5f));
        veil.SolidAt(1 / strength).Add(new Picture { FillsScreen = true, Color = Theme.Ink });
        return veil;
    }

    /// <summary>A dark band from a spot up to the top of the screen, with a bright lower edge.</summary>
    public static void HeaderBand(this SceneObject spot)
    {
        spot.Picture("Band", null, new(0, 150), new(AllAcross, 300), Theme.Night.WithAlpha(0.92f));
        spot.Picture("Edge", null, default, new(AllAcross, 4), Theme.Flame);
    }
}
