/*
 * Builds the fail panel, the offer to resume, the fail board and the screen for skipping a level,
 * and links them. FailPanel works with ordinary button actions, while the board and the offer
 * slide in through Boarded and have buttons made by Pressable, found by ray and name. Both fail
 * screens share one LevelFail_Quillorant companion, and their skip buttons lead through OpenSkip
 * to the skip screen. AddTo builds them in the order of their needs: the board needs the panel's
 * companion, and the skip screen needs the board.
 */
namespace Quillorant.Content;

/// <summary>The screens that can follow a crash. Only one of them shows at a time.</summary>
public sealed record FailScreens(
    LevelFailManager Panel, LevelfailWatchVideo ResumeOffer, Levelfail Board, SkipLevel_ZV Skip)
{
    /// <summary>Where a board waits above the window.</summary>
    private const float Offstage = 900;

    public static FailScreens AddTo(
        SceneObject canvas, GameController controller, LevelComplte_Quillorant complete, StorePage_ZV store,
        SceneObject pauseButton)
    {
        // OpenSkip captures this variable before it has a value. That holds because it runs on a
        // press, and the last statement of AddTo has assigned it by then.
        FailScreens screens = null!;
        var panel = FailPanel(canvas, OpenSkip);
        var board = FailBoard(canvas, panel.levelFail_ZVRef, pauseButton, OpenSkip);
        // The references are set before SkipScreen puts the component on its object.
        var skip = SkipScreen(canvas, new()
        {
            levelCompRef = complete,
            _levelFailRef = board,
            gameControllerRef = controller,
            storeRef = store,
        });
        return screens = new(panel, Resume(canvas, pauseButton), board, skip);

        void OpenSkip()
        {
            // Hides whichever fail screen led here, so that it does not stay behind the skip
            // screen.
            screens.Panel.Object.Active = screens.Board.Object.Active = false;
            screens.Skip.Open();
        }
    }

    /// <summary>
    /// Follows the resume offer when its ring runs down, so it leaves empty the place of the offer's video button, which
    /// a player may be reaching for just then.
    /// </summary>
    /// <param name="skip">Null where a level cannot be skipped.</param>
    public static LevelFailManager FailPanel(SceneObject canvas, Action? skip)
    {
        var root = canvas.Group("Fail panel", active: false);
        root.Backdrop(Theme.Shade);
        var panel = root.Panel("Panel", new(0, -14), Sheet.Size);
        var title = panel.Picture("Title", Faces.Ribbon(new(520, 76), Theme.Danger), new(0, Sheet.Size.Y / 2)).Object
            .Readout("Verdict", new(0, 3), new(400, 50), Theme.Title);
        // The companion is kept on the manager as levelFail_ZVRef, from where AddTo passes it on
        // to the board.
        var companion = root.Add(new LevelFail_Quillorant { textToShow = title, objectsType1 = [panel] });
        var manager = root.Add(new LevelFailManager { levelFail_ZVRef = companion });

        panel.Crashing(Sheet.PictureAt);
        panel.RunSoFar();
        var retry = panel.Button(
            "Retry", Sheet.Column(128), manager.Retry, Theme.Primary, Sheet.MainButtonSize, "retry").AsMain();
        var skipButton = SkipButton(panel, Sheet.Column(38), skip);
        // The buttons stand 90 apart at 128, 38 and -142. The slot left out, at -52, is where the
        // offer has its video button, at -56.
        var home = panel.Button("Home", Sheet.Column(-142), manager.Home, Theme.Plain, Sheet.ButtonSize, "home");
        // The skip button is listed even where it is inactive.
        companion.objectsType2 = [retry.Object, skipButton, home.Object];
        return manager;
    }

    /// <summary>The fail panel with collider buttons, on an inactive object named "Levelfail".</summary>
    /// <inheritdoc cref="FailPanel"/>
    public static Levelfail FailBoard(
        SceneObject canvas, LevelFail_Quillorant companion, SceneObject? pauseButton, Action? skip)
    {
        // The popup's panel comes back already moved below the board, so everything added to it
        // slides along.
        var (root, shade, board, panel) = Boarded(canvas, "Levelfail", "Level failed", Theme.Danger);
        panel.Crashing(Sheet.PictureAt);
        // The action is null because Levelfail knows the button by the name that Pressable gives
        // it. The same goes for the other buttons here.
        var replay = Pressable(
            panel.Button("Retry", Sheet.Column(116), null, Theme.Primary, Sheet.MainButtonSize, "retry").AsMain(),
            Levelfail.ReplayButton);
        SkipButton(panel, Sheet.Column(18), skip);
        Pressable(panel.Button("Free coins", Sheet.Column(-76), null, Theme.Reward, Sheet.ButtonSize, "video")
            .Tagged("+500"), Levelfail.VideoButton);
        // Home and the next button share a row: Home, 66 wide around -146, ends at -113, and the
        // other, 274 wide around 40, begins at -97.
        var home = Pressable(
            panel.IconButton("Home", "home", Sheet.Column(-164, -146), null, diameter: 66), Levelfail.HomeButton);
        var moreGames = Pressable(
            panel.Button("More games", Sheet.Column(-164, 40), null, Theme.Plain, new(274, 64), "gift"),
            Levelfail.MoreGamesButton);
        return root.Add(new Levelfail
        {
            Titleobj = panel.FindBelow("Title"),
            Home = home,
            Replay = replay,
            Moregames = moreGames,
            Bg = shade,
            totalBiard = board,
            targetCamera = canvas.GetAbove<Canvas>()!,
            pauseBtn = pauseButton,
            levelFail_ZVRef = companion,
            mtextMesh_coins = panel.CoinCounter(Sheet.Caption),
        });
    }

    private static LevelfailWatchVideo Resume(SceneObject canvas, SceneObject pauseButton)
    {
        var (root, shade, board, panel) = Boarded(canvas, "Resume offer", "Keep going!", Theme.Reward);
        panel.AtSavePoint(Sheet.PictureAt);
        panel.LevelPill(Sheet.Caption);
        panel.Label("Watch a short video and ride on from your last save point.", Sheet.Column(92), new(350, 130),
            Theme.Body.Sized(28));
        Pressable(panel.Button("Watch video", Sheet.Column(-56), null, Theme.Reward, Sheet.MainButtonSize, "video")
            .AsMain(), LevelfailWatchVideo.VideoButton);
        Pressable(panel.Button("No thanks", Sheet.Column(-150), null, Theme.Plain, Sheet.ButtonSize),
            LevelfailWatchVideo.CloseButton);
        // The offer must exist before the countdown, which is handed it below.
        var offer = root.Add(new LevelfailWatchVideo
        {
            Bg = shade,
            totalBiard = board,
            targetCamera = canvas.GetAbove<Canvas>()!,
            pauseBtn = pauseButton,
        });
        // Sits at the upper right of the picture.
        ResumeCountdown.AddTo(panel, Sheet.PictureAt + new Vector2(176, 118), offer);
        return offer;
    }

    /// <summary>
    /// Takes a component that is not yet on any object, binds the buttons to its methods and fills
    /// its fields, and adds it to the popup at the end.
    /// </summary>
    private static SkipLevel_ZV SkipScreen(SceneObject canvas, SkipLevel_ZV skip)
    {
        var popup = canvas.Popup("Skip screen", "Skip level", Sheet.Size, Theme.Secondary);
        var panel = popup.Panel;
        panel.Landscape("detour", Sheet.PictureAt);
        panel.CloseButton(skip.Close);
        panel.Label("Leave this track behind and open the next level.", Sheet.Column(122), new(350, 80), Theme.Body);
        var price = panel.Card("Price", Sheet.Column(32), new(350, 76), Theme.Gold);
        price.Icon("coin", new(-84, 0), 54);
        // The price is read once, while the screen is built; a later change of coinsToSpend would
        // not show here.
        price.Readout("Amount", new(34, 0), new(170, 54), Theme.Number.Sized(46), text: $"{skip.coinsToSpend}");
        var pay = panel.Button("Pay", Sheet.Column(-68), skip.SkipLevel, Theme.Reward, Sheet.MainButtonSize, "skip")
            .AsMain();
        var home = panel.Button("Home", Sheet.Column(-164), skip.GoHome, Theme.Plain, new(356, 64), "home");
        skip.coinsHave = panel.CoinCounter(Sheet.Caption);
        skip.objectsType1 = [panel];
        skip.objectsType2 = [pay.Object, home.Object];
        return popup.Root.Add(skip);
    }

    /// <summary>
    /// A null action hides the button but still gives its object, so callers can list it without a
    /// check.
    /// </summary>
    private static SceneObject SkipButton(SceneObject panel, Vector2 at, Action? skip)
    {
        var button = panel.Button("Skip level", at, skip, Theme.Secondary, Sheet.ButtonSize, "skip").Object;
        button.Active = skip is not null;
        return button;
    }

    private static (SceneObject Root, SceneObject Shade, SceneObject Board, SceneObject Panel) Boarded(
        SceneObject canvas, string name, string title, ButtonStyle ribbon)
    {
        var popup = canvas.Popup(name, title, Sheet.Size, ribbon);
        // The board waits 900 above the middle, and its shade is off until the board comes in.
        var board = popup.Root.Group("Board", new(0, Offstage));
        // Takes the panel from the popup's root, so that moving the board moves the panel with it.
        board.Attach(popup.Panel);
        popup.Shade.Object.Active = false;
        popup.Root.Add(new SoundSource { Clip = Sounds.Swish });
        return (popup.Root, popup.Shade.Object, board, popup.Panel);
    }

    /// <summary>Makes a button one that a board finds by its ray and knows by its name.</summary>
    private static SceneObject Pressable(Button button, string name)
    {
        // The box takes the picture's size, so the ray hits just where the button is drawn. The
        // new name replaces the one given at creation, so look the button up by the constant.
        var size = button.Object.Need<Picture>().Size;
        button.Object.Name = name;
        return button.Object.With(new Box3D(size.X, size.Y, 2));
    }
}
