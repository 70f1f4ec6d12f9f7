namespace Quillorant.Game;

/// <summary>Keeps a piece where the player can see it and pick it again, once it is placed, moved or turned.</summary>
public static class PieceSight
{
    /// <summary>
    /// The shares of the screen, from its bottom-left corner, in which a press surely reaches a piece: clear of
    /// the themes along the left, the buttons along the right, the open bar at the top and the strip along the
    /// bottom where presses are ignored.
    /// </summary>
    private static readonly Rect Pickable = new(0.15f, 0.12f, 0.65f, 0.5f);

    /// <summary>Brings a new piece within reach of the panning camera, and onto the land if placed in it.</summary>
    public static void Place(SceneObject piece, Camera camera)
    {
        KeepInReach(piece, camera);
        GroundClearance.LiftOutOfGround(piece);
    }

    /// <summary>Brings a piece that was moved or turned within reach, and out of the land if that hides it.</summary>
    public static void LetGo(SceneObject piece, Camera camera)
    {
        KeepInReach(piece, camera);
        GroundClearance.LiftIfHidden(piece);
    }

    /// <summary>
    /// A drag that left the window can take a piece beyond any place that the camera pans to. Such a piece is
    /// put back at the edge of what the camera can bring into the pickable part of the screen.
    /// </summary>
    private static void KeepInReach(SceneObject piece, Camera camera)
    {
        if (RTCameraController.me is not { } pan)
            return;

        var eye = camera.Object.Position;
        var (lowest, highest) = (Corner(0, 0), Corner(1, 1));
        var (left, right) = (MathF.Max(lowest.X, Corner(0, 1).X), MathF.Min(highest.X, Corner(1, 0).X));
        var (bottom, top) = (MathF.Max(lowest.Y, Corner(1, 0).Y), MathF.Min(highest.Y, Corner(0, 1).Y));
        if (left >= right || bottom >= top)
            return;

        // The camera may stand beyond its limits for a moment, as while it glides to an end of the track.
        var x = Math.Clamp(piece.Position.X,
            MathF.Min(pan.XLimit, eye.X) + left, MathF.Max(MathF.Max(pan.XMaxLimt, pan.XLimit), eye.X) + right);
        var y = Math.Clamp(piece.Position.Y,
            MathF.Min(pan.YLimit, eye.Y) + bottom, MathF.Max(pan.YMaxLimt, eye.Y) + top);
        piece.Position = new(x, y, piece.Position.Z);

        // Where a point of the screen meets the plane of the pieces, from the camera.
        Vector2 Corner(float across, float up)
        {
            var ray = camera.RayThrough(Display.Size * (Pickable.Min + Pickable.Size * new Vector2(across, up)));
            var along = ray.Direction.Z == 0 ? 0 : (piece.Position.Z - ray.Origin.Z) / ray.Direction.Z;
            return ray.At(along).XY() - eye.XY();
        }
    }
}
