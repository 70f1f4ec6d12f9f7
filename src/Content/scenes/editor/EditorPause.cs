/*
 * Builds the editor's pause button and pause page and ties both to one Editortarget component.
 * AddTo makes that component first, because the buttons take its methods as their actions, and
 * then hands it the button and the page's root object. The back key goes through TogglePause,
 * while the buttons pause and continue directly.
 */
namespace Quillorant.Content;

/// <summary>The editor's pause button and its page.</summary>
public static class EditorPause
{
    public static Editortarget AddTo(Scene scene, SceneObject screen)
    {
        var pause = scene.Add("Editortarget").With(new SoundSource { Clip = Sounds.Fanfare, Enabled = false })
            .Add(new Editortarget());
        pause.pauseBtn = screen.Along(Side.TopRight).IconButton("Pause", "pause", new(592, 312), pause.PauseGame)
            .Object;

        var page = scene.Add(Ui.Canvas("Pause", Depths.Popups))
            .Popup("Pause page", "Paused", new(720, 440), Theme.Secondary);
        var (panel, size) = (page.Panel, new Vector2(310, 80));
        panel.Card("Pieces", new(0, 70), new(640, 170));
        // With i from 0 to 2 the offsets are -205, 0 and 205, which centres the three pictures on
        // the card.
        foreach (var (i, group) in ((string[])["Ramp10", "AnimType5", "Up2"]).Index())
            panel.Picture(group, Pieces.Picture(group, new(190, 140), new(18, 26, 0)), new(205 * (i - 1), 70));
        panel.Label("Tracks are not saved. Going home discards this one.", new(0, -52), new(640, 44),
            Theme.Body.In(Theme.Gold));
        panel.Button("Home", new(-166, -146), pause.GoHome, Theme.Plain, size, "home");
        panel.Button("Continue", new(166, -146), pause.continueGame, Theme.Primary, size, "play").AsMain();
        pause.PauseObject = page.Root;
        pause.Object.Add(new BackKeyPage(pause.TogglePause));
        return pause;
    }
}
