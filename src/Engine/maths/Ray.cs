namespace Quillorant.Engine;

/// <summary>A line from a point along a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction, float Length = 5000)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
