namespace Quillorant.Game;

/// <summary>The editor's view, which switches between editing and a test ride.</summary>
public sealed class MainView : Component
{
    public static bool nowinTestMode;
}
