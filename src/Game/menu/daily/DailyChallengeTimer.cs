namespace Quillorant.Game;

/// <summary>Tells when the daily challenge may be played.</summary>
public sealed class DailyChallengeTimer : Component
{
    public static bool DailyChallangeActive = true;
}
