/*
 * Keeps one stored time, the moment when the next challenge opens, and derives the shared flag
 * DailyChallangeActive from it when enabled and when a ride begins.
 */
namespace Quillorant.Game;

/// <summary>Decides whether the daily challenge is open. Finding it open also starts the wait for the next.</summary>
public sealed class Daily_New : Component
{
    public required Label timeTxt;
    public TimeSpan remainingTime;

    private static string Stored => PlayerPrefManager.getStrVal(PlayerPrefManager.dailyCTime, "");

    public void CheckAvailability()
    {
        Log.Write("---  " + Stored);
        // With nothing stored the challenge is open, and no wait starts before ValidateDailyTime
        // runs, so a mere look does not use it up.
        if (Stored == "")
            DailyChallengeTimer.DailyChallangeActive = true;
        else
            ValidateDailyTime();
    }

    public void ValidateDailyTime()
    {
        if (Stored == "")
            StartWait();
        if (StoredTime.Get(PlayerPrefManager.dailyCTime) is not { } next)
            return;

        remainingTime = next - GameTime.LocalClock;
        Log.Write($" remainig time span {remainingTime} Days{remainingTime.Days} hrs {remainingTime.TotalHours}");
        // A wait that ended a minute ago leaves minus one minute: the flag turns true and a new
        // wait is stored at once, so the next call finds about 24 hours left and turns it false.
        DailyChallengeTimer.DailyChallangeActive = remainingTime <= TimeSpan.Zero;
        if (DailyChallengeTimer.DailyChallangeActive)
        {
            StartWait();
            return;
        }

        timeTxt.Text = $"{remainingTime.Hours}:{remainingTime.Minutes}:{remainingTime.Seconds}";
        if (!PlayerPrefManager.hasKey(PlayerPrefManager.Editor_levelsplayed))
            PlayerPrefManager.setIntVal(PlayerPrefManager.Editor_levelsplayed, 1);
    }

    protected override void OnEnabled() => CheckAvailability();

    private static void StartWait() => StoredTime.Set(PlayerPrefManager.dailyCTime, GameTime.LocalClock.AddDays(1));
}
