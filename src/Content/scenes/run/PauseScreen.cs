/*
 * Builds the pause pop-up and puts the script that its buttons call on the pop-up's root, which
 * the caller gets back to open and close the page.
 */
namespace Quillorant.Content;

/// <summary>The pause screen of the gameplay scene and of the editor's test rides.</summary>
public static class PauseScreen
{
    public static Pause_Quillorant AddTo(SceneObject canvas)
    {
        var popup = canvas.Popup("Pause screen", "Paused", Sheet.Size, Theme.Secondary);
        var (panel, pause) = (popup.Panel, popup.Root.Add(new Pause_Quillorant()));
        panel.Riding(Sheet.PictureAt);
        panel.RunSoFar();
        panel.Button("Resume", Sheet.Column(116), pause.Close, Theme.Primary, Sheet.MainButtonSize, "play").AsMain();
        panel.Button("Replay", Sheet.Column(14), pause.Replay, Theme.Secondary, Sheet.ButtonSize, "retry");
        panel.Button("Home", Sheet.Column(-74), pause.goHome, Theme.Plain, Sheet.ButtonSize, "home");
        panel.MusicToggle(Sheet.Column(-164, -44), 64);
        panel.SoundsToggle(Sheet.Column(-164, 44), 64);
        // SocialRow.AddTo spreads this array to append its own row, so it must be filled before
        // that call.
        pause.objectsType1 = [panel];
        pause.objectsType2 = [popup.Shade.Object];
        return pause;
    }
}
