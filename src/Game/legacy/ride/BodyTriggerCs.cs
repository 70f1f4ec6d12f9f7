namespace Quillorant.Game;

/// <summary>The trigger on the older rider's body.</summary>
public sealed class BodyTriggerCs : Component
{
    public static bool EditorlevelComplete;
    public static bool Islevelcompleted;
    public static bool UserCreatedLevelComple;
}
