using System.Collections.Concurrent;

namespace Quillorant.Content;

/// <summary>
/// The pictures of the ride's screens: the player's own bike in a small landscape, and the glory of a prize.
/// </summary>
public static class Illustrations
{
    private static readonly ConcurrentDictionary<(int, Vector2, float), Image> Bikes = [];

    /// <summary>A garage bike with its rider, seen from the side.</summary>
    /// <param name="pitch">Degrees by which its nose is up.</param>
    public static Image Bike(int bike, Vector2 size, float pitch = 0) => Bikes.GetOrAdd((bike, size, pitch), _ =>
        new ModelImage(
            size, () => Pitched(BikeModels.Showpiece(bike, bike, bike, bike), pitch), new(6, -14, 0), margin: 0.01f));

    public static SceneObject Riding(this SceneObject parent, Vector2 at) =>
        Landscape(parent, "trail", at).WithBike(new(0, -14), new(250, 210), pitch: 0);

    public static SceneObject Crashing(this SceneObject parent, Vector2 at) =>
        Landscape(parent, "crash", at).WithBike(new(-2, 0), new(240, 236), pitch: -42);

    public static SceneObject AtSavePoint(this SceneObject parent, Vector2 at) =>
        Landscape(parent, "save-point", at).WithBike(new(-42, -12), new(240, 214), pitch: 16);

    public static SceneObject Landscape(this SceneObject parent, string name, Vector2 at) =>
        parent.Picture("Illustration", Art.Picture("run/" + name), at).Object;

    /// <summary>Golden rays that turn slowly.</summary>
    public static SceneObject Glory(this SceneObject parent, Vector2 at, float size) =>
        parent.Picture("Glory", Faces.Rays, at, new(size), Theme.Gold.WithAlpha(0.55f)).Object.With(
            new Whirl(new(0, 0, -14)));

    /// <summary>Hangs a coin and an amount on the top right corner of a button.</summary>
    public static Button Tagged(this Button button, string amount)
    {
        var size = new Vector2(52 + 13 * amount.Length, 34);
        var at = button.Object.Need<Picture>().Size / 2 - new Vector2(size.X / 2 - 12, 0);
        var tag = button.Object.Picture("Tag", Faces.Rounded(size, 17, Theme.Ink, Theme.Gold, 2), at).Object;
        tag.Icon("coin", new(18 - size.X / 2, 0), 26);
        tag.Readout("Amount", new(12, 0), size - new Vector2(44, 8), Theme.Number.Sized(21), text: amount);
        return button;
    }

    private static SceneObject WithBike(this SceneObject landscape, Vector2 at, Vector2 size, float pitch)
    {
        landscape.Picture("Bike", Bike(BikeUpgrade.current_bike, size, pitch), at);
        return landscape;
    }

    private static SceneObject Pitched(SceneObject model, float degrees)
    {
        model.LocalAngles = new(0, 0, degrees);
        return model;
    }
}
