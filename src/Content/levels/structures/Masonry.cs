/*
 * Draws a paved surface and what holds it up. Paving comes first in either case; then a site over
 * water gets columns, and one on land gets a dark core with courses of blocks around it. Paving
 * and courses each ask the site for new dice with the same seed, so a further roll in one leaves
 * the look of the other unchanged.
 */
namespace Quillorant.Content;

/// <summary>Paving on a wall of worn blocks with a painted frieze; over water, on columns.</summary>
public sealed class Masonry(Color paving, Color wall, Color frieze) : Structure
{
    private const float Width = 2 * Track.HalfWidth;
    private const float Edge = Track.HalfWidth + 0.15f;
    /// <summary>
    /// Taken off the size of slabs and blocks but not off their spacing, so it stays open between
    /// neighbours.
    /// </summary>
    private const float Joint = 0.045f;
    private const float CourseHeight = 0.8f;
    private const float BlockLength = 1.7f;
    private const float ColumnZ = 1.4f;

    private static readonly Color Gilding = Color.Hex(0xF5C74A);

    public override void Draw(Site site)
    {
        Pave(site);
        // Core and courses would close the room under the surface that a falling bike can pass
        // through.
        if (site.IsOpenBelow)
        {
            RaiseColumns(site);
            return;
        }

        FillCore(site);
        LayCourses(site);
    }

    private void Pave(Site site)
    {
        var dice = site.Dice();
        foreach (var stretch in site.Top.Stretches(1.2f))
        {
            // A new split for each stretch keeps the lengthwise joint from running on in one line.
            var (mesh, split) = (site.Meshes.At(stretch.Middle.X), dice.Range(-1f, 1f));
            LaySlab(mesh, stretch, near: -Edge, far: split);
            LaySlab(mesh, stretch, near: split, far: Edge);
            // The slabs reach 0.265 down and the frieze starts at 0.21, so no gap shows between
            // them. The gilded bar, turned by 45 degrees, stands out 0.02 further on each side.
            mesh.Block(stretch.Below(0.36f), new(stretch.Length, 0.3f, Width + 0.14f), frieze, stretch.Angle)
                .Block(stretch.Below(0.38f), new(0.14f, 0.14f, Width + 0.18f), Gilding, stretch.Angle + 45);
        }

        void LaySlab(MeshBuilder mesh, Stretch stretch, float near, float far) => mesh.Block(
            stretch.Below(0.125f, z: (near + far) / 2),
            new(stretch.Length - Joint, 0.28f, far - near - Joint),
            paving.Shade(dice.Range(0.9f, 1.02f)),
            stretch.Angle);
    }

    /// <summary>The darker mass that shows in the joints, and where no whole block fits under a slope.</summary>
    private void FillCore(Site site)
    {
        // Keeps the top of the core inside the paving slabs, which reach deeper than this.
        var down = new Vector2(0, 0.2f);
        foreach (var (left, right) in site.Top.Divided(BlockLength).Pieces)
        {
            // The lower end counts, and 0.6 more, so that the core has its foot in the ground on a
            // sloping floor.
            var floor = MathF.Min(site.Floor.HeightAt(left.X), site.Floor.HeightAt(right.X)) - 0.6f;
            Vector2[] core = [new(left.X, floor), new(right.X, floor), right - down, left - down];
            site.Meshes.At(left.X).Slab(core, Width - 0.12f, wall.Shade(0.78f));
        }
    }

    private void LayCourses(Site site)
    {
        var (dice, top) = (site.Dice(), site.Top);
        var lowest = top.Points.Min(point => site.Floor.HeightAt(point.X));
        for (var y = lowest - 0.2f; y < top.Highest; y += CourseHeight)
        {
            for (var x = top.Start.X - Joint; x < top.End.X;)
            {
                var next = MathF.Min(x + BlockLength * dice.Range(0.6f, 1.3f), top.End.X + Joint);
                // The last course is cut to the room under the lower end of the block. With the
                // surface at 3 and y at 2.2, 0.4 is left. The 0.4 taken off hides the upper edge
                // behind the frieze.
                var height = MathF.Min(CourseHeight, MathF.Min(top.HeightAt(x), top.HeightAt(next)) - 0.4f - y);
                var centre = new Vector3((x + next) / 2, y + height / 2, 0);
                var size = new Vector3(next - x - Joint, height - Joint, Width + dice.Range(-0.04f, 0.1f));
                // Drops slivers at the end of a row, and blocks under a slope whose height came
                // out tiny or negative.
                if (size is { X: > 0.1f, Y: > 0.2f })
                    site.Meshes.At(x).Block(centre, size, wall.Shade(dice.Range(0.9f, 1.1f)));
                x = next;
            }
        }
    }

    private void RaiseColumns(Site site)
    {
        // A third of a short surface keeps the outer supports in order: at a width of 1.5 they
        // stand at 0.5 and 1, where an inset of 1 would swap them.
        foreach (var point in site.Supports(inset: MathF.Min(1, site.Top.Width / 3), spacing: 5.5f))
        {
            var head = new Vector3(point.X, point.Y - 1, ColumnZ);
            var foot = head.With(y: site.Floor.HeightAt(point.X) - 0.5f);
            site.Meshes.At(point.X)
                .Block(new(point.X, point.Y - 0.65f, 0), new(1.4f, 0.5f, Width), wall)
                .BothSides(side => side
                    .Block(head, new(1.1f, 0.22f, 1.1f), paving)
                    .Tube(head, foot, 0.42f, wall.Shade(1.08f), endRadius: 0.52f, smooth: false));
        }
    }
}
