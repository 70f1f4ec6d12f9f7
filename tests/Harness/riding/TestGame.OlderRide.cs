namespace Quillorant.Harness;

// Starting a ride on the older bike, and ending one badly.
public sealed partial class TestGame
{
    /// <summary>An older level with its intro skipped.</summary>
    public static TestGame OlderLevel(int number, TestSetup? setup = null) =>
        Start(OlderScenes.Level(number), setup).SkipIntro();

    /// <summary>Pulls a wheelie until the older rider lands on his back.</summary>
    public TestGame OlderCrash() =>
        Hold(Key.W).Hold(Key.A).RunUntil(() => Motorcycle_Controller.crashed).Release(Key.A).Release(Key.W).Frames(1);

    /// <summary>Clicks the older display's pause button, which has no wording.</summary>
    public TestGame OlderPause() => Tap(Gui.Buttons.Single().Area.Centre);
}
