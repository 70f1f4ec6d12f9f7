using System.Buffers.Binary;

namespace Quillorant.Game;

/// <summary>The game's keys in the preference store, and its ways of reading and writing them.</summary>
public sealed class PlayerPrefManager : Component
{
    public const string levelsUnlocked = "levelsUnlocked_ZV";
    public const string levels_Wa_Unlocked = "levelsUnlocked_WA";
    public const string levels_Wb_Unlocked = "levelsUnlocked_WB";
    public const string bikesUnlocked = "bikesUnlocked_ZV";
    public const string shirtsUnlocked = "shirtsUnlocked_ZV";
    public const string pantsUnlocked = "pantsUnlocked_ZV";
    public const string helmetsUnlocked = "helmetsUnlocked_ZV";
    public const string totalPacksUnlocked = "totalPacksUnlocked_ZV";
    public const string totalCoinsHave = "totalCoins_ZV";
    public const string musicKEY = "musicKey_ZV";
    public const string soundsKey = "soundsKey_ZV";
    public const string authenticationAsked = "authenticationAsked";
    public const string rated = "rated_ZV";
    public const string liked = "liked_ZV";
    public const string shared = "shared_ZV";
    public const string levelCash = "levelCashWin_ZV";
    public const string bikesAlreadyUnlocked = "bikesAlreadyUnlocked_ZV";
    public const string dailyCTime = "dailyCTime_ZV";
    public const string dailyCoins = "RDailyCoins";
    public const string totalScore = "totalScore_ZV";
    public const string Last_UserName = "lastusername";
    public const string Editor_levelsplayed = "Editor_levelsplayed";
    public const string AllbikesDone = "AllbikesDone";

    /// <summary>The first byte of a stored array, which says that 32-bit numbers follow.</summary>
    private const byte Int32Array = 1;

    public static bool hasKey(string key) => Preferences.Has(key);

    public static int getIntVal(string key, int defaultVal) => Preferences.GetInt(key, defaultVal);

    public static void setIntVal(string key, int val) => Preferences.SetInt(key, val);

    public static string getStrVal(string key, string defaultVal) => Preferences.GetString(key, defaultVal);

    public static void setStrVal(string key, string val) => Preferences.SetString(key, val);

    /// <summary>
    /// The stored array, at least as long as the default size. One that is absent or corrupt reads as the default
    /// array; one that is shorter, as an older version of the game stored it, is filled up with the default value.
    /// </summary>
    public static int[] getIntArrayVal(string key, int defaultVal, int defaultSize)
    {
        var stored = hasKey(key) ? Decode(key) ?? [] : [];
        return [.. stored, .. Enumerable.Repeat(defaultVal, Math.Max(0, defaultSize - stored.Length))];
    }

    /// <summary>Stores the array, and says that it has.</summary>
    public static bool setIntArrayVal(string key, int[] val)
    {
        var bytes = new byte[1 + sizeof(int) * val.Length];
        bytes[0] = Int32Array;
        for (var i = 0; i < val.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + sizeof(int) * i), val[i]);
        setStrVal(key, Convert.ToBase64String(bytes));
        return true; // the store writes at the end of the frame, and deals with its own failures there
    }

    private static int[]? Decode(string key)
    {
        var text = getStrVal(key, "");
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var count) || count % sizeof(int) != 1)
        {
            Log.Error("Corrupt preference file for " + key);
            return null;
        }

        if (bytes[0] != Int32Array)
        {
            Log.Error($"{key} is not a {nameof(Int32)} array");
            return null;
        }

        return [.. bytes[1..count].Chunk(sizeof(int)).Select(number => BinaryPrimitives.ReadInt32LittleEndian(number))];
    }
}
