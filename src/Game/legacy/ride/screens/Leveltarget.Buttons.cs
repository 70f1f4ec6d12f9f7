namespace Quillorant.Game;

// The pause menu, and the two buttons of the fail screen.
public sealed partial class Leveltarget
{
    private static readonly (string Name, float X)[] PauseButtons =
        [("Pausehome", 0.3f), ("Pausemoregames", 0.66f), ("Pausereplay", 0.41f), ("Pausesound", 0.54f),
            ("Pausecontinue", 0.28f)];

    /// <summary>Slides the menu in. The game stops a second later, when the menu is in place.</summary>
    public void OpenPauseMenu()
    {
        ispaused = true;
        PutControlsAway();
        Named.Fade("Pausebg", 0.25f, time: 0.5f, delay: 0.2f, Ease.InExpo);
        Named.Fade("Pausebox", 0.5f, time: 0.5f, delay: 0.2f, Ease.InExpo);
        foreach (var (name, x) in PauseButtons)
            Named.MoveX(name, x, time: 0.5f, delay: 0.2f, Ease.InExpo);
        After(1, Pause);
    }

    /// <summary>The back key: leaves a failed level, and otherwise opens or closes the pause menu.</summary>
    public void Back()
    {
        if (Levelfailobj?.Get<Levelfail>() is { Enabled: true })
            Leave(OlderScenes.Menu);
        else if (ispaused)
            Continue();
        else
            OpenPauseMenu();
    }

    public void Pause() => (Mixer.Volume, GameTime.Scale) = (0, 0);

    public void clickcontrol(Vector2 position)
    {
        if (TouchRect.Hits("LevelReplay", position))
        {
            Leave(Scenes.Current);
            skipIt = true;
        }

        if (TouchRect.Hits("LevelHome", position))
            Leave(OlderScenes.Menu);
        if (TouchRect.Hits("Pausehome", position))
            Leave(OlderScenes.Menu);
        if (TouchRect.Hits("Pausereplay", position))
            StartAfresh();
        if (TouchRect.Hits("Pausecontinue", position))
            Continue();
    }

    private void StartAfresh()
    {
        isreset = true;
        if (Scenes.Find(OlderNames.Start) is { } start)
            triggercheck.savepos = start.Position;
        ResetTimer();
        Leave(Scenes.Current);
    }

    private void Continue()
    {
        // The menu may still be waiting to slide in.
        foreach (var part in PauseButtons.Select(button => button.Name).Concat(["Pausebg", "Pausebox"]))
            Named.StopTweens(part);

        ispaused = false;
        Named.Fade("Pausebg", 0, time: 0.1f, delay: 0.1f);
        Named.Fade("Pausebox", 0, time: 0.1f, delay: 0.1f);
        foreach (var (name, _) in PauseButtons)
            Named.MoveX(name, 1.5f, time: 0.1f, delay: 0.1f);
        Named.Place(OlderNames.Controls, 0, 0);
        LetTimeRun();
    }

    private void Leave(string scene)
    {
        Scenes.Load(scene);
        LetTimeRun();
    }

    private void LetTimeRun()
    {
        CancelCalls(Pause);
        GameTime.Scale = 1;
        if (!MuteMusic.IsMute)
            Mixer.Volume = 1;
    }
}
