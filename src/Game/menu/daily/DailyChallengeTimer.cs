namespace Quillorant.Game;

/// <summary>Holds whether the daily challenge may be played, and a stopwatch that outlives the app.</summary>
public sealed class DailyChallengeTimer : Component
{
    public const string keyy = "DailyChallangeCoins";

    public static bool DailyChallangeActive = true;
    public static DateTime lasttime;

    public static DailyChallengeTimer? mee { get => field.OrAbsent(); set; }

    public static void StartTimer() => StoredTime.Set(keyy, lasttime = GameTime.LocalClock);

    public static TimeSpan GetFromLastTimer() => TimeSince(keyy);

    /// <summary>Always false: <see cref="Daily_New"/> decides when a new day has come.</summary>
    public static bool IsDayChanged()
    {
        GetFromLastTimer();
        return false;
    }

    /// <summary>A hook; the rule is <see cref="Daily_New.ValidateDailyTime"/>.</summary>
    public void validateDailyChallange() { }

    /// <summary>The time since the one stored under a key; zero when there is none.</summary>
    internal static TimeSpan TimeSince(string key)
    {
        if (StoredTime.Get(key) is { } then)
            return GameTime.LocalClock - then;

        Log.Write("Not saved time..");
        return TimeSpan.Zero;
    }

    protected override void OnFirstFrame() => mee = this;
}
