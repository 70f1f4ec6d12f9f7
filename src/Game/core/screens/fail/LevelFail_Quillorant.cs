/*
 * Plays the entrance of the fail panel and holds the ways out of a failed run. RetryFromStart and
 * LeaveForMainPage first set the shared game state, then hand over to Replay and GoHome, which
 * load the ride or the menu scene.
 */
namespace Quillorant.Game;

/// <summary>Animates the fail panel, and does the scene loads of all fail screens.</summary>
public sealed class LevelFail_Quillorant : Component
{
    public SceneObject[] objectsType1 = []; // slide in
    public SceneObject[] objectsType2 = []; // grow in turn
    public float val = 100;
    public Label textToShow = null!;
    public string[] failText = ["Try  again now!", "You Failed!", "Track Crash!", "Bike Busted!"];

    /// <summary>
    /// Set when a panel is enabled, unless one is already held, and cleared when a panel is
    /// disabled, so callers must expect null.
    /// </summary>
    public static LevelFail_Quillorant? mee { get => field.OrAbsent(); set; }

    public void Open() => Object.Active = true;

    public void Close()
    {
        Object.Active = false;
        GameTime.Scale = 1;
    }

    public void Replay()
    {
        Close();
        LoadingPage.GoTo(SceneNames.Ride);
    }

    public void GoHome()
    {
        LoadingPage.GoTo(SceneNames.Menu);
        GameController.totalFails = 0;
    }

    /// <summary>
    /// Leaves GameController.savepoint as it is, whereas RetryFromStart resets it.
    /// </summary>
    public void ResumeFromSave() => LoadingPage.GoTo(SceneNames.Ride);

    /// <summary>Forgets the save point and rides the level again.</summary>
    public void RetryFromStart()
    {
        StaticVariables.eGameState = InGameState.LevelFail;
        Menu_Quillorant.watchVideoBtnClicked = false;
        // Static, so it would outlast the scene load; it is reset before Replay starts that load.
        GameController.savepoint = GameController.NoSavePoint;
        Replay();
    }

    public void LeaveForMainPage()
    {
        StaticVariables.eGameState = InGameState.None;
        Log.Write("GO home");
        GoHome();
    }

    protected override void OnEnabled()
    {
        mee ??= this;
        GameTime.Scale = 1;
        ScreenEntrance.SlideFromLeft(objectsType1, val);
        ScreenEntrance.GrowInTurn(objectsType2);
        textToShow.Text = Dice.Cosmetic.Pick(failText);
    }

    protected override void OnDisabled() => mee = null;
}
