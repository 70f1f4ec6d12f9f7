/*
 * Lays a grid of flat cells over each pool and colours every corner by the depth of the land
 * beneath it. ShowOn walks the cells, keeps those close enough to the pool, and has AddCell split
 * each into two facets; only when all pools are done are the chunks shown.
 */
namespace Quillorant.Content;

/// <summary>The surfaces of the pools: waves, pale over the shallows and white where they meet the land.</summary>
internal static class Waters
{
    private const float Cell = 1.6f;

    /// <summary>How far the water goes on under its banks.</summary>
    private const float Overlap = 3;

    private static readonly Color Foam = Color.Hex(0xE6FAFA);

    public static void ShowOn(SceneObject land, LandPlan plan, Relief relief, MeshBuilder chunk)
    {
        var chunks = new Chunks("Water", 30) { Range = Land.Range, Material = new() { Waves = 0.09f } };
        var brightness = plan.Sky.IsNight() ? 0.68f : 1;
        foreach (var pool in plan.Pools)
        {
            for (var x = pool.From - 7 * Cell; x < pool.To + 7 * Cell; x += Cell)
            {
                // Cells grow deeper away from the track, from 1.6 at z = 0 to 3 at z = 20. The
                // step and AddCell use the same Depth, so neighbours share their edges without
                // gaps.
                for (var z = Relief.PoolFront - Overlap; z < Relief.PoolBack + Overlap; z += Depth(z))
                {
                    // The middle of the cell decides, and only the nearest pool may claim it, so
                    // water between two close pools is not laid twice.
                    if (relief.NearestPool(x + Cell / 2, z + Depth(z) / 2) is (var own, < Overlap) && own == pool)
                        AddCell(chunks.At(x), pool, x, z);
                }
            }
        }

        chunks.ShowOn(land, chunk);

        void AddCell(MeshBuilder mesh, Pool pool, float x, float z)
        {
            var (a, b, c, d) = (At(x, z), At(x, z + Depth(z)), At(x + Cell, z + Depth(z)), At(x + Cell, z));
            AddFacet(mesh, a, b, c);
            AddFacet(mesh, a, c, d);

            (Vector3, Color) At(float x, float z) =>
                (new(x, pool.Level, z), ColorOver(plan.Look, pool.Level - relief.HeightAt(x, z)).Shade(brightness));
        }
    }

    private static float Depth(float z) => Cell + MathF.Abs(z) * 0.07f;

    /// <summary>
    /// The weight of the shallow colour is 0.35 at the water's edge and reaches 1 at a depth of
    /// about 0.54. The deep colour starts at 0.6 and is full at 3.4.
    /// </summary>
    private static Color ColorOver(Landscape look, float depth) =>
        Foam.Mix(look.Water.Shallow, 0.35f + depth * 1.2f).Mix(look.Water.Deep, (depth - 0.6f) / 2.8f);

    private static void AddFacet(MeshBuilder mesh, params ReadOnlySpan<(Vector3 Place, Color Color)> corners)
    {
        var middle = corners[0].Place + corners[1].Place + corners[2].Place;
        // One value for the whole facet makes it glint as a piece. Squaring keeps most glints
        // faint: 0.5 mixes in only about 3 percent of foam.
        var glint = Noise.Cell((int)(middle.X * 3), (int)(middle.Z * 3));
        var last = 0;
        foreach (var (place, color) in corners)
            last = mesh.Corner(place, Vector3.UnitY, new(color.Mix(Foam, glint * glint * 0.13f), Gloss: 0.7f));
        // Relies on exactly three corners, added in a row, having consecutive indices.
        mesh.Join(last - 2, last - 1, last);
    }
}
