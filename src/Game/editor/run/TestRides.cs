namespace Quillorant.Game;

/// <summary>
/// Fits the live bike, which expects one ride to a scene, to the editor's many. It sits with the
/// <see cref="LevelEditorController"/>, and hands that the finish, so that no story level is unlocked.
/// </summary>
public sealed class TestRides : ModeListener
{
    /// <summary>The end bursts are reported below the ground; this lifts them over the finish gate.</summary>
    private static readonly Vector3 BurstLift = new(5, 9, 0);

    public override void TestingOpened() =>
        BikeUpgrade.Instance?.Bike = MainView.mee?.originalBike?.GetBelow<RBike>()?.Object;

    public override void EditorOpened()
    {
        if (LevelEditorController.isLevelCompleted || GameController.isLevelCompleted)
            SoundManager.obj?.PlayBgM(loop: true, delay: 0);
        SoundManager.obj?.stopBikeSound();
        BikeUpgrade.Instance?.Bike = null;

        // The level-complete page may still be due.
        Object.Need<LevelEditorController>().CancelCalls();
        ForgetRide();
    }

    /// <summary>Takes the controls from the player, and lets the bike roll out.</summary>
    internal static void RunOut()
    {
        GameController.isLevelCompleted = true;
        RBike.obj?.UICamera?.Object.Active = false;
        SoundManager.obj?.stopBikeSound();
    }

    /// <summary>The controls show only while the ride goes on: not under the pause page, nor after a crash.</summary>
    protected override void OnAfterFrame()
    {
        if (MainView.nowinTestMode)
            RBike.obj?.UICamera?.Object.Active = !RBike.IsRideOver && !Editortarget.ispaused;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameController.levelCompleteEvent += Finish;
        ForgetRide();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameController.levelCompleteEvent -= Finish;
        ForgetRide();
    }

    private static void Finish()
    {
        RunOut();
        LevelEditorController.NotifyLevelComplete(GameController.lcEffectsPos + BurstLift);
    }

    private static void ForgetRide()
    {
        LevelEditorController.isLevelCompleted = GameController.isLevelCompleted = Menu_Quillorant.goingtoFail = false;
        GameController.savepoint = GameController.NoSavePoint;
        StaticVariables.eGameState = InGameState.None; // or the menu would open as after a story level
    }
}
