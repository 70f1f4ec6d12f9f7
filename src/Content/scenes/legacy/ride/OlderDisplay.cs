/*
 * Builds the screens that lie over a ride and parks their movable parts outside the view, under
 * the names that other scripts use. AddTo is the way in: it adds the fail screen, the Leveltarget
 * object with its music, the display with its name plate and optional hints, and last the pause
 * menu. Buttons given a null action do nothing by themselves here, so their object names are what
 * ties them to behaviour. Two small components do work after each frame: one releases the hints
 * and one fits the pause box to the window.
 */
namespace Quillorant.Content;

/// <summary>What lies over an older level: the display with its hints, the pause menu and the fail screen.</summary>
internal static class OlderDisplay
{
    /// <summary>Where the scripts keep what is not shown.</summary>
    private const float BelowScreen = -1.5f, BesideScreen = 1.5f;

    public static Image PauseFace => Faces.Shared("older pause", new(64), canvas =>
    {
        // Both rectangles are left, top, right, bottom: the icon is 34 pixels square and its
        // centre is at (32, 30), two pixels off the middle of the 64 pixel face.
        canvas.DrawImage(Faces.RoundButton(64, Theme.Plain), new(0, 0, 64, 64));
        canvas.DrawImage(Art.Icon("pause"), new(15, 13, 49, 47));
    });

    /// <summary>
    /// Hints are asked for by the caller; OlderLevelScene passes true for level number 1 alone.
    /// </summary>
    public static void AddTo(Scene scene, OlderLevel level, bool withHints)
    {
        scene.Add(FailScreen());
        var display = scene.Add("Leveltarget").With(new Leveltarget
        {
            Score = level.Score,
            Targettime = level.TargetTime,
            Audiosounds = [Music.Arcade, Sounds.Fanfare],
            timePlate = Faces.Pill(new(132, 60)),
        });
        // Leveltarget has to be on the object already, because its Back method is what the back
        // key calls.
        display.Add(new BackKeyPage(display.Need<Leveltarget>().Back));
        OlderSound.AddMusic(display, Music.Arcade, loops: true);

        var screen = scene.Add(OlderUi.Screen("Display", Depths.Hud));
        NamePlate(screen.Spot("Name", 0, 1), level);
        if (withHints)
            Hints(screen.Group("Helptextures"));
        PauseMenu(scene.Add(OlderUi.Screen("Pause menu", Depths.Popups)));
    }

    private static void NamePlate(SceneObject corner, OlderLevel level)
    {
        // The plate is placed by its centre: half its width is 165, so an offset of 185 leaves a
        // margin of 20 at the left edge.
        var plate = corner.Picture("Plate", Faces.Pill(new(330, 60)), new(185, -46)).Object;
        plate.Icon("flag", new(-130, 0), 34, Theme.Gold);
        plate.Readout("Level", new(20, 11), new(250, 28), Theme.Heading.Sized(24), Align.Left, level.Name);
        // Relies on whole-number division: for 95 seconds, 95 / 60 is 1 and 95 % 60 is 35, so the
        // plate reads "Target 01:35".
        var target = $"Target {level.TargetTime / 60:00}:{level.TargetTime % 60:00}";
        plate.Readout("Target", new(20, -15), new(250, 20), Theme.Caption.Sized(16), Align.Left, target);
    }

    private static void Hints(SceneObject hints)
    {
        // Each is raised so that the height it is sent to leaves it just above its control.
        Hint("Accelhelp", 0.07f, RideControls.ThrottleAt, "Hold to ride", shift: -60);
        Hint("Brakehelp", 0.27f, RideControls.BrakeAt, "Hold to brake", shift: 0);
        Hint("Righthelp", 0.07f, RideControls.LeanForwardAt, "Lean forward", shift: 0);
        Hint("Lefthelp", 0.27f, RideControls.LeanBackAt, "Lean back", shift: 60);

        var boost = hints.Raised("Boosthelp", 0.5f, BelowScreen, 0.52f).Picture("Pill", Faces.Pill(new(620, 64)))
            .Object;
        boost.Label("Booster ahead: hold the throttle!", default, new(560, 42), Theme.Heading.In(Theme.Gold));
        // Sits on the hints' own group, so it runs only in a level that has hints.
        hints.Add(new HintsAfterIntro());

        // Hangs a hint from the screen edge nearest its control, so the two stay together when the
        // window widens. The shift moves the bubble alone, while the tip keeps pointing at the
        // control.
        void Hint(string name, float lift, Vector2 control, string text, float shift)
        {
            // The side is -1 or 1, which (side + 1) / 2 turns into the left edge, 0, or the right
            // edge, 1. The group then turns the control's x from the centre into a distance from
            // that edge: in a layout 1280 wide, x 500 becomes 500 - 640 = -140.
            var side = MathF.Sign(control.X);
            var spot = hints.Raised(name, (side + 1) / 2f, BelowScreen, lift)
                .Group("Hint", new(control.X - side * Canvas.LayoutSize.X / 2, 0));
            // A 24 pixel square turned by 45 degrees makes the pointer. Its lowest corner is about
            // 44 below the centre and the bubble ends at 30, so some 14 pixels stick out.
            spot.Picture("Tip", null, new(0, -27), new(24), Theme.Gold).Object.LocalAngles = new(0, 0, 45);
            spot.Picture("Bubble", Faces.Rounded(new(250, 60), 18, Theme.Night, Theme.Gold, 4), new(shift, 0)).Object
                .Label(text, default, new(220, 38), Theme.Button);
        }
    }

