namespace Quillorant.Game;

/// <summary>Once a wheel of either bike has touched it, glides a piece onto a target pose for good.</summary>
public sealed class AngleRotateTrigger : Component
{
    public float duration = 1; // the share of the remaining way, each second
    public float delay;
    public required SceneObject objectToMove;
    public required SceneObject targetObj;

    private bool canRotate;

    protected override void OnContactBegin(Collider3D other)
    {
        Log.Write("col.gameObject.name" + other.Name);
        if (other.Name is OlderBikeParts.FrontWheel or OlderBikeParts.BackWheel)
            StartRoutine(delaytoRotate());
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.IsFrontWheel())
            StartRoutine(delaytoRotate());
    }

    protected override void OnContactBegin(Collider2D other)
    {
        if (other.IsWheel())
            StartRoutine(delaytoRotate());
    }

    protected override void OnFrame()
    {
        if (canRotate)
            objectToMove.GlideTowards(targetObj, duration * GameTime.Delta);
    }

    private IEnumerator<Wait> delaytoRotate()
    {
        yield return Wait.Seconds(delay);
        canRotate = true;
    }
}
