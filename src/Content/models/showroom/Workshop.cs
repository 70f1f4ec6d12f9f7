namespace Quillorant.Content;

/// <summary>The hall of the showroom and the land around it.</summary>
internal static class Workshop
{
    public static Sky Evening { get; } = new();

    public static SceneObject Create() => new SceneObject("Workshop").Showing(new MeshBuilder().Plinth().Build());
}
