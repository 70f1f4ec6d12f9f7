namespace Quillorant.Game;

/// <summary>The coin wallet: the one place where the player's total changes. Every change is stored at once.</summary>
public sealed class StoreManager : Component
{
    // The totals that earn an achievement.
    private const int Rich = 10_000;
    private const int Billionaire = 50_000;

    /// <summary>The keys of the best star counts of world 1. Level n keeps its own under entry n.</summary>
    public static readonly string[] KeysAccheivedInLevel = [.. Enumerable.Range(1, 20).Select(n => "key" + n)];

    /// <summary>The same for world 2, whose levels are not those of world 1.</summary>
    public static readonly string[] KeysAccheivedInLevel_W2 = [.. KeysAccheivedInLevel.Select(key => key + "_WB")];

    /// <summary>The coins that completing level n pays, under entry n - 1.</summary>
    public static readonly int[] LevelScores_Velmaroth = [.. Enumerable.Range(0, 15).Select(i => 2000 + 1000 * i)];

    private static int totalCoins;

    /// <summary>Where a story level keeps its best star count; null for any other level.</summary>
    /// <param name="level">Counts from 1.</param>
    public static string? StarKey(int world, int level) =>
        level < 1 || level > LevelScores_Velmaroth.Length ? null
        : world switch { 1 => KeysAccheivedInLevel[level], 2 => KeysAccheivedInLevel_W2[level], _ => null };

    /// <summary>The best star count of a story level so far, 0 when it has none.</summary>
    public static int StarsOf(int world, int level) => StarKey(world, level) is { } key ? Preferences.GetInt(key) : 0;

    public delegate void CoinsUpdateStatus();

    public static event CoinsUpdateStatus? coinsUpdatedEvent;

    public static int GetCoins() =>
        totalCoins = PlayerPrefManager.getIntVal(PlayerPrefManager.totalCoinsHave, totalCoins);

    /// <param name="toastEnable">Has no effect.</param>
    public static void AddCoins(int amount, bool toastEnable = false)
    {
        Store(GetCoins() + amount);
        if (totalCoins >= Billionaire)
            AchievementUnlockHandler.myScript?.BillionaireRozor_Eigth();
        else if (totalCoins >= Rich)
            AchievementUnlockHandler.myScript?.RichRozor_Sixth();
    }

    /// <summary>
    /// Takes coins whether or not there are enough; callers compare with <see cref="GetCoins"/> first.
    /// </summary>
    public static void DeductCoins(int amount) => Store(GetCoins() - amount);

    private static void Store(int total)
    {
        totalCoins = total;
        PlayerPrefManager.setIntVal(PlayerPrefManager.totalCoinsHave, total);
        coinsUpdatedEvent?.Invoke();
    }
}
