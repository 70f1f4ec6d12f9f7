namespace Quillorant.Game;

/// <summary>A trigger that lets its parent's body fall as the front wheel arrives.</summary>
public sealed class makeThisFall : Component
{
    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.IsFrontWheel())
            Object.Parent!.Need<Body2D>().IsKinematic = false;
    }
}
