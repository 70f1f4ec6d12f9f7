namespace Quillorant.Game;

/// <summary>Fixes the drawing order of its object's materials, for all that share them.</summary>
public sealed class SetRenderQueue : Component
{
    public int queue = 1;

    /// <summary>A queue for each of the object's meshes, as far as there are any.</summary>
    public int[]? queues;

    protected override void OnFirstFrame()
    {
        if (queues is null || Object.Get<MeshView>() is not { } first)
            return;
        first.Material.Queue = queue;
        foreach (var (view, place) in Object.Components.OfType<MeshView>().Zip(queues))
            view.Material.Queue = place;
    }
}
