namespace Quillorant.Harness;

// Starting in the menu as someone who has played before.
public sealed partial class TestGame
{
    /// <summary>
    /// The menu as a return in that state leaves it. By default the main page's buttons are in place at once.
    /// </summary>
    public static TestGame InMenu(int coins = 0, InGameState state = InGameState.GamePlay, Action? prepare = null) =>
        Start(setup: new()
        {
            Prepare = () =>
            {
                StaticVariables.eGameState = state;
                Preferences.SetInt("welcome", 1);
                Preferences.SetInt(PlayerPrefManager.totalCoinsHave, coins);
                prepare?.Invoke();
            },
        });

    /// <summary>A new player's main page, with the welcome card put away, so that nothing on it is for the back key.</summary>
    public static TestGame OnMainPage(TestSetup? setup = null)
    {
        var game = Start(setup: setup).Run(1);
        game.Find<AllMenuController_Quillorant>().mg_welcomePop.Active = false;
        return game;
    }

    /// <summary>From the main page to the garage, with the newest level of world 1.</summary>
    public TestGame EnterGarage() => Tap("Play").Tap("World 1").Tap("Play");

    /// <summary>Whether the first page of a type is showing.</summary>
    public bool IsOpen<T>() where T : Component => Find<T>().Object.ActiveInScene;
}
