namespace Quillorant.Game;

/// <summary>The level triggers of the older ride.</summary>
public sealed class triggercheck : Component
{
    /// <summary>Where the older ride resumes; zero for nowhere.</summary>
    public static Vector3 savepos;
}
