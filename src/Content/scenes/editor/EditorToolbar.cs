/*
 * Lays out the editor's bottom row of buttons, the zoom controls, the Edit button and the hints,
 * and connects them to the view and the themes list. AddTo also hands the view and the list the
 * buttons that they have to reach later. The record it returns carries the five tool buttons on to
 * the tutorial. The hints need no calls, as each checks its own condition every frame.
 */
namespace Quillorant.Content;

/// <summary>
/// The buttons along the bottom of the editor, the way back from a test ride, and the line of advice.
/// </summary>
public sealed record EditorToolbar(Button Themes, Button Snap, Button ToStart, Button ToEnd, Button Test)
{
    private const float Row = -312;

    public static Vector2 TestSize => new(210, 72);

    public static Vector2 ButtonSize => new(176, 60);

    public static Image DeleteBox => Faces.Shared("delete box", new(90), canvas =>
    {
        // The numbers are left, top, right and bottom. The face is 78 across, from 6 to 84, and
        // the icon is 42 across, from 24 to 66, so both centre on 45.
        canvas.DrawImage(Faces.RoundButton(78, Theme.Danger), new(6, 2, 84, 80));
        canvas.DrawImage(Art.Icon("bin"), new(24, 17, 66, 59));
    });

    public static EditorToolbar AddTo(SceneObject screen, MainView view, InventoryBar bar, ThemesList themes)
    {
        var (left, right) = (screen.Along(Side.BottomLeft), screen.Along(Side.BottomRight));
        // The centres depend on the button sizes: Theme and Snap are 182 apart at a width of 176,
        // which leaves a gap of 6. Start and Test are 198 apart and need 193.
        var tools = new EditorToolbar(
            left.Button("Theme", new(-540, Row), themes.ShowThemesList, Theme.Secondary, ButtonSize, "theme"),
            AddSnap(left),
            right.Button("Start", new(324, Row), view.gotoStartPoint, Theme.Secondary, ButtonSize, "back"),
            right.Button("End", new(324, Row), view.gotoEndPoint, Theme.Secondary, ButtonSize, "flag"),
            right.Button("Test", new(522, Row + 2), view.gotoTestScene, Theme.Primary, TestSize, "play").AsMain());
        var edit = screen.Along(Side.TopRight)
            .Button("Edit", new(440, 312), view.gotoEditScene, Theme.Primary, new(190, 64), "pencil");
        (view.startPointBtn, view.endPointBtn) = (tools.ToStart.Object, tools.ToEnd.Object);
        (view.testSceneBtn, view.editSceneBtn) = (tools.Test.Object, edit.AsMain().Object);
        // Start and End share one spot, so only one of them may be active at a time, and End comes
        // first. Edit is for the way back from a test ride, so it is off too.
        tools.ToStart.Object.Active = edit.Object.Active = false;
        // The list was made before its button, as the button needs ShowThemesList, so the link
        // back is set here.
        themes.ListButton = tools.Themes.Object;

        right.Add(new EditingOnly(AddZoom(right, view)));

        var middle = screen.Along(Side.Bottom);
        middle.Picture(EditorObjects.PublishSign, Art.Icon("share"));
        AddAdvice(middle, bar.List.ObjectHintText);
        return tools;
    }

    private static Button AddSnap(SceneObject parent)
    {
        // The switch comes before its button, which needs SnapOnOrOff as its action, and is given
        // the button afterwards.
        var snap = parent.Add(new SnapSwitch
        {
            snapBtnSkin = [Faces.Button(ButtonSize, Theme.Plain), Faces.Button(ButtonSize, Theme.Reward)],
        });
        var button = parent.Button("Snap", new(-358, Row), snap.SnapOnOrOff, Theme.Plain, ButtonSize, "magnet");
        snap.snapBtn = button.Object;
        return button;
    }

    private static SceneObject AddZoom(SceneObject parent, MainView view)
    {
        var zoom = parent.Group("Zoom", new(598, -182));
        // Zooming goes on while the button is held, so there is no press action: HoldButton takes
        // the start, the holding and the end.
        zoom.IconButton("Zoom out", "zoom-out", new(0, -55), null, diameter: 54)
            .Object.Add(new HoldButton(view.ZoomOutStarts, view.ZoomOut, view.ZoomOutEnds));
        zoom.IconButton("Fit", "fit", default, view.FitToScreen, diameter: 54);
        zoom.IconButton("Zoom in", "zoom-in", new(0, 55), null, diameter: 54)
            .Object.Add(new HoldButton(view.ZoomInStarts, view.ZoomIn, view.ZoomInEnds));
        return zoom;
    }

    /// <summary>One line at a time says what can be done next.</summary>
    private static void AddAdvice(SceneObject parent, SceneObject placingHint)
    {
        var idle = parent.Group(EditorObjects.PlayArea)
            .With(new ShownWhile(() => IsFree() && RTController.selectedObject is null));
        // Follows the pill's own picture, so that the words go with it when the picture is turned
        // off.
        var looking = idle.Hint("Build a way to the finish. Drag to look around.", Color.White);
        looking.Add(new ShownWhile(() => looking.Need<Picture>().Enabled));
        parent.Hint("Drag the piece to move it, or its ring to turn it", Color.White)
            .Add(new ShownWhile(() => IsFree() && RTController.selectedObject is not null));
        parent.Hint("Crashed! Press Edit to work on your track", Theme.Gold)
            .Add(new ShownWhile(
                () => MainView.nowinTestMode && Menu_Quillorant.goingtoFail && !GameController.isLevelCompleted));

        // All the hints lie in the same place, so their conditions must exclude each other. The
        // crash line needs a test ride, which IsFree rules out, and the selected piece decides
        // between the other two.
        bool IsFree() => !MainView.nowinTestMode && !placingHint.Active && Tutorialhelp.Running is null;
    }
}