    private static void PauseMenu(SceneObject screen)
    {
        screen.Veil("Pausebg", strength: 2.4f);
        var box = screen.Group("Pausebox", new(0.48f, 0.5f)).SolidAt(0.5f);

        // The buttons stop at fractions of the width, so the box has to widen with the window.
        var panel = box.Add(new Picture { Image = Faces.Panel(new(660, 340)), Size = new(660, 340) });
        // Overwrites the panel's starting width of 660 after each frame and leaves the height at
        // 340. With 1280 visible pixels, a share of 0.52 gives about 666.
        box.Add(new WindowWidthShare(panel, 0.52f));
        box.Spot("Heading", 0, 0).Title("Paused", new(0, 170));

        Round("Pausehome", "Home").IconButton("Home", "home", default, null, Theme.Secondary, 88);
        Round("Pausereplay", "Restart").IconButton("Restart", "retry", default, null, Theme.Secondary, 88);
        Round("Pausesound", "Music").MusicToggle(default, 88);
        Round("Pausemoregames", "More games")
            .IconButton("More games", "gift", default, OlderLinks.MoreGames, Theme.Secondary, 88);
        screen.Group("Pausecontinue", new(BesideScreen, 0.5f)).Spot("Content", 0.2f, 0)
            .Button("Continue", new(0, -102), null, Theme.Primary, new(340, 76), "play").AsMain();

        // The outer spot carries the name and the position beside the screen; the caption and the
        // button go in its inner group, so moving the spot moves both.
        SceneObject Round(string name, string caption)
        {
            var place = screen.Spot(name, BesideScreen, 0.5f).Group("Content", new(0, 52));
            place.Label(caption, new(0, -66), new(136, 26), Theme.Caption);
            return place;
        }
    }

    /// <summary>
    /// The shade starts inactive, the board waits 1000 pixels above the centre, and Levelfail
    /// starts disabled with references to both. Something else has to enable it before its frame
    /// methods run.
    /// </summary>
    private static SceneObject FailScreen()
    {
        var canvas = Ui.Canvas(OlderNames.FailScreen, Depths.Pages);
        var shade = canvas.Group("Shade", active: false);
        shade.Backdrop(Theme.Ink.WithAlpha(0.25f));

        var board = canvas.Group("Board", new(0, 1000));
        var panel = board.Panel("Panel", new(270, 10), new(600, 220));
        var title = panel.Title("Track Crash!", new(0, 110));
        // Renamed after creation, so that the name for lookups differs from the caption, as with
        // the replay button below.
        panel.Button("Home", new(-140, -44), null, Theme.Plain, icon: "home").Object.Name = "LevelHome";
        panel.Button("Replay", new(140, -44), null, Theme.Primary, icon: "retry").AsMain().Object.Name = "LevelReplay";
        return canvas.With(
            new SoundSource { Clip = Sounds.Defeat },
            new Levelfail
            {
                Enabled = false,
                Bg = shade,
                totalBiard = board,
                targetCamera = canvas.Need<Canvas>(),
                mtextMesh_coins = panel.Counter("Coins", "coin", new(0, 32)),
                levelFail_ZVRef = board.Add(new LevelFail_Quillorant { textToShow = title }),
            });
    }

    /// <summary>The hints wait for the intro to be skipped. One that was watched to its end counts as well.</summary>
    private sealed class HintsAfterIntro : Component
    {
        /// <summary>
        /// The "or" can set the flag but never clear it: a skipped intro stays skipped, and one
        /// that ran to its end sets the same flag.
        /// </summary>
        protected override void OnAfterFrame() => Introcam.isskiped |= Introcam.nowstart;
    }

    /// <summary>Keeps a widget as wide as a share of the window.</summary>
    private sealed class WindowWidthShare(Widget widget, float share) : Component
    {
        /// <summary>
        /// Width alone is replaced; reading the visible size each time lets the widget follow a
        /// resized window.
        /// </summary>
        protected override void OnAfterFrame() => widget.Size = widget.Size with { X = Canvas.VisibleSize.X * share };
    }
}
