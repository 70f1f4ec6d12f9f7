/*
 * Poses small groups of pieces, some with a bike, and turns them into images for the menu's pages.
 * Row sets the pieces out on a new track object, and Ride puts a bike on it. OfLength takes its
 * pieces from the front of a fixed list, so 1 gives the ramp alone, 3 gives the whole list and a
 * higher number adds nothing.
 */
namespace Quillorant.Content;

/// <summary>Pictures of small tracks, made of the editor's own pieces.</summary>
internal static class LevelArt
{
    private static Vector2 Size => new(484, 310);

    public static Image Building => EditorTheme.All[0].Postcard(Size, static () =>
    {
        var track = Row(("Container1", -10, 0), ("Ramp10", 0, 0));
        Ride(track, new(-2, 0.5f, 0), tilt: 12);
        // The handles are posed close to the tilted piece added next, so that it looks as if it is
        // being placed; move the two together.
        var handles = track.Attach(Gizmo.Model());
        (handles.LocalPosition, handles.LocalAngles, handles.LocalScale) =
            (new(7.5f, 6.4f, -3), new(14, 18, 0), new(0.8f));
        track.Attach(Pieces.Create("Long1")).SetPose(new(8.5f, 5.6f, 2), Maths.Euler(z: -10));
        // Only the first two children are hidden, so this depends on the order in which the
        // gizmo's model adds its parts.
        foreach (var plane in handles.Children.Take(2))
            plane.Active = false;
        return track;
    });

    public static Image Shared => EditorTheme.All[1].Postcard(Size, static () =>
    {
        var track = Row(("train bogi", -12, 0), ("AnimType5", 0, 0), ("SavePoint", 10, 0));
        Ride(track, new(-10, 0, 0), tilt: 0);
        return track;
    });

    /// <summary>A track of a few pieces, as many more as it is longer.</summary>
    public static Image OfLength(int number, Vector2 size) => new ModelImage(
        size, () =>
            Row([.. new[] { ("Ramp10", 0f, 0f), ("Long2", 13, 2), ("Up2", 29, 2) }.Take(number)]), new(16, 20, 0));

    private static SceneObject Row(params (string Group, float X, float Y)[] pieces)
    {
        var track = new SceneObject("Track");
        foreach (var (group, x, y) in pieces)
            track.Attach(Pieces.Create(group)).LocalPosition = new(x, y, 0);
        return track;
    }

    private static void Ride(SceneObject track, Vector3 at, float tilt)
    {
        var bike = track.Attach(BikeModels.Showpiece(1, 1, 1, 1));
        (bike.LocalPosition, bike.LocalAngles, bike.LocalScale) = (at, new(0, 0, tilt), new(2));
    }
}
