namespace Quillorant.Game;

/// <summary>A piece that sinks and is gone once it has fallen into water.</summary>
public sealed class destroyThisFalling : Component
{
    public void destroyThis()
    {
        Log.Write("++++++++++0000++++++++++++++++");
        Log.Write("++++++++++11111111+++++++++++++++");
        Object.Destroy();
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Name != RCollisionTester.Water)
            return;
        Log.Write("++++++++++++++++++++++++");
        if (Object.Get<Box2D>() is { IsTrigger: false } box)
            box.IsTrigger = true;
        After(2, destroyThis);
    }
}
