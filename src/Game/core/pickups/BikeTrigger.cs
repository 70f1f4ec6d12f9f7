namespace Quillorant.Game;

/// <summary>The trigger of a save point, a star marker or, on an object named <see cref="BombName"/>, a bomb.</summary>
public sealed class BikeTrigger : Component
{
    public const string BombName = "BombShape";
    public const string ExplosionPath = "FireExplosion";

    /// <summary>Carries the save point's particles, which change colour when it is reached.</summary>
    public SceneObject? savepointPinkColor;

    public triggerType Type;

    private bool isUsedUp;

    public enum triggerType
    {
        isSavePoint,
        isStar,
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (isUsedUp)
            return;

        if (Object.Name == BombName)
        {
            if (other.IsWheel())
                Explode();
        }
        else if (other.Name == "BikeCollisionBody")
        {
            Log.Write("bike collision...");
            if (Type == triggerType.isStar)
                CollectStar();
            else if (!Menu_Quillorant.IsMultiPlayer)
                Save();
            else if (!other.Object.BelongsToOpponent())
                RBike.obj?.SafePointPos_MultiPlayer = Object.Position;
        }
    }

    private void Explode()
    {
        RBike.obj?.Exploid();
        if (Catalog.Load<Template>(ExplosionPath) is { } explosion)
            Scenes.Spawn(explosion, Object.Parent!.Position);
        UseUp();
        SoundManager.obj?.PlaySource2Clip(SoundSlots.Bomb, 0);
    }

    private void CollectStar()
    {
        UseUp();
        GameController.starsCollected++;
    }

    private void Save()
    {
        GameController.savepoint = Object.Position;
        RunKeys.Save();
        if (GameController.Instance is { } controller)
            savepointPinkColor?.Get<Emitter>()?.Color = controller.saveColor;
        SoundManager.obj?.PlaySource2Clip(SoundSlots.SavePoint, 0);
    }

    // The object lasts to the end of the frame, and the other wheel may arrive before then.
    private void UseUp()
    {
        isUsedUp = true;
        Object.Parent!.Destroy();
    }
}
