/*
 * Plays the older ride from its loading screen to its end screens and marks the moments worth a
 * picture. Display steers by hand with keys, while Ends, Tutorial, UserLevel and Level leave the
 * riding to an OlderAutopilot that shares their game. Outfits and EditorEnd need no ride and build
 * their screens in a bare scene. The level tours are generated from a count, and each looks up its
 * stops in Sights by level number.
 */
namespace Quillorant.Harness;

/// <summary>The older ride: its outfits, its screens, its levels and the proving ground.</summary>
public sealed class OlderRideTours : ITours
{
    /// <summary>For each level, the places along it that show its idea.</summary>
    private static readonly float[][] Sights =
    [
        [252, 350], [84, 166], [27, 146], [42, 54, 156, 300], [64, 196], [58, 64], [62, 262],
        [50, 170], [92], [64, 172], [62, 68], [84, 226], [94, 370],
    ];

    /// <summary>
    /// The numbered tours are made from LevelCount, and the row in Sights is looked up only when
    /// the tour is walked. A new level therefore needs its own row, or its walk fails with an index
    /// out of range. Two digits keep the names in level order when sorted as text.
    /// </summary>
    public IEnumerable<Tour> Tours =>
    [
        new("older-ride-outfits", Outfits),
        new("older-ride-display", Display),
        new("older-ride-ends", Ends),
        new("older-ride-editor", EditorEnd),
        new("older-ride-tutorial", Tutorial),
        new("older-ride-user-level", UserLevel),
        new("older-ride-prototype", Prototype),
        .. Enumerable.Range(1, OlderScenes.LevelCount)
        .Select(level => new Tour($"older-level-{level:00}", stop => Level(level, stop))),
    ];

    private static void Outfits(Action<string> stop)
    {
        using var game = TestGame.Bare(scene =>
        {
            var sheet = scene.Add(Ui.Canvas("Sheet", Depths.Pages));
            sheet.Backdrop(Theme.Steel);
            foreach (var item in Enumerable.Range(1, OlderWardrobe.Items))
            {
                var picture = new ModelImage(new(250, 320), () => OlderModels.Showpiece(item), new(6, -20, 0));
                // Lays the items out five to a row, 252 apart and centred on zero: item 1 lands at
                // x -504, item 3 at 0 and item 5 at 504. Item 6 starts again at -504 in the lower
                // row.
                sheet.Picture("Item", picture, new((item - 1) % 5 * 252 - 504, item <= 5 ? 170 : -170));
            }
        });
        stop("all");
    }

    private static void Display(Action<string> stop)
    {
        using var game = TestGame.Start(OlderScenes.Loading).Run(0.6f);
        stop("loading");
        game.Reach(OlderScenes.Level(1)).Run(0.5f);
        stop("intro");
        game.SkipIntro().Run(3);
        stop("hint");
        game.Hold(Key.W).Run(1.7f).Release(Key.W);
        stop("riding");
        game.OlderPause().Run(1.2f);
        stop("pause");
        // The pause has to be left first, as the crash belongs to the running ride. The short wait
        // catches the crash itself, and the 1.5 seconds after it bring up the failed screen.
        game.Tap("Continue").Run(0.5f).OlderCrash().Run(0.2f);
        stop("crash");
        game.Run(1.5f);
        stop("failed");
    }

    private static void Ends(Action<string> stop)
    {
        using var game = TestGame.OlderLevel(5);
        new OlderAutopilot(game).Ride();
        game.Run(1.6f);
        stop("fireworks");
        game.Reach(OlderScenes.LevelComplete).Run(3.5f);
        stop("complete");
        foreach (var scene in (string[])[OlderScenes.GameWon, OlderScenes.UserLevelComplete])
        {
            // These two end screens are loaded directly, without playing up to them, so they show
            // whatever state the ride above has left.
            Scenes.Load(scene);
            game.Reach(scene).Run(3.5f);
            stop(scene.ToLowerInvariant());
        }
    }

    private static void EditorEnd(Action<string> stop)
    {
        using var game = TestGame.Bare(scene => scene.Add(OlderEditorScreen.Create()).Active = true).Run(0.5f);
        stop("complete");
    }

    private static void Tutorial(Action<string> stop)
    {
        using var game = TestGame.Start(SceneNames.Tutorial).SkipIntro();
        new OlderAutopilot(game).Ride();
        // Lets go of the throttle before braking, so that the two keys are not held together while
        // the end of the tutorial plays out.
        game.Release(Key.W).Hold(Key.S).Run(4.6f);
        stop("complete");
    }

    private static void UserLevel(Action<string> stop)
    {
        using var game = TestGame.Start(SceneNames.UserLevel).SkipIntro();
        var pilot = new OlderAutopilot(game) { Flips = true };
        // The first ride ends as soon as the score rises above zero, which puts the picture a
        // quarter second after the first points. The second call carries on with the same ride.
        pilot.Ride(until: () => Motorcycle_Controller.score > 0);
        game.Run(0.25f);
        stop("flip");
        pilot.Ride();
        game.Run(6.5f);
        stop("complete");
    }

    private static void Prototype(Action<string> stop)
    {
        using var game = TestGame.Start(OlderScenes.BikeTesting).Run(1);
        stop("start");
        game.Hold(Key.W).Run(2).Release(Key.W).Hold(Key.S).Run(0.7f);
        stop("skid");
        game.Release(Key.S).Hold(Key.W).Run(4);
        stop("riding");
    }

    private static void Level(int level, Action<string> stop)
    {
        using var game = TestGame.OlderLevel(level);
        var pilot = new OlderAutopilot(game) { Flips = true };
        foreach (var x in Sights[level - 1])
        {
            // The places in a row must ascend, because the ride only goes on from the last stop.
            // Level 4 stops at 42, 54, 156 and 300, named 042, 054, 156 and 300; a smaller number
            // after a larger one would be met at once and show the wrong place.
            pilot.Ride(until: () => pilot.Place.X >= x);
            stop($"{x:000}");
        }
    }
}
