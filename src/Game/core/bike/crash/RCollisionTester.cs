namespace Quillorant.Game;

/// <summary>On the rider's flat colliders: he crashes when he touches anything solid, or water.</summary>
public sealed class RCollisionTester : Component
{
    public const string Water = "waterTrigger";
    private const float SlowMotion = 0.3f;
    private const float SlowMotionLength = 0.2f; // in game time

    public SceneObject? mes;
    public bool collided;

    private bool hasSlowedTime;

    public void makefast()
    {
        Log.Write("normal");
        (GameTime.Scale, hasSlowedTime) = (1, false);
        After(2, camoff);
    }

    public void camoff() => RBike.obj?.holded = BikeController.CameraReleased;

    protected override void OnFirstFrame() => collided = false;

    protected override void OnContactBegin(Collider2D other)
    {
        if (!Counts(other))
            return;

        RBike.obj?.Crash();
        if (Menu_Quillorant.IsMultiPlayer)
            return;

        MakeSolid(other);
        if (SmoothFollowCs.mee is { } follower)
            follower.player = follower.playerhead;
        (GameTime.Scale, hasSlowedTime) = (SlowMotion, true);
        After(SlowMotionLength, makefast);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Name == Water && Counts(other))
            RBike.obj?.Crash();
    }

    protected override void OnTriggerStay(Collider2D other)
    {
        if (RBike.obj?.holded == BikeController.Crashed)
            MakeSolid(other);
    }

    // A bike that is removed during the slow motion must not leave the game slow.
    protected override void OnDestroyed()
    {
        if (hasSlowedTime && GameTime.Scale == SlowMotion)
            GameTime.Scale = 1;
    }

    /// <summary>Gives a piece from the editor the colliders that the ragdoll can land on.</summary>
    private static void MakeSolid(Collider2D piece) =>
        piece.Object.Parent?.Parent?.Get<CollisionConverter>()?.ConvertCollisionTo3D();

    private bool Counts(Collider2D other) => !other.Object.BelongsToOpponent() && !Object.BelongsToOpponent();
}
