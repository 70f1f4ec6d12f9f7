namespace Quillorant.Game;

/// <summary>The buttons of the fail panel.</summary>
public sealed class LevelFailManager : Component
{
    public required LevelFail_Quillorant levelFail_ZVRef;

    public void Retry() => levelFail_ZVRef.RetryFromStart();

    public void Home() => levelFail_ZVRef.LeaveForMainPage();
}
