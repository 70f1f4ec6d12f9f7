/*
 * Draws a plank deck and the timber or steel frame under it. The deck is laid at once, while posts
 * and braces are passed to the meshes as callbacks, all based on one array of support points. Only
 * the deck rolls dice, so the order in which the callbacks run cannot change its look.
 */
namespace Quillorant.Content;

/// <summary>A deck of planks on bearers, which stand on braced pairs of posts.</summary>
public sealed class Trestles(Color plank, Color post, Color bearer) : Structure
{
    private const float PlankWidth = 0.55f;
    private const float PostZ = Track.HalfWidth - 0.22f;
    private const float Storey = 3.2f;

    public override void Draw(Site site)
    {
        LayDeck(site);
        // Over water the supports may stand further apart. Lowering them by 0.25 puts the post
        // heads inside the bearers, which span 0.14 to 0.42 below the surface.
        var tops = site.Supports(inset: 0.2f, spacing: site.IsOpenBelow ? 4.5f : 3)
            .Select(point => point - new Vector2(0, 0.25f)).ToArray();
        foreach (var top in tops)
            site.Meshes.Later(top.X, mesh => RaisePosts(mesh, top, site.Floor.HeightAt(top.X)));
        // Pairs each support with the next, so a single support gets no brace.
        foreach (var (left, right) in tops.Zip(tops.Skip(1)))
            site.Meshes.Later(left.X, mesh => Brace(mesh, site.Floor, left, right));
    }

    private void LayDeck(Site site)
    {
        var dice = site.Dice();
        foreach (var stretch in site.Top.Stretches(PlankWidth))
        {
            var centre = stretch.Below(0.05f, z: dice.Range(-0.04f, 0.04f));
            var size = new Vector3(stretch.Length - 0.035f, 0.13f, 2 * Track.HalfWidth + dice.Range(0.05f, 0.25f));
            site.Meshes.At(centre.X).Block(centre, size, plank.Shade(dice.Range(0.88f, 1.04f)), stretch.Angle);
        }

        foreach (var stretch in site.Top.Stretches(1.6f))
        {
            // The bearers are a little longer than their stretch and overlap, whereas the planks
            // are shorter and leave gaps.
            var size = new Vector3(stretch.Length + 0.02f, 0.28f, 2 * PostZ + 0.34f);
            site.Meshes.At(stretch.Middle.X).Block(stretch.Below(0.28f), size, bearer, stretch.Angle);
        }
    }

    private void RaisePosts(MeshBuilder mesh, Vector2 top, float floor) => mesh.BothSides(side =>
    {
        if (top.Y - floor > 0.15f)
            side.Strut(top.WithZ(PostZ), new(top.X, floor - 0.4f, PostZ), 0.28f, post);
        // One diagonal for each storey, which its mirror image makes a cross. Posts 7 high get
        // two, from y = 7 and 3.8; at 0.6 too little is left for a third.
        for (var y = top.Y; y - floor > 1; y -= Storey)
            side.Strut(new(top.X, y - 0.2f, PostZ), new(top.X, MathF.Max(floor, y - Storey), -PostZ), 0.13f, post);
    });

    /// <summary>A cross between two pairs of posts for each storey of their height.</summary>
    private void Brace(MeshBuilder mesh, Line floor, Vector2 left, Vector2 right)
    {
        // The higher floor of the two, so that neither foot of a cross ends in the ground.
        var bottom = MathF.Max(floor.HeightAt(left.X), floor.HeightAt(right.X)) + 0.15f;
        var paint = post.Shade(1.18f);
        // With both tops at 4 above a floor at 0, the first cross runs from 3.85 to 0.65, and the
        // 0.5 that remains is too low for another.
        for (var down = 0.15f; MathF.Min(left.Y, right.Y) - down - bottom > 0.55f; down += Storey)
        {
            // The 0.1 sets one strut in front of the other, so that their faces do not coincide
            // where they cross.
            mesh.BothSides(side => side
                .Strut(Lowered(left, down, PostZ + 0.1f), Lowered(right, down + Storey, PostZ + 0.1f), 0.14f, paint)
                .Strut(Lowered(right, down, PostZ), Lowered(left, down + Storey, PostZ), 0.14f, paint));
        }

        Vector3 Lowered(Vector2 top, float by, float z) => new(top.X, MathF.Max(bottom, top.Y - by), z);
    }
}
