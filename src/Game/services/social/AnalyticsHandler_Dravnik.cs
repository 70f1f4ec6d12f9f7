using Page = Quillorant.Game.AnalyticsHandler_Dravnik.Page;

namespace Quillorant.Game;

/// <summary>Reports the pages that the player reaches to the social SDK's event log.</summary>
public sealed class AnalyticsHandler_Dravnik : Component
{
    public Page ReachedPage = Page.None;

    /// <summary>The members' names are the names of their events.</summary>
    public enum Page
    {
        Menu_Page,
        Game_Page,
        LC_page,
        LF_page,
        Pause_To_Home,
        Revive_Clicked,
        Revive_Success,
        DravnikAd_Clicked,
        Level_Completed,
        Level_Failed,
        None,
    }

    public static AnalyticsHandler_Dravnik? Instance { get => field.OrAbsent(); set; }

    public void SetReachedPage(Page page) => SetReachedPage(page.ToString());

    public void SetReachedPage(string page) => FacebookHandler_Dravnik.Instance?.LogEvent(page);

    public void SetReachedPage(Page page, int levelNo) => SetReachedPage(page.ToString(), levelNo);

    public void SetReachedPage(string page, int levelNo) => FacebookHandler_Dravnik.Instance?.LogEvent(page, levelNo);

    protected override void OnWake() => Instance = this;
}

/// <summary>Reports pages to the system's own analytics.</summary>
public sealed class EngineAnalyticsHandler_Dravnik : Component
{
    public static EngineAnalyticsHandler_Dravnik? Instance { get => field.OrAbsent(); set; }

    public void TrackEvent(Page page) => Track(page, []);

    public void TrackEvent(Page page, int levelNo) => Track(page, new() { [page.ToString()] = levelNo });

    protected override void OnWake() => Instance = this;

    private static void Track(Page page, Dictionary<string, int> parameters) =>
        Host.Device.System.TrackEvent(page.ToString(), parameters);
}

/// <summary>Builds the parameters of a crash reporter's custom events. It sends nothing.</summary>
public sealed class CrashlyticsHandler_Dravnik : Component
{
    public static CrashlyticsHandler_Dravnik? Instance { get => field.OrAbsent(); set; }

    public Dictionary<string, string> TrackCustomEvent(Page page) => new() { ["samba"] = "samba" };

    public Dictionary<string, string> TrackCustomEvent(Page page, int levelNo) =>
        new() { [page.ToString()] = levelNo.ToString() };

    protected override void OnWake() => Instance = this;
}

/// <summary>Reports an error about once a second, to try a crash reporter with. It belongs in no scene.</summary>
public sealed class CrashlyticsTester : Component
{
    private const int FramesBetween = 60;

    private int updatesBeforeException;

    public static CrashlyticsTester? Instance { get => field.OrAbsent(); set; }

    protected override void OnWake() => Instance = this;

    protected override void OnFrame()
    {
        if (--updatesBeforeException >= 0)
            return;
        updatesBeforeException = FramesBetween;
        Log.Error("test exception please ignore");
    }
}
