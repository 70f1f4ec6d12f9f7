namespace Quillorant.Game;

/// <summary>Moves and wraps two stretches of road behind a menu. It reads world places and writes local ones.</summary>
public sealed class menuCartRide : Component
{
    private const float FirstRoadMovesBelow = -3174.573f;
    private const float End = 447.2114f;

    /// <summary>How often the menu has shown the ride. Nothing counts it yet.</summary>
    public static int showedtimes;

    public required SceneObject mainRoad1;
    public required SceneObject mainRoad2;

    protected override void OnFrame()
    {
        if (mainRoad1.Position.Z < FirstRoadMovesBelow)
            mainRoad1.LocalPosition = mainRoad1.Position + Vector3.UnitZ;
        if (mainRoad1.Position.Z >= End)
            mainRoad1.LocalPosition = mainRoad1.Position.With(z: 0);
        if (mainRoad2.Position.Z < End)
            mainRoad2.LocalPosition = mainRoad2.Position + Vector3.UnitZ;
        if (mainRoad2.Position.Z >= End)
            mainRoad2.LocalPosition = mainRoad2.Position.With(x: mainRoad1.Position.X, z: 0);
    }
}
