/*
 * Builds the settings pop-up and binds its controls to the page behind it and to the main menu.
 * Closing goes through the page's OpenMenu, while sign-in, achievements and leaderboard are
 * handled by the main menu. The language button is left for the caller to wire.
 */
namespace Quillorant.Content;

/// <summary>The settings: sound, language, and the player's profile in the games service.</summary>
public sealed class SettingsPanel
{
    /// <summary>
    /// Two columns at 168 either side of the middle, with rows 316 wide, leave a gap of 20 between
    /// them.
    /// </summary>
    private const float ColumnX = 168;

    private static readonly Vector2 RowSize = new(316, 72);

    public SettingsPanel(SceneObject canvas, Menu_Quillorant main)
    {
        var popup = canvas.SlidingPopup("SettingsPanel", "Settings", new(740, 440), Theme.Secondary);
        var panel = popup.Panel;
        Page = popup.Root.Add(new Settings_Quillorant { menuScriptRef = main, blurBg = popup.Shade.Object });
        panel.CloseButton(Page.OpenMenu);

        ToggleCard(panel, "Music", -ColumnX).MusicToggle(new(104, 0), 76);
        ToggleCard(panel, "Sounds", ColumnX).SoundsToggle(new(104, 0), 76);
        // It has no action of its own; whoever builds the menu reaches it through LanguageButton.
        LanguageButton = panel.Button("Language", new(-ColumnX, -30), null, Theme.Secondary, RowSize, "globe");
        var signIn = panel.PictureButton(
            "Sign in", Faces.Button(RowSize, Theme.Reward), new(ColumnX, -30), main.SignInOrOut).Object;
        signIn.Icon("person", new(-114, 2), 40);
        main.signInBtn = signIn.Readout("Wording", new(20, 2), new(220, 50), Theme.Button.Sized(31), text: "Sign In");
        // Added after signInBtn is set, since the refresh is what keeps the sign-in wording
        // current and "Sign In" is just its first text.
        popup.Root.Add(new Refresher(main.changeSignInSkin));
        panel.Button("Achievements", new(-ColumnX, -126), main.showAchivs, Theme.Plain, RowSize, "trophy");
        panel.Button("Leaderboard", new(ColumnX, -126), main.showLBs, Theme.Plain, RowSize, "podium");
    }

    public Settings_Quillorant Page { get; }

    public Button LanguageButton { get; }

    private static SceneObject ToggleCard(SceneObject panel, string text, float x)
    {
        var card = panel.Card(text + " card", new(x, 90), new(RowSize.X, 108));
        card.Label(text, new(-44, 0), new(180, 44), Theme.Heading, Align.Left);
        return card;
    }
}
