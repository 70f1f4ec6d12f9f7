namespace Quillorant.Game;

/// <summary>A platform that rises as the front wheel arrives.</summary>
public sealed class pingPongMoveTrigger : Component
{
    public float speed = 1.5f; // seconds for the whole move
    public float endPos;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.IsFrontWheel())
            Tween.MoveTo(Object, y: endPos, time: speed, ease: Ease.Linear, local: true);
    }
}
