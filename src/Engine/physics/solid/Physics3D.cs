namespace Quillorant.Engine;

/// <summary>Where a ray met a solid collider.</summary>
public readonly record struct Hit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions to the solid physics world. They see each collider where its object is now.</summary>
public static class Physics3D
{
    public const int SolverIterations = 6;

    public static LayerRules Layers => Simulation.Current.Solid.Layers;

    /// <summary>The first collider along a ray, leaving out any that the ray starts in.</summary>
    public static Hit3D? Raycast(Ray ray, int layers = LayerRules.All, bool triggers = true)
    {
        Hit3D? nearest = null;
        foreach (var collider in Settled())
        {
            if ((triggers || !collider.IsTrigger) && (layers & 1 << collider.Object.Layer) != 0 && collider.Raycast(ray) is { } hit)
                (nearest, ray) = (hit, ray with { Length = hit.Distance });
        }

        return nearest;
    }

    private static List<Collider3D> Settled()
    {
        Simulation.Current.Settle();
        return Simulation.Current.Solid.Colliders;
    }
}
