namespace Quillorant.Game;

/// <summary>The older finish line.</summary>
public sealed class Finishblast : Component
{
    public static bool isfinished;
}
