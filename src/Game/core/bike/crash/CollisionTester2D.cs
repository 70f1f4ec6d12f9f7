/*
 * Gathers wheel contacts in two static flags that both wheels' instances share, each choosing its
 * flag by its object's name.
 */
namespace Quillorant.Game;

/// <summary>On a wheel: records that it touches something.</summary>
public sealed class CollisionTester2D : Component
{
    public static bool front_collided;
    public static bool rear_collided;

    protected override void OnContactStay(Collider2D other)
    {
        // Or-ing keeps a contact that the other wheel has reported.
        front_collided |= Object.Name == BikeColliders.FrontWheel;
        rear_collided |= Object.Name == BikeColliders.RearWheel;
    }

    protected override void OnFrame() => front_collided = false;
}
