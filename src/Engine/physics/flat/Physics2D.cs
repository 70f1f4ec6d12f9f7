/*
 * Answers ray queries against the flat world once the simulation has settled. Outlines are asked
 * first whether they enclose the origin; then the broad phase offers fixtures whose boxes reach
 * into the ray's box, and each is tested exactly until the nearest remains. One filter serves both
 * passes.
 */
using nkast.Aether.Physics2D.Collision;

namespace Quillorant.Engine;

/// <summary>Where a flat ray met a collider.</summary>
public readonly record struct Hit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>Questions to the flat physics world.</summary>
public static class Physics2D
{
    public static LayerRules Layers => Simulation.Current.Flat.Layers;

    /// <summary>The first solid collider along a ray. A ray that starts inside one hits it at once.</summary>
    public static Hit2D? Raycast(Vector2 origin, Vector2 direction, float length, int layers = LayerRules.All)
    {
        Simulation.Current.Settle();
        var world = Simulation.Current.Flat;
        direction = direction.Unit();
        foreach (var outline in world.Outlines)
        {
            if (Stops(outline, layers) && outline.Encloses(origin))
                return new(outline, origin, -direction, 0);
        }

        var end = origin + direction * length;
        var ray = new RayCastInput { Point1 = origin.ToFlat(), Point2 = end.ToFlat(), MaxFraction = 1 };
        Hit2D? nearest = null;
        foreach (var proxy in world.Near(new(Vector2.Min(origin, end).ToFlat(), Vector2.Max(origin, end).ToFlat())))
        {
            var collider = proxy.Fixture.Collider();
            if (!Stops(collider, layers))
                continue;
            // A fixture that holds the origin ends the search, since no hit can be nearer than
            // zero.
            if (proxy.Fixture.TestPoint(ref ray.Point1))
                return new(collider, origin, -direction, 0);
            if (!proxy.Fixture.RayCast(out var met, ref ray, proxy.ChildIndex))
                continue;

            // Later fixtures must now be met no farther along, so the last hit kept is the
            // nearest. With a length of 8, a fraction of 0.25 gives a distance of 2.
            ray.MaxFraction = met.Fraction;
            nearest = new(collider, Vector2.Lerp(origin, end, met.Fraction), met.Normal.ToVector(), met.Fraction * length);
        }

        return nearest;
    }

    /// <summary>
    /// A collider on layer 3 needs the bit worth 8 in the mask.
    /// </summary>
    private static bool Stops(Collider2D collider, int layers) =>
        !collider.IsTrigger && (layers & 1 << collider.Object.Layer) != 0;
}
