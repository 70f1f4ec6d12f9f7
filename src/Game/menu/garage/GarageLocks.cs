namespace Quillorant.Game;

/// <summary>The stored lock flags of the garage: one for each item number, shared by all categories.</summary>
public static class GarageLocks
{
    public const int Items = 10;
    public const int Locked = 1;
    public const int Unlocked = 0;

    /// <summary>The stored flags, which also become <see cref="UpgradeController_ZV.itemsLocksStatus"/>.</summary>
    public static int[] Load() =>
        UpgradeController_ZV.itemsLocksStatus =
            PlayerPrefManager.getIntArrayVal(PlayerPrefManager.bikesUnlocked, Locked, Items);

    /// <param name="item">Counts from 1. The first is free whatever its flag says.</param>
    public static bool IsLocked(int item) => item > 1 && Load()[item - 1] != Unlocked;

    /// <summary>As last loaded or changed. It reads nothing from the store, so it suits a test in each frame.</summary>
    public static bool WasLocked(int item) => item > 1 && UpgradeController_ZV.itemsLocksStatus[item - 1] != Unlocked;

    public static void Unlock(int item)
    {
        var flags = Load();
        flags[item - 1] = Unlocked;
        PlayerPrefManager.setIntArrayVal(PlayerPrefManager.bikesUnlocked, flags);
    }
}
