namespace Quillorant.Game;

/// <summary>Keeps the older rider in the saddle for as long as his hands hold the bars.</summary>
public sealed class OlderRider : Component
{
    public required Hinge3D grip;

    /// <summary>The springs that stand in for his muscles.</summary>
    public required Spring3D[] posture;

    public event Action? Thrown;

    protected override void OnWake()
    {
        // Layer rules outlast a scene, and the last crash has let bike and rider collide.
        Physics3D.Layers.KeepApart(OlderLayers.Ragdoll, OlderLayers.Motorcycle);
        Physics3D.Layers.KeepApart(OlderLayers.Ragdoll, OlderLayers.Ragdoll);
        Physics3D.Layers.KeepApart(OlderLayers.Ragdoll, OlderLayers.Cues);
    }

    protected override void OnFrame()
    {
        if (!grip.IsDestroyed)
            return;

        foreach (var spring in posture)
            spring.Enabled = false;
        Enabled = false;
        Thrown?.Invoke();
    }
}
