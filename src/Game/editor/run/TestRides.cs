namespace Quillorant.Game;

/// <summary>
/// Fits the live bike, which expects one ride to a scene, to the editor's many. It sits with the
/// <see cref="LevelEditorController"/>, and hands that the finish, so that no story level is unlocked.
/// </summary>
public sealed class TestRides : ModeListener
{
    /// <summary>Stops a bike that has finished within the finish platform.</summary>
    private const float RunOutDrag = 2.5f;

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
        RBike.obj?.body.Drag = RunOutDrag;
        RBike.obj?.UICamera?.Object.Active = false;
        SoundManager.obj?.stopBikeSound();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameController.levelCompleteEvent += Finish;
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
        LevelEditorController.NotifyLevelComplete(GameController.lcEffectsPos);
    }

    private static void ForgetRide()
    {
        LevelEditorController.isLevelCompleted = GameController.isLevelCompleted = Menu_Quillorant.goingtoFail = false;
        GameController.savepoint = GameController.NoSavePoint;
    }
}
