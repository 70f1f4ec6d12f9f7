namespace Quillorant.Game;

/// <summary>The older editor tutorial.</summary>
public sealed class TutorialCheck : Component
{
    public static int HelpCount;
    public static bool inTutorialMoode;
}
