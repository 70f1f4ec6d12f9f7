namespace Quillorant.Game;

/// <summary>After a wheel has touched it, glides its parent towards a target for some seconds.</summary>
public sealed class circleComponent1 : Component
{
    private const float GlideTime = 3;
    private const float OwnRate = 0.6f;

    public float duration = 1; // the share of the remaining way, each second
    public float delay;

    /// <summary>The goal itself for a piece tagged as moving; for any other, its parent is the goal.</summary>
    public SceneObject? targetObj;

    private bool canRotate;

    /// <summary>Takes this object, and not its parent, one step towards the target.</summary>
    public void rotate()
    {
        if (targetObj is not null)
            Object.GlideTowards(targetObj, OwnRate * GameTime.Delta);
    }

    protected override void OnContactBegin(Collider3D other)
    {
        if (other.Name == OlderBikeParts.FrontWheel)
            StartRoutine(delaytoRotate());
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.IsWheel())
            StartRoutine(delaytoRotate());
    }

    protected override void OnFrame()
    {
        if (canRotate && targetObj is not null)
            Object.Parent!.GlideTowards(Object.Tag == TrackTags.MovingPiece ? targetObj : targetObj.Parent!,
                duration * GameTime.Delta);
    }

    private IEnumerator<Wait> delaytoRotate()
    {
        yield return Wait.Seconds(delay);
        canRotate = true;
        yield return Wait.Seconds(delay + GlideTime);
        canRotate = false;
    }
}
