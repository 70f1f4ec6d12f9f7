using SkiaSharp;
using static Quillorant.Game.LanguageHandler;

namespace Quillorant.Content;

/// <summary>The tutorial's hint cards, its arrow, and the ghost of the plank in the marked spot.</summary>
public static class EditorTutorial
{
    public const float GhostAngle = (Tutorialhelp.LeastAngle + Tutorialhelp.MostAngle) / 2;

    private const int Steps = 6;

    private static Vector2 CardSize => new(440, 204);

    /// <summary>The part of a card that its illustration has.</summary>
    private static SKRect Stage => new(14, 62, 184, 190);

    private static Image[] Cards =>
    [
        Card(1, "Pick a piece", "Click the planks, then Place, and then click just above the green spot.", canvas =>
        {
            canvas.DrawImage(Pieces.Tile("Long1", InventoryBar.TileSize), SKRect.Create(22, 70, 88, 77));
            canvas.DrawImage(InventoryBar.PlaceFace("Long1"), SKRect.Create(88, 116, 88, 68));
        }),
        Card(2, "Make a ramp", "Turn the ring until the planks lean like the green spot. Drag them onto it, and press End.", canvas =>
            canvas.DrawImage(new ModelImage(CardSize, TurnedPlank, default), Stage)),
        Card(3, "Well done!", "Press End to see where your track has to lead.", canvas => Key(canvas, "End", "flag", Theme.Secondary)),
        Card(4, "The finish", "Every track ends here. Press Start to go back to your bike.", canvas => Key(canvas, "Start", "back", Theme.Secondary)),
        Card(5, "Try it out", "Press Test, and hold W to ride over your ramp to the finish.", canvas => Key(canvas, "Test", "play", Theme.Primary)),
        Card(6, "Ride!", "W and S drive and brake. A and D lean the bike.", canvas =>
            canvas.DrawImage(new ModelImage(CardSize, () => BikeModels.Showpiece(1, 1, 1, 1), new(8, -15, 0)), Stage)),
        Card(null, "You built a track!", "From now on all the pieces and themes are yours to build with.", canvas =>
            canvas.DrawImage(Art.Icon("star"), SKRect.Create(Stage.MidX - 54, Stage.MidY - 54, 108, 108))),
    ];

    public static void AddTo(SceneObject owner, Scene scene, InventoryBar bar, EditorToolbar tools)
    {
        // The tutorial's places count from here, which keeps its cards clear of the bar and its drop-down.
        var holder = scene.Add(Ui.Canvas("Tutorial hints", Depths.Hud + 1)).Along(Side.Top).Group("HelpHolder", new(0, -92));
        var card = holder.Picture("Help_images", null, new(-401, 119), CardSize).Object.With(new TutSprite { tutImages = Cards });
        var arrow = holder.Group("Arrow").With(new ShownWhile(() => InventoryList.objectNameToCreate == ""));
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
        tutorial.okBtn = holder.Button("OK", new(0, -150), tutorial.gotoEditor, Theme.Primary, icon: "check").Object;
        tutorial.okBtn.Active = false;
        owner.Attach(Ghost());
    }

    private static SceneObject Ghost()
    {
        var size = new Vector3(FixedPieces.PlankLength, 0.45f, Piece.Width);
        var mesh = new MeshBuilder().Block(new(0, -size.Y / 2, 0), size, Color.Hex(0x4DFF5E, 0.42f)).BothSides(side => side
            .Block(new(0, 0, size.Z / 2), new(size.X, 0.1f, 0.1f), Color.White)
            .Block(new(-size.X / 2, 0, size.Z / 4), new(0.1f, 0.1f, size.Z / 2), Color.White)
            .Block(new(size.X / 2, 0, size.Z / 4), new(0.1f, 0.1f, size.Z / 2), Color.White));
        return new SceneObject("Marked spot") { LocalPosition = Tutorialhelp.MarkedSpot.Centre.WithZ(), LocalAngles = new(0, 0, GhostAngle) }
            .Showing(mesh.Build(), new() { Blend = Blend.Alpha, Unlit = true }, castsShadow: false)
            .With(new ShownWhile(() => RTController.instance is { Enabled: true } && !MainView.nowinTestMode));
    }

    private static SceneObject TurnedPlank()
    {
        var picture = new SceneObject("Picture") { LocalAngles = new(0, 0, GhostAngle) };
        var plank = picture.Attach(Pieces.Create("Long1"));
        (plank.LocalPosition, plank.LocalAngles) = (new(0, 0, 4), new(-25, 0, 0));
        picture.Attach(Gizmo.Model());
        return picture;
    }

    private static Image Card(int? step, string title, string text, Action<SKCanvas> illustrate) => Faces.Shared(("hint", Translate(title)), CardSize, canvas =>
    {
        canvas.DrawImage(Faces.Rounded(CardSize, 20, Theme.Night.WithAlpha(0.96f), Theme.Gold, 3), new(0, 0, CardSize.X, CardSize.Y));
        canvas.DrawImage(Faces.Rounded(new(Stage.Width, Stage.Height), 12, Theme.Slate), Stage);
        canvas.Write(Translate(title), new(22, 14, 340, 54), Theme.Heading, Align.Left);
        canvas.Write(step is null ? " " : $"{step} / {Steps}", new(340, 18, 418, 50), Theme.Caption, Align.Right);
        canvas.Write(Translate(text), new(198, Stage.Top, 426, Stage.Bottom), Theme.Body.Sized(22), Align.Left);
        illustrate(canvas);
    });

    /// <summary>A likeness of the button to press.</summary>
    private static void Key(SKCanvas canvas, string text, string icon, ButtonStyle style)
    {
        var face = SKRect.Create(Stage.MidX - 76, Stage.MidY - 29, 152, 58);
        canvas.DrawImage(Faces.Button(new(face.Width, face.Height), style), face);
        canvas.DrawImage(Art.Icon(icon), SKRect.Create(face.Left + 20, face.Top + 11, 32, 32));
        canvas.Write(Translate(text), new(face.Left + 54, face.Top + 6, face.Right - 14, face.Bottom - 10), Theme.Button.Sized(26));
    }

    private sealed class Nodding : Component
    {
        protected override void OnFirstFrame() =>
            Tween.MoveTo(Object, y: Object.LocalPosition.Y + 18, time: 0.45f, ease: Ease.InOutSine, local: true, repeat: Repeat.BackAndForth);
    }
}
