namespace Quillorant.Game;

/// <summary>A plate that drops a group of pieces a moment after a wheel of the older bike touches it.</summary>
public sealed class fallingObjectTrigger : Component
{
    public required SceneObject objtoFall;
    public Vector3 forceVals; // x and z of the kick

    public void fun()
    {
        foreach (var piece in objtoFall.Children)
            piece.Drop(forceVals);
    }

    protected override void OnContactBegin(Collider3D other)
    {
        if (other.Name is OlderBikeParts.FrontWheel or OlderBikeParts.RearWheel)
            StartRoutine(delaytoFall());
    }

    private IEnumerator<Wait> delaytoFall()
    {
        yield return Wait.Seconds(0.4f);
        fun();
    }
}
