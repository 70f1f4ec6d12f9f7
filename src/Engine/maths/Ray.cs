namespace Quillorant.Engine;

/// <summary>A line from a point along a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction, float Length = 5000)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the upright plane at depth <paramref name="z"/>, if it heads for it.</summary>
    public Vector3? AtDepth(float z)
    {
        var distance = (z - Origin.Z) / Direction.Z;
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
