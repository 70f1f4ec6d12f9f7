/*
 * Builds what the player sees of the tutorial and hands it to a Tutorialhelp component, which gets
 * the cards, the arrow and the buttons to work with. AddTo turns each Hint into a card picture and
 * a group of words, and the words watch which picture the card shows. So changing the card's image
 * is enough to change the whole hint. Ghost marks the target spot in the world, and TurnedPlank is
 * the small model of the same lean on a card.
 */
using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The tutorial's hint cards, its arrow, and the ghost of the plank in the marked spot.</summary>
public static class EditorTutorial
{
    /// <summary>
    /// The middle of the accepted range, so that copying the ghost leaves equal room for error both
    /// ways: limits of 10 and 20 would give 15.
    /// </summary>
    public const float GhostAngle = (Tutorialhelp.LeastAngle + Tutorialhelp.MostAngle) / 2;

    private const string Plank = "Long1";

    private static Vector2 CardSize => new(440, 204);

    /// <summary>The part of a card that its illustration has, from the card's top left corner.</summary>
    private static SKRect Stage => new(14, 62, 184, 190);

    /// <summary>The middle of the <see cref="Stage"/>, from the middle of the card.</summary>
    private static Vector2 StageAt => new(Stage.MidX - CardSize.X / 2, CardSize.Y / 2 - Stage.MidY);

    /// <summary>
    /// Listed in the order in which the images go to TutSprite. Each hint has either Illustrate,
    /// which adds objects over the card, or Model, which is drawn into the card's picture.
    /// </summary>
    private static Hint[] Hints =>
    [
        new("Pick a piece", "Click the planks, then Place, and then click just above the green spot.", Picking),
        new("Make a ramp", "Turn the ring until the planks lean like the green spot, and drag them onto it.",
            Model: TurnedPlank),
        new("Well done!", "Press End to see where your track has to lead.", Likeness("End", "flag", Theme.Secondary)),
        new("The finish", "Every track ends here. Press Start to go back to your bike.",
            Likeness("Start", "back", Theme.Secondary)),
        new("Try it out", "Press Test, and hold W to ride over your ramp to the finish.",
            Likeness("Test", "play", Theme.Primary)),
        // Put away while the test ride runs, so it is no step of its own.
        new("Ride!", "W and S drive and brake. A and D lean the bike.", Model: () => BikeModels.Showpiece(1, 1, 1, 1),
            IsCounted: false),
        new("You built a track!", "From now on all the pieces and themes are yours to build with.",
            stage => stage.Icon("star", default, 108)),
    ];

    public static void AddTo(SceneObject owner, Scene scene, InventoryBar bar, EditorToolbar tools)
    {
        // The tutorial's places count from here, which keeps its cards clear of the bar and its drop-down.
        var holder = scene.Add(Ui.Canvas("Tutorial hints", Depths.Hud + 1)).Along(Side.Top)
            .Group("HelpHolder", new(0, -92));
        var card = holder.Picture("Help_images", null, new(-401, 119), CardSize).Object;
        // The property builds a new array at each read, so one copy serves both the count and the
        // cards.
        var hints = Hints;
        // The total has to be known before the first card is made. Six of the seven hints count,
        // so the cards read 1 / 6 to 5 / 6, then "Ride!" has no number, and the last reads 6 / 6.
        // The number grows as the cards are made, so they must be made once and in order.
        var (steps, step) = (hints.Count(static hint => hint.IsCounted), 0);
        card.Add(new TutSprite
        {
            tutImages = [.. hints.Select(hint => AddCard(card, hint, hint.IsCounted ? $"{++step} / {steps}" : null))],
        });
        var arrow = holder.Group("Arrow").With(new ShownWhile(() => InventoryList.objectNameToCreate == ""));
        // Only the pointer nods, inside its group, so the group can be placed elsewhere without
        // disturbing the movement.
        arrow.Picture("Pointer", Art.Picture("editor/pointer"), new(0, -226)).Object.Add(new Nodding());

        var tutorial = owner.Add(new Tutorialhelp
        {
            Objlistpar = bar.Strip.Items,
            Inventorylist = bar.Strip.View,
            Inventorybtn = bar.Toggle,
            Snapbtn = tools.Snap,
            Themebtn = tools.Themes,
            Endpointbtn = tools.ToEnd,
            Startpointbtn = tools.ToStart,
            Testlevelbtn = tools.Test,
            HelpHolder = holder,
            Help_images = card,
            Arrow = arrow,
        });
        // Added after the component, because its action is one of the component's own methods.
        tutorial.okBtn = holder.Button("OK", new(0, -150), tutorial.gotoEditor, Theme.Primary, icon: "check").Object;
        tutorial.okBtn.Active = false;
        owner.Attach(Ghost());
    }

