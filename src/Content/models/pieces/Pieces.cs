/*
 * Maps the names of the inventory's piece groups to a caption and a design function, and turns
 * such a name into a scene object, a catalog template or a picture for a button. Create is the
 * centre: it hands a fresh Piece to the design, which adds the parts, and then builds the result.
 * Templates and pictures reach it through lambdas that they pass on. To be offered as a template,
 * a group needs its name both in the table and in InventoryList.objectNames.
 */
namespace Quillorant.Content;

/// <summary>The editor's piece groups, by the names of <see cref="InventoryList.objectNames"/>.</summary>
public static class Pieces
{
    /// <summary>
    /// The key also becomes the Piece's name, under which its part meshes are cached, so two keys
    /// with one design would still get meshes of their own.
    /// </summary>
    private static readonly Dictionary<string, (string Caption, Func<Piece, Piece> Design)> Groups = new()
    {
        ["Long1"] = ("Planks", FixedPieces.Plank),
        ["Long2"] = ("Girder", FixedPieces.Girder),
        ["Long3"] = ("Viaduct", FixedPieces.Viaduct),
        ["Up1"] = ("Slope", FixedPieces.Slope),
        ["Up2"] = ("Log pile", FixedPieces.Logs),
        ["Up4"] = ("Climb", FixedPieces.Climb),
        ["Pipe1"] = ("Pipe", FixedPieces.Pipe),
        ["Pipe2"] = ("Pipe dip", FixedPieces.DippedPipe),
        ["SavePoint"] = ("Save point", FixedPieces.SavePoint),
        ["Bomb1"] = ("Bomb", FixedPieces.Bomb),
        ["Chain1"] = ("Chain bridge", MovingPieces.ChainBridge),
        ["train bogi"] = ("Wagon", FixedPieces.Wagon),
        ["Ramp10"] = ("Kicker", FixedPieces.Kicker),
        ["Ramp2"] = ("Table top", FixedPieces.TableTop),
        ["Container1"] = ("Containers", FixedPieces.Containers),
        ["AnimType2"] = ("Lift", MovingPieces.Lift),
        ["AnimType1"] = ("Shuttle", MovingPieces.Shuttle),
        ["AnimType5"] = ("Hammer", MovingPieces.Hammer),
        ["AnimType4"] = ("Press", MovingPieces.Press),
        ["AnimType6"] = ("Rollers", MovingPieces.Rollers),
        ["BalancingTrack"] = ("Seesaw", MovingPieces.Seesaw),
        ["FallingTrack"] = ("Loose slabs", MovingPieces.FallingSlabs),
    };

    public static void AddTo(Catalog catalog)
    {
        // The lookup waits inside the lambda: a listed name that has no entry throws
        // KeyNotFoundException only once its template runs.
        foreach (var name in InventoryList.objectNames)
            catalog.AddTemplate(EditorObjects.PieceFolder + name, () => Create(name));
    }

    public static SceneObject Create(string name) => Groups[name].Design(new(name)).Build();

    public static string CaptionOf(string name) => Groups[name].Caption;

    /// <summary>The face of a button: the piece on a light card.</summary>
    public static Image Tile(string name, Vector2 size) => EditorWidgets.Tile(name, size, (canvas, area) =>
    {
        using var ground = Pictures.Gradient(0, area.Y, Color.Hex(0x8DBBEA), Color.Hex(0xDCEAF7));
        canvas.DrawPaint(ground);
        canvas.DrawImage(Picture(name, area, new(20, 28, 0)), new(0, 0, area.X, area.Y));
    });

    /// <inheritdoc cref="ModelImage"/>
    public static Image Picture(string name, Vector2 size, Vector3 view) =>
        new ModelImage(size, () => Create(name), view);
}
