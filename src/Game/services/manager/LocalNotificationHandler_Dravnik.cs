namespace Quillorant.Game;

/// <summary>Schedules a reminder for each coming day when the player leaves, and cancels them on the return.</summary>
public sealed class LocalNotificationHandler_Dravnik : Component
{
    private const int IdBase = 1000;
    private const string IdsKey = GameConstants_Dravnik.NOTIFICATION_IDS;

    public List<string> notificationTexts = [];
    public int currentNotification;

    /// <summary>The list of ids that was written last.</summary>
    public string notificationString = "";

    /// <summary>The id that is being scheduled or cancelled.</summary>
    public int notificationId;

    public static LocalNotificationHandler_Dravnik? Instance { get => field.OrAbsent(); set; }

    private static DravnikLibHandler_Dravnik? Bridge => DravnikLibHandler_Dravnik.Instance;

    public static long DaysToMilliSeconds(long days) => days * 86_400_000;

    public static long HoursToMilliSeconds(long hours) => hours * 3_600_000;

    public static long SecondsToMilliSeconds(long seconds) => seconds * 1000;

    public static long MinutesToSeconds(long minutes) => minutes * 60;

    public static long HoursToMinutes(long hours) => hours * 60;

    public static long DaysToHours(long days) => days * 24;

    public void ScheduleNotification(int days, string message) =>
        Bridge?.SetLocalNotification(currentNotification, DaysToMilliSeconds(days), message);

    public void CancelNotifications()
    {
        foreach (var piece in Preferences.GetString(IdsKey).Split('#'))
        {
            if (int.TryParse(piece, out notificationId) && notificationId >= 1)
                Bridge?.CancelNotification(notificationId);
        }

        Preferences.SetString(IdsKey, notificationString = "");
    }

    protected override void OnWake() => Instance = this;

    protected override void OnBackground(bool away)
    {
        if (Bridge?.nativeFunctionalities is null)
            return;

        if (away)
            ScheduleDailyReminders();
        else
            CancelNotifications();
    }

    private void ScheduleDailyReminders()
    {
        for (var day = 1; day <= notificationTexts.Count; day++)
        {
            notificationId = IdBase + day;
            notificationString = $"{Preferences.GetString(IdsKey)}{notificationId}#";
            Preferences.SetString(IdsKey, notificationString);
            Bridge?.SetLocalNotification(
                notificationId, DaysToMilliSeconds(day), Dice.Cosmetic.Pick(notificationTexts));
        }
    }
}
