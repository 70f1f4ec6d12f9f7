namespace Quillorant.Game;

/// <summary>Keeps a wheel of the wheel-collider bike on its collider.</summary>
public sealed class wheelalignment : Component
{
    public static bool isair;
}
