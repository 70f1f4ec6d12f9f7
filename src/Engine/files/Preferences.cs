namespace Quillorant.Engine;

/// <summary>
/// Whole numbers and texts stored by key. All changes of one frame reach the disk together at its end.
/// A key that holds the other type reads as the fallback.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    public static bool Has(string key) => File.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => File.Get(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => File.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => File.Set(key, value);

    public static void SetString(string key, string value) => File.Set(key, value);

    public static void Delete(string key) => File.Set(key, null);

    private static PreferenceFile File => App.Current.Preferences;
}
