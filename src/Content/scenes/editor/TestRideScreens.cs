/*
 * Assembles what a test ride needs on top of the track: the run effects, one canvas that holds
 * both the level-complete page and the publish pop-up, and the controller that is handed them. The
 * pages are built first because the controller takes them in its initializer, and AddTo returns
 * that controller to the caller.
 */
namespace Quillorant.Content;

/// <summary>
/// The run controller of a built track, with its effects, its level-complete page and the publish pop-up.
/// </summary>
public static class TestRideScreens
{
    public static LevelEditorController AddTo(Scene scene)
    {
        RunScreens.AddEffects(scene);
        var pages = scene.Add(Ui.Canvas("Screens", Depths.Pages));
        var complete = CompleteScreen.AddTo(pages, inEditor: true);
        var (publish, summary) = AddPublishPopup(pages);
        return scene.Add("LevelEditorController").Add(new LevelEditorController
        {
            lvlCompleteScriptRef = complete,
            publishScriptRef = publish,
            summaryTxts = summary,
        });
    }

    /// <summary>
    /// The summary labels are returned beside the pop-up's script because the controller, not that
    /// script, holds them.
    /// </summary>
    private static (publishPop_ZV Popup, Label[] Summary) AddPublishPopup(SceneObject pages)
    {
        var popup = pages.Popup("Publish", "Level published", new(780, 500), Theme.Reward);
        var panel = popup.Panel;
        var code = panel.Card("Code", new(0, 120), new(680, 120), Theme.Gold);
        code.Label("Level code", new(0, 36), new(400, 26), Theme.Caption);
        // The script must exist before the lists of objects below, since their buttons take its
        // methods as actions.
        var publish = popup.Root.Add(new publishPop_ZV
        {
            publishTxt = code.Readout(
            "Value", new(0, -14), new(620, 60), Theme.Banner.Sized(54))
        });

        var scores = panel.Card("Summary", new(-140, -26), new(400, 140));
        // The three lines stand at 42, 0 and -42, top to bottom, and the array keeps that order.
        Label[] summary = [.. Enumerable.Range(0, 3)
            .Select(i => scores.Readout("Line", new(0, 42 - 42 * i), new(350, 34), Theme.Body, Align.Left))];
        var size = new Vector2(270, 76);
        // The title's parent is listed, not the label alone, so that what carries the title goes
        // with it.
        publish.objectsType1 = [popup.Title.Object.Parent!];
        publish.objectsType2 =
        [
            code,
            panel.IconButton("Home", "home", new(-300, -180), publish.GoHomeMain, diameter: 76).Object,
            panel.Button("Replay", new(-90, -180), publish.Replay, Theme.Secondary, size, "retry").Object,
            panel.Button("Next", new(205, -180), publish.NextLevel, Theme.Primary, size, "next").AsMain().Object,
        ];
        publish.objectsType3 =
        [
            scores,
            panel.IconButton("Share", "share", new(122, -26), publish.Shareit, Theme.Secondary, 76).Object,
            panel.IconButton("Post", "globe", new(210, -26), publish.ShareFB, Theme.Secondary, 76).Object,
            panel.IconButton("Invite", "person", new(298, -26), publish.InviteFriends, Theme.Secondary, 76).Object,
        ];
        return (publish, summary);
    }
}
