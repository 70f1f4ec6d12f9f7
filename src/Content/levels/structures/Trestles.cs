namespace Quillorant.Content;

/// <summary>A deck of planks on two bearers, which stand on braced pairs of posts.</summary>
public sealed class Trestles(Color plank, Color post, Color bearer) : Structure
{
    private const float PlankWidth = 0.55f;
    private const float PostZ = Track.HalfWidth - 0.22f;
    private const float Storey = 3.2f;

    public override void Draw(Site site)
    {
        LayPlanks(site);
        LayBearers(site);
        var inner = new Line([site.Top.At(site.Top.Start.X + 0.2f), site.Top.At(site.Top.End.X - 0.2f)]);
        var tops = inner.Divided(site.IsOpenBelow ? 4.5f : 3).Points
            .Select(point => site.Top.At(point.X) - new Vector2(0, 0.25f)).ToArray();
        for (var i = 0; i < tops.Length; i++)
        {
            var mesh = site.Meshes.At(tops[i].X);
            RaisePosts(mesh, tops[i], site.Floor.HeightAt(tops[i].X));
            if (i > 0)
                Brace(mesh, site, tops[i - 1], tops[i]);
        }
    }

    private void LayPlanks(Site site)
    {
        var (dice, joints) = (site.Dice(), site.Top.Paced(PlankWidth));
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
        {
            var along = to - from;
            var centre = (from + to) / 2 + along.Unit().Rotated(-90) * 0.05f;
            var size = new Vector3(along.Length() - 0.035f, 0.13f, 2 * Track.HalfWidth + dice.Range(0.05f, 0.25f));
            site.Meshes.At(from.X).Block(centre.WithZ(dice.Range(-0.04f, 0.04f)), size, plank.Shade(dice.Range(0.88f, 1.04f)), along.Angle());
        }
    }

    private void LayBearers(Site site)
    {
        var joints = site.Top.Paced(1.6f);
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
        {
            var along = to - from;
            var centre = (from + to) / 2 + along.Unit().Rotated(-90) * 0.28f;
            site.Meshes.At(from.X).Block(centre.WithZ(), new(along.Length() + 0.02f, 0.28f, 2 * PostZ + 0.34f), bearer, along.Angle());
        }
    }

    private void RaisePosts(MeshBuilder mesh, Vector2 top, float floor)
    {
        if (top.Y - floor < 0.15f)
            return;

        mesh.BothSides(side => side.Strut(top.WithZ(PostZ), new(top.X, floor - 0.4f, PostZ), 0.28f, post));
        for (var y = top.Y; y - floor > 1; y -= Storey)
        {
            var (high, low) = (y - 0.2f, MathF.Max(floor, y - Storey));
            mesh.BothSides(side => side.Strut(new(top.X, high, PostZ), new(top.X, low, -PostZ), 0.13f, post.Shade(0.9f)));
        }
    }

    /// <summary>Crosses between two pairs of posts; over water only knees, and crosses further down.</summary>
    private void Brace(MeshBuilder mesh, Site site, Vector2 left, Vector2 right)
    {
        var floor = MathF.Max(site.Floor.HeightAt(left.X), site.Floor.HeightAt(right.X)) + 0.15f;
        var paint = post.Shade(1.18f);
        for (var down = 0f; MathF.Min(left.Y, right.Y) - down - floor > 0.7f; down += Storey)
        {
            var (a, b) = (left - new Vector2(0, down + 0.15f), right - new Vector2(0, down + 0.15f));
            var (c, d) = (a with { Y = MathF.Max(floor, a.Y - Storey) }, b with { Y = MathF.Max(floor, b.Y - Storey) });
            mesh.BothSides(side => side
                .Strut(a.WithZ(PostZ + 0.1f), d.WithZ(PostZ + 0.1f), 0.14f, paint)
                .Strut(b.WithZ(PostZ), c.WithZ(PostZ), 0.14f, paint));
        }
    }
}
