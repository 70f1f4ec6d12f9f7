/*
 * Picks places for a landscape's landmarks, wayside props and scattered plants by seeded dice, and
 * gathers their meshes in four sets of chunks that differ in draw range. ShowOn runs the whole of
 * it: SetOut places the large props and notes a glade round each, then Strew tries random spots
 * for each scatter and drops those that Suits refuses. The chunks are shown last, once they are
 * filled.
 */
namespace Quillorant.Content;

/// <summary>Sets a landscape's plants and props on the terrain, where they are seen and hide nothing.</summary>
internal sealed class Planting(LandPlan plan, Relief relief, Terrain terrain)
{
    /// <summary>How far beyond the ends of the track small things are still seen.</summary>
    private const float Overrun = 40;

    /// <summary>What stands further back than this casts no shadow.</summary>
    private const float ShadowDepth = 15;

    private const float ClearingDepth = 24;

    /// <summary>
    /// All rolls here come from this one sequence, so an added, dropped or reordered roll changes
    /// whatever is placed after it.
    /// </summary>
    private readonly Dice dice = new((int)plan.Floor.Width);
    private readonly Chunks small = new("Undergrowth", 16) { Range = 42 };
    private readonly Chunks close = new("Wayside", 24) { Range = 120, CastsShadow = true };
    private readonly Chunks middle = new("Woods", 24) { Range = 140 };
    private readonly Chunks distant = new("Hillsides", 50) { Range = 230 };
    private readonly List<(Vector2 Centre, float Radius)> glades = [];

    public void ShowOn(SceneObject land, MeshBuilder chunk)
    {
        // Landmarks go first, as their glades then keep wayside props and Near scatters out of the
        // way.
        SetOut(plan.Look.Landmarks, spacing: 62, near: 17, far: 30, room: 7);
        SetOut(plan.Look.Wayside, spacing: 24, near: 4.6f, far: 5.6f, room: 2.4f);
        new Trackside(plan, close).AddTo(land);
        foreach (var scatter in plan.Look.Scatters)
            Strew(scatter);
        foreach (var chunks in (ReadOnlySpan<Chunks>)[small, close, middle, distant])
            chunks.ShowOn(land, chunk);
    }

    /// <summary>Sets out props in turn, each on the first level and dry ground after a gap.</summary>
    private void SetOut(IReadOnlyList<Func<Mesh>> props, float spacing, float near, float far, float room)
    {
        // The list is walked round from a random start, and moves on only when a prop is placed.
        // It must not be empty, or the remainder below divides by zero.
        var next = dice.Range(0, props.Count);
        for (var x = plan.Floor.Start.X; x < plan.Floor.End.X + Overrun; x += 3)
        {
            var z = dice.Range(near, far);
            if (terrain.SpotAt(x, z) is not { } spot || !Suits(spot, Zone.Near) || !IsLevel(spot, room * 0.6f))
                continue;

            ChunksFor(Zone.Near, z).At(x).Add(props[next++ % props.Count](), spot, new(0, dice.Range(-18f, 6), 0));

            // The camera looks ahead, so what would hide a prop stands before it and a little back.
            for (var i = 0; i < 3; i++)
                glades.Add((new(x - i * room * 0.7f, z - i * room), room));
            // The loop's own step comes on top: with a spacing of 62 the next try is 46.4 to 77.4
            // further on.
            x += spacing * dice.Range(0.7f, 1.2f);
        }
    }

    private void Strew(Scatter scatter)
    {
        var (models, zone, pattern) = (scatter.Models(), scatter.Zone, dice.Range(0f, 500));
        var (overrun, patch) = zone switch
        {
            Zone.Far => (Relief.Margin, 34),
            Zone.Near => (2 * Overrun, 21),
            _ => (Overrun, 7),
        };
        var (from, to) = (plan.Floor.Start.X - overrun, plan.Floor.End.X + overrun);
        // Counts tries, not plants: density 70 over 360 units gives 252, and a refused try is not
        // repeated.
        for (var left = (to - from) * scatter.Density / 100; left > 0; left--)
        {
            var (x, z) = (dice.Range(from, to), Depth(zone));
            // With no clumping the threshold is 0 and nothing is bare. At 1 it varies from 0.45 to
            // 0.7 by try, which frays the edges of the groves.
            var isBare = Noise.Rolling(x / patch + pattern, z / patch) < scatter.Clumping * dice.Range(0.45f, 0.7f);
            if (isBare || terrain.SpotAt(x, z) is not { } spot || !Suits(spot, zone))
                continue;

            var (model, turn) = (dice.Pick(models), new Vector3(0, dice.Range(0f, 360), 0));
            var scale = new Vector3(1, dice.Range(0.9f, 1.12f), 1) * scatter.Size * dice.Range(0.72f, 1.25f);
            ChunksFor(zone, z).Later(x, mesh => mesh.Add(model, spot, turn, scale));
        }
    }

    private Chunks ChunksFor(Zone zone, float z) => zone switch
    {
        Zone.Verge or Zone.Front => small,
        Zone.Far => distant,
        _ => z < ShadowDepth ? close : middle,
    };

    /// <summary>
    /// Squaring the share crowds things towards the track: half of the Field tries fall between 4
    /// and 11.5, the rest out to 34.
    /// </summary>
    private float Depth(Zone zone)
    {
        var share = dice.Range(0f, 1);
        return zone switch
        {
            Zone.Verge => (dice.Chance(0.5f) ? 1 : -1) * (2.25f + 11 * share * share),
            Zone.Field => 4 + 30 * share * share,
            Zone.Front => -4.8f - 9 * share,
            Zone.Near => 8.5f + 36 * share,
            Zone.Far => 44 + 112 * share,
            _ => 4 + Relief.PoolBack * share,
        };
    }

    private bool Suits(Vector3 spot, Zone zone)
    {
        // Without a pool in reach the distance is huge, which rules out Bank and lets the other
        // zones pass. Within a pool it is negative, so Bank plants may stand in shallow water.
        var (pool, distance) = relief.NearestPool(spot.X, spot.Z) ?? (default, float.MaxValue);
        return zone switch
        {
            Zone.Bank => distance < 3 && spot.Y > pool.Level - 0.25f && spot.Y < pool.Level + 1.2f,
            Zone.Near => distance > 0.8f && !IsKeptOpen(new(spot.X, spot.Z)),
            _ => distance > 0.8f,
        };
    }

    private bool IsKeptOpen(Vector2 place) =>
        (place.Y < ClearingDepth && plan.Clearings.Any(clearing => place.X > clearing.From && place.X < clearing.To))
        || glades.Exists(glade => Vector2.Distance(glade.Centre, place) < glade.Radius);

    /// <summary>
    /// Heights at the corners may differ from the spot by less than a fifth of the reach: 0.84 for
    /// a landmark, whose reach is 4.2.
    /// </summary>
    private bool IsLevel(Vector3 spot, float reach) => Solids
        .Ring(spot, Vector3.UnitX * reach, Vector3.UnitZ * reach, sides: 4)
        .All(corner => MathF.Abs(relief.HeightAt(corner.X, corner.Z) - spot.Y) < reach * 0.2f);
}
