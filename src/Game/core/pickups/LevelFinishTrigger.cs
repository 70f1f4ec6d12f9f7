namespace Quillorant.Game;

/// <summary>The finish line.</summary>
public sealed class LevelFinishTrigger : Component
{
    public bool isEditor; // on a level built in the editor

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Name != "BikeCollisionBody")
            return;

        // A wreck that tumbles over the line has not finished: its failure is already on the way.
        if (isEditor)
            FinishTestRide();
        else if (!other.Object.BelongsToOpponent() && !Levelfail.levelIsFailed)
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
            tutorial.Advance(from: Tutorialhelp.Riding);
            return;
        }

        Log.Write("NotifylevelClear");
        GameController.NotifyLevelComplete(Object.Position);
    }
}
