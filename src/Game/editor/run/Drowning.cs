namespace Quillorant.Game;

/// <summary>
/// On the water of the editor's land: the test bike crashes once any of it goes in, as on every story level. There
/// the rider goes under first, but here a piece below the surface can carry the bike on through the water.
/// </summary>
public sealed class Drowning : Component
{
    protected override void OnTriggerBegin(Collider2D other)
    {
        if (RBike.obj is { holded: BikeController.Riding } bike && MainView.mee?.originalBike is { } ridden
            && other.Object.IsWithin(ridden))
            bike.Crash();
    }
}
