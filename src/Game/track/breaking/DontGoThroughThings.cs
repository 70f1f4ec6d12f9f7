/*
 * Each physics step casts a ray from the last position to the present one, and moves the body back
 * if something on the mask lies between.
 */
namespace Quillorant.Game;

/// <summary>Puts a fast 3D body back when a step has taken it through a thin collider.</summary>
public sealed class DontGoThroughThings : Component
{
    public int layerMask = LayerRules.All;
    public float skinWidth = 0.1f;

    private float partialExtent;
    private float sqrMinimumExtent;
    private Vector3 previousPosition;

    protected override void OnWake()
    {
        previousPosition = Object.Position;
        var half = Object.Need<Collider3D>().Bounds.Size / 2;
        var minimumExtent = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        partialExtent = minimumExtent * (10 - skinWidth);
        sqrMinimumExtent = minimumExtent * minimumExtent;
    }

    protected override void OnPhysicsStep()
    {
        var movement = Object.Position - previousPosition;
        // Only steps longer than half the thinnest side are checked: bounds of 1 by 2 by 0.4 give
        // 0.2, compared as 0.04 to spare a root.
        if (movement.LengthSquared() > sqrMinimumExtent
            && Physics3D.Raycast(new(previousPosition, movement.Unit(), movement.Length()), layerMask) is { } hit)
        {
            Object.Position = hit.Point - movement.Unit() * partialExtent;
        }

        // Taken after any correction, so the next ray starts where the body was put.
        previousPosition = Object.Position;
    }
}
