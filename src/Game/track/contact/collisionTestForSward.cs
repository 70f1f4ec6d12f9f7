namespace Quillorant.Game;

/// <summary>A blade, a flame or any other 3D trigger that crashes the player's rider.</summary>
public sealed class collisionTestForSward : Component
{
    protected override void OnTriggerBegin(Collider3D other)
    {
        if (other.Name != BikeColliders.Rider || other.Object.BelongsToOpponent()
            || Object.Tag == BikeLayers.OpponentTag)
            return;
        Log.Write("++++++++++++++++++++++++++++++++++++++++++");
        RBike.obj?.Crash();
    }
}
