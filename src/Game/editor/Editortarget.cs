namespace Quillorant.Game;

/// <summary>The editor's pause page.</summary>
public sealed class Editortarget : Component
{
    public static bool ispaused;
}
