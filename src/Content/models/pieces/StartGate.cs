/*
 * Makes the start marker from a single mesh, which is drawn on first use and then shared by the
 * objects that Create returns.
 */
namespace Quillorant.Content;

/// <summary>The line and the signal post at the start of a built track.</summary>
internal static class StartGate
{
    private static Mesh Model => field ??= Draw();

    public static SceneObject Create() => new SceneObject("Start").Showing(Model);

    private static Mesh Draw()
    {
        const float Back = Track.HalfWidth + 0.6f;
        // The housing spans heights 2.75 to 4.85, so it hides the post's top at 3. The lamps sit
        // 0.2 towards the track to bulge out of its face, and only the lowest glows.
        var mesh = new MeshBuilder()
            .Block(default, new(0.5f, 0.05f, Piece.Width), Color.White)
            .Tube(new(0, 0, Back), new(0, 3, Back), 0.12f, PieceModels.Plate)
            .Box(new(0, 3.8f, Back), new(0.85f, 2.1f, 0.5f), PieceModels.Iron, bevel: 0.1f)
            .Ball(new(0, 4.42f, Back - 0.2f), 0.26f, 0x7A2420)
            .Ball(new(0, 3.8f, Back - 0.2f), 0.26f, 0x80661C)
            .Ball(new(0, 3.18f, Back - 0.2f), 0.28f, Paint.Glowing(0x62F25A));
        return mesh.Add(YardProps.TyreStack, new(-7, 0, Back + 0.8f)).Add(YardProps.Barrels, new(3, 0, Back + 0.3f))
            .Build();
    }
}
