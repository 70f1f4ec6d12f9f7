namespace Quillorant.Game;

/// <summary>The layers of the two bikes, and the tag by which scripts tell the opponent from the player.</summary>
public static class BikeLayers
{
    public const int Player = 21;
    public const int Opponent = 22;
    public const string OpponentTag = "Opponent";
    public const string OpponentName = "OpponentBike";

    /// <summary>The mask of all that a bike can ride on.</summary>
    public const int Ground = ~(1 << Player | 1 << Opponent);

    /// <summary>Whether an object is part of the race opponent, by any of its marks.</summary>
    public static bool BelongsToOpponent(this SceneObject part) =>
        part.Tag == OpponentTag || part.Name == OpponentName || part.Layer == Opponent;
}
