/*
 * Builds the results shown after a ride, in layers. Results makes what they share: the score
 * panel, header, purse, music and back key, with the result script passed in. WithWaysOn adds the
 * buttons for creating a level and riding on, and each public method then adds its own kind of
 * replay. LevelComplete, GameWon and DailyComplete add a podium and a screen straight to the
 * scene, while Downloaded returns both under one inactive object for its caller to add.
 * OlderEditorScreen also borrows ScoreLines.
 */
namespace Quillorant.Content;

/// <summary>
/// The score screens of the older ride. Everything starts off the screen, and their scripts slide it in.
/// </summary>
internal static class OlderEndScreens
{
    /// <summary>
    /// Shares of the screen, where 0 to 1 is visible: 1.1 lies over the top edge and -0.3 under the
    /// bottom one. ButtonRow is a lift inside the moving object, so one that is sent to height 0
    /// shows its button at 0.13.
    /// </summary>
    private const float Above = 1.1f, Below = -0.3f, ButtonRow = 0.13f;

    private static Vector2 RowButton => new(224, 68);

    public static void LevelComplete(Scene scene)
    {
        OlderPodium.AddTo(scene, champion: false);
        var screen = scene.Add(WithWaysOn("Level complete", "Level complete!"));
        Replay(screen, 0.69f);
    }

    public static void GameWon(Scene scene)
    {
        OlderPodium.AddTo(scene, champion: true);
        var screen = scene.Add(Results("Game won", "You are the champion!", new Gamewin()));
        // The main button here, since this screen has no "Next" to take that part.
        screen.Raised("Replay", 0.69f, Below, ButtonRow).Button("Replay", default, null, Theme.Primary, icon: "retry")
            .AsMain();
    }

    public static void DailyComplete(Scene scene)
    {
        OlderPodium.AddTo(scene, champion: false);
        RideUserLevelAgain(scene.Add(WithWaysOn("Challenge complete", "Challenge complete!")));
    }

    /// <summary>The screen that a downloaded level switches on. Its podium's camera takes over the view.</summary>
    public static SceneObject Downloaded()
    {
        // Podium and screen hang from one inactive parent, so switching it on shows them together.
        // The podium stands at x 22, away from the origin.
        var setup = new SceneObject("NewlevelCompletesetup") { Active = false };
        setup.Attach(OlderPodium.Stand(x: 22, champion: false));
        RideUserLevelAgain(setup.Attach(WithWaysOn("Level complete", "Level complete!")));
        return setup;
    }

    /// <summary>The four lines of the score on a panel.</summary>
    public static void ScoreLines(SceneObject panel)
    {
        Line("Level score", "flag", "Scorelevel", 118);
        Line("Flips", "retry", "Flipsscore", 46);
        Line("Time bonus", "clock", "Timebonus", -26);
        Line("Total", "trophy", "Totallevelscore", -112, Theme.Gold);

        // A rim marks the total: its card is 80 high instead of 62, and the rim colours its icon
        // and figure. The three plain lines are 72 apart, leaving gaps of 10; the taller total is
        // 86 below the last. The figure is the object name by which other code finds the number.
        void Line(string caption, string icon, string figure, float y, Color? rim = null)
        {
            var card = panel.Card(caption, new(0, y), new(480, rim is null ? 62 : 80), rim);
            card.Icon(icon, new(-204, 0), 34, rim ?? Theme.Mist);
            card.Label(caption, new(-58, 0), new(230, 40), Theme.Heading.Sized(28), Align.Left);
            card.Readout(figure, new(140, 0), new(160, 50), Theme.Number.In(rim ?? Color.White), Align.Right, "0");
        }
    }

    private static SceneObject WithWaysOn(string name, string title)
    {
        var screen = Results(name, title, new NormalLevelcomplete());
        screen.Spot("Createnew", 0.505f, Below).Button("Create", default, null, Theme.Secondary, RowButton, "pencil");
        screen.Raised("Next", 0.875f, Below, ButtonRow).Button("Next", default, null, Theme.Primary, RowButton, "next")
            .AsMain();
        return screen;
    }

    /// <summary>
    /// For numbered levels only; the other screens with a "Next" button put "Again" in this place.
    /// </summary>
    private static void Replay(SceneObject screen, float x) =>
        screen.Raised("Replay", x, Below, ButtonRow)
            .Button("Replay", default, null, Theme.Secondary, RowButton, "retry");

    /// <summary>The script's own replay button knows only the numbered levels.</summary>
    private static void RideUserLevelAgain(SceneObject screen) =>
        screen.FindChild("Next")!.Spot("Again", -0.185f, ButtonRow)
            .Button("Again", default, () => Scenes.Load(SceneNames.UserLevel), Theme.Secondary, RowButton, "retry");

    /// <summary>
    /// The script is created by the caller, which is how a normal finish and a won game get
    /// different behaviour on the same layout.
    /// </summary>
    private static SceneObject Results(string name, string title, OlderResultScreen script)
    {
        var screen = OlderUi.Screen(name, Depths.Popups + 1).With(script, new BackKeyPage(OlderLinks.Home));
        OlderSound.AddMusic(screen, Sounds.Reward, loops: false);
        screen.Veil("Bg", strength: 0.3f);
        ScoreLines(screen.Spot("Box", 0.72f, 0.53f).SolidAt(0.5f).Panel("Panel", default, new(540, 364)));

        screen.Spot("Footerup", 0.5f, Above).HeaderBand();
        screen.Raised("Title", 0.5f, Above, 0.06f).Label(title, default, new(640, 60), Theme.Title.Sized(50));
        screen.Raised("Home", 0.05f, Above, 0.06f).IconButton("Home", "home", default, null, Theme.Secondary, 62);
        var purse = screen.Raised("Coins", 0.89f, Above, 0.06f).Picture("Pill", Faces.Pill(new(230, 56))).Object;
        purse.Icon("coin", new(-85, 0), 44);
        screen.Spot("Cash", 0.89f, Above).Readout("Amount", new(22, 0), new(150, 46), Theme.Number);

        // Waits beside the screen instead of under it: here Below serves as the x, and the height
        // is already that of the button row.
        screen.Spot("Fb", Below, ButtonRow).IconButton("Share", "share", default, OlderLinks.Share, Theme.Plain);
        screen.Raised("Moregames", 0.1f, Below, ButtonRow)
            .IconButton("More games", "gift", default, OlderLinks.MoreGames, Theme.Plain);
        return screen;
    }
}
