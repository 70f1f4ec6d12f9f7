using nkast.Aether.Physics2D.Dynamics;
using FlatVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillorant.Engine;

/// <summary>Crossings between our vectors and colliders and those of the flat physics library.</summary>
internal static class FlatConversions
{
    public static FlatVector ToFlat(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this FlatVector vector) => new(vector.X, vector.Y);

    public static Collider2D Collider(this Fixture fixture) => (Collider2D)fixture.Tag;
}
