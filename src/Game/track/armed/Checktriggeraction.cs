namespace Quillorant.Game;

/// <summary>An obstacle that waits for its trigger line.</summary>
public interface IArmedObstacle
{
    void Startnow();
}

/// <summary>An unseen line across the track that starts an obstacle as the front wheel crosses it.</summary>
public sealed class Checktriggeraction : Component
{
    /// <summary>The obstacles on this object and on its ancestors are started.</summary>
    public SceneObject? Refobj;

    private bool Isaction;

    /// <summary>Arms the line again.</summary>
    public void Reset() => Isaction = false;

    /// <summary>The object of the first active line at or below a place.</summary>
    internal static SceneObject? FindUnder(SceneObject? place) =>
        place?.AllBelow<Checktriggeraction>().FirstOrDefault(line => line.Object.ActiveInScene)?.Object;

    internal static void Rearm(SceneObject? trigger) =>
        trigger?.SendUpwards<Checktriggeraction>(static line => line.Reset());

    protected override void OnFirstFrame() => Object.Hide();

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.IsFrontWheel())
            Fire();
    }

    protected override void OnFrame()
    {
        if (TestKeys.WasPressed(Key.RightControl))
            Fire();
    }

    private void Fire()
    {
        if (Isaction)
            return;
        Isaction = true;
        Refobj?.SendUpwards<IArmedObstacle>(static obstacle => obstacle.Startnow());
    }
}
