namespace Quillorant.Game;

/// <summary>A row of the created-levels list.</summary>
public sealed class prevCreated : Component
{
    public static bool lvledit;
}
