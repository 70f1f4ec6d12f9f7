namespace Quillorant.Game;

/// <summary>
/// On the bike's solid collider: drops a bridge section that it leaves, and crashes off a rider's leg.
/// </summary>
public sealed class Collisioncheck : Component
{
    protected override void OnContactEnd(Collider3D other)
    {
        var left = other.Object;
        Log.Write($" hit with {left.Tag} {left.Name} myName{Object.Name} {Object.Tag}");
        if (left.BelongsToOpponent() || Object.BelongsToOpponent())
            return;

        Log.Write("-----# " + left.Name);
        if (left.Tag == "Bridge" && left.Get<Body3D>() is { } section)
            (section.UsesGravity, section.IsKinematic) = (true, false);
        if (left.Name == "RightLeg001")
        {
            Log.Error("f3");
            RBike.obj?.Crash();
        }
    }
}
