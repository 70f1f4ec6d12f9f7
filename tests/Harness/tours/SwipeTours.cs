/*
 * Goes through the gallery's widgets by their tabs and takes pictures of them in motion and at
 * rest. Finished swipes use Drag and a short wait, which shows the coasting. Where the widget must
 * be seen under the finger, Held presses and moves but does not let go, so the walk has to release
 * the button itself before it goes on.
 */
namespace Quillorant.Harness;

/// <summary>The swipe gallery: each of its widgets at rest and in use.</summary>
public sealed class SwipeTours : ITours
{
    private static readonly Vector2 Middle = new(640, 360);

    public IEnumerable<Tour> Tours => [new("older-menu-swipe", Gallery)];

    private static void Gallery(Action<string> stop)
    {
        using var game = TestGame.Start(SwipeGalleryScene.Name).Run(0.5f);
        stop("chapters");
        game.Drag(new(1000, 220), new(300, 220), 0.2f).Run(0.4f);
        stop("chapters-coasting");

        game.Tap("Gallery").Run(0.5f);
        stop("gallery");
        Held(game, Middle + new Vector2(150, 0), Middle - new Vector2(100, 0));
        stop("gallery-dragged");
        // Lets go at the point where Held stopped, so that the release adds no further movement to
        // the drag.
        game.App.Feed.MouseButton(Middle - new Vector2(100, 0), down: false);
        game.Run(1).Tap(Middle + new Vector2(200, 0)).Run(1);
        stop("gallery-tapped");

        game.Tap("Showcase").Run(0.5f).Drag(new(900, 300), new(500, 300), 0.2f).Run(1);
        // Several buttons carry this text, so the first one to the right of x 300 is taken. The
        // list is read after the swipe has settled, when the positions are those on the screen.
        game.Tap(Gui.Buttons.First(button => button.Text == "sdad" && button.Area.X > 300).Area.Centre).Run(0.3f);
        stop("showcase-picked");

        game.Tap("Column").Run(0.5f);
        Held(game, new(620, 260), new(620, 460));
        stop("column-dragged");
        game.App.Feed.MouseButton(new(620, 460), down: false);
        game.Run(1);
        stop("column");

        game.Tap("Showroom").Run(0.5f).Drag(new(900, 360), new(500, 360), 0.15f).Run(0.2f);
        stop("showroom-gliding");
        game.Run(1.5f);
        stop("showroom");

        game.Tap("Conveyor").Run(0.5f);
        Held(game, new(900, 400), new(700, 400), 1.2f);
        stop("conveyor-running");
        // Moves the held pointer away from the strip without letting go, to show that the conveyor
        // stops; the button is released only after the picture.
        game.App.Feed.MouseMove(new(640, 100));
        game.Run(0.5f);
        stop("conveyor-stopped");
        game.App.Feed.MouseButton(new(640, 100), down: false);
        game.Run(0.2f);
    }

    /// <summary>Presses, moves and keeps holding.</summary>
    private static void Held(TestGame game, Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        game.App.Feed.MouseButton(from, down: true);
        game.Frames(2);
        // Spreads the movement over six frames, since one jump would not look like a swipe. From y
        // 260 to 460, the pointer passes about 293, 327, 360, 393 and 427 before it arrives.
        for (var i = 1; i <= 6; i++)
            game.Frames(1).App.Feed.MouseMove(Vector2.Lerp(from, to, i / 6f));
        game.Run(seconds);
    }
}
