namespace Quillorant.Game;

/// <summary>The surface of a block, its parent, that drops away a moment after a wheel touches it.</summary>
public sealed class fallingCube : Component
{
    public Vector3 forceVals; // x and z of the kick
    public float secsToWait = 0.4f;

    protected override void OnContactBegin(Collider2D other)
    {
        if (other.IsWheel())
            StartRoutine(delaytoFall());
    }

    private IEnumerator<Wait> delaytoFall()
    {
        yield return Wait.Seconds(secsToWait);
        Object.Parent!.Drop(forceVals);
    }
}
