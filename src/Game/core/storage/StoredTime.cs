using System.Globalization;

namespace Quillorant.Game;

/// <summary>Points in time in the preference store, in one form whatever the machine's language.</summary>
public static class StoredTime
{
    private const string Form = "yyyy-MM-ddTHH:mm:ss.FFFFFFF";

    /// <summary>Null when the key is absent or holds no believable time.</summary>
    public static DateTime? Get(string key) =>
        DateTime.TryParseExact(Preferences.GetString(key), Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        && time.Year is > 1 and < 9999
            ? time
            : null;

    public static void Set(string key, DateTime time) =>
        Preferences.SetString(key, time.ToString(Form, CultureInfo.InvariantCulture));
}
