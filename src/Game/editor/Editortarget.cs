/*
 * Freezes and resumes the editor through one static flag, ispaused, which the camera and zoom code
 * also read. PauseGame and continueGame change the flag and the page together with the clock and
 * the volume, and the back key picks between them by whether the page is showing. From the first
 * frame on, a repeating call decides whether the pause button is seen.
 */
namespace Quillorant.Game;

/// <summary>The editor's pause button and pause page.</summary>
public sealed class Editortarget : Component, IFinishListener
{
    public static bool ispaused;

    public SceneObject PauseObject = null!;
    public SceneObject pauseBtn = null!;

    private Vector3 pauseOrgPos;

    public void ShowPauseButton() =>
        pauseBtn.Active =
            !(ispaused || BodyTriggerCs.Islevelcompleted || Motorcycle_Controller.crash || Finishblast.isfinished);

    public void PauseGame()
    {
        PauseObject.Active = ispaused = true;
        Pause();
    }

    public void continueGame()
    {
        PauseObject.Active = ispaused = false;
        // Time runs again in either case, but the volume returns only while the music is not
        // muted.
        GameTime.Scale = 1;
        if (!MuteMusic.IsMute)
            Mixer.Volume = 1;
    }

    /// <summary>What the back key does.</summary>
    public void TogglePause()
    {
        if (PauseObject.Active)
            continueGame();
        else
            PauseGame();
    }

    public void GoHome()
    {
        // Clock and volume are global, so they are restored first; otherwise the menu would open
        // with time stopped.
        continueGame();
        loading.LoadTheLevel(SceneNames.Menu);
    }

    /// <summary>Stops time and sound, without the page.</summary>
    public void Pause() => (Mixer.Volume, GameTime.Scale) = (0, 0);

    public void MovePauseBtnDown() => Tween.MoveTo(pauseBtn, pauseBtn.LocalPosition + 10 * Vector3.UnitY, time: 0.5f);

    public void BackToPlace() => Tween.MoveTo(pauseBtn, pauseOrgPos, time: 0.5f);

    /// <summary>Plays the own sound in place of the camera's.</summary>
    public void Changeclip()
    {
        Scenes.FindTagged(Camera.MainTag)?.Get<SoundSource>()?.Enabled = false;
        var own = Object.Need<SoundSource>();
        own.Enabled = true;
        own.Play();
    }

    protected override void OnFirstFrame()
    {
        triggercheck.savepos = EditorObjects.Need(EditorObjects.StartMarker).Position;
        ispaused = false;
        pauseOrgPos = pauseBtn.Position;
        Every(0.4f, ShowPauseButton, after: 1);
    }
}
