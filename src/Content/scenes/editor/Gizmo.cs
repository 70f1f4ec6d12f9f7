/*
 * Builds the flat handles for a selected piece and the thin triggers that take presses on them.
 * Model makes the looks alone, which also serve as a picture, and Create adds the RTController and
 * the grips to make them work. Meshes and grips are cut by the same Segments method from the same
 * radii, so changing a radius moves both what is seen and what is pressed.
 */
namespace Quillorant.Content;

/// <summary>The handles on the selected piece: a disc to move it by, and a ring to turn it by.</summary>
public static class Gizmo
{
    public const float RingRadius = 3.7f;

    private const float DiscRadius = 1.45f;
    private const float RingHalfWidth = 0.5f;

    /// <summary>How far beside a handle a press still takes it.</summary>
    private const float Leeway = 0.35f;

    private const int Sides = 40;

    public static SceneObject Create(Camera camera)
    {
        var gizmo = Model().With(new RTController { cameraUsing = camera });
        gizmo.LocalRotation = MainView.EditRotation;
        // With the leeway the disc takes presses out to 1.8 and the ring from 2.85 to 4.55. The
        // gap between them keeps a press from meeting both, so check it when changing a radius.
        gizmo.FindChild(EditorObjects.MovePlane)!.Add(Grip(0, DiscRadius + Leeway));
        gizmo.FindChild(EditorObjects.TurnPlane)!.Add(
            Grip(RingRadius - RingHalfWidth - Leeway, RingRadius + RingHalfWidth + Leeway));
        return gizmo;
    }

    public static SceneObject Model()
    {
        var gizmo = new SceneObject(EditorObjects.Gizmo);
        Show(EditorObjects.MovePlane, Band(new(), 0, DiscRadius, Theme.Blue), RTController.RestingAlpha, queue: 10);
        Show(EditorObjects.TurnPlane, Band(new(), RingRadius - RingHalfWidth, RingRadius + RingHalfWidth, Theme.Gold),
            RTController.RestingAlpha, queue: 10);
        // The later queue draws the marks over the see-through disc and ring.
        Show("Marks", Marks(), alpha: 1, queue: 11);
        return gizmo;

        void Show(string name, MeshBuilder mesh, float alpha, int queue) => gizmo.Child(name).Showing(
            mesh.Build(),
            new()
            {
                Color = Color.White.WithAlpha(alpha),
                Blend = Blend.Alpha,
                Unlit = true,
                OnTop = true,
                Queue = queue
            },
            castsShadow: false);
    }

    /// <summary>The rims and arrows, each over a dark edge that sets it off from any ground.</summary>
    private static MeshBuilder Marks()
    {
        var mesh = new MeshBuilder();
        // Two passes: first a dark one, widened by 0.06, then the coloured one at its true size, a
        // little nearer to the camera, which looks from negative z.
        foreach (var (edge, z) in (ReadOnlySpan<(float, float)>)[(0.06f, -0.01f), (0, -0.02f)])
        {
            var (blue, gold, white) =
                edge > 0 ? (Theme.Ink, Theme.Ink, Theme.Ink) : (Theme.Blue, Theme.Gold, Color.White);
            mesh.At(new(0, 0, z), layer =>
            {
                Rim(layer, DiscRadius, blue);
                Rim(layer, RingRadius - RingHalfWidth, gold);
                Rim(layer, RingRadius + RingHalfWidth, gold);
                for (var angle = 0; angle < 360; angle += 90)
                {
                    layer.At(default, quarter => Arrow(quarter, 1.2f, white), new(0, 0, angle));
                    // A pair of arrows leaves the middle of the ring's band in opposite
                    // directions. Each leans 7 degrees inwards (187 is 180 + 7) to follow the
                    // curve: at a length of 0.95 the tip comes to a radius of about 3.71, against
                    // the ring's 3.7.
                    layer.At(default, quarter => quarter
                        .At(new(0, RingRadius, 0), way => Arrow(way, 0.95f, white), new(0, 0, -7))
                        .At(new(0, RingRadius, 0), way => Arrow(way, 0.95f, white), new(0, 0, 187)),
                            new(0, 0, angle + 45));
                }
            });

            // The coloured rim is 0.12 wide and the dark one 0.24, so 0.06 shows on each side.
            void Rim(MeshBuilder layer, float radius, Color color) =>
                Band(layer, radius - 0.06f - edge, radius + 0.06f + edge, color);

            void Arrow(MeshBuilder layer, float length, Color color)
            {
                // For a length of 1.2 the coloured head runs from 0.75 to 1.2 and the dark one
                // from 0.69 to 1.32. The slanting sides of the head need the double edge to show a
                // rim.
                var (shaft, neck, head) = (0.08f + edge, length - 0.45f - edge, 0.3f + 2 * edge);
                layer.Face(color, new(0, -shaft, 0), new(0, shaft, 0), new(neck, shaft, 0), new(neck, -shaft, 0))
                    .Face(color, new(neck, -head, 0), new(neck, head, 0), new(length + 2 * edge, 0, 0));
            }
        }

        return mesh;
    }

    /// <summary>
    /// Adds to the mesh it is given and returns the same one, so it can start a mesh or extend one.
    /// </summary>
    private static MeshBuilder Band(MeshBuilder mesh, float inner, float outer, Color color)
    {
        foreach (var corners in Segments(inner, outer))
            mesh.Face(color, corners);
        return mesh;
    }

    /// <summary>
    /// Each segment becomes its own slab of eight corners, 0.1 thick, since a single hull around
    /// the ring would close its hole.
    /// </summary>
    private static Hull3D Grip(float inner, float outer) =>
        new([.. Segments(inner, outer).Select(corners =>
            (Vector3[])[.. corners, .. corners.Select(corner => corner.With(z: 0.1f))])])
        { IsTrigger = true };

    /// <summary>
    /// An inner radius of 0 puts two corners on the centre, which turns each segment into a wedge
    /// and the band into a disc.
    /// </summary>
    private static IEnumerable<Vector3[]> Segments(float inner, float outer)
    {
        var around = Solids.Arc(default, 1, 0, 360, Sides).Select(point => point.WithZ()).ToArray();
        // Pairing each point with the next gives one segment fewer than there are points, so the
        // arc must end where it began for the band to close.
        return around.Zip(around.Skip(1), (from, to) => new[] { from * inner, to * inner, to * outer, from * outer });
    }
}