    private static SceneObject Ghost()
    {
        var spot = Tutorialhelp.MarkedSpot.Centre.WithZ();
        var size = new Vector3(FixedPieces.PlankLength, 0.45f, Piece.Width);
        // The block is centred half its height below the origin, so its top lies at 0 and the
        // ghost turns about the middle of that face. The end strips cover only half the width, and
        // BothSides mirrors them: at a width of 4, a strip centred on 1 and 2 long runs from 0 to
        // 2.
        var mesh = new MeshBuilder().Block(new(0, -size.Y / 2, 0), size, Color.Hex(0x4DFF5E, 0.42f)).BothSides(side => side
            .Block(new(0, 0, size.Z / 2), new(size.X, 0.1f, 0.1f), Color.White)
            .Block(new(-size.X / 2, 0, size.Z / 4), new(0.1f, 0.1f, size.Z / 2), Color.White)
            .Block(new(size.X / 2, 0, size.Z / 4), new(0.1f, 0.1f, size.Z / 2), Color.White));
        // The pattern also fails while there is no RTController, so the ghost stays hidden then.
        return new SceneObject("Marked spot") { LocalPosition = spot, LocalAngles = new(0, 0, GhostAngle) }
            .Showing(mesh.Build(), new() { Blend = Blend.Alpha, Unlit = true }, castsShadow: false)
            .With(new ShownWhile(() => RTController.instance is { IsShapingRamp: true } && !MainView.nowinTestMode));
    }

    /// <summary>
    /// The plank and the handles hang under one parent, so a single angle leans both like the
    /// ghost. The plank is then tipped to show its top and set 4 back, behind the handles.
    /// Gizmo.Model gives the looks alone, which is enough for a picture.
    /// </summary>
    private static SceneObject TurnedPlank()
    {
        var picture = new SceneObject("Picture") { LocalAngles = new(0, 0, GhostAngle) };
        var plank = picture.Attach(Pieces.Create(Plank));
        (plank.LocalPosition, plank.LocalAngles) = (new(0, 0, 4), new(-25, 0, 0));
        picture.Attach(Gizmo.Model());
        return picture;
    }

    /// <summary>
    /// Gives a hint's picture, and adds the words that show with it. Those are labels, to be translated.
    /// </summary>
    private static Image AddCard(SceneObject card, Hint hint, string? step)
    {
        // The title is the key of the shared picture, and the words are matched by picture, so no
        // two hints may have the same title.
        var picture = Faces.Shared(("hint", hint.Title), CardSize, canvas =>
        {
            canvas.DrawImage(
                Faces.Rounded(CardSize, 20, Theme.Night, Theme.Gold, 3), new(0, 0, CardSize.X, CardSize.Y));
            canvas.DrawImage(Faces.Rounded(new(Stage.Width, Stage.Height), 12, Theme.Slate), Stage);
            if (hint.Model is { } model)
                canvas.DrawImage(new ModelImage(CardSize, model, default), Stage);
        });
        var words = card.Group(hint.Title).With(new ShownWhile(() => card.Need<Picture>().Image == picture));
        words.Label(hint.Title, new(-33, 68), new(330, 40), Theme.Heading, Align.Left);
        // The words run from -22 to 206 across. The stage ends at -36 and the card at 220, which
        // leaves a margin of 14 on either side.
        words.Label(hint.Text, new(92, StageAt.Y), new(228, Stage.Height), Theme.Body.Sized(22), Align.Left);
        if (step is not null)
            words.Readout("Step", new(168, 68), new(60, 30), Theme.Caption, Align.Right, step);
        // The stage's middle is 99 across and 126 down from the card's corner, so on a card of 440
        // by 204 the group lies at -121, -24 from its middle.
        hint.Illustrate?.Invoke(words.Group("Stage", StageAt));
        return picture;
    }

    private static void Picking(SceneObject stage)
    {
        stage.Picture("Tile", Pieces.Tile(Plank, InventoryBar.TileSize), new(-32, 16))
            .Object.Caption(Pieces.CaptionOf(Plank));
        var place = stage.Picture("Choice", InventoryBar.PlaceFace(Plank), new(46, -32)).Object;
        place.LocalScale = new(0.72f);
        InventoryBar.AddPlaceWording(place);
    }

    /// <summary>Shows the button to press, by one that cannot be pressed.</summary>
    private static Action<SceneObject> Likeness(string text, string icon, ButtonStyle style) => stage =>
        stage.Button(text, default, null, style, new(156, 58), icon).Object.Need<Picture>().TakesPresses = false;

    /// <param name="IsCounted">Whether the card counts its step among the steps that the player is led through.</param>
    private sealed record Hint(
        string Title, string Text, Action<SceneObject>? Illustrate = null, Template? Model = null,
        bool IsCounted = true);

    private sealed class Nodding : Component
    {
        /// <summary>
        /// Starts from where the object is at the first frame: the pointer swings between -226 and
        /// -208.
        /// </summary>
        protected override void OnFirstFrame() =>
            Tween.MoveTo(Object, y: Object.LocalPosition.Y + 18, time: 0.45f, ease: Ease.InOutSine, local: true,
                repeat: Repeat.BackAndForth);
    }
}
