namespace Quillorant.Game;

/// <summary>The rule of the daily bonus: eight claims, each at least a whole day after the one before.</summary>
public sealed class RCCoins : Component
{
    public const string keyy = "RCcoins";
    public const string levelkey = "RLevelCoin";

    private const string ClaimsKey = "BikeDay";

    public static readonly int[] daycoins = [1000, 2000, 2500, 3000, 3500, 4000, 4500, 5000];
    public static DateTime lasttime;

    /// <summary>A time of the last claim is stored, but is no time.</summary>
    public static bool IsLastClaimUnreadable => Preferences.Has(keyy) && StoredTime.Get(keyy) is null;

    /// <summary>Whether a claim would pay now. It logs nothing, so it suits a test in each frame.</summary>
    public static bool IsClaimDue => DueClaim(GameTime.LocalClock - StoredTime.Get(keyy) ?? TimeSpan.Zero) is not null;

    /// <summary>The number of claims made.</summary>
    public static int GetCurrentDay() => Preferences.GetInt(ClaimsKey);

    /// <summary>Makes the claim that is due, and gives its coins; 0 when none is.</summary>
    public static int AddDailyCoins()
    {
        if (DueClaim(GetFromLastTimer()) is not { } claim)
            return 0;

        Preferences.SetInt(ClaimsKey, claim + 1);
        StartTimer();
        return daycoins[claim];
    }

    /// <summary>What a claim would pay now.</summary>
    public static int CheckDailyCoins() => DueClaim(GetFromLastTimer()) is { } claim ? daycoins[claim] : 0;

    public static void Testprint() => Log.Write("Check:" + CheckDailyCoins());

    public static void StartTimer() => StoredTime.Set(keyy, lasttime = GameTime.LocalClock);

    public static TimeSpan GetFromLastTimer() => DailyChallengeTimer.TimeSince(keyy);

    /// <summary>The reward for reaching a level, once.</summary>
    public static int AddLevelCoins(int levelno)
    {
        if (!Preferences.Has(levelkey))
            Preferences.SetInt(levelkey, 0);
        if (levelno < 1 || Preferences.GetInt(levelkey) >= levelno)
            return 0;

        Preferences.SetInt(levelkey, levelno);
        return levelno switch { 1 => 1000, 2 => 1500, <= 10 => 2000, _ => 2500 };
    }

    /// <summary>The index of the claim that can be made now.</summary>
    private static int? DueClaim(TimeSpan elapsed)
    {
        var made = GetCurrentDay();
        if (made >= daycoins.Length)
            return null;
        if (!Preferences.Has(keyy))
            return 0;
        return elapsed.Days >= 1 ? Math.Max(0, made) : null;
    }
}
