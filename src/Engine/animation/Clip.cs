namespace Quillorant.Engine;

/// <summary>A named animation of some joints of a model. Joints that it leaves out stand at rest.</summary>
/// <param name="Length">In seconds.</param>
public sealed record Clip(string Name, float Length, params Motion[] Motions)
{
    /// <summary>A clip that does not loop holds its last keys.</summary>
    public bool Loops { get; init; } = true;
}

/// <summary>One joint's keys, spread evenly over a clip and eased into each other.</summary>
/// <param name="Joint">The name of the joint's object.</param>
/// <param name="Angles">Euler angles, on top of the joint's rest.</param>
public sealed record Motion(string Joint, params Vector3[] Angles)
{
    /// <summary>Moves away from the joint's resting place.</summary>
    public Vector3[] Offsets { get; init; } = [];

    /// <summary>The share of a loop by which this joint trails the others, as the tip of a tail does.</summary>
    public float Lag { get; init; }

    internal Pose At(float share, bool loops) =>
        new(Sample(Offsets, share, loops), Maths.Euler(Sample(Angles, share, loops)));

    private Vector3 Sample(Vector3[] keys, float share, bool loops)
    {
        if (keys.Length == 0)
            return default;

        var place = loops ? Maths.Wrap(share - Lag, 1) * keys.Length : Maths.Clamp01(share) * (keys.Length - 1);
        var key = Math.Min((int)place, keys.Length - 1);
        return Vector3.Lerp(keys[key], keys[(key + 1) % keys.Length], Maths.Smooth(place - key));
    }
}
