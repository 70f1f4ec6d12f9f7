namespace Quillorant.Game;

/// <summary>The fail panel whose buttons are colliders.</summary>
public sealed class Levelfail : Component
{
    /// <summary>Set by the first crash of a run, so that it fails only once.</summary>
    public static bool levelIsFailed;
}
