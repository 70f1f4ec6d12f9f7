/*
 * Freezes the ride behind a pause screen, then resumes it or leaves for the menu scene. Activating
 * the object in Open lets OnEnabled stop game time and start the entrances, while Close puts back
 * the game state, time scale, sound and banner step by step. Replay and goHome load the same scene
 * and differ in the game state they set.
 */
namespace Quillorant.Game;

/// <summary>The pause screen. Game time stands still while it shows.</summary>
public sealed class Pause_Quillorant : Component
{
    public SceneObject[] objectsType1 = []; // slide in
    public SceneObject[] objectsType2 = []; // fade in
    public float val = 100;

    public void Open()
    {
        IronSourceHandler.Instance?.ShowBanner(false);
        Object.Active = true;
        SoundManager.obj?.StopBgM();
        SoundManager.obj?.stopBikeSound();
    }

    /// <summary>Resumes the ride.</summary>
    public void Close()
    {
        StaticVariables.eGameState = InGameState.GamePlay;
        Object.Active = false;
        GameTime.Scale = 1;
        if (SoundManager.obj is { } sound)
        {
            // EnableMusic clears the mute itself, so without this check resuming would undo the
            // player's choice; the same goes for EnableSounds below.
            if (!SoundManager.ismutemusic)
                sound.EnableMusic();
            if (!SoundManager.ismutesound)
                sound.EnableSounds();
            sound.playBikeSound(SoundSlots.Engine, 0, loop: true);
        }

        IronSourceHandler.Instance?.ShowBanner(true);
    }

    /// <summary>Leaves for the garage, from which the level is played again.</summary>
    public void Replay()
    {
        StaticVariables.eGameState = InGameState.Pause;
        LoadingPage.GoTo(SceneNames.Menu);
    }

    public void goHome()
    {
        StaticVariables.eGameState = InGameState.None;
        LoadingPage.GoTo(SceneNames.Menu);
        PluginManager.Instance?.ShowPauseToHomeInterstitalAd();
    }

    protected override void OnEnabled()
    {
        GameTime.Scale = 0;
        // Game time has just been stopped, so the entrances must run on real time.
        ScreenEntrance.SlideFromLeft(objectsType1, val, realTime: true);
        ScreenEntrance.FadeIn(objectsType2, realTime: true);
    }
}
