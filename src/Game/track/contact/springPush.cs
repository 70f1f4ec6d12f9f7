namespace Quillorant.Game;

/// <summary>A spring that jumps up once, and throws the older bike.</summary>
public sealed class springPush : Component
{
    private const float JumpHeight = 10;

    /// <summary>Carries the body that is thrown; by default that is the one which touches the spring.</summary>
    public SceneObject? bikeBody;
    public float force;
    public float Delay;
    public float totalTime;

    private bool colOnce = true;

    protected override void OnContactBegin(Collider3D other)
    {
        if (colOnce)
            Tween.MoveTo(Object, y: Object.Position.Y + JumpHeight, time: totalTime, delay: Delay, ease: Ease.Spring);
        colOnce = false;
        Throw(other, force, radius: 20);
    }

    protected override void OnTriggerBegin(Collider3D other)
    {
        Log.Write(other.Name);
        Throw(other, strength: 5, radius: 5);
    }

    private void Throw(Collider3D other, float strength, float radius)
    {
        if (other.Name != OlderBikeParts.Frame)
            return;
        Log.Write("collision with Bouncer");
        (bikeBody?.Get<Body3D>() ?? other.Body)?.AddBlast(strength, other.Object.Position, radius);
    }
}
