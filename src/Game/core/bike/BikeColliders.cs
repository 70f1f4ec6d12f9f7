namespace Quillorant.Game;

/// <summary>The names by which the track knows the colliders of the player's bike.</summary>
public static class BikeColliders
{
    public const string FrontWheel = "coll_front_wheel";
    public const string RearWheel = "coll_rear_wheel";
    public const string Rider = "3DBikeCol";

    public static bool IsFrontWheel(this Collider2D collider) => collider.Name == FrontWheel;

    public static bool IsWheel(this Collider2D collider) => collider.Name is FrontWheel or RearWheel;
}
