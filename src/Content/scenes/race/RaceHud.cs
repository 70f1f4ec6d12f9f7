/*
 * Adds to a running scene what only a race needs, and fills the matching fields of BikeUpgrade.
 * AddTo creates the opponent, map, start text and finish panel, most of them hidden, and then adds
 * a Marshal that holds on to them. The Marshal starts the race after a short delay, so the fields
 * are all set by then. From there it watches the player's bike each frame to drive the veil, and
 * the level's completion to swap the corner button for the finish panel.
 */
namespace Quillorant.Content;

/// <summary>What a race adds to the gameplay scene: the opponent, the map, the count-down and the way home.</summary>
internal static class RaceHud
{
    /// <summary>
    /// The map is drawn for the pointers' travel of 1000, and shown at this scale between the controls.
    /// </summary>
    private const float MapScale = 0.54f;

    public static void AddTo(Scene scene, BikeUpgrade race)
    {
        // Create returns the whole bike set; the race works with its first child.
        race.OpponentBike = scene.Add(OpponentBike.Create(RideScene.Start)).Children[0];
        race.OpponentBike.Active = false;

        var canvas = scene.Add(Ui.Canvas("Race", Depths.Hud + 1));
        // It covers the screen, so it must let presses through to the controls, and it starts
        // fully clear.
        var veil = canvas.Backdrop(Theme.Ink);
        (veil.TakesPresses, veil.Object.Alpha) = (false, 0);
        AddMap(canvas, race);
        race.StartText = canvas.Readout("StartText", new(0, 150), new(600, 150), Theme.Banner.Sized(112));
        race.StartText.Object.Active = false;

        var corner = canvas.Along(Side.TopRight).IconButton("Home", "home", new(584, 308), GoHome).Object;
        var finish = canvas.Panel("RaceOver", new(0, 150), new(480, 170));
        finish.Title("Finished!", new(0, 85), 400);
        finish.Button("Home", new(0, -18), GoHome, Theme.Primary, new(320, 88), "home").AsMain();
        finish.Active = false;
        canvas.Add(new Marshal(race, corner, finish, veil.Object));
    }

    /// <summary>
    /// With no controller instance the press does nothing.
    /// </summary>
    private static void GoHome() => GameController.Instance?.GoHome();

    private static void AddMap(SceneObject canvas, BikeUpgrade race)
    {
        var map = race.MultiPlayerMap = canvas.Along(Side.Bottom)
            .Group("MultiPlayerMap", new(-14, -300), active: false);
        // The pointers run from -half to half. With a travel of 1000 half is 500, so the marks
        // stand from -400 to 400 in steps of 100, and the flag sits at 550, just past the end.
        var half = race.PointerToTravel / 2;
        map.LocalScale = new(MapScale);
        map.Picture("Groove",
            Faces.Rounded(new(2 * half + 50, 36), 18, Theme.Ink.WithAlpha(0.7f), Color.White.WithAlpha(0.6f), 4));
        for (var mark = -4; mark <= 4; mark++)
            map.Picture("Mark", Faces.Rounded(new(30, 6), 3, Color.White.WithAlpha(0.45f)), new(mark * half / 5, 0));
        map.Picture("Finish", Faces.RoundButton(76, Theme.Plain), new(half + 50, 0)).Object.Icon("flag", new(0, 2), 48);
        race.PointerOpponent = Pointer("PointerOpponent", Outfit.Rival, Theme.Red, -1);
        race.PointerSelf = Pointer("PointerSelf", Outfit.Of(BikeUpgrade.current_bike), Theme.Blue, 1);

        // A side of 1 puts pin and disc above the groove and -1 below it, so the two pointers do
        // not cover each other when the riders are level.
        SceneObject Pointer(string name, Outfit outfit, Color color, int side)
        {
            var pointer = map.Group(name, new(-half, 0));
            pointer.Picture("Pin", Faces.Rounded(new(10, 34), 5, color), new(0, side * 8));
            pointer.Picture("Disc", Faces.Rounded(new(76), 38, Theme.Ink, color, 7), new(0, side * 54)).Object
                .Picture("Helmet", new ModelImage(new(56), () =>
                    new SceneObject("Helmet").Showing(outfit.Meshes.Head), new(0, -15, 0), margin: 0));
            return pointer;
        }
    }

    /// <summary>Starts the race, hides the jump of a respawn, and offers the way home at the end.</summary>
    private sealed class Marshal(BikeUpgrade race, SceneObject corner, SceneObject finish, SceneObject veil) : Component
    {
        private const float StartDelay = 0.6f;

        private bool wasDown;

        protected override void OnFirstFrame() => After(StartDelay, race.StartGame);

        protected override void OnFrame()
        {
            // With no player bike the comparison is false, which counts as not being down.
            var isDown = RBike.obj?.isRegenerating == true;
            // The veil takes a full second to close but a quarter of one to clear. A respawn of
            // half a second darkens it only halfway.
            veil.Alpha = Maths.MoveTowards(veil.Alpha, isDown ? 1 : 0, (isDown ? 1 : 4) * GameTime.Delta);
            // True for just the one frame in which the respawn ends. The camera catches up then,
            // before the veil has had time to clear.
            if (wasDown && !isDown)
                SmoothFollowCs.mee?.CatchUp();
            wasDown = isDown;

            // Testing the panel's own state makes this run once; otherwise the tween would start
            // afresh every frame.
            if (GameController.isLevelCompleted && !finish.Active)
            {
                (corner.Active, finish.Active) = (false, true);
                Tween.ScaleFrom(finish, Vector3.Zero, time: 0.4f, ease: Ease.OutBack);
            }
        }
    }
}
