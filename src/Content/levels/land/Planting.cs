namespace Quillorant.Content;

/// <summary>Sets a landscape's plants and props on the terrain, where they are seen and hide nothing.</summary>
internal sealed class Planting(LandPlan plan, Relief relief, Terrain terrain)
{
    private const float FenceZ = 2.95f;
    private const float FenceSpan = 2.6f;
    private const float LampSpacing = 19;
    private const float LampZ = 2.6f;

    /// <summary>How far beyond the ends of the track small things are still seen.</summary>
    private const float Overrun = 40;

    private readonly Dice dice = new((int)plan.Floor.Width);
    private readonly Chunks small = new("Undergrowth", 16) { Range = 42 };
    private readonly Chunks close = new("Wayside", 24) { Range = 120, CastsShadow = true };
    private readonly Chunks middle = new("Woods", 24) { Range = 140 };
    private readonly Chunks distant = new("Hillsides", 50) { Range = 230 };
    private readonly List<(Vector2 Centre, float Radius)> glades = [];

    private float First => plan.Floor.Start.X - Overrun;
    private float Last => plan.Floor.End.X + Overrun;

    public void ShowOn(SceneObject land)
    {
        Line(plan.Look.Landmarks, spacing: 62, near: 17, far: 30, room: 7);
        Line(plan.Look.Wayside, spacing: 24, near: 4.6f, far: 5.6f, room: 2.4f);
        RaiseFences();
        FaceCliffs();
        if (plan.Sky.IsNight())
            LightLamps(land);
        for (var i = 0; i < plan.Look.Scatters.Count; i++)
            Strew(plan.Look.Scatters[i], patches: i * 31);
        foreach (var chunks in (ReadOnlySpan<Chunks>)[small, close, middle, distant])
            chunks.ShowOn(land);
    }

    /// <summary>Sets out props in turn, each on the first level and dry ground after a gap.</summary>
    private void Line(IReadOnlyList<Func<Mesh>> props, float spacing, float near, float far, float room)
    {
        var next = dice.Range(0, props.Count);
        for (var x = First + Overrun; x < Last; x += 3)
        {
            var z = dice.Range(near, far);
            if (terrain.SpotAt(x, z) is not { } spot || !IsFree(spot, tall: true) || !IsLevel(spot, room * 0.6f))
                continue;

            (z < 12 ? close : middle).At(x).Add(props[next++ % props.Count](), spot, new(0, dice.Range(-18f, 6), 0));
            glades.Add((new(x, z), room));

            // The camera looks ahead, so what would hide a prop stands before it and a little back.
            glades.Add((new(x - room * 0.7f, z - room), room));
            glades.Add((new(x - room * 1.4f, z - room * 2), room));
            x += spacing * dice.Range(0.7f, 1.2f);
        }
    }

    private void RaiseFences()
    {
        var fences = plan.Look.Fences;
        for (var x = plan.Floor.Start.X - 6 * FenceSpan; x < plan.Floor.End.X; x += FenceSpan)
        {
            var (from, to) = (plan.Floor.At(x), plan.Floor.At(x + FenceSpan));
            var stretch = (int)MathF.Floor(x / (9 * FenceSpan));
            if (Noise.Cell(stretch, 5) < 0.62f && MathF.Abs(to.Y - from.Y) < 1.1f && !plan.Pools.Any(pool => to.X > pool.From && from.X < pool.To))
                fences[(int)(Noise.Cell(stretch, 8) * 0.99f * fences.Count)](close.At(x), from.WithZ(FenceZ), to.WithZ(FenceZ));
        }
    }

    /// <summary>Covers the sheer steps of the track's own ground, its banks included, with rocks.</summary>
    private void FaceCliffs()
    {
        const float Size = 1.15f;
        var points = plan.Floor.Points;
        foreach (var (left, right) in points.Zip(points.Skip(1)).Where(step => MathF.Abs(step.Second.Y - step.First.Y) > 2 * (step.Second.X - step.First.X)))
        {
            var (top, foot) = left.Y > right.Y ? (left, right) : (right, left);
            for (var y = top.Y - Size * 0.55f; y > foot.Y - Size / 2; y -= Size * 0.8f)
            {
                var x = float.Lerp(top.X, foot.X, Maths.Fraction(top.Y, foot.Y, y) - 0.3f);
                for (var z = dice.Range(-3f, -2.4f); z < Relief.Shoulder + 0.4f; z += dice.Range(1.2f, 1.7f))
                    close.At(x).Add(dice.Pick(Stones.Lumps), new(x, y, z), scale: new(0.55f, Size * 0.56f, 1.1f), tint: dice.Pick(plan.Look.Strata).Shade(1.12f));
            }
        }
    }

