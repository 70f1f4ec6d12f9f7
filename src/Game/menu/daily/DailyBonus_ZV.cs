namespace Quillorant.Game;

/// <summary>A day of the bonus calendar.</summary>
public sealed class dailyBonusObj_ZV : Component
{
    public required Picture tick;
    public required Picture thisImg;
}

/// <summary>The calendar of the daily bonus.</summary>
public sealed class DailyBonus_ZV : MenuPage
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public static bool dailyBonusOpened;

    public dailyBonusObj_ZV[] objects = [];

    /// <summary>For a calendar that does not fit its page.</summary>
    public ScrollBar? _scrollBar;

    /// <summary>Does nothing: the scene shows the calendar by activating its object.</summary>
    public override void Open() { }

    public void ClaimBonus()
    {
        if (RCCoins.IsLastClaimUnreadable)
            return;

        StoreManager.AddCoins(RCCoins.AddDailyCoins(), true);
        objects.ElementAtOrDefault(RCCoins.GetCurrentDay() - 1)?.tick.Object.Active = true;
        After(0.5f, Close);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        dailyBonusOpened = true;
    }

    protected override void OnFirstFrame()
    {
        _scrollBar?.Value = 0;
        var claimed = RCCoins.GetCurrentDay();
        foreach (var (day, cell) in objects.Index())
        {
            cell.thisImg.Color = day == claimed ? Color.White : Grey;
            cell.tick.Object.Active = day < claimed;
        }
    }
}
