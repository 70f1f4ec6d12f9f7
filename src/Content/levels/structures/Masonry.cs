namespace Quillorant.Content;

/// <summary>Paving on a wall of worn blocks with a painted frieze; over water, on columns.</summary>
public sealed class Masonry(Color paving, Color wall, Color frieze) : Structure
{
    private const float Width = 2 * Track.HalfWidth;
    private const float Course = 0.8f;
    private const float BlockLength = 1.7f;

    public override void Draw(Site site)
    {
        Pave(site);
        if (site.IsOpenBelow)
            RaiseColumns(site);
        else
            RaiseWall(site);
    }

    private void Pave(Site site)
    {
        var (dice, joints) = (site.Dice(), site.Top.Paced(1.2f));
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
        {
            var (along, mesh, split) = (to - from, site.Meshes.At(from.X), dice.Range(-1f, 1f));
            var (middle, down) = ((from + to) / 2, along.Unit().Rotated(-90));
            foreach (var (near, far) in (ReadOnlySpan<(float, float)>)[(-Width / 2 - 0.15f, split), (split, Width / 2 + 0.15f)])
            {
                var size = new Vector3(along.Length() - 0.04f, 0.28f, far - near - 0.04f);
                mesh.Block((middle + down * 0.125f).WithZ((near + far) / 2), size, paving.Shade(dice.Range(0.9f, 1.02f)), along.Angle());
            }

            mesh.Block((middle + down * 0.36f).WithZ(), new(along.Length(), 0.3f, Width + 0.14f), frieze, along.Angle())
                .Block((middle + down * 0.38f).WithZ(), new(0.14f, 0.14f, Width + 0.18f), Color.Hex(0xF5C74A), along.Angle() + 45);
        }
    }

    private void RaiseWall(Site site)
    {
        var (dice, top) = (site.Dice(), site.Top);
        var edges = top.Divided(BlockLength).Points;
        foreach (var (left, right) in edges.Zip(edges.Skip(1)))
        {
            var floor = MathF.Min(site.Floor.HeightAt(left.X), site.Floor.HeightAt(right.X)) - 0.6f;
            Vector2[] core = [new(left.X, floor), new(right.X, floor), new(right.X, right.Y - 0.2f), new(left.X, left.Y - 0.2f)];
            site.Meshes.At(left.X).Slab(core, Width - 0.12f, wall.Shade(0.78f));
        }

        var (lowest, highest) = (edges.Min(point => site.Floor.HeightAt(point.X)), edges.Max(point => point.Y));
        for (var y = lowest - 0.2f; y < highest; y += Course)
        {
            for (var x = top.Start.X - 0.04f; x < top.End.X;)
            {
                var next = MathF.Min(x + BlockLength * dice.Range(0.6f, 1.3f), top.End.X + 0.04f);
                var height = MathF.Min(Course, MathF.Min(top.HeightAt(x), top.HeightAt(next)) - 0.4f - y);
                var size = new Vector3(next - x - 0.05f, height - 0.05f, Width + dice.Range(-0.04f, 0.1f));
                if (height > 0.25f && size.X > 0.1f)
                    site.Meshes.At(x).Block(new((x + next) / 2, y + height / 2, 0), size, wall.Shade(dice.Range(0.9f, 1.1f)));
                x = next;
            }
        }
    }

    private void RaiseColumns(Site site)
    {
        var inset = MathF.Min(1, site.Top.Width / 3);
        var row = new Line([site.Top.At(site.Top.Start.X + inset), site.Top.At(site.Top.End.X - inset)]);
        foreach (var x in row.Divided(5.5f).Points.Select(point => point.X))
        {
            var (top, floor) = (site.Top.HeightAt(x) - 0.55f, site.Floor.HeightAt(x));
            site.Meshes.At(x).Block(new(x, top - 0.1f, 0), new(1.4f, 0.5f, Width), wall).BothSides(side => side
                .Block(new(x, top - 0.45f, 1.4f), new(1.1f, 0.22f, 1.1f), paving)
                .Tube(new(x, top - 0.5f, 1.4f), new(x, floor - 0.5f, 1.4f), 0.42f, wall.Shade(1.08f), 0.52f, smooth: false));
        }
    }
}