    /// <summary>Each lamp stands as high as the way, and its light is cast from the viewer's side, onto the rider.</summary>
    private void LightLamps(SceneObject land)
    {
        var glow = new MeshBuilder().Sign(default, new(4.5f)).Build();
        var haze = new Material { Texture = Faces.Glow, Color = Color.Hex(0xFFC670, 0.55f), Blend = Blend.Additive, Unlit = true };
        for (var x = Track.StartX - 2.5f; x < plan.Floor.End.X; x += LampSpacing)
        {
            var foot = plan.Way.At(x).WithZ(LampZ);
            close.At(x).Add(plan.Look.Lamp(), foot)
                .Strut(foot + Vector3.UnitY * 0.2f, foot.With(y: plan.Floor.HeightAt(x) - 0.3f), 0.34f, Color.Hex(0x6E4A30));

            var lamp = land.Child("Lamp", foot + new Vector3(0, Waysides.LampHeight, -0.9f));
            lamp.Add(new MeshView(glow) { Material = haze, CastsShadow = false, Range = 90 });
            lamp.Child("Light", new(0, 0.5f, -3.6f)).Add(new Lamp { Color = new(0.6f, 0.37f, 0.1f), Range = 15 });
        }
    }

    private void Strew(Scatter scatter, float patches)
    {
        var (models, zone) = (scatter.Models(), scatter.Zone);
        var (from, to) = zone == Zone.Far ? (relief.From, relief.To) : zone == Zone.Near ? (First, Last + Overrun) : (First, Last);
        var patch = zone switch { Zone.Far => 34, Zone.Near => 21, _ => 7 };
        for (var left = (to - from) * scatter.Density / 100; left > 0; left--)
        {
            var (x, z) = (dice.Range(from, to), Depth(zone));
            if (Noise.Rolling(x / patch + patches, z / patch) < scatter.Clumping * dice.Range(0.45f, 0.7f)
                || terrain.SpotAt(x, z) is not { } spot
                || !(zone == Zone.Bank ? IsAtWaterline(spot) : IsFree(spot, tall: zone == Zone.Near)))
            {
                continue;
            }

            var size = scatter.Size * dice.Range(0.72f, 1.25f);
            var chunks = zone switch { Zone.Verge or Zone.Front => small, Zone.Far => distant, _ => z < 15 ? close : middle };
            var (model, turn) = (dice.Pick(models), new Vector3(0, dice.Range(0f, 360), 0));
            var scale = new Vector3(1, dice.Range(0.9f, 1.12f), 1) * size;
            chunks.Later(x, mesh => mesh.Add(model, spot, turn, scale));
        }
    }

    private float Depth(Zone zone)
    {
        var (side, share) = (dice.Chance(0.5f) ? 1 : -1, dice.Range(0f, 1));
        return zone switch
        {
            Zone.Verge => side * (2.25f + 11 * share * share),
            Zone.Field => 4 + 30 * share * share,
            Zone.Front => -4.8f - 9 * share,
            Zone.Near => 8.5f + 36 * share,
            Zone.Far => 44 + 112 * share,
            _ => dice.Range(4, Relief.PoolBack + 4),
        };
    }

    private bool IsFree(Vector3 spot, bool tall)
    {
        if (relief.NearestPool(spot.X, spot.Z) is (_, < 0.8f))
            return false;
        if (tall && spot.Z < 24 && plan.Clearings.Any(clearing => spot.X > clearing.From && spot.X < clearing.To))
            return false;
        return !tall || !glades.Exists(glade => Vector2.Distance(glade.Centre, new(spot.X, spot.Z)) < glade.Radius);
    }

    private bool IsAtWaterline(Vector3 spot) =>
        relief.NearestPool(spot.X, spot.Z) is (var pool, < 3) && spot.Y > pool.Level - 0.25f && spot.Y < pool.Level + 1.2f;

    private bool IsLevel(Vector3 spot, float reach) => Solids.Ring(spot, Vector3.UnitX * reach, Vector3.UnitZ * reach, 4)
        .All(corner => MathF.Abs(relief.HeightAt(corner.X, corner.Z) - spot.Y) < reach * 0.2f);
}
