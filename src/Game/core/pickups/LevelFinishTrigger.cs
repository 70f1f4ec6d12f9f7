namespace Quillorant.Game;

/// <summary>The finish line.</summary>
public sealed class LevelFinishTrigger : Component
{
    public bool isEditor; // on a level built in the editor

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Name != "BikeCollisionBody")
            return;

        if (isEditor)
            FinishTestRide();
        else if (!other.Object.BelongsToOpponent())
            GameController.NotifylevelClear();
    }

    private void FinishTestRide()
    {
        if (LevelEditorController.isLevelCompleted)
            return;

        BikeUpgrade.Instance?.Bike?.Active = true;
        if (Tutorialhelp.Running is { } tutorial)
        {
            TestRides.RunOut();
            tutorial.Advance();
            return;
        }

        Log.Write("NotifylevelClear");
        GameController.NotifyLevelComplete(Object.Position);
    }
}
