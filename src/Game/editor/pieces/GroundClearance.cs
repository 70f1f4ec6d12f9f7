namespace Quillorant.Game;

/// <summary>Keeps a new piece out of the land, where nothing of it but its gizmo would show.</summary>
public static class GroundClearance
{
    private const float ProbeHeight = 500; // above anything that the land holds

    /// <summary>Puts a piece that lies wholly under the top of the land onto that top.</summary>
    public static void LiftOutOfGround(SceneObject piece)
    {
        var bounds = piece.AllBelow<MeshView>()
            .Aggregate(Bounds.Empty, static (all, part) => all.Including(part.Bounds.Min).Including(part.Bounds.Max));
        if (bounds == Bounds.Empty || TopOfGround(piece.Position.X) is not { } top || bounds.Max.Y >= top)
            return;
        piece.Position += Vector3.UnitY * (top - bounds.Min.Y);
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
