namespace Quillorant.Game;

/// <summary>The buttons of the older options page, which answer while it is open.</summary>
public sealed class SettingsBtns : Component
{
    protected override void OnFrame()
    {
        if (Input.TryGetPress(out var press))
            BtnClicksdown(press);
    }

    private static void BtnClicksdown(Vector2 position)
    {
        if (!Menu_Oska.InOptionsActive)
            return;

        if (TouchRect.Hits("SetOptionBtn", position))
        {
            Menu_Oska.MenuUp();
            Menu_Oska.OptionsDown();
        }

        if (TouchRect.Hits("SettingsBtn", position))
        {
            Log.Write("this  is settings button");
            Menu_Oska.OptionsDown();
            Menu_Oska.settingsPageUp();
        }

        // The achievements and the leaderboard have nothing behind them yet.
        _ = TouchRect.Hits("AchivmentBtn", position);
        _ = TouchRect.Hits("LeaderboardBtn", position);
    }
}

/// <summary>The back button of the older settings page. It answers on any page.</summary>
public sealed class SettingsPageNew : Component
{
    protected override void OnFrame()
    {
        if (Input.TryGetPress(out var press))
            BtnClicks(press);
    }

    private static void BtnClicks(Vector2 position)
    {
        if (!TouchRect.Hits("backSettingsPage", position))
            return;
        Menu_Oska.OptionsUp();
        Menu_Oska.settingsPageDown();
        Log.Write("this is back btn store page");
    }
}
