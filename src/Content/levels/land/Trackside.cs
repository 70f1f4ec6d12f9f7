/*
 * Dresses the track's line with fences, cliff rock and lamps. AddTo runs the three in turn:
 * fences, rocks and lamp posts go into the chunks passed in, which the caller has to show, while
 * the light and halo of a lamp become objects under the land. The choice of fences comes from
 * noise by position, that of rocks from the one dice, whose draws depend on their order.
 */
namespace Quillorant.Content;

/// <summary>What follows the track's own line: fences, the rock of its cliffs, and by night its lamps.</summary>
internal sealed class Trackside(LandPlan plan, Chunks meshes)
{
    private const float FenceZ = 2.95f;
    private const float FenceSpan = 2.6f;
    private const int SpansInAFence = 9;
    private const float FencedShare = 0.62f;
    private const float LampSpacing = 19;
    private const float LampZ = 2.6f;
    private const float RockSize = 1.15f;

    private static readonly Color LampLight = new(0.6f, 0.37f, 0.1f);
    private static readonly Color LampPost = Color.Hex(0x6E4A30);
    private static readonly Mesh Halo = new MeshBuilder().Sign(default, new(4.5f)).Build();

    private readonly Dice dice = new(plan.Floor.Points.Count);

    public void AddTo(SceneObject land)
    {
        RaiseFences();
        foreach (var (left, right) in plan.Floor.Pieces)
        {
            // A piece counts as a cliff when it is steeper than two to one, about 63 degrees.
            // Testing by product instead of quotient also admits an upright piece, where both x
            // are equal.
            if (MathF.Abs(right.Y - left.Y) > 2 * (right.X - left.X))
                FaceCliff(top: left.Y > right.Y ? left : right, foot: left.Y > right.Y ? right : left);
        }

        for (var x = Track.StartX - 2.5f; x < plan.Floor.End.X && plan.Sky.IsNight(); x += LampSpacing)
            RaiseLamp(land, x);
    }

    private void RaiseFences()
    {
        var fences = plan.Look.Fences;
        for (var x = plan.Floor.Start.X - 6 * FenceSpan; x < plan.Floor.End.X; x += FenceSpan)
        {
            var (from, to) = (plan.Floor.At(x), plan.Floor.At(x + FenceSpan));
            // Nine spans, 23.4 units, share one value, so a fence keeps its style along a whole
            // stretch. Floor is needed because x starts out negative: a bare cast would merge the
            // stretches on either side of zero.
            var chance = Noise.Cell((int)MathF.Floor(x / (SpansInAFence * FenceSpan)), plan.Pools.Count);
            var isWet = plan.Pools.Any(pool => to.X > pool.From && from.X < pool.To);
            if (chance >= FencedShare || isWet || MathF.Abs(to.Y - from.Y) > 1.1f)
                continue;

            // The value is below FencedShare here, so the quotient stays below 1 and the index in
            // range: 0.31 of 0.62 with four fences picks number 2.
            var draw = fences[(int)(chance / FencedShare * fences.Count)];
            meshes.Later(x, mesh => draw(mesh, from.WithZ(FenceZ), to.WithZ(FenceZ)));
        }
    }

    private void FaceCliff(Vector2 top, Vector2 foot)
    {
        var scale = new Vector3(0.55f, RockSize * 0.56f, 1.1f);
        // Courses lie 0.92 apart, closer than a rock's size, so they overlap. From 4 down to 0
        // they sit at about 3.37, 2.45, 1.53, 0.61 and -0.31, the last one covering the foot.
        for (var y = top.Y - RockSize * 0.55f; y > foot.Y - RockSize / 2; y -= RockSize * 0.8f)
        {
            var x = float.Lerp(top.X, foot.X, Maths.Fraction(top.Y, foot.Y, y) - 0.3f);
            for (var z = dice.Range(-3f, -2.4f); z < Relief.Shoulder + 0.4f; z += dice.Range(1.2f, 1.7f))
            {
                var tint = dice.Pick(plan.Look.Strata).Shade(1.12f);
                meshes.At(x).Add(dice.Pick(Stones.Lumps), new(x, y, z), scale: scale, tint: tint);
            }
        }
    }

    /// <summary>It stands as high as the way. Its light comes from the viewer's side, to fall on the rider.</summary>
    private void RaiseLamp(SceneObject land, float x)
    {
        var foot = plan.Way.At(x).WithZ(LampZ);
        meshes.At(x)
            .Add(plan.Look.Lamp(), foot)
            .Strut(foot + Vector3.UnitY * 0.2f, foot.With(y: plan.Floor.HeightAt(x) - 0.3f), 0.34f, LampPost);

        var lamp = land.Child("Lamp", foot + new Vector3(0, Waysides.LampHeight, -0.9f));
        // Offsets add up from the post at z = 2.6: less 0.9 and 3.6, the light ends at -1.9,
        // across the track from its post.
        lamp.Child("Light", new(0, 0.5f, -3.6f)).Add(new Lamp { Color = LampLight, Range = 15 });
        lamp.Add(new MeshView(Halo) { CastsShadow = false, Range = 90 }).Material = new()
        {
            Texture = Faces.Glow,
            Color = Color.Hex(0xFFC670, 0.55f),
            Blend = Blend.Additive,
            Unlit = true,
        };
    }
}
