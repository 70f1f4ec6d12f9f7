namespace Quillorant.Game;

/// <summary>Keeps a piece out of the land, where nothing of it but its gizmo would show.</summary>
public static class GroundClearance
{
    private const float ProbeHeight = 500; // above anything that the land holds
    private const int Columns = 16; // across the piece, where the land may cover it

    /// <summary>Puts a new piece whose middle lies wholly under the top of the land onto that top.</summary>
    public static void LiftOutOfGround(SceneObject piece)
    {
        if (BoundsOf(piece) is not { } bounds || TopOfGround(piece.Position.X) is not { } top || bounds.Max.Y >= top)
            return;
        piece.Position += Vector3.UnitY * (top - bounds.Min.Y);
    }

    /// <summary>
    /// Puts a piece that the land hides from end to end onto its top. One that rises out of it anywhere, as over
    /// the edge of a bank, shows there and can be picked there, so it stays where the player has put it.
    /// </summary>
    public static void LiftIfHidden(SceneObject piece)
    {
        if (BoundsOf(piece) is not { } bounds)
            return;

        var highest = float.MinValue;
        for (var column = 0; column <= Columns; column++)
        {
            var top = TopOfGround(float.Lerp(bounds.Min.X, bounds.Max.X, column / (float)Columns));
            if (top is null || top <= bounds.Max.Y)
                return;
            highest = MathF.Max(highest, top.Value);
        }

        piece.Position += Vector3.UnitY * ((TopOfGround(piece.Position.X) ?? highest) - bounds.Min.Y);
    }

    private static Bounds? BoundsOf(SceneObject piece)
    {
        var bounds = piece.AllBelow<MeshView>()
            .Aggregate(Bounds.Empty, static (all, part) => all.Including(part.Bounds.Min).Including(part.Bounds.Max));
        return bounds == Bounds.Empty ? null : bounds;
    }

    private static float? TopOfGround(float x)
    {
        var probe = new Ray(new(x, ProbeHeight, 0), -Vector3.UnitY);
        return Scenes.All<Collider3D>()
            .Where(static solid => solid.Object.Name == EditorObjects.Ground)
            .Select(solid => solid.Raycast(probe)?.Point.Y)
            .Max();
    }
}
