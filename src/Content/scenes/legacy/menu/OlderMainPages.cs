/*
 * Builds the older menu's main, options and settings pages and the daily challenge's pop-up. AddTo
 * puts the page scripts on the root, then gives each builder its part of the screen. Nearly all
 * buttons get no click action but an object name, by which a script answers them, so a renamed
 * button would stop responding.
 */
namespace Quillorant.Content;

/// <summary>The older main page, its options and settings pages, and the daily challenge's pop-up.</summary>
internal static class OlderMainPages
{
    private static readonly Vector2 Big = new(330, 92);

    public static void AddTo(SceneObject screen, SceneObject root)
    {
        root.With(new MenuBtns(), new SettingsBtns(), new SettingsPageNew());
        // The numbers are the page's height while away and its content's centre once in: this one
        // waits below the screen and rests at 0.5, the middle.
        Main(screen.Page("MenuPage", -1.0894f, 0.5f));
        Options(screen.Page("SettingsPage", -0.3972841f, 0.17f));
        Settings(screen.Page("SettingsPagePevro", -0.8f, 0.2f));
        Daily(screen);
    }

    private static void Main(SceneObject page)
    {
        page.Picture("Glow", Faces.Glow, new(0, 190), new(900, 300), Theme.Gold.WithAlpha(0.3f));
        page.Picture("Logo", Logo.Image, new(0, 200), new(640, 168));
        page.Label("Classic tour", new(0, 96), new(500, 44), Theme.Heading.In(Theme.Gold));
        page.Button("Play", new(-180, -20), null, Theme.Primary, Big, "play").AsMain().Named("PlaylvlBtn");
        page.Button("My levels", new(180, -20), null, Theme.Secondary, Big, "pencil").Named("UserlvlBtn");
        var daily = page.Button("Daily ride", new(-180, -134), null, Theme.Reward, Big, "clock").Named("DialyChallengeBtn");
        // A child of the button, so it moves along. Its top edge, -62 + 15 = -47, falls just under
        // the button's lower edge at -46.
        daily.Object.Readout("DailyChallangeTimer", new(0, -62), new(300, 30), Theme.Caption.In(Theme.Gold),
            text: "Under an hour");
        page.Button("Options", new(180, -134), null, Theme.Plain, Big, "settings").Named("OptionBtn");
        // Carries its own click action instead of a name: it puts this page away and brings in the
        // store page.
        page.Button("Coin store", new(0, -262), () =>
        {
            Menu_Oska.MenuDown();
            Menu_Oska.storePageUp();
        }, Theme.Plain, new(260, 64), "coin");
    }

    private static void Options(SceneObject page)
    {
        var panel = page.Panel("Panel", default, new(980, 190));
        panel.Label("Options", new(0, 70), new(300, 40), Theme.Heading);
        // The row's centres allow for this narrower button: it ends at -245 and Settings begins at
        // -230, the same gap of 15 as between the others.
        panel.Button("Back", new(-345, -20), null, Theme.Plain, new(200, 76), "back").Named("SetOptionBtn");
        panel.Button("Settings", new(-120, -20), null, Theme.Secondary, new(220, 76), "settings").Named("SettingsBtn");
        panel.Button("Trophies", new(115, -20), null, Theme.Secondary, new(220, 76), "trophy").Named("AchivmentBtn");
        panel.Button("Rankings", new(350, -20), null, Theme.Secondary, new(220, 76), "podium").Named("LeaderboardBtn");
    }

    private static void Settings(SceneObject page)
    {
        var panel = page.Panel("Panel", default, new(620, 380));
        panel.Heading("Settings", 190, 420);
        panel.Label("Music", new(-120, 60), new(200, 40), Theme.Heading);
        panel.MusicToggle(new(-120, -30), 100);
        panel.Label("Sounds", new(120, 60), new(200, 40), Theme.Heading);
        panel.SoundsToggle(new(120, -30), 100);
        panel.Button("Back", new(0, -140), null, Theme.Plain, new(220, 70), "back").Named("backSettingsPage");
    }

    private static void Daily(SceneObject screen)
    {
        // The pop-up is scaled in to this size, so its content is drawn larger.
        var popup = screen.Group("DialyChallengepopup", new(0.5f, 0.55f));
        popup.LocalScale = Vector3.Zero;
        var content = popup.Spot("Content", 0, 0);
        // Undoes a pop-up scale of 0.55 by 0.6, so the 560 by 300 panel shows at its true size and
        // proportions.
        content.LocalScale = new(1 / 0.55f, 1 / 0.6f, 1);
        var panel = content.Panel("Panel", default, new(560, 300));
        panel.Heading("Daily ride", 150, 400);
        panel.Icon("trophy", new(-190, 10), 96, Theme.Gold);
        panel.Label("One ride a day, on a level of your choice. Ride it well!", new(60, 20), new(340, 120),
            Theme.Body);

        // This button and the close button hang on the screen, not the pop-up, so its zero scale
        // does not shrink them; their negative heights keep them below the screen.
        screen.Spot("DialychallengePlaylvlBtn", 0.5f, -0.3083245f)
            .Button("Ready", default, null, Theme.Primary, new(260, 76), "play").Named("DialychallengePlaylvlBtn");
        screen.Spot("dailypopupclose", 0.5f + 250 / 1280f, -0.2450356f)
            .IconButton("Close", "close", default, null, Theme.Danger, 60).Named("dailypopupclose");
    }
}
