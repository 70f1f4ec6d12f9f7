namespace Quillorant.Game;

/// <summary>The identifiers under which the games service knows this game's achievements and its leaderboard.</summary>
public static class Achievements
{
    /// <summary>The progress of an achievement that has been won, in percent.</summary>
    public const double Complete = 100;

    public const string Leaderboard = "total-score";

    public const string BikeOn = "bike-on";
    public const string EasyPeasy = "easy-peasy";
    public const string NeverGiveUp = "never-give-up";
    public const string HalfwayThere = "halfway-there";
    public const string BikerSkull = "biker-skull";
    public const string Rich = "rich";
    public const string Journeyman = "journeyman";
    public const string Billionaire = "billionaire";
    public const string Unbeaten = "unbeaten";
}

/// <summary>Turns events of the game into achievement reports, each time that they happen.</summary>
public sealed class AchievementUnlockHandler : Component
{
    public static AchievementUnlockHandler? myScript { get => field.OrAbsent(); set; }

    public void BikeOn_First() => Report(Achievements.BikeOn);

    public void EasyPeasy_Second() => Report(Achievements.EasyPeasy);

    public void NeverGiveUp_Third() => Report(Achievements.NeverGiveUp);

    public void JustHalfwayThere_Forth() => Report(Achievements.HalfwayThere);

    public void BikerSkull_Fifth() => Report(Achievements.BikerSkull);

    public void RichRozor_Sixth() => Report(Achievements.Rich);

    public void Journeyman_Seventh() => Report(Achievements.Journeyman);

    public void BillionaireRozor_Eigth() => Report(Achievements.Billionaire);

    public void RozorBiker_Ninth() { }

    public void RozorUnBeaten_Tenth() => Report(Achievements.Unbeaten);

    protected override void OnWake() => myScript = this;

    private static void Report(string id) => GooglePlayGamesHandler.Instance?.ReportProgress(id, Achievements.Complete);
}
