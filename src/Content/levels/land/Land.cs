namespace Quillorant.Content;

/// <summary>What the land needs to know of the track that runs through it.</summary>
/// <param name="Floor">The ground under the track, with the beds of its pools.</param>
/// <param name="Way">The riding line.</param>
internal sealed record LandPlan(
    Line Floor,
    Line Way,
    IReadOnlyList<Pool> Pools,
    IReadOnlyList<(float From, float To)> Clearings,
    Landscape Look,
    Sky Sky);

/// <summary>All that is seen around a track and that the bike never touches.</summary>
internal static class Land
{
    /// <summary>How far the ground and the water are drawn. The horizon stands beyond.</summary>
    public const float Range = 330;

    /// <param name="chunk">The builder that the chunks take turns with.</param>
    public static SceneObject Create(LandPlan plan, MeshBuilder chunk)
    {
        var land = new SceneObject("Land");
        var relief = new Relief(plan);
        var terrain = new Terrain(plan, relief);
        terrain.ShowOn(land, chunk);

        // What the track and the ground were planned with goes before the plants are planned beside them.
        App.CollectMidLoad();
        new Planting(plan, relief, terrain).ShowOn(land, chunk);
        Waters.ShowOn(land, plan, relief, chunk);
        land.Attach(Horizon.Create(plan.Look, plan.Sky));
        return land;
    }
}
